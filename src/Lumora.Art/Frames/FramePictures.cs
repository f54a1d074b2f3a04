/*
 * Builds the catalogue of small interface pictures, keyed by path, once when the class is
 * initialised. Catalogue wraps the painters of Icons, adds one picture per quality, element and
 * count of lit stars, then copies in the table of DepthPictures. Most painters here expect the
 * origin in the middle, which Centred arranges, while Stars works from the top left corner.
 * Captured colours and numbers turn one painter into a series of pictures.
 */
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>The small pictures of the interface: quality frames, element badges, talent stars, tile covers and icons.</summary>
internal static class FramePictures
{
    private const int FrameSize = 128;
    /// <summary>
    /// Sets both the number of stars in a row and the number of star pictures. Raising it needs a
    /// wider picture: a seventh star would sit at x = 172.4, beyond the width of 160.
    /// </summary>
    private const int MostTalents = 6;

    /// <summary>
    /// The position is the quality number used in the paths and in the tests of QualityFrame, so
    /// inserting a colour shifts the later ones. Index 2 is the blue and index 4 the orange.
    /// </summary>
    public static readonly uint[] Qualities = [0x8C897C, 0x35A05A, 0x3478C4, 0x9450C8, 0xE48A1E, 0xC93C30, 0xC9A016];

    /// <summary>Metal, wood, water, fire, earth and the demonic, each with its sign.</summary>
    public static readonly (uint Colour, string Sign)[] Elements =
    [
        (0xB98E22, "M-11-12H11L19-2L0 19L-19-2Z M-12-3H12V-1H-12Z"),
        (0x3E8E4C, "M-15 17C-20-8-4-17 17-17C18 4 8 17-10 14L7-7L-12 18Z"),
        (0x3274B4, "M0-21C5-11 14-3 14 6A14 13 0 0 1-14 6C-14-3-5-11 0-21Z M-9 5Q-8 14 1 15Q-5 11-6 4Z"),
        (0xC8422A, "M1-22C2-11 9-10 8-2L13-9C21 6 14 19 0 19C-16 19-19 4-10-7L-7 0C-9-10-4-15 1-22Z M0 3C-16 20 16 20 0 3Z"),
        (0x946A3A, "M-20 13L-11-5L-7 0L1-18L9-2L12-6L20 13Z"),
        (0x683C92, "M-15-19Q-13-8-6-7H6Q13-8 15-19Q23-6 13 2Q12 13 0 20Q-12 13-13 2Q-23-6-15-19Z M-9 1L-2 6L-8 7Z M9 1L2 6L8 7Z"),
    ];

    /// <summary>
    /// Static initialisers run in text order, and Catalogue reads Qualities and Elements, so this
    /// must stay below both or they would still be null.
    /// </summary>
    public static IReadOnlyDictionary<string, Painting> All { get; } = Catalogue();

    private static Dictionary<string, Painting> Catalogue()
    {
        // Icons keep within 44 of the origin, which leaves 4 units of margin in a half size of 48.
        var all = Icons.All.ToDictionary(icon => "Icon/" + icon.Key, icon => Centred(96, icon.Value));
        foreach (var (quality, colour) in Qualities.Index())
        {
            all[$"ItemBG/{quality}"] = Centred(FrameSize, brush => QualityFrame(brush, Rgb(colour), quality));
            all[$"Mine/Ore/{quality}"] = Brush.Picture(98, 124, brush => DepthPictures.Ore(brush, Rgb(colour)));
        }
        foreach (var (nature, element) in Elements.Index())
            all[$"Nature/{nature}"] = Centred(64, brush => Badge(brush, Rgb(element.Colour), element.Sign));
        // The range takes in both ends, from no star lit to six, so it yields seven pictures.
        foreach (var lit in Enumerable.Range(0, MostTalents + 1))
            all[$"TalentStar/{lit}"] = Brush.Picture(160, 32, brush => Stars(brush, lit));
        foreach (var (path, picture) in DepthPictures.All)
            all[path] = picture;
        // Assigning by key replaces an earlier picture of the same path without an error, so new
        // paths must be distinct.
        all["UI/kuang"] = Centred(FrameSize, EmptyFrame);
        all["Cover/0"] = Centred(FrameSize, Thicket);
        all["Cover/1"] = Centred(FrameSize, Bedrock);
        return all;
    }

    /// <summary>
    /// Moves the origin to the middle before painting. It reads no static field of this class,
    /// which matters because DepthPictures calls it while building the table that Catalogue reads
    /// in turn.
    /// </summary>
    public static Painting Centred(float size, Action<Brush> paint) => Brush.Picture(size, size, brush =>
    {
        using (brush.At(size / 2, size / 2))
            paint(brush);
    });

