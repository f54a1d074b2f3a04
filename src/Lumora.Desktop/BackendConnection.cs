using Lumora.Game;
using Lumora.Service;

namespace Lumora.Desktop;

/// <summary>Carries requests to the shared backend, or to the embedded one, which works off the main thread.</summary>
internal sealed class BackendConnection(string dataFolder) : HttpMessageHandler
{
    private readonly Task<HttpMessageInvoker> opened = Task.Run(() => new HttpMessageInvoker(IsEmbedded
        ? EmbeddedBackend.Open(Path.Combine(dataFolder, "backend.db"), Assets.Folder, TimeProvider.System)
        : new SocketsHttpHandler { AllowAutoRedirect = false }));

    /// <summary>The embedded backend answers whatever the address; nothing listens there.</summary>
    public static string Address => IsEmbedded ? "https://localhost/1" : BuildSettings.BackendAddress;

    private static bool IsEmbedded => BuildSettings.BackendAddress == "";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
        Task.Run(async () => await (await opened).SendAsync(request, cancel), cancel);

    protected override void Dispose(bool disposing)
    {
        if (opened.IsCompletedSuccessfully)
            opened.Result.Dispose();
        base.Dispose(disposing);
    }
}
