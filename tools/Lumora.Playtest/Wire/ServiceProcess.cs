using System.Diagnostics;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>The real service in a process of its own. Disposing kills it without warning.</summary>
public sealed class ServiceProcess : IDisposable
{
    private readonly Process process;
    private readonly string? root;

    public ServiceProcess(string resources, string database, string urls = "http://127.0.0.1:0")
    {
        var program = typeof(EmbeddedBackend).Assembly.Location;
        string[] arguments = [program, "--urls", urls, "--database", database, "--resources", resources];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        process = Process.Start(start)!;
        root = process.StandardOutput.ReadLine()?.Split(' ')[^1];
    }

    /// <summary>What the service said when it would not start; null when it is listening.</summary>
    public string? Complaint => root is null ? process.StandardError.ReadToEnd() : null;

    public string Root => root ?? throw new InvalidOperationException(Complaint);

    public WireClient Connect() => new(new SocketsHttpHandler { UseProxy = false }, Root);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
