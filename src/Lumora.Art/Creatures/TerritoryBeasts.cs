/*
 * Borrows a look for each territory beast: its ID picks a Photo number and an element, and
 * Monsters.Find paints from those and the row's own name.
 */
using System.Text.Json;

namespace Lumora.Art;

/// <summary>The beasts of the territory, by their SectMonster ID: that table has no Photo or Nature.</summary>
internal static class TerritoryBeasts
{
    /// <summary>
    /// Photo splits as in Monsters: 1713 is family 17, rank 1, variant 3.
    /// </summary>
    private static readonly Dictionary<int, (int Photo, Element Element)> Looks = new()
    {
        [2000] = (721, Element.Demonic),
        [3001] = (1700, Element.Earth),
        [3002] = (1001, Element.Wood),
        [3003] = (402, Element.Metal),
        [3004] = (110, Element.Water),
        [3005] = (1713, Element.Earth),
        [3006] = (910, Element.Fire),
        [3007] = (114, Element.Water),
        [3008] = (520, Element.Earth),
        [3009] = (220, Element.Metal),
        [3010] = (420, Element.Fire),
        [3011] = (423, Element.Metal),
        [3012] = (1320, Element.Wood),
    };

    public static IEnumerable<string> Paths => Looks.Keys.Select(id => $"Beast/{id}");

    /// <summary>
    /// Gives null for a missing row or an ID without a look, and otherwise whatever Monsters.Find
    /// decides.
    /// </summary>
    public static Painting? Find(JsonElement? beast) =>
        beast is { } row && Looks.TryGetValue(row.GetProperty("ID").GetInt32(), out var look)
            ? Monsters.Find(look.Photo, look.Element, $"{row.GetProperty("Name")}")
            : null;
}
