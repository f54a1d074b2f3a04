namespace Lumora.Art;

/// <summary>
/// A landscape being painted, back to front. This file holds the washes and strokes; the other parts hold the motifs.
/// A motif stands on the (x, y) it is given, and a depth runs from 0 (the horizon) to 1 (the foreground).
/// </summary>
internal sealed partial class Landscape(SKCanvas canvas, SKPaint paint, SKSize size, Mood mood, int seed)
{
    private readonly Random random = new(seed);

    public float Width => size.Width;

    public float Height => size.Height;

    public Mood Mood { get; set; } = mood;

    /// <summary>For the made objects that stand in the scenery.</summary>
    public Brush Brush { get; } = new(canvas);

    public static Painting Picture(SKSize size, Mood mood, int seed, Action<Landscape> compose) =>
        new(size.Width, size.Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            canvas.Save();
            canvas.ClipRect(SKRect.Create(size));
            compose(new Landscape(canvas, paint, size, mood, seed));
            canvas.Restore();
        });

    public float Any(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public float Spread(float reach) => Any(-reach, reach);

    /// <summary>Paints in a frame of its own; a negative scale mirrors it.</summary>
    public void At(float x, float y, float scale, Action draw, float degrees = 0)
    {
        using (Brush.At(x, y, scale, degrees))
            draw();
    }

    public static SKPoint[] Trace(int steps, Func<float, SKPoint> at)
    {
        var points = new SKPoint[steps + 1];
        for (var i = 0; i <= steps; i++)
            points[i] = at(i / (float)steps);
        return points;
    }

    /// <summary>A smooth line through x, y pairs.</summary>
    public static SKPoint[] Through(params float[] xy)
    {
        var last = xy.Length / 2 - 1;
        return Trace(last * 8, t =>
        {
            var span = Math.Min((int)(t * last), last - 1);
            var u = t * last - span;
            float Along(int axis)
            {
                float Knot(int offset) => xy[Math.Clamp(span + offset, 0, last) * 2 + axis];
                return Form.Curve(Knot(-1), Knot(0), Knot(1), Knot(2), u);
            }
            return new(Along(0), Along(1));
        });
    }

    /// <summary>The same line made to wander from side to side, as a river, a shore or a crack does.</summary>
    public SKPoint[] Wandering(SKPoint[] line, float reach, float turns)
    {
        var phase = Any(0, 900);
        return Trace((line.Length - 1) * 4, t =>
        {
            var index = Math.Min((int)(t * (line.Length - 1)), line.Length - 2);
            var (along, share) = (line[index + 1] - line[index], t * (line.Length - 1) - index);
            var aside = reach * Grain.Rough(phase + t * turns) / along.Length;
            return line[index] + new SKPoint(along.X * share - along.Y * aside, along.Y * share + along.X * aside);
        });
    }

    public static SKPoint[] Corners(params float[] xy) =>
        [.. Enumerable.Range(0, xy.Length / 2).Select(i => new SKPoint(xy[i * 2], xy[i * 2 + 1]))];

    /// <summary>The upper half of a circle, from left to right.</summary>
    public static SKPoint[] Arc(float x, float y, float radius) =>
        Trace(32, t => new(x - radius * MathF.Cos(t * MathF.PI), y - radius * MathF.Sin(t * MathF.PI)));

    /// <summary>An uneven ellipse, starting at its right end and going round by the bottom.</summary>
    public SKPoint[] Blob(float x, float y, float rx, float ry, float roughness = 0.2f)
    {
        var phase = Any(0, 900);
        return Trace(Math.Clamp((int)rx, 16, 120), t =>
        {
            var (sin, cos) = MathF.SinCos(t * MathF.Tau);
            var reach = 1 + roughness * float.Lerp(Grain.Rough(phase + t * 7), Grain.Rough(phase + t * 7 - 7), t);
            return new(x + cos * rx * reach, y + sin * ry * reach);
        });
    }

    public void Fill(ReadOnlySpan<SKPoint> outline, SKColor colour)
    {
        using var path = PathOf(outline, closed: true);
        canvas.DrawPath(path, Loaded(colour));
    }

    /// <summary>Fills with colours that follow each other evenly from one height to another.</summary>
    public void Wash(ReadOnlySpan<SKPoint> outline, float top, float bottom, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp);
        using var path = PathOf(outline, closed: true);
        canvas.DrawPath(path, Loaded(SKColors.Black, shader));
    }

    public void Band(float top, float bottom, params SKColor[] colours) =>
        Wash(Corners(0, top, Width, top, Width, bottom, 0, bottom), top, bottom, colours);

    /// <summary>A flat colour inside an ink outline.</summary>
    public void Shape(ReadOnlySpan<SKPoint> outline, SKColor colour, float lineWidth = 1)
    {
        using var path = PathOf(outline, closed: true);
        canvas.DrawPath(path, Loaded(colour));
        canvas.DrawPath(path, Loaded(Mood.Ink.Thinned(0.8f), lineWidth: lineWidth));
    }

    public void Block(float x, float y, float width, float height, SKColor colour, float lineWidth = 1)
    {
        var (left, right) = (x - width / 2, x + width / 2);
        Shape(Corners(left, y, left, y - height, right, y - height, right, y), colour, lineWidth);
    }

    public void Line(float x0, float y0, float x1, float y1, float width, SKColor colour) =>
        canvas.DrawLine(x0, y0, x1, y1, Loaded(colour, lineWidth: width));

    public void Line(ReadOnlySpan<SKPoint> points, float width, SKColor colour)
    {
        using var path = PathOf(points, closed: false);
        canvas.DrawPath(path, Loaded(colour, lineWidth: width));
    }

    public void Dab(float x, float y, float rx, float ry, SKColor colour) => canvas.DrawOval(x, y, rx, ry, Loaded(colour));

    public void Ring(float x, float y, float rx, float ry, float width, SKColor colour) =>
        canvas.DrawOval(x, y, rx, ry, Loaded(colour, lineWidth: width));

    /// <summary>A brush stroke that swells in the middle and lifts at both ends.</summary>
    public void Stroke(ReadOnlySpan<SKPoint> spine, float width, SKColor colour)
    {
        var phase = Any(0, 900);
        Fill(Ribbon(spine, t => width * 4 * t * (1 - t) * (1 + 0.6f * Grain.Smooth(phase + t * 7))), colour);
    }

    /// <summary>A stroke that narrows steadily, as a trunk or a blade of grass does.</summary>
    public void Taper(ReadOnlySpan<SKPoint> spine, float from, float to, SKColor colour) =>
        Fill(Ribbon(spine, t => float.Lerp(from, to, t)), colour);

    public void Glow(float x, float y, float rx, float ry, SKColor colour)
    {
        using var at = Brush.At(x, y);
        canvas.Scale(rx, ry);
        Brush.Glow(0, 0, 1, colour);
    }

    /// <summary>The last step of a full picture: pigment settling unevenly into the paper.</summary>
    public void Dry() => canvas.DrawRect(SKRect.Create(size), Loaded(SKColors.Black, Grain.Paper));

    private static SKPoint[] Ribbon(ReadOnlySpan<SKPoint> spine, Func<float, float> widthAt)
    {
        var last = spine.Length - 1;
        var outline = new SKPoint[spine.Length * 2];
        for (var i = 0; i <= last; i++)
        {
            var along = spine[Math.Min(i + 1, last)] - spine[Math.Max(i - 1, 0)];
            var half = widthAt(i / (float)last) / 2 / MathF.Max(along.Length, 0.001f);
            var across = new SKPoint(-along.Y * half, along.X * half);
            outline[i] = spine[i] + across;
            outline[^(i + 1)] = spine[i] - across;
        }
        return outline;
    }

    private static SKPath PathOf(ReadOnlySpan<SKPoint> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, closed);
        return builder.Detach();
    }

    private SKPaint Loaded(SKColor colour, SKShader? shader = null, float lineWidth = 0)
    {
        paint.Color = colour;
        paint.Shader = shader;
        paint.IsStroke = lineWidth > 0;
        paint.StrokeWidth = lineWidth;
        return paint;
    }
}
