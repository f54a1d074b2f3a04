namespace Lumora.Art;

/// <summary>The places on a realm map, 160 x 140, each standing on about (80, 118).</summary>
internal static class MapMarkers
{
    /// <summary>In the order of <see cref="CityScenes.All"/>.</summary>
    public static readonly Subject[] Cities =
    [
        Site(Mood.Spring, land =>
        {
            land.Tree(112, 104, 84, land.Mood.Leaf);
            land.House(52, 102, 66, Pigment.Straw);
            land.House(96, 122, 80, Pigment.Straw);
            land.Fence(20, 122, 58, 128, 14);
        }),
        Site(Mood.Lake, land =>
        {
            land.Pool(88, 120, 54, 12);
            land.Pavilion(56, 108, 84, Pigment.Slate);
            land.Bridge(104, 126, 80);
        }),
        Site(Mood.Autumn, land =>
        {
            land.Tree(40, 106, 72, Palette.Cinnabar);
            land.Tree(122, 106, 66, land.Mood.Leaf);
            Citadel(land, 124, Pigment.Slate, 2);
        }),
        Site(Mood.Jade, land =>
        {
            land.Crag(90, 12, 54, 124, 0.75f);
            land.House(104, 84, 56, Pigment.Jade);
            land.Stairs(92, 122, 104, 84, 12);
            land.House(52, 122, 70, Pigment.Jade);
        }),
        Site(Mood.Desert, land =>
        {
            land.Banner(26, 102, 54, Palette.Cinnabar);
            land.Banner(126, 102, 54, Palette.Cinnabar);
            Citadel(land, 124, Pigment.Timber, 1);
        }),
        Site(Mood.Lake, land =>
        {
            land.Pool(84, 118, 58, 14);
            land.Pagoda(48, 116, 56, Pigment.Azure, 4);
            land.Boat(106, 122, 76);
        }),
        Site(Mood.Forest, land =>
        {
            land.Pool(80, 120, 56, 12);
            land.Tree(88, 112, 104, land.Mood.Leaf);
            land.Fence(42, 124, 106, 124, 20);
            land.House(74, 108, 82, Pigment.Straw);
        }),
        Site(Mood.Ember, land =>
        {
            Citadel(land, 124, Pigment.Gold, 3);
            land.Flame(30, 96, 24, Pigment.Fire);
            land.Flame(130, 96, 24, Pigment.Fire);
        }),
    ];

    /// <summary>A cave, a ruin, a volcano and a demonic rift.</summary>
    public static readonly Subject[] Dungeons =
    [
        Site(Mood.Jade, land => Lair(land, 122, Pigment.Aura)),
        Site(Mood.Autumn, land =>
        {
            land.Pillar(28, 116, 54);
            land.Pillar(132, 118, 70);
            land.At(80, 120, 1, () => land.Archway(0, 0, 104, Pigment.Slate), -5);
            land.Rocks(52, 128, 11);
        }),
        Site(Mood.Ember, land =>
        {
            land.Volcano(80, 136, 76, 108);
            land.Rocks(46, 122, 16);
            land.Rocks(116, 124, 14);
        }),
        Site(Mood.Demonic, land =>
        {
            land.Glow(80, 70, 62, 66, land.Mood.Water);
            land.Shape(land.Blob(80, 72, 28, 44, 0.3f), land.Mood.Ink);
            land.Formation(80, 72, 22, 36, land.Mood.Water);
            land.Rock(38, 122, 16, 3.6f);
            land.Rock(122, 122, 16, 4.2f);
        }),
    ];

    /// <summary>A gate tower on its wall, in the middle of a marker or a tile.</summary>
    public static void Citadel(Landscape land, float y, SKColor tiles, int storeys)
    {
        land.Hall(80, y - 22, storeys > 2 ? 76 : 84, tiles, storeys);
        land.Rampart(80, y, 112, 25);
    }

    /// <summary>A hill with a glowing cave mouth, in the middle of a marker or a tile.</summary>
    public static void Lair(Landscape land, float y, SKColor glow)
    {
        land.Crag(84, y - 100, 48, 120, 0.8f);
        land.Rock(78, y, 42, 1.3f);
        land.Doorway(78, y, 16, 38, land.Mood.Ink);
        land.Glow(78, y - 12, 18, 22, glow.Thinned(0.8f));
        land.Rock(40, y + 2, 13);
        land.Rock(118, y + 3, 15);
    }

    private static Subject Site(Mood mood, Action<Landscape> build) => new(mood, land =>
    {
        land.Glow(80, 118, 80, 22, mood.Ink.Thinned(0.3f));
        land.Shape(land.Blob(80, 117, 68, 15, 0.12f), mood.Soil.Mix(mood.Haze, 0.35f), 0.7f);
        build(land);
    });
}
