namespace Lumora.Platform;

/// <summary>Sounds by resource path. An unknown path, like a missing sound device, means silence.</summary>
public static class Audio
{
    private static Mixer? Mixer => Stage.Current.Host.Mixer;

    public static void SetMuted(bool muted) => Mixer?.Muted = muted;

    public static void Play(string path) => Mixer?.Play(path);

    /// <summary>Starts the one piece that loops behind everything else.</summary>
    public static void PlayMusic(string path) => Mixer?.PlayMusic(path);

    public static void PauseMusic() => Mixer?.MusicPaused = true;

    public static void ResumeMusic() => Mixer?.MusicPaused = false;

    internal static void PlayTap() => Play("Audio/tap");
}
