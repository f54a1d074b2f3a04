/*
 * Paints adornments of the head straight on the brush, keeping no state. Cast puts these methods
 * into the Headwear slot of a Person, alone or several in one lambda. Parts that lie behind, such
 * as pins, ribbons and plumes, are painted first and covered by what follows. The ornaments are
 * placed to fit the shapes in Face and Hair, so changes there can leave them out of place.
 */
using static Lumora.Art.Ornaments;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>Hats, pins and horns, in the coordinates of <see cref="Face"/>.</summary>
internal static class Headwear
{
    /// <summary>
    /// The crown sits over the topknot, which Hair centres at (4,-60). The pin comes first so that
    /// the crown covers its middle and only the ends stick out.
    /// </summary>
    public static void Coronet(Brush b, SKColor colour)
    {
        b.Limb("M-26,-56 L36,-61", BrightGold, 5, 3, 1.5f);
        b.Shape("M-10,-49 L-13,-66 L-4,-62 L3,-76 L11,-63 L20,-68 L18,-50 Q4,-54 -10,-49Z", colour, 0.8f);
        Gem(b, 3, -59, 3.4f, BrightGold);
    }

    public static void Pin(Brush b) => b.Limb("M-22,-66 L32,-55", Wood, 5, 3.5f, 2);

    public static void Flowers(Brush b, SKColor colour)
    {
        b.Limb("M20,-38 L52,-50", BrightGold, 2, 2.5f);
        Beads(b, "M50,-48 V-16", 5, 2.2f, White);
        Blossom(b, 28, -36, 11, colour);
        Blossom(b, 15, -47, 7, colour.Lighter(0.5f));
        Blossom(b, -28, -38, 6, colour);
        Beads(b, "M31,18 V32", 2, 2.3f, colour);
        BrowMark(b, Cinnabar);
    }

    /// <summary>
    /// Centred at (-6,-17), left of zero because the face is turned that way. Flowers, Tiara and
    /// Veil call it themselves, so a recipe that uses them needs no second mark.
    /// </summary>
    public static void BrowMark(Brush b, SKColor colour) => b.Wash("M-6,-22 Q-2,-16 -6,-12 Q-10,-16 -6,-22Z", colour);

    public static void Tiara(Brush b, SKColor metal, SKColor jewel)
    {
        // Half an outline, from the centre line at -70 back to it at -43; Symmetric supplies the
        // other half.
        b.Shape(Form.Symmetric("M0,-70 Q4,-58 9,-53 L18,-62 Q17,-50 22,-46 L33,-50 L28,-35 Q14,-45 0,-43"), metal, 0.7f);
        Gem(b, 0, -51, 4, jewel);
        b.Mirrored(() => Beads(b, "M34,-46 Q42,-30 41,-8", 6, 2, metal));
        BrowMark(b, jewel);
    }

    public static void Band(Brush b, SKColor colour)
    {
        b.Limb("M34,-20 Q52,-26 64,-10 M34,-20 Q48,-10 48,10", colour, 4, 9, 1);
        b.Limb("M-34,-20 Q-4,-32 36,-20", colour, 8, 10, 8);
    }

    public static void StrawHat(Brush b, SKColor straw)
    {
        // The dark underside goes first; its lower half, down to y -18, stays visible under the
        // brim.
        b.Shape(Form.Oval(0, -27, 70, 9), straw.Darker(0.45f));
        b.Shape("M-72,-28 Q-30,-46 2,-74 Q34,-46 74,-26 Q0,-36 -72,-28Z", straw);
        b.Stroke("M2,-72 L-48,-32 M2,-72 L-24,-33 M2,-72 V-33 M2,-72 L28,-32 M2,-72 L52,-30 M-36,-44 Q2,-50 40,-43", 1,
            straw.Darker(0.5f));
    }

    public static void ScholarCap(Brush b, SKColor colour)
    {
        b.Limb("M32,-34 C56,-24 44,14 66,36 M32,-34 C62,-36 62,-4 80,6", colour, 4, 8, 4);
        b.Shape("M-34,-24 L-28,-66 Q0,-78 30,-66 L37,-22 Q0,-36 -34,-24Z", colour);
        b.Stroke("M-33,-33 Q0,-45 36,-31 M-6,-70 V-42", 1.4f, colour.Lighter(0.45f));
        b.Shape("M-12,-42 h12 v10 h-12Z", PaleJade, 0.6f);
    }

