/*
 * Builds the small pictures of places on a realm map. Site wraps a painter in a Subject that first
 * lays down a shadow and a mound of soil and then runs the painter, so each place shares the same
 * footing near y 118. The dungeons are listed as such painters, and the first of them uses Lair,
 * whose x is fixed while its height and glow are chosen by the caller.
 */
namespace Lumora.Art;

/// <summary>The places on a realm map, 160 x 140, each standing on about (80, 118).</summary>
internal static class MapMarkers
{
    /// <summary>The pill cave, the buried tomb, the sword valley, the dragon's pool, the hanging palace and the void.</summary>
    public static readonly Subject[] Dungeons =
    [
        Site(Mood.Jade, land => Lair(land, 122, Pigment.Aura)),
        Site(Mood.Desert, land =>
        {
            land.Pillar(28, 116, 54);
            land.Pillar(132, 118, 70);
            land.At(80, 120, 1, () => land.Archway(0, 0, 104, Pigment.Slate), -5);
            land.Rocks(52, 128, 11);
        }),
        Site(Mood.Ash, land =>
        {
            land.Rock(34, 120, 22, 3);
            land.Rock(128, 120, 20, 2.6f);
            // The blades are turned by about 180 degrees. Raising each origin by 138 times its
            // scale brings the same point of every blade to about y 122: the origins are 53, 46.1
            // and 22.6.
            foreach (var (x, scale, degrees) in new[] { (44, 0.5f, 170), (118, 0.55f, 190), (82, 0.72f, 182) })
                land.Brush.Placed(x, 122 - 138 * scale, scale, degrees, Props.Blade);
            land.Rocks(80, 128, 16);
        }),
        Site(Mood.Lake, land =>
        {
            land.Crag(62, 14, 52, 116, 0.85f);
            land.Pool(84, 116, 58, 14);
            land.Brush.Limb("M62,118 C64,84 92,84 94,118", Pigment.Jade, 11);
            land.Brush.Limb("M110,118 C104,96 132,96 126,70", Pigment.Jade, 11, 8, 0);
        }),
        Site(Mood.Spirit, land => land.At(80, 30, 1, () =>
        {
            // The whole group is turned by 180 degrees about (80, 30), so negative y points down:
            // this glow lands at y 74 and the hall hangs roof downwards, with the cloud over its
            // upturned foot.
            land.Glow(0, -44, 70, 52, Pigment.Lamplight.Thinned(0.7f));
            land.Hall(0, 0, 100, Pigment.Violet, 2);
            land.Cloud(-8, 0, 104);
        }, 180)),
        Site(Mood.Demonic, land =>
        {
            land.Glow(80, 70, 62, 66, land.Mood.Water);
            // The dark shape covers the heart of the glow, leaving light around its edge for the
            // formation to be drawn on.
            land.Shape(land.Blob(80, 72, 28, 44, 0.3f), land.Mood.Ink);
            land.Formation(80, 72, 22, 36, land.Mood.Water);
            land.Rock(38, 122, 16, 3.6f);
            land.Rock(122, 122, 16, 4.2f);
        }),
    ];

    /// <summary>A hill with a glowing cave mouth, in the middle of a marker or a tile.</summary>
    public static void Lair(Landscape land, float y, SKColor glow)
    {
        land.Crag(84, y - 100, 48, 120, 0.8f);
        land.Rock(78, y, 42, 1.3f);
        land.Doorway(78, y, 16, 38, land.Mood.Ink);
        // Painted over the dark doorway, so that the light seems to come from inside.
        land.Glow(78, y - 12, 18, 22, glow.Thinned(0.8f));
        land.Rock(40, y + 2, 13);
        land.Rock(118, y + 3, 15);
    }

    /// <summary>
    /// Nothing is drawn here; the returned Subject holds the steps, and the ground has to precede
    /// the build or it would cover the feet.
    /// </summary>
    public static Subject Site(Mood mood, Action<Landscape> build) => new(mood, land =>
    {
        land.Glow(80, 118, 80, 22, mood.Ink.Thinned(0.3f));
        land.Shape(land.Blob(80, 117, 68, 15, 0.12f), mood.Soil.Mix(mood.Haze, 0.35f), 0.7f);
        build(land);
    });
}
