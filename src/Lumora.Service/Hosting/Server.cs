using System.Buffers;
using System.Globalization;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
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
        BoundSharedArrays();
        NativeHeap.Prepare();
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

    /// <summary>
    /// TLS takes its buffers from the runtime's shared pool of arrays, which keeps up to 32 of each size for each processor
    /// and lets them go only a minute after their last use: after a crowd of TLS clients, tens of MiB. The pool reads its
    /// bound once, as it is first used, and only from the environment; an operator's own setting is left as it is.
    /// </summary>
    private static void BoundSharedArrays()
    {
        const string Variable = "DOTNET_SYSTEM_BUFFERS_SHAREDARRAYPOOL_MAXARRAYSPERPARTITION", EachSize = "4";
        if (Environment.GetEnvironmentVariable(Variable) is null)
            Environment.SetEnvironmentVariable(Variable, EachSize);
    }

    /// <summary>
    /// Listens first and only then opens the database, so that a start that fails for its address or its certificate
    /// leaves the database as it was. Requests that come in between wait for it.
    /// </summary>
    private static async Task<(Backend, WebApplication)> Start(ServerOptions options)
    {
        if (options.ListensBeyondLoopback && ServiceSettings.HasDevelopmentKeys)
            throw new InvalidOperationException("Replace the development keys in BuildSettings.props to listen beyond loopback.");

        var certificate = options.Certificate is { } path ? LoadCertificate(path) : null;
        var opening = new TaskCompletionSource<Backend>(TaskCreationOptions.RunContinuationsAsynchronously);
        var tls = certificate is not null;
        var connections = ConnectionLimit.Kept(tls);
        var share = new AddressShare(
            connections, ConnectionLimit.PerAddress(connections), ConnectionLimit.Closing(connections), ConnectionLimit.BytesEach(tls));
        var app = Build(options, certificate, share);
        var listening = false;
        try
        {
            // A web page that a developer opens could otherwise reach a copy on loopback through a name that it rebinds.
            var loopbackNamesOnly = ServiceSettings.HasDevelopmentKeys;
            app.Run(context => Answer(opening.Task, share, context, loopbackNamesOnly));
            await Listen(app, options.Urls);
            listening = true;
            var backend = OpenBackend(options.Database, options.Resources);
            opening.SetResult(backend);
            foreach (var url in app.Urls)
                ServiceLog.Say($"Listening on {url}/1");
            return (backend, app);
        }
        catch
        {
            opening.TrySetCanceled();
            if (listening)
                await app.StopAsync();
            await app.DisposeAsync();
            throw;
        }
    }

    private static X509Certificate2 LoadCertificate(string path)
    {
        // The loader says only that a cryptographic operation failed.
        if (!File.Exists(path))
            throw new FileNotFoundException($"Cannot read the certificate {path}: there is no such file.");
        try
        {
            var password = Environment.GetEnvironmentVariable(CertificatePasswordVariable);
            return X509CertificateLoader.LoadPkcs12FromFile(path, password);
        }
        catch (Exception failure) when (failure is CryptographicException or IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot read the certificate {path}: {failure.Message.TrimEnd('.')}.", failure);
        }
    }

    private static async Task Listen(WebApplication app, string[] urls)
    {
        try
        {
            await app.StartAsync();
        }
        catch (SocketException failure)
        {
            // Kestrel names the address in its own failures, but not in those of the system's sockets.
            throw new IOException($"Cannot listen on {string.Join(';', urls)}: {failure.Message}.", failure);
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

    private static WebApplication Build(ServerOptions options, X509Certificate2? certificate, AddressShare share)
    {
        // The empty builder reads no environment or settings file, so nothing can add an address that was not checked.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        // A failure to start is said once, in one line, by Main.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        // Under a flood of refused connections the log would otherwise hold up the server that writes it. Its warnings and
        // errors stand beside the service's own on standard error, where the operator looks for them.
        builder.Services.Configure<ConsoleLoggerOptions>(console =>
        {
            console.QueueFullMode = ConsoleLoggerQueueFullMode.DropWrite;
            console.LogToStandardErrorThreshold = LogLevel.Warning;
        });
        // What the server buffers for each connection is bounded, so that the connections that it keeps fit in its memory.
        builder.WebHost.UseSockets(sockets =>
        {
            sockets.MaxReadBufferSize = ConnectionLimit.ReadAheadBytes;
            sockets.MaxWriteBufferSize = ConnectionLimit.AnswerAheadBytes;
        });
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.RequestHeaderEncodingSelector = name => DigitsOnly.Reads(name) ? DigitsOnly.Instance : null;
            kestrel.Limits.MaxRequestBodySize = Request.MaxBodyBytes;
            kestrel.Limits.MaxRequestBufferSize = ConnectionLimit.ReadAheadBytes;
            kestrel.Limits.MaxResponseBufferSize = ConnectionLimit.AnswerAheadBytes;
            kestrel.Limits.KeepAliveTimeout = KeepAlive;
            kestrel.Limits.RequestHeadersTimeout = HeadersTimeout;
            if (certificate is not null)
                kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        builder.WebHost.ConfigureKestrel(kestrel => Endpoints.Listen(kestrel, options.Urls, share));
        builder.Services.AddSingleton<IMemoryPoolFactory<byte>, SocketBlockPools>();
        return builder.Build();
    }

    private static async Task Answer(Task<Backend> opening, AddressShare share, HttpContext context, bool loopbackNamesOnly)
    {
        // A connection cut to make room before this began reaches nobody, and what it asks is not done.
        if (!share.TryBegin(context.Features, out var place))
            return;
        try
        {
            ClientBudget.Payer = place?.Account;
            await AnswerInFull(opening, context, place, loopbackNamesOnly);
        }
        finally
        {
            share.End(place);
        }
    }

    private static async Task AnswerInFull(
        Task<Backend> opening, HttpContext context, AddressShare.Place? place, bool loopbackNamesOnly)
    {
        // Each request waits its turn at the back of the thread pool's common queue. The web server goes on to a connection's
        // next request at once when it has been sent already, so a client that sends thousands back to back would otherwise
        // keep a thread to itself while new connections, whose first work waits in that queue, wait for seconds.
        await Task.Yield();
        Reply reply;
        try
        {
            reply = loopbackNamesOnly && !ServerOptions.IsLoopbackName(context.Request.Host.Host)
                ? Reply.Error(Refusal.Forbidden("this copy answers to loopback names only"))
                : await AnswerRequest(await opening, context);
        }
        catch (Refusal refusal)
        {
            // A body that was refused, or what is left of it, would come after the answer, where the next request should
            // begin; nor is the rest of it waited for once the answer has gone.
            context.Response.Headers.Connection = "close";
            context.Features.Get<ClientInput>()?.End();
            reply = Reply.Error(refusal);
        }
        catch (ClientGone)
        {
            // Nothing would reach it, and the web server is left nothing of the request to finish.
            context.Abort();
            return;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            ServiceLog.Warn($"Backend failed: {failure}");
            reply = Reply.Error(Refusal.Failed());
        }
        using (reply)
            await Send(reply, context, place);
    }

    /// <exception cref="Refusal">The body was framed wrongly, came too slowly or found no room.</exception>
    private static async Task<Reply> AnswerRequest(Backend backend, HttpContext context)
    {
        var request = context.Request;
        using var body = await ReadBody(request);
        var asked = new Request(
            request.Method,
            RawPath(context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget),
            request.QueryString.ToUriComponent(),
            name => request.Headers[name],
            body.Sequence);
        return await AnswerInTurn(backend, asked);
    }

    /// <summary>
    /// Writes the reply, or closes the connection once the client has taken longer than its deadline to read it. The
    /// deadline runs on after the web server has the last of it, until the last byte has been handed to the transport in
    /// front of the socket (<see cref="AnswerClock"/>).
    /// </summary>
    private static async Task Send(Reply reply, HttpContext context, AddressShare.Place? place)
    {
        var response = context.Response;
        response.StatusCode = reply.Status;
        response.ContentType = Reply.ContentType;
        response.ContentLength = reply.Length;
        if (reply.RetrySeconds is { } seconds)
            response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);

        var due = Deadlines.ForAnswer(reply.Length);
        place?.Answers(due);
        var clock = context.Features.GetRequiredFeature<AnswerClock>();
        clock.Begins(due);
        foreach (var block in reply.Blocks)
        {
            if (clock.IsCut)
                return;
            await response.Body.WriteAsync(block);
        }
        await response.CompleteAsync();
        clock.Taken();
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

    /// <summary>
    /// Reads the body as it comes into blocks of the <see cref="ClientBudget"/>, within its deadline. What is only declared
    /// takes nothing.
    /// </summary>
    /// <exception cref="Refusal">The body came too slowly, found no room in the budget, or was framed wrongly.</exception>
    private static async Task<BudgetBuffer> ReadBody(HttpRequest request)
    {
        var body = new BudgetBuffer();
        var declared = Math.Clamp(request.ContentLength ?? 0, 0, Request.MaxBodyBytes);
        var reader = request.BodyReader;
        // The deadline ends the read in hand rather than cancelling it: a read cancelled by its token leaves the web server's
        // reader in use, and its drain at the end of the request then writes an error of its own to the log.
        using var deadline = new CancellationTokenSource(Deadlines.ForBody(declared));
        await using var late = deadline.Token.Register(reader.CancelPendingRead);
        try
        {
            while (true)
            {
                var read = await reader.ReadAsync();
                try
                {
                    if (read.IsCanceled)
                        throw Refusal.TooSlow();
                    foreach (var segment in read.Buffer)
                        body.Write(segment.Span);
                }
                finally
                {
                    // Whatever is refused, the read is ended, so that the reader is left sound for the web server.
                    reader.AdvanceTo(read.Buffer.End);
                }
                if (read.IsCompleted)
                    return body;
            }
        }
        catch (Exception failure)
        {
            body.Dispose();
            throw failure switch
            {
                Refusal refusal => refusal,
                // By the web server's least rate.
                BadHttpRequestException { StatusCode: 408 } => Refusal.TooSlow(),
                BadHttpRequestException { StatusCode: 413 } => new Refusal(413, "body is too large or incomplete"),
                // Whatever else the web server reports of the body, its framing is the client's fault.
                BadHttpRequestException => Refusal.Malformed("body framing"),
                // The connection failed or was cut under the read (ClientInput): the client has gone.
                OperationCanceledException => new ClientGone(),
                // The web server also reports a chunk size that overflows as a failure of input.
                _ => Refusal.Malformed("body framing"),
            };
        }
    }

    /// <summary>The client of a request has gone while its body came.</summary>
    private sealed class ClientGone : Exception;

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
