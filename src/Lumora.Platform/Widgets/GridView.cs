/*
 * Measures and arranges the visible children in the same chunks of columns, so the height asked
 * for matches the lines laid out at that width.
 */
namespace Lumora.Platform;

/// <summary>Equal columns, filled line by line from the top left. Each line is as high as its highest cell.</summary>
public sealed class GridView(int columns, params IEnumerable<Node> children) : BoxView(children)
{
    public float Spacing { get; set => SetLayout(ref field, value); }

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        // Counts a gap after every line; the last is taken off below, and an empty grid stays at
        // 0.
        var height = VisibleChildren.Chunk(columns).Sum(line => LineHeight(line, maxWidth) + Spacing);
        return new Vector2(maxWidth, Math.Max(0, height - Spacing));
    }

    private protected override void ArrangeContent(Vector2 center, Vector2 size)
    {
        var corner = center + new Vector2(-size.X, size.Y) / 2;
        foreach (var line in VisibleChildren.Chunk(columns))
        {
            var cell = new Vector2(CellWidth(size.X), LineHeight(line, size.X));
            for (var i = 0; i < line.Length; i++)
            {
                var offset = new Vector2(i * (cell.X + Spacing) + cell.X / 2, -cell.Y / 2);
                line[i].Place(corner + offset, cell, Align.Stretch, Align.Stretch);
            }
            corner.Y -= cell.Y + Spacing;
        }
    }

    /// <summary>
    /// Three columns in 320 with a spacing of 10 get (320 - 20) / 3 = 100 each. A short last line
    /// keeps that width.
    /// </summary>
    private float CellWidth(float width) => (width - Spacing * (columns - 1)) / columns;

    private float LineHeight(Node[] line, float width) => line.Max(cell => cell.Measure(CellWidth(width)).Y);
}
