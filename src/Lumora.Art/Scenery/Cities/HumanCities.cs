/*
 * Holds the human realm's part of the journey: a table that pairs each mood with a full-page scene
 * and a map marker, and the scenes themselves. A scene paints a page 720 wide about x 360, from
 * the sky forward, and each call covers what lies beneath, so the order of calls is the order of
 * depth. Shared pieces such as Skyline, GateTower and Flank come from Cities, while the land's own
 * colours come from land.Mood. Some scenes replace that mood or clear Wooded before they paint
 * anything, and the change stays on the Landscape afterwards. Many positions and sizes are drawn
 * through Any and Spread, so adding or removing such a call can shift the details painted after
 * it.
 */
using static Lumora.Art.Landscape;

namespace Lumora.Art;

/// <summary>The eleven cities of the human realm.</summary>
internal static class HumanCities
{
    /// <summary>
    /// The order is the order of the journey, since Cities.All lists these first and then the
    /// spirit cities. Scene and marker have the same delegate type, so the compiler won't notice if
    /// they are swapped.
    /// </summary>
    public static readonly City[] All =
    [
        new(Mood.Spring, FarmTown, CityMarkers.FarmTown), new(Mood.Lake, Ferry, CityMarkers.Ferry),
        new(Mood.Autumn, MapleCity, CityMarkers.MapleCity), new(Mood.Jade, CliffVillage, CityMarkers.CliffVillage),
        new(Mood.Desert, DesertPass, CityMarkers.DesertPass), new(Mood.Dawn, Harbour, CityMarkers.Harbour),
        new(Mood.Forest, Marsh, CityMarkers.Marsh), new(Mood.Ember, ForgeCity, CityMarkers.ForgeCity),
        new(Mood.Snow, CrowFort, CityMarkers.CrowFort), new(Mood.Jade, Capital, CityMarkers.Capital),
        new(Mood.Spirit, SkyTerrace, CityMarkers.SkyTerrace),
    ];

    private static void FarmTown(Landscape land)
    {
        // The mountains' feet, at y 470 and 460, lie below the start of the ground at y 420, which
        // is painted over them and hides their bases.
        land.Skyline(470);
        land.Flock(330, 230, 6);
        land.Ground(420);
        land.Roofscape(450, Pigment.Straw, 2);
        // Each row lies 13% further down than the last, which gives seven rows from y 520 to about
        // 1083. The reach shrinks meanwhile from about 177 to 87, leaving room for the road, which
        // widens as it comes nearer.
        for (var y = 520f; y < 1100; y += y * 0.13f)
        {
            Paddy(land, land.Any(0, 50), y, 260 - y * 0.16f);
            Paddy(land, land.Any(670, 720), y + 14, 260 - y * 0.16f);
        }
        land.CartRoad(490);
        land.Archway(366, 550, 130, Pigment.Straw);
        land.Wanderer(356, 610, 36, Pigment.Azure);
        land.Willow(110, 610, 270);
    }

    /// <summary>
    /// Takes the centre of the field and half its width. Depth and grass height are fractions of y,
    /// so a field lower on the page looks nearer without being told its distance.
    /// </summary>
    private static void Paddy(Landscape land, float x, float y, float reach)
    {
        var crop = land.Mood.Leaf.Mix(Pigment.Lamplight, land.Any(0.45f, 0.85f)).Lighter(0.2f);
        land.Shape(land.Blob(x, y, reach, y * 0.066f, 0.3f), crop, 0.6f);
        // Tufts run from -0.85 to +0.83 of the reach and alternate between two rows: even ones sit
        // 0.008 y above the centre line, odd ones 0.024 y below it. At y 520 that is about 4 up
        // and 12 down, well inside a field some 34 deep to either side.
        for (var i = 0; i < 22; i++)
            land.Grass(x + reach * (i / 12.5f - 0.85f), y + (i % 2 * 2 - 0.5f) * y * 0.016f, y * 0.026f);
    }

