namespace Lumora.Game;

public partial class World
{
    /// <summary>Refresh the map's rows after a battle.</summary>
    public static bool boss_update;

    /// <summary>What is left of the demon in the next battle, as "shield|life" in percent.</summary>
    public static string boss_blood = "";

    /// <summary>The record of the player under attack.</summary>
    public static string boss_enemy_user_id = "";

    /// <summary>The realm stage of the player under attack.</summary>
    public static int boss_enemy_user_star;
}
