namespace Lumora.Art;

/// <summary>An outline or a set of lines to paint. SVG path data and Skia paths both convert to it.</summary>
internal readonly record struct Form(SKPath Path)
{
    public static implicit operator Form(SKPath path) => new(path);

    public static implicit operator Form(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException("Bad path data: " + svg));

    public static Form Oval(float x, float y, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path.Detach();
    }

    public static Form Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>Completes an open half outline, which starts and ends on the axis, with its mirror image.</summary>
    public static Form Symmetric(Form half, float axis = 0)
    {
        using var mirrored = new SKPath(half.Path);
        mirrored.Transform(SKMatrix.CreateScale(-1, 1, axis, 0));
        using var reversed = new SKPathBuilder();
        reversed.ReverseAddPath(mirrored);
        using var whole = new SKPathBuilder(half.Path);
        whole.AddPath(reversed.Detach(), SKPathAddMode.Extend);
        whole.Close();
        return whole.Detach();
    }

    /// <summary>A band along each line of the spine, passing evenly through the widths: a tail, a limb, a sash.</summary>
    public static Form Ribbon(Form spine, params ReadOnlySpan<float> widths)
    {
        using var band = new SKPathBuilder();
        using var measure = new SKPathMeasure(spine.Path, false, 4);
        do
        {
            var length = measure.Length;
            var steps = Math.Clamp((int)(length / 2.5f), 8, 120);
            var edge = new SKPoint[2 * steps + 2];
            for (var step = 0; step <= steps; step++)
            {
                measure.GetPositionAndTangent(length * step / steps, out var at, out var heading);
                var half = WidthAt(widths, (float)step / steps) / 2;
                var side = new SKPoint(-heading.Y * half, heading.X * half);
                edge[step] = at + side;
                edge[^(step + 1)] = at - side;
            }
            band.AddPoly(edge);
        }
        while (measure.NextContour());
        return band.Detach();
    }

    /// <summary>This outline broken into tufts of fur or leaves. Draw it clockwise for the tufts to stand outwards.</summary>
    public Form Shaggy(float tuft)
    {
        using var fur = new SKPathBuilder();
        using var measure = new SKPathMeasure(Path, true);
        var count = Math.Max(3, (int)(measure.Length / (tuft * 2.2f)));
        var stride = measure.Length / count;
        var root = measure.GetPosition(0);
        fur.MoveTo(root);
        for (var i = 1; i <= count; i++)
        {
            var next = measure.GetPosition(stride * (i == count ? i : i + 0.25f * MathF.Sin(i * 2.4f)));
            var along = next - root;
            var reach = 0.42f + 0.16f * MathF.Sin(i * 1.7f);
            var outward = new SKPoint(along.Y * reach, -along.X * reach);
            var middle = new SKPoint(root.X + along.X / 2, root.Y + along.Y / 2);
            var tip = (along.Y > 0 ? next : root) + outward;
            fur.QuadTo(along.Y > 0 ? middle + new SKPoint(outward.X * 0.2f, outward.Y * 0.2f) : root, tip);
            fur.QuadTo(along.Y > 0 ? next : middle + new SKPoint(outward.X * 0.2f, outward.Y * 0.2f), next);
            root = next;
        }
        fur.Close();
        return fur.Detach();
    }

    public Form Union(Form other) => Path.Op(other.Path, SKPathOp.Union) ?? Path;

    /// <summary>Evenly spaced points along the first line, each with the line's heading there in degrees.</summary>
    public IEnumerable<(float X, float Y, float Degrees)> Along(int count)
    {
        using var measure = new SKPathMeasure(Path);
        for (var i = 0; i < count; i++)
        {
            measure.GetPositionAndTangent(measure.Length * (i + 0.5f) / count, out var at, out var heading);
            yield return (at.X, at.Y, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
        }
    }

    /// <summary>The Catmull-Rom curve from b to c, which leaves no corner towards the knots a before and d after.</summary>
    public static float Curve(float a, float b, float c, float d, float t) =>
        b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;

    private static float WidthAt(ReadOnlySpan<float> widths, float progress)
    {
        var last = widths.Length - 1;
        var index = (int)(progress * last);
        var t = progress * last - index;
        var (a, b) = (widths[Math.Max(index - 1, 0)], widths[index]);
        var (c, d) = (widths[Math.Min(index + 1, last)], widths[Math.Min(index + 2, last)]);
        return Math.Max(0, Curve(a, b, c, d, t));
    }
}
