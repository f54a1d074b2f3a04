using SkiaSharp;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lumora.Platform.Tests;

/// <summary>An empty stage on a temporary save. Its only picture is "disc", and its network never answers.</summary>
public abstract class StageTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Folder, Faults and Links already exist when
    /// the host takes them.
    /// </summary>
    protected StageTest() => Stage = new Stage(new Host
    {
        Preferences = new PreferenceStore(Folder),
        Random = new Random(1),
        Clock = TimeProvider.System,
        ReadText = _ => null,
        Art = new OnePicture(),
        Network = new Silence(),
        BackendAddress = "",
        AppVersion = "1.0.0",
        DeviceId = "test",
        Log = _ => { },
        Fault = Faults.Add,
        OpenLink = Links.Add,
    });

    protected string Folder { get; } = Directory.CreateTempSubdirectory("lumora-").FullName;
    protected Stage Stage { get; }
    protected List<Exception> Faults { get; } = [];
    protected List<Uri> Links { get; } = [];

    /// <summary>
    /// The store is closed before its folder goes, and the assertion comes last so that a failing
    /// test still cleans up.
    /// </summary>
    public void Dispose()
    {
        Stage.Host.Preferences.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Faults);
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Stage.RunFrame();
    }

    /// <summary>
    /// Press and release arrive with no frame between them; the one frame afterwards lets the stage
    /// act on the result.
    /// </summary>
    protected void Tap(float x, float y)
    {
        Stage.Pointer.Down(new Vector2(x, y));
        Stage.Pointer.Up(new Vector2(x, y));
        Frames(1);
    }

    protected sealed class OnePicture : IArtSource
    {
        /// <summary>
        /// The circle touches the edges of its 100 by 100 picture and leaves the corners unpainted,
        /// which hit tests by paint rely on.
        /// </summary>
        public Painting? FindPicture(string path) =>
            path == "disc" ? new Painting(100, 100, canvas => canvas.DrawCircle(50, 50, 50, new SKPaint())) : null;

        public Animation? FindEffect(string path) => null;

        public Func<float[]>? FindSound(string path) => () => [0.25f, 0.5f];
    }

    private sealed class Silence : HttpMessageHandler
    {
        /// <summary>
        /// The task is never completed, not even by cancellation, so a request stays pending for
        /// the whole test.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            new TaskCompletionSource<HttpResponseMessage>().Task;
    }
}
