using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Platform;

/// <summary>A rectangle of device pixels, from the top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>
/// Draws a stage into a bitmap. It lists what is on screen, compares that with the last list, and repaints only the
/// areas in which they differ. When a list has only scrolled, the pixels it already painted are moved instead.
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
    private List<Window> windows = [];
    private List<Window> shownWindows = [];

    // Several rectangles rather than their union: the changes of a battle are spread over the screen, and their union is
    // most of it. Each is painted on its own under a plain clip, since Skia's edges come out a little different under a
    // clip of many rectangles.
    private readonly List<SKRectI> damage = [];
    private Shift shifted;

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
        windows.Clear();
        var toDevice = new Matrix3x2(pen.Density, 0, 0, -pen.Density, Width / 2f, Height / 2f);
        Collect(stage.Root, toDevice, 1, bitmap.Info.Rect);
        shifted = ShiftScrolled();
        FindDamage();
        (items, drawn) = (drawn, items);
        (windows, shownWindows) = (shownWindows, windows);
        if (damage.Count == 0)
            return null;

        var area = damage.Aggregate(SKRectI.Union);
        if (shifted.By != default)
            area.Union(shifted.Moved);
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
        {
            var start = items.Count;
            Collect(children[i], matrix, opacity, clip);
            if (node is ScrollView view && children[i] == view.Content)
                windows.Add(new Window(view, start, items.Count, view.Content.LocalToParent * matrix, clip));
        }
    }

    private static SKRect Extent(Matrix3x2 m, Vector2 half)
    {
        var x = Math.Abs(m.M11) * half.X + Math.Abs(m.M21) * half.Y;
        var y = Math.Abs(m.M12) * half.X + Math.Abs(m.M22) * half.Y;
        return new SKRect(m.M31 - x, m.M32 - y, m.M31 + x, m.M32 + y);
    }

    /// <summary>
    /// Moves the pixels of the largest window whose content has moved by whole pixels, and nothing else about it. That is
    /// sound only where what lies behind the content is one flat colour; what lies over it is painted again.
    /// </summary>
    private Shift ShiftScrolled()
    {
        var (best, bestArea) = (default(Shift), 0f);
        foreach (var now in windows)
        {
            var before = shownWindows.Find(shown => shown.View == now.View);
            if (before.View is null || before.Viewport != now.Viewport || !SameLinear(before.Content, now.Content))
                continue;
            var by = Vector2.Round(now.Content.Translation) - Vector2.Round(before.Content.Translation);
            var inner = SKRectI.Intersect(Inside(now.Viewport), bitmap.Info.Rect);
            var kept = SKRectI.Intersect(inner, Offset(inner, by));
            if (by == Vector2.Zero || kept.IsEmpty || kept.Width * kept.Height <= bestArea || !IsFlatBehind(before, inner))
                continue;
            (best, bestArea) = (new Shift(before.Start, before.End, by, kept, before.Viewport), kept.Width * kept.Height);
        }
        if (bestArea == 0)
            return default;

        MovePixels(best.Moved, best.By);
        var window = SKRectI.Intersect(SKRectI.Ceiling(best.Viewport, outwards: true), bitmap.Info.Rect);
        var moved = best.Moved;
        Damage(window with { Bottom = moved.Top });
        Damage(window with { Top = moved.Bottom });
        Damage(new SKRectI(window.Left, moved.Top, moved.Left, moved.Bottom));
        Damage(new SKRectI(moved.Right, moved.Top, window.Right, moved.Bottom));
        // What is drawn over the content was moved along with it, and belongs where it was.
        for (var i = best.End; i < drawn.Count; i++)
        {
            if (!drawn[i].Area.IntersectsWith(window))
                continue;
            Damage(SKRect.Intersect(drawn[i].Area, window));
            Damage(SKRect.Intersect(Offset(drawn[i].Area, best.By), window));
        }
        return best;
    }

    /// <summary>Whether the items drawn before a window's content leave one colour all over it.</summary>
    private bool IsFlatBehind(Window window, SKRectI inner)
    {
        var isFlat = true;
        for (var i = 0; i < window.Start; i++)
        {
            var item = drawn[i];
            if (!item.Area.IntersectsWith(inner))
                continue;
            if (!Covers(item, inner))
                isFlat = false;
            // An opaque ground hides whatever was uneven beneath it.
            else if (item.Node.IsOpaqueInside && item.Opacity >= 1)
                isFlat = true;
        }
        return isFlat;
    }

    private static bool Covers(Item item, SKRectI inner)
    {
        var m = item.Matrix;
        if (m.M12 != 0 || m.M21 != 0 || !item.Clip.Contains(inner))
            return false;
        var flat = item.Node.FlatArea;
        var (center, scale) = (Vector2.Round(m.Translation), new Vector2(Math.Abs(m.M11), Math.Abs(m.M22)));
        var topLeft = center + new Vector2(flat.Left, flat.Top) * scale;
        var bottomRight = center + new Vector2(flat.Right, flat.Bottom) * scale;
        return new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y).Contains(inner);
    }

    /// <summary>
    /// Copies a block of pixels from where it was to <paramref name="to"/>. Bands no taller than the move never overlap their
    /// source, and they go in the order that reads each row before it is written over.
    /// </summary>
    private void MovePixels(SKRectI to, Vector2 by)
    {
        var (dx, dy) = ((int)by.X, (int)by.Y);
        if (dy == 0)
        {
            MoveSideways(to, dx);
            return;
        }
        using var pixels = bitmap.PeekPixels();
        var band = Math.Abs(dy);
        for (var done = 0; done < to.Height; done += band)
        {
            var rows = Math.Min(band, to.Height - done);
            var y = dy < 0 ? to.Top + done : to.Bottom - done - rows;
            var info = new SKImageInfo(to.Width, rows, bitmap.ColorType, bitmap.AlphaType);
            pixels.ReadPixels(info, Pixels + y * RowBytes + to.Left * 4, RowBytes, to.Left - dx, y - dy);
        }
    }

    private void MoveSideways(SKRectI to, int dx)
    {
        var row = new byte[to.Width * 4];
        for (var y = to.Top; y < to.Bottom; y++)
        {
            Marshal.Copy(Pixels + y * RowBytes + (to.Left - dx) * 4, row, 0, row.Length);
            Marshal.Copy(row, 0, Pixels + y * RowBytes + to.Left * 4, row.Length);
        }
    }

    /// <summary>Walks both lists in step; whatever is new, changed, gone or out of order is damage.</summary>
    private void FindDamage()
    {
        var next = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var before = items[i].Node.DrawIndex;
            items[i].Node.DrawIndex = i;
            if (before < next || before >= drawn.Count || !IsUnchanged(before, items[i]))
            {
                Damage(items[i].Area);
                continue;
            }
            while (next < before)
                Damage(AreaBefore(next++));
            next++;
        }
        while (next < drawn.Count)
            Damage(AreaBefore(next++));
    }

    private bool IsUnchanged(int index, Item now)
    {
        var before = drawn[index];
        if (index < shifted.Start || index >= shifted.End)
            return before == now;
        // Drawing rounds the place to whole pixels, so an item whose rounded place moved with its pixels looks the same. One
        // cut by the edge of the window is drawn anew: Skia's blurs and edges depend a little on where the clip falls.
        return before.Node == now.Node && before.Version == now.Version && before.Size == now.Size
            && before.Opacity == now.Opacity && SameLinear(before.Matrix, now.Matrix)
            && Vector2.Round(before.Matrix.Translation) + shifted.By == Vector2.Round(now.Matrix.Translation)
            && IsNear(Offset(before.Area, shifted.By), now.Area)
            && (before.Clip == now.Clip || IsNear(Offset(before.Clip, shifted.By), now.Clip));
    }

    /// <summary>Where the pixels of an item of the last list now are.</summary>
    private SKRect AreaBefore(int index) => index >= shifted.Start && index < shifted.End
        ? SKRect.Intersect(Offset(drawn[index].Area, shifted.By), shifted.Moved)
        : drawn[index].Area;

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

    private static bool IsNear(SKRect a, SKRect b) =>
        Math.Abs(a.Left - b.Left) < 0.01f && Math.Abs(a.Top - b.Top) < 0.01f
        && Math.Abs(a.Right - b.Right) < 0.01f && Math.Abs(a.Bottom - b.Bottom) < 0.01f;

    private static bool SameLinear(Matrix3x2 a, Matrix3x2 b) =>
        a.M11 == b.M11 && a.M12 == b.M12 && a.M21 == b.M21 && a.M22 == b.M22;

    private static SKRect Offset(SKRect rect, Vector2 by) =>
        SKRect.Create(rect.Left + by.X, rect.Top + by.Y, rect.Width, rect.Height);

    private static SKRectI Offset(SKRectI rect, Vector2 by) =>
        SKRectI.Create(rect.Left + (int)by.X, rect.Top + (int)by.Y, rect.Width, rect.Height);

    /// <summary>The whole pixels whose centres lie inside, that is those that a clip to the rectangle lets through.</summary>
    private static SKRectI Inside(SKRect rect) =>
        new((int)MathF.Ceiling(rect.Left), (int)MathF.Ceiling(rect.Top),
            (int)MathF.Floor(rect.Right), (int)MathF.Floor(rect.Bottom));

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

    /// <summary>A scroll view's content, as items <see cref="Start"/> to <see cref="End"/> of its list.</summary>
    private readonly record struct Window(ScrollView View, int Start, int End, Matrix3x2 Content, SKRect Viewport);

    /// <summary>Items of the last list whose pixels were moved by whole pixels, and the block they were moved into.</summary>
    private readonly record struct Shift(int Start, int End, Vector2 By, SKRectI Moved, SKRect Viewport);
}
