namespace Lumora.Content;

/// <summary>One fault in the data. The row is given by its key, or is <see cref="Report.WholeTable"/>.</summary>
public record Breach(string Table, string Row, string Problem)
{
    public override string ToString() => $"{Table} [{Row}]: {Problem}";
}

/// <summary>Collects the breaches of one lint run. No check stops the run, so that it reports them all.</summary>
internal class Report
{
    public const string WholeTable = "*";

    public List<Breach> Breaches { get; } = [];

    public RowCheck Table(string table) => new(Breaches, table, WholeTable);

    public RowCheck Row(string table, object key) => new(Breaches, table, $"{key}");

    /// <summary>Checks every row. The table is named by the row class.</summary>
    public void Each<T>(IEnumerable<T> rows, Func<T, object> key, Action<T, RowCheck> check)
    {
        foreach (var row in rows)
            check(row, Row(typeof(T).Name, key(row)));
    }

    /// <summary>Checks every row of a table whose readers take the first row with a key, and so never see a second.</summary>
    public void EachUnique<T>(List<T> rows, Func<T, object> key, Action<T, RowCheck> check)
    {
        Table(typeof(T).Name).That(rows.Count > 0, "has no rows");
        var seen = new HashSet<object>();
        Each(rows, key, (row, it) =>
        {
            it.That(seen.Add(key(row)), "repeats the key of an earlier row");
            check(row, it);
        });
    }

    /// <summary>Demands the rows that the game's code asks for by key.</summary>
    public void Needs<T>(Func<int, T?> find, IEnumerable<int> keys) where T : class
    {
        foreach (var key in keys)
            Row(typeof(T).Name, key).That(find(key) != null, "is missing, and the game asks for it");
    }
}
