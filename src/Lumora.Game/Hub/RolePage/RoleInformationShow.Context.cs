namespace Lumora.Game;

// What a roster row or a team slot leaves for the role page. It stays until the next opening.
public partial class RoleInformationShow
{
    /// <summary>Redraw the page.</summary>
    public static bool role_information_update;

    /// <summary>The live entry of the roster, and the attributes that its row recomputes in place.</summary>
    public static Database.GameRole role_information_gameRole = new();
    public static Battle.BattleAt role_information_battleAt = new();

    /// <summary>The race and the roster index of the role's row.</summary>
    public static int role_information_type, role_information_index;

    /// <summary>Why the page was opened. Only 0 offers the dismissal.</summary>
    public static int role_information_source;

    /// <summary>The page itself, which the hub shows on Main.role_information_open.</summary>
    public static PageView role_information_page = null!;

    public static void RoleInformationOpen(Database.GameRole gameRole, Battle.BattleAt battleAt, int type, int index, int source)
    {
        role_information_gameRole = gameRole;
        role_information_battleAt = battleAt;
        role_information_type = type;
        role_information_index = index;
        role_information_source = source;
        role_information_update = true;
        Main.role_information_open = true;
    }

    /// <summary>A row has recomputed its role. After a rebuild of the roster, the attributes are in a new record.</summary>
    public static void FollowRow(Database.GameRole role, Battle.BattleAt battleAt)
    {
        if (role == role_information_gameRole)
            role_information_battleAt = battleAt;
        role_information_update = true;
    }
}
