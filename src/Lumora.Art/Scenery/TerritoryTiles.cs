/*
 * Composes the tiles of the territory map, together with the cliff below them and the cloud sea
 * used as the backdrop. Tile and Fogged each wrap a drawing delegate: they paint the shared
 * diamond and its outline first, then run the delegate for what stands on it. The subjects are
 * static but merely hold delegates, which draw when a painting is composed. Feet have to stay on
 * the diamond, while tall pieces may rise into the canvas above it. Cliff and CloudSea use their
 * own canvases and coordinates and skip both wrappers.
 */
namespace Lumora.Art;

/// <summary>The cells of a sect's territory, 160 x 140. The ground is the 160 x 80 diamond centred on (80, 100).</summary>
internal static class TerritoryTiles
{
    /// <summary>By cell type: forest, cleared land, a mine and the two haunts of beasts.</summary>
    public static readonly Subject[] Grounds =
    [
        Tile(Mood.Spring, land =>
        {
            // Rows run from back to front so that nearer trees overlap farther ones. Their spreads
            // of 26, 42 and 16 keep within the diamond, which narrows to 28 on either side of its
            // centre at y 126.
            land.Firs(80, 92, 26, 34, 6);
            land.Firs(80, 110, 42, 34, 8);
            land.Firs(80, 126, 16, 30, 3);
        }),
        Tile(Mood.Spring, land => land.Rocks(80, 104, 12)),
        Tile(Mood.Desert, land =>
        {
            land.Rocks(80, 104, 36);
            land.Doorway(76, 107, 10, 24, land.Mood.Ink);
            // An open frame of two posts and a lintel, drawn after the doorway to lie over its
            // edges; the foot is left open.
            land.Line(Landscape.Corners(63, 108, 64, 82, 88, 82, 89, 108), 3, Pigment.Timber);
            land.Crystals(106, 116, 36, Pigment.Aura);
            land.Crystals(50, 112, 22, Pigment.Aura);
        }),
        Tile(Mood.Forest, land => Den(land, Pigment.Lamplight)),
        Tile(Mood.Demonic, land => Den(land, Pigment.Fire)),
    ];

    /// <summary>
    /// The player's own seat: the only one with golden roofs, inside its warding circle. It keeps low, within its own
    /// ground, as it stands in front of the cells behind it.
    /// </summary>
    public static readonly Subject MainCity = Tile(Mood.Jade, land =>
    {
        // Glow and circle lie on the ground and must come before the banners and the citadel that
        // stand on them.
        land.Glow(80, 98, 66, 36, Pigment.Lamplight.Thinned(0.9f));
        land.Formation(80, 104, 58, 28, Palette.Cinnabar.Thinned(0.7f));
        land.Banner(28, 112, 36, Palette.Cinnabar);
        land.Banner(124, 112, 36, Palette.Cinnabar);
        land.Citadel(80, 126, Pigment.Gold, 1);
    });

    /// <summary>The seats of other sects by quality, from a stockade to a palace on a floating rock.</summary>
    public static readonly Subject[] Cities =
    [
        Tile(Mood.Inkwash, land =>
        {
            land.Banner(118, 96, 76, Pigment.Slate);
            land.House(78, 98, 100, Pigment.Slate);
            // Eight posts, from x 22 to 71, follow the near left edge of the diamond, 7 above it:
            // the edge is at y = 100 + x / 2, the feet at 93 + x / 2. The first foot is at y 104
            // and the last at 128. Mirroring about 80 makes the right side and leaves a gap
            // between 71 and 89 for the gate.
            for (var x = 22; x < 72; x += 7)
                land.Brush.Mirrored(() => land.Brush.Limb($"M{x},{93 + x / 2} v-28", Pigment.Timber, 7, 7, 7, 7, 0), 80);
        }),
        Tile(Mood.Spring, land =>
        {
            land.Tree(112, 96, 70, Pigment.Blossom);
            land.Hall(66, 102, 82, Pigment.Jade);
            land.Archway(94, 124, 56, Pigment.Jade);
        }),
        Tile(Mood.Lake, land =>
        {
            land.Pool(80, 104, 54, 20);
            land.Pagoda(108, 102, 46, Pigment.Azure, 4);
            land.Hall(62, 108, 70, Pigment.Azure, 2);
            land.Bridge(84, 126, 58);
        }),
        Tile(Mood.Snow, land =>
        {
            land.Crag(84, 14, 52, 112, 0.9f);
            land.Hall(80, 114, 88, Pigment.Violet, 2);
            land.Crystals(30, 108, 34, land.Mood.Water);
            land.Crystals(130, 108, 34, land.Mood.Water);
        }),
        Tile(Mood.Ash, land =>
        {
            land.Pagoda(38, 100, 42, Pigment.Fire, 4);
            land.Pagoda(122, 100, 42, Pigment.Fire, 4);
            land.Citadel(80, 116, Pigment.Fire, 2);
        }),
        Tile(Mood.Demonic, land =>
        {
            land.Glow(80, 60, 74, 60, Palette.Cinnabar.Thinned(0.6f));
            land.Islet(80, 88, 46);
            land.Hall(80, 92, 82, Palette.Cinnabar, 3);
            land.Flame(26, 106, 30, land.Mood.Water);
            land.Flame(134, 106, 30, land.Mood.Water);
        }),
    ];

    /// <summary>
    /// The plain fog cell. It shares its ground and glow with the shapes below and differs from
    /// them in what looms.
    /// </summary>
    public static readonly Subject Fog = Fogged(land => land.Cloud(74, 103, 66));

