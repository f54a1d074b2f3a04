using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// Readers on a slow link whose places in a full house go to newcomers while their answers are on the way, over plain
/// HTTP and over TLS. Such a link takes little of an answer at a time, so most of it waits in the web server and its TLS
/// long after the service has handed it over. A reader fast enough for the answer's deadline must get it whole; one too
/// slow for it must be cut at the deadline, and its place must come back. It runs in a <see cref="SlowNetwork"/>.
/// </summary>
internal static class SlowLink
{
    /// <summary>Runs the trial in the network that the trial has made; nothing else gives it.</summary>
    public const string Command = "slow-link-inside";

    /// <summary>So many files leave a house of 100, with 12 places to an address and 3 closing beside it.</summary>
    private const int House = 100, FileLimit = 256 + (2 * House);

    /// <summary>The readers on the first two addresses, which ask first: theirs are the requests in flight longest.</summary>
    private const int Readers = 2;

    /// <summary>Bytes a second: fast enough for the answer's deadline, and far too slow for it.</summary>
    private const int Steady = 8_000, TooSlow = 1_000;

    private static readonly TimeSpan FillingAt = TimeSpan.FromSeconds(0.3), NewcomersAt = TimeSpan.FromSeconds(1.5);

    /// <summary>For every slow body's request to begin, so that no place is idle when the newcomers come.</summary>
    private static readonly TimeSpan Beginning = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long each newcomer has for its request to begin before the next comes, which would otherwise take its place as
    /// the one idle longest. After the last comes one more, which must find the closings full.
    /// </summary>
    private static readonly TimeSpan Apart = TimeSpan.FromSeconds(0.2);

    /// <summary>How long the service has, once it has let a connection go, to count its place out of the closings.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.2);

    private static readonly TimeSpan Polling = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// How long past its deadline the service may hold the reader too slow for it, and how much sooner it may let it go:
    /// the deadline runs on the service's own clock, from a moment near the sending.
    /// </summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(3), Early = TimeSpan.FromSeconds(0.2);

    /// <summary>One row, whose find answers about 120 KB.</summary>
    private static readonly string Team = new('x', 120_000);

    public static string Run() => SlowNetwork.Refusal() is { } refusal
        ? $"skipped: needs a network namespace of its own (unshare -Urn), which this machine refuses: {refusal}"
        : SlowNetwork.Run(Command);

    /// <summary>The trial itself, over plain HTTP and then over TLS, each against a service of its own.</summary>
    public static string Inside()
    {
        if (!SlowNetwork.IsInside)
            throw new PlaytestException("This runs only in a network of its own: ./playtest faults --only slow-link");
        (bool Passed, string Text)[] verdicts = [Judged("over plain HTTP", tls: false), Judged("over TLS", tls: true)];
        var text = string.Join("; ", verdicts.OrderBy(verdict => verdict.Passed).Select(verdict => verdict.Text));
        return verdicts.All(verdict => verdict.Passed) ? text : throw new PlaytestException(text);
    }

    private static (bool, string) Judged(string how, bool tls)
    {
        try
        {
            return (true, $"{how}: {Over(tls)}");
        }
        catch (PlaytestException failure)
        {
            return (false, $"{how}: {failure.Message}");
        }
    }

