using System.Text.Json;
using System.Text.Json.Nodes;

namespace cn.vrix;

/// <summary>Anything that can be filled from an answer of the service.</summary>
public interface IVrixReadable
{
    void readFields(VrixInput input);
}

/// <summary>
/// A JSON object of an answer. An absent column reads as null; one of the wrong type throws, which fails the request.
/// </summary>
public sealed class VrixInput
{
    private readonly JsonObject columns;

    private VrixInput(JsonNode? node) => columns = node as JsonObject ?? throw new FormatException("Expected a JSON object.");

    /// <exception cref="VrixException">The text is not JSON, or does not fit the type.</exception>
    public static T Parse<T>(string json) where T : IVrixReadable, new()
    {
        try
        {
            return Read<T>(JsonNode.Parse(json));
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new VrixException($"unreadable answer: {error.Message}");
        }
    }

    public VrixInt? getInt(string key) => columns[key]?.GetValue<int>();

    public long? getLong(string key) => columns[key]?.GetValue<long>();

    public string? getString(string key) => columns[key]?.GetValue<string>();

    public bool? getBoolean(string key) => columns[key]?.GetValue<bool>();

    public VrixDate? getDate(string key) =>
        columns[key] is { } date ? VrixDate.Parse(new VrixInput(date).getString("iso")) : null;

    public JsonObject? getObject(string key) => columns[key]?.AsObject();

    public List<T>? getList<T>(string key) where T : IVrixReadable, new() => columns[key]?.AsArray().Select(Read<T>).ToList();

    private static T Read<T>(JsonNode? node) where T : IVrixReadable, new()
    {
        var result = new T();
        result.readFields(new VrixInput(node));
        return result;
    }
}
