using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>The game's logic without drawing, on a late save.</summary>
internal static class LogicBench
{
    private const int IdleFrames = 10 * 60 * Stage.FramesPerSecond;
    private const int Absences = 5;

    /// <summary>Something happens when the clock counts a second, and in the two steps that serve its flags.</summary>
    public static IEnumerable<Figure> Idle()
    {
        using var game = Saves.Late();
        game.Wait(60);
        var (microseconds, allocated) = (new List<double>(IdleFrames), 0L);
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            var (bytes, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Frames(1);
            var elapsed = Stopwatch.GetElapsedTime(started);
            if (TimeController.time_count <= 2)
                continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            microseconds.Add(elapsed.TotalMicroseconds);
        }
        yield return new Figure("logic of a frame in which nothing happens", microseconds.Average(), 20, "µs", "mean");
        yield return new Figure($"allocated by {microseconds.Count} such frames", allocated, 0, "B");
    }

    /// <summary>From the return to the game until all is applied and saved, the backend's clock included.</summary>
    public static IEnumerable<Figure> CatchUp()
    {
        using var game = Saves.Late();
        var (month, left) = (TimeSpan.FromDays(30), Database.gameTime.Time_Old);
        var times = Enumerable.Range(0, Absences).Select(_ => Timing.Milliseconds(() => game.Away(month))).ToList();
        if (Database.gameTime.Time_Old - left < Absences * month - TimeSpan.FromMinutes(1))
            throw game.Failure("The time away was not caught up.");
        yield return new Figure("catch-up of 30 days", times.Max(), 20, "ms",
            $"slowest of {Absences}, median {times.Percentile(50):0.0}");
    }
}