    /// <summary>They break the pattern of the fog.</summary>
    public static readonly Subject[] FogShapes =
    [
        Fogged(land => land.Mountain(80, 116, 96, 78, 0.12f, 2)),
        Fogged(land => land.Ripple(80, 100, 26)),
        Fogged(land => land.Cloud(90, 102, -48)),
        Fogged(land => land.Mountain(76, 114, 84, 50, 0.05f, 2)),
        Fogged(land => land.Flock(80, 98, 3)),
        Fogged(land => land.Ripple(72, 104, 18)),
    ];

    /// <summary>
    /// Clockwise from the left corner. It builds a new array on each access, and the outlines
    /// append the first corner again because a line does not close itself.
    /// </summary>
    private static SKPoint[] Diamond => Landscape.Corners(0, 100, 80, 60, 160, 100, 80, 140);

    /// <summary>160 x 160: it hangs from the two near edges of a diamond that is centred on its top.</summary>
    public static void Cliff(Landscape land)
    {
        var (rock, ink) = (land.Mood.Soil.Mix(land.Mood.Near, 0.55f), land.Mood.Ink);
        for (var x = 0; x < 160; x += 16)
        {
            // left and right are the heights of the diamond's near edge at x and x + 16; the
            // second uses x - 64 because x + 16 - 80 is that. For x = 32 they are 16 and 24. The
            // longest drop, 118 from the lowest point at 40, ends at 158, within the canvas of
            // 160.
            var (left, right, drop) = (40 - Math.Abs(x - 80) / 2f, 40 - Math.Abs(x - 64) / 2f, land.Any(80, 118));
            // Pillars left of the middle lean towards ink and the others towards haze, so the two
            // faces read as shade and light.
            var face = rock.Mix(x < 80 ? ink : land.Mood.Haze, land.Any(0.05f, 0.3f));
            // The extra half unit of width and the top raised by 1 overlap the neighbouring pillar
            // and the edge above, so no hairline gaps show.
            var pillar = Landscape.Corners(x, left - 1, x + 16.5f, right - 1, x + 16.5f, right + drop, x, left + drop);
            land.Wash(pillar, left, Math.Min(left, right) + drop, face, face, face.Thinned(0));
            land.Stroke(Landscape.Through(x + 2, left, x + land.Any(0, 7), left + drop * 0.3f, x + 3, left + drop * 0.65f), 1.6f,
                ink.Thinned(0.5f));
        }
        // Drawn last to cover the uneven tops of the pillars with one clean lip.
        land.Line(Landscape.Corners(0, 1, 80, 41, 160, 1), 2, ink.Thinned(0.6f));
    }

    /// <summary>What lies far below the territory: peaks that stand out of the clouds.</summary>
    public static void CloudSea(Landscape land)
    {
        land.Sky(500);
        for (var row = 0; row < 6; row++)
        {
            // Rows go from far to near, so each covers the feet of the one behind. y runs from 330
            // to 1330 and depth from 0.05 to 0.40; the last row's feet fall below the 1280 page,
            // leaving its peaks in view.
            var (y, depth) = (330 + row * 200, 0.05f + row * 0.07f);
            land.Ridge(y - 50, 90, 0.03f, 90);
            // Peaks keep to x 0 to 170 on the left and 550 to 720 on the right, which leaves the
            // middle of the page open.
            land.Mountain(land.Any(0, 170), y, 300, land.Any(160, 240), depth, 3);
            land.Mountain(land.Any(550, 720), y + 40, 300, land.Any(160, 240), depth, 3);
            land.Mist(y + 30, 60);
            land.Cloud(land.Any(200, 520), y - 30, row % 2 == 0 ? 120 : -120);
        }
    }

    private static void Den(Landscape land, SKColor eyes)
    {
        land.Tree(112, 100, 66);
        land.Rock(76, 110, 38, 1.3f);
        land.Doorway(76, 111, 17, 32, land.Mood.Ink);
        // Drawn after the doorway so that the eyes show against its darkness. The right eye is
        // given and the left is its mirror image about 76, the doorway's centre.
        land.Brush.Mirrored(() => land.Fill(Landscape.Corners(79, 98, 88, 92, 86, 99), eyes), 76);
        land.Brush.Mirrored(() => land.Brush.Limb("M98 118Q110 104 100 88", Palette.Bone, 6, 5, 0), 76);
    }

    private static Subject Fogged(Action<Landscape> loom) => new(Mood.Jade, land =>
    {
        land.Wash(Diamond, 60, 140, land.Mood.Far.Lighter(0.5f), land.Mood.Far.Lighter(0.25f));
        land.Line([.. Diamond, Diamond[0]], 1, Palette.White.Thinned(0.6f));
        land.Glow(80, 100, 62, 28, Palette.White.Thinned(0.6f));
        loom(land);
    });

    private static Subject Tile(Mood mood, Action<Landscape> build) => new(mood, land =>
    {
        land.Wash(Diamond, 60, 140, mood.Soil.Mix(mood.Haze, 0.45f), mood.Soil);
        land.Line([.. Diamond, Diamond[0]], 1, mood.Ink.Thinned(0.3f));
        for (var i = 0; i < 8; i++)
        {
            // Two coordinates along the diamond's edges, turned into canvas positions. The edges
            // lie at 0.5, so 0.4 keeps the tufts inside: along 0.4 with across -0.4 gives (144,
            // 100), and 0.4 for both gives (80, 132).
            var (along, across) = (land.Spread(0.4f), land.Spread(0.4f));
            land.Grass(80 + (along - across) * 80, 100 + (along + across) * 40, 7);
        }
        build(land);
    });
}
