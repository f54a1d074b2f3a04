/*
 * Holds the spirit realm's part of the journey, in the same form as the human cities: a table of
 * mood, scene and marker, then one method for each scene. Scenes paint from the sky forward on a
 * page 720 wide, with later calls covering earlier ones, and most end with a foreground for the
 * open ground below y 620, such as a Dais, Clifftop or Flank. The mood on the Landscape is shared
 * state that colours whatever is painted next, and three scenes replace it at different moments.
 * Where such an assignment stands among the calls matters as much as its value.
 */
using static Lumora.Art.Landscape;

namespace Lumora.Art;

/// <summary>The nine cities of the spirit realm.</summary>
internal static class SpiritCities
{
    /// <summary>
    /// Cities.All appends these after the human cities, so their order here continues the journey.
    /// </summary>
    public static readonly City[] All =
    [
        new(Mood.Dawn, Landing, CityMarkers.Landing), new(Mood.Spirit, DriftingIsles, CityMarkers.DriftingIsles),
        new(Mood.Glass, SeaMarket, CityMarkers.SeaMarket), new(Mood.Storm, ThunderPlain, CityMarkers.ThunderPlain),
        new(Mood.Gilded, PhoenixTree, CityMarkers.PhoenixTree), new(Mood.Ash, AshCity, CityMarkers.AshCity),
        new(Mood.Night, StarAbyss, CityMarkers.StarAbyss), new(Mood.Jade, AgelessPeak, CityMarkers.AgelessPeak),
        new(Mood.Heaven, LastGate, CityMarkers.LastGate),
    ];

    private static void Landing(Landscape land)
    {
        land.CloudSea(480);
        // Centred on the page with a reach of 360, the arc runs from one edge to the other and
        // passes behind the pagodas and the gate.
        land.Rainbow(360, 560, 360);
        land.Pagoda(190, 520, 76, Pigment.Aura, 6);
        land.Pagoda(530, 520, 76, Pigment.Aura, 6);
        land.GateTower(Pigment.Aura, 2);
        land.Mist(600, 30);
        land.Cloud(90, 586, 190);
        land.Cloud(630, 590, -190);
        land.Stairs(360, 640, 360, 584, 70);
        land.Dais(Pigment.Jade);
        land.Crane(560, 260, 80);
        land.Wanderer(360, 800, 48, Pigment.Plaster);
    }

    private static void DriftingIsles(Landscape land)
    {
        land.CloudSea(600);
        // Steps of 263, wrapped at 680, scatter the twelve islets without repeating a place: 30,
        // 293, 556, 139 and so on. They are small and lie under the mist that follows, so they
        // read as distant.
        for (var i = 0; i < 12; i++)
            land.Islet(30 + i * 263 % 680, 210 + i * 28, land.Any(12, 28));
        land.Mist(380, 150, 0.35f);
        // The tuples hold whole numbers, so reach / 50 drops its fraction and gives the storeys:
        // 74 and 88 make one, 110 makes two. Turning reach into a float would break that
        // argument's meaning.
        foreach (var (x, y, reach) in new[] { (560, 300, 74), (130, 350, 88), (370, 440, 110) })
        {
            land.Islet(x, y, reach);
            land.Tree(x + reach * 0.6f, y, reach, Pigment.Blossom);
            land.Hall(x - reach * 0.15f, y + 8, reach * 1.1f, Pigment.Azure, reach / 50);
        }
        land.Boat(610, 500, 96);
        land.Boat(130, 550, -76);
        // These two are the foreground that the page builds on, so they come after the distant
        // isles and boats.
        land.Islet(360, 720, 280);
        land.Islet(360, 890, 350);
        land.Meadow(850, 930, 24);
        land.Tree(96, 730, 130, Pigment.Blossom);
        land.Rocks(668, 890, 26);
    }

