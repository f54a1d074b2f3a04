/*
 * Runs a journey day by day from the command line, printing each day's record, then the first uses
 * and milestones. Pace judges the result: its misses go to the error stream and decide the exit
 * code.
 */
namespace Lumora.Playtest;

public static class JourneyCommand
{
    /// <summary>Plays to the last stage, or for as many days as were asked for, and fails when the pace was missed.</summary>
    public static int Run(Arguments options)
    {
        using var journey = new Journey(options.Number("--seed", 1));
        Console.WriteLine(DayRecord.Heading);
        // The end is tested before each day, so a finished journey stops short of the limit.
        for (var left = options.Number("--days", Pace.LastDay); left > 0 && !journey.Days.Any(Pace.IsTheEnd); left--)
            Console.WriteLine(journey.PlayDay());

        Console.WriteLine("\nFirst used, by day:");
        foreach (var day in journey.Player.FirstUses.GroupBy(use => use.Value, use => use.Key))
            Console.WriteLine($"{day.Key,3}  {string.Join(", ", day)}");
        Console.WriteLine($"\nThe first breakthrough came after {journey.FirstBreakthrough?.TotalSeconds:F0} s.");
        Console.WriteLine($"{Pace.ChaptersThatResisted(journey)} chapters held out beyond the day that they opened.");
        // An unreached milestone gives null, which prints as three blanks.
        foreach (var (name, earliest, latest, reachedOn) in Pace.Milestones)
            Console.WriteLine($"{reachedOn(journey),3}  {name} (day {earliest} to {latest})");

        var misses = Pace.Misses(journey).ToList();
        misses.ForEach(Console.Error.WriteLine);
        return misses.Count == 0 ? 0 : 1;
    }
}
