using System.Net.Security;
using System.Net.Sockets;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// Clients that send a whole create and then shut their sending side, as some HTTP tools do, and read on: one alone, then
/// 200 at once, each from an address of its own, over plain HTTP and over TLS. HTTP/1.1 lets such a client have its answer.
/// A row that is made and never answered is one that its client counts as lost, or sends again, so no more rows may be made
/// than were answered; the service's database is read from the side.
/// </summary>
internal static class HalfClosed
{
    private const int Crowd = 200;

    private static readonly byte[] Body = """{"cheat":0,"rankShow":0}"""u8.ToArray();

    /// <summary>Time for a create that the service goes on with after its client seemed gone to land before rows are counted.</summary>
    private static readonly TimeSpan Landing = TimeSpan.FromSeconds(1);

    public static string Run() => Verdicts.AllAtOnce([
        ("over plain HTTP", () => Over(tls: false)),
        ("over TLS", () => Over(tls: true)),
    ]);

    private static string Over(bool tls)
    {
        using var folder = new TempFolder();
        using var service = ServiceProcess.InFolder(folder, tls);
        using var db = new Connection(folder.PathOf("service.db"));
        var root = new Uri(service.Root);
        var alone = Creates(root, db, 1, first: 1);
        var crowd = Creates(root, db, Crowd, first: 2);
        var seen = $"one alone: {alone}; {Crowd} at once: {crowd}";
        return Verdicts.Checked(
            seen,
            service.ClientFaults,
            service.ExitCode is { } code ? $"the service ended with {code}: {service.Errors}" : null,
            alone.Statuses.Length < alone.Count || crowd.Statuses.Length < crowd.Count ? "some did not open" : null,
            alone.Answered == 0 ? "the one alone got no answer" : null,
            alone.Made > alone.Answered ? $"alone, {alone.Made} made and {alone.Answered} answered" : null,
            crowd.Made > crowd.Answered ? $"at once, {crowd.Made} made and {crowd.Answered} answered" : null);
    }

    /// <summary>Opens so many connections from fresh addresses, and on each as it opens sends a create, half-closes and reads.</summary>
    private static Creates Creates(Uri root, Connection db, int count, int first)
    {
        var before = Rows(db);
        var request = (byte[])[.. GreedyClients.Head(root.ToString(), "POST", "/classes/UserRankData", Body.Length), .. Body];
        var creates = GreedyClients.OpenLinks(root, count, n => GreedyClients.Address(first + n), (_, link) => Create(link, request));
        var answers = Task.WhenAll(creates).GetAwaiter().GetResult();
        Thread.Sleep(Landing);
        return new(count, answers, Rows(db) - before);
    }

    /// <summary>The status of the answer, 0 when none came whole within a player's patience.</summary>
    private static async Task<int> Create(Link link, byte[] request)
    {
        using (link)
        {
            using var giveUp = new CancellationTokenSource(SteadyPlayer.Patience);
            try
            {
                await link.Stream.WriteAsync(request, giveUp.Token);
                if (link.Stream is SslStream tls)
                    await tls.ShutdownAsync();
                link.Socket.Shutdown(SocketShutdown.Send);
                return await GreedyClients.WholeAnswerOn(link.Stream, giveUp.Token) is { } answer ? answer.Status : 0;
            }
            catch (Exception failure) when (failure is IOException or SocketException or OperationCanceledException)
            {
                return 0;
            }
        }
    }

    private static long Rows(Connection db) => db.SelectNumber("SELECT count(*) FROM UserRankData") ?? 0;
}

/// <summary>What became of creates sent by clients that half-closed.</summary>
/// <param name="Count">How many clients were to send one.</param>
/// <param name="Statuses">The status of the answer of each that opened its connection, 0 where none came.</param>
/// <param name="Made">The rows that were made meanwhile.</param>
internal sealed record Creates(int Count, int[] Statuses, long Made)
{
    /// <summary>Those answered as made.</summary>
    public int Answered => Statuses.Count(status => status is >= 200 and < 300);

    public override string ToString()
    {
        var answers = Statuses.Where(status => status != 0).GroupBy(status => status).OrderBy(kind => kind.Key)
            .Select(kind => $"{kind.Count()} answered {kind.Key}");
        var none = Statuses.Count(status => status == 0);
        var opened = Statuses.Length < Count ? $"{Statuses.Length} of {Count} opened, " : "";
        return opened + string.Join(", ", [.. answers, .. none == 0 ? (string[])[] : [$"{none} got no answer"]])
            + $", {Made} {(Made == 1 ? "row" : "rows")} made";
    }
}
