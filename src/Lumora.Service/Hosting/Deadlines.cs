namespace Lumora.Service;

/// <summary>
/// How long a client may take to send a whole body, or to read a whole answer. The web server's own least rates average over
/// the whole exchange, so bytes taken up front buy a stalled client many minutes; these bound the exchange itself.
/// </summary>
internal static class Deadlines
{
    /// <summary>Long enough for the largest answer on a slow phone link.</summary>
    public static TimeSpan ForAnswer(long bytes) => TimeSpan.FromSeconds(20 + (bytes / (256 * 1024)));

    /// <summary>Tens of seconds for the largest body that a request may have.</summary>
    public static TimeSpan ForBody(long bytes) => TimeSpan.FromSeconds(10 + (bytes / (16 * 1024)));
}
