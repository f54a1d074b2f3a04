using static Lumora.Game.Database;

namespace Lumora.Game;

// Putting goods into the storehouse and taking them out. No capacity is enforced: the screens that care check the space.
public partial class Main
{
    /// <summary>The <c>type</c> that names the real storehouse. With any other, nothing is announced or saved.</summary>
    public const int Storehouse = 0;

    /// <summary>Adds goods. <paramref name="year"/> is the age of a herb, which gets an entry of its own; otherwise 0.</summary>
    public static void StorageAddItem(int id, int amount, int type, int year, List<GameItem> gameItem)
    {
        if (id == 0)
            return;

        var row = FindItem(id);
        if (row is { Med: 0 } && gameItem.Find(entry => entry.ID == id) is { } stack)
        {
            stack.Amount += amount;
            if (type == Storehouse)
                AnnounceAmount(stack);
        }
        else
        {
            gameItem.Add(new GameItem
            {
                ID = id,
                Amount = amount,
                Year = year,
                Number = year > 0 ? NextItemNumber(id) : 0,
                Type = row?.Type ?? 0,
                Quality = row?.Quality ?? 0,
            });
            if (type == Storehouse)
                AnnounceAddition(gameItem.Count - 1);
        }

        if (type == Storehouse)
            ItemSet();
    }

    /// <summary>
    /// Removes goods: from the entry (<paramref name="id"/>, <paramref name="number"/>) or, given a <paramref name="year"/>,
    /// the youngest herbs of at least that age. Callers check the holdings first with <see cref="ItemAmountSearch"/>.
    /// </summary>
    public static void StorageDec(int id, int amount, int number, int type, int year, List<GameItem> gameItem)
    {
        var announce = type == Storehouse;
        if (year > 0)
            RemoveYoungestHerbs(id, amount, year, gameItem, announce);
        else if (gameItem.Find(entry => entry.ID == id && entry.Number == number) is { } stack)
            TakeFromStack(stack, amount, gameItem, announce);

        if (announce)
            ItemSet();
        storage_init = true;
    }

    /// <summary>Adds goods to the player's storehouse.</summary>
    public static void StorageAddItem(int id, int amount, int year = 0) =>
        StorageAddItem(id, amount, Storehouse, year, Database.gameItem);

    /// <summary>Takes stackable goods out of the player's storehouse.</summary>
    public static void StorageDec(int id, int amount) => StorageDec(id, amount, 0, Storehouse, 0, Database.gameItem);

    /// <summary>The name of an entry's row in the storehouse view.</summary>
    public static string StorageRowKey(GameItem item) => FormattableString.Invariant(
        $"{item.ID}|{item.Type}|{item.Quality}|{item.Amount}|{item.Number}|{item.Lock}|{item.Show}|{item.Equip}|0|{item.Year}");

    private static void RemoveYoungestHerbs(int id, int amount, int year, List<GameItem> items, bool announce)
    {
        var herbs = items.Where(entry => entry.ID == id && entry.Year >= year).OrderBy(entry => entry.Year).Take(amount);
        foreach (var herb in herbs.ToList())
            RemoveEntry(herb, items, announce);
    }

    private static void TakeFromStack(GameItem stack, int amount, List<GameItem> items, bool announce)
    {
        if (stack.Lock != 0 || stack.Equip != 0)
        {
            TipTextShow(stack.Lock != 0 ? "遇见【锁定bug】,请加群找群主拿奖励" : "遇见【装备状态bug】,请加群找群主拿奖励");
            return;
        }

        if (amount >= stack.Amount)
        {
            RemoveEntry(stack, items, announce);
            return;
        }

        stack.Amount -= amount;
        if (announce)
            AnnounceAmount(stack);
    }

    private static void RemoveEntry(GameItem entry, List<GameItem> items, bool announce)
    {
        var index = items.IndexOf(entry);
        items.RemoveAt(index);
        if (!announce)
            return;

        storage_dec_name.Add(StorageRowKey(entry));
        storage_dec = true;

        // Additions that the view has not served yet are queued by index, and the list has just closed up.
        storage_add_index.Remove(index);
        for (var i = 0; i < storage_add_index.Count; i++)
        {
            if (storage_add_index[i] > index)
                storage_add_index[i]--;
        }
    }

    private static int NextItemNumber(int id) =>
        Database.gameItem.Where(entry => entry.ID == id).Select(entry => entry.Number + 1).DefaultIfEmpty(0).Max();

    private static void AnnounceAddition(int index)
    {
        storage_add_index.Add(index);
        storage_add = true;
    }

    private static void AnnounceAmount(GameItem entry) => StorageDataShow.QueueRefresh(entry.ID, entry.Number);
}
