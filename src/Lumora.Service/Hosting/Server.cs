using System.Security.Cryptography;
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
        try
        {
            await Serve(ServerOptions.Parse(args));
            return 0;
        }
        catch (Exception failure) when (failure is FormatException or IOException or InvalidDataException or SqliteException
            or InvalidOperationException or CryptographicException or UnauthorizedAccessException)
        {
            ServiceLog.Warn(failure.Message);
            return 1;
        }
    }

    private static async Task Serve(ServerOptions options)
    {
        if (options.ListensBeyondLoopback && ServiceSettings.HasDevelopmentKeys)
            throw new InvalidOperationException("Replace the development keys in BuildSettings.props to listen beyond loopback.");

        using var backend = Backend.OpenShared(options.Database, options.Resources, TimeProvider.System);
        await using var app = Build(options);
        // A web page that a developer opens could otherwise reach a copy on loopback through a name that it rebinds.
        var loopbackNamesOnly = ServiceSettings.HasDevelopmentKeys;
        app.Run(context => Answer(backend, context, loopbackNamesOnly));
        await app.StartAsync();
        foreach (var url in app.Urls)
            ServiceLog.Say($"Listening on {url}/1");
        await app.WaitForShutdownAsync();
    }

    private static WebApplication Build(ServerOptions options)
    {
        // The empty builder reads no environment or settings file, so nothing can add an address that was not checked.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        // Under a flood of refused connections the log would otherwise hold up the server that writes it.
        builder.Services.Configure<ConsoleLoggerOptions>(console => console.QueueFullMode = ConsoleLoggerQueueFullMode.DropWrite);
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Request.MaxBodyBytes;
            kestrel.Limits.MaxConcurrentConnections = ConnectionLimit.FromFileLimit();
            kestrel.Limits.KeepAliveTimeout = KeepAlive;
            kestrel.Limits.RequestHeadersTimeout = HeadersTimeout;
            if (options.Certificate is not { } path)
                return;

            var password = Environment.GetEnvironmentVariable(CertificatePasswordVariable);
            var certificate = X509CertificateLoader.LoadPkcs12FromFile(path, password);
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        builder.WebHost.ConfigureKestrel(kestrel => Endpoints.Listen(kestrel, options.Urls));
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
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            ServiceLog.Warn($"Backend failed: {failure}");
            reply = Reply.Error(Refusal.Failed());
        }
        using (reply)
        {
            context.Response.StatusCode = reply.Status;
            context.Response.ContentType = Reply.ContentType;
            context.Response.ContentLength = reply.Length;
            foreach (var block in reply.Blocks)
                await context.Response.Body.WriteAsync(block);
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
        var body = new MemoryStream();
        await request.BodyReader.CopyToAsync(body);
        return new Request(
            request.Method,
            RawPath(context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget),
            request.QueryString.ToUriComponent(),
            name => request.Headers[name],
            body.GetBuffer().AsMemory(0, (int)body.Length));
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
