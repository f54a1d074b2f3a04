/*
 * Paints full scenes with a fixed layout, and two families that are made from one method each.
 * TrialRings and TowerFloors turn a list of moods or tile colours into Subjects whose painters
 * pass the ring number or the colour to TrialRing or TowerFloor. Those two are composed about x
 * 340, the full scenes about x 360. Parts are painted from back to front, and a change to
 * land.Mood affects only what comes after it. FactionWar and Mine replace the mood they are given,
 * while Abyss keeps it except for the haze.
 */
namespace Lumora.Art;

/// <summary>The faction war, the mine, the abyss, the tower and the trial.</summary>
internal static class ChallengeScenes
{
    /// <summary>The outer, middle and inner rings and the centre: the tower draws nearer and the light fails.</summary>
    public static readonly Subject[] TrialRings =
    [
        .. new[] { Mood.Spring, Mood.Autumn, Mood.Spirit, Mood.Demonic }
            .Select((mood, ring) => new Subject(mood, land => TrialRing(land, ring))),
    ];

    /// <summary>Floors that stack: eaves along the top, a balcony along the bottom and a pale wall between.</summary>
    public static readonly Subject[] TowerFloors =
    [
        .. new[] { Pigment.Slate, Pigment.Jade, Pigment.Azure, Pigment.Violet, Pigment.Gold }
            .Select(tiles => new Subject(Mood.Jade, land => TowerFloor(land, tiles))),
    ];

    /// <summary>A scarred plain between the demons' gate at the top and the humans' wall at the bottom.</summary>
    public static void FactionWar(Landscape land)
    {
        land.Wooded = false;
        // Demonic colours serve the sky and mountains at the far end. Their haze is already
        // Autumn's, so the two halves agree where the mood changes ahead of the ground.
        land.Mood = Mood.Demonic with { Haze = Mood.Autumn.Haze };
        land.Sky(330);
        land.Sun(360, 110, 56, Palette.Cinnabar);
        land.Ridge(230, 130, 0.2f, 70);
        land.Mountain(90, 330, 360, 280, 0.85f);
        land.Mountain(640, 330, 360, 260, 0.85f);
        land.Mood = Mood.Autumn;
        land.Ground(290);
        land.Archway(360, 295, 170, Pigment.Violet);
        land.Formation(360, 720, 290, 200, Palette.Cinnabar.Thinned(0.2f));
        WarRangeScene.Blight(land, 360, 370);
        for (var i = 0; i < 8; i++)
        {
            // The sides alternate while y goes from 400 to 1065 in steps of 95. The first four
            // banners, down to y 685, are violet and the other four cinnabar, so the colours
            // change hands across the formation at y 720.
            var (x, y) = (i % 2 == 0 ? land.Any(20, 70) : land.Any(640, 690), 400 + i * 95);
            land.Rocks(x, y, land.Any(16, 30));
            // The banner is drawn at the origin of the moved frame, so its random lean turns it
            // about its foot.
            land.At(x, y - 8, 1, () => land.Banner(0, 0, 84, i < 4 ? Pigment.Violet : Palette.Cinnabar), land.Spread(16));
        }
        land.Meadow(330, 1200, 50);
        WarRangeScene.Camp(land, 360, 1085);
        land.Hall(360, 1240, 170, Pigment.Jade);
        land.Rampart(360, 1300, 780, 66);
    }

