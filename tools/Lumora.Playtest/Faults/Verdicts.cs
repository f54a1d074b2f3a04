namespace Lumora.Playtest;

/// <summary>The verdicts of a trial's runs, such as one over plain HTTP and one over TLS, each of which throws or says what it saw.</summary>
internal static class Verdicts
{
    /// <summary>The run's text after its name, and whether it passed.</summary>
    public static (bool Passed, string Text) Judged(string how, Func<string> run)
    {
        try
        {
            return (true, $"{how}: {run()}");
        }
        catch (PlaytestException failure)
        {
            return (false, $"{how}: {failure.Message}");
        }
    }

    /// <summary>Runs each at once, on a thread of its own, and judges them all as <see cref="Of"/> does.</summary>
    public static string AllAtOnce(IEnumerable<(string How, Func<string> Run)> runs) => Of(Task.WhenAll(runs.Select(
        run => Task.Factory.StartNew(() => Judged(run.How, run.Run), TaskCreationOptions.LongRunning))).GetAwaiter().GetResult());

    /// <summary>What they all saw, those that failed first; it throws with that if any failed.</summary>
    public static string Of(IReadOnlyCollection<(bool Passed, string Text)> verdicts)
    {
        var text = string.Join("; ", verdicts.OrderBy(verdict => verdict.Passed).Select(verdict => verdict.Text));
        return verdicts.All(verdict => verdict.Passed) ? text : throw new PlaytestException(text);
    }

    /// <summary>Returns what was seen, or throws with the faults found, the log's last, and its first entry at the end.</summary>
    public static string Checked(string seen, ClientFaults logged, params string?[] faults)
    {
        string?[] all = [.. faults, logged.Fault];
        return all.Any(fault => fault is not null)
            ? throw new PlaytestException($"{string.Join("; ", all.OfType<string>())}. {seen}{logged.Shown}")
            : seen;
    }
}
