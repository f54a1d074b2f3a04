/*
 * Paints the sword, rocks, ledge and tiles of two underground games as vector pictures. Each
 * painter draws back to front on the Brush it is given, and All ties a path to a picture size and
 * a painter. FramePictures.Catalogue copies that table into its own and calls Ore directly, once
 * per quality, because Ore also needs a colour. Painters wrapped in Centred measure from the
 * middle of the picture, while Rock, Ledge and Ore measure from its top left corner.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>The pieces of the two games underground: the mine's sword and rocks, and the abyss's tiles.</summary>
internal static class DepthPictures
{
    private static readonly SKColor Granite = Rgb(0x6A655F), Gloom = Rgb(0x4C4068), Wisp = Rgb(0xB9A4EA), Aura = Rgb(0x7FE6DC);

    /// <summary>
    /// Keys are full catalogue paths and are copied without a prefix. A painter must keep to the
    /// size beside it: Sword runs from y = -50 to 55, just inside the 56 either side of the middle
    /// of a 112 picture.
    /// </summary>
    public static IReadOnlyDictionary<string, Painting> All { get; } = new Dictionary<string, Painting>
    {
        ["Mine/Sword"] = FramePictures.Centred(112, Sword),
        ["Mine/Rock"] = Brush.Picture(86, 112, Rock),
        ["Mine/Ledge"] = Brush.Picture(300, 120, Ledge),
        ["Abyss/Cover"] = FramePictures.Centred(128, Slab),
        ["Abyss/Stairs"] = FramePictures.Centred(96, Stairs),
        ["Abyss/Formation"] = FramePictures.Centred(96, Formation),
    };

    /// <summary>Point upwards.</summary>
    private static void Sword(Brush brush)
    {
        brush.Glow(0, 0, 56, Aura.Thinned(0.8f));
        brush.Wash(Form.Oval(0, -8, 14, 42), White, 4);
        brush.Shape(Form.Ribbon("M0 36Q7 44-2 55", 3, 6, 2), Cinnabar);
        brush.Even("M0-50L7-37L6 14H0", White);
        brush.Line("M0-44V12", 1.2f, Jade);
        brush.Rod("M0 18V34", 5, DeepJade);
        brush.Even("M0 10L8 13L15 9L13 18L0 21", BrightGold);
        brush.Disc(0, 36, 4, BrightGold);
    }

    /// <summary>98 x 124: a hollow in the earth, lined with crystals in the colour of a quality.</summary>
    public static void Ore(Brush brush, SKColor colour)
    {
        Form hollow = "M30 8L58 4L84 18L94 48L90 92L72 118L34 120L10 102L4 62L11 26Z";
        brush.Wash(hollow, Ink.Thinned(0.55f), 2);
        brush.Glow(49, 42, 48, colour.Lighter(0.25f));
        brush.Glow(49, 40, 28, White.Thinned(0.6f));
        // Seven crystals follow an arch that rises from (13, 70) and comes down at (85, 70), each
        // turned by the angle of the curve at its place. The shard number is the sole input to the
        // size variation.
        foreach (var (shard, (x, y, degrees)) in ((Form)"M13 70C-2 0 100 0 85 70").Along(7).Index())
        {
            using var place = brush.At(x, y, 0.85f + 0.3f * Grain.Smooth(shard * 1.7f), degrees);
            brush.Shape("M-6 8L-5-7L0-14L5-7L6 8Z", colour.Lighter(0.2f));
            brush.Wash("M0 8V-13L5-7L6 8Z", White.Thinned(0.45f));
        }
    }

    private static void Rock(Brush brush)
    {
        // The dark base goes down first and stays visible between the lighter facets painted over
        // it, which makes the joints of the stone.
        brush.Part("M10 3L48 2L77 4L84 16L83 62L84 99L75 110L34 109L9 110L2 98L3 48L2 13Z", Granite.Darker(0.25f));
        brush.Shape("M10 4L48 3L58 30L34 52L4 44L3 14Z", Granite.Lighter(0.25f));
        brush.Shape("M50 3L76 5L83 17L82 60L60 31Z", Granite.Lighter(0.08f));
        brush.Shape("M36 54L59 33L81 62L62 88L30 80Z", Granite);
        brush.Shape("M4 47L33 55L27 81L4 96Z", Granite.Darker(0.08f));
        brush.Stroke("M16 20L28 26L26 36 M52 58L58 70 M36 94L52 99", 1.6f, Ink.Thinned(0.6f));
    }

    private static void Ledge(Brush brush)
    {
        // The outline ends at y = 122, two units below the 120 high picture, so its bottom edge
        // falls out of view.
        brush.Part("M2 7L8 2H292L298 7V122H2Z", Granite.Darker(0.3f));
        for (var block = 0; block < 4; block++)
        {
            // Blocks start at x = 3, 76.5, 150 and 223.5. Each is 73 wide, so the last ends at
            // 296.5, inside the ledge's right edge at 298.
            using var place = brush.At(3 + block * 73.5f, 3);
            brush.Shape("M3 0H71L73 18L44 27L14 23L0 15Z", Granite.Lighter(0.2f + 0.1f * Grain.Smooth(block)));
            brush.Stroke("M14 26L22 58L8 84L16 116 M22 58L50 66", 1.8f, Ink.Thinned(0.5f));
        }
    }

    private static void Slab(Brush brush)
    {
        Form slab = "M-54-63H54L63-54V54L54 63H-54L-63 54V-54Z";
        brush.Fade(slab, Gloom.Lighter(0.14f), Gloom.Darker(0.35f));
        brush.Line(slab, 2.5f, Ink);
        brush.Line("M-49-55H49L55-49V49L49 55H-49L-55 49V-49Z", 1.2f, Wisp.Thinned(0.35f));
        brush.Glow(0, 0, 46, Wisp.Thinned(0.25f));
        brush.Line("M0-32L32 0L0 32L-32 0Z M-2 2H4V-5H-9V9H11V-11", 2, Wisp.Thinned(0.7f));
        brush.Stroke("M-62-24L-46-30L-38-46 M62 30L46 36L42 52", 2, Ink.Thinned(0.55f));
    }

    private static void Stairs(Brush brush)
    {
        brush.Even("M0-42Q38-42 38-2V40H0", Granite.Lighter(0.3f));
        brush.Even("M0-31Q27-31 27-1V40H0", Gloom.Darker(0.6f));
        for (var step = 0; step < 4; step++)
        {
            // Steps widen and descend: half is 13, 17, 21, 25 and y is 1, 11, 21, 31. The last one
            // ends at y = 39 with a half width of 27, which just fits the dark opening. Whole
            // numbers also keep decimal separators, which vary by culture, out of the path text.
            var (half, y) = (13 + step * 4, 1 + step * 10);
            // The darkening falls from 0.6 to 0.09 over the four steps. A fifth would make it
            // negative, so the factor must change with the step count.
            brush.Shape($"M-{half} {y}H{half}L{half + 2} {y + 8}H-{half + 2}Z", Wisp.Darker(0.6f - step * 0.17f));
        }
    }

    private static void Formation(Brush brush)
    {
        brush.Disc(0, 0, 41, BrightGold);
        brush.Disc(0, 0, 35, Jade);
        for (var spoke = 0; spoke < 8; spoke++)
        {
            using var place = brush.At(0, 0, 1, spoke * 45);
            // Even spokes have an unbroken outer bar and odd ones a gap of 4 in its middle. The
            // bars lie at 29 and 23 from the centre, between the inner disc of 14 and the jade
            // disc of 35.
            brush.Line(spoke % 2 == 0 ? "M-8-29H8 M-6-23H6" : "M-8-29H-2 M2-29H8 M-6-23H6", 2.6f, Bone);
        }
        brush.Disc(0, 0, 14, Aura);
        brush.Part("M0-8L8 0L0 8L-8 0Z", White);
    }
}
