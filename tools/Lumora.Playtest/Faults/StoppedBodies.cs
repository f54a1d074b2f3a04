using System.Diagnostics;
using System.Text;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// Clients from many addresses whose heads each promise the largest body that a request may have, and that send all of it
/// but its end, or none of it, and wait. Each must be let go once its body is overdue: refused with 408, or with 503 when
/// the service has no room for it, or closed. A player goes on asking meanwhile, and once they are gone the service must
/// give back what their bodies took.
/// </summary>
/// <param name="Sent">The bytes of the body that each sends before it stops.</param>
/// <param name="HeapLimited">Whether the service runs under <see cref="ServiceMemory.HeapLimit"/>.</param>
internal sealed record StoppedBodies(int Addresses, int Each, int Sent, bool HeapLimited)
{
    private const string Refused408 = "answered 408", Refused503 = "answered 503";
    private const string Closed = "closed without an answer", Held = "still open";

    /// <summary>
    /// The bodies may take the bytes of a thousand of them and half again, but not twice them, as when each buffer grew by
    /// doubling. More clients must not take more: the service holds no more bodies at once than it has room for.
    /// </summary>
    private const long PeakAboveRest = BodiesInThePeak * (long)Request.MaxBodyBytes * 3 / 2;

    private const int BodiesInThePeak = 1_000;

    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(10), Settling = TimeSpan.FromSeconds(3);

    /// <summary>Four thousand from a thousand addresses, each 144 bytes short of the largest body.</summary>
    public static StoppedBodies NearlyWhole { get; } = new(1_000, 4, 262_000, HeapLimited: true);

    /// <summary>Four thousand from four hundred addresses that send their heads and no byte of the body.</summary>
    public static StoppedBodies OnlyDeclared { get; } = new(400, 10, 0, HeapLimited: true);

    /// <summary>A thousand from a hundred addresses, each 144 bytes short, with no heap limit: the bench's measure.</summary>
    public static StoppedBodies Thousand { get; } = new(100, 10, 262_000, HeapLimited: false);

    public int Connections => Addresses * Each;

    /// <summary>The nearly whole bodies, which may not take more than <see cref="PeakAboveRest"/> at the peak.</summary>
    public static string Run() => NearlyWhole.Check(PeakAboveRest);

    /// <summary>Throws unless each was let go in time, the player served, and the memory given back.</summary>
    /// <param name="peakAboveRest">How far above rest the service may rise meanwhile, if that is bounded.</param>
    public string Check(long? peakAboveRest = null)
    {
        var flood = Flood();
        var outcomes = flood.Outcomes;
        var over = outcomes.Where(outcome => outcome.What != Held).Select(outcome => outcome.After).ToList();
        var seen = $"{outcomes.Length} of {Connections} connections from {Addresses} addresses "
            + (Sent == 0 ? "declared" : $"sent {Sent:N0} of") + $" a {Request.MaxBodyBytes:N0}-byte body and "
            + (Sent == 0 ? "sent none of it" : "stopped") + $"; the service held {flood.Held} of them "
            + $"{Settling.TotalSeconds:0} s later, and in the end "
            + string.Join(", ", outcomes.GroupBy(outcome => outcome.What).Select(kind => $"{kind.Count()} {kind.Key}"))
            + (over.Count == 0 ? "" : $", the last {over.Max().TotalSeconds:0.0} s after the sending")
            + $" (deadline {flood.Deadline.TotalSeconds:0} s)"
            + (flood.SentBytes < flood.Bytes ? $", {flood.SentBytes / 1e6:0} of their {flood.Bytes / 1e6:0} MB went out" : "")
            + $"; {ServiceMemory.Describe(flood.Memory, flood.Rest)}; player: {flood.Tally}";
        return ServiceMemory.Verdict(
            seen,
            flood.ExitCode,
            flood.Errors,
            flood.Logged,
            flood.Memory,
            flood.Tally,
            outcomes.Any(outcome => outcome.What == Held) ? $"some were held past {flood.Deadline.TotalSeconds:0} s" : null,
            outcomes.Any(outcome => outcome.What is not (Refused408 or Refused503 or Closed or Held))
                ? "some were answered otherwise"
                : null,
            flood.Memory?.Peak - flood.Memory?.Rest > peakAboveRest
                ? $"it rose more than {ServiceMemory.MiB(peakAboveRest!.Value)} MiB above rest"
                : null);
    }

