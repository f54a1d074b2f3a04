using SkiaSharp;

namespace Lumora.Platform;

/// <summary>What a node draws with: one reused paint, at the opacity that the node inherits.</summary>
internal sealed class Pen(PictureCache pictures)
{
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint shadow = new() { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) };

    public PictureCache Pictures => pictures;
    public float Opacity { get; set; } = 1;

    /// <summary>Device pixels to a canvas unit.</summary>
    public float Density { get; set; } = 1;

    public SKPaint Fill(Color color) => Colored(fill, color);

    public SKPaint Shadow(Color color) => Colored(shadow, color);

    public SKPaint Stroke(Color color, float width)
    {
        stroke.StrokeWidth = width;
        return Colored(stroke, color);
    }

    private SKPaint Colored(SKPaint paint, Color color)
    {
        paint.Color = color.ToSkia(Opacity);
        return paint;
    }
}
