using SkiaSharp;

namespace Lumora.Platform;

/// <summary>Supplies pictures, effects and sounds by resource path. Each answer is null for an unknown path.</summary>
public interface IArtSource
{
    /// <summary>Must be cheap: the painting happens later, once for each size at which the picture is shown.</summary>
    Painting? FindPicture(string path);

    Animation? FindEffect(string path);

    /// <summary>Makes mono samples from -1 to 1 at <see cref="SampleRate"/>. Called on a worker thread.</summary>
    Func<float[]>? FindSound(string path);

    const int SampleRate = 44100;
}

/// <summary>
/// A still picture, painted from (0, 0) at the top left to (Width, Height). <paramref name="Paint"/> may run on any
/// thread and must paint the same every time.
/// </summary>
public sealed record Painting(float Width, float Height, Action<SKCanvas> Paint);

/// <summary>
/// A moving picture, painted every frame around (0, 0) and within <paramref name="Reach"/> of it.
/// <paramref name="Paint"/> is given the progress from 0 to 1.
/// </summary>
public sealed record Animation(float Seconds, bool Loops, SKSize Reach, Action<SKCanvas, float> Paint);
