using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The materials gathered in a mini-game: entries of [item id, amount], in order of first find.</summary>
public static class Haul
{
    private const int Id = 0, Amount = 1;

    public static void Add(List<List<int>> haul, int id, int amount)
    {
        if (haul.Find(entry => entry[Id] == id) is { } earlier)
            earlier[Amount] += amount;
        else
            haul.Add([id, amount]);
    }

    /// <param name="times">What stands between a name and its amount.</param>
    public static string Describe(List<List<int>> haul, string times) =>
        string.Concat(Known(haul).Select(entry => $"{ItemNameSearch(entry[Id])}{times}{entry[Amount]}    "));

    public static void Grant(List<List<int>> haul, int multiple = 1)
    {
        foreach (var entry in Known(haul))
        {
            Main.StorageAddItem(entry[Id], entry[Amount] * multiple);
            Main.TipTextShow($"获得:{ItemNameSearch(entry[Id])} x {entry[Amount] * multiple}");
        }
    }

    private static IEnumerable<List<int>> Known(List<List<int>> haul) => haul.Where(entry => FindItem(entry[Id]) is not null);
}
