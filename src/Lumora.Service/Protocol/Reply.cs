using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumora.Service;

/// <summary>An HTTP status with a JSON object in UTF-8.</summary>
internal sealed record Reply(int Status, byte[] Body)
{
    public const string ContentType = "application/json; charset=utf-8";
    public const int Ok = 200;
    public const int Created = 201;

    // Replies are never embedded in HTML, and the strict encoder would double the size of a team text.
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? t_buffer;

    public static Reply Object(Action<Utf8JsonWriter> writeMembers, int status = Ok)
    {
        var buffer = t_buffer ??= new ArrayBufferWriter<byte>();
        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            writeMembers(json);
            json.WriteEndObject();
        }
        return new Reply(status, buffer.WrittenSpan.ToArray());
    }

    public static Reply Error(Refusal refusal) => Object(
        json =>
        {
            json.WriteNumber("code", refusal.Status);
            json.WriteString("error", refusal.Message);
        },
        refusal.Status);
}
