/*
 * Judges a journey by its day records and the player's first uses. Each milestone pairs a window
 * of days with a function that finds the day of arrival, and Misses walks them along with the
 * other checks, yielding one sentence per failure. A journey cut short can be judged too: an
 * unreached milestone counts only once its window has run out, and the last two checks wait for
 * the final stage.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>The pace that the tables are tuned to, and the ways in which a journey has missed it so far.</summary>
public static class Pace
{
    public const int LastDay = 183;
    private const int LongestStall = 10;
    private const int Chapters = 20;
    private static readonly TimeSpan FirstBreakthrough = TimeSpan.FromMinutes(2);

    public static readonly Milestone[] Milestones =
    [
        new("realm 1", 1, 1, journey => DayOfStep(journey, 10)),
        new("the ladder", 3, 5, journey => DayOf(journey, Feature.Ladder)),
        new("an own sect", 12, 17, journey => DayOf(journey, Feature.SectFounding)),
        new("the spirit realm", 35, 49, journey => DayOf(journey, Feature.Crossing)),
        new("realm 19", 120, LastDay, journey => DayOfStep(journey, 190)),
        new("the last stage", 120, LastDay, journey => journey.Days.FirstOrDefault(IsTheEnd)?.Day),
    ];

    public static bool IsTheEnd(DayRecord day) => day.Stages == Chapters * StagesPerChapter;

    /// <summary>The chapters that were not won whole on the day that their realm was reached.</summary>
    public static int ChaptersThatResisted(Journey journey) => Enumerable.Range(1, Chapters).Count(chapter =>
        journey.Days.FirstOrDefault(day => day.Step >= (chapter - 1) * LayersPerRealm)?.Stages < chapter * StagesPerChapter);

    public static IEnumerable<string> Misses(Journey journey)
    {
        var days = journey.Days;
        // Negated rather than written with >, because a comparison with null is false and a
        // breakthrough that never came must count as a miss.
        if (!(journey.FirstBreakthrough <= FirstBreakthrough))
            yield return "The first breakthrough did not come within two minutes.";
        if (journey.WonFirstStage != true)
            yield return "The first stage was not won with the starter kit.";
        foreach (var (name, earliest, latest, reachedOn) in Milestones)
        {
            // For the own sect, day 11 or 18 is a miss, while 12 and 17 are not. As long as it is
            // unreached, nothing is said up to day 16, and it is reported from day 17 on.
            if (reachedOn(journey) is { } day ? day < earliest || day > latest : days.Count >= latest)
                yield return $"Day {earliest} to {latest} did not bring {name}.";
        }
        // Pairs each day with the one ten later, so it takes eleven days to find a stall. Without
        // a match the default pair has a null First.
        var stall = days.Zip(days.Skip(LongestStall)).FirstOrDefault(span =>
            (span.First.Step, span.First.Stages) == (span.Second.Step, span.Second.Stages));
        if (stall.First is not null)
            yield return $"After day {stall.First.Day}, {LongestStall} days went by without a breakthrough or a new stage.";
        if (!days.Any(IsTheEnd))
            yield break;
        // Resistance is wanted here: fewer than 10 of the 20 chapters holding out is a miss.
        if (ChaptersThatResisted(journey) < Chapters / 2)
            yield return "Most chapters were won on the day that they opened.";
        if (Enum.GetValues<Feature>().Except(journey.Player.FirstUses.Keys).ToList() is [_, ..] unused)
            yield return $"Never used: {string.Join(", ", unused)}.";
    }

    private static int? DayOfStep(Journey journey, int step) => journey.Days.FirstOrDefault(day => day.Step >= step)?.Day;

    private static int? DayOf(Journey journey, Feature feature) =>
        journey.Player.FirstUses.TryGetValue(feature, out var day) ? day : null;

    /// <param name="ReachedOn">The day on which a journey got there; null until it does.</param>
    public sealed record Milestone(string Name, int Earliest, int Latest, Func<Journey, int?> ReachedOn);
}
