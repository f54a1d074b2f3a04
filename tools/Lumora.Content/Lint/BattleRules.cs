/*
 * Checks that skills, buffs, monsters, their groups and the tower's floors refer to rows that
 * exist and hold values a fight can use. Check goes through the tables in turn and hands each row
 * to the method for its kind. CheckOffMainLine is shared: event groups and tower floors use it
 * here, and it is open to other rule classes. Drops are passed on to SupplyRules, and all breaches
 * end up in the one Report.
 */
using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>Fights: Skill, Buff, Monster, MonsterGroup, Tower.</summary>
internal static class BattleRules
{
    private const int RarestWeight = 30;
    private const int LastAttribute = 2;
    private const int TreasureGuardian = 300102;
    private static readonly int[] NamedSkills = [10011, 10013, 10021, 10023, 10032, 10033];
    private static readonly int[] AbyssMonsters = [200101, 101502];
    private static readonly int[] EventGroups = [200201, 300101, TreasureGuardian, .. spiritID];

    public static void Check(Report report)
    {
        report.Needs(FindSkill, NamedSkills);
        report.EachUnique(SkillData, row => row.ID, CheckSkill);
        // The rare pool is made of the skills with a PR from 1 to 30; at least one must exist.
        report.Table(nameof(Skill)).That(SkillData.Any(row => row.PR is >= 1 and <= RarestWeight), "the rare pool is empty");
        report.Needs(FindBuff, ConstantsOf(typeof(BuffIds)));
        report.EachUnique(BuffData, row => row.ID, (row, it) => it.InRange(row.Type, BuffType.WholeBattle, BuffType.Counted));
        report.Needs(FindMonster, AbyssMonsters);
        report.EachUnique(MonsterData, row => row.ID, CheckMonster);
        report.Needs(FindGroup, EventGroups);
        report.Each(MonsterGroupData, row => row.ID, (row, it) => it.Refers(row.Monster, FindMonster));
        // The rule above looks at every row's monster, whereas these rules apply once per group,
        // to its head.
        report.Each(GroupHeads, row => row.ID, CheckGroup);
        // Floors must run from 0 without a gap: with 50 rows, floors 0 to 49 must all be found.
        report.Needs(FindTower, Span(0, TowerData.Count - 1));
        report.EachUnique(TowerData, row => row.Floor, CheckFloor);
    }

    /// <summary>A won fight against a Type 0 group pays its stage reward and may move the main line, whatever the mode.</summary>
    public static void CheckOffMainLine(int group, RowCheck it)
    {
        if (it.Refers(group, FindGroup) is { } head)
            it.That(head.Type != StageKind.Main, $"group {group} has Type 0 and would pay as a stage");
    }

    private static void CheckSkill(Skill row, RowCheck it)
    {
        it.InRange(row.Target1, SkillTarget.Opponent, SkillTarget.Caster);
        it.InRange(row.Target2, SkillTarget.Opponent, SkillTarget.Caster);
        it.InRange(row.Result1, SkillResult.Hit, SkillResult.AttributeGain);
        // Unlike the first result, the second may be 0, for a skill that does only one thing.
        it.InRange(row.Result2, 0, SkillResult.AttributeGain);
        it.InRange(row.Result1_Attribute, 0, LastAttribute);
        it.InRange(row.Result2_Attribute, 0, LastAttribute);
        it.Percent(row.Result1_PR);
        it.Percent(row.Result2_PR);
        if (row.Result1 == SkillResult.Buff)
            it.Refers(row.Result1_Buff, FindBuff);
        if (row.Result2 == SkillResult.Buff)
            it.Refers(row.Result2_Buff, FindBuff);
    }

    private static void CheckMonster(Monster row, RowCheck it)
    {
        it.Indexes(row.Nature, natureName);
        it.Refers(row.Skill1, FindSkill);
        it.AtLeast(row.CD, 1);
        it.AtLeast(row.HP, 1);
        // DEF divides in the damage formula, attack x PF / defence, so it may not be 0. ES_DEF is
        // asked only of monsters that have a shield or grow one.
        it.AtLeast(row.DEF, 1);
        it.AtLeast(row.PF, 1);
        if (row.ES_HP + row.ES_HP_Grow > 0)
            it.AtLeast(row.ES_DEF, 1);
    }

    private static void CheckGroup(MonsterGroup row, RowCheck it)
    {
        it.InRange(GroupRows(row.ID).Count, 1, row.ID == TreasureGuardian ? 1 : TeamSize, "the number of rows");
        // This stands before the return below so that event groups of the other types are looked
        // at too.
        if (EventGroups.Contains(row.ID))
            CheckOffMainLine(row.ID, it);
        if (row.Type != StageKind.Main)
            return;
        CheckDrops(row, it);
        if (it.Numbers(row.Material_Fall, 2) is [_, var materialChance, ..])
            it.Percent(materialChance);
        // The first number is a band and matters only if the second is above 0. For example, 3 and
        // 8 need a manual on the market whose Fall_Quality is 3, while 3 and 0 need nothing.
        if (it.Numbers(row.Skill_Fall, 2) is [var band, > 0, ..])
        {
            it.That(MarketData.Any(good => good.Type == MarketType.Manual && good.Fall_Quality == band),
                $"Skill_Fall draws from band {band}, which has no manual");
        }
    }

    private static void CheckDrops(MonsterGroup row, RowCheck it)
    {
        if (row.Reward_ID == None)
            return;
        // The number of ids sets how many entries Reward_PR and Reward_Num_Quality must have,
        // since the three columns are matched by position.
        var ids = it.Numbers(row.Reward_ID, 1);
        it.That(it.Numbers(row.Reward_PR, ids.Length).All(chance => chance is >= 0 and <= 100), "Reward_PR is not a percentage");
        foreach (var (drop, amountOrQuality) in ids.Zip(it.Numbers(row.Reward_Num_Quality, ids.Length)))
        {
            // The third column is an amount when items drop and a quality when artefacts do. A
            // drop of 0 names no particular artefact, so there is no row to look for.
            if (row.Reward_Type == DropKind.Items)
                SupplyRules.CheckStackable(drop, it);
            else if (it.Indexes(amountOrQuality, weaponQualityName) && drop != 0)
                it.Refers(drop, FindWeapon);
        }
    }

    private static void CheckFloor(Tower row, RowCheck it)
    {
        CheckOffMainLine(row.Monster_Group, it);
        it.AtLeast(row.Monster_Level, 1);
        // The pattern takes the first number as the material and skips the check if the cell gave
        // no numbers.
        if (it.Positives(row.Reward_Material, 2) is [var material, ..])
            SupplyRules.CheckStackable(material, it);
    }
}
