using System.Globalization;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>Sizes and codes of the game that several rules need.</summary>
internal static class Known
{
    /// <summary>What a text column holds when it has no value.</summary>
    public const string None = "null";

    public const int TeamSize = 5;

    public static int TopQuality => weaponQualityName.Length - 1;

    public static int TopGrade => kungQualityName.Length - 1;

    public static IEnumerable<string> PropertyCodes => Column(propertyName, 0);

    /// <summary>The aid, the two pills and the seed of every realm.</summary>
    public static IEnumerable<int> RealmItems => Span(1, 4).SelectMany(column => Ids(starName, column)).Distinct();

    /// <summary>Materials that the mining game, the abyss and the timed adventure pay whatever the tables say.</summary>
    public static IEnumerable<int> Materials =>
        Column(mountainRandomMaterial, 0).Union(Column(weaponStrongMaterial, 0)).Union(Ids(bloodName, 1));

    /// <summary>The first row of each monster group, which speaks for the group.</summary>
    public static IEnumerable<MonsterGroup> GroupHeads => MonsterGroupData.DistinctBy(row => row.ID);

    /// <summary>Every id of a class such as <see cref="BuffIds"/>, so that a new one is demanded of the tables too.</summary>
    public static IEnumerable<int> ConstantsOf(Type ids) => ids.GetFields().Select(field => (int)field.GetRawConstantValue()!);

    public static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    public static IEnumerable<T> Column<T>(T[,] grid, int column) =>
        Span(0, grid.GetLength(0) - 1).Select(row => grid[row, column]);

    /// <summary>The integers of a "|" list, passing over whatever is not one: the row's own rule reports that.</summary>
    public static int[] NumbersIn(string list) =>
        [.. list.Split('|').Where(part => int.TryParse(part, CultureInfo.InvariantCulture, out _)).Select(Parse)];

    public static bool InBand(int value, string band) =>
        NumbersIn(band) is [var low, var high, ..] && value >= low && value <= high;

    private static IEnumerable<int> Ids(string[,] grid, int column) => Column(grid, column).Select(Parse);

    private static int Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
