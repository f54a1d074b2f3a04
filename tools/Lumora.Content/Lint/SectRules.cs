/*
 * Reports sect rows whose numbers are out of range, whose lists are too short or whose ids lead
 * nowhere. Check asks for the ids that must exist, then hands the rows of each table to a lambda,
 * to CheckSect or to CheckLevel, which complain through the RowCheck they are given. For SectTask
 * it asks instead that some row belongs to job 0.
 */
using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>Life in a sect: Sect, SectJob, SectTask, SectBuilding.</summary>
internal static class SectRules
{
    private const int TopLevel = 59;
    private const int RecruitBands = 4;

    public static void Check(Report report)
    {
        report.Needs(FindSect, [GameSect.OwnSect]);
        report.EachUnique(SectData, row => row.ID, CheckSect);
        report.Needs(FindSectJob, Span(0, GameSect.FounderJob));
        report.EachUnique(SectJobData, row => row.ID, (row, it) =>
        {
            it.Indexes(row.Star, starName);
            SupplyRules.CheckStackable(row.Daily_Seed_ID, it);
        });
        report.EachUnique(SectTaskData, row => row.ID, (row, it) =>
        {
            it.AtLeast(row.ID, 1);
            it.AtLeast(row.Reward, 1);
            it.Refers(row.Job, FindSectJob);
        });
        report.Table(nameof(SectTask)).That(SectTaskData.Any(row => row.Job == 0), "a new member has no task");
        report.Needs(FindSectBuilding, Span(0, TopLevel));
        report.EachUnique(SectBuildingData, row => row.Level, CheckLevel);
    }

    private static void CheckSect(Database.Sect row, RowCheck it)
    {
        // A sect other than the player's own can only be reached through a city, so its id must
        // stand in the Sect list of at least one.
        it.That(row.ID == GameSect.OwnSect || WorldData.Any(city => NumbersIn(city.Sect).Contains(row.ID)),
            "no city offers this sect");
        it.Indexes(row.Quality, sectQuality);
        it.Indexes(row.LD, LDstoveQualityName);
        it.Indexes(row.LQ, LQstoveQualityName);
        it.Numbers(row.Star_People, starName.GetLength(0));
        foreach (var manual in it.Numbers(row.Prefer, 1))
            it.Refers(manual, FindKung);
    }

    private static void CheckLevel(SectBuilding row, RowCheck it)
    {
        var realms = starName.GetLength(0);
        // The cast drops the fraction: at a last speed of 0.5, a Time of 1 comes to 0 and fails,
        // while 2 comes to 1 and passes.
        it.That((int)(sectBuildSpeed[^1] * row.Time) > 0, "Time comes to 0 at the best build speed, and would never end");
        it.InRange(row.CS, 0, TopLevel);
        it.AtLeast(row.DF, 1);
        if (it.Numbers(row.LG, 3) is [var highestRealm, var share, var success, ..])
        {
            it.InRange(highestRealm, 0, realms - 2);
            // The cut is taken once for each realm up to highestRealm and must leave at least 1:
            // with a cut of 10 and realm 3, share has to be 31 or more.
            it.InRange(share, highestRealm * sectTrainEnoughDecPR + 1, 100);
            it.InRange(success, highestRealm * sectTrainSeccessDecPR + 1, 100);
        }
        if (it.Numbers(row.ZM, 5) is [var fewest, var most, var lowestRealm, ..])
        {
            it.InRange(fewest, 1, most);
            // Leaves room for four realms counted from this one: with 10 realms the highest value
            // allowed is 6, for realms 6 to 9.
            it.InRange(lowestRealm, 0, realms - RecruitBands);
        }
        // No building may pass the hall, which costs double, so this storehouse must hold the price of this hall.
        if (it.Positives(row.CK, sectResName.Length) is [var goldCap, var woodCap, ..])
            it.That(goldCap >= 2 * row.Gold && woodCap >= 2 * row.Wood, "the storehouse cannot hold the price of the hall");
    }
}
