using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Lumora.Playtest;

/// <summary>SIGKILL for the service while players are being made and changed: what was acknowledged must be there.</summary>
public static class ServiceKills
{
    private const int Writers = 8;
    private const string Table = "UserRankData";

    public static string Run(int kills)
    {
        using var folder = new TempFolder();
        var database = folder.PathOf("service.db");
        var scores = new ConcurrentDictionary<string, int>();
        var logged = ClientFaults.None;
        for (var kill = 0; kill < kills; kill++)
            logged = logged.And(KillUnderLoad(database, scores));

        using var service = new ServiceProcess(Assets.Folder, database);
        using var client = service.Connect();
        foreach (var (id, score) in scores)
        {
            var row = client.Get(Table, id);
            var stored = (int?)row["rankScore"] ?? 0;
            // The team is stored apart from the row, so a write that was cut in two would show as a mismatch.
            if (stored < score || (string?)row["battleGroup"] != (stored == 0 ? null : TeamOf(stored)))
                throw new PlaytestException($"A score of {score} was acknowledged, but the service has {row}.");
        }
        var writes = scores.Count + scores.Values.Sum();
        var seen = $"{kills} kills under {Writers} writers: all {writes} acknowledged writes are there";
        logged.And(service.ClientFaults).Check(seen);
        return seen;
    }

    private static string TeamOf(int score) => $"[{score}]";

    /// <returns>What the service had logged of its clients' requests before it was killed.</returns>
    private static ClientFaults KillUnderLoad(string database, ConcurrentDictionary<string, int> scores)
    {
        Task[] writers;
        ClientFaults logged;
        using (var service = new ServiceProcess(Assets.Folder, database))
        {
            var enough = scores.Count + Random.Shared.Next(50, 300);
            writers = [.. Enumerable.Range(0, Writers).Select(_ => service.Connect())
                .Select(client => Task.Factory.StartNew(() => WriteUntilDead(client, scores), TaskCreationOptions.LongRunning))];
            if (!SpinWait.SpinUntil(() => scores.Count >= enough, TimeSpan.FromMinutes(1)))
                throw new PlaytestException("The service took no writes.");
            logged = service.ClientFaults;
        }
        Task.WhenAll(writers).GetAwaiter().GetResult();
        return logged;
    }

    private static void WriteUntilDead(WireClient client, ConcurrentDictionary<string, int> scores)
    {
        try
        {
            while (true)
            {
                var id = client.Create(Table, new { cheat = 0, rankShow = 0 });
                scores[id] = 0;
                for (var score = 1; score <= 3; scores[id] = score++)
                    client.Update(Table, id, new { rankScore = score, battleGroup = TeamOf(score) });
            }
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or SocketException)
        {
            client.Dispose();
        }
    }
}
