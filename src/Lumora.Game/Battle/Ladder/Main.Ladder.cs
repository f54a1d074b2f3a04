namespace Lumora.Game;

public partial class Main
{
    /// <summary>An opponent stands ready in <see cref="Battle.battleGroup_enemy"/>.</summary>
    public static bool group_rank_match_success;
}
