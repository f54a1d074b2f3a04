using System.Net;
using Microsoft.AspNetCore.Http;

namespace Lumora.Service;

/// <summary>The command line of the shared service.</summary>
internal sealed record ServerOptions
{
    public const string Usage =
        "Options: [--urls URL;URL] [--database FILE] [--resources FOLDER] [--certificate FILE.pfx]";

    public string[] Urls { get; init; } = ["http://127.0.0.1:5170"];

    public string Database { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lumora", "service.db");

    public string Resources { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public string? Certificate { get; init; }

    public bool ListensBeyondLoopback => !Urls.All(IsLoopback);

    public static ServerOptions Parse(string[] args) => args.Chunk(2).Aggregate(new ServerOptions(), Apply);

    private static ServerOptions Apply(ServerOptions options, string[] pair) => pair switch
    {
        ["--urls", var urls] => options with { Urls = [.. urls.Split(';').Select(Checked)] },
        ["--database", var path] => options with { Database = path },
        ["--resources", var path] => options with { Resources = path },
        ["--certificate", var path] => options with { Certificate = path },
        _ => throw new FormatException(Usage),
    };

    /// <summary>"localhost", or an address of this machine's loopback, as in a URL or a Host header.</summary>
    public static bool IsLoopbackName(string host) =>
        host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));

    /// <summary>The web server would say only that some port is out of range, not which address holds it.</summary>
    private static string Checked(string url) => BindingAddress.Parse(url).Port is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort
        ? url
        : throw new FormatException($"The port of {url} is out of range.");

    /// <summary>Kestrel listens on every interface for any host name but "localhost".</summary>
    private static bool IsLoopback(string url) => IsLoopbackName(BindingAddress.Parse(url).Host);
}