    private static void Ferry(Landscape land)
    {
        land.Skyline(440);
        land.Lake(380);
        land.Boat(330, 460, 56);
        land.Bridge(570, 520, 220);
        land.Rocks(455, 524, 24);
        land.Rocks(690, 524, 36);
        land.Willow(712, 510, -170);
        land.Rocks(70, 590, 56);
        land.Rock(150, 600, 90, 0.3f);
        land.Pavilion(140, 584, 150, Pigment.Straw);
        land.Lantern(204, 532, 8);
        land.Boat(420, 590, 110);
        // The planks start at y 640, over the water and below the ferry scene. They reach about x
        // 100 to 620 at y 760 and 70 to 650 at y 880, so the lotuses at x 46 and 684 float beside
        // them.
        land.Boardwalk();
        land.Parasol(360, 790, 50, Palette.Cinnabar);
        land.Lotus(46, 760, 24);
        land.Lotus(684, 880, 28);
        land.Rain(420);
    }

    private static void MapleCity(Landscape land)
    {
        land.Skyline(490);
        land.Ground(450);
        land.Pagoda(560, 470, 86, Pigment.Slate, 6);
        land.Roofscape(460, Pigment.Slate, 2);
        // The remainder picks the colour by position: of these five only 140 divides by 20, so one
        // tree takes the mood's leaf colour and the other four are red. Moving a tree can change
        // its colour.
        foreach (var x in new[] { 30, 140, 230, 490, 650 })
            land.Tree(x, 530, land.Any(140, 200), x % 20 == 0 ? land.Mood.Leaf : Palette.Cinnabar);
        land.GateTower(Pigment.Slate, 2);
        // Starts by default at y 586, right under the rampart's foot at 585, so no strip of bare
        // ground shows between them.
        land.Paving();
        land.Flank((x, y, height) => land.Tree(x, y, height * 1.5f, Palette.Cinnabar));
        land.Motes(300, 1100, 260, Palette.Cinnabar);
    }

    private static void CliffVillage(Landscape land)
    {
        land.CloudSea(520);
        land.Mountain(90, 700, 400, 480, 0.5f);
        land.Mountain(430, 720, 520, 560, 0.7f);
        // Listed from the highest shelf to the lowest, so that each nearer one covers those
        // behind. Keep the list sorted by y.
        foreach (var (x, y) in new[] { (440, 310), (150, 380), (610, 430), (320, 470) })
        {
            land.Terrace(x, y, 66, 150);
            land.House(x, y + 4, 88, Pigment.Jade);
        }
        // The two fences span the gaps between shelves: a shelf reaches 66 to each side, so the
        // one at x 150 ends at 216 and the one at 320 begins at 254.
        land.Fence(210, 390, 266, 470, 14);
        land.Fence(380, 476, 550, 436, 14);
        land.Cloud(130, 440, 150);
        land.Cloud(540, 340, -140);
        land.Mist(590, 50);
        land.Clifftop();
        land.Pine(60, 730, 170);
    }

