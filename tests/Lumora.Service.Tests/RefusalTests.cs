namespace Lumora.Service.Tests;

public sealed class RefusalTests : BackendFixture
{
    private const string Own = "/classes/UserRankData/ID";
    private const string Players = "/classes/UserRankData";

    /// <summary>Status, method, path and body; ID stands for an existing player's row.</summary>
    private static readonly (int Status, string Method, string Path, string? Body)[] Refused =
    [
        (403, "GET", "/classes/GameK", null),
        (403, "POST", "/classes/GameK", """{"Value":"Gold"}"""),
        (403, "PUT", "/classes/GameK/GIFT", """{"Use":""}"""),
        (403, "PUT", "/classes/GameK/GIFT", """{"Use":"1","Value":"Gold"}"""),
        (403, "PUT", $"/classes/GameNotice/{ServiceSettings.MainNoticeId}", """{"notice":"x"}"""),
        (403, "POST", "/classes/GameNotice", "{}"),
        (403, "DELETE", Own, null),
        (403, "PUT", Own, """{"rankScore":5,"rankReward":"5|1"}"""),
        (403, "POST", Players, """{"rankReward":"5|1"}"""),
        (403, "PUT", Own, """{"cheat":0}"""),
        (403, "PUT", Own, """{"rankShow":0}"""),
        (403, "PUT", Own, """{"objectId":"mine"}"""),
        (404, "GET", "/classes/GameK/", null),
        (404, "GET", "/classes/GameK/..%2FUserRankData", null),
        (404, "GET", "/classes/GameK/gift", null),
        (404, "PUT", "/classes/GameK/NEW", """{"Use":"1"}"""),
        (404, "PUT", "/classes/GameBoss/ID", """{"battleGroup":"[]"}"""),
        (404, "GET", Players + "/no-such-id", null),
        (404, "GET", "/classes/State", null),
        (404, "GET", "/users", null),
        (400, "PUT", Own, null),
        (400, "PUT", Own, ""),
        (400, "PUT", Own, "[1]"),
        (400, "PUT", Own, """{"rankScore":5,"""),
        (400, "PUT", Own, """{"rankScore":5,"rankScore":6}"""),
        (400, "PUT", Own, """{"rankScore":5,"isRival":1}"""),
        (400, "PUT", Own, """{"rankScore":"5"}"""),
        (400, "PUT", Own, """{"rankScore":2147483648}"""),
        (400, "PUT", Own, """{"rankScore":null}"""),
        (400, "PUT", Own, """{"playerName":"\ud800"}"""),
        (400, "PUT", Own, """{"sectName":"##########"}"""),
        (400, "PUT", Own, """{"lastDate":{"__type":"Date","iso":"2030-13-01 00:00:00"}}"""),
        (413, "PUT", Own, $$"""{"playerName":"{{new string('a', 65)}}"}"""),
        (400, "GET", Players + "?order=rankScore;DROP TABLE GameK", null),
        (400, "GET", Players + "?keys=*", null),
        (400, "GET", Players + "?limit=-1", null),
        (400, "GET", Players + "?limit=1001", null),
        (400, "GET", Players + "?skip=1", null),
        (400, "GET", Players + "?where=%FF", null),
        (400, "GET", Players + "?" + GameQueries.Where(""" "1=1 OR cheat":1 """), null),
        (400, "GET", Players + "?" + GameQueries.Where(""" "playerName":{"$regex":"a"} """), null),
    ];

    [Fact]
    public void ForbiddenAndMalformedRequestsChangeNothing() => AssertAllRefused(Client);

    [Fact]
    public void TheSameHoldsOverASocket()
    {
        using var service = new ServiceProcess(Folder, DatabasePath);
        using var client = service.Connect();
        AssertAllRefused(client);
        // Only the embedded backend restores a player's row under an id that it does not know.
        Assert.Equal(404, client.Send("GET", Players + "/0123456789").Status);
    }

    [Theory]
    [InlineData("/timestamp", "X-Vrix-Application-Id")]
    [InlineData("/timestamp", "X-Vrix-REST-API-Key")]
    [InlineData(Players, "X-Vrix-Safe-Sign")]
    [InlineData(Players, "X-Vrix-Safe-Timestamp")]
    [InlineData(Players, "X-Vrix-Noncestr-Key")]
    [InlineData(Players, "X-Vrix-Secret-Key")]
    public void AMissingOrWrongCredentialIsRefused(string path, string header)
    {
        Assert.Equal(401, Client.Send("GET", path, tamper: request => request.Headers.Remove(header)).Status);
        Assert.Equal(401, Client.Send("GET", path, tamper: request =>
        {
            request.Headers.Remove(header);
            request.Headers.Add(header, "1900000001");
        }).Status);
    }

    [Fact]
    public void ASignatureIsGoodForItsOwnRowOnly()
    {
        var elsewhere = new Uri("http://backend/1/classes/GameK/GIFT");
        Assert.Equal(401, Client.Send("GET", "/classes/GameK/OTHER", tamper: request => request.RequestUri = elsewhere).Status);
    }

    private static void AssertAllRefused(WireClient client)
    {
        var id = client.AddPlayer("甲", 1000);
        var before = Snapshot();
        Assert.All(Refused, request =>
        {
            var answer = client.Send(request.Method, request.Path.Replace("ID", id), request.Body);
            Assert.Equal((request.Status, request.Status), (answer.Status, (int)answer.Json["code"]!));
            Assert.NotEmpty((string)answer.Json["error"]!);
        });

        var oversized = """{"rankScore":5}""" + new string(' ', 300_000);
        var tooLarge = client.Send("PUT", $"{Players}/{id}", oversized, request => request.Headers.ExpectContinue = true);
        Assert.Equal((413, 413), (tooLarge.Status, (int)tooLarge.Json["code"]!));
        Assert.Equal(before, Snapshot());

        string Snapshot() => $"{client.Send("GET", Players).Json} {client.Get("GameK", "GIFT")}";
    }
}
