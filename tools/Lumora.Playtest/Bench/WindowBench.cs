/*
 * Times launches of the real game, and its use of the processor at rest. Launch has Launching
 * start and kill the game five times without a save, then five times on a late one, in the same
 * window object. Rest brings a late save to the hub, waits, and compares processor time with
 * elapsed time.
 */
using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>The built game in its real window.</summary>
internal static class WindowBench
{
    private const int Launches = 5;

    /// <summary>From the start of the process until the start page and its notice are painted and at rest.</summary>
    public static IEnumerable<Figure> Launch()
    {
        using var window = new RealWindow();
        yield return Launching(window, "first launch, to the start page", () => Directory.Delete(window.SaveFolder, true));
        WindowTwin.StageLateSave(window);
        yield return Launching(window, "launch on a late save, to the start page");
    }

    public static IEnumerable<Figure> Rest()
    {
        using var window = new RealWindow();
        WindowTwin.StageLateSave(window);
        new WindowTwin(window).Dispose();
        // The launch's toasts have to pass first.
        Thread.Sleep(TimeSpan.FromSeconds(15));

        var (before, clock) = (window.Game!.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(30));
        window.Game.Refresh();
        // Refresh has dropped the values that Process may have cached. Over 30 s, 0.9 s of
        // processor time gives 0.03, shown as 3%.
        var share = (window.Game.TotalProcessorTime - before) / clock.Elapsed;
        yield return new Figure("real window resting on the hub, of one core", 100 * share, 3, "%", "over 30 s, all threads");
    }

    private static Figure Launching(RealWindow window, string what, Action? afterEach = null)
    {
        var seconds = new List<double>();
        for (var i = 0; i < Launches; i++)
        {
            seconds.Add(window.LaunchAndAwaitRest().TotalSeconds);
            window.Kill();
            // Runs once the game is dead, so that it cannot write the save again; deleting it
            // makes the next launch a first one too.
            afterEach?.Invoke();
        }
        return new Figure(what, seconds.Percentile(50), 1.2, "s", $"median of {Launches}, slowest {seconds.Max():0.00}");
    }
}