    private static void DesertPass(Landscape land)
    {
        // Makes a copy with two colours changed, so the shared Mood.Desert stays as it is for
        // others. It has to precede the first paint, or the sky and the ground would be mixed from
        // different palettes.
        land.Mood = land.Mood with { Soil = Palette.Rgb(0xCC7C50), Near = Palette.Rgb(0x9C4A2E) };
        land.Wooded = false;
        land.Sky(420);
        land.Sun(520, 270, 64, Palette.Cinnabar);
        land.Ground(380);
        for (var y = 390; y < 520; y += 16)
            land.Swell(land.Any(0, 720), y, land.Any(160, 260), land.Any(30, 60), 0.8f);
        land.Banner(190, 510, 110, Palette.Cinnabar);
        land.Banner(520, 510, 110, Palette.Cinnabar);
        land.GateTower(Pigment.Timber, 3);
        // Hangs slips along the wall but leaves the gateway clear. Once x falls between 255 and
        // 295 it jumps 180, to somewhere from 435 to 475. The window is 40 wide and an ordinary
        // step is at most 34, so the window can't be stepped over; a longer step could miss it.
        for (var x = 20f; x < 700; x += MathF.Abs(x - 275) < 20 ? 180 : land.Any(16, 34))
            land.At(x, land.Any(548, 576), 1, () => land.Block(0, 0, 13, 19, Pigment.Plaster, 0.5f), land.Spread(9));
        // The step of 70 is half of 140, so the test alternates: 660 leaves 100 and goes left, 730
        // leaves 30 and goes right.
        for (var y = 660; y < 1100; y += 70)
            land.Swell(y % 140 > 70 ? 60 : 660, y, 240, 44, 0.6f);
        land.Flank((x, y, height) => land.Rocks(x, y, height / 5));
        land.Wanderer(90, 610, 40, Pigment.Straw);
        land.Wanderer(620, 612, -40, Pigment.Slate);
    }

    private static void Harbour(Landscape land)
    {
        land.Sky(340);
        land.Sun(250, 290, 44, Pigment.Fire);
        land.Ridge(330, 50, 0.1f);
        land.Lake(330);
        land.Mountain(670, 520, 260, 170, 0.7f, 3);
        land.Pagoda(660, 400, 70, Pigment.Azure, 5);
        // The fraction of i × 0.618 scatters the boats over x 30 to 600 without a visible pattern.
        // Place and size grow with the square of i, from y 350 and size 26 to y 600 and about 132,
        // so near boats are larger, further apart and painted last.
        for (var i = 0; i < 26; i++)
            land.Boat(30 + i * 0.618f % 1 * 570, 350 + i * i * 0.4f, 26 + i * i * 0.17f);
        land.Flock(400, 230, 7);
        land.Boat(20, 800, 170);
        land.Boat(704, 900, -190);
        land.Boardwalk();
    }

    private static void Marsh(Landscape land)
    {
        land.Sky(420);
        land.Ridge(380, 120, 0.05f, 90);
        land.Lake(420);
        foreach (var (x, y, width) in new[] { (390, 400, 36), (110, 470, 58), (620, 490, 66) })
        {
            var trunk = Through(x, y + 150, x - 8, y + 20, x + 10, y - 100, x - 6, y - 230);
            // The trunk begins at y + 150 but has faded out by y + 140, so its cut end never shows
            // on the water.
            land.Brush.Dissolving(y + 50, y + 140, () => land.Bough(trunk, width * 1.3f, width * 0.6f));
            land.Foliage(x - 50, y - 230, 110);
            land.Foliage(x + 50, y - 190, 90);
            land.House(x, y, width * 2.4f, Pigment.Straw);
            land.Block(x, y + 7, width * 2.5f, 7, Pigment.Timber);
            land.Lantern(x + width * 1.15f, y - width * 0.4f, 7);
            land.Mist(y + 120, 44, 0.8f);
        }
        land.Boardwalk();
        // Moves each plant outward by a twelfth of its distance from the middle, 76 to about 52,
        // to keep it off the boardwalk.
        land.Flank((x, y, height) => land.Lotus(x - (360 - x) / 12, y, height / 6));
        land.Mist(640, 30, 0.6f);
    }

