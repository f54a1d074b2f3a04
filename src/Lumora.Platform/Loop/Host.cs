namespace Lumora.Platform;

/// <summary>Everything that the game takes from the outside world. The window and the headless runner each make one.</summary>
public sealed class Host
{
    public required PreferenceStore Preferences { get; init; }
    public required Random Random { get; init; }
    public required TimeProvider Clock { get; init; }

    /// <summary>Reads a shipped text resource by path, or gives null.</summary>
    public required Func<string, string?> ReadText { get; init; }

    public required IArtSource Art { get; init; }
    public required HttpMessageHandler Network { get; init; }
    public required string BackendAddress { get; init; }
    public required string AppVersion { get; init; }
    public required string DeviceId { get; init; }
    public required Action<string> Log { get; init; }

    /// <summary>Told of every exception that escapes a callback. The loop goes on unless this throws.</summary>
    public required Action<Exception> Fault { get; init; }

    public required Action<Uri> OpenLink { get; init; }
    public Func<bool> IsOnline { get; init; } = () => true;
    public bool DeveloperConsole { get; init; }

    /// <summary>Null when there is nothing to play sound on.</summary>
    public Mixer? Mixer { get; init; }
}
