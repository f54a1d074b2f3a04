namespace Lumora.Platform;

/// <summary>The machine and the build that the game runs on.</summary>
public static class Device
{
    private static Host Host => Stage.Current.Host;

    public static DateTime UtcNow => Host.Clock.GetUtcNow().UtcDateTime;
    public static string Id => Host.DeviceId;
    public static string AppVersion => Host.AppVersion;
    public static string BackendAddress => Host.BackendAddress;
    public static bool IsOnline => Host.IsOnline();
    public static bool HasDeveloperConsole => Host.DeveloperConsole;

    /// <summary>Opens an http or https address in the browser; anything else does nothing.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Host.OpenLink(uri);
    }

    public static void Quit() => Stage.Current.QuitRequested = true;
}
