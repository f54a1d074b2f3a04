/*
 * Checks how Main adds goods to the storage and takes them out: stacking, the choice among herbs
 * by age, and entries that must not be removed. Besides the items, the tests read the queues that
 * Main fills for the storage view. Those lists are static, so the constructor empties the ones
 * that would disturb the assertions.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    private const int Ore = 1, Herb = 2;

    private readonly HeadlessGame game = new();

    public InventoryTests()
    {
        ItemData = [new() { ID = Ore, Type = ItemType.Material, Quality = 3 }, new() { ID = Herb, Med = 1 }];
        gameItem.Clear();
        Main.storage_add_index.Clear();
        Main.tip_information.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void GoodsStackInOneSavedEntryUntilItIsUsedUp()
    {
        // ID 0 adds nothing, so the single entry below is the ore.
        Main.StorageAddItem(0, 9);
        Main.StorageAddItem(Ore, 3);
        Main.StorageAddItem(Ore, 5);
        Main.StorageDec(Ore, 2);
        ItemGet();
        // 3 + 5 − 2 = 6, read back from the save by ItemGet.
        Assert.Equal(6, Assert.Single(gameItem).Amount);
        // Only the first addition queues a new entry; the second addition and the removal each
        // queue an update.
        Assert.Equal([0], Main.storage_add_index);
        Assert.Equal([Ore, Ore], StorageDataShow.storage_update_id);

        // Asking for 7 when 6 are held removes the entry and leaves no negative amount.
        Main.StorageDec(Ore, 7);
        ItemGet();
        Assert.Empty(gameItem);
        Assert.Equal(["1|2|3|6|0|0|0|0|0|0"], Main.storage_dec_name);
    }

    [Fact]
    public void TheYoungestHerbsThatAreOldEnoughGoFirst()
    {
        Array.ForEach([300, 100, 150, 90], year => Main.StorageAddItem(Herb, 1, year));
        // Of the herbs aged at least 100, the two youngest go, 100 and 150. The 300 is spared for
        // being older and the 90 for being too young.
        Main.StorageDec(Herb, 2, 0, Main.Storehouse, 100, gameItem);
        Assert.Equal([(0, 300), (3, 90)], gameItem.Select(herb => (herb.Number, herb.Year)));

        // The view has served nothing yet, so its queue must point at what is left.
        Assert.Equal([0, 1], Main.storage_add_index);

        // Only the 300 qualifies now. It is taken although five were asked for, and the 90 still
        // stays.
        Main.StorageDec(Herb, 5, 0, Main.Storehouse, 100, gameItem);
        Assert.Equal(90, Assert.Single(gameItem).Year);
    }

    /// <summary>
    /// The first row is locked and equipped at once and reports the lock, so the lock is checked
    /// first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "遇见【锁定bug】,请加群找群主拿奖励")]
    [InlineData(0, 1, "遇见【装备状态bug】,请加群找群主拿奖励")]
    public void LockedAndEquippedEntriesStay(int locked, int equipped, string toast)
    {
        gameItem.Add(new() { ID = Ore, Lock = locked, Equip = equipped });
        Main.StorageDec(Ore, 1);
        Assert.Single(gameItem);
        Assert.Equal([toast], Main.tip_information);
    }
}
