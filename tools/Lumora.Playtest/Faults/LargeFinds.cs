using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>Finds whose answers are hundreds of megabytes, several at once, while a player keeps saving a large team.</summary>
internal static class LargeFinds
{
    private const int Rounds = 2, MostRounds = 10;

    /// <summary>Enough large teams for the log to pass the size at which it is started over, which pauses the writes.</summary>
    private const int LeastWrites = 400;

    private const double LongestWrite = 500;

    /// <summary>As long as <see cref="LargeRows.Team"/> in a reply, so a find may see the writer's row hold either.</summary>
    private static readonly string OtherTeam = new('è', LargeRows.TeamLength);

    public static string Run()
    {
        using var served = LargeRows.Serve();
        var (service, rest) = (served.Service, served.Rest);

        using var finder = service.Connect();
        using var writer = service.Connect();
        using var stop = new CancellationTokenSource();
        var writes = new ConcurrentQueue<(int Status, double Milliseconds)>();
        var writing = Task.Run(() => KeepWriting(writer, writes, stop.Token));
        var finds = new List<FindOutcome>();
        for (var round = 0; round < Rounds || (writes.Count < LeastWrites && !writing.IsCompleted && round < MostRounds); round++)
            finds.AddRange(LargeRows.InParallelOn(finder, LargeRows.Team, OtherTeam));
        stop.Cancel();
        writing.GetAwaiter().GetResult();
        if (service.ExitCode is { } code)
            throw new PlaytestException($"The service ended with {code} under the finds: {service.Errors}");

        var peak = service.Memory.Peak;
        var settled = served.Settled();
        var logged = service.ClientFaults;
        var slowest = writes.Max(write => write.Milliseconds);
        var failed = writes.Where(write => write.Status != 200).Select(write => write.Status == 0 ? "cut" : $"{write.Status}");
        var seen = $"{finds.Count} finds of {LargeRows.Rows:N0} large rows, {LargeRows.InParallel} at once: "
            + $"{LargeRows.Tally(finds)}; memory {MiB(rest)} MiB at rest, {MiB(peak)} at the peak, {MiB(settled)} settled; "
            + $"{writes.Count} writes beside them, the slowest {slowest:0} ms";
        string?[] faults =
        [
            finds.Any(find => !find.IsSound) ? "a find was neither whole nor refused" : null,
            peak - rest > LargeRows.PeakAboveRest ? $"it rose more than {MiB(LargeRows.PeakAboveRest)} MiB above rest" : null,
            settled - rest > LargeRows.SettledAboveRest ? $"it kept more than {MiB(LargeRows.SettledAboveRest)} MiB" : null,
            failed.Any() ? $"writes failed ({string.Join(", ", failed.Distinct())})" : null,
            slowest >= LongestWrite ? $"a write waited {LongestWrite} ms or more" : null,
            logged.Fault,
        ];
        if (faults.Any(fault => fault is not null))
            throw new PlaytestException($"{string.Join("; ", faults.OfType<string>())}. {seen}{logged.Shown}");
        return seen;
    }

    private static long MiB(long bytes) => bytes / LargeRows.MiB;

    private static async Task KeepWriting(WireClient client, ConcurrentQueue<(int, double)> writes, CancellationToken stop)
    {
        for (var n = 0; !stop.IsCancellationRequested; n++)
        {
            var body = $$"""{"battleGroup":"{{(n % 2 == 0 ? OtherTeam : LargeRows.Team)}}"}""";
            var started = Stopwatch.GetTimestamp();
            try
            {
                var status = await client.StatusOf("PUT", $"/classes/UserRankData/{LargeRows.Id(0)}", body);
                writes.Enqueue((status, Stopwatch.GetElapsedTime(started).TotalMilliseconds));
            }
            catch (Exception failure) when (failure is HttpRequestException or IOException)
            {
                writes.Enqueue((0, Stopwatch.GetElapsedTime(started).TotalMilliseconds));
                return;
            }
        }
    }
}
