using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// A full house whose places change hands a thousand times a second, as newcomers from fresh addresses each take one, while
/// a player holds two kept connections and a writer sends scores back to back on one. Each newcomer takes the place of
/// another connection: the service must not cut a request under way for it, must leave the player its second connection,
/// and must choose quickly enough that the answers of those it keeps come no slower than in a quiet full house.
/// </summary>
internal static class Churn
{
    private const int Filling = 4_095, PerSecond = 1_000;
    private const string Quiet = "quiet", Churning = "churn";

    /// <summary>The asks of each kind that may go wrong, and the writes that may get no answer.</summary>
    private const int MayMiss = 1, MayFail = 1;

    /// <summary>The share of the answers whose time is set against the quiet house's.</summary>
    private const double Timed = 0.99;

    private static readonly TimeSpan QuietLength = TimeSpan.FromSeconds(10), Length = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Under churn the answers may take twice as long as in the quiet house, or this much longer if that is more. The p99 of
    /// a minute of asks is their slowest, and a service that takes a thousand connections a second pauses now and then for
    /// some tens of milliseconds.
    /// </summary>
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(50);

    public static string Run()
    {
        // The service takes its file limit from this process, and its memory from its heap limit.
        var house = Math.Min(ConnectionLimit.FromFileLimit(), ConnectionLimit.ForMemory(ServiceMemory.HeapLimit));
        GreedyClients.NeedFiles(house + (IdleCrowd.SecondsUnclosed * PerSecond));
        using var folder = new TempFolder();
        using var service = new ServiceProcess(
            Assets.Folder, folder.PathOf("service.db"), environment: ServiceMemory.UnderHeapLimit);
        var rest = ServiceMemory.AtRest(service);
        string id;
        using (var client = service.Connect())
            id = client.AddPlayer("Churn", 0);
        using var player = new KeptPlayer(service);
        using var writer = new ScoreWriter(service, id);

        var crowd = new IdleCrowd(new Uri(service.Root));
        var filled = crowd.Come(Filling);
        player.Stretch = Quiet;
        crowd.Watch(QuietLength, perSecond: 0);
        var held = GreedyClients.HeldBy(service, Filling);
        player.Stretch = Churning;
        var came = crowd.Watch(Length, PerSecond);
        player.Stretch = "";
        var tally = player.Stop(MayMiss);
        var writes = writer.Stop();
        var (quiet, churning) = (player.Percentile(Quiet, Timed), player.Percentile(Churning, Timed));
        var closed = crowd.Leave();
        var memory = ServiceMemory.WhenGone(service, rest);

        var seen = $"{(filled == Filling ? "" : $"{filled} of ")}{Filling} addresses filled the house of {house}, and "
            + $"{QuietLength.TotalSeconds:0} s later the service held {held} of theirs; {came:N0} newcomers came over "
            + $"{Length.TotalSeconds:0} s, and the service closed {closed:N0} of all these; writer on {ScoreWriter.Address}: "
            + $"{writes}; player: {tally}; p99 {Milliseconds(quiet)} quiet, {Milliseconds(churning)} under churn; "
            + $"{ServiceMemory.Describe(memory, rest)}";
        var bound = TimeSpan.FromTicks(Math.Max(2 * quiet.Ticks, (quiet + Slack).Ticks));
        return ServiceMemory.Verdict(
            seen,
            service.ExitCode,
            service.Errors,
            service.ClientFaults,
            memory,
            tally,
            writes.Failed > MayFail ? $"{writes.Failed} PUTs got no whole answer" : null,
            writes.AppliedUnanswered > 0 ? $"{writes.AppliedUnanswered} PUTs were applied without an answer" : null,
            writes.Unread > 0 ? "the row could not be read back after a PUT that failed" : null,
            writes.Otherwise > 0 ? $"{writes.Otherwise} PUTs were answered with another status than 200" : null,
            churning > bound ? $"the player's p99 under churn passed {Milliseconds(bound)}" : null);
    }

    private static string Milliseconds(TimeSpan time) => $"{time.TotalMilliseconds:0.0} ms";
}
