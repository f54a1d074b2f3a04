using System.Diagnostics;
using SkiaSharp;

namespace Lumora.Platform;

/// <summary>Paints each picture once for each size on screen, and forgets the least recently used beyond a bound.</summary>
public sealed class PictureCache
{
    private const long MaxBytes = 56 << 20;
    private const int SmallPixels = 200 * 200;
    private static readonly TimeSpan WaitPerFrame = TimeSpan.FromMilliseconds(2);

    private static readonly Painting StandIn = new(100, 100, canvas =>
    {
        using var paint = new SKPaint { Color = new SKColor(0x6B, 0x67, 0x5F, 0x30), IsAntialias = true };
        canvas.DrawRoundRect(8, 8, 84, 84, 12, 12, paint);
    });

    private readonly Host host;
    private readonly Dictionary<Key, Entry> entries = [];
    private readonly Dictionary<string, Painting> paintings = [];
    private readonly List<(Task Painted, Node Node)> waiting = [];
    private TimeSpan waited;
    private long drawing;

    static PictureCache() => NativeHeap.ReturnLargeBlocks();

    internal PictureCache(Host host) => this.host = host;

    /// <summary>Leaves painting to worker threads; a slow picture appears a moment later, and holds up no frame.</summary>
    public bool PaintsInBackground { get; set; }

    /// <summary>The paths that were asked for and that the art source does not know.</summary>
    public HashSet<string> Missing { get; } = [];

    /// <summary>Frees every painted picture.</summary>
    public void Clear()
    {
        foreach (var key in entries.Keys)
            Forget(key);
    }

    internal SKImage? Get(ImageView view, Vector2 pixels)
    {
        if (pixels.X < 1 || pixels.Y < 1)
            return null;
        var key = new Key(view.Source!, view.Fit, pixels);
        if (!entries.TryGetValue(key, out var entry))
        {
            Trim();
            entries[key] = entry = new Entry(StartPainting(key));
        }
        entry.LastDrawing = drawing;
        if (entry.Image.IsCompleted)
            return entry.Image.Result;
        waiting.Add((entry.Image, view));
        return null;
    }

    /// <summary>Has the nodes whose pictures were finished in the background drawn again.</summary>
    internal void CollectFinished()
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (!waiting[i].Painted.IsCompleted)
                continue;
            waiting[i].Node.InvalidateLook();
            waiting.RemoveAt(i);
        }
    }

    internal void BeginDrawing() => (drawing, waited) = (drawing + 1, TimeSpan.Zero);

    private static Vector2 PaintedSize(Painting painting, Fit fit, Vector2 room)
    {
        var natural = new Vector2(painting.Width, painting.Height);
        var ratio = room / natural;
        return fit switch
        {
            Fit.Contain => natural * Math.Min(ratio.X, ratio.Y),
            Fit.Cover => natural * Math.Max(ratio.X, ratio.Y),
            _ => room,
        };
    }

    private Painting Find(string path)
    {
        if (!paintings.TryGetValue(path, out var painting))
        {
            paintings[path] = painting = host.Art.FindPicture(path) ?? StandIn;
            if (painting == StandIn)
                Missing.Add(path);
        }
        return painting;
    }

    private Task<SKImage> StartPainting(Key key)
    {
        var painting = Find(key.Path);
        var painted = PaintedSize(painting, key.Fit, key.Pixels);
        if (!PaintsInBackground)
            return Task.FromResult(Paint(painting, painted, key.Pixels));
        var image = Task.Run(() => Paint(painting, painted, key.Pixels));
        // Most small pictures take a moment only, and are worth it so as not to appear a frame after their page.
        if (key.Pixels.X * key.Pixels.Y <= SmallPixels && waited < WaitPerFrame)
        {
            var started = Stopwatch.GetTimestamp();
            image.Wait(WaitPerFrame - waited);
            waited += Stopwatch.GetElapsedTime(started);
        }
        return image;
    }

    private SKImage Paint(Painting painting, Vector2 painted, Vector2 room)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Vector2.Min(painted, room)));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Translate((size.X - painted.X) / 2, (size.Y - painted.Y) / 2);
        surface.Canvas.Scale(painted.X / painting.Width, painted.Y / painting.Height);
        try
        {
            painting.Paint(surface.Canvas);
        }
        catch (Exception exception)
        {
            host.Fault(exception);
        }
        using var pixels = surface.PeekPixels();
        if (!pixels.ComputeIsOpaque())
            return surface.Snapshot();
        // A picture known to be opaque is copied to the screen instead of blended, which is several times faster.
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque);
    }

    private void Trim()
    {
        var bytes = entries.Keys.Sum(key => key.Bytes);
        if (bytes <= MaxBytes)
            return;
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastDrawing).ToList())
        {
            if (bytes <= MaxBytes || entry.LastDrawing >= drawing - 1)
                return;
            bytes -= key.Bytes;
            Forget(key);
        }
    }

    private void Forget(Key key)
    {
        if (entries.Remove(key, out var entry) && entry.Image.IsCompletedSuccessfully)
            entry.Image.Result.Dispose();
    }

    private readonly record struct Key(string Path, Fit Fit, Vector2 Pixels)
    {
        public long Bytes => 4 * (long)(Pixels.X * Pixels.Y);
    }

    private sealed record Entry(Task<SKImage> Image)
    {
        public long LastDrawing { get; set; }
    }
}
