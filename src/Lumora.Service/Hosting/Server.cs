using System.Globalization;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;

namespace Lumora.Service;

/// <summary>The shared service: the backend behind Kestrel.</summary>
internal static class Server
{
    private const string CertificatePasswordVariable = "LUMORA_CERTIFICATE_PASSWORD";

    // The game's requests come in short bursts; a connection left idle past these is closed.
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(20), HeadersTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The backend's work blocks on SQLite. Requests beyond these wait without holding a thread, so that a crowd of them
    /// does not make the thread pool grow without bound.
    /// </summary>
    private static readonly SemaphoreSlim Workers = new(Math.Max(4, Environment.ProcessorCount * 2));

    private static async Task<int> Main(string[] args)
    {
        // A line that ends in a bare line feed may be read otherwise by a proxy in front, which could then smuggle a request.
        AppContext.SetSwitch("Microsoft.AspNetCore.Server.Kestrel.DisableHttp1LineFeedTerminators", true);
        Backend backend;
        WebApplication app;
        try
        {
            (backend, app) = await Start(ServerOptions.Parse(args));
        }
        catch (Exception failure)
        {
            // Whatever stops the start, the operator reads one line of why.
            ServiceLog.Warn(failure.Message.ReplaceLineEndings(" "));
            return 1;
        }

        using (backend)
        await using (app)
            await app.WaitForShutdownAsync();
        return 0;
    }

    private static async Task<(Backend, WebApplication)> Start(ServerOptions options)
    {
        if (options.ListensBeyondLoopback && ServiceSettings.HasDevelopmentKeys)
            throw new InvalidOperationException("Replace the development keys in BuildSettings.props to listen beyond loopback.");

        var backend = OpenBackend(options.Database, options.Resources);
        WebApplication? app = null;
        try
        {
            app = Build(options);
            // A web page that a developer opens could otherwise reach a copy on loopback through a name that it rebinds.
            var loopbackNamesOnly = ServiceSettings.HasDevelopmentKeys;
            app.Run(context => Answer(backend, context, loopbackNamesOnly));
            await app.StartAsync();
            foreach (var url in app.Urls)
                ServiceLog.Say($"Listening on {url}/1");
            return (backend, app);
        }
        catch
        {
            if (app is not null)
                await app.DisposeAsync();
            backend.Dispose();
            throw;
        }
    }

    /// <summary>A shared database is never replaced: a damaged one is left as it is for its operator.</summary>
    private static Backend OpenBackend(string database, string resources)
    {
        try
        {
            return Backend.OpenShared(database, resources, TimeProvider.System);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            throw new InvalidDataException(
                $"The database {database} is damaged; restore it from a copy, or move it aside to start with an empty one.");
        }
    }

    private static WebApplication Build(ServerOptions options)
    {
        // The empty builder reads no environment or settings file, so nothing can add an address that was not checked.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        // Under a flood of refused connections the log would otherwise hold up the server that writes it.
        builder.Services.Configure<ConsoleLoggerOptions>(console => console.QueueFullMode = ConsoleLoggerQueueFullMode.DropWrite);
        var connections = ConnectionLimit.FromFileLimit();
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Request.MaxBodyBytes;
            kestrel.Limits.MaxConcurrentConnections = connections;
            kestrel.Limits.KeepAliveTimeout = KeepAlive;
            kestrel.Limits.RequestHeadersTimeout = HeadersTimeout;
            if (options.Certificate is not { } path)
                return;

            var password = Environment.GetEnvironmentVariable(CertificatePasswordVariable);
            var certificate = X509CertificateLoader.LoadPkcs12FromFile(path, password);
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        var share = new AddressShare(ConnectionLimit.PerAddress(connections));
        builder.WebHost.ConfigureKestrel(kestrel => Endpoints.Listen(kestrel, options.Urls, share));
        return builder.Build();
    }

    private static async Task Answer(Backend backend, HttpContext context, bool loopbackNamesOnly)
    {
        Reply reply;
        try
        {
            reply = loopbackNamesOnly && !ServerOptions.IsLoopbackName(context.Request.Host.Host)
                ? Reply.Error(Refusal.Forbidden("this copy answers to loopback names only"))
                : await AnswerInTurn(backend, await Read(context));
        }
        catch (BadHttpRequestException failure)
        {
            reply = Reply.Error(new Refusal(failure.StatusCode, "body is too large or incomplete"));
        }
        catch (Refusal tooSlow)
        {
            // What is left of the body would come after the answer, where the next request should begin.
            context.Response.Headers.Connection = "close";
            reply = Reply.Error(tooSlow);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            ServiceLog.Warn($"Backend failed: {failure}");
            reply = Reply.Error(Refusal.Failed());
        }
        using (reply)
            await Send(reply, context);
    }

    /// <summary>Writes the reply, or closes the connection once the client has taken longer than its deadline to read it.</summary>
    private static async Task Send(Reply reply, HttpContext context)
    {
        var response = context.Response;
        response.StatusCode = reply.Status;
        response.ContentType = Reply.ContentType;
        response.ContentLength = reply.Length;
        if (reply.RetrySeconds is { } seconds)
            response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);

        using var deadline = new CancellationTokenSource(Deadlines.ForAnswer(reply.Length));
        await using var closing = deadline.Token.Register(context.Abort);
        foreach (var block in reply.Blocks)
        {
            if (deadline.IsCancellationRequested)
                return;
            await response.Body.WriteAsync(block);
        }
    }

    private static async Task<Reply> AnswerInTurn(Backend backend, Request request)
    {
        await Workers.WaitAsync();
        try
        {
            return backend.Answer(request);
        }
        finally
        {
            Workers.Release();
        }
    }

    private static async Task<Request> Read(HttpContext context)
    {
        var request = context.Request;
        var body = await ReadBody(request);
        return new Request(
            request.Method,
            RawPath(context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget),
            request.QueryString.ToUriComponent(),
            name => request.Headers[name],
            body.GetBuffer().AsMemory(0, (int)body.Length));
    }

    /// <summary>
    /// Reads the body into a buffer of its declared length, which the web server has checked, within its deadline.
    /// </summary>
    /// <exception cref="Refusal">The body did not come in time.</exception>
    private static async Task<MemoryStream> ReadBody(HttpRequest request)
    {
        var declared = (int)Math.Clamp(request.ContentLength ?? 0, 0, Request.MaxBodyBytes);
        var body = new MemoryStream(declared);
        using var deadline = new CancellationTokenSource(Deadlines.ForBody(declared));
        try
        {
            await request.BodyReader.CopyToAsync(body, deadline.Token);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw Refusal.TooSlow();
        }
        return body;
    }

    /// <summary>
    /// The path as it was sent, each segment still escaped, for the backend to decode once as it does in the game's process.
    /// The web server's own path is decoded already, all but "%2F".
    /// </summary>
    private static string RawPath(string target)
    {
        var path = target.AsSpan(0, target.IndexOf('?') is >= 0 and var query ? query : target.Length);
        // A target in absolute form, as a proxy may send it, names the scheme and the host first.
        if (!path.StartsWith("/") && path.IndexOf("://") is >= 0 and var scheme)
            path = path[(scheme + 3)..] is var rest && rest.IndexOf('/') is >= 0 and var slash ? rest[slash..] : "/";
        return path.ToString();
    }
}
