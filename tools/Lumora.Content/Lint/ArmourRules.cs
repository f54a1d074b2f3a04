using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>
/// Damage is attack x PF / defence, so PF and the two defences must grow together on both sides. Each main-line monster is
/// measured against a bare protagonist of its stage's step, with a plain shield of the chapter's quality in every slot.
/// </summary>
internal static class ArmourRules
{
    /// <summary>How many times larger or smaller than the defence it meets a PF may be.</summary>
    private const double Tolerance = 4;

    public static void Check(Report report)
    {
        if (FindRole(RoleIds.Protagonist) is not { } hero)
            return;
        report.Each(MonsterGroupData.Where(row => row.Type == StageKind.Main), row => row.ID, (row, it) =>
        {
            if (FindMonster(row.Monster) is { } monster && CityRules.ChapterCity(row.Mainline) is { } city)
                CheckFight(hero, monster, row, ShieldDefence(city), it);
        });
    }

    private static void CheckFight(Role hero, Monster monster, MonsterGroup stage, int? shieldDefence, RowCheck it)
    {
        var level = stage.Monster_Level;
        var step = Math.Clamp(Chapters.StepOf(stage.Mainline, stage.Order), 0, Steps.Last);
        var heroBreak = Grown(hero.Grow_PF, step);
        var monsterBreak = monster.PF + monster.PF_Grow * level;
        Compare(heroBreak, monster.DEF + monster.DEF_Grow * level, "the monster's DEF");
        if (monster.ES_HP + monster.ES_HP_Grow > 0)
            Compare(heroBreak, monster.ES_DEF + monster.ES_DEF_Grow * level, "the monster's ES_DEF");
        Compare(monsterBreak, Grown(hero.Grow_DEF, step), "the protagonist's DEF");
        if (shieldDefence is { } shield)
            Compare(monsterBreak, shield * WeaponTable.Slots(Steps.Realm(step)), "the chapter's shields");

        void Compare(double armourBreak, double defence, string what) => it.That(
            armourBreak <= defence * Tolerance && defence <= armourBreak * Tolerance,
            $"against monster {monster.ID}, PF {(int)armourBreak} is out of step with {what} of {(int)defence}");
    }

    private static int? ShieldDefence(Database.World city) =>
        WeaponData.Find(row => row.Type == WeaponType.Defence && InBand(row.Quality, city.Fall_Quality)) switch
        {
            { Property1: "ES_DEF" } shield => shield.Min1,
            { Property2: "ES_DEF" } shield => shield.Min2,
            _ => null,
        };

    /// <summary>An attribute of the protagonist from growth alone.</summary>
    private static double Grown(int growth, int step) => growth / 10 * Steps.Growth(step);
}
