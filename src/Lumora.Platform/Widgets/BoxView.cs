using SkiaSharp;

namespace Lumora.Platform;

/// <param name="Inlay">A hairline drawn a little inside the edge.</param>
public sealed record BoxStyle(
    Color Fill, float Radius = 0, Color Border = default, float BorderWidth = 1.5f, Color Inlay = default, bool Shadow = false);

/// <summary>A node with a rounded ground behind its children.</summary>
public class BoxView(params IEnumerable<Node> children) : Node(children)
{
    private const float InlayInset = 5;

    public BoxStyle? Style { get; set => SetLook(ref field, value); }

    internal override bool HasLook => Style is not null;
    internal override Vector2 Overdraw => new(Style is { Shadow: true } ? 12 : 3);

    private protected virtual Color GroundColor => Style!.Fill;

    // Inside its corners, its edges and the reach of its shadow, a box is its ground colour alone.
    internal override SKRect FlatArea =>
        Style is not { } style ? SKRect.Empty : SKRect.Inflate(Bounds, -Inset(style), -Inset(style));

    internal override bool IsOpaqueInside => Style is not null && GroundColor.A == 255;

    internal override void Draw(SKCanvas canvas, Pen pen)
    {
        if (Style is not { } style)
            return;
        var box = Bounds;
        var radius = Math.Min(style.Radius, Math.Min(box.Width, box.Height) / 2);
        if (style.Shadow)
            DrawShadow(canvas, pen, radius);
        if (style.Fill.A > 0)
            canvas.DrawRoundRect(box, radius, radius, pen.Fill(GroundColor));
        if (style.Border.A > 0)
            canvas.DrawRoundRect(box, radius, radius, pen.Stroke(style.Border, style.BorderWidth));
        if (style.Inlay.A > 0)
        {
            var inner = Math.Max(2, radius - InlayInset);
            canvas.DrawRoundRect(SKRect.Inflate(box, -InlayInset, -InlayInset), inner, inner, pen.Stroke(style.Inlay, 1));
        }
    }

    private static float Inset(BoxStyle style) =>
        Math.Max(style.Radius, style.Shadow ? 12 : 0) + (style.Border.A > 0 ? style.BorderWidth : 0)
        + (style.Inlay.A > 0 ? InlayInset + 1 : 0) + 2;

    private void DrawShadow(SKCanvas canvas, Pen pen, float radius)
    {
        var box = Bounds;
        canvas.Save();
        // The middle is about to be covered, and blending it is most of a large shadow's cost. A plain rectangle is the
        // cheapest hole to leave, but would show through a faded box.
        if (pen.Opacity < 1)
        {
            using var hole = new SKRoundRect(box, radius);
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }
        else
        {
            canvas.ClipRect(SKRect.Inflate(box, -radius / 2 - 1, -radius / 2 - 1), SKClipOperation.Difference);
        }
        box.Offset(0, 2);
        canvas.DrawRoundRect(box, radius, radius, pen.Shadow(Color.Black.WithAlpha(0.22f)));
        canvas.Restore();
    }
}
