/*
 * Turns each lair of the bestiary's chapters into a chapter of stages, and each stage into one row
 * for every monster. Stage finds the step at which the fight is due, picks the lineup, then asks
 * for the level that gives that lineup its intended strain. Rewards go on a stage's first row
 * alone.
 */
using static Lumora.Content.Figures;

namespace Lumora.Content;

/// <summary>The main line: chapter n is fought through realm n - 1, two stages to a layer.</summary>
public static class Chapters
{
    private const int Stages = Database.StagesPerChapter;
    private const int StagesPerElite = 5;

    /// <summary>
    /// Ids are 100 apart so that a stage can add its order: chapter 3, stage 6 is group 100306.
    /// </summary>
    public static readonly Garrison[] Garrisons =
        [.. Bestiary.Chapters.Select((lair, realm) => new Garrison(100100 + 100 * realm, lair, Steps.FirstOf(realm)))];

    public static IEnumerable<Database.MonsterGroup> Groups() =>
        from chapter in Enumerable.Range(1, Garrisons.Length)
        from order in Enumerable.Range(1, Stages)
        from row in Stage(chapter, order)
        select row;

    /// <summary>The step at which the protagonist is expected to win a stage.</summary>
    public static int StepOf(int chapter, int order) => Steps.FirstOf(chapter - 1) + (order - 1) * Steps.Layers / Stages;

    private static Database.MonsterGroup[] Stage(int chapter, int order)
    {
        var garrison = Garrisons[chapter - 1];
        var step = StepOf(chapter, order);
        // The boss is tested first, since stage 20 is also a multiple of five; elites therefore
        // stand at 5, 10 and 15.
        var leader = order == Stages ? Rank.Boss : order % StagesPerElite == 0 ? Rank.Elite : Rank.Common;
        var lineup = garrison.Lineup(leader, Curves.MonstersAt(step), order - 1);
        var level = Fight.LevelFor(lineup, step, Strain(chapter, order, leader));
        var rows = GroupRows.Of(garrison.Id + order, lineup, level, garrison.Story);
        foreach (var row in rows)
            (row.Type, row.Mainline, row.Order) = (GroupRows.Paying, chapter, order);
        // AddRewards reads Order and Mainline, so the loop above must have set them.
        AddRewards(rows[0], step);
        return rows;
    }

    private static double Strain(int chapter, int order, Rank leader)
    {
        var progress = (order - 1.0) / (Stages - 1);
        var strain = leader switch
        {
            Rank.Boss => Curves.BossStrain,
            Rank.Elite => Curves.EliteStrain,
            _ => double.Lerp(Curves.FirstStageStrain, Curves.LastStageStrain, progress),
        };
        // The first chapter eases in: stage 1 has exactly the opening strain, and the share of the
        // usual strain grows until the boss has all of it.
        return chapter == 1 ? double.Lerp(Curves.OpeningStrain, strain, progress) : strain;
    }

    /// <summary>The stages take the elements in turn, so that a player can pick where to farm.</summary>
    private static void AddRewards(Database.MonsterGroup row, int step)
    {
        var quality = WeaponTable.QualityAt(Steps.Realm(step));
        var element = (row.Order - 1) % WeaponTable.Elements;
        var chance = Curves.ArtefactDropChance(row.Mainline);
        row.Exp = Tidy(Curves.StageTrainingTicks * CultivationTables.Gain(step));
        row.Gold = Curves.StageGold(row.Mainline);
        row.Reward_Type = DropKind.Artefacts;
        // Entry by entry, the id, quality and chance columns describe the same artefact, so they
        // need equal lengths.
        row.Reward_ID = TableFile.List(2, kind => WeaponTable.ArtefactId(quality, element, WeaponType.Attack + kind));
        row.Reward_Num_Quality = TableFile.List(quality, quality);
        row.Reward_PR = TableFile.List(chance, chance);
        row.Skill_Fall = TableFile.List(quality, Curves.ManualDropChance);
        row.Material_Fall = TableFile.List(Curves.MaterialDropMultiple(row.Mainline), Curves.MaterialDropChance);
    }
}