    /// <summary>A hillside in section: the surface lies at y 260, with ever darker strata under it.</summary>
    public static void Mine(Landscape land)
    {
        land.Mood = Mood.Jade;
        land.Sky(240);
        land.Ridge(220, 130, 0.05f, 80);
        land.Mountain(90, 300, 300, 230, 0.55f);
        land.Mountain(650, 300, 280, 190, 0.45f, 4);
        land.Pine(640, 268, -110);
        land.House(90, 264, 84, Pigment.Straw);
        // From here the soil and ink come from Desert, which is why the turf along the top seam
        // has to name Mood.Jade itself.
        land.Mood = Mood.Desert;
        for (var layer = 0; layer < 8; layer++)
        {
            var (y, phase) = (260 + layer * 130, layer * 31);
            // The seams swing wider with depth, by 4, 18, 32 and then 40, where Min holds them.
            var seam = Landscape.Trace(90, t => new(t * 720, y + Math.Min(4 + layer * 14, 40) * Grain.Rough(phase + t * 4)));
            var earth = land.Mood.Soil.Mix(Mood.Ember.Near, 0.5f + layer * 0.055f);
            // Filled to 180 below the seam although the next layer starts 130 below; the spare 50
            // leaves room for the next seam's swing of 40, so no gap shows. The top layer also
            // covers the feet of the pine and the house.
            land.Wash([.. seam, new(720, y + 180), new(0, y + 180)], y, y + 170, earth.Darker(0.08f), earth.Lighter(0.1f));
            land.Stroke(seam, layer == 0 ? 9 : 2.5f, layer == 0 ? Mood.Jade.Leaf : land.Mood.Ink.Thinned(0.35f));
            for (var i = 0; i < 24; i++)
            {
                var pebble = land.Blob(land.Any(0, 720), y + land.Any(30, 130), land.Any(3, 11), land.Any(2, 5), 0.5f);
                land.Fill(pebble, (i % 2 == 0 ? Palette.Ink : land.Mood.Soil).Thinned(0.22f));
            }
        }
        land.Rocks(20, 1280, 70);
        land.Rocks(700, 1280, 60);
        land.Crystals(90, 1285, 70, Pigment.Aura);
        land.Crystals(630, 1285, 56, Pigment.Aura);
    }

    public static void Abyss(Landscape land)
    {
        land.Wooded = false;
        land.Mood = land.Mood with { Haze = Palette.Rgb(0x655482) };
        land.Sky(700);
        land.Glow(360, 900, 380, 480, land.Mood.Water.Thinned(0.55f));
        land.Mountain(170, 1100, 300, 520, 0.4f, 4);
        land.Mountain(560, 1200, 300, 520, 0.5f, 4);
        land.Islet(480, 330, 50);
        land.Pillar(480, 332, 60);
        land.Islet(220, 450, 34);
        land.Mist(1100, 70, 0.6f);
        land.CaveWall(360, 680, 330, 620, 0.95f);
        land.Crystals(110, 1210, 110, land.Mood.Water);
        land.Crystals(620, 1180, 80, Palette.Cinnabar);
        land.Motes(200, 1200, 80, Pigment.Blossom);
    }

    /// <summary>The heights that the tower's floors stand against.</summary>
    public static void Tower(Landscape land)
    {
        land.Sky(700);
        land.Sun(580, 170, 50, Pigment.Lamplight);
        land.Ridge(900, 220, 0.03f, 80);
        land.Islet(90, 400, 56);
        land.Pine(80, 402, 76);
        land.Islet(640, 560, 46);
        land.Terrace(360, 1082, 170, 260);
        land.Pagoda(360, 1090, 270, Pigment.Azure, 9);
        land.Mist(640, 60, 0.6f);
        land.Mountain(40, 1250, 380, 520, 0.65f);
        land.Mountain(690, 1280, 380, 480, 0.75f);
        land.Mist(1240, 60);
        // Even clouds go to the left and odd ones to the right, at y 300 to 980 in steps of 170,
        // in front of the tower already painted.
        for (var i = 0; i < 5; i++)
            land.Cloud(i % 2 == 0 ? 200 : 530, 300 + i * 170, i % 2 == 0 ? -140 : 150);
        land.Crane(140, 190, -64);
    }

    /// <summary>The forbidden ground from its gate: three rings around the central tower, all above y 700.</summary>
    public static void Trial(Landscape land)
    {
        land.Sky(460);
        land.Sun(360, 250, 120, Palette.Cinnabar);
        land.Ridge(430, 170, 0.1f, 80);
        land.Mountain(70, 490, 340, 330, 0.6f);
        land.Mountain(660, 490, 340, 290, 0.65f);
        land.Ground(450);
        // The radii are 105, 210 and 315. Each centre drops by 18 as the depth grows by 32, so the
        // gaps are 50 at the front and only 14 at the back, which lays the rings flat; the opacity
        // falls outwards from 0.43 to 0.19.
        for (var ring = 1; ring <= 3; ring++)
            land.Formation(360, 505 + ring * 18, 105 * ring, 32 * ring, Palette.Cinnabar.Thinned(0.55f - ring * 0.12f));
        land.Pagoda(360, 525, 96, Pigment.Violet, 7);
        land.Meadow(560, 1280, 50);
        foreach (var side in new[] { -1, 1 })
        {
            land.Pillar(360 + side * 190, 640, 90);
            // The flame's y of 550 is the pillar's foot at 640 less its height of 90.
            land.Flame(360 + side * 190, 550, 28, Pigment.Fire);
            land.Tree(360 + side * 320, 720, 220 + side * 20, land.Mood.Leaf);
        }
    }

