using System.Collections.Concurrent;
using System.Net;

namespace Lumora.Playtest;

/// <summary>
/// A player on the service's own address whose game keeps two connections open, and asks the clock on one and five teams
/// on the other once a second, as <see cref="SteadyPlayer"/> does on new ones. Each answer is timed from the send to its
/// end, under the name of the stretch of the trial that it was sent in, so that one stretch can be set against another.
/// </summary>
internal sealed class KeptPlayer : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<(string Path, string What, string Stretch, TimeSpan? Took)> asks = [];
    private readonly Task[] asking;
    private volatile string stretch;

    /// <param name="stretch">The name under which its first answers are timed.</param>
    public KeptPlayer(ServiceProcess service, string stretch = "")
    {
        this.stretch = stretch;
        asking = [.. new[] { SteadyPlayer.Clock, SteadyPlayer.Teams }.Select(path => Task.Run(() => KeepAsking(service.Root, path)))];
    }

    /// <summary>The name under which the answers to asks sent from now on are timed.</summary>
    public string Stretch { set => stretch = value; }

    /// <summary>Stops asking once the asks under way are answered.</summary>
    /// <param name="mayMiss">How many asks of each kind may go wrong.</param>
    public PlayerTally Stop(int mayMiss)
    {
        stop.Cancel();
        Task.WaitAll(asking);
        return Tally(_ => true, mayMiss);
    }

    /// <summary>How the asks sent in these stretches fared.</summary>
    /// <param name="mayMiss">How many asks of each kind may go wrong in them.</param>
    public PlayerTally TallyOf(int mayMiss, params string[] stretches) => Tally(stretches.Contains, mayMiss);

    /// <summary>The time within which this share of the answers to asks of both kinds sent in the stretch came whole.</summary>
    public TimeSpan Percentile(string name, double share)
    {
        var took = asks.Where(ask => ask.Stretch == name && ask.Took is not null).Select(ask => ask.Took!.Value).Order().ToList();
        return took.Count == 0 ? TimeSpan.Zero : took[Math.Max(0, (int)Math.Ceiling(share * took.Count) - 1)];
    }

    public void Dispose()
    {
        stop.Cancel();
        Task.WaitAll(asking);
        stop.Dispose();
    }

    private PlayerTally Tally(Func<string, bool> sentIn, int mayMiss) => PlayerTally.Of(
        [.. asks.Where(ask => ask.Path == SteadyPlayer.Clock && sentIn(ask.Stretch)).Select(ask => ask.What)],
        [.. asks.Where(ask => ask.Path == SteadyPlayer.Teams && sentIn(ask.Stretch)).Select(ask => ask.What)],
        mayMiss);

    private async Task KeepAsking(string root, string path)
    {
        using var connection = new KeptConnection(new Uri(root), IPAddress.Loopback);
        var request = GreedyClients.Head(root, "GET", path);
        using var pace = new PeriodicTimer(SteadyPlayer.Pace);
        try
        {
            do
            {
                var sentIn = stretch;
                var (what, took) = await connection.Ask(request, SteadyPlayer.Patience) switch
                {
                    null => (SteadyPlayer.Unanswered, (TimeSpan?)null),
                    ({ Status: 0 }, _) => (SteadyPlayer.Cut, null),
                    var (answer, time) => (SteadyPlayer.Outcome(path, answer.Status, answer.Body), time),
                };
                asks.Enqueue((path, what, sentIn, took));
            }
            while (await pace.WaitForNextTickAsync(stop.Token));
        }
        catch (OperationCanceledException)
        {
            // Stopped.
        }
    }
}