    private static void SeaMarket(Landscape land)
    {
        land.Sky(480);
        land.Sun(590, 250, 40, Pigment.Plaster);
        land.Lake(470);
        // The buildings share one fade from y 360 to 540. Their feet, at 480 to 500, fall within
        // it, so the city seems to hang above the lake. Anything painted outside the callback,
        // such as the clouds and the dais, keeps its full strength.
        land.Brush.Dissolving(360, 540, () =>
        {
            foreach (var (x, storeys) in new[] { (50, 6), (250, 9), (480, 8), (680, 6) })
                land.Pagoda(x, 500, 84, Pigment.Blossom, storeys);
            land.Hall(140, 480, 170, Pigment.Aura, 3);
            land.Hall(585, 490, 170, Pigment.Aura, 3);
            land.Hall(360, 480, 250, Pigment.Aura, 4);
        });
        land.Mist(400, 70, 0.3f);
        land.Cloud(190, 490, 190);
        land.Cloud(540, 500, -190);
        // Eleven lanterns hang on half a sine wave. As y grows downward, the string sags from
        // about 544 at the ends to 564 at x 360.
        for (var x = 40; x < 720; x += 64)
            land.Lantern(x, 540 + 24 * MathF.Sin(x * MathF.PI / 720), 7);
        land.Dais(Pigment.Blossom);
        land.Flank((x, y, height) => land.Stall(x + (360 - x) / 14, y, height * 0.65f, x < 360 ? Pigment.Violet : Pigment.Jade));
    }

    private static void ThunderPlain(Landscape land)
    {
        land.Sky(560);
        land.Ridge(500, 50, 0.4f);
        land.Ground(500);
        land.Lightning(110, 190, 510);
        land.Lightning(610, 190, 520);
        land.Lightning(360, 210, 310);
        // Keeps the mood so that it can be put back. Only the storm clouds are to have the darker
        // haze; without the restore after the loop, the pagoda, the roofs and the meadow would be
        // painted under it too. The clouds follow the lightning so that they cover the tops of the
        // bolts.
        var plain = land.Mood;
        land.Mood = plain with { Haze = plain.Sky.Darker(0.9f) };
        for (var x = 40; x < 720; x += 150)
            land.Cloud(x, 210 + land.Spread(24), x < 360 ? 230 : -230);
        land.Mood = plain;
        land.Pagoda(360, 530, 96, Pigment.Violet, 6);
        land.Roofscape(540, Pigment.Slate, 1);
        land.Meadow(570, 1000, 70);
        land.Flank((x, y, height) => land.ThunderTree(x, y, height * 1.3f));
    }

    private static void PhoenixTree(Landscape land)
    {
        land.CloudSea(640);
        land.Sun(600, 290, 58, Palette.Cinnabar);
        // The three side boughs begin at x 330 to 350, inside the trunk's width, and come before
        // it, so the trunk hides their joints. Foliage follows and covers the trunk's upper end.
        land.Bough(Through(330, 420, 220, 440, 110, 420, -20, 430), 60, 24);
        land.Bough(Through(350, 520, 480, 550, 600, 520, 740, 530), 70, 28);
        land.Bough(Through(350, 380, 460, 330, 560, 326, 650, 306), 40, 3);
        land.Bough(Through(360, 900, 340, 640, 350, 420, 320, 140), 250, 80);
        foreach (var (x, y) in new[] { (50, 260), (190, 220), (470, 190), (250, 290), (10, 480), (710, 580) })
            land.Foliage(x, y, 112);
        land.Foliage(320, 150, 190);
        land.Foliage(330, 190, 130);
        land.Hall(130, 410, 130, Palette.Cinnabar, 2);
        land.Hall(590, 510, 140, Palette.Cinnabar, 2);
        land.Hall(346, 470, 150, Palette.Cinnabar, 2);
        // A deck under the middle hall: its foot is at y 480 and it is 10 high, so its top meets
        // the hall's foot at 470. The stairs end at its lower edge.
        land.Block(346, 480, 170, 10, Pigment.Timber);
        land.Stairs(360, 650, 346, 480, 44);
        land.Wanderer(520, 316, -30, Pigment.Plaster);
        // Begins at y 640 and hides the trunk's lower part, which runs on to y 900.
        land.Boardwalk();
        land.Motes(200, 1000, 130, land.Mood.Leaf);
    }

    private static void AshCity(Landscape land)
    {
        land.Wooded = false;
        land.Sky(620);
        land.Rift(Through(30, 300, 220, 230, 440, 270, 700, 200), 46, Pigment.Fire);
        land.Ridge(480, 130, 0.6f, 50);
        land.Ground(490);
        // Drawing the pagoda at its own origin makes it lean about its foot. The second leans the
        // other way, by 9 instead of 7.
        land.At(150, 530, 1, () => land.Pagoda(0, 0, 84, land.Mood.Near, 6), -7);
        land.At(590, 530, 1, () => land.Pagoda(0, 0, 76, land.Mood.Near, 4), 9);
        land.Hall(360, 530, 220, land.Mood.Near, 2);
        land.Roofscape(560, land.Mood.Near, 1);
        land.Paving(570);
        land.Flank(land.Pillar);
        land.Parasol(356, 640, 42, Pigment.Straw);
        land.Parasol(366, 830, -58, Palette.Cinnabar);
        land.Motes(200, 1100, 420, land.Mood.Haze.Lighter(0.5f));
        land.Motes(200, 700, 70, Pigment.Fire);
    }

