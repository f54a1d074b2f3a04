/*
 * Draws hair in two passes around the head. PaintBehind must run before the face, for the back
 * hair and knot; PaintInFront must run after it, for beard, cap and side locks. Both are put
 * together from shapes of their own and from Lock, Bun and Strands, which take their colours from
 * Colour and the Strand derived from it. Lock is open to other code, which uses it for loose
 * strands that match a figure's hair.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

internal enum Hairline { Bald, Swept, Parted, Fringe, Wild }

internal enum Knot { None, Topknot, Ponytail, TwinLoops, TwinBuns, Coiled }

internal enum Beard { None, Wisp, Flowing, Bushy }

/// <summary>A head of hair, in the coordinates of <see cref="Face"/>.</summary>
internal sealed record Hair(Hairline Line, Knot Knot, bool Long = false, Beard Beard = Beard.None)
{
    public static readonly SKColor Black = Rgb(0x262833);
    public static readonly SKColor Snow = Rgb(0xEDEDEE);
    public static readonly SKColor Grey = Rgb(0xA5A5A3);

    public SKColor Colour { get; init; } = Black;

    /// <summary>
    /// Strands have to show against the hair, so the red channel picks the side: Snow with red 237
    /// is mixed halfway to a dark slate, Black with red 38 goes 0.36 of the way to a pale blue.
    /// Green and blue are not tested.
    /// </summary>
    private SKColor Strand => Colour.Red > 150 ? Colour.Mix(Rgb(0x55607A), 0.5f) : Colour.Mix(Rgb(0xA9BAD0), 0.36f);

    public void PaintBehind(Brush b)
    {
        if (Long)
        {
            b.Shape("M-33,-24 C-44,10 -40,40 -56,84 L60,96 C68,60 42,30 38,-22 Q0,-60 -33,-24Z", Colour.Darker(0.15f));
            Lock(b, "M32,-10 C44,30 62,40 72,62 S80,86 92,92", 10);
            Strands(b, "M-36,10 Q-38,44 -48,74 M38,22 Q44,50 54,72 M32,30 Q36,50 42,66");
        }
        switch (Knot)
        {
            case Knot.Topknot:
                Bun(b, 4, -60, 14, 14);
                break;
            case Knot.Ponytail:
                Lock(b, "M12,-52 C34,-88 66,-60 58,-14 S66,44 88,58", 26);
                Lock(b, "M30,-62 C70,-64 62,-6 86,14", 7);
                // The tie follows the two locks, as it lies over their root.
                b.Limb("M11,-48 L21,-61", Cinnabar, 15, 14);
                break;
            case Knot.TwinLoops:
                b.Mirrored(() => Lock(b, "M6,-44 C0,-86 50,-86 40,-58 Q32,-44 12,-42", 11), 2);
                break;
            case Knot.TwinBuns:
                b.Mirrored(() => Bun(b, 32, -42, 15, 15), 1);
                break;
            case Knot.Coiled:
                Bun(b, 30, -38, 20, 20);
                Bun(b, 8, -58, 25, 17);
                break;
        }
    }

    public void PaintInFront(Brush b)
    {
        // The beard comes before the test for Bald, so a bald head can still wear one.
        PaintBeard(b);
        if (Line == Hairline.Bald)
            return;
        // Goes from the left temple over the crown to the right one at (28,8). The arms below add
        // the front hairline and have to return to (-31,4); Wild, the fallback, draws a whole
        // outline of its own instead.
        const string crown = "M-31,4 C-42,-24 -32,-54 0,-54 C32,-54 43,-26 35,-2 Q31,-5 28,8";
        Form cap = Line switch
        {
            Hairline.Swept => crown + "Q25,-8 22,-14 C22,-32 6,-34 -6,-30 C-20,-35 -30,-26 -31,4Z",
            Hairline.Parted => crown + "C24,-12 4,-14 -7,-34 C-12,-20 -28,-18 -31,4Z",
            Hairline.Fringe => crown + "Q24,-4 21,-17 L19,-11 Q12,-14 8,-24 L6,-12 Q-3,-15 -6,-27 Q-10,-18 -10,-12 " +
                "Q-17,-16 -18,-24 Q-28,-12 -31,4Z",
            _ => "M-31,6 L-41,-6 L-37,-14 L-47,-24 L-35,-32 L-38,-48 L-22,-48 Q-16,-58 -8,-64 L0,-55 Q12,-62 26,-60 L25,-50 " +
                "Q38,-48 47,-38 L39,-30 L48,-12 L37,-10 L28,8 Q26,-10 18,-22 L14,-13 L4,-27 L-4,-14 L-10,-28 L-21,-15 L-24,-22Z",
        };
        b.Shape(cap, Colour, 0.9f);
        using (b.Inside(cap))
        {
            b.Wash(Form.Ribbon("M-32,-26 Q-8,-56 32,-30", 0, 8, 8, 0), Colour.Lighter(0.6f).Thinned(0.3f), 2);
            Strands(b, Line == Hairline.Parted
                ? "M-5,-38 Q8,-20 30,-10 M-4,-43 Q16,-34 33,-18 M-2,-48 Q20,-46 33,-28 M-10,-38 " +
                    "Q-18,-24 -31,-16 M-9,-45 Q-24,-40 -32,-26"
                : "M-24,-26 Q-20,-44 -4,-51 M-12,-32 Q-8,-44 0,-51 M4,-33 Q6,-44 4,-52 M18,-28 " +
                    "Q20,-42 9,-51 M30,-12 Q34,-38 15,-50");
        }
        if (!Long)
            return;
        Lock(b, "M-24,-26 C-38,0 -28,30 -36,56 S-38,84 -44,98", 6.5f);
        Lock(b, "M20,-22 C32,6 22,36 30,60 S34,92 28,110", 7);
    }

    /// <summary>A tapering lock with a line of light along it.</summary>
    public void Lock(Brush b, Form spine, float width)
    {
        // The width is a peak, not a constant: 10 gives 5, 10, 9, 5.5 and 0 along the spine, so
        // the last point is the tip.
        b.Shape(Form.Ribbon(spine, width * 0.5f, width, width * 0.9f, width * 0.55f, 0), Colour, 0.7f);
        b.Stroke(spine, 0.9f, Strand.Thinned(0.7f));
    }

    private void Bun(Brush b, float x, float y, float width, float height)
    {
        b.Shape(Form.Oval(x, y, width, height), Colour);
        // The strands are drawn for a bun 14 high and scale by height alone: a height of 20
        // enlarges them by about 1.43.
        using (b.At(x, y, height / 14))
            Strands(b, "M-10,4 Q-8,-10 5,-10 M-4,7 Q-2,-5 10,-5 M3,8 Q5,1 12,1");
    }

    private void PaintBeard(Brush b)
    {
        switch (Beard)
        {
            // Leaves the method, so the moustache after the switch is painted only with a beard.
            case Beard.None:
                return;
            case Beard.Wisp:
                Lock(b, "M-6,38 Q-8,56 -3,72", 10);
                break;
            case Beard.Flowing:
                b.Shape("M-28,18 Q-20,38 -6,36 Q16,38 27,16 C28,50 12,70 4,84 Q-2,96 2,110 C-22,92 -30,60 -28,18Z", Colour, 0.8f);
                Strands(b, "M-20,40 Q-20,70 -8,92 M-10,44 Q-12,70 -3,98 M2,44 Q2,64 -3,80 M16,40 Q12,58 4,72");
                break;
            case Beard.Bushy:
                b.Shape(((Form)"M-30,12 Q-22,38 -6,37 Q20,38 29,8 C38,44 14,62 -6,64 C-28,60 -36,38 -30,12Z").Union(
                    ((Form)"M30,20 C34,44 14,60 -6,62 C-26,58 -33,40 -30,24 Q-8,66 30,20Z").Shaggy(4.5f)), Colour, 0.8f);
                Strands(b, "M-20,42 l2,10 M-8,44 v13 M5,44 l-2,11 M18,38 l-3,11");
                break;
        }
        var width = Beard == Beard.Wisp ? 3.5f : 6.5f;
        // Centred on x -6, where PaintMouth in Face has its origin.
        b.Mirrored(() => Lock(b, "M-5,24 Q8,23 12,42", width), -6);
    }

    private void Strands(Brush b, Form lines) => b.Stroke(lines, 1, Strand);
}
