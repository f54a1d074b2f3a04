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

    /// <summary>By quality; the first is also the player's own city.</summary>
    public static readonly Subject[] Cities =
    [
        .. new[] { Pigment.Slate, Pigment.Jade, Pigment.Azure, Pigment.Violet, Pigment.Gold, Palette.Cinnabar }
            .Select((tiles, quality) => Tile(Mood.Jade, land =>
            {
                land.Banner(32, 96, 44, quality == 0 ? Palette.Cinnabar : tiles);
                MapMarkers.Citadel(land, 114, tiles, 1 + (quality + 1) / 3);
            })),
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
