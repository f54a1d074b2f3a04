namespace Lumora.Platform;

public enum Axis { Horizontal, Vertical }

/// <summary>A row, whose children are centred in height, or a column, whose children are stretched in width.</summary>
public sealed class StackView(Axis axis, params IEnumerable<Node> children) : BoxView(children)
{
    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when they leave room over; Stretch spreads them from end to end.</summary>
    public Align Gather { get; set => SetLayout(ref field, value); } = Align.Start;

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        Node[] items = [.. VisibleChildren];
        if (items.Length == 0)
            return Vector2.Zero;
        if (axis == Axis.Vertical)
        {
            return new Vector2(
                items.Max(item => item.Measure(maxWidth).X),
                items.Sum(item => item.Measure(maxWidth).Y) + Gaps(items));
        }
        var widths = Lengths(items, new Vector2(maxWidth, 0));
        return new Vector2(widths.Sum() + Gaps(items), items.Zip(widths, (item, width) => item.Measure(width).Y).Max());
    }

    private protected override void ArrangeContent(Vector2 center, Vector2 size)
    {
        Node[] items = [.. VisibleChildren];
        var lengths = Lengths(items, size);
        var spare = Along(size) - lengths.Sum() - Gaps(items);
        var spreads = Gather == Align.Stretch && items.Length > 1 && spare > 0;
        var gap = Spacing + (spreads ? spare / (items.Length - 1) : 0);
        var edge = -Along(size) / 2 + (spreads ? 0 : spare * (Side(Gather) + 1) / 2);
        foreach (var (item, length) in items.Zip(lengths))
        {
            var middle = edge + length / 2;
            if (axis == Axis.Horizontal)
                item.Place(center + new Vector2(middle, 0), size with { X = length }, Align.Stretch, Align.Center);
            else
                item.Place(center - new Vector2(0, middle), size with { Y = length }, Align.Stretch, Align.Stretch);
            edge += length + gap;
        }
    }

    /// <summary>Children of a set size are served first, then those that fit their content; weights share the rest.</summary>
    private float[] Lengths(Node[] items, Vector2 room)
    {
        var lengths = items.Select(item => item.Weight > 0 ? 0 : SetLength(item) ?? 0).ToArray();
        var left = Along(room) - Gaps(items) - lengths.Sum();
        // Text wraps to what is left, so in a row it is measured after its neighbours.
        foreach (var i in Enumerable.Range(0, items.Length).OrderBy(i => items[i] is TextView))
        {
            if (items[i].Weight > 0 || SetLength(items[i]) is not null)
                continue;
            lengths[i] = Along(items[i].Measure(axis == Axis.Horizontal ? Math.Max(0, left) : room.X));
            left -= lengths[i];
        }
        var weights = items.Sum(item => item.Weight);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Weight > 0)
                lengths[i] = Math.Max(0, left) * items[i].Weight / weights;
        }
        return lengths;
    }

    private float? SetLength(Node item) => axis == Axis.Horizontal ? item.Width : item.Height;

    private float Along(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;

    private float Gaps(Node[] items) => Spacing * Math.Max(0, items.Length - 1);
}
