namespace Lumora.Service;

/// <summary>Ends a request with the protocol's error body. Messages never repeat what the client sent.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status { get; } = status;

    public static Refusal Malformed(string what) => new(400, $"invalid {what}");

    public static Refusal Unauthorized() => new(401, "wrong keys or signature");

    public static Refusal Forbidden(string why) => new(403, why);

    public static Refusal NotFound(string what) => new(404, $"no such {what}");

    public static Refusal TooLarge(string what) => new(413, $"{what} is too large");

    public static Refusal AnswerTooLarge() => new(400, "the answer would be too large: ask for fewer rows or keys");

    public static Refusal StorageFailed() => new(503, "storage is unavailable");

    public static Refusal Failed() => new(500, "the service failed");
}
