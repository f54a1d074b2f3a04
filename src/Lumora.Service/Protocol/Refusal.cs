namespace Lumora.Service;

/// <summary>Ends a request with the protocol's error body. Messages never repeat what the client sent.</summary>
internal sealed class Refusal(int status, string message, int? retrySeconds = null) : Exception(message)
{
    public int Status { get; } = status;

    /// <summary>When set, how soon the same request may be sent again.</summary>
    public int? RetrySeconds { get; } = retrySeconds;

    public static Refusal Malformed(string what) => new(400, $"invalid {what}");

    public static Refusal Unauthorized() => new(401, "wrong keys or signature");

    public static Refusal Forbidden(string why) => new(403, why);

    public static Refusal NotFound(string what) => new(404, $"no such {what}");

    public static Refusal TooLarge(string what) => new(413, $"{what} is too large");

    public static Refusal AnswerTooLarge() => new(400, "the answer would be too large: ask for fewer rows or keys");

    public static Refusal TooSlow() => new(408, "request came too slowly");

    /// <summary>The answers in flight hold all the memory they may; they go out, or their deadline passes, within seconds.</summary>
    public static Refusal Busy() => new(503, "the service is busy: try again shortly", retrySeconds: 5);

    public static Refusal StorageFailed() => new(503, "storage is unavailable");

    public static Refusal Failed() => new(500, "the service failed");
}
