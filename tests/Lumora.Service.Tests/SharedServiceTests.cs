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
