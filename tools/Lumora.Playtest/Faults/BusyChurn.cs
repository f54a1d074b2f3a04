using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// A house whose every place has a request in flight, as four thousand addresses send slow bodies, pipeline clock requests
/// that they never read, or read a large row slowly or at a fair pace, while a thousand newcomers a second from fresh
/// addresses come for a while, and a player and a writer keep their connections throughout: two rounds over HTTP, and two
/// over TLS. Once a round's crowd has gone the service must give back what it took, however busy its places were when they
/// changed hands; a fair reader whose answer has begun must get all of it, its place given up or not; and no write may be
/// made without its answer.
/// </summary>
/// <remarks>
/// While newcomers come, the player's idle kept connections are the only idle places, so the newcomers take them, and a
/// player that reconnects while the closings are full is turned away. So the player is judged over the stretches without
/// newcomers, before they come and after they stop, and its share while they come is only told.
/// </remarks>
internal static class BusyChurn
{
    private const int Bodies = 1_900, Pipelining = 1_695, SlowReaders = 420, FairReaders = 80;
    private const int Crowd = Bodies + Pipelining + SlowReaders + FairReaders;
    private const int Rounds = 2, PerSecond = 1_000;

    /// <summary>How fast the readers take their answers, in bytes a second.</summary>
    private const int SlowRate = 1_000, FairRate = 20_000;

    /// <summary>
    /// How fast the bodies come, in bytes a second: a little above the web server's least rate, so that each is let go by its
    /// deadline or for want of room, not for its slowness.
    /// </summary>
    private const int BodyRate = 320;

    /// <summary>The length of the team in the row that the readers ask for, one byte a letter.</summary>
    private const int TeamLength = 120_000;

    private const string BodyStart = "{\"battleGroup\":\"";
    private const string Before = "before", While = "while", After = "after";
    private const string Whole = "whole", Cut = "cut", NeverBegan = "never began";

    /// <summary>
    /// How far above rest the service may stay after a round, over each scheme: what it compiled for the crowd's paths, the C
    /// library's blocks that the blocks still in use keep, and the runtime's pools, with room over the most that was seen
    /// (docs/backend.md tells them). A service that kept what TLS's handshakes took, as one did, stays far above.
    /// </summary>
    private const long MostKeptOverHttp = 45 * LargeRows.MiB, MostKeptOverTls = 75 * LargeRows.MiB;

    /// <summary>How much more than the first round a later round may keep: a little over the spread seen between rounds.</summary>
    private const long MostCrept = 6 * LargeRows.MiB;

    /// <summary>The asks of each kind that may go wrong before and after the newcomers.</summary>
    private const int MayMiss = 1;

    private static readonly TimeSpan Newcoming = TimeSpan.FromSeconds(15), Settling = TimeSpan.FromSeconds(2);
    private static readonly int Newcomers = PerSecond * (int)Newcoming.TotalSeconds;

    /// <summary>How long a reader waits to ask again after a refusal, as the service's Retry-After says, and after a cut.</summary>
    private static readonly TimeSpan AfterRefusal = TimeSpan.FromSeconds(5), AfterCut = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan BodyPace = TimeSpan.FromSeconds(1);
    private static readonly byte[] Letters = Encoding.ASCII.GetBytes(new string('x', 4 * BodyRate));

    public static string Run()
    {
        GreedyClients.NeedFiles(Crowd + (IdleCrowd.SecondsUnclosed * PerSecond));
        var (plain, tls) = (Serve(tls: false), Serve(tls: true));
        var seen = $"{Rounds} rounds over HTTP and over TLS, under a {ServiceMemory.HeapLimit >> 30} GiB heap, of {Crowd:N0} "
            + $"addresses keeping every place in flight ({Bodies:N0} slow bodies at {BodyRate} B/s, {Pipelining:N0} pipelining "
            + $"clock requests never read, {SlowReaders} reading a {TeamLength / 1e3:0} KB row at {SlowRate / 1e3:0} KB/s and "
            + $"{FairReaders} at {FairRate / 1e3:0} KB/s), then {PerSecond:N0} newcomers a second for "
            + $"{Newcoming.TotalSeconds:0} s; {plain.Seen}; {tls.Seen}";
        string[] faults = [.. plain.Faults, .. tls.Faults];
        if (faults.Length > 0)
            throw new PlaytestException($"{string.Join("; ", faults)}. {seen}");
        return seen;
    }

