using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>The built game in its real window, on a virtual display of its own, worked through xdotool. Linux only.</summary>
public sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(1.5);

    private readonly string home = Directory.CreateTempSubdirectory("lumora-window-").FullName;
    private readonly string dataHome;
    private readonly Process display;
    private readonly string displayName;
    private string window = "";
    private Vector2 size;

    /// <param name="dataHome">Where the game makes its folder. Null: a temporary place.</param>
    public RealWindow(string? dataHome = null)
    {
        this.dataHome = dataHome ?? home;
        display = Start(
            "Xvfb", "-displayfd", "1", "-screen", "0", "1920x1080x24", "-fbdir", home, "-nolisten", "tcp", "-noreset");
        displayName = ":" + (display.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start."));
    }

    public Process? Game { get; private set; }
    public string SaveFolder => Path.Combine(dataHome, "Lumora");

    private string ScreenFile => Path.Combine(home, "Xvfb_screen0");

    /// <summary>The game built in the same configuration as this tool.</summary>
    private static string GamePath =>
        Path.Combine(AppContext.BaseDirectory.Replace("Lumora.Playtest", "Lumora.Desktop"), "Lumora.dll");

    /// <summary>Starts the game's process without waiting for it.</summary>
    public void Launch()
    {
        Game = Start("dotnet", GamePath);
        window = "";
    }

    /// <summary>Everything on the display, as Xvfb keeps it.</summary>
    public byte[] Screen() => File.ReadAllBytes(ScreenFile);

    /// <summary>Launches the game and waits for its first page to come to rest. Gives the time of the last change.</summary>
    /// <remarks>It watches the lowest third of the screen only, as a first launch's toasts keep the middle moving.</remarks>
    public TimeSpan LaunchAndAwaitRest()
    {
        using var screen = File.OpenHandle(ScreenFile, share: FileShare.ReadWrite);
        var from = (int)RandomAccess.GetLength(screen) * 2 / 3;
        var (last, now) = (Screen()[from..], Screen()[from..]);
        var (clock, changed) = (Stopwatch.StartNew(), Patience);
        Launch();
        while (clock.Elapsed < changed + Rest && clock.Elapsed < Patience && Game is { HasExited: false })
        {
            Thread.Sleep(10);
            RandomAccess.Read(screen, now, from);
            if (!now.SequenceEqual(last))
                (changed, last, now) = (clock.Elapsed, now, last);
        }
        return changed < Patience && Game is { HasExited: false } ? changed : throw NoAnswer();
    }

    /// <summary>Waits until the screen differs from an earlier one and has come to rest.</summary>
    public byte[] AwaitChange(byte[] from)
    {
        var (last, waiting) = (from, Stopwatch.StartNew());
        while (waiting.Elapsed < Patience && Game is { HasExited: false })
        {
            Thread.Sleep(700);
            var now = Screen();
            if (!now.SequenceEqual(from) && now.SequenceEqual(last))
                return now;
            last = now;
        }
        throw NoAnswer();
    }

    /// <summary>Gives the window another size, which need not have the canvas's shape.</summary>
    public void Resize(int width, int height)
    {
        Xdotool("windowsize", "--sync", Window(), $"{width}", $"{height}");
        size = new Vector2(width, height);
    }

    /// <param name="point">On the canvas.</param>
    public void Click(Vector2 point)
    {
        var id = Window();
        var pixel = size / 2 + point with { Y = -point.Y } * Math.Min(size.X / Stage.Width, size.Y / Stage.Height);
        Xdotool("mousemove", "--window", id, $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "--delay", "0", "1");
    }

    /// <summary>Slowly, since xdotool lends a spare key to each Chinese character and takes it back at once.</summary>
    public void Type(string text) => Xdotool("type", "--delay", "600", text);

    /// <summary>Ends the game as a power cut would.</summary>
    public void Kill()
    {
        Game?.Kill();
        Game?.WaitForExit();
        Game?.Dispose();
        Game = null;
    }

    public void Dispose()
    {
        Kill();
        display.Kill();
        display.WaitForExit();
        Directory.Delete(home, recursive: true);
    }

    private PlaytestException NoAnswer() =>
        new("The window did not answer. " + (Game is { HasExited: true } ? Game.StandardError.ReadToEnd() : ""));

    private string Window()
    {
        if (window != "")
            return window;
        window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Lumora$").Trim();
        Xdotool("windowfocus", window);
        var geometry = Xdotool("getwindowgeometry", window).Split("Geometry: ")[1].Split('x');
        size = new Vector2(int.Parse(geometry[0]), int.Parse(geometry[1]));
        return window;
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        if (tool.WaitForExit(Patience) && tool.ExitCode == 0)
            return tool.StandardOutput.ReadToEnd();
        tool.Kill();
        throw new PlaytestException($"xdotool {arguments[0]} failed: {tool.StandardError.ReadToEnd()}");
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment =
        {
            ["DISPLAY"] = displayName,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["XDG_DATA_HOME"] = dataHome,
            ["LC_ALL"] = "C.UTF-8",
        },
    })!;
}
