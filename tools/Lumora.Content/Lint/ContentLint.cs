using System.Text.Json;
using Lumora.Art;

namespace Lumora.Content;

/// <summary>Checks the tables against each other and against what the game's code expects of them.</summary>
public static class ContentLint
{
    /// <summary>Loads the tables into <see cref="Database"/> as the game does, and gives every breach found.</summary>
    /// <param name="readText">Reads a resource such as "Json/Role".</param>
    public static List<Breach> Run(Func<string, string?> readText)
    {
        var report = new Report();
        Database.LoadTables(path => Readable(path, readText(path), report));
        // Without one of its tables, the data would seem broken all over.
        if (report.Breaches.Count > 0)
            return report.Breaches;
        SignRules.Check(report);
        RoleRules.Check(report);
        ItemRules.Check(report);
        BattleRules.Check(report);
        ArmourRules.Check(report);
        CityRules.Check(report);
        MarketRules.Check(report);
        EventRules.Check(report);
        HonourRules.Check(report);
        SectRules.Check(report);
        TerritoryRules.Check(report);
        SupplyRules.Check(report);
        ArtRules.Check(report, new ArtLibrary(readText));
        return [.. report.Breaches.Distinct()];
    }

    /// <summary>The text of a table, or an empty table in place of one that is missing or has the wrong shape.</summary>
    private static string Readable(string path, string? text, Report report)
    {
        var table = Path.GetFileName(path);
        var before = report.Breaches.Count;
        try
        {
            if (report.Table(table).That(text != null, "is missing"))
                CheckColumns(table, JsonSerializer.Deserialize<List<Dictionary<string, JsonElement>>>(text!) ?? [], report);
        }
        catch (JsonException error)
        {
            report.Table(table).That(false, error.Message);
        }
        return report.Breaches.Count == before ? text! : "[]";
    }

    // The loader passes over a misspelt column and leaves the field at 0, which no later rule could tell from a real 0.
    private static void CheckColumns(string table, List<Dictionary<string, JsonElement>> rows, Report report)
    {
        var fields = typeof(Database).GetNestedType(table)!.GetFields();
        foreach (var (index, row) in rows.Index())
        {
            var it = report.Row(table, $"row {index + 1}");
            foreach (var column in row.Keys.Except(fields.Select(field => field.Name)))
                it.That(false, $"has the unknown column {column}");
            foreach (var field in fields)
            {
                var value = row.GetValueOrDefault(field.Name);
                var isInteger = value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _);
                if (field.FieldType == typeof(int))
                    it.That(isInteger, $"{field.Name} is not an integer");
                else
                    it.That(value.ValueKind == JsonValueKind.String, $"{field.Name} is not a text");
            }
        }
    }
}
