/*
 * Chained calls configure one node in place: each setter ends in With, directly or through other
 * setters, and the generic return type keeps the node's concrete type along the chain. The values
 * land in ordinary Node properties, so when two calls set the same property, the later one wins,
 * as with Left followed by FillWidth.
 */
namespace Lumora.Platform;

/// <summary>Setters that give the node back, so that a page can be declared as one nested expression.</summary>
public static class NodeSetters
{
    public static T With<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node => node.With(n => n.Name = name);

    public static T Named<T>(this T node, int index) where T : Node => node.Named(index.ToString());

    /// <summary>
    /// Hidden before it is added, a node gets no OnShown for its components until it is made
    /// visible under a shown parent.
    /// </summary>
    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.Visible = false);

    public static T Size<T>(this T node, float width, float height) where T : Node => node.Wide(width).Tall(height);

    public static T Size<T>(this T node, float side) where T : Node => node.Size(side, side);

    public static T Wide<T>(this T node, float width) where T : Node => node.With(n => n.Width = width);

    public static T Tall<T>(this T node, float height) where T : Node => node.With(n => n.Height = height);

    /// <summary>Takes a share of the room left over in a row or column.</summary>
    public static T Grow<T>(this T node, float weight = 1) where T : Node => node.With(n => n.Weight = weight);

    /// <summary>
    /// The offset is added after layout, with y up, so siblings do not move to make room.
    /// </summary>
    public static T At<T>(this T node, float x, float y) where T : Node => node.With(n => n.Position = new Vector2(x, y));

    public static T Pad<T>(this T node, float all) where T : Node => node.Pad(all, all);

    /// <summary>
    /// Pad(10, 4) gives insets of 10, 4, 10, 4, which take 20 from the width and 8 from the height.
    /// </summary>
    public static T Pad<T>(this T node, float sides, float ends) where T : Node => node.Pad(sides, ends, sides, ends);

    public static T Pad<T>(this T node, float left, float top, float right, float bottom) where T : Node =>
        node.With(n => n.Padding = new Insets(left, top, right, bottom));

    public static T Left<T>(this T node) where T : Node => node.With(n => n.AlignX = Align.Start);

    public static T Right<T>(this T node) where T : Node => node.With(n => n.AlignX = Align.End);

    /// <summary>
    /// Start is the top although y points up, because Place negates the vertical side: 40 high in a
    /// cell of 100 sits 30 above the centre.
    /// </summary>
    public static T Top<T>(this T node) where T : Node => node.With(n => n.AlignY = Align.Start);

    public static T Bottom<T>(this T node) where T : Node => node.With(n => n.AlignY = Align.End);

    /// <summary>Keeps its own width in the middle of a column, which would otherwise stretch it.</summary>
    public static T Middle<T>(this T node) where T : Node => node.With(n => n.AlignX = Align.Center);

    /// <summary>
    /// Stretching works only while Width is null; a node with a fixed width is centred instead.
    /// </summary>
    public static T FillWidth<T>(this T node) where T : Node => node.With(n => n.AlignX = Align.Stretch);

    public static T FillHeight<T>(this T node) where T : Node => node.With(n => n.AlignY = Align.Stretch);

    public static T Fill<T>(this T node) where T : Node => node.FillWidth().FillHeight();

    public static T Clipped<T>(this T node) where T : Node => node.With(n => n.ClipsChildren = true);
}