    private static void StarAbyss(Landscape land)
    {
        land.Wooded = false;
        land.Sky(360);
        land.Motes(100, 300, 90, SKColors.White);
        land.Ridge(330, 110, 0.5f, 80);
        land.Ground(320);
        // The chasm spans about y 350 to 610. The sparkles are kept between 400 and 580, and so
        // stay within its depth.
        land.Wash(land.Blob(360, 480, 400, 130), 350, 610, land.Mood.Ink, land.Mood.Sky, Pigment.Azure);
        for (var i = 0; i < 46; i++)
            Ornaments.Sparkle(land.Brush, land.Any(60, 660), land.Any(400, 580), land.Any(3, 13), Pigment.Lamplight);
        land.Sun(400, 530, 34, Pigment.Lamplight);
        // Side is 1 on the left and -1 on the right. Multiplying every sideways offset by it
        // mirrors the group, so both anglers face the gulf: their figures stand at x 146 and 574,
        // with the halls set back behind them.
        foreach (var (x, y, side) in new[] { (70, 400, 1), (650, 430, -1) })
        {
            land.Terrace(x, y, 110, 200);
            land.Hall(x - side * 20, y, 130, Pigment.Azure, 2);
            land.Wanderer(x + side * 76, y + 6, side * 38, Pigment.Plaster);
            land.Line(Corners(x + side * 80, y - 14, x + side * 170, y - 70, x + side * 176, y + 90), 1.2f, Pigment.Plaster);
            // Hangs a small light at the end of the line: the line stops at y + 90, and the
            // light's centre lies 6 below that.
            land.Sun(x + side * 176, y + 96, 9, Pigment.Lamplight);
        }
        land.Glow(360, 820, 420, 220, land.Mood.Haze.Lighter(0.3f).Thinned(0.7f));
        land.Flank((x, y, height) => land.Crystals(x, y, height * 0.5f, Pigment.Lamplight));
    }

    private static void AgelessPeak(Landscape land)
    {
        // Replaces only the sky colour, in a copy, and does so before CloudSea reads it.
        land.Mood = land.Mood with { Sky = Mood.Spirit.Far };
        land.CloudSea(540);
        land.Sun(130, 260, 40, Palette.Cinnabar);
        land.Sun(600, 260, 34, Palette.White);
        land.Mountain(360, 680, 420, 500, 0.6f);
        land.Waterfall(400, 350, 600, 18);
        land.Terrace(150, 490, 120, 220);
        land.Pine(70, 490, 190);
        // The stone block stands midway between the two figures, (136 + 204) / 2 = 170; move all
        // three together.
        land.Block(170, 496, 34, 16, Pigment.Stone);
        land.Wanderer(136, 498, -40, Pigment.Plaster);
        land.Wanderer(204, 498, 40, Pigment.Slate);
        land.Terrace(600, 500, 80, 200);
        land.Tree(640, 500, 130, Pigment.Blossom);
        land.Pavilion(584, 506, 84, Pigment.Straw);
        land.Crane(500, 350, 70);
        land.Mist(610, 40);
        land.Clifftop();
    }

    private static void LastGate(Landscape land)
    {
        land.CloudSea(560);
        land.Motes(100, 330, 110, SKColors.White);
        land.Glow(360, 400, 330, 300, Pigment.Lamplight);
        land.Formation(360, 390, 215, 215, Palette.White.Thinned(0.7f));
        // Fills the doorway with light, x 285 to 435, down to the archway's foot at y 520. It has
        // to come before the archway, which overlaps its edges.
        land.Wash(Corners(285, 330, 435, 330, 435, 520, 285, 520), 330, 520, Pigment.Lamplight, Palette.White);
        land.Archway(360, 520, 440, Pigment.Gold);
        land.Stairs(360, 640, 360, 520, 170);
        land.Cloud(170, 534, -230);
        land.Cloud(550, 534, 230);
        land.Wanderer(360, 536, 40, Pigment.Jade);
        land.Dais(Pigment.Gold);
        // Changes the mood only for the willow, which thus shows spring colours before the gate.
        // Set any earlier, it would recolour the scene; it also stays in force for whatever is
        // painted on this Landscape next.
        land.Mood = Mood.Spring;
        land.Willow(56, 800, 130);
    }
}
