using System.Diagnostics;
using System.Text;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// A thousand clients from a hundred addresses that each send nearly all of the largest body a request may have, then stop
/// and wait. Each must be refused with 408, or closed, once its body is overdue, while a player goes on asking.
/// </summary>
internal static class StoppedBodies
{
    private const int Addresses = 100, Each = 10, Connections = Addresses * Each;
    private const int Sent = 262_000;
    private const string Answered = "answered 408", Closed = "closed without an answer", Held = "still open";

    /// <summary>The bodies may take their own bytes and half again, but not twice them, as when each buffer grew by doubling.</summary>
    private const long MostAboveRest = Connections * (long)Request.MaxBodyBytes * 3 / 2;

    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(10);

    public static string Run()
    {
        GreedyClients.NeedFiles(Connections);
        using var folder = new TempFolder();
        using var service = new ServiceProcess(Assets.Folder, folder.PathOf("service.db"));
        using (var client = service.Connect())
            client.Get("GameNotice", ServiceSettings.MainNoticeId);
        var rest = service.Memory.Now;
        var deadline = Deadlines.ForBody(Request.MaxBodyBytes) + Slack;
        using var player = new SteadyPlayer(service);
        var sockets = GreedyClients.Open(new Uri(service.Root), Connections, n => GreedyClients.Spread(n, Addresses), Stopped(service));
        var sent = Stopwatch.GetTimestamp();
        using var giveUp = new CancellationTokenSource(deadline);
        var outcomes = Task.WhenAll(sockets.Select(async socket =>
        {
            var answer = await GreedyClients.AnswerOn(socket, giveUp.Token);
            return (What: Outcome(answer), After: Stopwatch.GetElapsedTime(sent));
        })).GetAwaiter().GetResult();
        sockets.ForEach(socket => socket.Dispose());
        var tally = player.Stop();
        var peak = service.Memory.Peak;

        var over = outcomes.Where(outcome => outcome.What != Held).Select(outcome => outcome.After).ToList();
        var seen = $"{sockets.Count} of {Connections} connections from {Addresses} addresses sent {Sent:N0} of a "
            + $"{Request.MaxBodyBytes:N0}-byte body and stopped: "
            + string.Join(", ", outcomes.GroupBy(outcome => outcome.What).Select(kind => $"{kind.Count()} {kind.Key}"))
            + (over.Count == 0 ? "" : $", the last {over.Max().TotalSeconds:0.0} s after the sending")
            + $" (deadline {deadline.TotalSeconds:0} s); memory {MiB(rest)} MiB at rest, {MiB(peak)} at the peak; player: {tally}";
        if (service.ExitCode is { } code)
            throw new PlaytestException($"The service ended with {code}. {seen}. {service.Errors}");
        string?[] faults =
        [
            outcomes.Any(outcome => outcome.What == Held) ? $"some were held past {deadline.TotalSeconds:0} s" : null,
            outcomes.Any(outcome => outcome.What is not (Answered or Closed or Held)) ? "some were answered otherwise" : null,
            peak - rest > MostAboveRest ? $"it rose more than {MiB(MostAboveRest)} MiB above rest" : null,
            tally.IsServed ? null : "the player went unserved",
        ];
        if (faults.Any(fault => fault is not null))
            throw new PlaytestException($"{string.Join("; ", faults.OfType<string>())}. {seen}");
        return seen;
    }

    private static long MiB(long bytes) => bytes / LargeRows.MiB;

    /// <summary>A signed write whose head promises the largest body, followed by all of that body but its end.</summary>
    private static byte[] Stopped(ServiceProcess service)
    {
        const string Start = "{\"battleGroup\":\"";
        var body = Encoding.ASCII.GetBytes(Start + new string('x', Sent - Start.Length));
        return [.. GreedyClients.Head(service.Root, "POST", "/classes/UserRankData", Request.MaxBodyBytes), .. body];
    }

    private static string Outcome((int Status, byte[] Body)? answer) => answer switch
    {
        null => Held,
        (0, _) => Closed,
        (408, var body) when WireClient.IsRefusal(408, body) => Answered,
        var (status, body) => $"answered {status}: {WireClient.Quote(body)}",
    };
}
