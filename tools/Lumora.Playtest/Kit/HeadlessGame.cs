using Lumora.Art;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// The real game without a window: seeded, on a virtual clock, with a save of its own and the real backend in process.
/// Any exception in the game fails the step that ran it. A process can hold one at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private const int LogLines = 2000;

    private static readonly StaticSnapshot FreshStatics = new(typeof(GameScene).Assembly);
    private static readonly ArtLibrary Art = new(Assets.ReadFromDisk);

    private readonly Random random;
    private readonly Queue<string> log = [];
    private PreferenceStore? preferences;

    /// <summary>Launches the game and lets it settle on its first page.</summary>
    public HeadlessGame(GameOptions? options = null)
    {
        Options = options ?? new GameOptions();
        SaveFolder = Options.SaveFolder is null
            ? Directory.CreateTempSubdirectory("lumora-").FullName
            : Directory.CreateDirectory(Options.SaveFolder).FullName;
        random = new Random(Options.Seed);
        Clock = new VirtualClock(Options.StartTime);
        var backendFile = Options.SaveFolder is null ? ":memory:" : Path.Combine(SaveFolder, "backend.db");
        Network = new FaultyNetwork(Options.BackendAddress is null
            ? EmbeddedBackend.Open(backendFile, Assets.Folder, Clock, Options.Seed)
            : new SocketsHttpHandler());
        Launch();
    }

    public static Driver Driver { get; set; } = new();

    /// <summary>Changes take effect at the next launch.</summary>
    public GameOptions Options { get; set; }

    public string SaveFolder { get; }
    public VirtualClock Clock { get; }
    public FaultyNetwork Network { get; }
    public Stage Stage { get; private set; } = null!;
    public IReadOnlyCollection<string> LogTail => log;
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The lines of <see cref="LogTail"/> that begin with any of <paramref name="starts"/>.</summary>
    public IEnumerable<string> Logged(params string[] starts) =>
        log.Where(line => starts.Any(start => line.StartsWith(start, StringComparison.Ordinal)));

    /// <summary>Fails unless each of these begins a line of <see cref="LogTail"/>.</summary>
    public void ExpectLogged(params string[] beginnings)
    {
        if (beginnings.FirstOrDefault(start => !Logged(start).Any()) is { } missing)
            throw new PlaytestException($"Expected a log line that begins '{missing}'.");
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeAt(Stage.FrameCount + 1) - TimeAt(Stage.FrameCount));
            Driver.RunFrame(this);
            // A real socket answers in real time, which the virtual clock would outrun.
            if (Options.BackendAddress is not null && Stage.HasOpenRequests)
                Thread.Sleep(10);
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * Stage.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, double seconds = 300)
    {
        for (var waited = 0.0; !condition(); waited += 0.1)
        {
            if (waited > seconds)
                throw Failure($"Waited {seconds} s in vain.");
            Wait(0.1);
        }
    }

    /// <summary>Runs the few frames in which a press is served, and any request that it starts is answered.</summary>
    public void Settle()
    {
        var mostFrames = Options.BackendAddress is null ? 30 : 1000;
        for (int quiet = 0, frames = 0; quiet < 4 && frames < mostFrames; frames++)
        {
            Frames(1);
            quiet = Stage.HasOpenRequests ? 0 : quiet + 1;
        }
    }

    /// <summary>Goes to the background for a time, and returns.</summary>
    public void Away(TimeSpan time)
    {
        Stage.SetPaused(true);
        Clock.Advance(time);
        Stage.SetPaused(false);
        Settle();
    }

    /// <summary>Ends the game without warning, and after a time launches it on the same save, up to its first page.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Close();
        Clock.Advance(after);
        Launch();
    }

    /// <summary>Ends the game and lets go of its save, so that a test can get at the files before a relaunch.</summary>
    public void Close()
    {
        renderer?.Dispose();
        renderer = null;
        Stage?.Pictures.Clear();
        preferences?.Dispose();
        preferences = null;
    }

    public void Dispose()
    {
        Close();
        Network.Dispose();
        if (Options.SaveFolder is null)
            Directory.Delete(SaveFolder, recursive: true);
    }

    private static TimeSpan TimeAt(long frame) => new(frame * TimeSpan.TicksPerSecond / Stage.FramesPerSecond);

    private void Launch()
    {
        FreshStatics.Restore();
        Stage = new Stage(new Host
        {
            Preferences = preferences = new PreferenceStore(SaveFolder),
            Random = random,
            Clock = Clock,
            ReadText = Options.ReadText,
            Art = Art,
            Mixer = Options.Sound ? new Mixer(Art) : null,
            Network = Network,
            BackendAddress = Options.BackendAddress ?? "https://localhost/1",
            AppVersion = BuildSettings.GameVersion,
            DeviceId = $"headless-{Options.Seed}",
            Log = Remember,
            Fault = exception => throw new PlaytestException("The game threw: " + exception, exception),
            OpenLink = OpenedLinks.Add,
            IsOnline = () => Network.IsOnline,
            DeveloperConsole = Options.DeveloperConsole,
        });
        Driver.Launched(this);
        Options.BuildScene(Stage);
        WatchToasts();
        Settle();
    }

    private void Remember(string line)
    {
        log.Enqueue(line);
        if (log.Count > LogLines)
            log.Dequeue();
    }
}
