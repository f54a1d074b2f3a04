using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumora.Service;

/// <summary>An HTTP status with a JSON object in UTF-8. Disposing it gives its memory back, once it has been sent.</summary>
internal sealed class Reply : IDisposable
{
    public const string ContentType = "application/json; charset=utf-8";
    public const int Ok = 200;
    public const int Created = 201;

    /// <summary>The most that a find may answer. The game's largest, five teams of the longest, takes well under half.</summary>
    public const int MostBodyBytes = 8 * 1024 * 1024;

    // Replies are never embedded in HTML, and the strict encoder would double the size of a team text.
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly BudgetBuffer _body;

    private Reply(int status, BudgetBuffer body, int? retrySeconds) =>
        (Status, _body, RetrySeconds) = (status, body, retrySeconds);

    public int Status { get; }

    /// <summary>For a refusal that passes, the seconds after which the request may be sent again.</summary>
    public int? RetrySeconds { get; }

    public long Length => _body.Length;

    public IEnumerable<ReadOnlyMemory<byte>> Blocks => _body.Blocks;

    public static Reply Object(Action<Utf8JsonWriter> writeMembers, int status = Ok) => Build(writeMembers, status, null);

    public static Reply Error(Refusal refusal) => Build(
        json =>
        {
            json.WriteNumber("code", refusal.Status);
            json.WriteString("error", refusal.Message);
        },
        refusal.Status,
        refusal.RetrySeconds);

    public byte[] ToArray() => _body.ToArray();

    public void Dispose() => _body.Dispose();

    private static Reply Build(Action<Utf8JsonWriter> writeMembers, int status, int? retrySeconds)
    {
        var body = new BudgetBuffer();
        try
        {
            using (var json = new Utf8JsonWriter(body, Options))
            {
                json.WriteStartObject();
                writeMembers(json);
                json.WriteEndObject();
            }
            return new Reply(status, body, retrySeconds);
        }
        catch
        {
            body.Dispose();
            throw;
        }
    }
}
