namespace Lumora.Platform;

/// <summary>Goes out as a POST when it has a body, else as a GET.</summary>
public sealed record WebRequest(string Url, IReadOnlyDictionary<string, string> Headers, string? Body = null);

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">Why no answer came; null when one did, whatever its status.</param>
public sealed record WebResponse(int Status, string Text, string? Error = null);

public static class Web
{
    public const int TimeoutSeconds = 10;

    /// <summary>Calls <paramref name="done"/> exactly once, on the main thread, in a later frame.</summary>
    public static void Send(WebRequest request, Action<WebResponse> done) => Stage.Current.Requests.Send(request, done);
}
