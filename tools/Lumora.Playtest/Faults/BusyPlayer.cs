namespace Lumora.Playtest;

/// <summary>
/// The process that <see cref="GameKills"/> kills. It plays at random, and prints the digest of its save
/// before each write to the disk and after each frame that changed it, each with the time on its clock.
/// </summary>
public sealed class BusyPlayer : Driver
{
    public const string Command = "busy-player";
    public const string Writing = "writing", FrameEnded = "frame";

    private Dictionary<string, object> reported = [];

    public static void Play(Arguments options)
    {
        var seed = options.Number("--seed", 1);
        HeadlessGame.Driver = new BusyPlayer();
        using var game = new HeadlessGame(new GameOptions
        {
            Seed = seed,
            SaveFolder = options.Text("--save"),
            StartTime = DateTimeOffset.FromUnixTimeSeconds(long.Parse(options.Text("--time")!)),
        });
        game.Enter();
        new Monkey(game, seed).Play(Monkey.ActionsPerRun);
    }

    public override void Launched(HeadlessGame game) => game.Stage.Host.Preferences.Committing += () => Report(game, Writing);

    public override void RunFrame(HeadlessGame game)
    {
        base.RunFrame(game);
        var values = game.Stage.Host.Preferences.Values;
        if (values.SequenceEqual(reported))
            return;
        reported = new Dictionary<string, object>(values);
        Report(game, FrameEnded);
    }

    private static void Report(HeadlessGame game, string moment) =>
        Console.WriteLine($"{moment} {SaveChecks.DigestInMemory(game)} {game.Clock.GetUtcNow().ToUnixTimeSeconds()}");
}
