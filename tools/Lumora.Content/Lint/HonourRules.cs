/*
 * Checks the achievement and title tables, where the place of a row decides its meaning. Check
 * holds both tables to a fixed number of rows, and CheckAchievement then picks the rules by
 * position, counted from 0. Inserting or moving a row therefore applies the rules of one
 * achievement to another.
 */
using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>Achieve and Title, whose rows the game knows by their position.</summary>
internal static class HonourRules
{
    private const int Achievements = 12;
    private const int Titles = 6;
    private const int MainLineRow = 1;
    private const int LadderRow = 5;
    private const int RealmRow = 6;
    private const int WelcomeRow = 10;

    public static void Check(Report report)
    {
        report.Table(nameof(Achieve)).InRange(AchieveData.Count, Achievements, Achievements);
        report.EachUnique(AchieveData, row => row.ID, CheckAchievement);
        report.Table(nameof(Title)).InRange(TitleData.Count, Titles, Titles);
        report.EachUnique(TitleData, row => row.ID, (row, it) => it.Indexes(row.Quality, weaponQualityName));
    }

    private static void CheckAchievement(Achieve row, RowCheck it)
    {
        var position = AchieveData.IndexOf(row);
        // Only the main-line row holds "chapter|stage" pairs, which Stages turns into single
        // numbers so that they can be compared like other tiers. A faulty pair becomes 0.
        var tiers = position == MainLineRow ? Stages(row, it) : it.Numbers(row.Value, 1);
        it.Positives(row.Reward, tiers.Length);
        // Distinct makes the order strict: "1|5|9" passes, "1|5|5" and "5|1" fail.
        it.That(tiers.SequenceEqual(tiers.Distinct().Order()), "the tiers do not rise");
        if (position == WelcomeRow)
            it.That(row.Value == "0", "nothing raises this counter, so its only tier must be 0");
        if (position is LadderRow or RealmRow)
        {
            // These tiers are positions in a list of names, so each must exist there.
            foreach (var tier in tiers)
                it.Indexes(tier, position == LadderRow ? rankGroupName : starName);
        }
    }

    /// <summary>The main-line tiers, each "chapter|stage", as stages counted from the start of the game.</summary>
    private static int[] Stages(Achieve row, RowCheck it) =>
    [
        .. row.Value.Split('-').Select(tier =>
            it.Positives(tier, 2) is [var chapter, var stage, ..] && it.That(CityRules.ChapterCity(chapter) != null
                && stage <= StagesPerChapter, $"there is no stage {tier}")
                ? chapter * StagesPerChapter + stage
                : 0),
    ];
}
