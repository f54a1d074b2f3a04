using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>An achievement at the tier where the save has it. Its index is its position in the table.</summary>
public readonly record struct Achievement(int Index)
{
    private const int MainLine = 1, LadderGroup = 5, Realm = 6;

    /// <summary>What each achievement measures, by index.</summary>
    private static readonly (string Icon, Func<int> Statistic)[] Measures =
    [
        ("cave", () => gameLevel.Game_Land_Day),
        ("world", () => gameLevel.Game_Mainline),
        ("battle", () => gameLevel.Battle_Sum),
        ("explore", () => gameLevel.Explore_Sum),
        ("team", () => gameRole.Max(role => role.Score)),
        ("ladder", () => Game_Rank_Group),
        ("talent", () => Protagonist.Star),
        ("alchemy", () => gameLevel.LD_Sum),
        ("forge", () => gameLevel.LQ_Sum),
        ("sword", () => gameLevel.Strong_Sum),
        ("gift", () => gameLevel.Ads_Sum),
        ("energy", () => gameLevel.Uplevel_Sum),
    ];

    public static int Count => Math.Min(Measures.Length, AchieveData.Count);

    public string Title => AchieveData[Index].Title;
    public string Icon => Measures[Index].Icon;
    public int Tier => gameLevel.Achieve[Index, 0];
    public int TierCount => Thresholds.Length;
    public bool IsComplete => Tier >= TierCount;
    public bool RewardWaits => gameLevel.Achieve[Index, 1] == 1;

    /// <summary>In premium stones.</summary>
    public int Reward => Numbers.IntAt(AchieveData[Index].Reward, Tier);

    public bool IsReached => Index == MainLine ? IsStageCleared : Statistic >= Numbers.Int(Threshold);

    public string Description => AchieveData[Index].Introduction.Replace("#", Index switch
    {
        MainLine => Threshold.Replace('|', '-'),
        LadderGroup => rankGroupName[Numbers.Int(Threshold)],
        Realm => RealmName(Numbers.Int(Threshold)),
        _ => Threshold,
    });

    /// <summary>Numbers; for the main line, "chapter|stage" pairs.</summary>
    private string[] Thresholds => AchieveData[Index].Value.Split(Index == MainLine ? '-' : '|');

    private string Threshold => Thresholds[Tier];
    private int Statistic => Measures[Index].Statistic();

    // The save holds the next stage to fight, so a stage is cleared once the player is beyond it.
    private bool IsStageCleared =>
        (Statistic, gameLevel.Game_Mainline_Order).CompareTo((Numbers.IntAt(Threshold, 0), Numbers.IntAt(Threshold, 1))) > 0;
}
