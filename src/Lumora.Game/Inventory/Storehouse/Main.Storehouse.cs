namespace Lumora.Game;

public partial class Main
{
    /// <summary>Add a row for each queued index of Database.gameItem.</summary>
    public static bool storage_add;
    public static List<int> storage_add_index = [];

    /// <summary>Remove the rows named by the queued keys (see <see cref="StorageRowKey"/>).</summary>
    public static bool storage_dec;
    public static List<string> storage_dec_name = [];

    /// <summary>Rebuild every row.</summary>
    public static bool storage_init;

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

    /// <summary>Opens the storehouse as a picker. The caller then sets the item panel's source.</summary>
    public static void StoragePagePublicOpen(int index)
    {
        storage_child_open = true;
        storage_child_open_index = index;
        storage_init = true;
    }

    /// <summary>Show the item panel.</summary>
    public static bool storage_information_open;
}
