/*
 * Paints eight settlements by calling the drawing methods of Landscape from back to front, so that
 * later layers cover earlier ones. Each painter in the table begins with Skyline, directly or
 * through Waterfront, adds its ground and buildings, and then lays Square over them; nothing but
 * rain or drifting motes follows. GateTower and Roofscape supply parts that several towns share.
 * The coordinates are fixed, with the middle of the picture at x 360, so moving a call up or down
 * changes what it hides.
 */
namespace Lumora.Art;

/// <summary>
/// Eight kinds of settlement, in the order of their map markers. Each has its skyline between y 150 and 600 and an open
/// square below, from x 130 to 590, for the page's controls.
/// </summary>
internal static class CityScenes
{
    public static readonly Subject[] All =
    [
        new(Mood.Spring, FarmTown), new(Mood.Lake, Ferry), new(Mood.Autumn, MapleCity), new(Mood.Jade, CliffVillage),
        new(Mood.Desert, DesertPass), new(Mood.Lake, Harbour), new(Mood.Forest, Marsh), new(Mood.Ember, ForgeCity),
    ];

    /// <summary>Rows of roofs, the far ones small and hazy.</summary>
    public static void Roofscape(Landscape land, float y, SKColor tiles, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            // With three rows the widths are 56, 74 and 92 and the shares of haze 0.4, 0.2 and 0,
            // so the front row keeps the plain tile colour.
            var width = 56 + row * 18;
            // A step is at least one house width, and House draws its roof only a fortieth wider
            // than that, so neighbours may touch at the eaves but hardly overlap.
            for (var x = land.Any(0, 50); x < land.Width + 30; x += width * land.Any(1, 1.7f))
                land.House(x, y + row * 34 + land.Spread(8), width, tiles.Mix(land.Mood.Haze, 0.2f * (rows - 1 - row)));
            // Laid after its own row and before the next, so it veils the feet of these houses and
            // leaves the nearer ones clear.
            land.Mist(y + row * 34, 20, 0.45f);
        }
    }

    /// <summary>
    /// The foot moves the ridge and both mountains together while the sky stays put: the default
    /// puts the ridge at 380, and the 440 from Waterfront lifts it to 300.
    /// </summary>
    private static void Skyline(Landscape land, float foot = 520)
    {
        land.Sky(420);
        land.Ridge(foot - 140, 190, 0.03f, 90);
        land.Mountain(land.Any(60, 160), foot, 400, land.Any(300, 370), 0.5f);
        land.Mountain(land.Any(580, 680), foot - 10, 340, land.Any(240, 320), 0.36f, 5);
    }

    /// <summary>The paved square and the houses along its sides.</summary>
    private static void Square(Landscape land, SKColor tiles, SKColor? crowns)
    {
        var paving = Pigment.Stone.Mix(land.Mood.Haze, 0.65f);
        land.Wash(Landscape.Corners(290, 610, 430, 610, 700, 1280, 20, 1280), 610, 1280, paving.Thinned(0.5f), paving);
        // Each course starts where the last one ended, because y advances before the course grows
        // by 9 percent. The growth makes the slabs look larger towards the viewer.
        for (var (y, course) = (620f, 9f); y < 1280; y += course, course *= 1.09f)
        {
            // Half the width of the paving at this height. It follows the sloping sides of the
            // wash above: 74 at y 620 and about 338 at 1280, where the wash reaches 340.
            var reach = 70 + (y - 610) * 0.4f;
            // The random start staggers the joints from course to course. Slabs are 2.3 courses
            // wide and 2.4 apart, which leaves a thin gap between them.
            for (var x = 360 - reach + land.Any(0, course); x < 360 + reach - course * 2; x += course * 2.4f)
            {
                var slab = Landscape.Corners(x, y, x, y + course, x + course * 2.3f, y + course, x + course * 2.3f, y);
                land.Fill(slab, land.Mood.Near.Thinned(land.Any(0, 0.06f)));
                // Three corners give only the left and lower edges; the slabs to the right and
                // above supply the others, so no joint is inked twice.
                land.Line(slab.AsSpan(0, 3), 1, land.Mood.Ink.Thinned(land.Any(0.04f, 0.18f)));
            }
        }
        // Mirrors the furniture about x 360, working roughly from the far end to the near one. The
        // small shifts by side break the symmetry: the left hall stands at y 1100 with two
        // storeys, the right one at 1040 with one.
        foreach (var side in new[] { -1, 1 })
        {
            land.Taper(Landscape.Corners(360 + side * 70, 618, 360 + side * 340, 1280), 3, 14, Pigment.Stone);
            land.Taper(Landscape.Corners(360 + side * 68, 618, 360 + side * 333, 1280), 0.6f, 2, land.Mood.Ink.Thinned(0.4f));
            land.Tree(360 + side * 320, 740, 160, crowns);
            land.House(360 + side * 275, 790 + side * 14, 170, tiles);
            // The scale of -side flips the right-hand banner, so that the two are mirror images.
            land.At(360 + side * 196, 800 + side * 14, -side, () => land.Banner(0, 0, 96, Palette.Cinnabar));
            land.Rocks(360 + side * 320, 850 + side * 14, 18);
            land.Hall(360 + side * 365, 1070 - side * 30, 250, tiles, side < 0 ? 2 : 1);
            land.Lantern(360 + side * 252, 1016 - side * 30, 10);
            land.Tree(360 + side * 350, 1310, 210, crowns);
        }
        land.Wanderer(land.Any(290, 340), land.Any(660, 720), 34, tiles);
        land.Wanderer(land.Any(390, 440), land.Any(690, 760), -40, Pigment.Plaster);
    }

    private static void GateTower(Landscape land, SKColor tiles, int storeys)
    {
        // Must come before the wall. The top of the rampart lies at 615 - 80 = 535, so it hides
        // the foot of the hall at 540 and of both pavilions.
        land.Hall(360, 540, 210, tiles, storeys);
        land.Pavilion(60, 540, 80, tiles);
        land.Pavilion(660, 540, 80, tiles);
        land.Rampart(360, 615, 780, 80);
        land.Lantern(310, 568, 9);
        land.Lantern(410, 568, 9);
    }

    private static void Waterfront(Landscape land, int boats)
    {
        Skyline(land, 440);
        land.Lake(380);
        // The remainder scatters the boats without a random draw: six of them get x 60, 257, 454,
        // 131, 328 and 525, while y and size grow steadily, so nearer boats are larger and drawn
        // later. With no boats the body, and its division, is never reached.
        for (var i = 0; i < boats; i++)
            land.Boat(60 + i * 197 % 520, 450 + i * 110f / boats, 50 + i * 60f / boats);
        land.Ground(620);
        // The two fences leave x 300 to 420 open, where the far end of the square begins.
        land.Fence(0, 622, 300, 622, 22);
        land.Fence(420, 622, 720, 622, 22);
    }

    private static void FarmTown(Landscape land)
    {
        Skyline(land);
        land.Ground(480);
        land.Firs(360, 480, 150, 40, 20);
        Roofscape(land, 520, Pigment.Straw, 3);
        land.Meadow(620, 1280, 70);
        land.Archway(360, 630, 180, Pigment.Slate);
        land.Flock(330, 200, 6);
        Square(land, Pigment.Straw, land.Mood.Leaf);
    }

    private static void Ferry(Landscape land)
    {
        Waterfront(land, 2);
        land.Bridge(560, 520, 220);
        land.Rocks(445, 524, 24);
        land.Rocks(690, 524, 36);
        land.Tree(700, 500, 110, land.Mood.Leaf);
        land.Pavilion(360, 630, 150, Pigment.Slate);
        Square(land, Pigment.Slate, land.Mood.Leaf);
        land.Rain(260);
    }

    private static void MapleCity(Landscape land)
    {
        Skyline(land);
        land.Ground(480);
        land.Pagoda(560, 500, 86, Pigment.Slate, 6);
        Roofscape(land, 490, Pigment.Slate, 2);
        land.Tree(170, 560, 150, Palette.Cinnabar);
        land.Tree(520, 570, 120, land.Mood.Leaf);
        GateTower(land, Pigment.Slate, 2);
        Square(land, Pigment.Slate, land.Mood.Leaf);
        land.Motes(400, 1280, 80, land.Mood.Leaf);
    }

    private static void CliffVillage(Landscape land)
    {
        Skyline(land);
        land.Mountain(380, 640, 460, 500, 0.7f);
        // Listed from the highest ledge to the lowest, so that a nearer house is painted over the
        // rock of one behind it.
        foreach (var (x, y) in new[] { (420, 320), (170, 400), (590, 430), (300, 480) })
        {
            land.Terrace(x, y, 66, 150);
            land.House(x, y + 4, 88, Pigment.Jade);
        }
        land.Cloud(110, 520, 130);
        land.Cloud(560, 540, -140);
        land.Ground(610);
        land.Archway(360, 630, 140, Pigment.Jade);
        Square(land, Pigment.Jade, Pigment.Blossom);
    }

    private static void DesertPass(Landscape land)
    {
        // Set before Skyline so that it already holds when the mountains are drawn.
        land.Wooded = false;
        Skyline(land);
        land.Sun(400, 210, 54, Pigment.Fire);
        land.Ground(470);
        land.Banner(190, 540, 110, Palette.Cinnabar);
        land.Banner(520, 540, 110, Palette.Cinnabar);
        GateTower(land, Pigment.Timber, 3);
        Square(land, Pigment.Timber, null);
    }

    private static void Harbour(Landscape land)
    {
        Waterfront(land, 6);
        land.Pagoda(640, 620, 100, Pigment.Azure, 6);
        land.Archway(360, 630, 170, Pigment.Azure);
        land.Flock(330, 260, 7);
        Square(land, Pigment.Azure, Pigment.Blossom);
    }

    private static void Marsh(Landscape land)
    {
        Waterfront(land, 0);
        // The house is raised 28 above the foot of its fence, which is drawn first and shows
        // beneath it like stilts; the mist then softens the feet.
        foreach (var (x, y) in new[] { (420, 510), (130, 560), (600, 570) })
        {
            land.Tree(x + 30, y, 270, land.Mood.Leaf);
            land.Fence(x - 45, y, x + 45, y, 34);
            land.House(x, y - 28, 120, Pigment.Straw);
            land.Mist(y, 24, 0.5f);
        }
        land.Lotus(310, 560, 20);
        land.Meadow(620, 1280, 110);
        Square(land, Pigment.Straw, land.Mood.Leaf);
    }

    private static void ForgeCity(Landscape land)
    {
        land.Wooded = false;
        Skyline(land);
        // Drawn between the skyline and the ground, so it lights the mountains from behind the
        // town while the ground covers its lower part.
        land.Glow(360, 430, 380, 190, Pigment.Fire.Thinned(0.55f));
        land.Ground(490);
        land.Pagoda(190, 510, 80, Pigment.Slate, 5);
        land.Pagoda(530, 510, 80, Pigment.Slate, 5);
        Roofscape(land, 500, Pigment.Slate, 2);
        GateTower(land, Pigment.Gold, 3);
        // Follows GateTower so that the fires burn in front of the wall, just above its top at
        // 535.
        land.Flame(200, 524, 40, Pigment.Fire);
        land.Flame(520, 524, 40, Pigment.Fire);
        Square(land, Pigment.Slate, null);
        land.Motes(0, 600, 110, Pigment.Lamplight);
    }
}