    private static void ForgeCity(Landscape land)
    {
        land.Wooded = false;
        land.Sky(420);
        // One wavering line serves both as the upper edge of the filled slope and as its ink
        // outline. Calling Wandering twice could give two lines that don't meet.
        var rim = land.Wandering(Through(-20, 220, 120, 330, 360, 380, 600, 330, 740, 220), 16, 22);
        land.Wash([.. rim, new(740, 620), new(-20, 620)], 220, 560, land.Mood.Near, land.Mood.Far, Pigment.Fire);
        land.Stroke(rim, 4, land.Mood.Ink);
        land.Glow(360, 380, 250, 190, Pigment.Fire.Thinned(0.7f));
        land.Rock(360, 470, 110, 2);
        land.Lava(Through(350, 290, 380, 370, 340, 460), 4, 10);
        land.Ground(490);
        foreach (var x in new[] { 40, 130, 215, 505, 590, 680 })
            land.Furnace(x, 500, land.Any(80, 130));
        land.Roofscape(520, Pigment.Slate, 2);
        land.Paving(570);
        land.Flank(land.Furnace);
        land.Motes(100, 900, 170, Pigment.Lamplight);
    }

    private static void CrowFort(Landscape land)
    {
        land.Skyline(500);
        land.Ground(460);
        foreach (var x in new[] { 170, 540, 600 })
            land.Stroke(Through(x, 480, x + 10, 420, x - 8, 360, x + 26, 280), 14, land.Mood.Ink.Thinned(0.16f));
        land.Roofscape(490, Pigment.Plaster, 1);
        land.GateTower(Pigment.Plaster, 2);
        // Perches crows at y 493, just above the rampart's top at 505 (its foot at 585 less its
        // height of 80). The sign of a random number decides which way each one faces.
        for (var x = 110f; x < 620; x += land.Any(20, 48))
            land.Crow(x, 493, land.Any(17, 24) * MathF.Sign(land.Spread(1)));
        land.Flock(200, 250, 7);
        land.Flock(430, 290, 5);
        land.CartRoad(586);
        land.Flank((x, y, height) => land.Pine(x + (x - 360) / 12, y, x < 360 ? height : -height));
        land.Motes(0, 1100, 600, SKColors.White);
    }

    private static void Capital(Landscape land)
    {
        land.Sky(400);
        land.Ridge(330, 130, 0.05f, 90);
        land.Ground(320);
        land.River(Through(250, 300, 120, 322, 560, 345, 640, 375, 90, 400, 60, 440, 740, 470), 4, 40);
        foreach (var (x, y, storeys) in new[] { (70, 480, 5), (190, 450, 8), (530, 450, 8), (650, 480, 5) })
            land.Pagoda(x, y, 70, Pigment.Gold, storeys);
        land.Hall(360, 430, 230, Pigment.Gold, 3);
        land.Roofscape(460, Pigment.Gold, 2);
        land.Rampart(360, 555, 780, 56);
        land.Paving(556);
        // Laid over the paving as a moat; the stairs come next and cross it, so these calls can't
        // trade places.
        land.River(Through(-20, 600, 160, 578, 360, 584, 560, 578, 740, 604), 34, 34);
        land.Stairs(360, 610, 360, 556, 70);
        for (var i = 0; i < 6; i++)
            land.Wanderer(360 + land.Spread(8), 590 + i * 44, 28 + i * 3, i % 2 == 0 ? Pigment.Violet : Pigment.Plaster);
        land.Flank((x, y, height) => land.Banner(x, y, height, Pigment.Gold));
    }

    private static void SkyTerrace(Landscape land)
    {
        // Borrows the night's far colour for the sky alone, in a copy, before CloudSea paints with
        // it.
        land.Mood = land.Mood with { Sky = Mood.Night.Far };
        land.CloudSea(540);
        land.Motes(100, 380, 90, SKColors.White);
        land.Rift(Through(110, 200, 300, 260, 450, 240, 640, 310), 24, Pigment.Lamplight);
        land.Terrace(360, 440, 96, 260);
        land.Pavilion(360, 444, 116, Pigment.Azure);
        land.Stairs(360, 640, 360, 460, 56);
        land.Crane(160, 400, -80);
        // Its far edge is at y 615, 235 above its centre at 850, so it covers the foot of the
        // stairs at 640 and joins them to the platform.
        land.Dais(Pigment.Azure);
        land.Flank((x, y, height) => land.Pillar(x + (360 - x) / 14, y, height));
    }
}
