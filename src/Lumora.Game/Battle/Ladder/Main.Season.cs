namespace Lumora.Game;

public partial class Main
{
    /// <summary>Last season's "group|place" as <see cref="RowText.TryReadReward"/> reads it, or empty.</summary>
    public static string group_rank_season_reward = "";

    /// <summary>Pay the season reward now.</summary>
    public static bool group_rank_season_reward_accord;
}
