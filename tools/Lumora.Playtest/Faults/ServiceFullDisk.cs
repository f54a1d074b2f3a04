using System.Text;

namespace Lumora.Playtest;

/// <summary>The shared service with its database and its log on a disk that fills up, and then has room again.</summary>
internal static class ServiceFullDisk
{
    private const string Players = "/classes/UserRankData";
    private const int Tries = 20, TeamLength = 100_000;

    /// <summary>Left free for the service to fill itself, in its log or in its database, whichever comes first.</summary>
    private const long Room = 12 * 1024 * 1024;

    public static string Run()
    {
        SmallDisk disk;
        try
        {
            disk = new SmallDisk();
        }
        catch (PlaytestException)
        {
            return "skipped: this needs the right to mount. Try: unshare -Urm ./playtest faults --only service-full-disk";
        }
        using (disk)
            return OnASmallDisk(disk);
    }

    private static string OnASmallDisk(SmallDisk disk)
    {
        var log = Path.Combine(disk.Root, "service.log");
        using var service = new ServiceProcess(Assets.Folder, Path.Combine(disk.Root, "service.db"), errorLog: log);
        using var client = service.Connect();
        string[] players = [.. Enumerable.Range(0, 3).Select(n => client.AddPlayer($"甲{n}", 1000 + n))];
        PlaytestException Failure(string what) => new($"{what}{Ended(service)} Its log: {LastLines(log)}");

        disk.Fill(leaving: Room);
        var stored = 0;
        while (Write(client, stored).Status is >= 200 and < 300)
        {
            if (++stored > Room / TeamLength)
                throw Failure("The service stored more than the disk could hold.");
        }
        disk.Fill();
        for (var n = 0; n < Tries; n++)
        {
            var player = players[n % players.Length];
            var answer = Write(client, n, n % 2 == 0 ? player : null);
            if (answer.Status != 503 || !WireClient.IsRefusal(503, answer.Body))
                throw Failure($"After {stored} writes filled the disk, one was answered {Quote(answer)}.");
            var (get, find) = (Ask(client, "GET", $"{Players}/{player}"), Ask(client, "GET", $"{Players}?limit=5"));
            if (get.Status != 200 || find.Status != 200)
                throw Failure($"On a full disk, a read was answered {Quote(get.Status != 200 ? get : find)}.");
        }
        if (service.ExitCode is not null)
            throw Failure("The service ended on a full disk.");

        disk.MakeRoom();
        for (var n = 0; n < Tries; n++)
        {
            if (Write(client, n, players[n % players.Length]) is not (200, _) and var answer)
                throw Failure($"With room again, a write was answered {Quote(answer)}.");
        }
        var seen = $"{stored} writes filled the disk; then {Tries} were refused with 503 and reads answered; "
            + $"with room again {Tries} writes were stored";
        service.ClientFaults.Check(seen);
        return seen;
    }

    /// <summary>Adds a player, or changes one, with a team text large enough that the log must grow to hold it.</summary>
    private static (int Status, byte[] Body) Write(WireClient client, int n, string? player = null)
    {
        var row = $$"""{"playerName":"乙","battleGroup":"{{new string((char)('a' + (n % 26)), TeamLength)}}"}""";
        return player is null ? Ask(client, "POST", Players, row) : Ask(client, "PUT", $"{Players}/{player}", row);
    }

    /// <summary>The answer however it comes; a status of 0 when there was none.</summary>
    private static (int Status, byte[] Body) Ask(WireClient client, string method, string path, string? row = null)
    {
        try
        {
            return client.BodyOf(method, path, row).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException)
        {
            return (0, Encoding.UTF8.GetBytes(failure.Message));
        }
    }

    private static string Quote((int Status, byte[] Body) answer) => $"{answer.Status}: {WireClient.Quote(answer.Body)}";

    private static string Ended(ServiceProcess service) => service.ExitCode is { } code ? $" It ended with {code}." : "";

    private static string LastLines(string log) => File.Exists(log) ? string.Join(" | ", File.ReadLines(log).TakeLast(3)) : "";
}
