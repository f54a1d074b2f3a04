/*
 * Checks the sect map, the enemies on it and the monsters, each alone and against the others.
 * CheckMap gathers the readable cells as pairs of type and id, since whether a mine or an enemy is
 * placed exactly once shows only over the whole map. An enemy and its army share one id, and
 * CheckEnemy and CheckMonster each test the link from their own side.
 */
using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>The sect's territory: SectMap, SectEnemy, SectMonster.</summary>
internal static class TerritoryRules
{
    private const int Side = 30;
    private const int Mines = 129;
    private const int Enemies = 12;
    private const int AncientBeast = 2000;
    private const int Forest = 0;
    private const int City = 1;
    private const int Mine = 2;
    /// <summary>
    /// Types 3 and 4 have no constant of their own; CheckCell reads their ids as SectMonster rows.
    /// </summary>
    private const int LastGround = 4;
    private const int EnemyForces = 0;

    public static void Check(Report report)
    {
        CheckMap(report);
        report.Table(nameof(SectEnemy)).InRange(SectEnemyData.Count, Enemies, Enemies);
        report.EachUnique(SectEnemyData, row => row.ID, CheckEnemy);
        report.Needs(FindSectMonster, [AncientBeast]);
        report.EachUnique(SectMonsterData, row => row.ID, CheckMonster);
        // Only a list of exactly two numbers with a chance above 0 counts as a drop: 3 and 40 give
        // grade 3, while 3 and 0 give -1, which matches no grade and so covers none.
        var dropped = SectMonsterData.Select(row => NumbersIn(row.Reward_Weapon) is [var grade, > 0] ? grade : -1);
        foreach (var grade in Span(0, TopGrade).Except(dropped))
            report.Table(nameof(SectMonster)).That(false, $"nothing drops sect gear of grade {grade}");
    }

    private static void CheckMap(Report report)
    {
        var map = report.Table(nameof(SectMap));
        map.InRange(SectMapData.Count, Side, Side);
        var cells = new List<(int Type, int Id)>();
        // Rows are walked by their real count, so a map with too few is reported above instead of
        // being read past its end.
        foreach (var (x, y) in from x in Span(0, SectMapData.Count - 1) from y in Span(0, Side - 1) select (x, y))
        {
            var it = report.Row(nameof(SectMap), $"{x},{y}");
            // An unreadable cell is left out of the list, so a mine or enemy meant for it is also
            // reported as not on the map.
            if (it.Numbers(SectMapData[x][y], 2, "the cell") is not [var type, var id, ..])
                continue;
            cells.Add((type, id));
            CheckCell(type, id, it);
        }
        map.That(SectMapData is [{ M0: "1|0" }, ..], "the player's own city is not in the first cell");
        foreach (var mine in Span(0, Mines - 1))
            map.That(cells.Count(cell => cell == (Mine, mine)) == 1, $"mine {mine} must be on the map once");
        foreach (var enemy in SectEnemyData)
            map.That(cells.Count(cell => cell == (City, enemy.ID)) == 1, $"enemy {enemy.ID} must be on the map once");
    }

    private static void CheckCell(int type, int id, RowCheck it)
    {
        // A type out of range is reported here and still reaches the last branch, where its id is
        // looked up as a beast. City 0 is the player's own and passes every branch unchecked.
        it.InRange(type, Forest, LastGround);
        if (type == Forest)
            it.InRange(id, 0, 0);
        else if (type == Mine)
            it.InRange(id, 0, Mines - 1);
        else if (type == City && id != 0)
            it.Refers(id, FindSectEnemy);
        else if (type != City && it.Refers(id, FindSectMonster) is { } beast)
            it.That(beast.Type != EnemyForces, "the beast is the army of an enemy sect");
    }

    private static void CheckEnemy(SectEnemy row, RowCheck it)
    {
        it.AtLeast(row.ID, 1);
        it.Indexes(row.Quality, sectQuality);
        it.Indexes(row.Prefer, sectMaterialName);
        it.AtLeast(row.Prefer_Num, 1);
        if (it.Refers(row.ID, FindSectMonster) is { } forces)
            it.That(forces.Type == EnemyForces, "its forces are not Type 0, so it could never be conquered");
        // The count includes this enemy, so 1 means that nobody else holds the mine. With bands 0
        // to 10 and 8 to 20, mine 9 counts 2 and both rows are reported.
        if (it.Band(row.Mine, Mines - 1) is var (first, last))
            it.That(Span(first, last).All(mine => SectEnemyData.Count(other => InBand(mine, other.Mine)) == 1), "shares a mine");
    }

    private static void CheckMonster(SectMonster row, RowCheck it)
    {
        if (row.Type == EnemyForces)
            it.Refers(row.ID, FindSectEnemy);
        it.AtLeast(row.ES_HP, 1);
        it.AtLeast(row.ES_DEF, 1);
        it.AtLeast(row.PF, 1);
        it.Numbers(row.Reward_Res, 2);
        if (it.Numbers(row.Reward_Weapon, 2) is not [var gearGrade, var gearChance, ..])
            return;
        it.Indexes(gearGrade, sectQuality);
        it.Percent(gearChance);
    }
}
