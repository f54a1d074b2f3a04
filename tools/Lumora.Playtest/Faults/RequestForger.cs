using System.Text;
using System.Text.RegularExpressions;

namespace Lumora.Playtest;

/// <summary>
/// Makes the bytes of hostile HTTP requests, from forbidden ones and from spoiled sound ones. Most are properly signed,
/// as whoever has the game has its keys. Texts here hold one byte in each character.
/// </summary>
internal sealed class RequestForger(string playerId, int seed)
{
    private const string Players = ForbiddenRequests.Players;
    private const string Since = "2030-01-01 00:00:00";

    private static readonly string[] Splinters =
    [
        "{", "}", "[", "]", "\"", ",", ":", "\\", "'", "\0", "\r\n", "%", "%00", "../", "/", "&", "=", "-",
        "1e999", "99999999999", "null", "\\ud800", "\u00ff\u00fe", "' OR 1=1 --", "; DROP TABLE GameK",
        "\"cheat\":0,", "\"white\":1,", "\"rankReward\":\"5|1\",", "\"$ne\":", new('[', 3000), new('9', 9000),
    ];

    private static readonly (string Method, string Path, string? Body)[] Sound =
    [
        ("PUT", ForbiddenRequests.Own,
            $$"""{"playerName":"\u4e00","rankScore":1,"lastDate":{"__type":"Date","iso":"{{Since}}"},"battleGroup":"[]"}"""),
        ("POST", Players, """{"cheat":0,"rankShow":0}"""),
        ("POST", "/classes/GameBoss", """{"playerName":"a","Race":1,"Score":5,"blood":"1","condition":0}"""),
        ("POST", "/classes/UBU", """{"ID":"device","playerName":"a"}"""),
        ("GET", $"{Players}?{GameQueries.LadderBoard(0, 0, 1199, Since)}", null),
        ("GET", $"{Players}?{GameQueries.OpponentsAbove(1000, "ID")}", null),
        ("GET", $"/classes/GameBoss?{GameQueries.WarMap}", null),
        ("GET", "/classes/GameK/GIFT", null),
        ("GET", "/timestamp", null),
    ];

    private readonly Random random = new(seed);

    public byte[] Next()
    {
        var forbidden = Pick(ForbiddenRequests.All);
        var isForbidden = random.Next(3) == 0;
        var (method, path, body) = isForbidden ? (forbidden.Method, forbidden.Path, forbidden.Body) : Pick(Sound);
        path = path.Replace("ID", playerId).Replace(" ", "%20");
        var request = random.Next(isForbidden ? 8 : 6) switch
        {
            0 => Spoil(Compose(method, path, body)),
            1 => Compose(Pick(["PUT", "POST", "DELETE", "PATCH", Spoil(method)]), Escape(Spoil(path)), body),
            < 6 when body is not null => Compose(method, path, Spoil(body)),
            < 6 => Compose(method, Escape(Spoil(Uri.UnescapeDataString(path))), body),
            _ => Compose(method, path, body),
        };
        return Encoding.Latin1.GetBytes(request);
    }

    private static string Compose(string method, string path, string? body) =>
        $"{(body is null ? "GET" : "POST")} /1{path} HTTP/1.1\r\nHost: 127.0.0.1\r\nConnection: close\r\n"
        + $"X-HTTP-Method-Override: {method}\r\nContent-Length: {body?.Length ?? 0}\r\n"
        + string.Concat(WireClient.CredentialsFor(path).Select(header => $"{header.Key}: {header.Value}\r\n"))
        + $"\r\n{body}";

    private static string Escape(string path) =>
        Regex.Replace(path, "[^A-Za-z0-9/?&=%.]", match => $"%{(int)match.Value[0]:X2}");

    private string Spoil(string text)
    {
        for (var cuts = random.Next(1, 4); cuts > 0; cuts--)
        {
            var at = random.Next(text.Length + 1);
            var rest = text[Math.Min(text.Length, at + random.Next(3))..];
            text = text[..at] + Pick(["", $"{(char)random.Next(256)}", Pick(Splinters), Pick(Splinters)]) + rest;
        }
        return text;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
