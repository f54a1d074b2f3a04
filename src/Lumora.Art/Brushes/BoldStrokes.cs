/*
 * Gives small pictures one heavier ink weight by passing it to the brush's shape and line calls.
 */
namespace Lumora.Art;

/// <summary>Shapes in the heavier outline that keeps a small picture legible.</summary>
internal static class BoldStrokes
{
    public const float Weight = 1.7f;

    /// <summary>
    /// The inked form is not returned, so a caller that clips details to it must keep its own copy.
    /// </summary>
    public static void Part(this Brush brush, Form form, SKColor colour) => brush.Shape(form, colour, Weight);

    /// <summary>A part given by its right half.</summary>
    public static void Even(this Brush brush, Form half, SKColor colour) => brush.Part(Form.Symmetric(half), colour);

    public static void Disc(this Brush brush, float x, float y, float radius, SKColor colour) =>
        brush.Part(Form.Circle(x, y, radius), colour);

    public static void Rod(this Brush brush, Form spine, float width, SKColor colour)
    {
        // Ink goes down first, wider by Weight on each side: a rod of width 4 lies on a line of
        // 7.4.
        brush.Line(spine, width + 2 * Weight, Palette.Ink);
        brush.Line(spine, width, colour);
    }

    public static void Placed(this Brush brush, float x, float y, float scale, float degrees, Action<Brush> paint)
    {
        using (brush.At(x, y, scale, degrees))
            paint(brush);
    }
}
