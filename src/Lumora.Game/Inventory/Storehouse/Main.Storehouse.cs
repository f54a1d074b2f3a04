namespace Lumora.Game;

// The storehouse page: a view of Database.gameItem, and the picker of every screen that needs something from it.
public partial class Main
{
    /// <summary>Add a row for each queued index of Database.gameItem.</summary>
    public static bool storage_add;
    public static List<int> storage_add_index = [];

    /// <summary>Remove the rows named by the queued keys (see <see cref="StorageRowKey"/>).</summary>
    public static bool storage_dec;
    public static List<string> storage_dec_name = [];

    /// <summary>Bring every row in line with the inventory.</summary>
    public static bool storage_init = true;

    /// <summary>Rewrite the space text.</summary>
    public static bool storage_space_update;

    /// <summary>Show the page as a picker, on this tab alone.</summary>
    public static bool storage_child_open;
    public static int storage_child_open_index;

    /// <summary>
    /// The rows: 0 to 4 by <see cref="ItemType"/>, then the formations, sacred artefacts and sacred beasts. Those three have
    /// no parent until the sect's gear pages place them, as in ScrollList(Main.SectGearRows(WeaponType.Formation)).
    /// </summary>
    public static GridView[] Storage_content = [.. Enumerable.Range(0, 8).Select(_ => Grid(columns: 4).Gap(8))];

    public static GridView SectGearRows(int weaponType) => Storage_content[ItemType.SectGear + weaponType - WeaponType.Formation];

    /// <summary>The entries that take up space: a stack counts once, and sect gear not at all.</summary>
    public static int StorageUsed => Database.gameItem.Count(entry => entry.Type < ItemType.SectGear);

    public static int StorageCapacity => Database.storageSpaceSum[Database.gameLevel.Storage_Space];

    /// <summary>Opens the storehouse as a picker. The caller then sets the item panel's source.</summary>
    public static void StoragePagePublicOpen(int index)
    {
        storage_child_open = true;
        storage_child_open_index = index;
        storage_init = true;
    }

    /// <summary>Show the item panel.</summary>
    public static bool storage_information_open;

    private void StorageInit()
    {
        if (storage_add)
            AddQueuedStorageRows();
        if (storage_dec)
            RemoveQueuedStorageRows();
        if (storage_init)
            RebuildStorageRows();
        if (StorageDataShow.storage_update)
            StorageDataShow.ServeQueue(Storage_content.SelectMany(StorageRows));
        if (storage_child_open)
            OpenStoragePicker();
        if (storage_space_update)
            ShowStorageSpace();
    }

    private void StoragePageOpen()
    {
        StorageInformationShow.storage_information_source = PanelSource.Browse;
        ShowStoragePage(ItemType.Manual, otherTabsOpen: true);
        storage_init = true;
    }

    private static void StoragePageClose() => storage_page.Hide();

    private void StorageChildPageOpen() => storage_child_page.ShowOnly(Pressed.Index);

    private void OpenStoragePicker()
    {
        storage_child_open = false;
        ShowStoragePage(storage_child_open_index, otherTabsOpen: false);
    }

    private void ShowStoragePage(int tab, bool otherTabsOpen)
    {
        storage_child_page.ShowOnly(tab);
        for (var i = 0; i < Storage_button.Length; i++)
            Storage_button[i].Enabled = otherTabsOpen || i == tab;
        storageHint.Text = StorageHint(StorageInformationShow.storage_information_source);
        ShowStorageSpace();
        storage_page.Show();
    }

    private void ShowStorageSpace()
    {
        storage_space_update = false;
        var (used, capacity) = (StorageUsed, StorageCapacity);
        storage_space.Text = $"空间：{used}/{capacity}";
        storage_space.Color = used > capacity ? Palette.Cinnabar : Palette.Ink;
        storageSpaceBar.Value = (float)used / capacity;
        storageSpaceBar.Color = used > capacity ? Palette.Cinnabar : Palette.Jade;
    }
}
