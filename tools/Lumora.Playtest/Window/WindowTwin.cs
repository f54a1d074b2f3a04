namespace Lumora.Playtest;

/// <summary>
/// Plays in the real window by way of a headless twin, which starts on a copy of the same save and has each of its
/// presses repeated there. The two throw different dice, so in time some clicks land on other controls than were meant.
/// </summary>
public sealed class WindowTwin : Driver, IDisposable
{
    private readonly RealWindow window;
    private readonly TempFolder save;

    /// <summary>Launches both, and takes them to the hub.</summary>
    public WindowTwin(RealWindow window)
    {
        this.window = window;
        save = new TempFolder(copyOf: window.SaveFolder);
        window.LaunchAndAwaitRest();
        Game = new HeadlessGame(new GameOptions { SaveFolder = save.Root, StartTime = DateTimeOffset.UtcNow });
        HeadlessGame.Driver = this;
        Game.Enter();
    }

    public HeadlessGame Game { get; }

    /// <summary>Puts a late save of today where the window will find it.</summary>
    public static void StageLateSave(RealWindow window)
    {
        var justNow = DateTimeOffset.UtcNow.AddSeconds(-10);
        Saves.Late(new GameOptions { SaveFolder = window.SaveFolder, StartTime = justNow }).Dispose();
    }

    public override void Press(HeadlessGame game, Vector2 point)
    {
        window.Click(point);
        base.Press(game, point);
    }

    public void Dispose()
    {
        HeadlessGame.Driver = new Driver();
        Game.Dispose();
        save.Dispose();
    }
}
