using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http.Features;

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

    /// <summary>
    /// A start that fails leaves the database as it was, with no log beside it: a damaged one is kept for its operator, and
    /// one behind an address that cannot be had is not opened. The service says in one line what failed.
    /// </summary>
    [Fact]
    public void EveryFailureToStartIsOneLineAndChangesNothing()
    {
        var healthy = Path.Combine(Folder, "healthy.db");
        var damaged = Path.Combine(Folder, "damaged.db");
        foreach (var database in (string[])[healthy, damaged])
        {
            using var client = Open(database);
            for (var n = 0; n < 40; n++)
                client.AddPlayer($"甲{n}", 1000, team: new string('x', 100_000));
        }
        var bytes = File.ReadAllBytes(damaged);
        for (var at = 150_000; at + 4096 < bytes.Length; at += 150_000)
            Random.Shared.NextBytes(bytes.AsSpan(at, 4096));
        File.WriteAllBytes(damaged, bytes);
        string[] databases = [healthy, damaged];
        var before = databases.Select(File.ReadAllBytes).ToList();

        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var takenUrl = $"http://127.0.0.1:{((IPEndPoint)taken.LocalEndpoint).Port}";
        var missing = Path.Combine(Folder, "missing.pfx");
        (string Urls, string Database, string? Certificate, string Says)[] cases =
        [
            ("http://[::ffff:127.0.0.1]:0", healthy, null, "Cannot listen on http://[::ffff:127.0.0.1]:0"),
            (takenUrl, healthy, null, $"Failed to bind to address {takenUrl}"),
            ("http://127.0.0.1:99999", healthy, null, "The port of http://127.0.0.1:99999 is out of range"),
            ("https://127.0.0.1:0", healthy, missing, $"Cannot read the certificate {missing}"),
            ("https://127.0.0.1:0", healthy, healthy, $"Cannot read the certificate {healthy}"),
            ("http://127.0.0.1:0", damaged, null, $"The database {damaged} is damaged"),
        ];
        foreach (var (urls, database, certificate, says) in cases)
        {
            using var service = new ServiceProcess(Folder, database, urls, certificate: certificate);
            var complaint = service.Complaint ?? "";
            var begins = complaint[..Math.Min(says.Length, complaint.Length)];
            Assert.Equal((urls, 1, says, 1), (urls, complaint.Split('\n').Length, begins, service.ExitCode));
        }
        Assert.Equal(before, databases.Select(File.ReadAllBytes));
        Assert.Empty(Directory.GetFiles(Folder, "*.db-*"));
    }

    /// <summary>
    /// Under a heap limit of 1 GiB the budget is 128 MiB, and one address may hold an eighth of it: about one unread answer
    /// of thirty large teams. The next such find from that address is refused while another address is served; eight
    /// such addresses fill the budget, and every find past it is refused at once until they are gone.
    /// </summary>
    [Fact]
    public void UnreadAnswersHoldTheirAddressesShareAndTheBudgetUntilTheyAreGone()
    {
        const string Find = "/classes/UserRankData?limit=30&keys=battleGroup";
        ServedRows.Populate(DatabasePath, 30);
        var limit = new Dictionary<string, string> { ["DOTNET_GCHeapHardLimit"] = "0x40000000" };
        using var service = new ServiceProcess(Folder, DatabasePath, environment: limit);
        using var client = service.Connect();
        var greedy = new List<Socket>();
        try
        {
            greedy.Add(AskAndNeverRead(service, GreedyClients.Address(1), Find));
            using (var again = AskAndNeverRead(service, GreedyClients.Address(1), Find))
                Assert.Equal(503, StatusOn(again));
            Assert.Equal(200, client.Send("GET", Find).Status);

            greedy.AddRange(Enumerable.Range(2, 7).Select(n => AskAndNeverRead(service, GreedyClients.Address(n), Find)));
            var refused = client.Send("GET", Find);
            Assert.Equal((503, 503), (refused.Status, (int?)refused.Json["code"]));
            Assert.Contains("\r\nRetry-After: 5\r\n", HeadOfAnswer(service, Find));
            Assert.Equal(200, client.Send("GET", "/classes/UserRankData?limit=1").Status);
        }
        finally
        {
            greedy.ForEach(socket => socket.Dispose());
        }
        var waited = Stopwatch.StartNew();
        Answer answer;
        while ((answer = client.Send("GET", Find)).Status != 200 && waited.Elapsed < TimeSpan.FromSeconds(5))
            Thread.Sleep(100);
        Assert.Equal(30, answer.Json["results"]?.AsArray().Count);
    }

    /// <summary>
    /// When every place of a full house has a request in flight, a newcomer takes the one in flight longest. That request
    /// is answered whole, with <c>Connection: close</c>, and its connection ends only after it.
    /// </summary>
    [Fact]
    public void ARequestInFlightOnAPlaceGivenUpIsAnsweredWholeBeforeItCloses()
    {
        // So many files leave a house of 16, and four to each address.
        using var service = new ServiceProcess(Folder, DatabasePath, fileLimit: 256 + (2 * 16));
        string path;
        using (var first = service.Connect())
            path = $"/classes/UserRankData/{first.AddPlayer("甲", 1000)}";
        var body = Encoding.ASCII.GetBytes("{\"rankScore\":1234}");
        var put = GreedyClients.Head(service.Root, "PUT", path, body.Length).Concat(body[..^1]).ToArray();
        var root = new Uri(service.Root);
        var held = Enumerable.Range(0, 16).Select(n =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(GreedyClients.Spread(n, 4), 0));
            socket.Connect(root.Host, root.Port);
            var stream = new NetworkStream(socket, ownsSocket: true) { ReadTimeout = 10_000 };
            stream.Write(put);
            Thread.Sleep(20);
            return stream;
        }).ToList();
        try
        {
            // Time for every request to begin, so that no place is idle.
            Thread.Sleep(1000);
            using (var newcomer = service.Connect())
                Assert.Equal(200, newcomer.Send("GET", "/timestamp").Status);

            held[0].Write(body[^1..]);
            var head = ReadHead(held[0]);
            Assert.StartsWith("HTTP/1.1 200 ", head);
            Assert.Contains("\r\nConnection: close\r\n", head);
            held[0].ReadExactly(new byte[int.Parse(head.Split("Content-Length: ")[1].Split("\r\n")[0])]);
            Assert.Equal(-1, held[0].ReadByte());
            using var reader = service.Connect();
            Assert.Equal(1234, (int?)reader.Send("GET", path).Json["rankScore"]);
        }
        finally
        {
            held.ForEach(stream => stream.Dispose());
        }
    }

    /// <summary>Sends the find from this address on a socket that takes little, and waits until its answer has begun.</summary>
    private static Socket AskAndNeverRead(ServiceProcess service, IPAddress from, string path)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        socket.Bind(new IPEndPoint(from, 0));
        var root = new Uri(service.Root);
        socket.Connect(root.Host, root.Port);
        socket.Send(GreedyClients.Head(service.Root, "GET", path));
        Assert.True(socket.Poll(TimeSpan.FromSeconds(10), SelectMode.SelectRead));
        return socket;
    }

    /// <summary>
    /// Under a heap limit of 128 MiB one address may hold 2 MiB of the budget, at twice its bytes: three bodies that stop
    /// just short of the largest. The next from that address finds no room and is refused at once, while another address
    /// still has room.
    /// </summary>
    [Fact]
    public void ABodyThatFindsNoRoomIsRefusedAtOnce()
    {
        var limit = new Dictionary<string, string> { ["DOTNET_GCHeapHardLimit"] = "0x8000000" };
        using var service = new ServiceProcess(Folder, DatabasePath, environment: limit);
        var root = new Uri(service.Root);
        var stopped = GreedyClients.Head(service.Root, "POST", "/classes/UserRankData", Request.MaxBodyBytes)
            .Concat(Encoding.ASCII.GetBytes("{\"battleGroup\":\"" + new string('x', 262_000))).ToArray();
        NetworkStream Send(IPAddress from)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(from, 0));
            socket.Connect(root.Host, root.Port);
            var stream = new NetworkStream(socket, ownsSocket: true) { ReadTimeout = 10_000 };
            stream.Write(stopped);
            return stream;
        }

        var held = Enumerable.Range(0, 3).Select(_ => Send(GreedyClients.Address(1))).ToList();
        Thread.Sleep(1000);
        using (var refused = Send(GreedyClients.Address(1)))
        {
            var head = ReadHead(refused);
            Assert.StartsWith("HTTP/1.1 503 ", head);
            Assert.Contains("\r\nRetry-After: 5\r\n", head);
            Assert.Contains("\r\nConnection: close\r\n", head);
        }
        using (var elsewhere = Send(GreedyClients.Address(2)))
        {
            elsewhere.Socket.ReceiveTimeout = 1000;
            Assert.Throws<IOException>(() => elsewhere.ReadByte());
        }
        held.ForEach(stream => stream.Dispose());
        // A refusal is the client's answer, not a fault for the operator's log.
        Assert.Equal("", service.Errors);
    }

    private static string HeadOfAnswer(ServiceProcess service, string path)
    {
        var root = new Uri(service.Root);
        using var connection = new TcpClient(root.Host, root.Port);
        using var stream = connection.GetStream();
        stream.Write(GreedyClients.Head(service.Root, "GET", path));
        return ReadHead(stream);
    }

    private static string ReadHead(Stream stream)
    {
        var head = new List<byte>();
        while (head.Count < 4 || head[^4..] is not [(byte)'\r', (byte)'\n', (byte)'\r', (byte)'\n'])
        {
            var next = stream.ReadByte();
            Assert.True(next >= 0, $"The connection closed after {head.Count} bytes of a head.");
            head.Add((byte)next);
        }
        return Encoding.ASCII.GetString([.. head]);
    }

    private static int StatusOn(Socket socket)
    {
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        return GreedyClients.AnswerOn(socket, giveUp.Token).GetAwaiter().GetResult()?.Status ?? -1;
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

    /// <summary>
    /// A full house gives a newcomer the place idle longest among the other addresses that hold at least as many as its
    /// own, however many that address holds; one with a request in flight only when none is idle, and that one is asked to
    /// close once answered rather than cut. A place that never began a request is cut at once, and a request that would begin
    /// on it is refused. One address never holds more than its share, nor the closings more than theirs.
    /// </summary>
    [Fact]
    public void AFullHouseGivesANewcomerThePlaceIdleLongest()
    {
        var share = new AddressShare(total: 4, most: 3, closingAtMost: 1, bytesEach: 0);
        var guard = share.Guard(connection => Task.Delay(Timeout.Infinite, connection.ConnectionClosed)
            .ContinueWith(_ => { }, TaskScheduler.Default));
        var open = new Dictionary<string, (DefaultConnectionContext Connection, CloseRequest Close, Task Served)>();
        var features = new Dictionary<string, IFeatureCollection>();
        var said = new HashSet<string>();
        string Step(string step)
        {
            var (name, verb) = (step.Split(' ')[0], step.Split(' ')[1]);
            var outcome = verb switch
            {
                "arrives" => Arrives(name),
                // A request may still begin on a connection that has been cut, as its head had come before.
                "asks" => share.TryBegin(features[name], out _) ? "asks" : "refused",
                _ => Answered(name),
            };
            // A place given up is cut at once or asked to close; it ends by itself only after the grace that follows an answer.
            var patience = TimeSpan.FromMilliseconds(verb == "answered" && said.Contains(name) ? 3000 : 200);
            Task.WaitAny([.. open.Values.Select(held => held.Served)], patience);
            var cut = open.Where(held => held.Value.Served.IsCompleted).Select(held => held.Key).ToList();
            cut.ForEach(lost => open.Remove(lost));
            var closing = open.Where(held => held.Value.Close.IsAsked && said.Add(held.Key)).Select(held => held.Key);
            return string.Join(", ", [outcome, .. cut.Select(lost => $"{lost} cut"), .. closing.Select(lost => $"{lost} closing")]);
        }
        string Arrives(string name)
        {
            var close = new CloseRequest();
            var connection = new DefaultConnectionContext { RemoteEndPoint = new IPEndPoint(IPAddress.Parse(name[..^1]), 80) };
            connection.Features.Set<IConnectionLifetimeNotificationFeature>(close);
            features[name] = connection.Features;
            var served = guard(connection);
            if (served.IsCompleted)
                return "closed";
            open[name] = (connection, close, served);
            return "in";
        }
        string Answered(string name)
        {
            share.End(features[name].Get<AddressShare.Place>());
            return "answered";
        }

        (string Step, string Outcome)[] story =
        [
            ("10.0.0.1a arrives", "in"), ("10.0.0.1b arrives", "in"), ("10.0.0.1c arrives", "in"),
            ("10.0.0.1d arrives", "closed"),
            ("10.0.0.2a arrives", "in"),
            ("10.0.0.1a asks", "asks"), ("10.0.0.1a answered", "answered"),
            ("10.0.0.3a arrives", "in, 10.0.0.1b cut"),
            ("10.0.0.1b asks", "refused"),
            ("10.0.0.2a asks", "asks"), ("10.0.0.2a answered", "answered"), ("10.0.0.1a asks", "asks"),
            ("10.0.0.2b arrives", "in, 10.0.0.1c cut"),
            ("10.0.0.4a arrives", "in, 10.0.0.3a cut"),
            ("10.0.0.2a asks", "asks"), ("10.0.0.2b asks", "asks"), ("10.0.0.4a asks", "asks"),
            ("10.0.0.5a arrives", "in, 10.0.0.1a closing"),
            ("10.0.0.6a arrives", "closed"),
            ("10.0.0.1a answered", "answered, 10.0.0.1a cut"),
            ("10.0.0.6a arrives", "in, 10.0.0.5a cut"),
        ];
        foreach (var (step, outcome) in story)
            Assert.Equal((step, outcome), (step, Step(step)));
        foreach (var (connection, _, _) in open.Values)
            connection.Abort();
    }

    private sealed class CloseRequest : IConnectionLifetimeNotificationFeature
    {
        public bool IsAsked { get; private set; }

        public CancellationToken ConnectionClosedRequested { get; set; }

        public void RequestClose() => IsAsked = true;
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
