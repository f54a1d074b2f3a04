using System.Collections.Concurrent;
using System.Text.Json;

namespace Lumora.Art;

/// <summary>The rows of the data tables, for the pictures that depend on them.</summary>
internal sealed class ArtTables(Func<string, string?> readTable)
{
    private readonly ConcurrentDictionary<string, Dictionary<int, JsonElement>> tables = new();

    /// <summary>The first row of a table with this ID, the id being the last part of a resource path.</summary>
    public JsonElement? Row(string table, string id) =>
        int.TryParse(id, out var number) && tables.GetOrAdd(table, Load).TryGetValue(number, out var row) ? row : null;

    /// <summary>"Table/ID" for each row of a table.</summary>
    public IEnumerable<string> Paths(string table) => tables.GetOrAdd(table, Load).Keys.Select(id => $"{table}/{id}");

    private Dictionary<int, JsonElement> Load(string table)
    {
        var rows = new Dictionary<int, JsonElement>();
        foreach (var row in JsonElement.Parse(readTable("Json/" + table) ?? "[]").EnumerateArray())
            rows.TryAdd(row.GetProperty("ID").GetInt32(), row);
        return rows;
    }
}
