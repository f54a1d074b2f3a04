namespace Lumora.Service.Tests;

public sealed class SharedServiceTests : BackendFixture
{
    [Fact]
    public void TwoPlayersMeet()
    {
        using var service = new ServiceProcess(Folder, DatabasePath);
        using var first = service.Connect();
        using var second = service.Connect();
        var firstId = first.AddPlayer("甲", 1000);
        var secondId = second.AddPlayer("乙", 1020);

        Assert.Equal(["乙"], Names(first.Find("UserRankData", GameQueries.OpponentsAbove(1000, firstId))));
        Assert.Equal(["甲"], Names(second.Find("UserRankData", GameQueries.OpponentsBelow(1020, secondId))));
    }

    /// <summary>The game signs an id as typed and escapes it once; the web server must not decode it a second time.</summary>
    [Fact]
    public void AnIdIsDecodedOnceOnTheSocket()
    {
        using var service = new ServiceProcess(Folder, DatabasePath);
        using var client = service.Connect();
        (string Code, int Status)[] cases = [("GIFT", 200), ("GI%46T", 404), ("礼 包", 404), ("GIFT/", 404), ("../GameK/GIFT", 404)];
        foreach (var (code, status) in cases)
            Assert.Equal((code, status), (code, client.Send("GET", "/classes/GameK/" + Uri.EscapeDataString(code)).Status));

        var signedAsDecodedTwice = WireClient.CredentialsFor("/classes/GameK/GIFT")["X-Vrix-Safe-Sign"];
        var forged = client.Send("GET", "/classes/GameK/GI%2546T", tamper: request =>
        {
            request.Headers.Remove("X-Vrix-Safe-Sign");
            request.Headers.Add("X-Vrix-Safe-Sign", signedAsDecodedTwice);
        });
        Assert.Equal(401, forged.Status);
    }

    /// <summary>A web page can point a name of its own at loopback; the development keys answer to loopback names only.</summary>
    [Fact]
    public void WithTheDevelopmentKeysOnlyLoopbackNamesAreAnswered()
    {
        using var service = new ServiceProcess(Folder, DatabasePath);
        using var client = service.Connect();
        int StatusFor(string host) => client.Send("GET", "/timestamp", tamper: request => request.Headers.Host = host).Status;

        Assert.Equal((200, 200, 200), (StatusFor("localhost:5170"), StatusFor("127.0.0.1"), StatusFor("[::1]:80")));
        var rebound = client.Send("GET", "/timestamp", tamper: request => request.Headers.Host = "rebound.example");
        Assert.Equal(ServiceSettings.HasDevelopmentKeys ? 403 : 200, rebound.Status);
        Assert.Equal(ServiceSettings.HasDevelopmentKeys ? 403 : null, (int?)rebound.Json["code"]);
    }

    [Fact]
    public void AKillUnderLoadLosesNoAcknowledgedWrite() => ServiceKills.Run(kills: 1);

    [Theory]
    [InlineData("http://0.0.0.0:0")]
    [InlineData("http://127.0.0.1:0;http://*:0")]
    [InlineData("http://localhost.example:0")]
    public void DevelopmentKeysStayOnLoopback(string urls)
    {
        using var service = new ServiceProcess(Folder, DatabasePath, urls);
        Assert.Equal(ServiceSettings.HasDevelopmentKeys, service.Complaint?.Contains("development keys") ?? false);
    }
}
