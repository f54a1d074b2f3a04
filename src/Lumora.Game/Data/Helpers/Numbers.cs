using System.Globalization;

namespace Lumora.Game;

/// <summary>Numbers in table columns and saved texts, read and written alike under every system culture.</summary>
public static class Numbers
{
    public static int Int(ReadOnlySpan<char> text) => int.Parse(text, CultureInfo.InvariantCulture);
    public static float Float(ReadOnlySpan<char> text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
    public static double Double(ReadOnlySpan<char> text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The general decimal form with at most 15 significant digits.</summary>
    public static string Text(double number) => number.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Rounded to two decimals, without trailing zeros.</summary>
    public static string TwoDecimals(double number) => Text(Math.Round(number, 2));

    /// <summary>Every entry of a "|" list.</summary>
    public static int[] Ints(string list) => Array.ConvertAll(list.Split('|'), entry => Int(entry));

    /// <summary>One entry of a "|" list, without allocating.</summary>
    public static int IntAt(string list, int index) => Int(EntryAt(list, index));

    /// <inheritdoc cref="IntAt"/>
    public static float FloatAt(string list, int index) => Float(EntryAt(list, index));

    private static ReadOnlySpan<char> EntryAt(string list, int index)
    {
        int position = 0;
        foreach (var entry in list.AsSpan().Split('|'))
        {
            if (position++ == index)
                return list.AsSpan(entry);
        }
        throw new FormatException($"The list \"{list}\" has no entry {index}.");
    }
}
