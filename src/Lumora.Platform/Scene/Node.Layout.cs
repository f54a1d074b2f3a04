namespace Lumora.Platform;

/// <summary>Where a node sits in the room that its parent gives it. Start is the left or the top.</summary>
public enum Align { Auto, Start, Center, End, Stretch }

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

// Layout runs in two passes, and only when someone looks: Measure asks what a node needs at a width, Arrange settles it.
public partial class Node
{
    private bool arranged;
    private float measuredAtWidth = float.NaN;
    private Vector2 measured;

    /// <summary>Null: as wide as the content, or as the parent stretches it.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }
    public float MinWidth { get; set => SetLayout(ref field, value); }
    public float MinHeight { get; set => SetLayout(ref field, value); }

    /// <summary>This node's share of the room left over in a row or column.</summary>
    public float Weight { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }
    public Align AlignX { get; set => SetLayout(ref field, value); }
    public Align AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 ActualSize { get; private set; }

    /// <summary>Where the last layout put its centre, in the parent's space and before <see cref="Position"/>.</summary>
    internal Vector2 Slot { get; private set; }

    internal Vector2 Measure(float maxWidth)
    {
        var width = Width ?? maxWidth;
        if (width != measuredAtWidth)
        {
            var content = MeasureContent(Math.Max(0, width - Padding.Total.X)) + Padding.Total;
            measured = new Vector2(Width ?? Math.Max(content.X, MinWidth), Height ?? Math.Max(content.Y, MinHeight));
            measuredAtWidth = width;
        }
        return measured;
    }

    internal void Arrange(Vector2 slot, Vector2 size)
    {
        Slot = slot;
        if (arranged && size == ActualSize)
            return;
        ActualSize = size;
        arranged = true;
        ArrangeContent(ContentCenter, ContentSize);
    }

    /// <summary>Arranges the node inside a cell of its parent, by its own alignment or else by the parent's habit.</summary>
    internal void Place(Vector2 cellCenter, Vector2 cell, Align usualX, Align usualY)
    {
        var alignX = AlignX == Align.Auto ? usualX : AlignX;
        var alignY = AlignY == Align.Auto ? usualY : AlignY;
        var size = Measure(cell.X);
        if (alignX == Align.Stretch && Width is null)
            size.X = cell.X;
        if (alignY == Align.Stretch && Height is null)
            size.Y = cell.Y;
        Arrange(cellCenter + (cell - size) / 2 * new Vector2(Side(alignX), -Side(alignY)), size);
    }

    internal static float Side(Align align) => align switch { Align.Start => -1, Align.End => 1, _ => 0 };

    private protected Vector2 ContentSize => Vector2.Max(Vector2.Zero, ActualSize - Padding.Total);

    private protected Vector2 ContentCenter => new Vector2(Padding.Left - Padding.Right, Padding.Bottom - Padding.Top) / 2;

    private protected IEnumerable<Node> VisibleChildren => children.Where(child => child.Visible);

    private protected virtual Vector2 MeasureContent(float maxWidth) =>
        VisibleChildren.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(maxWidth)));

    private protected virtual void ArrangeContent(Vector2 center, Vector2 size)
    {
        foreach (var child in VisibleChildren)
            child.Place(center, size, Align.Center, Align.Center);
    }

    private protected void SetLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLayout();
    }

    private protected void InvalidateLayout()
    {
        InvalidateLook();
        // A hidden node takes no room, so what changes inside it cannot move anything outside.
        for (var node = this; node is not null; node = node.Visible ? node.Parent : null)
        {
            node.arranged = false;
            node.measuredAtWidth = float.NaN;
        }
    }
}
