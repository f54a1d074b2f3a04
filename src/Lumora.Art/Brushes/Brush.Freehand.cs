namespace Lumora.Art;

// The looser manner in which wild creatures are painted: wet washes under a broken line.
internal sealed partial class Brush
{
    private bool IsLoose { get; init; }

    /// <summary>Paints with a loose brush, then drops ink into the wet figure and lets its edge bleed into the paper.</summary>
    public void Freehand(SKColor bleed, Action<Brush> paint)
    {
        using var halo = SKImageFilter.CreateDropShadow(0, 0, 3.5f, 3.5f, bleed);
        using var layer = new SKPaint { ImageFilter = halo };
        canvas.SaveLayer(layer);
        paint(new Brush(canvas) { IsLoose = true });
        using var splash = new SKPaint { Shader = Grain.Splash, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(splash);
        canvas.Restore();
    }

    /// <summary>Pale in the middle, with the pigment drawn to the rim as it dries.</summary>
    private void Pool(Form form, SKColor colour, float size)
    {
        Fade(form, colour, colour.Lighter(0.22f));
        if (size < 14)
            return;
        using var inside = Inside(form);
        Line(form, Math.Min(size * 0.3f, 15), colour.Darker(0.6f).Thinned(0.16f));
    }
}
