using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Lumora.Service;

/// <summary>The shared service: the backend behind Kestrel.</summary>
internal static class Server
{
    private const string CertificatePasswordVariable = "LUMORA_CERTIFICATE_PASSWORD";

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
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static async Task Serve(ServerOptions options)
    {
        if (options.ListensBeyondLoopback && ServiceSettings.HasDevelopmentKeys)
            throw new InvalidOperationException("Replace the development keys in BuildSettings.props to listen beyond loopback.");

        using var backend = Backend.OpenShared(options.Database, options.Resources, TimeProvider.System);
        await using var app = Build(options);
        app.Run(context => Answer(backend, context));
        await app.StartAsync();
        foreach (var url in app.Urls)
            Console.WriteLine($"Listening on {url}/1");
        await app.WaitForShutdownAsync();
    }

    private static WebApplication Build(ServerOptions options)
    {
        // The empty builder reads no environment or settings file, so nothing can add an address that was not checked.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Request.MaxBodyBytes;
            if (options.Certificate is not { } path)
                return;

            var password = Environment.GetEnvironmentVariable(CertificatePasswordVariable);
            var certificate = X509CertificateLoader.LoadPkcs12FromFile(path, password);
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        builder.WebHost.ConfigureKestrel(kestrel => Endpoints.Listen(kestrel, options.Urls));
        return builder.Build();
    }

    private static async Task Answer(Backend backend, HttpContext context)
    {
        Reply reply;
        try
        {
            reply = backend.Answer(await Read(context.Request));
        }
        catch (BadHttpRequestException failure)
        {
            reply = Reply.Error(new Refusal(failure.StatusCode, "body is too large or incomplete"));
        }
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = Reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body);
    }

    private static async Task<Request> Read(HttpRequest request)
    {
        var body = new MemoryStream();
        await request.BodyReader.CopyToAsync(body);
        return new Request(
            request.Method,
            request.Path.ToUriComponent(),
            request.QueryString.ToUriComponent(),
            name => request.Headers[name],
            body.GetBuffer().AsMemory(0, (int)body.Length));
    }
}
