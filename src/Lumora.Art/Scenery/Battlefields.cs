/*
 * Lists the battle scenes and holds the parts they share. Each entry of All pairs a mood with the
 * method that paints the scene on a Landscape; the entries carry no name here, so the position in
 * the array is what tells one from another. A painter lays the sky, then Field or a ground of its
 * own, then the scenery, and Verges comes late to frame the sides and the lower edge. Wooded is
 * switched off ahead of the sky where a scene needs it so.
 */
namespace Lumora.Art;

/// <summary>
/// The scenery keeps to the top and the edges. The ground is calm from y 300 down: the enemies' side of it is centred on
/// (360, 460) and ours on (360, 900).
/// </summary>
internal static partial class Battlefields
{
    private const float Horizon = 270;

    public static readonly Subject[] All =
    [
        new(Mood.Jade, Plain), new(Mood.Forest, Forest), new(Mood.Lake, Water),
        new(Mood.Ember, Volcano), new(Mood.Desert, Desert), new(Mood.Demonic, Demonic),
        new(Mood.Autumn, Maples), new(Mood.Fen, Marsh), new(Mood.Snow, Snowfield),
        new(Mood.Grotto, Cavern), new(Mood.Spirit, Summit), new(Mood.Spring, Orchard),
        new(Mood.Azure, FloatingIsles), new(Mood.Glass, Mirage), new(Mood.Storm, Thunder),
        new(Mood.Sunset, PhoenixTree), new(Mood.Night, StarPit), new(Mood.Inkwash, AgelessPeaks),
        new(Mood.Heaven, HeavensGate), new(Mood.Jade with { Soil = Mood.Inkwash.Soil }, Arena),
    ];

    private static void Field(Landscape land)
    {
        land.Ridge(Horizon - 30, 130, 0.05f, 90);
        land.Mountain(70, Horizon + 50, 340, 270, 0.55f);
        land.Mountain(650, Horizon + 40, 300, 210, 0.42f, 5);
        // Laid from y 280 over the feet of the mountains at 320 and 310, which hides where they
        // end.
        land.Ground(Horizon + 10);
        // Centred on y 680, halfway between the two sides at 460 and 900, so that one pale patch
        // serves both.
        land.Glow(360, 680, 420, 520, land.Mood.Haze.Thinned(0.4f));
    }

    private static void Verges(Landscape land)
    {
        land.Rocks(14, 690, 36);
        land.Rocks(708, 790, 40);
        // A foot at y 1370 is 90 below the bottom edge, so only the upper slopes rise into the
        // picture.
        land.Mountain(30, 1370, 400, 270, 0.9f, 4);
        land.Mountain(700, 1370, 360, 220, 0.85f, 4);
    }

    private static void Plain(Landscape land)
    {
        land.Sky(Horizon);
        land.Sun(450, 120, 36, Palette.Cinnabar);
        Field(land);
        land.Firs(250, 290, 70, 30, 12);
        land.Meadow(320, 1280, 70);
        land.Pine(715, 400, -170);
        land.Flock(280, 90, 5);
        Verges(land);
    }

    private static void Forest(Landscape land)
    {
        land.Sky(Horizon);
        Field(land);
        for (var x = 30; x < 720; x += 110)
            land.Firs(x, 305, 70, 80, 9);
        land.Mist(300, 26, 0.6f);
        land.Meadow(320, 1280, 130);
        land.Tree(20, 420, 300, land.Mood.Leaf);
        land.Tree(710, 400, 270, land.Mood.Leaf);
        // Even stems go on the left at x 0, 12 and 24, odd ones on the right at 714, 702 and 690,
        // while the last argument climbs from 0.4 to 0.9.
        for (var i = 0; i < 6; i++)
            land.Bamboo(i % 2 == 0 ? i * 6 : 720 - i * 6, 1290, land.Any(340, 520), 0.4f + i * 0.1f);
        Verges(land);
    }

    private static void Water(Landscape land)
    {
        land.Sky(Horizon);
        land.Ridge(Horizon - 20, 130, 0.05f, 90);
        land.Mountain(110, 340, 380, 300, 0.65f);
        land.Waterfall(150, 140, 310, 16);
        land.Mountain(640, 320, 280, 200, 0.4f, 4);
        // Takes the place of the ground in Field, which is why the ridge and mountains are set out
        // here separately. It also covers the foot of the waterfall at y 310.
        land.Lake(Horizon);
        land.Boat(470, 300, 44);
        land.Glow(360, 460, 380, 170, land.Mood.Haze.Thinned(0.6f));
        land.Glow(360, 900, 400, 220, land.Mood.Haze.Thinned(0.6f));
        land.Lotus(60, 720, 26);
        land.Lotus(660, 1130, 36);
        land.Lotus(170, 1220, 32);
        Verges(land);
    }

    private static void Volcano(Landscape land)
    {
        land.Wooded = false;
        land.Sky(Horizon + 60);
        land.Glow(380, 90, 230, 130, Pigment.Fire.Thinned(0.7f));
        land.Volcano(380, 300, 220, 200);
        // Comes after the cone so that the ground hides its base at y 300.
        Field(land);
        land.Lava(Landscape.Through(330, 300, 130, 330, 20, 450, 36, 600, -20, 760), 5, 24);
        land.Lava(Landscape.Through(740, 860, 684, 1010, 650, 1150, 470, 1220, 380, 1300), 14, 34);
        Verges(land);
        land.Motes(0, 1280, 90, Pigment.Fire);
    }

    private static void Desert(Landscape land)
    {
        land.Wooded = false;
        land.Sky(Horizon);
        land.Sun(300, 120, 52, Pigment.Fire);
        Field(land);
        for (var y = 300; y < 1300; y += 85)
            land.Swell(land.Any(0, 720), y, land.Any(200, 330), land.Any(30, 55), 0.4f);
        land.Pillar(480, 305, 60);
        land.Pillar(520, 310, 38);
        land.Tree(40, 480, 130);
        land.Pillar(680, 1100, 130);
        Verges(land);
    }

    private static void Demonic(Landscape land)
    {
        land.Wooded = false;
        land.Sky(Horizon + 80);
        land.Sun(400, 120, 62, Palette.Cinnabar);
        Field(land);
        land.Formation(360, 690, 330, 190, land.Mood.Near.Thinned(0.2f));
        land.Tree(690, 420, 230);
        land.Pillar(36, 430, 110);
        land.Flock(290, 110, 6);
        Verges(land);
        land.Crystals(110, 1265, 80, land.Mood.Water);
        land.Crystals(672, 802, 44, land.Mood.Water);
        // Burns on top of the pillar at x 36, whose foot at y 430 and height of 110 put its top at
        // 320.
        land.Flame(36, 322, 30, land.Mood.Water);
    }
}
