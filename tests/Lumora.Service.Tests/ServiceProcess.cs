using System.Diagnostics;

namespace Lumora.Service.Tests;

/// <summary>The real service in a process of its own. Disposing kills it without warning.</summary>
internal sealed class ServiceProcess : IDisposable
{
    private readonly Process _process;
    private readonly string? _root;

    public ServiceProcess(string resources, string database, string urls = "http://127.0.0.1:0")
    {
        var program = typeof(EmbeddedBackend).Assembly.Location;
        string[] arguments = [program, "--urls", urls, "--database", database, "--resources", resources];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _process = Process.Start(start)!;
        _root = _process.StandardOutput.ReadLine()?.Split(' ')[^1];
    }

    /// <summary>What the service said when it would not start; null when it is listening.</summary>
    public string? Complaint => _root is null ? _process.StandardError.ReadToEnd() : null;

    public string Root => _root ?? throw new InvalidOperationException(Complaint);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
