namespace Lumora.Playtest;

/// <summary>Does to the game and the service what the world will. Each trial throws, or says what it saw.</summary>
public static class FaultsCommand
{
    public static int Run(Arguments options)
    {
        (string Name, Func<string> Run)[] trials =
        [
            ("kills", () => GameKills.Headless(options.Number("--kills", 200))),
            ("window-kills", () => GameKills.InTheWindow(options.Number("--kills", 20))),
            ("damage", DamagedSaves.Run),
            ("full-disk", FullDisk.Run),
            ("hostile", () => HostileRequests.Run(10_000)),
            ("service-kills", () => ServiceKills.Run(options.Number("--kills", 20))),
            ("connection-flood", ConnectionFlood.Run),
            ("large-finds", LargeFinds.Run),
            ("service-full-disk", ServiceFullDisk.Run),
            ("unread-answers", UnreadAnswers.Run),
            ("stopped-bodies", StoppedBodies.Run),
            ("declared-bodies", () => StoppedBodies.OnlyDeclared.Check()),
            ("pipelined-answers", PipelinedAnswers.Run),
            ("one-address", OneAddress.Run),
            ("full-house", FullHouse.Run),
            ("churn", Churn.Run),
            ("tls-houses", TlsHouses.Run),
            ("busy-churn", BusyChurn.Run),
            ("slow-link", SlowLink.Run),
            ("refused-bodies", RefusedBodies.Run),
            ("half-closed", HalfClosed.Run),
            ("leaving-bodies", LeavingBodies.Run),
        ];
        var chosen = Array.FindAll(trials, trial => trial.Name == (options.Text("--only") ?? trial.Name));
        if (chosen.Length == 0)
            throw new PlaytestException($"Choose one of: {string.Join(", ", trials.Select(trial => trial.Name))}.");
        return chosen.Count(trial => !Passes(trial.Name, trial.Run)) == 0 ? 0 : 1;
    }

    private static bool Passes(string name, Func<string> trial)
    {
        try
        {
            Console.WriteLine($"{name,-19}{trial()}");
            return true;
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine($"{name,-19}FAILED: {failure.Message}");
            return false;
        }
    }
}
