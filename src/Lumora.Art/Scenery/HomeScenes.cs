/*
 * Paints full-page backdrops, one for each public method, with no state passed between them. Each
 * method works from the sky down to the foreground, and later calls cover earlier ones. Mists,
 * lakes and nearer rocks are placed to hide the feet of what stands behind them. The coordinates
 * are tied to the clear areas and centres given in the summaries, where the page puts its own
 * content, so scenery should not be moved into those areas without moving that content too.
 */
namespace Lumora.Art;

/// <summary>The backdrops of the start page, the hub and the places that are the player's own.</summary>
internal static class HomeScenes
{
    /// <summary>The sky above y 420 is kept clear for the title, and the water below y 1000 for the buttons.</summary>
    public static void Start(Landscape land)
    {
        land.Sky(700);
        land.Sun(520, 450, 74, Palette.Cinnabar);
        land.Ridge(640, 220, 0, 90);
        land.Mountain(620, 800, 300, 330, 0.22f, 4);
        land.Mountain(400, 800, 240, 250, 0.12f, 3);
        land.Mist(770, 50);
        land.Mountain(150, 960, 520, 560, 0.7f, 11);
        // Follows the mountain whose face it runs down. Its lower end at 930 is then softened by
        // the lake and by the mist laid at that height.
        land.Waterfall(205, 640, 930, 22);
        land.Cloud(330, 640, 130);
        land.Lake(960);
        land.Mist(930, 50);
        land.Mountain(700, 1060, 330, 400, 0.8f, 5);
        // The pine and the pavilion stand on this terrace, so their y values, 858 and 864, must
        // move with its 860.
        land.Terrace(560, 860, 82, 200);
        land.Pine(622, 858, -105);
        land.Pavilion(545, 864, 84, Pigment.Jade);
        land.Mist(1050, 36, 0.6f);
        land.Boat(330, 1010, 56);
        // From here on the pieces are foreground, with the strongest shade of 1 for the crag and
        // the last mountain, against 0.12 and 0.22 for the distant peaks.
        land.Crag(20, 1090, 190, 330, 1);
        land.Pine(20, 1125, 210);
        land.Mountain(680, 1380, 300, 200, 1, 3);
        land.Crane(430, 500, 84);
        land.Crane(540, 560, 58);
        land.Flock(70, 350, 5);
    }

    /// <summary>Peaks stand on both sides of an open middle, where the protagonist floats at about (360, 520).</summary>
    public static void Hub(Landscape land)
    {
        land.Sky(560);
        land.Sun(570, 280, 52, Palette.Cinnabar);
        land.Ridge(520, 220, 0, 80);
        land.Mountain(190, 640, 260, 320, 0.2f, 4);
        land.Mountain(520, 660, 260, 270, 0.16f, 4);
        land.Mist(620, 50);
        land.Mountain(690, 820, 340, 470, 0.62f, 8);
        // Runs down the right-hand mountain just drawn; the mist at 800 comes later and veils the
        // place where it ends.
        land.Waterfall(660, 520, 770, 15);
        land.Mountain(30, 840, 340, 400, 0.7f, 7);
        // Terrace and pagoda share a place on the left peak and have to be moved together.
        land.Terrace(100, 660, 58, 150);
        land.Pagoda(96, 664, 46, Pigment.Jade, 3);
        land.Mist(800, 55);
        land.Cloud(580, 700, -120);
        land.Cloud(190, 270, 100);
        land.Ridge(980, 170, 0.2f);
        land.Mountain(600, 1240, 460, 380, 0.8f, 6);
        land.Mountain(120, 1320, 480, 380, 0.95f, 6);
        land.Crane(640, 215, 48);
        land.Flock(400, 225, 5);
    }

    public static void Paper(Landscape land)
    {
        land.Sky(0);
        // The scenery keeps to the bottom of the page and the clouds to the top, which leaves the
        // space between about y 420 and 930 empty for content.
        land.Ridge(1130, 200, 0.3f);
        land.Mountain(640, 1300, 380, 380, 0.7f);
        land.Mountain(90, 1330, 400, 270, 0.9f, 4);
        land.Cloud(600, 190, -130);
        land.Cloud(90, 420, 100);
        land.Flock(380, 930, 5);
    }