    /// <summary>Starts the service on the scheme, and crowds it round after round beside the player and the writer.</summary>
    private static (string Seen, string[] Faults) Serve(bool tls)
    {
        var scheme = tls ? "TLS" : "HTTP";
        var house = Math.Min(ConnectionLimit.FromFileLimit(), ConnectionLimit.ForMemory(ServiceMemory.HeapLimit, tls));
        using var folder = new TempFolder();
        ServedRows.Populate(folder.PathOf("service.db"), 1, new string('x', TeamLength));
        using var service = ServiceProcess.InFolder(folder, tls, environment: ServiceMemory.UnderHeapLimit);
        var rest = ServiceMemory.AtRest(service);
        string id;
        using (var client = service.Connect())
            id = client.AddPlayer("Busy", 0);
        using var player = new KeptPlayer(service, Before);
        using var writer = new ScoreWriter(service, id);
        var rounds = new List<Round>();
        while (rounds.Count < Rounds && service.ExitCode is null)
            rounds.Add(Crowded(service, rounds.Count, rest, player));
        player.Stop(MayMiss);
        var writes = writer.Stop();
        var quiet = player.TallyOf(MayMiss, Before, After);

        var fair = rounds.SelectMany(round => round.Fair).ToList();
        var seen = $"over {scheme}, a house of {house:N0}: "
            + string.Join("; ", rounds.Select((round, n) => $"round {n + 1}: the service held {round.Held:N0} of the crowd's "
                + $"connections, {round.Came:N0} of {Newcomers:N0} newcomers opened, memory "
                + (round.Memory is { } memory
                    ? $"{ServiceMemory.MiB(memory.After)} MiB ({ServiceMemory.MiB(memory.Kept)} above rest)"
                    : "unknown")
                + $" {ServiceMemory.Wait.TotalSeconds:0} s after; fair readers {Told(round.Fair)}"))
            + $"; memory {ServiceMemory.MiB(rest)} MiB at rest, peak "
            + (rounds.Select(round => round.Memory?.Peak).Max() is { } peak ? $"{ServiceMemory.MiB(peak)} MiB" : "unknown")
            + $"; writer: {writes}; player before the newcomers: {player.TallyOf(MayMiss, Before)}, while they came: "
            + $"{player.TallyOf(MayMiss, While)}, after: {player.TallyOf(MayMiss, After)}";
        var cut = fair.Count(ask => ask.What == Cut);
        string?[] faults =
        [
            service.ExitCode is { } code ? $"over {scheme} the service ended with {code}: {service.Errors}" : null,
            service.ClientFaults is { Fault: { } logged } entries ? $"over {scheme} {logged}{entries.Shown}" : null,
            .. rounds.Select((round, n) => round.Memory?.FaultAbove(tls ? MostKeptOverTls : MostKeptOverHttp) is { } fault
                ? $"over {scheme} after round {n + 1} {fault}"
                : null),
            .. Crept(rounds, scheme),
            cut > 0 ? $"over {scheme} {cut} answers to fair readers were cut after their 200 head" : null,
            writes.AppliedUnanswered > 0 ? $"over {scheme} {writes.AppliedUnanswered} PUTs were applied without an answer" : null,
            quiet.IsServed ? null : $"over {scheme} the player went unserved without newcomers",
        ];
        return (seen, [.. faults.OfType<string>()]);
    }

    /// <summary>
    /// The crowd fills the house, the newcomers come and go, the crowd leaves, and a while later the memory is read.
    /// </summary>
    /// <param name="round">How many rounds came before on this service, whose newcomers' addresses are not taken again.</param>
    private static Round Crowded(ServiceProcess service, int round, long rest, KeptPlayer player)
    {
        var root = new Uri(service.Root);
        player.Stretch = Before;
        using var leaving = new CancellationTokenSource();
        var fair = new ConcurrentQueue<ReaderAsk>();
        var find = GreedyClients.Head(service.Root, "GET", $"/classes/UserRankData/{LargeRows.Id(0)}");
        var readers = Enumerable.Range(Bodies + Pipelining + 1, SlowReaders + FairReaders)
            .Select(n => n - Bodies - Pipelining <= SlowReaders
                ? KeepReading(root, n, SlowRate, find, null, leaving.Token)
                : KeepReading(root, n, FairRate, find, fair, leaving.Token))
            .ToList();
        var head = (byte[])[.. GreedyClients.Head(service.Root, "POST", "/classes/UserRankData", Request.MaxBodyBytes),
            .. Encoding.ASCII.GetBytes(BodyStart)];
        var opening = Task.Run(() => GreedyClients.OpenLinks(
            root, Bodies, n => GreedyClients.Address(n + 1), (_, link) => (Link: link, Sending: SendSlowly(link, head, leaving.Token))));
        var pipelined = GreedyClients.OpenLinks(root, Pipelining, n => GreedyClients.Address(Bodies + n + 1));
        var sending = GreedyClients.SendInBackground(pipelined, PipelinedAnswers.Requests(service.Root).Bytes);
        var bodies = opening.GetAwaiter().GetResult();
        Thread.Sleep(Settling);
        var held = GreedyClients.HeldBy(service, Crowd);

        player.Stretch = While;
        var newcomers = new IdleCrowd(root, Crowd + (round * Newcomers));
        var came = newcomers.Watch(Newcoming, PerSecond);
        leaving.Cancel();
        bodies.ForEach(body => body.Link.Dispose());
        pipelined.ForEach(link => link.Dispose());
        newcomers.Leave();
        Task.WaitAll([.. readers, .. bodies.Select(body => body.Sending), sending.Done]);
        player.Stretch = After;
        return new(held, came, ServiceMemory.WhenGone(service, rest), [.. fair]);
    }

