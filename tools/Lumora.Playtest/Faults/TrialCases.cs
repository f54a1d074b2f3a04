namespace Lumora.Playtest;

/// <summary>A trial's cases, each against a service of its own: the trial passes when every case does.</summary>
internal static class TrialCases
{
    /// <summary>
    /// Runs the cases, one after another or side by side, and says what each saw, those that failed first. What a failure
    /// says below its first line, as the first entry of a service's log, is told once, after all of them.
    /// </summary>
    /// <exception cref="PlaytestException">Some failed; the message says what every case saw.</exception>
    public static string Judge(bool sideBySide, params (string How, Func<string> Case)[] cases)
    {
        var verdicts = sideBySide
            ? Task.WhenAll(cases.Select(one => Task.Factory.StartNew(() => Judged(one), TaskCreationOptions.LongRunning)))
                .GetAwaiter().GetResult()
            : [.. cases.Select(Judged)];
        var text = string.Join("; ", verdicts.OrderBy(verdict => verdict.Passed).Select(verdict => verdict.Text));
        if (verdicts.All(verdict => verdict.Passed))
            return text;
        throw new PlaytestException(text + verdicts.Select(verdict => verdict.Below).FirstOrDefault(below => below.Length > 0));
    }

    /// <summary>
    /// Returns what was seen, or throws when the service ended, or with the faults found: those given, then the log's, with
    /// its first entry last.
    /// </summary>
    public static string Verdict(ServiceProcess service, string seen, params string?[] faults)
    {
        if (service.ExitCode is { } code)
            throw new PlaytestException($"The service ended with {code}. {seen}. {service.Errors}");
        var logged = service.ClientFaults;
        string?[] all = [.. faults, logged.Fault];
        if (all.Any(fault => fault is not null))
            throw new PlaytestException($"{string.Join("; ", all.OfType<string>())}. {seen}{logged.Shown}");
        return seen;
    }

    private static (bool Passed, string Text, string Below) Judged((string How, Func<string> Case) one)
    {
        try
        {
            return (true, $"{one.How}: {one.Case()}", "");
        }
        catch (PlaytestException failure)
        {
            var lines = failure.Message.Split('\n', 2);
            return (false, $"{one.How}: {lines[0]}", lines.Length > 1 ? "\n" + lines[1] : "");
        }
    }
}
