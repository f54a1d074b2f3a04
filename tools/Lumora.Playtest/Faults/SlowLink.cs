using System.Diagnostics;
using System.Net;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// Readers on a slow link whose places in a full house go to newcomers while their answers are on the way, over plain
/// HTTP and over TLS. Such a link takes little of an answer at a time, so most of it waits in the web server and its TLS
/// long after the service has handed it over. A reader fast enough for the answer's deadline must get it whole; one too
/// slow for it must be cut at the deadline, and its place must come back. So must readers whose places are kept, beside
/// them in the house. It runs in a <see cref="SlowNetwork"/>.
/// </summary>
internal static class SlowLink
{
    /// <summary>Runs the trial in the network that the trial has made; nothing else gives it.</summary>
    public const string Command = "slow-link-inside";

    /// <summary>So many files leave a house of 100, with 12 places to an address and 3 closing beside it.</summary>
    private const int House = 100, FileLimit = 256 + (2 * House);

    /// <summary>
    /// The readers on the first two addresses, which ask first: theirs are the requests in flight longest. A slow body
    /// beside each makes its address hold two, as many as each newcomer's own.
    /// </summary>
    private const int Readers = 2;

    /// <summary>
    /// The readers too slow for the deadline whose places are kept, each on an address of its own after the first two,
    /// which ask once the slow bodies have begun; one more at the steady pace asks beside them. An address that holds one
    /// connection is never a newcomer's to take from, as each comes from an address that holds two slow bodies.
    /// </summary>
    private const int Kept = 24;

    /// <summary>The slow bodies on each address that a newcomer comes from.</summary>
    private const int AtHome = 2;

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

    public static string Run() => SlowNetwork.Refusal() is { } refusal
        ? $"skipped: needs a network namespace of its own (unshare -Urn), which this machine refuses: {refusal}"
        : SlowNetwork.Run(Command);

    /// <summary>The trial itself, over plain HTTP and then over TLS, each against a service of its own.</summary>
    public static string Inside()
    {
        if (!SlowNetwork.IsInside)
            throw new PlaytestException("This runs only in a network of its own: ./playtest faults --only slow-link");
        return Verdicts.Of([
            Verdicts.Judged("over plain HTTP", () => Over(tls: false)),
            Verdicts.Judged("over TLS", () => Over(tls: true)),
        ]);
    }

