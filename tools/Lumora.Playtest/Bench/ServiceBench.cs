/*
 * Measures how fast a service in its own process answers a mixed load, and how much memory it
 * holds under large finds, unread answers and unfinished bodies. For the load, Run fills a new
 * database, starts the service on it, and has Load send what AnyRequest picks, first as a warm-up
 * and then for the figures. The memory readings under strain are each bounded by the reading at
 * rest plus an allowance. Measure is an iterator, so each part runs only when its caller asks for
 * the next figure.
 */
using System.Diagnostics;
using System.Text.Json;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>The shared service on loopback, with the load made on the same machine.</summary>
internal sealed class ServiceBench
{
    private const int Connections = 32;
    private const int Many = 100_000, Few = 1_000, AtWar = 500;
    private const int LowestScore = 800, ScoreSpread = 1400;
    private const string Players = "/classes/UserRankData";
    private const double RestTarget = 150;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5), Length = TimeSpan.FromSeconds(10);

    /// <summary>The rivals' teams stand in for the players': they are of every realm, and in the game's own format.</summary>
    private readonly string[] teams = [.. JsonDocument.Parse(Assets.ReadFromDisk("Backend/rivals")!).RootElement.EnumerateArray()
        .Select(rival => rival.GetProperty("battleGroup").GetString()!)];

    /// <summary>
    /// One moment serves the whole run: rows are stamped with it and AnyRequest goes back 30 days
    /// from it, so the players stay within that span however long the load lasts.
    /// </summary>
    private readonly DateTimeOffset now = BeijingTime.Now(TimeProvider.System);

    public static IEnumerable<Figure> Measure()
    {
        var rates = new List<double>();
        foreach (var players in (int[])[Many, Few])
        {
            var times = new ServiceBench().Run(players);
            rates.Add(Math.Round(times.Count / Length.TotalSeconds));
            yield return new Figure($"requests a second with {players:N0} players", rates[^1], 3000, "") { IsFloor = true };
            yield return new Figure("  their 99th percentile", times.Percentile(99), 50, "ms", $"{Connections} connections");
        }
        // Shows a cost that grows with the table even when both rates pass their floor: 8,000 a
        // second with few players against 3,200 with many gives 2.5, over the bound of 2.
        yield return new Figure("the faster rate over the slower", rates.Max() / rates.Min(), 2, "x");

        var (rest, peak, settled, finds) = UnderLargeFinds();
        yield return new Figure("service memory at rest", rest, RestTarget, "MiB");
        yield return new Figure($"  its peak under {LargeRows.InParallel} finds of large rows", peak,
            rest + MiB(LargeRows.PeakAboveRest), "MiB", finds);
        yield return new Figure("  settled after them", settled, rest + MiB(LargeRows.SettledAboveRest), "MiB");

        var (unreadRest, unreadPeak, begun) = UnderUnreadAnswers();
        yield return new Figure($"  its peak under {UnreadAnswers.Connections} unread answers", unreadPeak,
            unreadRest + MiB(UnreadAnswers.Budget), "MiB", $"{unreadRest} at rest; {begun}");

        var (stoppedRest, stoppedAfter, stopped) = AfterStoppedBodies();
        yield return new Figure(
            $"  its memory {ServiceMemory.Wait.TotalSeconds:0} s after {StoppedBodies.Thousand.Connections:N0} stopped bodies",
            stoppedAfter, stoppedRest + MiB(ServiceMemory.MostKept), "MiB", stopped);
    }

    private static double MiB(long bytes) => Math.Round((double)bytes / LargeRows.MiB);

    /// <summary>The service's memory before, at the peak of and after as many finds at once of all the large rows.</summary>
    private static (double AtRest, double Peak, double Settled, string Finds) UnderLargeFinds()
    {
        using var served = LargeRows.Serve();
        using var client = served.Service.Connect();
        var finds = LargeRows.Tally(LargeRows.InParallelOn(client));
        var peak = served.Service.Memory.Peak;
        return (MiB(served.Rest), MiB(peak), MiB(served.Settled()), finds);
    }

    /// <summary>The service's memory at rest and at the peak while the clients that never read hold their answers.</summary>
    private static (double AtRest, double Peak, string Begun) UnderUnreadAnswers()
    {
        using var flood = new UnreadAnswers();
        var begun = flood.Send();
        // A service that has ended has no peak to judge, so infinity takes its place: it exceeds
        // every finite bound and cannot pass for a low reading.
        return flood.Service.ExitCode is { } code
            ? (MiB(flood.Rest), double.PositiveInfinity, $"it ended with {code}")
            : (MiB(flood.Rest), MiB(flood.Service.Memory.Peak), begun);
    }

    /// <summary>The service's memory at rest, and a while after the clients that stopped short of a body are gone.</summary>
    private static (double AtRest, double After, string Remark) AfterStoppedBodies()
    {
        var flood = StoppedBodies.Thousand.Flood();
        return flood.Memory is { } memory && flood.ExitCode is null
            ? (MiB(memory.Rest), MiB(memory.After), $"{MiB(memory.Rest)} at rest, {MiB(memory.Peak)} at the peak")
            : (MiB(flood.Rest), double.PositiveInfinity, $"it ended with {flood.ExitCode}");
    }

    /// <summary>
    /// Gives 800 to 2199, as Next leaves out its upper bound. Rows and opponent searches share this
    /// range, so searches look among scores that players have.
    /// </summary>
    private static int AnyScore() => LowestScore + Random.Shared.Next(ScoreSpread);

    private List<double> Run(int players)
    {
        using var folder = new TempFolder();
        var database = folder.PathOf("service.db");
        Populate(database, players);
        // Populate has closed its store by now, before the service opens the same file. Disposal
        // runs backwards, so the client goes first, then the service, and the folder with the
        // database last.
        using var service = new ServiceProcess(Assets.Folder, database);
        using var client = service.Connect();
        Load(client, players, WarmUp);
        return Load(client, players, Length);
    }

    private void Populate(string database, int players)
    {
        using var store = new Store(database, parallelReads: false);
        store.Write(db =>
        {
            // With 1,000 players the ids run from p0 to p999, the same range that Load draws from,
            // so requests by id name rows that exist. Change both together.
            for (var n = 0; n < players; n++)
                db.Insert(Tables.Players, $"p{n}", Cells(Tables.Players, PlayerRow()), now);
            for (var n = 0; n < AtWar; n++)
                db.Insert(Tables.WarEntries, $"w{n}", Cells(Tables.WarEntries, WarRow(n)), now);
        });
    }

    /// <summary>
    /// Turns the row into JSON and parses it as a create, so the property names in PlayerRow and
    /// WarRow are the column names as sent, and their spelling and case matter.
    /// </summary>
    private static IEnumerable<Cell> Cells(Table table, object row) =>
        RowBody.Parse(table, new(JsonSerializer.SerializeToUtf8Bytes(row)), Operations.Create);

    /// <summary>
    /// Makes both the seeded rows and the bodies of the PUTs, so updates keep the data of the same
    /// kind. Many tasks call it at once, which works because it only reads fields and Random.Shared
    /// is thread-safe.
    /// </summary>
    private object PlayerRow() => new
    {
        playerName = "青云子",
        rankScore = AnyScore(),
        rankGroup = Random.Shared.Next(5),
        diamond = Random.Shared.Next(10_000),
        battleGroup = teams[Random.Shared.Next(teams.Length)],
        starLevel = Random.Shared.Next(1900),
        lastDate = WireClient.Date(BeijingTime.Format(now)),
        sectName = "青云宗",
        sectScore = Random.Shared.Next(10_000),
    };

    private object WarRow(int n) =>
        new { playerName = "青云子", starLevel = 900, blood = "1", Race = n % 2, Score = n, battleGroup = teams[0], condition = 0 };

    private List<double> Load(WireClient client, int players, TimeSpan length)
    {
        var clock = Stopwatch.StartNew();
        // Each asker waits for its answer before it asks again, so at most 32 requests are in
        // flight and a slower service lowers the rate. Each fills a list of its own, which needs
        // no lock.
        async Task<List<double>> KeepAsking()
        {
            var times = new List<double>();
            while (clock.Elapsed < length)
            {
                var (method, path, body) = AnyRequest($"p{Random.Shared.Next(players)}");
                var started = clock.Elapsed;
                if (await client.StatusOf(method, path, body) is not 200 and var status)
                    throw new PlaytestException($"{method} {path} was answered with {status}.");
                times.Add((clock.Elapsed - started).TotalMilliseconds);
            }
            return times;
        }
        var askers = Enumerable.Range(0, Connections).Select(_ => Task.Run(KeepAsking));
        // Enumerating the lazy query here starts the tasks. WhenAll waits for them all, so if one
        // asker throws, the others go on until the time is up, and only then does the exception
        // surface.
        return [.. Task.WhenAll(askers).GetAwaiter().GetResult().SelectMany(times => times)];
    }

    /// <summary>About what a visit sends: a launch, a few ladder battles, and a look at the boards and the war.</summary>
    private (string Method, string Path, string? Body) AnyRequest(string id)
    {
        var since = BeijingTime.Format(now.AddDays(-30));
        // An arm's share is its bound less the one before, out of 20: PUTs, the only writes, get
        // 12 - 6 = 6, or 30%. The bounds must rise, or an arm is never reached.
        return Random.Shared.Next(20) switch
        {
            < 1 => ("GET", "/timestamp", null),
            < 3 => ("GET", $"/classes/GameNotice/{ServiceSettings.MainNoticeId}", null),
            < 6 => ("GET", $"{Players}/{id}", null),
            < 12 => ("PUT", $"{Players}/{id}", JsonSerializer.Serialize(PlayerRow())),
            < 14 => ("GET", $"{Players}?{GameQueries.OpponentsAbove(AnyScore(), id)}", null),
            < 16 => ("GET", $"{Players}?{GameQueries.OpponentsBelow(AnyScore(), id)}", null),
            < 18 => ("GET", $"{Players}?{GameQueries.LadderBoard(Random.Shared.Next(5), 0, 1199, since)}", null),
            < 19 => ("GET", $"{Players}?{GameQueries.SectBoard(since)}", null),
            _ => ("GET", $"/classes/GameBoss?{GameQueries.WarMap}", null),
        };
    }
}
