/*
 * Paints the layers behind and in front of a creature on a picture 256 units square. PaintBehind
 * has to run before the creature is painted and PaintInFront after it, since each simply covers
 * what is there. Rank chooses between storm, ink ring and plain glow, and adds the seal, while the
 * element chooses the motes and the growth at the feet. The uneven touches come from Grain.Smooth,
 * so a picture repeats exactly.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>What surrounds a creature and tells its element and rank.</summary>
internal static class Auras
{
    public static void PaintBehind(Brush b, Hide hide, Element element, Rank rank)
    {
        using var centre = b.At(128, 128);
        if (rank == Rank.Boss)
        {
            // The storm fills the whole background, so a boss gets no pale glow, ground shadow or
            // motes.
            PaintStorm(b, hide.Light);
            return;
        }
        // Centred 6 below the middle with radius 122, the glow ends exactly at the lower edge, 128
        // down.
        b.Glow(0, 6, 122, White.Mix(hide.Light, 0.25f).Thinned(0.85f));
        if (rank == Rank.Elite)
            PaintInkRing(b, hide.Light);
        b.Wash(Form.Ribbon("M-104,104 Q0,110 108,102", 0, 20, 14, 0), Ink.Thinned(0.22f));
        b.Stroke("M-84,112 Q-20,116 40,112 M10,118 Q60,119 92,114", 3, Ink.Thinned(0.4f));
        foreach (var (x, y, scale) in new[] { (100, -66, 0.9f), (78, -98, 0.6f), (-108, 34, 0.7f) })
        {
            using (b.At(x, y, scale))
                PaintMote(b, element);
        }
    }

    /// <summary>The element gathered about the creature's feet, and a boss's seal.</summary>
    public static void PaintInFront(Brush b, Element element, Rank rank)
    {
        // The motifs stand at y = 250, where about 73% of the paint is already erased (16 of 22
        // units), so their feet melt into the paper.
        b.Dissolving(234, 256, () =>
        {
            // Negative scales mirror the two motifs on the right. The left one grows to full size
            // for a boss.
            foreach (var (x, scale) in new[] { (226, -0.85f), (200, -0.5f), (32, rank == Rank.Boss ? 1 : 0.6f) })
            {
                using (b.At(x, 250, scale))
                    PaintGround(b, element);
            }
        });
        // The seal reaches down to y = 242, inside the dissolving band, so it is painted outside
        // that layer to keep its lower edge.
        if (rank == Rank.Boss)
            PaintSeal(b);
    }

    /// <summary>A circle swept with a drying brush, with a bright line in it that shows on dark grounds too.</summary>
    private static void PaintInkRing(Brush b, SKColor light)
    {
        // The arc takes the long way round, over the top, and leaves the ring open at the
        // creature's feet.
        Form sweep = "M-74,78 A107,107 0 1 1 84,66";
        b.Wash(Form.Ribbon(sweep, 16, 36, 30, 20, 0), light.Thinned(0.4f));
        for (var hair = 0; hair < 7; hair++)
        {
            // Seven hairs run from scale 0.92 to about 1.08, or radius 98 to 115, each turned
            // between -13 and 5 degrees so that their ends fray.
            using var at = b.At(0, 0, 0.92f + hair * 0.026f, 9 * Grain.Smooth(hair) - 4);
            var width = 3.4f + Grain.Smooth(hair + 9);
            b.Wash(Form.Ribbon(sweep, 0, width * 1.6f, width, width * 0.6f, width * 0.4f, 0), Ink.Thinned(0.75f));
        }
        b.Stroke("M-108,50 A119,119 0 0 1 110,-44", 3.4f, light);
    }

    /// <summary>A whirl of black smoke, edged with the fire of its heart.</summary>
    private static void PaintStorm(Brush b, SKColor light)
    {
        var smoke = Ink.Mix(light, 0.08f);
        Form lick = "M-56,-66 C-34,-100 -2,-86 16,-102 Q26,-111 22,-125";
        var (edge, tongue) = (Form.Ribbon(lick, 0, 34, 22, 0), Form.Ribbon(lick, 6, 34, 17, 0));
        for (var i = 0; i < 24; i++)
        {
            // The tongues reach further towards the corners of the picture, where there is room.
            var corner = MathF.Sin(2 * float.DegreesToRadians(i * 15 + 4));
            // Squaring the sine treats the four corners alike: i = 0 gives a scale near 0.97 and i
            // = 3 near 1.14, give or take 0.03.
            using var at = b.At(0, 0, 0.97f + 0.17f * corner * corner + 0.03f * Grain.Smooth(i), i * 15);
            b.Wash(edge, i % 3 == 0 ? light : Cinnabar);
            // Smaller, thinner and turned a little, the smoke leaves a rim of the coloured edge
            // showing.
            using (b.At(0, 0, 0.98f, 1.2f))
                b.Wash(tongue, smoke);
        }
        // The tongues start about 87 from the centre, so this disc must follow them to cover their
        // roots.
        b.Dot(0, 0, 100, smoke);
        b.Glow(0, 0, 128, Cinnabar);
        b.Wash(Form.Circle(0, -2, 84), light.Lighter(0.3f), 7);
        b.Glow(0, -2, 100, White);
    }

    /// <summary>The red seal that reads "king".</summary>
    private static void PaintSeal(Brush b)
    {
        using var at = b.At(226, 222);
        b.Shape("M-19,-19 L19,-20 L20,19 L-20,20Z", Cinnabar, 1.4f);
        b.Line("M-15,-15 H15 V15 H-15Z", 1.2f, BrightGold);
        b.Line("M-8,-9 H8 M-6,0 H6 M-10,9 H10 M0,-9 V9", 3.4f, White);
    }

    /// <summary>A spark, leaf, drop or pebble drifting in the air.</summary>
    private static void PaintMote(Brush b, Element element)
    {
        switch (element)
        {
            case Element.Metal:
                Sparkle(b, 0, 0, 8, Rgb(0xD9A830));
                break;
            case Element.Wood:
                b.Fade("M-9,4 Q-3,-8 10,-4 Q4,6 -9,4Z", Rgb(0x9CC060), Jade);
                break;
            case Element.Water:
                b.Fade("M0,-8 C9,4 3,6 0,6 C-3,6 -9,4 0,-8Z", Rgb(0xA8DCEC), Rgb(0x3F7FB4));
                break;
            case Element.Earth:
                b.Fade("M-6,-2 L0,-6 L6,-1 L3,5 L-4,4Z", Rgb(0xC8AC7C), Wood);
                break;
            default:
                // A flame stands on its point, so it starts 8 below the origin; at 0.4 it is 17.6
                // high and ends up roughly centred.
                Flame(b, 0, 8, 0.4f, FlameColour(element));
                break;
        }
    }

    /// <summary>
    /// Motifs grow upwards from y = 0, which the caller puts on the ground line.
    /// </summary>
    private static void PaintGround(Brush b, Element element)
    {
        switch (element)
        {
            case Element.Metal:
                b.Shape("M-4,0 L-16,-18 L-18,-34 L-6,-22Z M4,0 L9,-22 L19,-30 L17,-14Z", Steel, 0.8f);
                b.Shape("M-3,0 L-6,-34 L1,-52 L7,-34 L3,0Z", BrightGold, 0.8f);
                break;
            case Element.Wood:
                b.Stroke("M0,0 Q-2,-36 -20,-48 M0,0 Q0,-36 10,-58 M2,0 Q10,-28 26,-32 M-2,0 Q-10,-22 -22,-22", 6, Rgb(0x3F7A52));
                break;
            case Element.Water:
                b.Shape("M-22,0 C-26,-36 2,-52 18,-34 Q20,-22 9,-22 Q12,-31 3,-30 C-8,-24 4,-6 34,0Z", Rgb(0x5A9CC8), 0.7f);
                b.Stroke("M-15,-4 C-18,-30 0,-45 14,-34 M-7,-4 Q-12,-24 -2,-34", 2.4f, White);
                break;
            case Element.Earth:
                b.Shape("M-22,0 L-18,-26 L-6,-44 L6,-36 L10,-22 L20,-18 L26,0Z", Rgb(0xA08A68), 0.9f);
                b.Stroke("M-6,-42 Q-2,-24 -8,-6 M10,-22 L6,-4", 2, Wood.Darker(0.5f));
                break;
            default:
                Flame(b, 0, 0, 1.3f, FlameColour(element));
                break;
        }
    }

    /// <summary>
    /// Elements without a case of their own also reach the flame, and those other than Fire get the
    /// second colour. The u suffixes matter: an int chosen at run time would not convert to Rgb's
    /// uint.
    /// </summary>
    private static SKColor FlameColour(Element element) => Rgb(element == Element.Fire ? 0xE8662Cu : 0x7A3C9Cu);
}