    private static string Over(bool tls)
    {
        using var folder = new TempFolder();
        using var service = ServiceProcess.InFolder(folder, tls, FileLimit);
        var deadline = Deadlines.ForAnswer(PacedReader.AddRow(service));
        var rest = ServiceMemory.AtRest(service);
        var (share, closing) = (ConnectionLimit.PerAddress(House), ConnectionLimit.Closing(House));
        var (root, bound) = (new Uri(service.Root), deadline + Slack);

        var clock = Stopwatch.StartNew();
        var steady = new PacedReader(root, GreedyClients.Address(1), Steady, bound);
        var slow = new PacedReader(root, GreedyClients.Address(2), TooSlow, bound + Slack);
        SleepUntil(clock, FillingAt);
        var bodyCount = House - Readers - Kept - 1;
        using var bodies = new SlowBodies(root, Readers + Kept + 2);
        var filled = bodies.Open(Readers, n => GreedyClients.Address(n + 1));
        var homes = new Queue<IPAddress>(Enumerable.Range(bodies.Next, closing + 1).Select(GreedyClients.Address));
        filled += bodies.Fill(AtHome * homes.Count, AtHome);
        filled += bodies.Fill(bodyCount - filled, share);
        void Newcomer() => bodies.Open(1, _ => homes.Dequeue());
        SleepUntil(clock, clock.Elapsed + Beginning);
        var keptSteady = new PacedReader(root, GreedyClients.Address(Readers + 1), Steady, bound);
        List<PacedReader> kept = [.. Enumerable.Range(Readers + 2, Kept)
            .Select(n => new PacedReader(root, GreedyClients.Address(n), TooSlow, bound + Slack))];
        SleepUntil(clock, clock.Elapsed + Apart > NewcomersAt ? clock.Elapsed + Apart : NewcomersAt);
        var given = clock.Elapsed;
        for (var n = 0; n < closing; n++)
        {
            Newcomer();
            Thread.Sleep(Apart);
        }
        string probe;
        using (var client = service.Connect())
            probe = Ask(client, SteadyPlayer.Clock);
        var gone = Watch(service, [steady, slow, keptSteady, .. kept], Newcomer, bound);
        var (steadyGone, slowGone, keptGone) = (gone[0], gone[1], gone[3..]);
        PlayerTally tally;
        using (var client = service.Connect())
            tally = PlayerTally.Of([Ask(client, SteadyPlayer.Clock)], [Ask(client, SteadyPlayer.Teams)]);
        bodies.Dispose();
        var (steadyRead, slowRead, keptSteadyRead) = (steady.Stop(), slow.Stop(), keptSteady.Stop());
        var keptRead = kept.Select(reader => reader.Stop()).ToList();
        var memory = ServiceMemory.WhenGone(service, rest);

        var (steadyName, slowName) = ($"the reader at {Steady / 1000} KB/s", $"the one at {TooSlow / 1000} KB/s");
        var (keptSteadyName, keptName) = ($"the kept reader at {Steady / 1000} KB/s", $"kept readers at {TooSlow / 1000} KB/s");
        var keptInTime = keptGone.Count(after => after >= deadline - Early);
        var seen = $"{filled} of {bodyCount} slow bodies filled the house of {House} beside two readers, {share} to "
            + $"an address, and {Kept + 1} kept readers asked after them; {closing} newcomers, each from an address holding "
            + $"{AtHome} slow bodies, took both readers' places and a slow body's {given.TotalSeconds:0.0} s in, and one more "
            + $"{Apart.TotalSeconds:0.0} s after them was "
            + $"{(probe == SteadyPlayer.Cut ? "turned away" : probe)}; {steadyName}: {steadyRead}, let go by the service "
            + $"{Seconds(steadyGone, bound)}; {slowName}: {slowRead}, let go {Seconds(slowGone, bound)} (deadline "
            + $"{deadline.TotalSeconds:0} s); {keptSteadyName}: {keptSteadyRead}; of {Kept} {keptName}, {keptInTime} let go "
            + $"within {deadline.TotalSeconds:0} to {bound.TotalSeconds:0} s, {keptGone.Count(after => after is null)} held "
            + $"longer{Spread(keptGone.OfType<TimeSpan>())}, and they read {keptRead.Min(read => read.Body):N0} to "
            + $"{keptRead.Max(read => read.Body):N0} body bytes; {ServiceMemory.Describe(memory, rest)}; then a player: {tally}";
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
            slowGone < deadline - Early ? $"the service let {slowName} go before its deadline" : null,
            keptSteadyRead.IsWhole ? null : $"{keptSteadyName} did not get its answer whole",
            keptGone.Any(after => after is null)
                ? $"the service held {keptGone.Count(after => after is null)} of {Kept} {keptName} {Slack.TotalSeconds:0} s "
                    + "past their deadline"
                : null,
            keptGone.Any(after => after < deadline - Early)
                ? $"the service let {keptGone.Count(after => after < deadline - Early)} of {Kept} {keptName} go before "
                    + "their deadline"
                : null);
    }


    /// <summary>
    /// Watches until the service has let go of every reader, or each one's bound has passed, and says when it let go of
    /// each, the first the steady reader whose place was given up. Once that one's place is gone from the closings another
    /// newcomer fills them again, so that only the slow reader's end can let the player in after. A reader counts as let
    /// go once the system's table has not shown its connection twice running: a read of the table may miss a row.
    /// </summary>
    private static TimeSpan?[] Watch(ServiceProcess service, PacedReader[] readers, Action newcomer, TimeSpan bound)
    {
        var (gone, missed) = (new TimeSpan?[readers.Length], new TimeSpan?[readers.Length]);
        bool Watched(int n) => gone[n] is null && readers[n].Elapsed < bound;
        while (Enumerable.Range(0, readers.Length).Any(Watched) && service.ExitCode is null)
        {
            var held = GreedyClients.Holds(service, [.. readers.Select(reader => reader.From)]);
            for (var n = 0; n < readers.Length; n++)
            {
                if (!Watched(n))
                    continue;
                if (held[n] || missed[n] is null)
                {
                    missed[n] = held[n] ? null : readers[n].Elapsed;
                    continue;
                }
                gone[n] = missed[n];
                if (n > 0)
                {
                    readers[n].Hurry();
                    continue;
                }
                Thread.Sleep(Settling);
                newcomer();
            }
            Thread.Sleep(Polling);
        }
        Thread.Sleep(Settling);
        return gone;
    }

    private static void SleepUntil(Stopwatch clock, TimeSpan at)
    {
        if (at > clock.Elapsed)
            Thread.Sleep(at - clock.Elapsed);
    }

    /// <summary>Such as " (let go 20.1 to 20.4 s in)", or nothing when none was.</summary>
    private static string Spread(IEnumerable<TimeSpan> times) => times.ToList() is { Count: > 0 } all
        ? $" (those let go, {all.Min().TotalSeconds:0.0} to {all.Max().TotalSeconds:0.0} s in)"
        : "";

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
