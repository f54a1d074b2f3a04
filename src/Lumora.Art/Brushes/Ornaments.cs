/*
 * Paints small decorations from fixed path data or from a radius. The methods that place a motif
 * move the brush's origin for as long as a scope lives, or hand absolute coordinates to its circle
 * calls. Later paint covers earlier paint, so glows come first and highlights last.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>Small motifs that recur on people and creatures.</summary>
internal static class Ornaments
{
    /// <summary>An embroidered cloud, about 60 wide.</summary>
    public static void Scroll(Brush b, SKColor colour) => b.Stroke(
        "M-4,0 C2,4 6,-4 0,-8 C-10,-12 -16,2 -6,8 Q10,14 32,4 M-12,-8 C-10,-24 14,-22 14,-6 Q24,-10 24,2 " +
        "M-14,-4 Q-30,-2 -24,10 L-8,14",
        3.4f, colour);

    /// <summary>A curled cloud with a trailing tail, about 130 wide.</summary>
    public static void Cloud(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        Form cloud = "M-44,10 C-60,6 -54,-14 -38,-11 C-38,-30 -10,-34 -3,-18 C8,-26 26,-18 24,-5 C42,-8 52,6 78,0 " +
            "C60,16 40,10 24,15 C0,22 -26,20 -44,10Z";
        // Three evenly spaced colours keep the upper half plain white and let the jade tint in
        // only below the middle.
        b.Fade(cloud, White, White, White.Mix(PaleJade, 0.55f));
        b.Outline(cloud, 0.7f, Jade.Lighter(0.25f));
        b.Stroke("M-3,-18 C2,-4 -14,2 -20,-6 Q-22,-14 -14,-13 M-38,-11 Q-28,-6 -34,2 M24,-5 Q20,6 6,5 M-20,11 Q10,15 44,5", 1.4f,
            Jade.Lighter(0.35f));
    }

    public static void Blossom(Brush b, float x, float y, float radius, SKColor colour)
    {
        for (var petal = 0; petal < 5; petal++)
        {
            // The petal is 10 high, so radius / 10 brings its tip to the radius. Adding x to the
            // angle turns each blossom by its position, so that neighbours differ: at x = 30 the
            // petals stand at 30, 102, 174, 246 and 318 degrees.
            using (b.At(x, y, radius / 10, petal * 72 + x))
                b.Shape("M0,0 C-8,-4 -5,-11 0,-10 C5,-11 8,-4 0,0Z", colour, 0.5f);
        }
        b.Dot(x, y, radius / 4, BrightGold);
    }

    public static void Gem(Brush b, float x, float y, float radius, SKColor colour)
    {
        b.Shape(Form.Circle(x, y, radius), colour, 0.6f);
        // The highlight sits up and to the left, where the brush's light comes from.
        b.Dot(x - radius * 0.3f, y - radius * 0.35f, radius * 0.28f, White.Thinned(0.8f));
    }

    /// <summary>
    /// Beads sit in the middle of equal stretches of the cord's first line, not at its ends: four
    /// beads fall at 1/8, 3/8, 5/8 and 7/8 of the length.
    /// </summary>
    public static void Beads(Brush b, Form cord, int count, float radius, SKColor colour)
    {
        foreach (var (x, y, _) in cord.Along(count))
            Gem(b, x, y, radius, colour);
    }

    public static void Sparkle(Brush b, float x, float y, float radius, SKColor colour)
    {
        b.Glow(x, y, radius * 1.3f, colour.Thinned(0.45f));
        using (b.At(x, y, radius / 10))
            b.Wash("M0,-10 Q1,-1 8,0 Q1,1 0,10 Q-1,1 -8,0 Q-1,-1 0,-10Z", colour);
    }

    /// <summary>A tongue of flame, 44 high at scale 1, standing on the point.</summary>
    public static void Flame(Brush b, float x, float y, float scale, SKColor colour)
    {
        using var at = b.At(x, y, scale);
        b.Glow(0, -12, 24, colour.Thinned(0.35f));
        // Fade runs from top to bottom, so the tip is darkest and the foot lightest.
        b.Fade("M0,0 C-14,0 -15,-14 -9,-23 L-6,-16 C-8,-28 4,-32 2,-44 C12,-34 6,-26 9,-19 L12,-24 C17,-10 12,0 0,0Z",
            colour.Darker(0.1f), colour, colour.Lighter(0.3f));
        b.Wash("M0,-2 C-9,-4 -4,-13 1,-21 C2,-13 10,-4 0,-2Z", colour.Lighter(0.8f));
    }

    public static void Tassel(Brush b, float x, float y, SKColor colour)
    {
        using var at = b.At(x, y);
        b.Line("M0,0 V10", 1.2f, colour);
        b.Shape("M-2,11 H2 Q5,22 5,32 H-4 Q-4,20 -2,11Z", colour, 0.5f);
        // The gem comes last to hide the joint between cord and fringe at y = 10.
        Gem(b, 0, 10, 2.8f, BrightGold);
    }
}
