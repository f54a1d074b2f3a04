/*
 * Turns a table row into a painting, or null when there is no row or no picture for it. Manuals
 * are chosen by the code in Skill_Nature, while other items and weapons go by name through
 * TreasureKinds. Both ways end in Picture, which builds a Treasure from the tint and the row's
 * quality and paints it between its radiance and its glints.
 */
using System.Text.Json;
using static Lumora.Art.Palette;

namespace Lumora.Art;

/// <summary>
/// Items and artefacts, painted from their table row. A name ends in the word for its kind, which
/// picks the picture.
/// </summary>
internal static class TreasurePictures
{
    private const float Size = 128;
    private const int ManualType = 0;
    private const int ArmourType = 2;

    /// <summary>
    /// A position found here also indexes FramePictures.Elements, so both must keep the same order.
    /// </summary>
    private static readonly string[] Natures = ["Jin", "Mu", "Shui", "Huo", "Tu", "Mo"];
    private static readonly uint[] ElementTints = [0xD9B552, 0x58A068, 0x4C94CC, 0xD8523A, 0xB08450, 0x7A56A4];
    private static readonly uint[] QualityTints = [0xA89878, 0x5CA874, 0x4C8CCC, 0x9668C4, 0xE49A38, 0xCC4638, 0xE8C050];

    public static Painting? Item(JsonElement? item)
    {
        if (item is not { } row)
            return null;
        // The tint is the one for the quality; a number outside the table gives 0 instead of an
        // exception.
        if (row.GetProperty("Type").GetInt32() != ManualType)
            return ByName(row, QualityTints.ElementAtOrDefault(row.GetProperty("Quality").GetInt32()));
        var subject = row.GetProperty("Skill_Nature").GetString()!;
        var element = Array.IndexOf(Natures, subject);
        // Codes that are not elements are looked up among the crafts. An unknown one gives a null
        // sign, hence no picture.
        var (colour, sign) = element >= 0 ? FramePictures.Elements[element] : Treasure.Crafts.GetValueOrDefault(subject);
        return sign is null ? null : Picture(row, colour, treasure => treasure.Manual(sign));
    }

    public static Painting? Weapon(JsonElement? weapon)
    {
        if (weapon is not { } row)
            return null;
        // Types up to 2 are coloured by their Nature, higher ones by their Quality.
        var isSectGear = row.GetProperty("Type").GetInt32() > ArmourType;
        return ByName(row, isSectGear
            ? QualityTints.ElementAtOrDefault(row.GetProperty("Quality").GetInt32())
            : ElementTints.ElementAtOrDefault(row.GetProperty("Nature").GetInt32()));
    }

    /// <summary>
    /// A tint fixed by the kind wins over the one passed in.
    /// </summary>
    private static Painting? ByName(JsonElement row, uint tint) =>
        TreasureKinds.Find(row.GetProperty("Name").GetString()!) is { } kind ? Picture(row, kind.Tint ?? tint, kind.Paint) : null;

    private static Painting Picture(JsonElement row, uint tint, Action<Treasure> paint) => FramePictures.Centred(Size, brush =>
    {
        var treasure = new Treasure(brush, Rgb(tint), row.GetProperty("Quality").GetInt32());
        // The order matters: the glow lies behind the object and the sparkles on top.
        treasure.Radiance();
        paint(treasure);
        treasure.Glints();
    });
}
