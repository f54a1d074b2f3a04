using System.Buffers;
using System.Text.Json;

namespace Lumora.Service;

internal static class ClientJson
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 4, AllowDuplicateProperties = false };

    /// <summary>Visits the members of a JSON object sent by a client; anything that is not one is refused.</summary>
    public static void ForEachMember(ReadOnlySequence<byte> utf8, Action<JsonProperty> visit)
    {
        try
        {
            using var document = JsonDocument.Parse(utf8, Options);
            foreach (var member in document.RootElement.EnumerateObject())
                visit(member);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // InvalidOperationException is how the reader reports a root that is no object, or text that is not Unicode.
            throw Refusal.Malformed("JSON");
        }
    }
}
