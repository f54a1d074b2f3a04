/*
 * Paints eight small scenes, one for each entry of the table, by layering Landscape calls from the
 * far distance to the foreground. Valley supplies the shared background, and every painter but
 * Cave starts with it; the cave instead frames a glimpse of sky with two walls of rock. What
 * follows is placed by fixed coordinates around a middle of x 340, so the order of the calls
 * decides what stands in front.
 */
namespace Lumora.Art;

/// <summary>The places where the events of an exploration happen, 680 x 360.</summary>
internal static class ExplorationScenes
{
    public static readonly Subject[] All =
    [
        new(Mood.Jade, MountainPath), new(Mood.Forest, Forest), new(Mood.Cavern, Cave), new(Mood.Lake, River),
        new(Mood.Autumn, Ruin), new(Mood.Jade, Street), new(Mood.Desert, Desert), new(Mood.Night, Night),
    ];

    /// <summary>Sky, a far range and a peak on either hand.</summary>
    public static void Valley(Landscape land)
    {
        // The sky comes first because the range and the peaks are painted over it. The peaks are
        // placed at random within separate bands, 70 to 150 and 540 to 620, so the middle stays
        // free for the subject of the scene.
        land.Sky(200);
        land.Ridge(190, 120, 0.03f, 70);
        land.Mountain(land.Any(70, 150), 260, 300, land.Any(190, 230), 0.55f, 5);
        land.Mountain(land.Any(540, 620), 250, 260, land.Any(150, 200), 0.4f, 5);
    }

    private static void MountainPath(Landscape land)
    {
        Valley(land);
        land.Ground(250);
        land.Trail(Landscape.Through(400, 235, 340, 255, 420, 285, 330, 325, 300, 380), 4, 56);
        land.Pavilion(450, 250, 44, Pigment.Jade);
        land.Crag(660, 190, 130, 260, 0.95f);
        land.Pine(650, 215, -140);
        land.Rocks(70, 350, 54);
        land.Wanderer(372, 308, 42, Pigment.Plaster);
        land.Crane(340, 70, 48);
    }

    private static void Forest(Landscape land)
    {
        Valley(land);
        land.Ground(240);
        land.Trail(Landscape.Through(350, 230, 310, 270, 370, 315, 340, 380), 6, 80);
        // The stems alternate left and right of x 340. The smallest distance from the middle grows
        // from 70 to 162 as the rows come nearer, which keeps the widening trail open, while
        // height grows from 220 to 427.
        for (var i = 0; i < 24; i++)
            land.Bamboo(340 + (i % 2 * 2 - 1) * land.Any(70 + i * 4, 340), 250 + i * 5, 220 + i * 9, i / 24f);
        land.Meadow(270, 360, 30);
        land.Rocks(490, 345, 30);
    }

    private static void Cave(Landscape land)
    {
        land.Sky(200);
        land.Glow(350, 170, 200, 150, Pigment.Aura.Thinned(0.55f));
        land.Ground(250);
        // The faint inner wall frames the sky and glow, and the strong outer one follows the pool
        // so that it can cut off whatever lies beyond its mouth. The crystals come last and stand
        // in front of both.
        land.CaveWall(350, 230, 170, 150, 0.2f);
        land.Pool(350, 305, 190, 36);
        land.CaveWall(340, 250, 320, 235, 0.9f);
        land.Crystals(130, 320, 80, Pigment.Aura);
        land.Crystals(560, 330, 60, Pigment.Violet.Lighter(0.3f));
        land.Motes(90, 300, 30, Pigment.Aura);
    }

    private static void River(Landscape land)
    {
        Valley(land);
        // The fall runs down to y 240, past the start of the lake at 215, so the water painted
        // next hides its lower end.
        land.Waterfall(125, 110, 240, 14);
        land.Lake(215);
        land.Boat(380, 280, 84);
        land.Rocks(640, 350, 60);
        land.Tree(650, 310, 170, Pigment.Blossom);
        land.Lotus(110, 325, 24);
        land.Flock(300, 70, 5);
    }

    private static void Ruin(Landscape land)
    {
        Valley(land);
        land.Ground(240);
        // Drawn at the local origin so that the tilt of -4 degrees turns the gate about its foot.
        land.At(340, 272, 1, () => land.Archway(0, 0, 200, Pigment.Slate), -4);
        land.Formation(340, 315, 150, 30, land.Mood.Ink.Thinned(0.3f));
        foreach (var (x, y, height) in new[] { (190, 275, 70), (490, 280, 90), (90, 335, 150), (570, 340, 80) })
            land.Pillar(x, y, height);
        land.Tree(640, 320, 220);
        land.Rocks(180, 350, 26);
        land.Meadow(260, 360, 50);
        land.Flock(420, 60, 4);
    }

    private static void Street(Landscape land)
    {
        Valley(land);
        land.Ground(220);
        land.Pagoda(420, 215, 56, Pigment.Slate, 5);
        land.Roofscape(215, Pigment.Slate, 2);
        land.Archway(340, 272, 130, Pigment.Jade);
        land.Hall(80, 335, 260, Pigment.Slate, 2);
        land.Hall(610, 335, 260, Pigment.Slate);
        // The lanterns hang at the inner ends of the halls: at width 260 the plinth of 116 doubles
        // to 232, which gives 80 + 116 = 196 and 610 - 116 = 494.
        land.Lantern(196, 280, 10);
        land.Lantern(494, 280, 10);
        land.Banner(225, 335, 100, Palette.Cinnabar);
        land.Wanderer(320, 320, 46, Pigment.Azure);
        land.Wanderer(400, 340, -54, Pigment.Blossom);
    }

    private static void Desert(Landscape land)
    {
        // Set ahead of Valley, which already draws mountains.
        land.Wooded = false;
        Valley(land);
        land.Sun(350, 85, 42, Pigment.Fire);
        land.Ground(210);
        // The remainder spreads the dunes over the width, at x 0, 270, 540, 130, 400, 670 and 260,
        // each 24 lower than the one before.
        for (var i = 0; i < 7; i++)
            land.Swell(i * 270 % 680, 240 + i * 24, 230, 48, 0.7f);
        land.Rampart(470, 240, 110, 26);
        land.Tree(90, 335, 140);
        land.Wanderer(310, 300, 40, Palette.Cinnabar);
    }

    private static void Night(Landscape land)
    {
        Valley(land);
        // The stars precede the moon so that its disc covers those behind it.
        land.Motes(0, 90, 60, Pigment.Plaster);
        land.Sun(350, 76, 36, Pigment.Plaster);
        land.Lake(220);
        // Placed under the moon at the same x, and after the lake, to read as its reflection on
        // the water.
        land.Glow(350, 280, 50, 70, Pigment.Plaster.Thinned(0.3f));
        land.Terrace(540, 280, 90, 130);
        land.Pavilion(530, 284, 100, Pigment.Slate);
        land.Lantern(490, 254, 7);
        land.Rocks(50, 360, 64);
        land.Pine(40, 310, 170);
        land.Motes(240, 350, 20, Pigment.Lamplight);
    }
}