    /// <summary>Sends them all, waits until each is let go or overdue, and reads the memory once they are gone.</summary>
    public StoppedFlood Flood()
    {
        GreedyClients.NeedFiles(Connections);
        using var folder = new TempFolder();
        using var service = new ServiceProcess(
            Assets.Folder, folder.PathOf("service.db"), environment: HeapLimited ? ServiceMemory.UnderHeapLimit : null);
        var rest = ServiceMemory.AtRest(service);
        var deadline = Deadlines.ForBody(Request.MaxBodyBytes) + Slack;
        using var player = new SteadyPlayer(service);
        var sockets = GreedyClients.Open(new Uri(service.Root), Connections, n => GreedyClients.Spread(n, Addresses));
        var bytes = Stopped(service);
        var sending = GreedyClients.SendInBackground(sockets, bytes);
        var sent = Stopwatch.GetTimestamp();
        using var giveUp = new CancellationTokenSource(deadline);
        var answers = Task.WhenAll(sockets.Select(async socket =>
        {
            var answer = await GreedyClients.AnswerOn(socket, giveUp.Token);
            return (What: Outcome(answer), After: Stopwatch.GetElapsedTime(sent));
        }));
        Thread.Sleep(Settling);
        var held = GreedyClients.HeldBy(service, Addresses);
        var outcomes = answers.GetAwaiter().GetResult();
        var sentBytes = sending.Sent;
        sockets.ForEach(socket => socket.Dispose());
        sending.Done.GetAwaiter().GetResult();
        var memory = ServiceMemory.WhenGone(service, rest);
        var tally = player.Stop();
        return new(outcomes, held, deadline, (long)bytes.Length * sockets.Count, sentBytes, rest, memory, tally,
            service.ExitCode, service.Errors, service.ClientFaults);
    }

    /// <summary>
    /// A write whose head promises the largest body, followed by as much of that body as is sent. Its head is signed as the
    /// game signs it when some of the body follows, and is a stranger's plain head when none does.
    /// </summary>
    private byte[] Stopped(ServiceProcess service)
    {
        const string Start = "{\"battleGroup\":\"";
        var head = GreedyClients.Head(service.Root, "POST", "/classes/UserRankData", Request.MaxBodyBytes, signed: Sent > 0);
        var body = Sent == 0 ? [] : Encoding.ASCII.GetBytes(Start + new string('x', Sent - Start.Length));
        return [.. head, .. body];
    }

    private static string Outcome((int Status, byte[] Body)? answer) => answer switch
    {
        null => Held,
        (0, _) => Closed,
        (408, var body) when WireClient.IsRefusal(408, body) => Refused408,
        (503, var body) when WireClient.IsRefusal(503, body) => Refused503,
        var (status, body) => $"answered {status}: {WireClient.Quote(body)}",
    };
}

/// <summary>What became of each connection of a <see cref="StoppedBodies"/> flood, and of the service.</summary>
/// <param name="Held">How many of them the service held a few seconds after the sending.</param>
/// <param name="Bytes">The bytes that the clients were to send in all.</param>
/// <param name="SentBytes">The bytes of them that went out before the last was let go.</param>
/// <param name="Memory">Null when the service had ended.</param>
/// <param name="Logged">The entries of the service's log that their requests caused.</param>
internal sealed record StoppedFlood(
    (string What, TimeSpan After)[] Outcomes,
    int Held,
    TimeSpan Deadline,
    long Bytes,
    long SentBytes,
    long Rest,
    ServiceMemory? Memory,
    PlayerTally Tally,
    int? ExitCode,
    string Errors,
    ClientFaults Logged);
