using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// Six hundred clients from sixty addresses that each ask for thirty of the largest teams, nearly 8 MB, and never read a byte,
/// while a player goes on asking. The service may hold only its budget of such answers, and must let the others go in time.
/// </summary>
internal sealed class UnreadAnswers : IDisposable
{
    public const int Connections = Addresses * Each;

    private const int Rows = 30, Addresses = 60, Each = 10;
    private const string Find = "/classes/UserRankData?limit=30&keys=battleGroup";

    /// <summary>The service's heap limit, so that its budget is the same on any machine.</summary>
    private const long HeapLimit = 1L << 30;

    /// <summary>The answer's length near enough: the bytes of its teams.</summary>
    private const long AnswerLength = Rows * LargeRows.TeamLength * 2L;

    /// <summary>Long enough for the answers that the service takes on to fill its budget.</summary>
    private static readonly TimeSpan Filling = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(10), Polling = TimeSpan.FromMilliseconds(250);

    private readonly ServedRows served = LargeRows.Serve(Rows, new Dictionary<string, string>
    {
        ["DOTNET_GCHeapHardLimit"] = $"0x{HeapLimit:X}",
    });

    private List<Socket> sockets = [];
    private long sent;

    /// <summary>How far above rest the service may rise with all of them asking.</summary>
    public static long Budget { get; } = ClientBudget.For(HeapLimit);

    public ServiceProcess Service => served.Service;

    public long Rest => served.Rest;

    public static string Run()
    {
        using var flood = new UnreadAnswers();
        var (service, rest) = (flood.Service, flood.Rest);
        var deadline = Deadlines.ForAnswer(AnswerLength) + Slack;
        using var player = new SteadyPlayer(service);
        var begun = flood.Send();
        var (closed, held) = flood.WaitUntilAllClosed(deadline);
        var tally = player.Stop();
        var asked = $"{flood.sockets.Count} of {Connections} connections from {Addresses} addresses asked for "
            + $"{AnswerLength / 1e6:0.0} MB each and read nothing ({begun})";
        if (service.ExitCode is { } code)
            throw new PlaytestException($"The service ended with {code}. {asked}; player: {tally}. {service.Errors}");

        var peak = service.Memory.Peak;
        var settled = flood.served.Settled();
        var logged = service.ClientFaults;
        var seen = $"{asked}; memory {MiB(rest)} MiB at rest, {MiB(peak)} at the peak (budget {MiB(Budget)} above rest), "
            + $"{MiB(settled)} settled; "
            + (closed is { } at ? $"the last was closed {at.TotalSeconds:0.0} s after the sending" : $"{held} still held")
            + $" (deadline {deadline.TotalSeconds:0} s); player: {tally}";
        string?[] faults =
        [
            peak - rest > Budget ? $"it rose more than {MiB(Budget)} MiB above rest" : null,
            closed is null ? $"it held {held} of them past {deadline.TotalSeconds:0} s" : null,
            settled - rest > LargeRows.SettledAboveRest ? $"it kept more than {MiB(LargeRows.SettledAboveRest)} MiB" : null,
            tally.IsServed ? null : "the player went unserved",
            logged.Fault,
        ];
        if (faults.Any(fault => fault is not null))
            throw new PlaytestException($"{string.Join("; ", faults.OfType<string>())}. {seen}{logged.Shown}");
        return seen;
    }

    /// <summary>
    /// Opens the connections, sends the find on each, and waits while the answers pile up. Says how many answers have begun
    /// to come, and with which status.
    /// </summary>
    public string Send()
    {
        GreedyClients.NeedFiles(Connections);
        var request = GreedyClients.Head(Service.Root, "GET", Find);
        sockets = GreedyClients.Open(new Uri(Service.Root), Connections, n => GreedyClients.Spread(n, Addresses), request);
        sent = Stopwatch.GetTimestamp();
        Thread.Sleep(Filling);
        return string.Join(", ", sockets.GroupBy(Begun).Select(kind => $"{kind.Count()} {kind.Key}"));
    }

    public void Dispose()
    {
        sockets.ForEach(socket => socket.Dispose());
        served.Dispose();
    }

    private static long MiB(long bytes) => bytes / LargeRows.MiB;

    /// <summary>Whether an answer has begun to come on the connection, looked at without taking it.</summary>
    private static string Begun(Socket socket)
    {
        var start = new byte["HTTP/1.1 200".Length];
        try
        {
            return socket.Available >= start.Length && socket.Receive(start, SocketFlags.Peek) == start.Length
                ? $"begun with {Encoding.ASCII.GetString(start)[^3..]}"
                : "not begun";
        }
        catch (SocketException)
        {
            return "cut";
        }
    }

    /// <summary>How long after the sending the service held none of them, or how many it held still at the deadline.</summary>
    private (TimeSpan? Closed, int Held) WaitUntilAllClosed(TimeSpan deadline)
    {
        while (true)
        {
            var held = GreedyClients.HeldBy(Service, Addresses);
            var elapsed = Stopwatch.GetElapsedTime(sent);
            if (held == 0)
                return (elapsed, 0);
            if (elapsed > deadline || Service.ExitCode is not null)
                return (null, held);
            Thread.Sleep(Polling);
        }
    }
}