    public static void RoundCap(Brush b, SKColor colour)
    {
        b.Shape("M-35,-24 C-42,-74 42,-74 37,-22Z", colour);
        b.Stroke("M0,-60 Q-18,-50 -20,-30 M2,-60 Q20,-50 20,-30", 1.2f, BrightGold);
        b.Limb("M-36,-23 Q-2,-35 38,-22", Ink.Lighter(0.1f), 10, 12, 10);
        Gem(b, -6, -29, 5, Rgb(0x54B08A));
        Gem(b, 1, -64, 5, Cinnabar);
    }

    public static void Helmet(Brush b)
    {
        // The plume and cheek guards precede the shell, which covers their roots; the brow plate
        // and gem lie on top and share the axis x -4.
        b.Limb("M2,-66 C20,-92 56,-70 62,-30", Cinnabar, 6, 20, 14, 0);
        b.Shape("M28,-20 L40,-24 Q44,14 56,34 L30,40Z M-30,-20 L-38,-24 Q-40,14 -50,34 L-30,38Z", SoftInk);
        b.Stroke("M30,-4 h11 M30,8 h14 M31,22 h18 M-31,-4 h-8 M-31,8 h-11 M-31,22 h-14", 1.6f, BrightGold);
        b.Shape("M-37,-14 C-40,-50 -14,-58 -2,-62 L1,-76 L5,-62 C20,-58 42,-48 39,-14 Q14,-26 -6,-16 Q-22,-24 -37,-14Z",
            Steel.Darker(0.3f));
        b.Shape(Form.Symmetric("M-4,-48 L4,-32 Q26,-32 46,-50 Q44,-28 32,-17 Q10,-25 -4,-13", -4), BrightGold, 0.8f);
        Gem(b, -4, -28, 4, Cinnabar);
    }

    public static void FoxEars(Brush b, SKColor fur) => b.Mirrored(() =>
    {
        b.Shape("M10,-50 Q20,-70 40,-78 Q46,-54 34,-32", fur);
        b.Fade("M19,-48 Q26,-62 36,-69 Q39,-54 32,-40Z", Rgb(0xE58C86), White);
    });

    public static void Horns(Brush b, SKColor colour) => b.Mirrored(() =>
    {
        b.Limb("M18,-36 C44,-42 52,-58 40,-80", colour, 14, 11, 7, 0);
        b.Stroke("M27,-45 l4,10 M35,-50 l7,7 M39,-58 l8,3", 1.1f, colour.Lighter(0.45f));
    });

    public static void Antlers(Brush b) => b.Mirrored(() =>
        b.Limb("M28,-55 Q22,-66 24,-77 M36,-62 Q48,-60 56,-66 M14,-38 Q36,-56 44,-80", Rgb(0x8FD0D8), 7, 5, 1.5f));

    public static void Veil(Brush b)
    {
        // Starts at y 8 to 10, below the eyes at 1, and ends at 72, past the chin, so mouth and
        // jaw show only faintly through it.
        Form veil = "M-31,10 Q-8,9 30,8 Q28,46 -6,72 Q-32,48 -31,10Z";
        b.Fade(veil, Rgb(0xD9D2F2).Thinned(0.85f), Rgb(0x8E84C8).Thinned(0.9f));
        b.Stroke("M-18,16 Q-18,42 -9,62 M-4,16 V60 M14,14 Q12,40 0,60", 1, White.Thinned(0.7f));
        Beads(b, "M-31,10 Q-8,9 30,8", 12, 1.6f, BrightGold);
        b.Shape("M-12,-72 A15,15 0 1 0 14,-66 A12,12 0 1 1 -12,-72Z", BrightGold, 0.7f);
        BrowMark(b, Gold);
    }

    public static void EyePatch(Brush b)
    {
        b.Line("M-30,-16 L31,10", 1.8f);
        // Covers the eye that Face centres at (9,1). The strap is painted before it, and the scar
        // lies on the other cheek.
        b.Shape(Form.Oval(10, 2, 10, 8), Ink);
        b.Stroke("M-24,8 L-15,22 M-23,16 l6,-3", 1.4f, Cinnabar);
    }

    public static void MonkMarks(Brush b)
    {
        // Three columns and two rows by remainder and whole-number division: mark 4 gives x = -13
        // + 7 = -6 and y = -35 + 6 = -29.
        for (var mark = 0; mark < 6; mark++)
            b.Dot(-13 + mark % 3 * 7, -35 + mark / 3 * 6, 1.4f, Wood);
    }

    /// <summary>
    /// Centred on x -5, midway between the eyes at 9 and -19.
    /// </summary>
    public static void LongBrows(Brush b) =>
        b.Mirrored(() => b.Shape(Form.Ribbon("M0,-8 Q22,-18 28,12", 3, 6, 4, 0), Hair.Snow, 0.5f), -5);
}
