/*
 * Measures memory in two games that start from the same late save: a headless one in this process
 * and the real window in its own. The headless game is read on the hub, after every page and after
 * a simulated day. The window is then read on its hub, and what it needs beyond the headless game
 * is added to the figure for the pages.
 */
using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>
/// Resident memory. Clicks cannot be steered to every page of the real window, so that figure comes from a headless
/// game that draws as the window does, plus what the window was seen to need beyond it on the hub.
/// </summary>
internal static class MemoryBench
{
    private const int Target = 300;
    private const int Taps = 3000, Clicks = 600;
    private const int SecondsBetweenDrawings = 5;

    public static IEnumerable<Figure> Measure()
    {
        using var window = new RealWindow();
        WindowTwin.StageLateSave(window);
        // A copy gives the headless game the window's save without both using one folder.
        using var save = new TempFolder(copyOf: window.SaveFolder);
        double onHub, afterPages, afterDay;
        int tapped, pages;
        // Only numbers leave this block: the headless game is disposed before the window's twin is
        // built.
        using (var game = new HeadlessGame(new GameOptions { SaveFolder = save.Root, StartTime = DateTimeOffset.UtcNow }))
        {
            game.Stage.Pictures.PaintsInBackground = true;
            game.Enter();
            onHub = ResidentAfterDrawing(game);
            (tapped, pages) = VisitEveryPage(game);
            afterPages = ResidentAfterDrawing(game);
            RestForADay(game);
            afterDay = ResidentAfterDrawing(game);
        }

        using var twin = new WindowTwin(window);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        // If the window holds 180 MiB on the hub and the headless game held 150, extra is 30. A
        // window that needs less counts as 0 and does not lower the figure.
        var extra = Math.Max(0, Resident(window.Game!) - onHub);
        var monkey = new Monkey(twin.Game, seed: 1);
        for (var click = 0; click < Clicks; click++, Thread.Sleep(50))
            monkey.TapAControl();

        yield return new Figure($"real window after {Clicks} random clicks", Resident(window.Game!), Target, "MiB");
        yield return new Figure("after every page", afterPages + extra, Target, "MiB",
            $"headless + {extra:0} for the window; {tapped} of {pages} pages reached by taps, the rest shown");
        yield return new Figure("growth over a simulated day after that", afterDay - afterPages, 10, "MiB", "headless");
    }

    /// <summary>
    /// Random taps come first, with a drawing after each so that what a page needs for drawing is
    /// counted too. Pages that never came to the front are then shown directly, and the returned
    /// pair tells how many the taps reached.
    /// </summary>
    private static (int Tapped, int All) VisitEveryPage(HeadlessGame game)
    {
        var seen = new HashSet<Node?>();
        var monkey = new Monkey(game, seed: 1);
        for (var tap = 0; tap < Taps; tap++)
        {
            monkey.TapAControl();
            game.Renderer.Draw();
            seen.Add(game.FrontPage);
        }
        var pages = Layers.Pages.Children.OfType<PageView>().ToList();
        foreach (var page in pages.Except(seen).OfType<PageView>())
        {
            page.Show();
            game.Renderer.Draw();
            page.Hide();
        }
        return (pages.Count(seen.Contains), pages.Count);
    }

    /// <summary>
    /// The game's clock is moved on by Wait, five seconds for each drawing, which makes 17280
    /// drawings in a day.
    /// </summary>
    private static void RestForADay(HeadlessGame game)
    {
        for (var second = 0; second < TimeSpan.SecondsPerDay; second += SecondsBetweenDrawings)
        {
            game.Wait(SecondsBetweenDrawings);
            game.Renderer.Draw();
        }
    }

    private static double ResidentAfterDrawing(HeadlessGame game)
    {
        game.Renderer.Draw();
        // Pictures are painted in the background, so the pause gives that work time to finish
        // before memory is read.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        using var self = Process.GetCurrentProcess();
        return Resident(self);
    }

    /// <summary>
    /// Process keeps the values it has read, so without Refresh a second reading of the window
    /// would repeat the first.
    /// </summary>
    private static double Resident(Process process)
    {
        process.Refresh();
        return process.WorkingSet64 / (double)(1 << 20);
    }
}
