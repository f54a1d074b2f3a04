/*
 * Keeps the grids of Storage_content in line with Database.gameItem. StorageInit serves the static
 * flags in a fixed order: queued additions, queued removals, then a full rebuild, which corrects
 * whatever the first two left. StorageContainer decides the grid for an entry in both the single
 * additions and the rebuild.
 */
namespace Lumora.Game;

// Keeps one row for each entry of the inventory.
public partial class Main
{
    private static IEnumerable<StorageDataShow> StorageRows(Node container) =>
        container.Children.Where(node => !node.IsRemoved).Select(node => node.GetComponent<StorageDataShow>()!);

    /// <summary>
    /// Null means that the entry gets no row: its type has no grid, or it is sect gear whose model
    /// is missing or of another kind.
    /// </summary>
    private static GridView? StorageContainer(Database.GameItem entry)
    {
        if (entry.Type != ItemType.SectGear)
            return Storage_content.ElementAtOrDefault(entry.Type);
        var kind = Database.FindWeapon(entry.ID)?.Type;
        return kind is >= WeaponType.Formation and <= WeaponType.SacredBeast ? SectGearRows(kind.Value) : null;
    }

    private static void StorageAdd(Database.GameItem game_item) =>
        StorageContainer(game_item)?.AddRow<StorageDataShow>(StorageRowKey(game_item)).Link(game_item);

    /// <summary>Removes the row with this key from the tabs.</summary>
    private static void StorageDec(string name)
    {
        // Only the five tab grids are searched; rows of sect gear leave through a rebuild.
        foreach (var container in Storage_content[..ItemType.SectGear])
            StorageRows(container).FirstOrDefault(row => row.Node.Name == name)?.Node.Remove();
    }

    private static void AddQueuedStorageRows()
    {
        storage_add = false;
        // An index past the end of the inventory is skipped.
        foreach (var index in storage_add_index.Where(index => index < Database.gameItem.Count))
            StorageAdd(Database.gameItem[index]);
        storage_add_index.Clear();
    }

    private static void RemoveQueuedStorageRows()
    {
        storage_dec = false;
        storage_dec_name.ForEach(StorageDec);
        storage_dec_name.Clear();
    }

    private static void RebuildStorageRows()
    {
        storage_init = false;
        // Entries without a grid gather under the null key, which is not read below. A grid
        // without entries gets an empty sequence, so its old rows are cleared.
        var entries = Database.gameItem.ToLookup(StorageContainer);
        foreach (var container in Storage_content)
            MatchStorageRows(container, entries[container]);
        Log.Info("仓库完全刷新");
    }

    /// <summary>Rows that are already in their place are kept: every opening and every pill used asks for a rebuild.</summary>
    private static void MatchStorageRows(Node container, IEnumerable<Database.GameItem> entries)
    {
        var rows = new Queue<StorageDataShow>(StorageRows(container));
        foreach (var entry in entries)
        {
            // Rows A, B, C against entries A, C, D: A stays, B is removed, C stays and D is added.
            // A row is added only once the queue is empty, which keeps the grid in inventory
            // order.
            while (rows.TryPeek(out var stale) && stale.game_item != entry)
                rows.Dequeue().Node.Remove();
            if (rows.TryDequeue(out var row))
                row.StorageInit();
            else
                StorageAdd(entry);
        }
        foreach (var row in rows)
            row.Node.Remove();
    }
}