    /// <summary>The player's quarters: a rock chamber that opens on the mountains, with a clear floor below y 760.</summary>
    public static void Cave(Landscape land)
    {
        // Everything down to the fence is the view outside and is painted in full. CaveWall then
        // covers all of it but the opening, so furniture that belongs inside the chamber has to
        // come after that call.
        land.Sky(520);
        land.Sun(410, 290, 36, Palette.Cinnabar);
        land.Ridge(520, 170, 0.05f, 80);
        land.Mountain(230, 700, 340, 400, 0.45f);
        land.Mountain(540, 700, 280, 290, 0.3f, 4);
        land.Waterfall(250, 470, 680, 13);
        land.Crane(420, 400, 50);
        land.Ground(720);
        land.Pine(600, 740, -250);
        land.Fence(0, 760, 720, 760, 34);
        land.CaveWall(360, 760, 335, 620, 0.85f);
        land.Formation(360, 980, 250, 100, Pigment.Timber.Thinned(0.35f));
        // Hangs the lanterns 160 to either side of the middle. The cord ends at 320, a little
        // above the lantern's own 330, so the two join.
        foreach (var x in new[] { 200, 520 })
        {
            land.Line(x, 150, x, 320, 1.2f, land.Mood.Ink);
            land.Lantern(x, 330, 18);
        }
        land.Pool(560, 1220, 190, 60);
        land.Lotus(520, 1215, 34);
        land.Rocks(50, 1260, 90);
        land.Crystals(130, 1250, 70, Pigment.Aura);
    }

    /// <summary>An altar above the clouds, centred on (360, 700), with a clear moon behind it at (360, 460).</summary>
    public static void Recruit(Landscape land)
    {
        land.Sky(620);
        // The halo is wider than the moon and is drawn before it, so only its rim shows around the
        // disc.
        land.Glow(360, 450, 340, 340, Pigment.Lamplight.Thinned(0.6f));
        land.Sun(360, 460, 215, Pigment.Lamplight);
        land.Ridge(660, 150, 0.02f, 85);
        land.Mountain(20, 760, 300, 470, 0.5f, 6);
        land.Mountain(710, 760, 300, 420, 0.45f, 6);
        land.Waterfall(672, 470, 700, 13);
        land.Mist(720, 50);
        land.Mountain(80, 1340, 460, 420, 0.9f, 5);
        land.Mountain(660, 1340, 420, 380, 0.85f, 5);
        // The altar goes over the nearer mountains, and the formation, trees and clouds below all
        // take their height from its 700.
        land.Terrace(360, 700, 300, 520);
        land.Formation(360, 700, 220, 56, Pigment.Gold);
        // Builds the left and right halves from offsets to x 360, so one change keeps the trees,
        // cords, lanterns and clouds symmetrical.
        foreach (var side in new[] { -1, 1 })
        {
            land.Tree(360 + side * 262, 700, 230, Pigment.Blossom);
            land.Line(360 + side * 222, 150, 360 + side * 222, 262, 1.2f, land.Mood.Ink);
            land.Lantern(360 + side * 222, 280, 21);
            land.Cloud(360 + side * 270, 770, side * 140);
        }
        land.Crane(430, 240, 70);
        land.Crane(290, 262, -54);
        land.Motes(200, 760, 46, Pigment.Blossom);
    }

