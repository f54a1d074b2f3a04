/*
 * Draws a garden bed in three states, all within the same outline. Fallow and Tilled each paint a
 * complete bed, while Sown calls Tilled first and sets seedlings on top. OnFurrow places both the
 * furrows and the plants, so a change to it moves them together.
 */
namespace Lumora.Art;

/// <summary>A bed of the herb garden, from waste ground to a green one.</summary>
internal static class GardenBeds
{
    public static readonly SKSize Size = new(220, 130);

    /// <summary>
    /// Rows 0 to 4 lie at y 40 to 104. A sixth would fall at 120, below the front corners of the
    /// outline, so the spacing in OnFurrow has to change with this count.
    /// </summary>
    private const int Furrows = 5;
    private const string Outline =
        "M36 22Q110 14 184 22Q196 24 199 36L211 98Q212 114 194 115Q110 122 26 115Q8 114 9 98L21 36Q24 24 36 22Z";

    public static void Fallow(Landscape land)
    {
        land.Brush.Wash(Outline, Pigment.Stone.Mix(Pigment.Straw, 0.4f).Mix(land.Mood.Leaf, 0.12f), 3);
        land.Brush.Line(Outline, 1.2f, Palette.Ink.Thinned(0.3f));
        for (var tuft = 0; tuft < 26; tuft++)
            land.Grass(110 + land.Spread(88), land.Any(34, 114), land.Any(12, 24));
        land.Rock(52, 62, 15, 0.6f);
        land.Rock(172, 96, 18, 0.55f);
    }

    public static void Tilled(Landscape land)
    {
        land.Glow(110, 108, 110, 20, Palette.Ink.Thinned(0.3f));
        land.Brush.Shape(Outline, Pigment.Timber.Lighter(0.22f));
        for (var row = 0; row < Furrows; row++)
        {
            var furrow = Landscape.Trace(12, t => OnFurrow(row, t) + new SKPoint(0, land.Spread(1)));
            land.Stroke(furrow, 5, Palette.Ink.Thinned(0.26f));
            // The same curve raised by 5, so that a light ridge runs along the upper side of the
            // dark trench.
            land.Stroke([.. furrow.Select(point => point - new SKPoint(0, 5))], 3, Pigment.Straw.Thinned(0.55f));
        }
        // Edging stones are set every 34 units along the outline and sorted by y, so that nearer
        // stones overlap farther ones.
        foreach (var (x, y, _) in ((Form)Outline).Along(34).OrderBy(stone => stone.Y))
            land.Shape(land.Blob(x, y, land.Any(6.5f, 8.5f), land.Any(4.5f, 6)), Pigment.Stone.Lighter(land.Any(0, 0.3f)), 0.7f);
        land.Grass(14, 122, 20);
        land.Grass(204, 44, 16);
    }

    public static void Sown(Landscape land)
    {
        Tilled(land);
        // The back furrows stay bare, so that the herbs stand out against the soil.
        for (var row = 3; row < Furrows; row++)
        {
            // Row 3 starts at 0.11 and row 4 at 0.05, which staggers the plants; either way eight
            // fit before the end of the furrow.
            for (var along = 0.05f + row % 2 * 0.06f; along < 1; along += 0.127f)
                Seedling(land, OnFurrow(row, along) + new SKPoint(land.Spread(2), -3));
        }
    }

    /// <param name="along">From 0 at the left end to 1 at the right. The nearer furrows are longer.</param>
    private static SKPoint OnFurrow(int row, float along) => new(110 + (along * 2 - 1) * (76 + row * 3.5f), 40 + row * 16);

    private static void Seedling(Landscape land, SKPoint root)
    {
        var green = land.Mood.Leaf.Lighter(land.Any(0.1f, 0.4f));
        // The placement lasts until the method returns, so the leaf below is drawn around the root
        // as its origin.
        using var at = land.Brush.At(root.X, root.Y, land.Any(0.75f, 1.1f), land.Spread(14));
        // Only one leaf is described; mirroring it makes the pair.
        land.Brush.Mirrored(() => land.Brush.Shape("M0 0Q-1-11-10-11Q-9-2 0 0Z", green, 0.4f));
    }
}
