namespace Lumora.Content;

/// <summary>Makes the rows of a monster group.</summary>
public static class GroupRows
{
    /// <summary>A won fight pays only when its group's first row has this type.</summary>
    public const int Paying = StageKind.Main;

    /// <summary>A dungeon's page lists one stage for each row of this type.</summary>
    public const int DungeonStage = StageKind.Side;
    public const int Unlisted = 2;

    /// <summary>One row for each monster, unlisted and without rewards.</summary>
    public static Database.MonsterGroup[] Of(int id, Foe[] lineup, int level, string story) =>
    [
        .. lineup.Select(foe => new Database.MonsterGroup
        {
            ID = id,
            Type = Unlisted,
            Name = lineup[0].Row.Name,
            Monster = foe.Row.ID,
            Monster_Level = level,
            Reward_ID = "null",
            Reward_Num_Quality = "0",
            Reward_PR = "0",
            Skill_Fall = "0|0",
            Material_Fall = "0|0",
            Introduction = story,
        }),
    ];
}