    private static Form Tile(float reach, float corner)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(-reach, -reach, reach, reach), corner, corner);
        // Detach hands the finished path over, so it outlives the builder disposed here.
        return path.Detach();
    }

    /// <summary>
    /// Repeats one motif at quarter turns about the origin. The motif is drawn for the top left
    /// corner and should be symmetrical across the diagonal, since it is turned and not mirrored.
    /// </summary>
    private static void AtCorners(Brush brush, Action paint)
    {
        for (var turn = 0; turn < 4; turn++)
        {
            using (brush.At(0, 0, 1, turn * 90))
                paint();
        }
    }

    /// <summary>The finer the quality, the more ornament: corner frets from blue, rays from orange.</summary>
    private static void QualityFrame(Brush brush, SKColor colour, int quality)
    {
        brush.Fade(Tile(62, 8), colour.Lighter(0.68f), colour.Lighter(0.5f));
        using (brush.Inside(Tile(62, 8)))
        {
            // The quality test sits in the loop condition, so lower qualities skip the rays.
            // Sixteen turns of 22.5 degrees close the circle.
            for (var ray = 0; quality >= 4 && ray < 16; ray++)
            {
                using (brush.At(0, -4, 1, ray * 22.5f))
                    brush.Wash("M0 0L-8-95H8Z", White.Thinned(0.2f));
            }
            brush.Glow(0, -4, 62, White.Thinned(0.85f));
        }
        // The border is drawn after the clip ends, because a line centred on the edge would
        // otherwise lose its outer half.
        brush.Line(Tile(62, 8), 3, colour);
        brush.Line(Tile(58, 5), 1, White.Thinned(0.7f));
        if (quality >= 2)
            AtCorners(brush, () => brush.Line("M-55-41V-55H-41 M-51-46V-51H-46", 1.2f, colour.Thinned(0.6f)));
    }

    private static void EmptyFrame(Brush brush)
    {
        brush.Fade(Tile(62, 8), Paper.Darker(0.07f), Paper);
        brush.Line(Tile(62, 8), 2, Gold.Thinned(0.75f));
        AtCorners(brush, () => brush.Line("M-55-38V-55H-38 M-50-44V-50H-44", 1.4f, Gold.Thinned(0.6f)));
    }

    public static void Badge(Brush brush, SKColor colour, Form sign)
    {
        brush.Shape(Form.Circle(0, 0, 30), colour);
        brush.Line(Form.Circle(0, 0, 27), 1.3f, BrightGold.Lighter(0.4f));
        // Even-odd filling lets inner contours, such as the eyes of the demonic sign, cut holes.
        // It changes the Form passed in, so a shared one would keep the setting.
        sign.Path.FillType = SKPathFillType.EvenOdd;
        brush.Wash(sign, White);
    }

    private static void Stars(Brush brush, int lit)
    {
        Form star = "M0-13L4-5L12.5-3.6L6.4 2.6L7.8 11.4L0 7.2L-7.8 11.4L-6.4 2.6L-12.5-3.6L-4-5Z";
        for (var i = 0; i < MostTalents; i++)
        {
            // The six stars are centred from x = 14 to 146. Unlit ones shrink to 0.75 and get an
            // outline without a fill.
            using var place = brush.At(14 + i * 26.4f, 17, i < lit ? 1 : 0.75f);
            if (i < lit)
                brush.Fade(star, Rgb(0xFFE27A), Rgb(0xE8A020));
            brush.Line(star, 1.2f, i < lit ? Wood : SoftInk.Thinned(0.35f));
        }
    }

    private static void Thicket(Brush brush)
    {
        var green = Rgb(0x5E8C56);
        brush.Fade(Tile(63, 8), green, green.Darker(0.4f));
        using (brush.Inside(Tile(63, 8)))
        {
            for (var i = 0; i < 16; i++)
            {
                // Four columns by four rows, with odd rows shifted by 16. For i = 5, column 1 and
                // row 1 give x = -56 + 33 + 16 = -7 and y = 5. The last row starts at y = 67,
                // below the tile, so just its upper leaves show.
                using var tuft = brush.At(-56 + i % 4 * 33 + i / 4 % 2 * 16, -26 + i / 4 * 31, 1, 14 * Grain.Smooth(i));
                var leaf = green.Lighter(0.25f + 0.2f * Grain.Smooth(i + 40));
                foreach (var spine in new[] { "M0 0Q-8-16-23-19", "M0 0Q8-16 23-21", "M0 0Q-3-18 2-35" })
                    brush.Shape(Form.Ribbon(spine, 1, 11, 9, 0), leaf, 0.5f);
            }
        }
        brush.Line(Tile(62, 8), 3, DeepJade);
    }

    private static void Bedrock(Brush brush)
    {
        var stone = Rgb(0x948C80);
        // This dark fill remains visible as cracks between the slabs laid over it.
        brush.Wash(Tile(63, 8), stone.Darker(0.55f));
        using (brush.Inside(Tile(63, 8)))
        {
            brush.Shape("M-64-64H-4L-12-34L-38-18L-64-26Z", stone.Lighter(0.15f));
            brush.Shape("M0-64H64V-14L30-20L-8-34Z", stone);
            brush.Shape("M-64-21L-39-13L-30 22L-44 64H-64Z", stone.Darker(0.1f));
            brush.Shape("M34-15L64-9V64H30L38 24Z", stone.Darker(0.15f));
            brush.Shape("M-26 27L6 36L33 28L25 64H-39Z", stone);
            brush.Shape("M-35-15L-10-29L29-16L34 23L6 31L-26 21Z", stone.Lighter(0.25f));
        }
        brush.Stroke("M-20-6L-4 0L2 14 M-4 0L14-6 M20-48L36-40L50-44 M-50-48L-32-42", 2.6f, BrightGold);
        brush.Line(Tile(62, 8), 3, stone.Darker(0.7f));
    }
}