    private static string Over(bool tls)
    {
        using var folder = new TempFolder();
        using var service = new ServiceProcess(
            Assets.Folder,
            folder.PathOf("service.db"),
            tls ? "https://127.0.0.1:0" : "http://127.0.0.1:0",
            fileLimit: FileLimit,
            certificate: tls ? ServiceProcess.SelfSignedCertificate(folder.PathOf("service.pfx")) : null);
        if (GreedyClients.FileLimitOf(service.Id.ToString()) is not FileLimit and var limit)
            throw new PlaytestException($"The service may open {limit} files, not {FileLimit}.");
        var deadline = Deadlines.ForAnswer(AddRow(service));
        var rest = ServiceMemory.AtRest(service);
        var (share, closing) = (ConnectionLimit.PerAddress(House), ConnectionLimit.Closing(House));
        var (root, bound) = (new Uri(service.Root), deadline + Slack);

        var clock = Stopwatch.StartNew();
        var steady = new PacedReader(root, GreedyClients.Address(1), Steady, bound);
        var slow = new PacedReader(root, GreedyClients.Address(2), TooSlow, bound + Slack);
        SleepUntil(clock, FillingAt);
        using var bodies = new SlowBodies(root, tls, Readers + 1);
        var filled = bodies.Fill(House - Readers, share);
        SleepUntil(clock, clock.Elapsed + Beginning > NewcomersAt ? clock.Elapsed + Beginning : NewcomersAt);
        var given = clock.Elapsed;
        for (var n = 0; n < closing; n++)
        {
            bodies.Newcomer();
            Thread.Sleep(Apart);
        }
        string probe;
        using (var client = service.Connect())
            probe = Ask(client, SteadyPlayer.Clock);
        var (steadyGone, slowGone) = Watch(service, steady, slow, bodies, bound);
        PlayerTally tally;
        using (var client = service.Connect())
            tally = PlayerTally.Of([Ask(client, SteadyPlayer.Clock)], [Ask(client, SteadyPlayer.Teams)]);
        bodies.Dispose();
        var (steadyRead, slowRead) = (steady.Stop(), slow.Stop());
        var memory = ServiceMemory.WhenGone(service, rest);

        var (steadyName, slowName) = ($"the reader at {Steady / 1000} KB/s", $"the one at {TooSlow / 1000} KB/s");
        var seen = $"{filled} of {House - Readers} slow bodies filled the house of {House} beside two readers, {share} to "
            + $"an address; {closing} newcomers took both readers' places and a slow body's {given.TotalSeconds:0.0} s in, "
            + $"and one more {Apart.TotalSeconds:0.0} s after them was {(probe == SteadyPlayer.Cut ? "turned away" : probe)}; "
            + $"{steadyName}: {steadyRead}, let go by the service {Seconds(steadyGone, bound)}; {slowName}: {slowRead}, "
            + $"let go {Seconds(slowGone, bound)} (deadline {deadline.TotalSeconds:0} s); "
            + $"{ServiceMemory.Describe(memory, rest)}; then a player: {tally}";
        return ServiceMemory.Verdict(
            seen,
            service.ExitCode,
            service.Errors,
            service.ClientFaults,
            memory,
            tally,
            probe == PlayerTally.Answered ? "a newcomer came in while the places given up were closing" : null,
            steadyRead.IsWhole ? null : $"{steadyName} did not get its answer whole",
            steadyGone is null ? $"the service held {steadyName} {Slack.TotalSeconds:0} s past its deadline" : null,
            slowGone is null ? $"the service held {slowName} {Slack.TotalSeconds:0} s past its deadline" : null,
            slowGone < deadline - Early ? $"the service let {slowName} go before its deadline" : null);
    }

    /// <summary>Writes the one row, and returns the length of the find's answer.</summary>
    private static int AddRow(ServiceProcess service)
    {
        using var client = service.Connect();
        client.AddPlayer("Slow", 0, team: Team);
        return client.BodyOf("GET", PacedReader.Find).GetAwaiter().GetResult().Body.Length;
    }

    /// <summary>
    /// Watches until the service has let go of both readers, or the slow reader's bound has passed, and says when it let go
    /// of each. Once the steady reader's place is gone from the closings another newcomer fills them again, so that only
    /// the slow reader's end can let the player in after.
    /// </summary>
    private static (TimeSpan? Steady, TimeSpan? Slow) Watch(
        ServiceProcess service, PacedReader steady, PacedReader slow, SlowBodies bodies, TimeSpan bound)
    {
        var (steadyGone, slowGone) = ((TimeSpan?)null, (TimeSpan?)null);
        while ((steadyGone is null || slowGone is null) && slow.Elapsed < bound && service.ExitCode is null)
        {
            if (steadyGone is null && GreedyClients.HeldBy(service, [steady.From]) == 0)
            {
                steadyGone = steady.Elapsed;
                Thread.Sleep(Settling);
                bodies.Newcomer();
            }
            if (slowGone is null && GreedyClients.HeldBy(service, [slow.From]) == 0)
            {
                slowGone = slow.Elapsed;
                slow.Hurry();
            }
            Thread.Sleep(Polling);
        }
        Thread.Sleep(Settling);
        return (steadyGone, slowGone);
    }

    private static void SleepUntil(Stopwatch clock, TimeSpan at)
    {
        if (at > clock.Elapsed)
            Thread.Sleep(at - clock.Elapsed);
    }

    private static string Seconds(TimeSpan? after, TimeSpan bound) =>
        after is { } time ? $"{time.TotalSeconds:0.0} s in" : $"not within {bound.TotalSeconds:0} s";

    /// <summary>What became of an ask, as counted in a <see cref="PlayerTally"/>.</summary>
    private static string Ask(WireClient client, string path)
    {
        try
        {
            var (status, body) = client.BodyOf("GET", path).WaitAsync(SteadyPlayer.Patience).GetAwaiter().GetResult();
            return SteadyPlayer.Outcome(path, status, body);
        }
        catch (TimeoutException)
        {
            return SteadyPlayer.Unanswered;
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException)
        {
            return SteadyPlayer.Cut;
        }
    }
}
