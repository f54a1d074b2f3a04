namespace Lumora.Art;

/// <summary>A city's light, its full-page scene and what stands on its map marker.</summary>
internal sealed record City(Mood Mood, Action<Landscape> Scene, Action<Landscape> Marker);

/// <summary>
/// The twenty cities, and the pieces that their scenes share. What tells a city stands between y 180 and 620. The page sets
/// its own buildings on the open ground below, from x 120 to 600, and its panel covers everything from y 990 down.
/// </summary>
internal static class Cities
{
    /// <summary>Where the open ground begins.</summary>
    public const float Threshold = 620;

    /// <summary>In the order of the journey.</summary>
    public static IEnumerable<City> All => [.. HumanCities.All, .. SpiritCities.All];

    public static void Skyline(this Landscape land, float foot = 520)
    {
        land.Sky(420);
        land.Ridge(foot - 140, 190, 0.03f, 90);
        land.Mountain(land.Any(60, 160), foot, 400, land.Any(270, 330), 0.5f);
        land.Mountain(land.Any(580, 680), foot - 10, 340, land.Any(220, 290), 0.36f, 5);
    }

    /// <summary>Nothing but cloud below, with the tips of mountains standing out of it.</summary>
    public static void CloudSea(this Landscape land, float level)
    {
        land.Sky(level);
        land.Ridge(level, 110, 0.05f, 70);
        land.Band(level + 40, land.Height, land.Mood.Haze.Thinned(0), land.Mood.Far.Lighter(0.3f), land.Mood.Far);
        for (var y = level + 40; y < 1100; y += 90)
        {
            land.Cloud(land.Any(0, 90), y, land.Any(120, 190));
            land.Cloud(land.Any(630, 720), y + 40, -land.Any(120, 190));
        }
    }

    public static void GateTower(this Landscape land, SKColor tiles, int storeys)
    {
        land.Hall(360, 510, 210, tiles, storeys);
        land.Pavilion(60, 510, 80, tiles);
        land.Pavilion(660, 510, 80, tiles);
        land.Rampart(360, 585, 780, 80);
        land.Lantern(310, 538, 9);
        land.Lantern(410, 538, 9);
    }

    /// <summary>A square of flagstones that widens towards the viewer.</summary>
    public static void Paving(this Landscape land, float top = 586)
    {
        var stone = Pigment.Stone.Mix(land.Mood.Haze, 0.65f);
        land.Wash(Landscape.Corners(190, top, 530, top, 840, 1280, -120, 1280), top, 1280, stone.Thinned(0.6f), stone);
        for (var (y, course) = (top, 9f); y < 1280; y += course, course *= 1.09f)
        {
            var reach = 170 + (y - top) * 0.44f;
            for (var x = 360 - reach + land.Any(0, course); x < 360 + reach - course * 2; x += course * 2.4f)
            {
                var slab = Landscape.Corners(x, y, x, y + course, x + course * 2.3f, y + course, x + course * 2.3f, y);
                land.Fill(slab, land.Mood.Near.Thinned(land.Any(0, 0.08f)));
                land.Line(slab.AsSpan(0, 3), 1, land.Mood.Ink.Thinned(land.Any(0.04f, 0.2f)));
            }
        }
    }

    /// <summary>An unpaved road, with the ruts of carts in it.</summary>
    public static void CartRoad(this Landscape land, float top)
    {
        SKPoint[] Track(float across) => Landscape.Trace(40, t => new(
            360 + 22 * MathF.Sin(t * 9) * (1 - t) + across * (22 + 300 * t) + 8 * t * Grain.Rough(across * 40 + t * 14),
            float.Lerp(top, 1290, t)));
        land.Fill([.. Track(-1), .. Enumerable.Reverse(Track(1))], land.Mood.Haze.Mix(Pigment.Straw, 0.2f).Thinned(0.8f));
        for (var i = 0; i < 26; i++)
            land.Stroke(Track(land.Spread(1)).AsSpan((int)land.Any(0, 28), 9), 1.8f, land.Mood.Near.Thinned(0.2f));
    }

    /// <summary>A deck of planks on piles, over water.</summary>
    public static void Boardwalk(this Landscape land)
    {
        for (var (y, plank) = (Threshold + 20, 9f); y < 1280; y += plank, plank *= 1.035f)
        {
            var wood = Pigment.Timber.Mix(land.Mood.Haze, land.Any(0.45f, 0.62f));
            land.Block(360 + land.Spread(5), y + plank, 450 + (y - Threshold) * 0.5f, plank, wood, 0.4f);
        }
        for (var y = Threshold + 34; y < 1100; y += 80)
            land.Brush.Mirrored(() => land.Block(132 - (y - Threshold) * 0.25f, y, 10, 36, Pigment.Timber), 360);
    }

    /// <summary>A round platform of dressed stone with a balustrade at its far side.</summary>
    public static void Dais(this Landscape land, SKColor inlay)
    {
        const float centre = 850, across = 335, down = 235;
        land.Dab(360, centre + 26, across, down, land.Mood.Near.Mix(land.Mood.Haze, 0.3f));
        land.Shape(land.Blob(360, centre, across, down, 0), Pigment.Plaster.Mix(land.Mood.Far, 0.2f));
        land.Formation(360, centre, across - 30, down - 24, inlay.Thinned(0.4f));
        var rim = land.Blob(360, centre, across - 4, down - 3, 0)[58..];
        land.Line([.. rim.Select(post => post - new SKPoint(0, 16))], 3, Pigment.Stone);
        for (var i = 0; i < rim.Length; i += 2)
            land.Block(rim[i].X, rim[i].Y, 6, 24, Pigment.Plaster, 0.7f);
    }

    /// <summary>The flat top of a cliff, with nothing behind or beside it.</summary>
    public static void Clifftop(this Landscape land)
    {
        land.Terrace(360, 720, 310, 300);
        land.Terrace(360, 880, 400, 520);
        land.Meadow(820, 960, 20);
        land.Rocks(640, 724, 30);
        land.Rocks(30, 880, 34);
    }

    /// <summary>Paints something on each side of the open ground, far and near, given its place and height.</summary>
    public static void Flank(this Landscape land, Action<float, float, float> paint)
    {
        paint(76, 720, 110);
        paint(650, 740, 118);
        paint(34, 930, 160);
        paint(692, 960, 170);
    }
}
