using SkiaSharp;

namespace Lumora.Platform;

/// <summary>A rectangle of device pixels, from the top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>
/// Draws a stage into a bitmap. It lists what is on screen, compares that with the last list, and repaints only the
/// areas in which they differ.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly Vector2 RowReach = new(400);

    private readonly Stage stage;
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly Pen pen;
    private List<Item> items = [];
    private List<Item> drawn = [];

    // Several rectangles rather than their union: the changes of a battle are spread over the screen, and their union is
    // most of it. Each is painted on its own under a plain clip, since Skia's edges come out a little different under a
    // clip of many rectangles.
    private readonly List<SKRectI> damage = [];

    /// <param name="density">Device pixels to a canvas unit.</param>
    public Renderer(Stage stage, float density = 1)
    {
        this.stage = stage;
        var (width, height) = ((int)(Stage.Width * density), (int)(Stage.Height * density));
        bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        pen = new Pen(stage.Pictures) { Density = density };
        damage.Add(bitmap.Info.Rect);
        stage.LookChanged = true;
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public nint Pixels => bitmap.GetPixels();
    public int RowBytes => bitmap.RowBytes;

    /// <summary>Whether a pixel's bytes run blue, green, red, alpha, or else red, green, blue, alpha.</summary>
    public bool IsBgra => bitmap.ColorType == SKColorType.Bgra8888;

    /// <summary>Brings the bitmap up to date. Gives the area that changed, or null when nothing did.</summary>
    public PixelArea? Draw()
    {
        stage.Pictures.CollectFinished();
        if (!stage.LookChanged)
            return null;
        stage.LayOut();
        stage.LookChanged = false;

        items.Clear();
        var toDevice = new Matrix3x2(pen.Density, 0, 0, -pen.Density, Width / 2f, Height / 2f);
        Collect(stage.Root, toDevice, 1, bitmap.Info.Rect);
        FindDamage();
        (items, drawn) = (drawn, items);
        if (damage.Count == 0)
            return null;

        var area = damage.Aggregate(SKRectI.Union);
        Repaint();
        damage.Clear();
        return new PixelArea(area.Left, area.Top, area.Width, area.Height);
    }

    public byte[] ToPng()
    {
        Draw();
        using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }

    private void Collect(Node node, Matrix3x2 parent, float opacity, SKRect clip)
    {
        opacity *= node.Opacity * node.StateOpacity;
        if (!node.Visible || opacity <= 0)
            return;
        var matrix = node.LocalToParent * parent;
        // Most of a long list is far out of view, and what is in a row stays near that row.
        if (node.Parent is GridView or StackView && !clip.IntersectsWith(Extent(matrix, node.ActualSize / 2 + RowReach)))
            return;
        if (node.HasLook
            && SKRect.Intersect(clip, Extent(matrix, node.ActualSize / 2 + node.Overdraw)) is { IsEmpty: false } area)
            items.Add(new Item(node, node.LookVersion, node.ActualSize, matrix, opacity, clip, area));
        if (node.ClipsChildren)
            clip = SKRect.Intersect(clip, Extent(matrix, node.ActualSize / 2));
        if (clip.IsEmpty)
            return;

        var children = node.Children;
        var first = children.Count - 1;
        while (first > 0 && children[first] is not { Visible: true, CoversCanvas: true, Opacity: 1 })
            first--;
        for (var i = Math.Max(0, first); i < children.Count; i++)
            Collect(children[i], matrix, opacity, clip);
    }

    private static SKRect Extent(Matrix3x2 m, Vector2 half)
    {
        var x = Math.Abs(m.M11) * half.X + Math.Abs(m.M21) * half.Y;
        var y = Math.Abs(m.M12) * half.X + Math.Abs(m.M22) * half.Y;
        return new SKRect(m.M31 - x, m.M32 - y, m.M31 + x, m.M32 + y);
    }

    /// <summary>Walks both lists in step; whatever is new, changed, gone or out of order is damage.</summary>
    private void FindDamage()
    {
        var next = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var before = items[i].Node.DrawIndex;
            items[i].Node.DrawIndex = i;
            if (before < next || before >= drawn.Count || drawn[before] != items[i])
            {
                Damage(items[i].Area);
                continue;
            }
            while (next < before)
                Damage(drawn[next++].Area);
            next++;
        }
        while (next < drawn.Count)
            Damage(drawn[next++].Area);
    }

    private void Damage(SKRect area) => Damage(SKRectI.Ceiling(area, outwards: true));

    /// <summary>Rectangles that overlap so much that their union is no larger than the two are painted as one.</summary>
    private void Damage(SKRectI area)
    {
        if (area.IsEmpty)
            return;
        for (var i = damage.Count - 1; i >= 0; i--)
        {
            var union = SKRectI.Union(area, damage[i]);
            if (PixelCount(union) > PixelCount(area) + PixelCount(damage[i]))
                continue;
            damage.RemoveAt(i);
            // The grown rectangle may now be worth joining to one that was passed over.
            (area, i) = (union, damage.Count);
        }
        damage.Add(area);
    }

    private static long PixelCount(SKRectI rect) => (long)rect.Width * rect.Height;

    private void Repaint()
    {
        stage.Pictures.BeginDrawing();
        foreach (var area in damage)
            Repaint(area);
    }

    private void Repaint(SKRect area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(new SKColor(0xF3, 0xEC, 0xDC));
        foreach (var item in drawn)
        {
            if (!item.Area.IntersectsWith(area))
                continue;
            var depth = canvas.Save();
            canvas.ClipRect(item.Clip);
            // Whole pixels keep text and edges from shimmering as they move; the flip gives Skia its downward y.
            var m = item.Matrix;
            canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, MathF.Round(m.M31), m.M12, -m.M22, MathF.Round(m.M32), 0, 0, 1));
            pen.Opacity = item.Opacity;
            DrawGuarded(item.Node);
            canvas.RestoreToCount(depth);
        }
        canvas.Restore();
    }

    private void DrawGuarded(Node node)
    {
        try
        {
            node.Draw(canvas, pen);
        }
        catch (Exception exception)
        {
            stage.Host.Fault(exception);
        }
    }

    private readonly record struct Item(
        Node Node, int Version, Vector2 Size, Matrix3x2 Matrix, float Opacity, SKRect Clip, SKRect Area);
}
