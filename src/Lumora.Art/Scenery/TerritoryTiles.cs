namespace Lumora.Art;

/// <summary>The cells of a sect's territory, 160 x 140. The ground is the 160 x 80 diamond centred on (80, 100).</summary>
internal static class TerritoryTiles
{
    /// <summary>By cell type: forest, cleared land, a mine and the two haunts of beasts.</summary>
    public static readonly Subject[] Grounds =
    [
        Tile(Mood.Spring, land =>
        {
            land.Firs(80, 92, 26, 34, 6);
            land.Firs(80, 110, 42, 34, 8);
            land.Firs(80, 126, 16, 30, 3);
        }),
        Tile(Mood.Spring, land => land.Rocks(80, 104, 12)),
        Tile(Mood.Desert, land =>
        {
            land.Rocks(80, 104, 36);
            land.Doorway(76, 107, 10, 24, land.Mood.Ink);
            land.Line(Landscape.Corners(63, 108, 64, 82, 88, 82, 89, 108), 3, Pigment.Timber);
            land.Crystals(106, 116, 36, Pigment.Aura);
            land.Crystals(50, 112, 22, Pigment.Aura);
        }),
        Tile(Mood.Forest, land => Den(land, Pigment.Lamplight)),
        Tile(Mood.Demonic, land => Den(land, Pigment.Fire)),
    ];

    /// <summary>The player's own seat: the only one with golden roofs, inside its warding circle.</summary>
    public static readonly Subject MainCity = Tile(Mood.Jade, land =>
    {
        land.Glow(80, 72, 76, 66, Pigment.Lamplight.Thinned(0.9f));
        land.Formation(80, 102, 58, 28, Palette.Cinnabar.Thinned(0.7f));
        land.Banner(26, 98, 52, Palette.Cinnabar);
        land.Banner(126, 98, 52, Palette.Cinnabar);
        land.Citadel(80, 114, Pigment.Gold, 3);
    });

    /// <summary>The seats of other sects by quality, from a stockade to a palace on a floating rock.</summary>
    public static readonly Subject[] Cities =
    [
        Tile(Mood.Autumn, land =>
        {
            land.Banner(112, 96, 58, Pigment.Slate);
            land.House(76, 104, 74, Pigment.Straw);
            land.Fence(22, 103, 68, 126, 20);
            land.Fence(138, 103, 92, 126, 20);
        }),
        Tile(Mood.Spring, land =>
        {
            land.Tree(112, 96, 70, Pigment.Blossom);
            land.Hall(66, 102, 82, Pigment.Jade);
            land.Archway(94, 124, 56, Pigment.Jade);
        }),
        Tile(Mood.Lake, land =>
        {
            land.Pool(80, 104, 54, 20);
            land.Pagoda(108, 102, 46, Pigment.Azure, 4);
            land.Hall(62, 108, 70, Pigment.Azure, 2);
            land.Bridge(84, 126, 58);
        }),
        Tile(Mood.Snow, land =>
        {
            land.Crag(84, 14, 52, 112, 0.9f);
            land.Hall(80, 114, 88, Pigment.Violet, 2);
            land.Crystals(30, 108, 34, land.Mood.Water);
            land.Crystals(130, 108, 34, land.Mood.Water);
        }),
        Tile(Mood.Ash, land =>
        {
            land.Pagoda(38, 100, 42, Pigment.Fire, 4);
            land.Pagoda(122, 100, 42, Pigment.Fire, 4);
            land.Citadel(80, 116, Pigment.Fire, 2);
        }),
        Tile(Mood.Demonic, land =>
        {
            land.Glow(80, 60, 74, 60, Palette.Cinnabar.Thinned(0.6f));
            land.Islet(80, 88, 46);
            land.Hall(80, 92, 82, Palette.Cinnabar, 3);
            land.Flame(26, 106, 30, land.Mood.Water);
            land.Flame(134, 106, 30, land.Mood.Water);
        }),
    ];

    private static SKPoint[] Diamond => Landscape.Corners(0, 100, 80, 60, 160, 100, 80, 140);

    public static void Fog(Landscape land)
    {
        land.Wash(Diamond, 60, 140, land.Mood.Far.Lighter(0.5f), land.Mood.Far.Lighter(0.25f));
        land.Line([.. Diamond, Diamond[0]], 1, Palette.White.Thinned(0.6f));
        land.Glow(80, 100, 62, 28, Palette.White.Thinned(0.6f));
        land.Cloud(74, 103, 66);
    }

    private static void Den(Landscape land, SKColor eyes)
    {
        land.Tree(112, 100, 66);
        land.Rock(76, 110, 38, 1.3f);
        land.Doorway(76, 111, 17, 32, land.Mood.Ink);
        land.Brush.Mirrored(() => land.Fill(Landscape.Corners(79, 98, 88, 92, 86, 99), eyes), 76);
        land.Brush.Mirrored(() => land.Brush.Limb("M98 118Q110 104 100 88", Palette.Bone, 6, 5, 0), 76);
    }

    private static Subject Tile(Mood mood, Action<Landscape> build) => new(mood, land =>
    {
        land.Wash(Diamond, 60, 140, mood.Soil.Mix(mood.Haze, 0.45f), mood.Soil);
        land.Line([.. Diamond, Diamond[0]], 1, mood.Ink.Thinned(0.3f));
        for (var i = 0; i < 8; i++)
        {
            var (along, across) = (land.Spread(0.4f), land.Spread(0.4f));
            land.Grass(80 + (along - across) * 80, 100 + (along + across) * 40, 7);
        }
        build(land);
    });
}