    /// <summary>Each later round that kept more than the first by more than <see cref="MostCrept"/>: a crowd's leftovers adding up.</summary>
    private static IEnumerable<string?> Crept(List<Round> rounds, string scheme) => rounds.Skip(1).Select((round, n) =>
        rounds[0].Memory is { } first && round.Memory is { } later && later.After - first.After > MostCrept
            ? $"over {scheme} after round {n + 2} it kept {ServiceMemory.MiB(later.After - first.After)} MiB more than after "
                + $"round 1, more than {ServiceMemory.MiB(MostCrept)}"
            : null);

    /// <summary>Sends the head, then the body at its pace for as long as the service takes it, never the whole of it.</summary>
    private static async Task SendSlowly(Link link, byte[] head, CancellationToken leaving)
    {
        var (clock, sent) = (Stopwatch.StartNew(), 0L);
        using var pace = new PeriodicTimer(BodyPace);
        try
        {
            await link.Stream.WriteAsync(head, leaving);
            while (await pace.WaitForNextTickAsync(leaving) && sent < Request.MaxBodyBytes / 2)
            {
                var due = (int)Math.Min((long)(BodyRate * clock.Elapsed.TotalSeconds) - sent, Letters.Length);
                await link.Stream.WriteAsync(Letters.AsMemory(0, due), leaving);
                sent += due;
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or OperationCanceledException)
        {
            // Let go by the service, or gone with the crowd.
        }
    }

    /// <summary>
    /// Asks for the large row on a kept connection from its own address again and again until the crowd leaves, taking each
    /// answer at its rate, and tells what became of each ask if it is told to.
    /// </summary>
    private static async Task KeepReading(
        Uri root, int address, int rate, byte[] find, ConcurrentQueue<ReaderAsk>? asks, CancellationToken leaving)
    {
        using var connection = new KeptConnection(root, GreedyClients.Address(address), rate);
        try
        {
            // Only the crowd's leaving ends an ask without an answer, whole or cut.
            while (await connection.Ask(find, Timeout.InfiniteTimeSpan, leaving) is var (answer, _))
            {
                var ask = ReaderAsk.Of(answer);
                asks?.Enqueue(ask);
                await Task.Delay(ask.Pause, leaving);
            }
        }
        catch (OperationCanceledException)
        {
            // Gone with the crowd.
        }
    }

    /// <summary>Such as "230 whole, 14 cut after 2,048 to 98,304 bytes, 60 refused with 503, 9 never began".</summary>
    private static string Told(IReadOnlyList<ReaderAsk> asks) => asks.Count == 0 ? "asked nothing" : string.Join(", ", asks
        .GroupBy(ask => ask.What)
        .OrderBy(kind => kind.Key switch { Whole => 0, Cut => 1, NeverBegan => 3, _ => 2 })
        .Select(kind => kind.Key == Cut
            ? $"{kind.Count()} cut after {kind.Min(ask => ask.CutAfter):N0} to {kind.Max(ask => ask.CutAfter):N0} bytes"
            : $"{kind.Count()} {kind.Key}"));

    /// <param name="Held">How many of the crowd's connections the service held once they had come.</param>
    /// <param name="Came">How many newcomers opened.</param>
    /// <param name="Memory">Null when the service had ended.</param>
    /// <param name="Fair">What became of the fair readers' asks.</param>
    private sealed record Round(int Held, int Came, ServiceMemory? Memory, ReaderAsk[] Fair);

    /// <summary>What became of a reader's ask: whole, cut after so many bytes of a 200's body, refused, or never begun.</summary>
    private sealed record ReaderAsk(string What, int CutAfter = 0)
    {
        public TimeSpan Pause => What switch
        {
            Whole => TimeSpan.Zero,
            Cut or NeverBegan => AfterCut,
            _ => AfterRefusal,
        };

        public static ReaderAsk Of(ServiceAnswer answer) => answer switch
        {
            { Status: 200 } => new(Whole),
            { Status: not 0 and var status } => new($"refused with {status}"),
            _ => GreedyClients.HeadOf(answer.Body) switch
            {
                null => new(NeverBegan),
                { Status: 200 } head => new(Cut, answer.Body.Length - head.BodyAt),
                var head => new($"refused with {head.Status}"),
            },
        };
    }
}
