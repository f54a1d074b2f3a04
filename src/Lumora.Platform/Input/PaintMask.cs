using SkiaSharp;

namespace Lumora.Platform;

/// <summary>Where a picture has paint, so that its empty corners let a press through to what lies behind.</summary>
/// <param name="view">Shows the picture whole, and never changes it.</param>
public sealed class PaintMask(ImageView view)
{
    private const int Side = 48;
    private const float LeastAlpha = 0.3f;

    private readonly Lazy<(Vector2 Size, SKColor[] Pixels)?> mask = new(() => Paint(view.Source));

    /// <param name="point">On the canvas.</param>
    public bool Covers(Vector2 point)
    {
        if (mask.Value is not var (size, pixels))
            return false;
        var ratio = view.ActualSize / size;
        var share = view.FromCanvas(point) / (size * Math.Min(ratio.X, ratio.Y));
        var cell = new Vector2(0.5f + share.X, 0.5f - share.Y) * Side;
        return cell is { X: >= 0 and < Side, Y: >= 0 and < Side }
            && pixels[(int)cell.Y * Side + (int)cell.X].Alpha >= 255 * LeastAlpha;
    }

    private static (Vector2, SKColor[])? Paint(string? path)
    {
        if (path is null || Stage.Current.Host.Art.FindPicture(path) is not { } painting)
            return null;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / painting.Width, Side / painting.Height);
        painting.Paint(canvas);
        return (new Vector2(painting.Width, painting.Height), bitmap.Pixels);
    }
}
