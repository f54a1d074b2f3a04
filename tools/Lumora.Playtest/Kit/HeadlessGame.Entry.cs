namespace Lumora.Playtest;

// The road from a launch to the hub.
public sealed partial class HeadlessGame
{
    public const string PlayerName = "青云子";

    /// <summary>A first launch, played up to the hub: a named protagonist with the starter kit.</summary>
    public static HeadlessGame NewPlayer(GameOptions? options = null, string name = PlayerName)
    {
        var game = new HeadlessGame(options);
        game.Enter(name);
        return game;
    }

    /// <summary>Closes the notice and starts the game, giving the name if it is asked for.</summary>
    public void Enter(string name = PlayerName)
    {
        TapThrough("公告/close", "开始游戏");
        if (!Nodes().OfType<InputView>().Any())
            return;
        Type(name);
        Tap("确定");
    }

    /// <summary>Relaunches after a time, and goes on to the hub.</summary>
    public void Reenter(TimeSpan after = default)
    {
        Relaunch(after);
        Enter();
    }
}
