using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>
/// Paints one frame of an effect, at a progress <c>t</c> from 0 to 1. To be quick it only stamps shapes made beforehand,
/// in flat colour.
/// </summary>
internal sealed partial class Moment(SKCanvas canvas, float t) : IDisposable
{
    private static readonly SKColor Ember = Rgb(0xD8401E);
    private static readonly SKColor Blaze = Rgb(0xFFC23C);
    private static readonly SKColor Sap = Rgb(0x3F9A4A);
    private static readonly SKColor Sea = Rgb(0x2C74B8);
    private static readonly SKColor Frost = Rgb(0xB4E6FA);
    private static readonly SKColor Soil = Rgb(0x86643E);
    private static readonly SKColor Gloom = Rgb(0x46266C);
    private static readonly SKColor Violet = Rgb(0x9A62E0);
    private static readonly SKColor Venom = Rgb(0x86B02C);
    private static readonly SKColor Amber = Rgb(0xE0A018);

    private static readonly Form Crescent = "M-100 14Q0-40 100 14Q0-12-100 14Z";
    private static readonly Form Tongue = "M0 0C-16 0-17-14-10-25L-6-17C-8-30 4-34 2-48C13-36 7-28 10-20L14-26C19-10 14 0 0 0Z";
    private static readonly Form Shard = "M0-30L7-6L0 6L-7-6Z";
    private static readonly Form Star = "M0-14L4-4L14 0L4 4L0 14L-4 4L-14 0L-4-4Z";
    private static readonly Form Leaf = "M0 12C-12 4-8-8 0-16C8-8 12 4 0 12Z";
    private static readonly Form Drop = "M0 14C-14-8-6-12 0-12C6-12 14-8 0 14Z";
    private static readonly Form Boulder = "M-30-6L-16-26L12-30L30-10L26 18L2 30L-24 20Z";
    private static readonly Form Facet = "M-27-6L-15-23L11-27L16-8L-6 6Z";
    private static readonly Form Puff =
        "M-44 14C-64 8-54-16-38-12C-38-34-8-38-2-20C10-30 30-20 26-6C42-10 52 4 70 2C52 24-10 26-44 14Z";
    private static readonly Form Curl = Form.Ribbon("M-2-20C4-2-16 4-22-6Q-22-15-12-13M26-6Q20 8 4 6", 1, 4, 3, 0);
    private static readonly Form Bolt =
        "M14-150L4-122L20-104L34-100L42-74L30-94L16-96L6-70L16-48L2-26L0 0L-8-28L2-48" +
        "L-8-62L-22-54L-32-28L-27-60L-8-74L4-100L-10-120Z";

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public void Dispose() => paint.Dispose();

    /// <summary>The progress through a stretch of the effect, held at 0 before it and at 1 after.</summary>
    private float During(float start, float length) => Math.Clamp((t - start) / length, 0, 1);

    /// <summary>The progress of one of several things that take turns round a loop.</summary>
    private float Turn(int index, int count) => (t + (float)index / count) % 1;

    private static float Rush(float progress) => 1 - MathF.Pow(1 - progress, 3);

    /// <summary>An opacity that comes at once, holds, and is gone by the end.</summary>
    private static float Life(float progress) => Math.Min(1, Math.Min(progress * 12, (1 - progress) * 3));

    private static float Swell(float progress) => Math.Max(0, MathF.Sin(progress * MathF.PI));

    /// <summary>A fixed number from -1 to 1 for each index, neighbours lying far apart.</summary>
    private static float Scatter(int index) => (index * 0.618f + 0.3f) % 1 * 2 - 1;

    private void Stamp(Form form, float x, float y, float scale, float degrees, SKColor colour, float opacity)
    {
        if (opacity <= 0.01f)
            return;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, Math.Abs(scale));
        canvas.DrawPath(form.Path, Pigment(colour, opacity));
        canvas.Restore();
    }

    /// <summary>A shape with a bright core, which shows on light and dark grounds alike.</summary>
    private void Lit(Form form, float x, float y, float scale, float degrees, SKColor rim, SKColor core, float opacity)
    {
        Stamp(form, x, y, scale, degrees, rim, opacity);
        Stamp(form, x, y, scale * 0.6f, degrees, core, opacity);
    }

    private void Ring(float x, float y, float across, float down, float width, SKColor colour, float opacity)
    {
        if (opacity > 0.01f)
            canvas.DrawOval(x, y, across, down, Pigment(colour, opacity, width));
    }

    /// <summary>Pieces flying outwards from a point.</summary>
    private void Burst(Form piece, float x, float y, int count, float reach, SKColor colour, float progress, float scale = 0.7f)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = (i + 0.3f * Scatter(i)) * MathF.Tau / count;
            var distance = reach * Rush(progress) * (0.82f + 0.18f * Scatter(i + 3));
            var (sine, cosine) = MathF.SinCos(angle);
            Stamp(piece, x + sine * distance, y - cosine * distance, scale * (1 - progress / 2), float.RadiansToDegrees(angle),
                colour, Life(progress));
        }
    }

    private void Cloud(float x, float y, float scale, SKColor colour, SKColor curl, float opacity)
    {
        Stamp(Puff, x, y, scale, 0, colour, opacity);
        Stamp(Curl, x, y, scale, 0, curl, opacity);
    }

    private SKPaint Pigment(SKColor colour, float opacity, float lineWidth = 0)
    {
        paint.Color = colour.Thinned(Math.Clamp(opacity, 0, 1));
        paint.IsStroke = lineWidth > 0;
        paint.StrokeWidth = lineWidth;
        return paint;
    }
}
