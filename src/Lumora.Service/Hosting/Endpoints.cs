using System.Globalization;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.Configuration;

namespace Lumora.Service;

/// <summary>
/// Listens on the service's addresses over HTTP/1.x, with an <see cref="AddressShare"/> before any TLS and
/// <see cref="RefusalBodies"/> inside it.
/// </summary>
internal static class Endpoints
{
    public static void Listen(KestrelServerOptions kestrel, string[] urls, AddressShare share)
    {
        // Named endpoints, unlike plain addresses, say whether they are https before Kestrel adds its TLS.
        var names = urls.Select((_, index) => index.ToString(CultureInfo.InvariantCulture)).ToArray();
        var settings = names.Select((name, index) => KeyValuePair.Create($"Endpoints:{name}:Url", (string?)urls[index]));
        var loader = kestrel.Configure(new ConfigurationBuilder().AddInMemoryCollection(settings).Build());
        foreach (var name in names)
            loader.Endpoint(name, endpoint => Configure(endpoint, share));
    }

    private static void Configure(EndpointConfiguration endpoint, AddressShare share)
    {
        var listen = endpoint.ListenOptions;
        listen.Protocols = HttpProtocols.Http1;
        listen.Use(share.Guard);
        // Middleware runs in the order it is added, and Kestrel adds its TLS after this unless it is already there.
        // Without a certificate Kestrel adds none, and says why.
        if (endpoint.IsHttps && endpoint.HttpsOptions.ServerCertificate is not null)
            listen.UseHttps(endpoint.HttpsOptions);
        listen.Use(next => new RefusalBodies(next).OnConnection);
    }
}
