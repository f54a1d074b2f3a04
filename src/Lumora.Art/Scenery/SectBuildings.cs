/*
 * Composes the sect's buildings as jade-mooded subjects that share one ground shadow. All wraps
 * each drawing method in a delegate that lays the shadow first and then builds on top of it.
 * Nothing is drawn when the array is made; the delegates run when a painting is composed. Within
 * each method the calls go from back to front, since later shapes cover earlier ones.
 */
namespace Lumora.Art;

/// <summary>The nine buildings of a sect, 220 x 180, each standing on about (110, 160).</summary>
internal static class SectBuildings
{
    /// <summary>
    /// SceneryPictures numbers these by position, so Hall is "Sect/Building/0" and WarRoom
    /// "Sect/Building/8". Keep the order, and append new buildings at the end.
    /// </summary>
    public static readonly Subject[] All =
    [
        .. new[] { Hall, Library, TrainingRoom, RecruitingOffice, CaveAbode, Storehouse, AlchemyRoom, HerbGarden, WarRoom }
            .Select(build => new Subject(Mood.Jade, land =>
            {
                land.Glow(110, 160, 104, 18, land.Mood.Ink.Thinned(0.3f));
                build(land);
            })),
    ];

    private static void Hall(Landscape land)
    {
        land.Hall(110, 164, 196, Pigment.Gold, 2);
        land.Lantern(24, 122, 6);
        land.Lantern(196, 122, 6);
    }

    private static void Library(Landscape land)
    {
        land.Bamboo(178, 160, 120, 0.8f);
        land.Bamboo(190, 160, 96, 1);
        land.House(54, 160, 80, Pigment.Azure);
        land.Hall(118, 165, 150, Pigment.Azure, 3);
    }

    private static void TrainingRoom(Landscape land)
    {
        land.Hall(110, 144, 160, Pigment.Jade);
        land.Shape(land.Blob(110, 158, 84, 17, 0), Pigment.Stone.Lighter(0.4f));
        // Shares its centre with the stone floor but is smaller, 72 by 14 against 84 by 17, so a
        // rim of stone stays visible around it.
        land.Formation(110, 158, 72, 14, Palette.Cinnabar.Thinned(0.7f));
        foreach (var x in new[] { 30, 190 })
        {
            land.Block(x, 160, 8, 40, Pigment.Timber);
            land.Line(x - 11, 130, x + 11, 133, 3, Pigment.Timber);
            land.Line(x - 9, 143, x + 9, 141, 3, Pigment.Timber);
        }
    }

    private static void RecruitingOffice(Landscape land)
    {
        land.Tree(166, 152, 108, Pigment.Blossom);
        land.Archway(104, 164, 168, Palette.Cinnabar.Darker(0.15f));
        land.Wanderer(98, 166, 40, Pigment.Azure);
        land.Wanderer(150, 170, -36, Pigment.Plaster);
    }

    private static void CaveAbode(Landscape land)
    {
        land.Crag(112, 18, 78, 170, 0.8f);
        land.Pine(150, 96, 62);
        land.Rock(106, 162, 68, 1.25f);
        // Two doorways on the same foot: the larger stone one shows around the smaller red one as
        // its frame. The ink line after them parts the red into two leaves.
        land.Doorway(106, 163, 26, 56, Pigment.Stone);
        land.Doorway(106, 163, 19, 48, Palette.Cinnabar);
        land.Line(106, 116, 106, 163, 1, land.Mood.Ink);
        land.Roof(106, 108, 84, 15, Pigment.Jade);
        land.Rocks(42, 162, 17);
        land.Crystals(172, 166, 30, Pigment.Aura);
    }

    private static void Storehouse(Landscape land)
    {
        land.Block(164, 150, 56, 56, Pigment.Straw.Lighter(0.4f));
        land.Roof(164, 96, 84, 36, Pigment.Straw, 0.04f);
        land.House(92, 160, 160, Pigment.Slate);
        // The third crate rests on the first two: its foot is at 149, which is 168 less a crate's
        // height of 19, and its x lies midway between 160 and 184. The fourth stands alone on the
        // left.
        foreach (var (x, y) in new[] { (160, 168), (184, 168), (172, 149), (36, 170) })
        {
            land.Block(x, y, 22, 19, Pigment.Timber.Lighter(0.25f));
            // One unbroken line makes both braces: up one diagonal, back along the top and down
            // the other. It keeps a unit inside the 22 by 19 crate.
            var braces = Landscape.Corners(x - 10, y - 1, x + 10, y - 18, x - 10, y - 18, x + 10, y - 1);
            land.Line(braces, 1, land.Mood.Ink.Thinned(0.6f));
        }
    }

    private static void AlchemyRoom(Landscape land)
    {
        land.Hall(92, 156, 156, Pigment.Violet, 2);
        // The cauldron is about 250 high at full scale, so 0.36 makes it about 90. The hall is
        // centred at 92 instead of 110 to leave it room on the right.
        StillLifes.Cauldron(land, 166, 172, 0.36f);
    }

    private static void HerbGarden(Landscape land)
    {
        land.Tree(50, 136, 92, land.Mood.Leaf.Lighter(0.2f));
        land.House(140, 134, 112, Pigment.Straw);
        land.Shape(land.Blob(110, 153, 88, 19, 0.08f), Pigment.Timber.Lighter(0.25f));
        for (var i = 0; i < 14; i++)
        {
            // Integer division splits the 14 herbs into two rows of seven, the second 8 to the
            // right and 13 lower. Herb 9 is column 2 of row 1, so it stands at (94, 162).
            var (x, y) = (44 + i % 7 * 21 + i / 7 * 8, 149 + i / 7 * 13);
            // The upright leaf comes last and so lies over the two that lean; those end 4.5 lower,
            // at y - 10.5 against y - 15.
            foreach (var leaf in new[] { -9, 9, 0 })
                land.Stroke(Landscape.Through(x, y, x + leaf, y - 15 + Math.Abs(leaf) / 2f), 6, Mood.Spring.Leaf.Lighter(0.25f));
            land.Dab(x, y - 15, 3, 3, i % 3 == 0 ? Pigment.Lamplight : Palette.Cinnabar);
        }
        // Painted after the herbs so that it stands in front of them, with a gap from x 90 to 130
        // as the way in.
        land.Fence(26, 170, 90, 176, 13);
        land.Fence(130, 176, 194, 170, 13);
    }

    private static void WarRoom(Landscape land)
    {
        land.Banner(26, 128, 86, Palette.Cinnabar);
        land.Banner(170, 128, 86, Palette.Cinnabar);
        land.Hall(110, 128, 140, Pigment.Slate, 2);
        // The rampart comes last, standing in front of the hall and banners, whose feet are at
        // 128.
        land.Rampart(110, 166, 186, 42);
    }
}
