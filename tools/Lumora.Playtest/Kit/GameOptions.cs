namespace Lumora.Playtest;

public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Null: a temporary folder, deleted with the game.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Nine in the morning in Beijing, unless set.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 1, 1, 0, 0, TimeSpan.Zero);

    public bool DeveloperConsole { get; init; }

    /// <summary>Gives the host a mixer, which no device drains.</summary>
    public bool Sound { get; init; }

    /// <summary>The root of a running service. Null: the embedded backend.</summary>
    public string? BackendAddress { get; init; }

    public Func<string, string?> ReadText { get; init; } = Assets.ReadFromDisk;

    /// <summary>The whole game, unless a test wants a few components on their own.</summary>
    public Action<Stage> BuildScene { get; init; } = GameScene.Build;
}

/// <summary>A step of a playtest did not go as it should.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>A clock that moves only when told to.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;
}
