namespace Lumora.Game;

// What the screens that open the storehouse or the panel leave for it. It survives from one opening to the next.
public partial class StorageInformationShow
{
    /// <summary>The values of <see cref="storage_information_weapon_change"/>.</summary>
    public const int FillSlot = 0, ReplaceSlot = 1;

    /// <summary>Redraw the panel.</summary>
    public static bool storage_information_update;

    /// <summary>The entry shown: the storehouse's own, or a role's copy of it.</summary>
    public static Database.GameItem storage_information_item = new();

    /// <summary>A <see cref="PanelSource"/>.</summary>
    public static int storage_information_source;

    /// <summary>The race and the roster index of the role being equipped or taught.</summary>
    public static int storage_information_role_type, storage_information_role_index;

    /// <summary>The role's list of artefacts, as a <see cref="WeaponType"/>.</summary>
    public static int storage_information_weapon_type;

    /// <summary>Whether the chosen artefact is appended to that list or replaces the one at the index below.</summary>
    public static int storage_information_weapon_change;
    public static int storage_information_weapon_change_num;

    /// <summary>The role's technique slot, which is an element.</summary>
    public static int storage_information_skill_change_num;

    /// <summary>The panel itself, which the hub shows on Main.storage_information_open.</summary>
    public static PageView storage_information_page = null!;

    /// <summary>Opens the panel on an entry. The caller sets the source and the rest of the context in the same frame.</summary>
    public static void StorageInformationOpen(Database.GameItem game_item)
    {
        Main.storage_information_open = true;
        storage_information_update = true;
        storage_information_item = game_item;
    }
}