    /// <summary>The level field, for twelve plots, spans x 70 to 650 and y 400 to 1040.</summary>
    public static void Garden(Landscape land)
    {
        land.Sky(260);
        land.Ridge(230, 130, 0.05f);
        land.Mountain(130, 360, 380, 280, 0.5f);
        land.Mountain(620, 350, 320, 220, 0.38f, 4);
        land.Waterfall(160, 190, 330, 12);
        land.Ground(330);
        land.Firs(330, 335, 70, 36, 14);
        land.House(520, 365, 150, Pigment.Straw);
        land.Tree(640, 372, 170, Pigment.Blossom);
        land.Tree(70, 378, 130, land.Mood.Leaf);
        land.Meadow(400, 1280, 90);
        // Centred on the field, as (70 + 650) / 2 = 360 and (400 + 1040) / 2 = 720. It comes after
        // the meadow to pale the grass behind the plots.
        land.Glow(360, 720, 460, 480, land.Mood.Haze.Thinned(0.45f));
        // The fences stop at 300 and resume at 420; the archway, 110 wide about x 360, fills the
        // gap.
        land.Fence(0, 388, 300, 388, 30);
        land.Fence(420, 388, 720, 388, 30);
        land.Archway(360, 392, 110, Pigment.Straw);
        // The course begins at x -30 and ends at 760, outside the picture, so neither end of the
        // river shows. It stays below y 1040, clear of the plots.
        land.River(Landscape.Through(-30, 1110, 170, 1150, 380, 1135, 560, 1190, 760, 1170), 46, 70);
        // Stepping stones zigzag over the river at (350, 1118), (368, 1140) and (350, 1162), so
        // they must follow it.
        for (var stone = 0; stone < 3; stone++)
            land.Rock(350 + stone % 2 * 18, 1118 + stone * 22, 17, 0.45f);
        land.Lotus(590, 1195, 24);
        for (var i = 0; i < 4; i++)
            land.Bamboo(i * 16, 1290, land.Any(300, 420), 0.5f + i * 0.15f);
        land.Rocks(670, 1275, 56);
        land.Motes(250, 520, 30, Pigment.Blossom);
    }

    /// <summary>
    /// Nine empty terraces, centred on (135, 432), (360, 362), (585, 432); (125, 660), (360, 590), (595, 660);
    /// (135, 888), (360, 818), (585, 888). A building's picture is centred 56 above its terrace.
    /// </summary>
    public static void Sect(Landscape land)
    {
        land.Sky(420);
        land.Sun(570, 130, 42, Palette.Cinnabar);
        land.Ridge(380, 200, 0.02f, 85);
        land.Mountain(90, 620, 340, 380, 0.35f, 3);
        land.Mountain(640, 620, 340, 350, 0.35f, 3);
        land.Mountain(360, 640, 620, 520, 0.6f, 7);
        // Works from the top row down, so that each row stands in front of the rock of the one
        // above.
        for (var row = 0; row < 3; row++)
        {
            // Gives y 362, 590 and 818 for the middle terraces. The side ones lie 70 lower and 225
            // away, or 235 in the second row, which yields the centres listed in the summary;
            // change both together.
            var (y, aside) = (362 + row * 228, row == 1 ? 235 : 225);
            land.Terrace(360, y, 112, 260);
            // Climbs from 170 below the terrace to 26 below it. Starting at 390 in the second row
            // and 335 in the others makes the path zigzag.
            land.Stairs(row == 1 ? 390 : 335, y + 170, 360, y + 26, 26);
            foreach (var side in new[] { -1, 1 })
            {
                land.Crag(360 + side * 365, y - 50, 80, 300, 0.7f);
                land.Terrace(360 + side * aside, y + 70, 106, 240);
                // Links the inner part of the side terrace to the edge of the higher middle one,
                // and so needs both to be drawn already.
                land.Stairs(360 + side * 140, y + 66, 360 + side * 92, y + 10, 24);
                land.Pine(360 + side * 325, y + 76, side * -62);
            }
            // Closes the row by veiling its rock before the next row is painted.
            land.Mist(y + 180, 46, 0.9f);
        }
        land.Mountain(40, 1380, 380, 280, 0.95f, 4);
        land.Mountain(690, 1380, 380, 260, 0.9f, 4);
        land.Trail(Landscape.Through(360, 1100, 352, 1180, 370, 1290), 30, 70);
        land.Archway(358, 1180, 150, Pigment.Jade);
        land.Cloud(190, 1130, -110);
        land.Cloud(540, 1110, 110);
        land.Crane(150, 190, -56);
    }
}
