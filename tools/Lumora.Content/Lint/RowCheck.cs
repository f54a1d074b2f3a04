/*
 * Tests the values of one row and writes each failure to the breach list it was given, which
 * Report shares among all its rows. Every check ends in That, the one place that adds a breach,
 * and nothing is thrown for bad data. The results let a caller go on only with sound values: a
 * bool, the row that was found, or a parsed list that is empty when faulty.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Lumora.Content;

/// <summary>The checks on one row. Those that take a column name it in the report as the caller wrote it.</summary>
internal class RowCheck(List<Breach> breaches, string table, string row)
{
    /// <summary>
    /// Hands the condition back so that checks can be chained with &amp;&amp; or used in an if, and
    /// a later check is skipped once an earlier one has reported.
    /// </summary>
    public bool That(bool holds, string problem)
    {
        if (!holds)
            breaches.Add(new Breach(table, row, problem));
        return holds;
    }

    /// <summary>
    /// The compiler fills column with the text of the argument, so it.InRange(row.Luck_limit, 0,
    /// 99) reports "Luck_limit is 120, outside 0 to 99". Methods that call on from here pass their
    /// own column along, or the report would name their parameter.
    /// </summary>
    public bool InRange(int value, int low, int high, [CallerArgumentExpression(nameof(value))] string column = "") =>
        That(value >= low && value <= high, $"{Named(column)} is {value}, outside {low} to {high}");

    public bool AtLeast(int value, int low, [CallerArgumentExpression(nameof(value))] string column = "") =>
        That(value >= low, $"{Named(column)} is {value}, below {low}");

    /// <summary>
    /// GetLength(0) counts the rows of a two-dimensional grid, where Length would count all its
    /// cells.
    /// </summary>
    public bool Indexes(int value, Array list, [CallerArgumentExpression(nameof(value))] string column = "") =>
        InRange(value, 0, list.GetLength(0) - 1, column);

    public bool Percent(int value, [CallerArgumentExpression(nameof(value))] string column = "") =>
        InRange(value, 0, 100, column);

    /// <summary>
    /// Returns the row, or null after reporting, so that "is { } found" both checks the link and
    /// opens the row for further checks.
    /// </summary>
    public T? Refers<T>(int key, Func<int, T?> find, [CallerArgumentExpression(nameof(key))] string column = "") where T : class
    {
        var found = find(key);
        That(found != null, $"{Named(column)} names {typeof(T).Name} {key}, which does not exist");
        return found;
    }

    public bool OneOf(string code, IEnumerable<string> codes, [CallerArgumentExpression(nameof(code))] string column = "") =>
        That(codes.Contains(code), $"{Named(column)} holds the unknown code \"{code}\"");

    /// <summary>A "|" list of integers. A faulty list is reported and comes back empty, which skips the checks on it.</summary>
    public int[] Numbers(string text, int atLeast, [CallerArgumentExpression(nameof(text))] string column = "") =>
        List<int>(text, atLeast, column);

    public float[] Decimals(string text, int atLeast, [CallerArgumentExpression(nameof(text))] string column = "") =>
        List<float>(text, atLeast, column);

    /// <summary>A "|" list of integers of which none may be 0 or less.</summary>
    public int[] Positives(string text, int atLeast, [CallerArgumentExpression(nameof(text))] string column = "")
    {
        var numbers = Numbers(text, atLeast, column);
        // All is true for an empty list, so a list that Numbers has rejected is not reported
        // twice.
        That(numbers.All(number => number > 0), $"{Named(column)} holds a number below 1");
        return numbers;
    }

    /// <summary>A "low|high" pair within 0 to <paramref name="highest"/>; null when it is faulty.</summary>
    public (int Low, int High)? Band(string text, int highest, [CallerArgumentExpression(nameof(text))] string column = "") =>
        Numbers(text, 2, column) is [var low, var high, ..]
        && InRange(low, 0, highest, column) && InRange(high, low, highest, column)
            ? (low, high)
            : null;

    private T[] List<T>(string text, int atLeast, string column) where T : struct, IParsable<T>
    {
        var parts = text.Split('|');
        var numbers = new T[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // The first part that does not parse ends the work: "3|x|5" reports "x" and returns
            // nothing. An empty text splits into one empty part and is reported the same way.
            var parsed = T.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]);
            if (!That(parsed, $"{Named(column)} holds \"{parts[i]}\""))
                return [];
        }
        // The length is a minimum, so a longer list passes and is returned whole.
        return That(parts.Length >= atLeast, $"{Named(column)} has {parts.Length} entries, not {atLeast}") ? numbers : [];
    }

    /// <summary>
    /// Cuts the lambda parameter from the captured text, which works only while callers name the
    /// row "row".
    /// </summary>
    private static string Named(string column) => column.Replace("row.", "");
}
