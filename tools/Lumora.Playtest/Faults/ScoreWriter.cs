using System.Net;
using System.Text;
using System.Text.Json;

namespace Lumora.Playtest;

/// <summary>
/// A writer on an address of its own that sends a player's new score back to back on one kept connection, and opens
/// another once the service closes it or says that it will. The service may close a connection between two requests, but
/// must not drop one that it has begun: a write that is made and never answered is one that a game counts as lost, or sends
/// again. So after each write that gets no whole answer, the row is read back on a fresh connection to tell whether it was
/// made.
/// </summary>
internal sealed class ScoreWriter : IDisposable
{
    private const int ReadingsTried = 5;

    /// <summary>Beside the player's, and apart from the greedy ones.</summary>
    public static readonly IPAddress Address = new([127, 0, 0, 2]);

    /// <summary>Time for a write that the service goes on with after its connection was cut to land before the row is read.</summary>
    private static readonly TimeSpan Landing = TimeSpan.FromMilliseconds(200);

    private readonly string root, path;
    private readonly CancellationTokenSource stop = new();
    private readonly Task<WriterTally> writing;

    /// <param name="id">The row of UserRankData whose score it writes.</param>
    public ScoreWriter(ServiceProcess service, string id)
    {
        (root, path) = (service.Root, $"/classes/UserRankData/{id}");
        writing = Task.Run(KeepWriting);
    }

    /// <summary>Stops once the write under way is answered, or is not.</summary>
    public WriterTally Stop()
    {
        stop.Cancel();
        return writing.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        stop.Cancel();
        writing.GetAwaiter().GetResult();
        stop.Dispose();
    }

    private async Task<WriterTally> KeepWriting()
    {
        var tally = new WriterTally();
        using var connection = new KeptConnection(new Uri(root), Address);
        while (!stop.IsCancellationRequested)
        {
            var score = ++tally.Writes;
            var body = Encoding.ASCII.GetBytes($$"""{"rankScore":{{score}}}""");
            var put = (byte[])[.. GreedyClients.Head(root, "PUT", path, body.Length), .. body];
            if (await connection.Ask(put, SteadyPlayer.Patience) is { Answer.Status: not 0 and var status })
            {
                tally.Otherwise += status == 200 ? 0 : 1;
                continue;
            }
            tally.Failed++;
            switch (await ScoreReadBack())
            {
                case null:
                    tally.Unread++;
                    break;
                case var read when read == score:
                    tally.AppliedUnanswered++;
                    break;
            }
        }
        return tally;
    }

    /// <summary>The row's score as read on a fresh connection, or null when none of a few tries was answered.</summary>
    private async Task<long?> ScoreReadBack()
    {
        var get = GreedyClients.Head(root, "GET", path);
        for (var tried = 0; tried < ReadingsTried; tried++)
        {
            await Task.Delay(Landing);
            using var reading = new KeptConnection(new Uri(root), Address);
            if (await reading.Ask(get, SteadyPlayer.Patience) is ({ Status: 200 } answer, _))
                return JsonDocument.Parse(answer.Body).RootElement.GetProperty("rankScore").GetInt64();
        }
        return null;
    }
}

/// <summary>What became of a <see cref="ScoreWriter"/>'s writes.</summary>
internal sealed class WriterTally
{
    public int Writes { get; set; }

    /// <summary>Those that got no whole answer.</summary>
    public int Failed { get; set; }

    /// <summary>Those of the failed whose score the row held afterwards.</summary>
    public int AppliedUnanswered { get; set; }

    /// <summary>Those of the failed after which the row could not be read.</summary>
    public int Unread { get; set; }

    /// <summary>Those answered with another status than 200.</summary>
    public int Otherwise { get; set; }

    public override string ToString() =>
        $"{Writes:N0} PUTs, {Failed} failed, {AppliedUnanswered} applied without an answer"
        + (Unread == 0 ? "" : $", {Unread} after which the row could not be read back")
        + (Otherwise == 0 ? "" : $", {Otherwise} answered with another status than 200");
}
