/*
 * Paints fields for Battlefields.All, one method to a scene. A scene is layered from far to near:
 * the sky, distant things, the ground, then buildings, trees and edges, with rain or drifting
 * motes near the end. Several scenes lay their ground through Field, others through Paving, water
 * or floating turf. The painters work on one Landscape, whose Mood supplies the colours; a change
 * to Mood or Wooded has to come before the parts it should affect. Grove, Paving and CloudBanks
 * hold what scenes have in common.
 */
namespace Lumora.Art;

// The fields that belong to particular places on the two maps, and the ladder's arena.
internal static partial class Battlefields
{
    private static void Maples(Landscape land)
    {
        land.Sky(Horizon);
        Field(land);
        land.Pagoda(470, 290, 46, Pigment.Slate, 4);
        Grove(land, land.Mood.Leaf, Palette.Cinnabar);
        Verges(land);
    }

    private static void Marsh(Landscape land)
    {
        land.Sky(Horizon);
        Field(land);
        foreach (var (x, y, reach) in new[] { (150, 400, 130), (560, 590, 170), (150, 800, 160), (430, 1200, 220) })
        {
            // The depth is 0.26 of the reach, which flattens the pool so that it lies on the
            // ground: a reach of 130 gives 33.8.
            land.Pool(x, y, reach, reach * 0.26f);
            land.Lotus(x + land.Spread(reach * 0.5f), y, 18);
        }
        land.Meadow(320, 1280, 110);
        land.House(450, 300, 60, Pigment.Straw);
        land.Tree(10, 450, 400, land.Mood.Leaf);
        land.Tree(716, 420, 340, land.Mood.Leaf);
        for (var y = 290; y < 1280; y += 300)
            land.Mist(y, 44, 0.55f);
    }

    private static void Snowfield(Landscape land)
    {
        land.Sky(Horizon);
        Field(land);
        land.Hall(360, 262, 100, Pigment.Plaster, 2);
        // Follows the hall so that the wall hides its foot. At 760 wide about x 360 it runs past
        // both sides of the picture.
        land.Rampart(360, 294, 760, 34);
        land.Firs(40, 440, 60, 110, 6);
        land.Firs(690, 420, 60, 100, 6);
        land.Flock(400, 130, 9);
        Verges(land);
        land.Motes(0, 1280, 500, Pigment.Plaster.Lighter(0.8f));
    }

    private static void Cavern(Landscape land)
    {
        // Cleared before anything is drawn, so that it holds for the whole scene, the mountains in
        // Field included.
        land.Wooded = false;
        land.Sky(Horizon);
        Field(land);
        land.Pool(560, 640, 120, 26);
        land.CaveWall(360, 700, 420, 640, 0.95f);
        foreach (var (x, y, height) in new[] { (50, 400, 70), (670, 370, 54), (30, 800, 50), (90, 1275, 90), (650, 1270, 70) })
            land.Crystals(x, y, height, Pigment.Aura);
        land.Motes(100, 1280, 60, Pigment.Aura);
    }

    private static void Summit(Landscape land)
    {
        // Reaches 50 below the line where Paving starts, so no bare strip is left between them.
        land.Sky(Horizon + 60);
        land.Ridge(Horizon, 110, 0.05f, 70);
        land.Mountain(90, 370, 300, 240, 0.5f, 4);
        land.Mountain(620, 370, 260, 200, 0.4f, 4);
        land.Crane(470, 130, 60);
        Paving(land);
        CloudBanks(land);
    }

    private static void Orchard(Landscape land)
    {
        land.Sky(Horizon);
        Field(land);
        land.Meadow(320, 1280, 120);
        land.Pavilion(450, 296, 64, Pigment.Jade);
        Grove(land, Pigment.Blossom, Pigment.Blossom.Lighter(0.4f));
        Verges(land);
    }

