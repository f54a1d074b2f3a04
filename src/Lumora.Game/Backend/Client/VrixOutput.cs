using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace cn.vrix;

/// <summary>The ordered columns that a record writes; its text is the request body.</summary>
public sealed class VrixOutput
{
    // Team texts are full of quotes, which the default encoder would write as six characters each.
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly JsonObject columns = [];

    public void Put(string key, object? value)
    {
        if (value is null)
            return;
        if (columns.ContainsKey(key))
            VrixDebug.E($"ERROR: the column {key} was written twice");
        columns[key] = ToNode(value);
    }

    public override string ToString() => ToText(columns);

    internal static string ToText(JsonNode node) => node.ToJsonString(Compact);

    internal static JsonNode ToNode(object value) => value switch
    {
        string text => text,
        int number => number,
        bool truth => truth,
        VrixInt number => number.Value,
        VrixDate date => new JsonObject { ["__type"] = "Date", ["iso"] = date.ToString() },
        JsonNode node => node.DeepClone(),
        _ => throw new ArgumentException($"A column cannot hold a {value.GetType().Name}.", nameof(value)),
    };
}
