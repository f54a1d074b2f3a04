/*
 * Links the counter name in a good's Show_Limit to a pair of delegates that read and set that
 * level in gameLevel. MarketShowLimit reads the level to decide whether a good is listed, and a
 * purchase sets it to the good's Buy_Para.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A level that valuable goods raise. A good's Show_Limit names it by its saved counter.</summary>
public sealed record Facility(Func<int> Level, Action<int> SetLevel)
{
    /// <summary>
    /// An unknown name gives null, which MarketShowLimit takes as "no limit". The setters are bound
    /// to the current gameLevel object when this runs, while the getters look it up at each call,
    /// so use the result at once instead of keeping it.
    /// </summary>
    public static Facility? Named(string counter) => counter switch
    {
        nameof(GameLevel.Garden_Produce_Time) => new(() => gameLevel.Garden_Produce_Time, gameLevel.GardenProduceTimeChange),
        nameof(GameLevel.Train_Speed) => new(() => gameLevel.Train_Speed, SetTrainSpeed),
        nameof(GameLevel.Storage_Space) => new(() => gameLevel.Storage_Space, gameLevel.StorageSpaceChange),
        nameof(GameLevel.Garden_Space) => new(() => gameLevel.Garden_Space, gameLevel.GardenSpaceChange),
        nameof(GameLevel.LD_Stove) => new(() => gameLevel.LD_Stove, gameLevel.LDStoveChange),
        nameof(GameLevel.LQ_Stove) => new(() => gameLevel.LQ_Stove, gameLevel.LQStoveChange),
        nameof(GameLevel.LQ_Paper) => new(() => gameLevel.LQ_Paper, gameLevel.LQPaperChange),
        nameof(GameLevel.Gold_Buff) => new(() => gameLevel.Gold_Buff, gameLevel.GoldBuffChange),
        nameof(GameLevel.Sect_Explore) => new(() => gameLevel.Sect_Explore, gameLevel.SectExploreChange),
        nameof(GameLevel.Sect_Build) => new(() => gameLevel.Sect_Build, gameLevel.SectBuildChange),
        nameof(GameLevel.Sect_Build_Speed) => new(() => gameLevel.Sect_Build_Speed, gameLevel.SectBuildSpeedChange),
        _ => null,
    };

    /// <summary>
    /// Unlike the other counters, a new train speed is followed by a role data update for
    /// companions, after the level is set.
    /// </summary>
    private static void SetTrainSpeed(int level)
    {
        gameLevel.TrainSpeedChange(level);
        PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 0);
    }
}