    private static void FloatingIsles(Landscape land)
    {
        // Neither Field nor Paving follows, so the sky has to fill the full height.
        land.Sky(1280);
        foreach (var (x, y, reach) in new[] { (110, 190, 60), (470, 110, 36), (620, 200, 54), (300, 150, 22) })
        {
            land.Islet(x, y, reach);
            land.Tree(x, y, reach * 0.9f, land.Mood.Leaf);
        }
        land.Cloud(70, 300, 150);
        land.Cloud(650, 320, -150);
        foreach (var y in new[] { 470, 1000 })
        {
            // Only an outline at this point. The islets are painted next, and the turf is then
            // washed over their tops.
            var turf = land.Blob(360, y, 400, 215, 0.12f);
            // Six islets hang under the rim, lower towards the middle: for y 470 the one at x 60
            // sits at 565 and the one at x 300 at 637.
            for (var x = 60; x < 720; x += 120)
                land.Islet(x, y + 185 - Math.Abs(x - 360) * 0.3f, land.Any(84, 110));
            var grass = land.Mood.Leaf.Mix(land.Mood.Haze, 0.45f);
            land.Wash(turf, y - 215, y + 215, grass.Lighter(0.4f), grass);
            land.Line(turf, 1.5f, land.Mood.Ink.Thinned(0.5f));
            for (var i = 0; i < 14; i++)
                land.Swell(360 + land.Spread(240), y + land.Spread(130), land.Any(50, 110), land.Any(8, 18), 0.3f);
            land.Meadow(y - 90, y + 90, 30);
            land.Rocks(24, y + 20, 30);
            land.Pine(706, y - 20, -130);
        }
    }

    private static void Mirage(Landscape land)
    {
        land.Sky(Horizon);
        land.Sun(360, 190, 70, Pigment.Blossom);
        land.Pagoda(130, 268, 70, Pigment.Aura, 5);
        land.Pagoda(600, 268, 56, Pigment.Azure, 4);
        land.Hall(260, 268, 120, Pigment.Azure, 2);
        land.Hall(470, 268, 130, Pigment.Aura, 2);
        land.Mist(255, 30, 0.7f);
        // Covers what lies below y 270, so the buildings, with their feet at 268, seem to stand at
        // the water's edge.
        land.Lake(Horizon);
        land.Glow(360, 620, 200, 460, Pigment.Blossom.Thinned(0.3f));
        foreach (var (x, y, height) in new[] { (24, 720, 60), (700, 800, 70), (60, 1285, 120), (660, 1285, 100) })
            land.Crystals(x, y, height, Pigment.Blossom);
    }

    private static void Thunder(Landscape land)
    {
        land.Wooded = false;
        land.Sky(Horizon + 80);
        Field(land);
        foreach (var (x, reach) in new[] { (270, 290), (480, 240), (600, 330) })
            land.Lightning(x, 0, reach);
        land.Meadow(320, 1280, 160);
        land.ThunderTree(40, 470, 170);
        land.ThunderTree(686, 760, 140);
        Verges(land);
        land.Rain(420);
    }

    private static void PhoenixTree(Landscape land)
    {
        land.Sky(Horizon);
        Field(land);
        // Swaps only the leaf colour, and only from here on: the sky and Field are already painted
        // in the mood as it was, and Mood.Gilded itself is not changed.
        land.Mood = land.Mood with { Leaf = Mood.Gilded.Leaf };
        land.Bough(Landscape.Through(360, 300, 350, 190, 366, 70), 90, 40);
        foreach (var (x, y) in new[] { (250, 110), (470, 120), (360, 70) })
            land.Foliage(x, y, 130);
        land.Hall(220, 304, 100, Palette.Cinnabar);
        land.Hall(510, 304, 100, Palette.Cinnabar);
        Grove(land, Pigment.Gold, Pigment.Lamplight);
        Verges(land);
    }

    private static void StarPit(Landscape land)
    {
        land.Wooded = false;
        land.Sky(Horizon + 60);
        // Painted ahead of Field, whose mountains then cover the motes that fall behind them; the
        // second scatter, from the horizon down, has to wait for the ground.
        land.Motes(0, Horizon, 220, Pigment.Plaster);
        land.Sun(470, 110, 34, Pigment.Plaster);
        Field(land);
        foreach (var (x, y) in new[] { (110, 760), (610, 830) })
        {
            land.Pool(x, y, 150, 42);
            land.Glow(x, y, 190, 80, Pigment.Aura.Thinned(0.4f));
        }
        Verges(land);
        land.Motes(Horizon, 1280, 170, Pigment.Lamplight);
    }

