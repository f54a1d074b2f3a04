using SkiaSharp;

namespace Lumora.Platform;

/// <summary>Text with colour tags. It wraps to its width, and shrinks where it would not fit: it is never cut.</summary>
public sealed class TextView : Node
{
    private const float SmallestSize = 10;
    private const float LeastOnDark = 0.66f;

    private TextBlock? block;

    public string Text { get; set => SetContent(ref field, value ?? ""); } = "";
    public float FontSize { get; set => SetContent(ref field, value); } = 24;
    public bool Wraps { get; set => SetContent(ref field, value); } = true;
    public bool IsBold { get; set => SetContent(ref field, value); }
    public Color Color { get; set => SetLook(ref field, value); } = Color.Black;
    public Color Outline { get; set => SetLook(ref field, value); }
    public Align TextAlign { get; set => SetLook(ref field, value); } = Align.Start;

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => RichText.Strip(Text);

    /// <summary>The size that the text is drawn at after shrinking, as of the last layout.</summary>
    public float FittedSize => Fitted().FontSize;

    internal override bool HasLook => Text != "";
    internal override Vector2 Overdraw => new(5);

    internal override void Draw(SKCanvas canvas, Pen pen)
    {
        var fitted = Fitted();
        canvas.Translate(ContentCenter.X, -ContentCenter.Y - fitted.Size.Y / 2);
        foreach (var run in fitted.Runs)
        {
            var x = Side(TextAlign) * (ContentSize.X - run.LineWidth) / 2 - run.LineWidth / 2;
            var (ink, outline) = Legible(run.Color);
            if (outline.A > 0)
                canvas.DrawText(run.Glyphs, x, 0, pen.Stroke(outline, MathF.Ceiling(fitted.FontSize / 7)));
            canvas.DrawText(run.Glyphs, x, 0, pen.Fill(ink));
        }
    }

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = BlockAt(FontSize, maxWidth).Size;
        return size with { X = Math.Min(size.X, maxWidth) };
    }

    /// <summary>Tags know nothing of the ground, so a tagged colour is adapted to what the text's own colour implies.</summary>
    private (Color Ink, Color Outline) Legible(Color? tagged)
    {
        if (tagged is not { } color)
            return (Color, Outline);
        var onDark = Color.Lightness > 0.6f;
        if (onDark)
            return (color.Toward(Color.White, LiftFor(color.Lightness)), Outline);
        return color.Lightness > 0.75f ? (color, Color.Hex(0x23262B)) : (color.Toward(Color.Black, 0.14f), Outline);
    }

    /// <summary>The share of white that brings a colour up to the least lightness that reads on a dark ground.</summary>
    private static float LiftFor(float lightness) => lightness < LeastOnDark ? (LeastOnDark - lightness) / (1 - lightness) : 0;

    private TextBlock Fitted()
    {
        var room = ContentSize + new Vector2(0.5f);
        if (block is not null && block.FittedTo == room)
            return block;
        var fitted = BlockAt(FontSize, room.X);
        while ((fitted.Size.X > room.X || fitted.InkHeight > room.Y) && fitted.FontSize > SmallestSize)
            fitted = BlockAt(fitted.FontSize - 1, room.X);
        fitted.FittedTo = room;
        return fitted;
    }

    private TextBlock BlockAt(float size, float maxWidth)
    {
        var width = Wraps ? maxWidth : float.PositiveInfinity;
        if (block is null || block.FontSize != size || !block.BreaksAlikeAt(width))
        {
            block?.Dispose();
            block = new TextBlock(Text, size, IsBold, width);
        }
        return block;
    }

    private void SetContent<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        block?.Dispose();
        block = null;
        SetLayout(ref property, value);
    }
}
