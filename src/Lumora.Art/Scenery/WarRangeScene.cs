namespace Lumora.Art;

/// <summary>The long valley of the faction war: demon gates under the peaks, human outposts and old scars below y 300.</summary>
internal static class WarRangeScene
{
    private const float Horizon = 290;

    public static void Paint(Landscape land)
    {
        land.Wooded = false;
        land.Mood = Mood.Demonic with { Haze = Mood.Autumn.Haze };
        land.Sky(Horizon + 40);
        land.Sun(land.Width / 2, 110, 56, Palette.Cinnabar);
        land.Ridge(Horizon - 50, 140, 0.2f, 90);
        for (var x = 120f; x < land.Width; x += land.Any(380, 620))
            land.Mountain(x, Horizon + 40, land.Any(320, 460), land.Any(190, 300), land.Any(0.6f, 0.9f), 4);

        land.Mood = Mood.Autumn;
        land.Ground(Horizon);
        land.Meadow(Horizon + 40, land.Height, 420);
        for (var reach = 0; reach < land.Width / 700; reach++)
            Reach(land, 350 + reach * 700, reach);
        land.Rampart(land.Width / 2, land.Height + 4, land.Width + 60, 66);
        land.Dry();
    }

    /// <summary>One screen's width of the valley, with a landmark that tells it from its neighbours.</summary>
    private static void Reach(Landscape land, float x, int number)
    {
        var (spot, depth) = (x + land.Spread(120), land.Any(620, 940));
        if (number % 2 == 0)
            land.Archway(x + land.Spread(160), Horizon + 20, 160, Pigment.Violet);
        switch (number % 3)
        {
            case 0:
                land.Formation(spot, depth, 260, 150, Palette.Cinnabar.Thinned(0.25f));
                break;
            case 1:
                land.Pool(spot, depth, 210, 70);
                land.Pine(spot + 210, depth - 40, 150);
                break;
            default:
                land.Pillar(spot - 90, depth, 120);
                land.Pillar(spot + 70, depth + 30, 80);
                land.Crystals(spot, depth + 70, 70, Pigment.Violet);
                break;
        }
        for (var i = 0; i < 7; i++)
        {
            var (left, y) = (x + land.Spread(340), 400 + i * 130);
            land.Swell(x + land.Spread(340), y + 50, land.Any(70, 170), land.Any(8, 22), 0.3f);
            land.Rocks(left, y, land.Any(16, 36));
            if (i % 2 == 0)
                land.Banner(left, y - 8, 84, i < 3 ? Pigment.Violet : Palette.Cinnabar);
        }
        land.Hall(x, land.Height - 62, 170, Pigment.Jade);
    }
}
