namespace Lumora.Art;

internal sealed partial class Brush
{
    private static readonly SKColor Shadow = Palette.Rgb(0x2B2A45);

    /// <summary>Flat colour without an outline. Softness blurs the edge, which is slow on large forms.</summary>
    public void Wash(Form form, SKColor colour, float softness = 0)
    {
        using var paint = NewPaint(colour);
        using var blur = softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness) : null;
        paint.MaskFilter = blur;
        canvas.DrawPath(form.Path, paint);
    }

    /// <summary>A wash that passes through the colours from the top of the form to its bottom.</summary>
    public void Fade(Form form, params SKColor[] colours)
    {
        var box = form.Path.TightBounds;
        Fill(form, SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colours, SKShaderTileMode.Clamp));
    }

    /// <summary>A round bloom of colour that thins to nothing at its radius.</summary>
    public void Glow(float x, float y, float radius, SKColor colour)
    {
        SKColor[] colours = [colour, colour.Thinned(0.62f), colour.Thinned(0.2f), colour.Thinned(0)];
        Fill(Form.Circle(x, y, radius), SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp));
    }

    /// <summary>A wash with volume and no outline: paler towards the light, the pigment pooling along the far edge.</summary>
    public void Shade(Form form, SKColor colour)
    {
        var box = form.Path.TightBounds;
        var size = Math.Min(box.Width, box.Height);
        if (IsLoose)
        {
            Pool(form, colour, size);
            return;
        }
        var rightwards = canvas.TotalMatrix.ScaleX < 0 ? -1 : 1;
        var lit = new SKPoint(box.MidX - rightwards * box.Width / 4, box.Top);
        var unlit = new SKPoint(box.MidX + rightwards * box.Width / 4, box.Bottom);
        SKColor[] colours = [colour.Lighter(0.16f), colour, colour.Mix(Shadow, 0.13f)];
        Fill(form, SKShader.CreateLinearGradient(lit, unlit, colours, SKShaderTileMode.Clamp));
        if (size < 14)
            return;

        // Full grain on a pale wash would look like dirt.
        using var grain = NewPaint(SKColors.Black.WithAlpha(colour.Alpha).Thinned(colour.Green > 220 ? 0.4f : 1));
        grain.Shader = Grain.Mottle;
        canvas.DrawPath(form.Path, grain);

        var depth = Math.Min(size * 0.1f, 6);
        using var beyond = new SKPath(form.Path);
        beyond.Offset(-rightwards * depth, -depth * 0.8f);
        beyond.FillType = SKPathFillType.InverseWinding;
        using var inside = Inside(form);
        Wash(beyond, Shadow.Mix(colour, 0.25f).Thinned(0.13f * colour.Alpha / 255));
        beyond.Offset(-rightwards * depth, -depth * 0.8f);
        Wash(beyond, Shadow.Mix(colour, 0.25f).Thinned(0.07f * colour.Alpha / 255));
    }

    /// <summary>Thins away what is painted between two heights, as a wash runs out on the paper.</summary>
    public void Dissolving(float fromY, float toY, Action paint)
    {
        canvas.SaveLayer();
        paint();
        SKColor[] colours = [SKColors.Transparent, SKColors.Black];
        using var shader = SKShader.CreateLinearGradient(new(0, fromY), new(0, toY), colours, SKShaderTileMode.Clamp);
        using var eraser = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstOut };
        canvas.DrawRect(canvas.LocalClipBounds with { Top = fromY }, eraser);
        canvas.Restore();
    }

    private void Fill(Form form, SKShader shader)
    {
        using var paint = NewPaint(SKColors.Black);
        using (shader)
            paint.Shader = shader;
        canvas.DrawPath(form.Path, paint);
    }
}
