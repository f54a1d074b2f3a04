using SkiaSharp;

namespace Lumora.Platform;

/// <summary>A progress bar: its style is the track, and it fills from the left.</summary>
public sealed class BarView(params IEnumerable<Node> children) : BoxView(children)
{
    public Color Color { get; set => SetLook(ref field, value); }

    /// <summary>From 0 to 1. What is not a number, such as 0 / 0, counts as 0.</summary>
    public float Value { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    internal override bool HasLook => true;
    internal override SKRect FlatArea => SKRect.Empty;

    internal override void Draw(SKCanvas canvas, Pen pen)
    {
        base.Draw(canvas, pen);
        var box = Bounds;
        canvas.Save();
        canvas.ClipRect(box with { Right = box.Left + box.Width * Value });
        canvas.DrawRoundRect(box, box.Height / 2, box.Height / 2, pen.Fill(Color));
        canvas.Restore();
    }
}
