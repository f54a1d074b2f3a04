using System.Net;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lumora.Service;

/// <summary>The backend inside the game's own process: the same requests and checks, with no socket.</summary>
public sealed class EmbeddedBackend : HttpMessageHandler
{
    private readonly Backend _backend;

    private EmbeddedBackend(Backend backend) => _backend = backend;

    /// <summary>Opens a handler that answers any host, at once, on the calling thread. Disposing it closes the file.</summary>
    /// <param name="databasePath">A SQLite file, created when missing or damaged, or ":memory:".</param>
    /// <param name="resourcesFolder">The folder that holds Backend/operator.json and Backend/rivals.json.</param>
    /// <param name="clock">The source of the server time and of the turnovers.</param>
    /// <param name="seed">Makes row ids and the faction war's line-up the same on every run.</param>
    public static HttpMessageHandler Open(string databasePath, string resourcesFolder, TimeProvider clock, int? seed = null)
    {
        try
        {
            return new EmbeddedBackend(Backend.OpenEmbedded(databasePath, resourcesFolder, clock, seed));
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            // The game cannot start without a backend, and the player's own progress is in the save, not here.
            File.Move(databasePath, databasePath + ".damaged", overwrite: true);
            return new EmbeddedBackend(Backend.OpenEmbedded(databasePath, resourcesFolder, clock, seed));
        }
    }

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var body = new MemoryStream();
        request.Content?.CopyTo(body, context: null, cancellationToken);

        var uri = request.RequestUri ?? throw new ArgumentException("The request has no address.", nameof(request));
        var asked = new Request(request.Method.Method, uri.AbsolutePath, uri.Query, Header, new(body.ToArray()));
        using var reply = _backend.Answer(asked);

        var content = new ByteArrayContent(reply.ToArray());
        content.Headers.TryAddWithoutValidation("Content-Type", Reply.ContentType);
        var response = new HttpResponseMessage((HttpStatusCode)reply.Status) { Content = content, RequestMessage = request };
        if (reply.RetrySeconds is { } seconds)
            response.Headers.RetryAfter = new(TimeSpan.FromSeconds(seconds));
        return response;

        string? Header(string name) => request.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _backend.Dispose();
        base.Dispose(disposing);
    }
}