    private static void AgelessPeaks(Landscape land)
    {
        land.Sky(Horizon);
        land.Mountain(370, 290, 300, 260, 0.3f);
        Field(land);
        land.Waterfall(100, 120, 310, 14);
        land.Pavilion(480, 296, 54, Pigment.Slate);
        land.Formation(360, 720, 320, 130, land.Mood.Near.Thinned(0.18f));
        land.Pine(715, 430, -220);
        land.Pine(0, 820, 170);
        land.Crane(290, 150, 54);
        Verges(land);
    }

    private static void HeavensGate(Landscape land)
    {
        land.Sky(Horizon + 60);
        land.Glow(360, 190, 300, 220, Pigment.Lamplight);
        Paving(land);
        land.Archway(360, Horizon + 16, 300, Pigment.Gold);
        CloudBanks(land);
        land.Motes(0, 1280, 110, Pigment.Lamplight);
    }

    private static void Arena(Landscape land)
    {
        land.Sky(Horizon);
        Field(land);
        // Lays its own band from y 280 down over the ground from Field, so the ridge and mountains
        // are what remains of Field.
        Paving(land);
        land.Pavilion(70, Horizon + 14, 100, Pigment.Slate);
        land.Pavilion(650, Horizon + 14, 100, Pigment.Slate);
        foreach (var (x, y, height) in new[] { (170, 292, 80), (520, 292, 80), (20, 770, 130), (664, 770, 130) })
            land.Banner(x, y, height, Palette.Cinnabar);
    }

    /// <summary>Trees along the horizon and down both sides, with what has fallen from them on the ground.</summary>
    private static void Grove(Landscape land, SKColor crown, SKColor otherCrown)
    {
        for (var i = 0; i < 260; i++)
            land.Dab(land.Any(0, 720), land.Any(320, 1280), land.Any(3, 6), 2, crown.Thinned(land.Any(0.2f, 0.6f)));
        var trees = new[] { (150, 310, 90), (590, 314, 100), (16, 440, 250), (712, 420, 230), (4, 850, 170) };
        // Indexes 0, 2 and 4 take crown, 1 and 3 otherCrown, so each side and the horizon get a
        // mixture.
        foreach (var (i, (x, y, height)) in trees.Index())
            land.Tree(x, y, height, i % 2 == 0 ? crown : otherCrown);
    }

    /// <summary>Flagstones that run to the horizon, with a formation cut into them between the two sides.</summary>
    private static void Paving(Landscape land)
    {
        const float Edge = Horizon + 10;
        var joint = land.Mood.Near.Thinned(0.16f);
        land.Band(Edge, land.Height, land.Mood.Soil.Mix(land.Mood.Haze, 0.65f), land.Mood.Soil);
        for (var course = 0; course < 14; course++)
        {
            // The gap grows by 8 with each course, 30, 38, 46 and so on, which makes the lower
            // stones seem nearer. The joints fall at y 280, 310, 348 and on to 1294, so 14 courses
            // are just enough to pass the bottom at 1280.
            var y = Edge + course * (26 + course * 4);
            land.Line(0, y, land.Width, y, 1.4f, joint);
        }
        // Seventeen joints fan out from 50 apart at the horizon to 170 apart at the bottom; the
        // one at file 0 stays upright at x 360.
        for (var file = -8; file <= 8; file++)
            land.Line(360 + file * 50, Edge, 360 + file * 170, land.Height, 1.4f, joint);
        land.Formation(360, 720, 320, 150, land.Mood.Near.Thinned(0.28f));
        land.Fence(0, Edge, land.Width, Edge, 20);
    }

    private static void CloudBanks(Landscape land)
    {
        foreach (var (y, width) in new[] { (290, 170), (740, 130), (1255, 240) })
        {
            land.Cloud(50, y, width);
            // Sits 14 lower than its partner and takes the width negated, so the two oppose each
            // other without matching exactly.
            land.Cloud(670, y + 14, -width);
        }
    }
}
