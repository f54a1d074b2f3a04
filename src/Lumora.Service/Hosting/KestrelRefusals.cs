using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.WebUtilities;

namespace Lumora.Service;

/// <summary>What stands in an error answer that Kestrel wrote with no body.</summary>
internal static class KestrelRefusals
{
    private static readonly byte[]?[] Ends = new byte[200][];

    public static bool Covers(int status) => status is >= 400 and < 600;

    /// <summary>The fields that frame the body, from the line break before them, the blank line, and the body.</summary>
    public static byte[] End(int status) => Ends[status - 400] ??= Make(status);

    private static byte[] Make(int status)
    {
        using var reply = Reply.Error(For(status));
        var body = reply.ToArray();
        var fields = string.Create(
            CultureInfo.InvariantCulture,
            $"\r\nContent-Length: {body.Length}\r\nContent-Type: {Reply.ContentType}\r\nConnection: close\r\n\r\n");
        return [.. Encoding.ASCII.GetBytes(fields), .. body];
    }

    private static Refusal For(int status) => status switch
    {
        400 => Refusal.Malformed("request"),
        408 => Refusal.TooSlow(),
        413 => Refusal.TooLarge("body"),
        414 => new(414, "request line is too long"),
        431 => new(431, "headers are too large"),
        500 => Refusal.Failed(),
        _ => new(status, ReasonPhrases.GetReasonPhrase(status) is { Length: > 0 } phrase ? phrase.ToLowerInvariant() : "refused"),
    };
}
