using System.Buffers;

namespace Lumora.Service;

/// <summary>One HTTP request, free of any host's types. <paramref name="Query"/> is still URL-encoded.</summary>
internal sealed record Request(string Method, string Path, string Query, Func<string, string?> Header, ReadOnlySequence<byte> Body)
{
    public const int MaxBodyBytes = 256 * 1024;

    /// <summary>The game sends only GET and POST and names the real method in a header. A GET never becomes a write.</summary>
    public string IntendedMethod()
    {
        var intended = Header("X-HTTP-Method-Override") ?? Method;
        var agrees = intended == Method || (Method, intended) is ("POST", "PUT") or ("GET" or "POST", "DELETE");
        return agrees ? intended : throw Refusal.Malformed("method override");
    }
}
