namespace Lumora.Playtest;

/// <summary>SIGKILL at random moments of busy play. Each launch goes on from the files that the last kill left.</summary>
internal static class GameKills
{
    private const int MostReportsBeforeAKill = 150;

    private static readonly Func<GameOptions, HeadlessGame>[] Starts =
    [
        options => HeadlessGame.NewPlayer(options),
        options => Saves.AtRealm(4, options),
        options => Saves.WithSect(buildingLevel: 5, star: 8, options),
        Saves.Late,
    ];

    /// <summary>The real game and store without a window, so that it can say what the save must hold.</summary>
    public static string Headless(int kills)
    {
        using var saves = new TempFolder();
        foreach (var (lane, start) in Starts.Index())
            start(new GameOptions { SaveFolder = saves.PathOf($"{lane}") }).Dispose();

        var lanes = Enumerable.Range(0, kills).GroupBy(seed => seed % Starts.Length)
            .Select(seeds => Task.Run(() => KillInTurn(saves.PathOf($"{seeds.Key}"), seeds)));
        var inWrites = Task.WhenAll(lanes).GetAwaiter().GetResult().Sum();
        return $"{kills} kills, {inWrites} during a write: each save held every finished frame, whole, and loaded soundly";
    }

    public static string InTheWindow(int kills)
    {
        using var window = new RealWindow();
        WindowTwin.StageLateSave(window);
        var digests = new HashSet<string>();
        for (var seed = 0; seed < kills; seed++)
        {
            using (var twin = new WindowTwin(window))
                ClickUntilKilled(window, new Monkey(twin.Game, seed));
            var log = File.ReadAllText(Path.Combine(window.SaveFolder, "lumora.log"));
            if (log.IndexOf("FAULT") is >= 0 and var fault)
                throw new PlaytestException(log[fault..]);
            digests.Add(SaveChecks.DigestOnDisk(window.SaveFolder));
            SaveChecks.ExpectSound(window.SaveFolder, DateTimeOffset.UtcNow);
        }
        return $"{kills} kills of the real window under random clicks left {digests.Count} different saves: each loaded soundly";
    }

    /// <summary>The kill follows a click by less than two frames, which is when that click is being served and saved.</summary>
    private static void ClickUntilKilled(RealWindow window, Monkey monkey)
    {
        for (var clicks = Random.Shared.Next(10, 60); clicks > 0; clicks--)
        {
            Thread.Sleep(20);
            monkey.TapAControl();
        }
        Thread.Sleep(Random.Shared.Next(20));
        if (window.Game!.HasExited)
            throw new PlaytestException("The game ended by itself. " + window.Game.StandardError.ReadToEnd());
        window.Kill();
    }

    /// <summary>Gives the number of kills that fell between the start of a write and the end of its frame.</summary>
    private static int KillInTurn(string folder, IEnumerable<int> seeds)
    {
        var (time, inWrites) = (new GameOptions().StartTime.AddHours(1), 0);
        foreach (var seed in seeds)
        {
            var reports = PlayAndKill(folder, seed, time);
            var lastFrame = reports.FindLastIndex(report => report.Moment == BusyPlayer.FrameEnded);
            var onDisk = SaveChecks.DigestOnDisk(folder);
            if (!reports[lastFrame..].Exists(report => report.Digest == onDisk))
                throw new PlaytestException($"After kill {seed} the save is neither the last frame's nor the next one's.");
            inWrites += reports[^1].Moment == BusyPlayer.Writing ? 1 : 0;
            time = reports[^1].Time.AddMinutes(1);
            SaveChecks.ExpectSound(folder, time);
        }
        return inWrites;
    }

    private static List<Report> PlayAndKill(string folder, int seed, DateTimeOffset time)
    {
        using var player = Subcommand.Start(
            readOutput: true, BusyPlayer.Command, "--save", folder, "--seed", $"{seed}", "--time", $"{time.ToUnixTimeSeconds()}");
        var (reports, enough) = (new List<Report>(), Random.Shared.Next(3, MostReportsBeforeAKill));
        while (player.StandardOutput.ReadLine()?.Split(' ') is [var moment, var digest, var seconds])
        {
            reports.Add(new Report(moment, digest, DateTimeOffset.FromUnixTimeSeconds(long.Parse(seconds))));
            if (reports.Count != enough)
                continue;
            // Up to about a millisecond, which spreads the kills over the length of a write.
            Thread.SpinWait(Random.Shared.Next(20_000));
            player.Kill();
        }
        player.WaitForExit();
        return reports.Count >= enough ? reports : throw new PlaytestException($"Player {seed} ended before it was killed.");
    }

    private sealed record Report(string Moment, string Digest, DateTimeOffset Time);
}
