/*
 * Builds requests with their credentials, sends them through one message invoker, and hands back
 * answers at three depths: parsed JSON, raw bytes or the status alone. Request makes the message
 * for all three, taking its headers from CredentialsFor. The table helpers go through Succeed,
 * which serialises the row, calls Send and turns a status of 300 or more into a PlaytestException.
 * Send, StatusOf and BodyOf leave the status for the caller to judge, so a refusal can be examined
 * with IsRefusal.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumora.Service;

namespace Lumora.Playtest;

public sealed record Answer(int Status, JsonNode Json);

/// <summary>Speaks the protocol as the game does, and as a hostile client might.</summary>
public sealed class WireClient(HttpMessageHandler handler, string root = "http://backend/1") : IDisposable
{
    /// <summary>
    /// Goes out as a string column, so this JSON is escaped inside the row's own JSON and not
    /// nested as an array.
    /// </summary>
    public const string Team = """[{"role":"甲"}]""";

    private readonly HttpMessageInvoker http = new(handler);

    public static object Date(string iso) => new { __type = "Date", iso };

    /// <summary>
    /// An error status does not throw here, but a body that is not JSON does.
    /// </summary>
    public Answer Send(string method, string path, string? body = null, Action<HttpRequestMessage>? tamper = null)
    {
        using var request = Request(method, path, body);
        // Runs after the headers and signature are set, so whatever it changes is sent without
        // being signed again.
        tamper?.Invoke(request);

        using var response = http.Send(request, CancellationToken.None);
        return new Answer((int)response.StatusCode, JsonNode.Parse(response.Content.ReadAsStream())!);
    }

    /// <summary>Reads the answer without parsing it, so that a load test measures the service and not itself.</summary>
    public async Task<int> StatusOf(string method, string path, string? body = null)
    {
        using var request = Request(method, path, body);
        using var response = await http.SendAsync(request, CancellationToken.None);
        // Draining the body makes the awaited time cover the whole answer, not just its headers.
        await response.Content.CopyToAsync(Stream.Null);
        return (int)response.StatusCode;
    }

    /// <summary>Reads the whole answer as it came; one that was cut short throws.</summary>
    public async Task<(int Status, byte[] Body)> BodyOf(string method, string path, string? body = null)
    {
        using var request = Request(method, path, body);
        using var response = await http.SendAsync(request, CancellationToken.None);
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    public JsonNode Get(string table, string id) => Succeed("GET", $"/classes/{table}/{id}");

    public string Create(string table, object row) => (string)Succeed("POST", $"/classes/{table}", row)["objectId"]!;

    public void Update(string table, string id, object row) => Succeed("PUT", $"/classes/{table}/{id}", row);

    /// <summary>
    /// The query goes into the address as given, so the caller must escape it.
    /// </summary>
    public JsonNode[] Find(string table, string query) => [.. Succeed("GET", $"/classes/{table}?{query}")["results"]!.AsArray()!];

    /// <summary>
    /// Throws when the column is absent or does not hold an int.
    /// </summary>
    public int Notice(string column) => (int)Get("GameNotice", ServiceSettings.MainNoticeId)[column]!;

    public int WarWinner() => (int)Get("GameNotice", ServiceSettings.SecondNoticeId)["bossWin"]!;

    public JsonNode[] WarMap() => Find("GameBoss", GameQueries.WarMap);

    public string AddPlayer(string name, int score, int group = 0, string seen = "2030-03-01 12:00:00", string team = Team)
    {
        // The row must exist first, since the update needs the id that the service assigns.
        var id = Create("UserRankData", new { cheat = 0, rankShow = 0 });
        Update("UserRankData", id, new
        {
            playerName = name,
            rankScore = score,
            rankGroup = group,
            battleGroup = team,
            starLevel = 805,
            lastDate = Date(seen),
        });
        return id;
    }

    /// <summary>
    /// The invoker owns its handler and disposes it too, so a handler must not be shared with a
    /// client that outlives this one.
    /// </summary>
    public void Dispose() => http.Dispose();

    /// <summary>Whether an answer is the protocol's refusal: an object of the status as its code, and a reason.</summary>
    public static bool IsRefusal(int status, byte[] body)
    {
        try
        {
            var answer = JsonDocument.Parse(body).RootElement;
            // The kind is checked first because TryGetProperty throws on anything but an object. A
            // body with code 404 under status 400 is no refusal.
            return answer.ValueKind == JsonValueKind.Object
                && answer.TryGetProperty("code", out var code) && code.ValueKind == JsonValueKind.Number
                && code.GetInt32() == status
                && answer.TryGetProperty("error", out var error) && error.ValueKind == JsonValueKind.String;
        }
        catch (JsonException)
        {
            // An empty or truncated body ends here as well.
            return false;
        }
    }

    /// <summary>The start of an answer, to quote in a message.</summary>
    public static string Quote(byte[] body) => Encoding.UTF8.GetString(body.AsSpan(0, Math.Min(body.Length, 200)));

    public static Dictionary<string, string> CredentialsFor(string path)
    {
        // Matches the exact path only; with a query added, it would be signed like the rest.
        if (path == "/timestamp")
        {
            return new()
            {
                ["X-Vrix-Application-Id"] = ServiceSettings.ApplicationId,
                ["X-Vrix-REST-API-Key"] = ServiceSettings.RestKey,
            };
        }

        // Signed as the game signs: over the path as it reads before escaping.
        var signed = $"/1{Uri.UnescapeDataString(path.Split('?')[0])}1900000000{ServiceSettings.SigningSecret}{ServiceSettings.NonceToken}";
        // The timestamp must equal the one in the signed text. For "/classes/GameBoss?limit=1"
        // that text starts "/1/classes/GameBoss1900000000", without the query.
        return new()
        {
            ["X-Vrix-SDK-Type"] = "API",
            ["X-Vrix-Safe-Timestamp"] = "1900000000",
            ["X-Vrix-Safe-Sign"] = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed))),
            ["X-Vrix-Noncestr-Key"] = ServiceSettings.NonceToken,
            ["X-Vrix-Secret-Key"] = ServiceSettings.SecretKey,
        };
    }

    private HttpRequestMessage Request(string method, string path, string? body)
    {
        // The real verb travels in the override header: an update is a POST marked PUT, and
        // anything without a body is a GET.
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, root + path);
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json");
        request.Headers.Add("X-HTTP-Method-Override", method);
        foreach (var (name, value) in CredentialsFor(path))
            request.Headers.Add(name, value);
        return request;
    }

    private JsonNode Succeed(string method, string path, object? row = null)
    {
        var answer = Send(method, path, row is null ? null : JsonSerializer.Serialize(row));
        // A 201 passes; a 304 or 404 throws, quoting the answer.
        return answer.Status < 300 ? answer.Json : throw new PlaytestException($"{method} {path}: {answer.Json}");
    }
}
