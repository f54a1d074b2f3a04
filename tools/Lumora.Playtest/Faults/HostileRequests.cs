using System.Net.Sockets;
using System.Text;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>Sends forged requests to the real service on loopback, and watches its database from the side.</summary>
internal static class HostileRequests
{
    private const int NoAnswer = 0;

    /// <summary>The web server's refusal of a request line that does not end in a known version; it is no failure.</summary>
    private const int UnknownHttpVersion = 505;

    /// <summary>What no request may change, given a used gift code, a marked sender and a bystander.</summary>
    private const string Protected = """
        SELECT json_array(
            (SELECT group_concat(sql) FROM sqlite_schema),
            (SELECT group_concat(json_array(objectId, Value, Use)) FROM GameK),
            (SELECT group_concat(json_array(objectId, cheat, rankShow, white, isRival)) FROM UserRankData
                WHERE cheat OR rankShow OR white OR isRival OR rankReward <> ''),
            (SELECT json_array(playerName, rankScore, updatedAt, team) FROM UserRankData JOIN Teams ON owner = objectId
                WHERE objectId = @0))
        """;

    public static string Run(int count)
    {
        using var folder = new TempFolder();
        var database = folder.PathOf("service.db");
        using var service = new ServiceProcess(Assets.Folder, database);
        using var client = service.Connect();
        using var db = new Connection(database);
        var (sender, bystander) = (client.AddPlayer("甲", 1000), client.AddPlayer("乙", 1200));
        db.Execute("UPDATE UserRankData SET cheat = 1, rankShow = 1 WHERE objectId = @0", sender);
        db.Execute("INSERT INTO GameK VALUES ('GIFT', '2030-01-01 00:00:00', '2030-01-01 00:00:00', 'Medal', '1')");

        var (forger, before) = (new RequestForger(sender, seed: 1), ProtectedState(db, bystander));
        var statuses = new SortedDictionary<int, int>();
        for (var sent = 0; sent < count; sent++)
        {
            var (request, version) = (forger.Next(), db.SelectNumber("PRAGMA data_version"));
            var status = Send(new Uri(service.Root), request);
            statuses[status] = statuses.GetValueOrDefault(status) + 1;
            var changed = db.SelectNumber("PRAGMA data_version") != version;
            if (status is >= 500 and not UnknownHttpVersion)
                throw Failure($"Status {status}", request);
            if (changed && (status >= 400 || ProtectedState(db, bystander) != before))
                throw Failure($"A forbidden change, with status {status},", request);
        }
        client.Get("UserRankData", bystander);
        var tally = statuses.Select(pair => $"{pair.Value} x {(pair.Key == NoAnswer ? "hung up" : pair.Key)}");
        var seen = $"{count} requests, no server failure and no forbidden change: {string.Join(", ", tally)}";
        service.ClientFaults.Check(seen);
        return seen;
    }

    private static PlaytestException Failure(string what, byte[] request) =>
        new($"{what} for\n{Encoding.Latin1.GetString(request)}");

    private static string ProtectedState(Connection db, string bystander)
    {
        using var row = db.Select(Protected, bystander);
        row.Read();
        return row.GetString(0);
    }

    private static int Send(Uri root, byte[] request)
    {
        // A request whose length was spoiled may leave the service waiting for the rest.
        using var socket = new TcpClient(root.Host, root.Port) { ReceiveTimeout = 500 };
        try
        {
            socket.GetStream().Write(request);
            using var answer = new StreamReader(socket.GetStream(), Encoding.Latin1);
            return answer.ReadLine()?.Split(' ') is [_, var status, ..] ? int.Parse(status) : NoAnswer;
        }
        catch (IOException)
        {
            return NoAnswer;
        }
    }
}
