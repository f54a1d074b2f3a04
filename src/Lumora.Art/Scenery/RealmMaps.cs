/*
 * Paints two maps over one shared list of sites, from the ground up to the clouds. Each method
 * lays the ground, lets Scatter fill the free places with mountains and woods, and then adds what
 * must lie on top. The landscape carries state between the steps: Scatter changes its Mood at each
 * place it paints, so both methods set Mood again before they go on.
 */
namespace Lumora.Art;

/// <summary>The terrain of the two realms, 1440 x 1920. Both leave the same sites clear for the markers.</summary>
internal static class RealmMaps
{
    /// <summary>From the top left corner, in the order of a journey that winds from the south to the north.</summary>
    private static readonly SKPoint[] Sites = Landscape.Corners(
        260, 1700, 660, 1640, 1060, 1690, 1130, 1350, 730, 1290, 300, 1360, 240, 1010, 660, 950, 1090, 1010,
        1150, 670, 760, 610, 320, 670, 290, 330, 700, 280, 1110, 330);

    public static void Human(Landscape land)
    {
        land.Sky(0);
        // Six colours spread evenly over 1920 put a stop every 384, roughly in step with the
        // climates that Region returns.
        land.Band(0, 1920, [.. new[] { Mood.Snow, Mood.Jade, Mood.Desert, Mood.Autumn, Mood.Spring, Mood.Spring }
            .Select(mood => mood.Soil.Mix(mood.Haze, 0.68f))]);
        for (var i = 0; i < 110; i++)
            land.Swell(land.Any(0, 1300), land.Any(100, 1900), land.Any(40, 110), land.Any(8, 20), 0.25f);
        var valley = Landscape.Through(
            520, 60, 490, 420, 560, 720, 450, 900, 500, 1130, 550, 1440, 860, 1490, 1140, 1520, 1400, 1540);
        var river = land.Wandering(valley, 44, 11);
        land.River(river, 4, 50);
        // The river ends near x = 1400, beyond the coast at that height, so painting the sea
        // afterwards covers its mouth.
        land.Sea(land.Wandering(Landscape.Through(1470, 760, 1310, 1000, 1320, 1300, 1280, 1600, 1200, 1940), 46, 9));
        land.Boat(1380, 1300, 60);
        land.Boat(1390, 1750, 70);
        // The river wanders with the seed, so the crossing is looked up as the point nearest to
        // height 1160 rather than fixed.
        var ford = river.MinBy(p => MathF.Abs(p.Y - 1160));
        land.Bridge(ford.X, ford.Y, 80);
        land.Mood = Mood.Snow;
        land.Ridge(130, 130, 0.5f, 70);
        // Keeps mountains and woods more than 75 from the river's points and, from y = 800 down,
        // west of the sea.
        Scatter(land, spot => river.All(p => SKPoint.Distance(p, spot) > 75) && (spot.X < 1190 || spot.Y < 800), Region);
        land.Mood = Mood.Jade;
        Clouds(land, 7);
        land.Flock(880, 1130, 6);
    }

    public static void Spirit(Landscape land)
    {
        land.Sky(0);
        land.Band(0, 1920, land.Mood.Sky.Mix(Pigment.Lamplight, 0.4f), land.Mood.Sky, land.Mood.Water.Lighter(0.4f));
        land.Sun(920, 130, 60, Pigment.Gold);
        for (var y = 260; y < 2000; y += 500)
            land.Ridge(y, 150, 0.05f, 90);
        // Has to be taken before Scatter. Softer rock and ink set the background back from the
        // islets painted over it.
        var distant = land.Mood with { Near = land.Mood.Near.Mix(land.Mood.Far, 0.55f), Ink = land.Mood.Near };
        // Stops Scatter from planting firs; as the distant mood is none of the wooded or desert
        // presets, only mountains remain.
        land.Wooded = false;
        Scatter(land, spot => spot.Y > 240 && land.Any(0, 1) < 0.6f, _ => distant);
        land.Mood = Mood.Spirit;
        foreach (var (number, site) in Sites.Index())
        {
            // Even numbers give -1, the left, and odd ones 1, the right. With the cycle of three,
            // site 0 gets a pine on the left, site 1 a tree on the right and site 2 crystals on
            // the left.
            var side = number % 2 * 2 - 1;
            land.Islet(site.X, site.Y + 45, land.Any(112, 140));
            land.Islet(site.X + side * land.Any(160, 190), site.Y + land.Any(-40, 120), land.Any(14, 28));
            if (number % 3 == 0)
                land.Pine(site.X + side * 88, site.Y + 48, side * 76);
            else if (number % 3 == 1)
                land.Tree(site.X + side * 96, site.Y + 48, 80, Pigment.Blossom);
            else
                land.Crystals(site.X + side * 94, site.Y + 50, 40, Pigment.Aura);
        }
        Clouds(land, 12);
        land.Crane(520, 740, 70);
        land.Crane(500, 1540, -80);
    }

    private static Mood Region(SKPoint spot) => spot.Y switch
    {
        < 330 => Mood.Snow,
        < 720 => Mood.Jade,
        < 1060 => spot.X < 800 ? Mood.Desert : Mood.Lake,
        < 1400 => spot.X < 800 ? Mood.Jade : Mood.Autumn,
        _ => Mood.Spring,
    };

    /// <summary>Mountains where there is room for them and woods nearer the sites, from the north down.</summary>
    private static void Scatter(Landscape land, Func<SKPoint, bool> isFree, Func<SKPoint, Mood> region)
    {
        for (var row = 0; row < 19; row++)
        {
            // Odd rows start 85 further right, half a step, so the places don't line up in
            // columns.
            for (var x = row % 2 * 85f; x < 1480; x += 170)
            {
                var spot = new SKPoint(x + land.Spread(40), 90 + row * 100 + land.Spread(25));
                var room = Sites.Min(site => SKPoint.Distance(site, spot));
                // The room test comes first: Spirit's isFree draws a random number, so swapping
                // the two would change the rest of the picture.
                if (room < 125 || !isFree(spot))
                    continue;
                land.Mood = region(spot);
                // Mountains shrink near a site: with 200 of room the height is 140 to 210, and
                // beyond 230 it grows no further.
                var height = MathF.Min(room, 230) * land.Any(0.7f, 1.05f);
                if (room > 170 && land.Any(0, 1) < 0.75f)
                    land.Mountain(spot.X, spot.Y + height * 0.55f, height * 1.45f, height, land.Any(0.45f, 0.8f), 3);
                else if (land.Mood == Mood.Desert)
                    land.Swell(spot.X, spot.Y, 90, 30, 0.7f);
                else if (land.Mood == Mood.Autumn || land.Mood == Mood.Spring)
                    Grove(land, spot);
                else if (land.Wooded)
                    land.Firs(spot.X, spot.Y + 20, 44, 34, 10);
            }
        }
    }

    private static void Grove(Landscape land, SKPoint spot)
    {
        // Each tree stands 10 lower than the one before and so overlaps it from the front.
        for (var i = 0; i < 3; i++)
            land.Tree(spot.X + land.Spread(40), spot.Y + i * 10, land.Any(40, 54), land.Mood.Leaf);
    }

    private static void Clouds(Landscape land, int count)
    {
        // The remainder is taken before 80 is added, so x runs 80, 510, 940, 1370, 490 and stays
        // below 1390. Heights repeat after five clouds, and the tails alternate, starting to the
        // left.
        for (var i = 0; i < count; i++)
            land.Cloud(80 + i * 430 % 1310, 490 + i % 5 * 340 + land.Spread(20), (i % 2 * 2 - 1) * land.Any(110, 160));
    }
}
