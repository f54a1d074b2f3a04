using System.Collections.Concurrent;
using System.Net.Sockets;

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
    public async Task AKillUnderLoadLosesNoAcknowledgedWrite()
    {
        var acknowledged = new ConcurrentBag<string>();
        Task[] writers;
        using (var service = new ServiceProcess(Folder, DatabasePath))
        {
            writers = [.. Enumerable.Range(0, 4).Select(_ => Task.Run(() => WriteUntilDead(service)))];
            Assert.True(SpinWait.SpinUntil(() => acknowledged.Count >= 300, TimeSpan.FromMinutes(1)));
        }
        await Task.WhenAll(writers);

        Assert.All(acknowledged, id => Client.Get("UserRankData", id));

        void WriteUntilDead(ServiceProcess service)
        {
            using var client = service.Connect();
            try
            {
                while (true)
                    acknowledged.Add(client.Create("UserRankData", new { cheat = 0, rankShow = 0 }));
            }
            catch (Exception failure) when (failure is HttpRequestException or IOException or SocketException)
            {
                // The service is gone.
            }
        }
    }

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
