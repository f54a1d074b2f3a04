namespace Lumora.Art;

/// <summary>Paints colour washes, lit from the upper left, inside an ink line that swells and thins.</summary>
internal sealed partial class Brush(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public static Painting Picture(float width, float height, Action<Brush> paint) =>
        new(width, height, canvas => paint(new Brush(canvas)));

    /// <summary>A shaded wash inside an ink outline. Returns the form, to clip details to it.</summary>
    public Form Shape(Form form, SKColor colour, float line = 1)
    {
        Shade(form, colour);
        Outline(form, line, colour.Darker(0.84f));
        return form;
    }

    /// <summary>A shaded band along a spine; see <see cref="Form.Ribbon"/>.</summary>
    public Form Limb(Form spine, SKColor colour, params ReadOnlySpan<float> widths) => Shape(Form.Ribbon(spine, widths), colour);

    /// <summary>Each line as one stroke of the brush: pointed at both ends, in ink unless a colour is given.</summary>
    public void Stroke(Form lines, float width, SKColor? colour = null) =>
        Wash(Form.Ribbon(lines, width * 0.2f, width, width * 0.75f, 0), colour ?? Palette.Ink);

    /// <summary>Lines of even width, in ink unless a colour is given.</summary>
    public void Line(Form lines, float width, SKColor? colour = null)
    {
        using var paint = NewPaint(colour ?? Palette.Ink);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(lines.Path, paint);
    }

    /// <summary>A fine line all round, pressed harder in the middle of each long curve.</summary>
    public void Outline(Form form, float weight, SKColor colour)
    {
        if (weight <= 0)
            return;
        Line(form, weight * (IsLoose ? 0.7f : 0.95f), colour.Thinned(IsLoose ? 0.7f : 1));
        using var curves = LongCurves(form.Path);
        if (curves.IsEmpty)
            return;
        ReadOnlySpan<float> pressure = IsLoose
            ? [weight * 0.8f, weight * 3.8f, weight * 1.2f, weight * 2, 0]
            : [weight * 0.5f, weight * 2.3f, weight * 1.6f, weight * 0.4f];
        Wash(Form.Ribbon(curves, pressure), colour);
    }

    public void Dot(float x, float y, float radius, SKColor colour)
    {
        using var paint = NewPaint(colour);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Moves the origin until the scope is disposed. A negative scale mirrors left and right.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, Math.Abs(scale));
        return scope;
    }

    /// <summary>Keeps the paint within a form until the scope is disposed.</summary>
    public Scope Inside(Form form)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(form.Path, antialias: true);
        return scope;
    }

    /// <summary>Paints something and then its mirror image about a vertical axis.</summary>
    public void Mirrored(Action paint, float axis = 0)
    {
        paint();
        using (At(2 * axis, 0, -1))
            paint();
    }

    private static SKPaint NewPaint(SKColor colour) => new() { IsAntialias = true, Color = colour };

    private static SKPath LongCurves(SKPath path)
    {
        const float shortest = 13;
        using var curves = new SKPathBuilder();
        var points = new SKPoint[4];
        using var segments = path.CreateRawIterator();
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            var end = verb switch { SKPathVerb.Cubic => 3, SKPathVerb.Quad => 2, _ => 0 };
            if (SKPoint.Distance(points[0], points[end]) < shortest)
                continue;
            curves.MoveTo(points[0]);
            if (verb == SKPathVerb.Cubic)
                curves.CubicTo(points[1], points[2], points[3]);
            else
                curves.QuadTo(points[1], points[2]);
        }
        return curves.Detach();
    }

    public readonly struct Scope(SKCanvas canvas, int saveCount) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(saveCount);
    }
}