    /// <summary>A sealed gate between cliffs, with its seal at y 600.</summary>
    public static void SealedValley(Landscape land)
    {
        land.Sky(560);
        land.Ridge(470, 190, 0.05f, 80);
        land.Glow(360, 420, 220, 260, Pigment.Violet.Thinned(0.5f));
        land.Mountain(170, 560, 300, 300, 0.45f);
        land.Mountain(560, 560, 300, 330, 0.5f);
        land.Ground(530);
        land.Formation(360, 600, 230, 62, Palette.Cinnabar.Thinned(0.55f));
        land.Archway(360, 570, 230, Pigment.Violet);
        land.Mountain(-10, 760, 340, 600, 0.85f);
        land.Mountain(730, 780, 340, 560, 0.9f);
        land.Meadow(660, 1280, 50);
        foreach (var side in new[] { -1, 1 })
        {
            land.Pillar(360 + side * 190, 680, 110);
            land.Crystals(360 + side * 280, 790, 70, Pigment.Aura);
        }
        land.Motes(260, 700, 40, Pigment.Lamplight);
    }

    /// <summary>
    /// Draws one view at four distances. The ring is the index of its mood in TrialRings, from 0
    /// for the outermost to 3 for the centre. Each step enlarges the pagoda by 22, from 28 to 94,
    /// and lowers its foot by 20, so that it seems nearer; the glow and the formation grow with it.
    /// </summary>
    private static void TrialRing(Landscape land, int ring)
    {
        ExplorationScenes.Valley(land);
        land.Glow(340, 150, 60 + ring * 40, 170, Pigment.Lamplight.Thinned(0.25f + ring * 0.1f));
        land.Ground(235);
        land.Formation(340, 245 + ring * 17, 90 + ring * 60, 14 + ring * 11, land.Mood.Near.Thinned(0.45f));
        land.Pagoda(340, 238 + ring * 20, 28 + ring * 22, land.Mood.Near.Lighter(0.15f), 6);
        foreach (var side in new[] { -1, 1 })
        {
            land.Rocks(340 + side * 310, 355, 44);
            if (ring < 2)
                land.Tree(340 + side * 250, 330, 150 + side * 20, land.Mood.Leaf);
            else
                land.Pillar(340 + side * 220, 335, 60 + ring * 24);
            // Fires belong to the centre alone, and y 205 suits its pillars, whose tops are at 335
            // less 132, or 203.
            if (ring == 3)
                land.Flame(340 + side * 220, 205, 34, Pigment.Fire);
        }
        land.Meadow(270, 360, 30);
    }

    private static void TowerFloor(Landscape land, SKColor tiles)
    {
        var wall = Pigment.Plaster.Mix(tiles, 0.08f);
        land.Block(340, 200, 590, 200, wall);
        land.Wash(Landscape.Corners(45, 40, 635, 40, 635, 84, 45, 84), 40, 84, tiles.Thinned(0.35f), tiles.Thinned(0));
        foreach (var side in new[] { -1, 1 })
        {
            land.Ring(340 + side * 255, 112, 20, 20, 2, tiles.Thinned(0.4f));
            land.Formation(340 + side * 255, 112, 17, 17, tiles.Thinned(0.15f));
            land.Block(340 + side * 292, 200, 14, 200, Palette.Cinnabar);
            land.Lantern(340 + side * 320, 72, 10);
        }
        land.Block(340, 54, 600, 22, Palette.Cinnabar);
        land.Roof(340, 40, 676, 40, tiles, 0.88f);
        // The balusters run from x 28 to 652, equally far either side of 340, so a different step
        // has to divide 624 to keep them even.
        for (var x = 28; x <= 652; x += 26)
            land.Block(x, 194, 4, 15, Palette.Cinnabar, 0.5f);
        land.Block(340, 184, 632, 3, Palette.Cinnabar, 0.5f);
        // Comes last to cover the feet of the balusters at y 194 and to close the floor at y 200.
        land.Block(340, 200, 644, 7, Pigment.Stone);
    }
}
