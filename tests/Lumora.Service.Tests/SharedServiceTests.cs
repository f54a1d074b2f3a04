using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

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

    /// <summary>A shared database is kept as it is for its operator, and the service says in one line why it did not start.</summary>
    [Fact]
    public void EveryFailureToStartIsOneLine()
    {
        var damaged = Path.Combine(Folder, "damaged.db");
        using (var client = Open(damaged))
        {
            for (var n = 0; n < 40; n++)
                client.AddPlayer($"甲{n}", 1000, team: new string('x', 100_000));
        }
        var bytes = File.ReadAllBytes(damaged);
        for (var at = 150_000; at + 4096 < bytes.Length; at += 150_000)
            Random.Shared.NextBytes(bytes.AsSpan(at, 4096));
        File.WriteAllBytes(damaged, bytes);

        (string Urls, string Database, string Says)[] cases =
        [
            ("http://[::ffff:127.0.0.1]:0", DatabasePath, "Cannot listen on http://[::ffff:127.0.0.1]:0"),
            ("http://127.0.0.1:0", damaged, $"The database {damaged} is damaged"),
        ];
        foreach (var (urls, database, says) in cases)
        {
            using var service = new ServiceProcess(Folder, database, urls);
            var complaint = service.Complaint ?? "";
            Assert.Equal((urls, 1, true, 1), (urls, complaint.Split('\n').Length, complaint.StartsWith(says), service.ExitCode));
        }
        Assert.Equal(bytes, File.ReadAllBytes(damaged));
    }

    /// <summary>
    /// Under a heap limit of 128 MiB one answer of thirty large teams fills the budget while its client does not read, and
    /// the next is refused at once; once that client is gone its budget comes back.
    /// </summary>
    [Fact]
    public void AnAnswerPastTheBudgetIsRefusedUntilTheUnreadOneIsGone()
    {
        const string Find = "/classes/UserRankData?limit=30&keys=battleGroup";
        ServedRows.Populate(DatabasePath, 30);
        var limit = new Dictionary<string, string> { ["DOTNET_GCHeapHardLimit"] = "0x8000000" };
        using var service = new ServiceProcess(Folder, DatabasePath, environment: limit);
        using var client = service.Connect();

        using (var greedy = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 })
        {
            var root = new Uri(service.Root);
            greedy.Connect(root.Host, root.Port);
            greedy.Send(GreedyClients.Head(service.Root, "GET", Find));
            Assert.True(greedy.Poll(TimeSpan.FromSeconds(10), SelectMode.SelectRead));

            var refused = client.Send("GET", Find);
            Assert.Equal((503, 503), (refused.Status, (int?)refused.Json["code"]));
            Assert.Contains("\r\nRetry-After: 5\r\n", HeadOfAnswer(service, Find));
            Assert.Equal(200, client.Send("GET", "/classes/UserRankData?limit=1").Status);
        }
        var waited = Stopwatch.StartNew();
        Answer answer;
        while ((answer = client.Send("GET", Find)).Status != 200 && waited.Elapsed < TimeSpan.FromSeconds(5))
            Thread.Sleep(100);
        Assert.Equal(30, answer.Json["results"]?.AsArray().Count);
    }

    private static string HeadOfAnswer(ServiceProcess service, string path)
    {
        var root = new Uri(service.Root);
        using var connection = new TcpClient(root.Host, root.Port);
        using var stream = connection.GetStream();
        stream.Write(GreedyClients.Head(service.Root, "GET", path));
        var head = new List<byte>();
        while (head.Count < 4 || head[^4..] is not [(byte)'\r', (byte)'\n', (byte)'\r', (byte)'\n'])
            head.Add((byte)stream.ReadByte());
        return Encoding.ASCII.GetString([.. head]);
    }

    /// <summary>One client is one IPv4 address, or one IPv6 /64, however its connection names it.</summary>
    [Theory]
    [InlineData("127.0.1.1", "::ffff:127.0.1.1", true)]
    [InlineData("127.0.1.1", "127.0.1.2", false)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:1:2:3", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:10.0.0.1", "::10.0.0.1", false)]
    public void ConnectionsAreCountedByAddress(string first, string second, bool shared)
    {
        static UInt128? Key(string address) => AddressShare.Key(new IPEndPoint(IPAddress.Parse(address), 80));
        Assert.Equal(shared, Key(first) == Key(second));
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
