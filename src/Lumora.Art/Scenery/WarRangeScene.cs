/*
 * Paints the wide faction war valley from the horizon down, in an order that matters because later
 * layers cover earlier ones. Paint lays sky, peaks, ground and river over the full width, then
 * calls Reach once per 700 units for the bridges, camps and landmarks, and closes with the rampart
 * along the foot. The Landscape's Mood is shared state that the helpers read: Paint switches it
 * from the demons' to autumn, and Blight changes it for a while and puts it back. Blight and Camp
 * take a position, so they can be painted elsewhere too.
 */
namespace Lumora.Art;

/// <summary>The long valley of the faction war: a river parts the demons' waste under the peaks from the human camps.</summary>
internal static class WarRangeScene
{
    private const float Horizon = 290;

    public static void Paint(Landscape land)
    {
        land.Wooded = false;
        // The demons' peaks borrow autumn's haze so that the distance matches the autumn ground
        // laid below them.
        land.Mood = Mood.Demonic with { Haze = Mood.Autumn.Haze };
        land.Sky(Horizon + 40);
        land.Sun(land.Width / 2, 110, 56, Palette.Cinnabar);
        land.Ridge(Horizon - 50, 140, 0.2f, 90);
        for (var x = 120f; x < land.Width; x += land.Any(380, 620))
            land.Mountain(x, Horizon + 40, land.Any(320, 460), land.Any(190, 300), land.Any(0.6f, 0.9f), 4);

        land.Mood = Mood.Autumn;
        land.Ground(Horizon);
        // The outer stops are fully transparent, so the tint fades in and out without a visible
        // edge on the ground.
        land.Band(Horizon, 760, Pigment.Violet.Thinned(0), Mood.Demonic.Near.Thinned(0.3f), Pigment.Violet.Thinned(0));
        land.Band(820, land.Height, Mood.Spring.Leaf.Thinned(0), Mood.Spring.Leaf.Thinned(0.35f));
        land.Meadow(Horizon + 40, land.Height, 420);
        // Some 25 units between points over a width of 7000. It must come before the reaches,
        // whose bridges are painted across it.
        land.River(Landscape.Trace(280, t => new(t * land.Width, RiverAt(t * land.Width))), 60, 60);
        // At a width of 7000 this makes ten reaches, numbered 0 to 9; reach 4 is centred on 3150.
        for (var reach = 0; reach < land.Width / 700; reach++)
            Reach(land, 350 + reach * 700, reach);
        // Wider than the canvas by 60, so neither end shows. It comes after the reaches and stands
        // in front of their halls.
        land.Rampart(land.Width / 2, land.Height + 4, land.Width + 60, 66);
        land.Dry();
    }

    /// <summary>A screen's width of the demons' side: cracked earth, dead trees and cold fires.</summary>
    public static void Blight(Landscape land, float x, float y)
    {
        var mood = land.Mood;
        // The caller's mood is kept and restored at the end; Reach relies on that, as it goes on
        // painting landmark, bridge and camp afterwards.
        land.Mood = Mood.Demonic with { Haze = Mood.Demonic.Soil };
        foreach (var offset in (float[])[-230, 0, 230])
        {
            var (left, top) = (x + offset + land.Spread(50), y + land.Spread(30));
            land.Glow(left, top, 130, 44, Pigment.Violet.Thinned(0.4f));
            land.Stroke(land.Wandering(Landscape.Through(left - 110, top + 22, left, top + 12, left + 110, top + 30), 10, 6), 4,
                land.Mood.Ink.Thinned(0.6f));
            land.Tree(left + 44, top, land.Any(80, 130));
            land.Rock(left - 10, top + 4, land.Any(22, 34), land.Any(1, 2));
            land.Crystals(left - 46, top + 12, land.Any(28, 48), Pigment.Violet);
            land.Flame(left + 76, top + 16, 26, Pigment.Aura);
        }
        land.Mood = mood;
    }

    /// <summary>A screen's width of the humans' side: tents behind a palisade.</summary>
    public static void Camp(Landscape land, float x, float y)
    {
        // The two fences leave a gap of 100 around x, where banner and fire stand. The tents are
        // painted later and lower down, so they overlap the fences.
        land.Fence(x - 250, y - 44, x - 50, y - 54, 34);
        land.Fence(x + 50, y - 54, x + 250, y - 44, 34);
        land.Tree(x - 300, y + 10, 130, land.Mood.Leaf);
        land.Firs(x + 305, y + 10, 40, 76, 6);
        foreach (var offset in (float[])[-190, -90, 100, 200])
            Tent(land, x + offset + land.Spread(10), y + land.Any(10, 50));
        land.Banner(x - 36, y - 40, 90, Palette.Cinnabar);
        land.Rocks(x, y + 44, 12);
        land.Flame(x, y + 38, 34, Pigment.Fire);
    }

    private static void Tent(Landscape land, float x, float y) => land.At(x, y, 1, () =>
    {
        land.Dab(0, 0, 52, 8, land.Mood.Ink.Thinned(0.15f));
        land.Shape(Landscape.Corners(-42, 0, -38, -28, 38, -28, 42, 0), Pigment.Plaster);
        // The eaves at -26 reach below the top of the walls at -28, so the roof covers the joint.
        land.Shape(Landscape.Corners(-46, -26, -16, -42, 0, -62, 16, -42, 46, -26), Pigment.Jade);
        land.Shape(Landscape.Corners(-12, 0, 0, -25, 12, 0), land.Mood.Ink);
    });

    /// <summary>
    /// River and bridges both read their height here; a change of course moves them together.
    /// </summary>
    private static float RiverAt(float x) => 830 + 70 * Grain.Smooth(x / 420);

    /// <summary>One screen's width of the valley, with a landmark that tells it from its neighbours.</summary>
    private static void Reach(Landscape land, float x, int number)
    {
        // Landmark, bridge and rise share this shifted x, so they stay in line with each other
        // while the line itself varies from reach to reach.
        var spot = x + land.Spread(150);
        // Archways come every second reach and landmarks repeat every third, so the same pairing
        // returns after six: reaches 0 and 6 match.
        if (number % 2 == 0)
            land.Archway(x + land.Spread(160), Horizon + 20, 160, Pigment.Violet);
        Blight(land, x, 430);
        Landmark(land, spot, 620, number);
        land.Rocks(x - 300, 660, 30);
        land.Banner(x - 300, 652, 84, Pigment.Violet);
        land.Bridge(spot, RiverAt(spot) + 30, 150);
        land.Swell(spot, 1010, 150, 16, 0.4f);
        land.Pine(x + 310, 990, -110);
        land.Rocks(x - 220, 980, 24);
        Camp(land, x, 1150);
        land.Hall(x, land.Height - 62, 170, Pigment.Jade);
    }

    private static void Landmark(Landscape land, float x, float y, int number)
    {
        switch (number % 3)
        {
            case 0:
                land.Formation(x, y, 200, 80, Palette.Cinnabar.Thinned(0.55f));
                land.Crystals(x, y + 10, 80, Palette.Cinnabar);
                break;
            case 1:
                land.Swell(x, y + 30, 190, 24, 0.5f);
                land.Pagoda(x, y + 20, 80, Pigment.Slate, 3);
                land.Rocks(x + 80, y + 36, 34);
                break;
            default:
                for (var i = 0; i < 5; i++)
                    land.Pillar(x - 140 + i * 70, y + 20 + i % 2 * 40, land.Any(60, 130));
                break;
        }
    }
}
