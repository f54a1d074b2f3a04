/*
 * Compares the storehouse page with gameItem: rows, tabs, used space and scroll position.
 * Additions and removals are queued and reach the rows on a later frame, so tests let frames pass
 * before they look.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class StorehouseTests : IDisposable
{
    private readonly HeadlessGame game = Goods.EmptyHanded();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RowsShowTheirEntriesAndFollowThem()
    {
        var manual = FindItem(Goods.Give(ItemData.First(row => row is { Skill_Nature: "Huo", Quality: 1 }).ID).ID)!;
        Goods.Give(Goods.Seed, 3);
        Main.StorageAddItem(Goods.Herb, 1, year: 12);
        var sword = Goods.GiveGear(WeaponType.Attack);
        (sword.Skill, sword.Quality2) = (10021, 1);
        Goods.GiveGear(WeaponType.SacredBeast);

        game.Tap("储物");
        // Five entries are held but only four take up space, as sect gear is not counted.
        game.Expect(manual.Name, "[中阶]火", "空间：4/50");
        game.Tap("丹药");
        Goods.Give(Goods.Seed, 2);
        game.Settle();
        game.Expect("x5", "12年");
        game.Tap("法器");
        game.Expect("仿品[特]");
        Assert.Single(Main.SectGearRows(WeaponType.SacredBeast).Children);

        game.TapRow(sword);
        game.Reenter();
        // Only the sword was opened, and its mark must outlast the re-entry.
        Assert.Equal([0, 0, 0, 1, 0], gameItem.Select(entry => entry.Show));
    }

    [Fact]
    public void RowsMatchTheInventoryAfterAFrameOfAddingAndRemoving()
    {
        Goods.Give(ItemIds.DarkIron);
        game.Settle();
        Goods.Give(weaponMakeNatureMaterial[0]);
        Goods.Give(weaponMakeNatureMaterial[1], 5);
        Main.StorageDec(ItemIds.DarkIron, 1);
        Main.StorageDec(weaponMakeNatureMaterial[1], 2);
        // The iron was used up and comes back as a new entry at the end, so its row has to move
        // there too.
        Goods.Give(ItemIds.DarkIron);
        // One past the last entry, and below an update for a herb that is not held. Both must be
        // dropped without leaving a row or a pending update.
        Main.storage_add_index.Add(gameItem.Count);
        StorageDataShow.StorageDataUpdate(Goods.Herb, 7);
        game.Frames(1);

        var rows = Main.Storage_content[ItemType.Material].Children;
        Assert.Equal(gameItem.Select(Main.StorageRowKey), rows.Select(row => row.Name));
        Assert.False(StorageDataShow.storage_update);
        Assert.Empty(StorageDataShow.storage_update_id);
    }

    [Fact]
    public void AnOverfullStorehouseSaysSoAndKeepsItsScrollPosition()
    {
        for (var i = 0; i < 51; i++)
            Goods.GiveGear(WeaponType.Attack);
        game.TapThrough("储物", "法器");
        var space = game.Nodes().OfType<TextView>().Single(text => text.Text == "空间：51/50");
        Assert.Equal(Palette.Cinnabar, space.Color);

        // Far enough down to force scrolling, otherwise an offset of zero would match trivially.
        game.TapRow(gameItem[30]);
        var scroll = (ScrollView)Main.Storage_content[ItemType.Artefact].Parent!;
        var offset = scroll.Offset;
        game.TapThrough("分解", "分解");
        // Removing a row shortens the content, so the layout has to run before the offset is
        // compared.
        game.Stage.LayOut();
        Assert.True(offset.Y > 0);
        Assert.Equal(offset, scroll.Offset);
        Assert.Equal(50, scroll.Content.Children.Count);
    }

    /// <summary>
    /// The last step is itself the check: 法器, blocked while picking goods, must respond again when
    /// browsing.
    /// </summary>
    [Fact]
    public void APickerKeepsToItsTabAndBrowsingFreesTheOthers()
    {
        Main.StoragePagePublicOpen(ItemType.Goods);
        game.Settle();
        Assert.False(game.CanTap("法器"));
        game.TapThrough("close", "储物", "法器");
    }
}
