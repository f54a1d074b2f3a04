using System.Diagnostics;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;

namespace Lumora.Service.Tests;

/// <summary>Raw bytes to the real service, over http and https, for what its web server refuses by itself.</summary>
public sealed class RefusalBodyTests : BackendFixture
{
    private const string Host = "Host: localhost\r\n";

    // A request head that is slow to come is refused only after many seconds, so it is left out.
    private static readonly (string Request, int Status, string Error)[] Refusals =
    [
        ($"GET /1/a\0b HTTP/1.1\r\n{Host}\r\n", 400, "invalid request"),
        ("GARBAGE\r\n\r\n", 400, "invalid request"),
        ($"GET /1/{new string('a', 9000)} HTTP/1.1\r\n{Host}\r\n", 414, "request line is too long"),
        ($"GET /1/timestamp HTTP/1.1\r\n{Host}X-Padding: {new string('a', 40_000)}\r\n\r\n", 431, "headers are too large"),
        ($"POST /1/classes/UBU HTTP/1.1\r\n{Host}Content-Length: 300000\r\n\r\n", 413, "body is too large or incomplete"),
        ($"GET /1/timestamp HTTP/1.2\r\n{Host}\r\n", 505, "http version not supported"),
        // A proxy in front may end the line elsewhere, and read a different request.
        ("GET /1/timestamp HTTP/1.1\nHost: localhost\n\n", 400, "invalid request"),
        // So may a length with a sign; it is refused before its signature is looked at.
        ($"POST /1/classes/UBU HTTP/1.1\r\n{Host}Content-Length: +2\r\n\r\n{{}}", 400, "invalid request"),
        ($"POST /1/classes/UBU HTTP/1.1\r\n{Host}Content-Length: {new string('9', 25)}\r\n\r\n", 400, "invalid request"),
        ($"POST /1/classes/UBU HTTP/1.1\r\n{Host}Transfer-Encoding: chunked\r\n\r\nfffffffffffffffff\r\n", 400,
            "invalid body framing"),
    ];

    [Fact]
    public void RefusalsOfTheWebServerCarryTheErrorBody()
    {
        using var service = new TlsService(Folder, DatabasePath);
        foreach (var root in service.Roots)
        {
            foreach (var (request, status, error) in Refusals)
            {
                using var connection = Connect(root);
                connection.Write(Encoding.Latin1.GetBytes(request));
                AssertRefusal(connection, status, error, $"{root.Scheme} {string.Concat(request.Take(16))}");
            }
        }
        // They are the clients' faults, not the service's: none is worth a line of its log.
        Assert.Equal("", service.Errors);
        Assert.Equal(ClientFaults.None, service.ClientFaults);
    }

    /// <summary>The web server's least rate lets a body that comes at once and then stops hold its connection for many minutes.</summary>
    [Fact]
    public void ABodyThatStopsIsRefusedAtItsDeadline()
    {
        using var service = new TlsService(Folder, DatabasePath);
        var root = service.Roots.First();
        using var connection = Connect(root);
        var started = Stopwatch.StartNew();
        // Enough of it that the web server's least rate holds past the deadline.
        var head = Signed("POST", "/classes/UBU", "Content-Length: 4000\r\n");
        connection.Write(Encoding.UTF8.GetBytes(head + new string(' ', 3000)));
        AssertRefusal(connection, 408, "request came too slowly", root.Scheme);
        Assert.InRange(started.Elapsed, Deadlines.ForBody(4000), Deadlines.ForBody(4000) + TimeSpan.FromSeconds(3));
        // The web server drains the rest of a refused body on its own; its reader is left sound for that.
        Assert.Equal("", service.Errors);
    }

    /// <summary>
    /// A refused body is not read on, whatever its framing and wherever its client stopped: its connection closes once the
    /// answer has gone, also when the client sends more after it, and the log stays quiet.
    /// </summary>
    [Fact]
    public void ARefusedBodyClosesItsConnectionWhereverItsClientStopped()
    {
        var chunk = "c00\r\n" + new string('x', 3072) + "\r\n";
        (string Where, string Fields, string Sent)[] stops =
        [
            ("in a length", "Content-Length: 4000\r\n", new string(' ', 3000)),
            ("in a chunk", "Transfer-Encoding: chunked\r\n", chunk[..2000]),
            ("in a chunk's size", "Transfer-Encoding: chunked\r\n", chunk + "1"),
            ("in the trailer", "Transfer-Encoding: chunked\r\n", chunk + "0\r\n"),
        ];
        using var service = new TlsService(Folder, DatabasePath);
        var cases = service.Roots.SelectMany(root => stops.Select(stop => (root, stop))).ToList();
        var closed = cases.AsParallel().WithDegreeOfParallelism(cases.Count).Select(item =>
        {
            var (root, (where, fields, sent)) = item;
            using var connection = Connect(root);
            connection.Write(Encoding.UTF8.GetBytes(Signed("POST", "/classes/UBU", fields) + sent));
            var answer = ReadAnswer(connection);
            // What comes after the answer is not read, nor waited for.
            connection.Write("XY"u8);
            var after = Stopwatch.StartNew();
            var end = connection.ReadByte();
            return (root.Scheme, where, answer.Status, end, Prompt: after.Elapsed < TimeSpan.FromSeconds(2));
        }).ToList();

        Assert.Equal(cases.Select(item => (item.root.Scheme, item.stop.Where, 408, -1, true)), closed);
        Assert.Equal("", service.Errors);
    }

    /// <summary>
    /// A client may leave in the middle of its body, by a reset or by closing its connection, over either scheme; the
    /// web server is left nothing of it to finish, and nothing of it is worth a line of the log.
    /// </summary>
    [Fact]
    public void AClientThatLeavesInTheMiddleOfItsBodyLeavesTheLogQuiet()
    {
        const int Each = 40;
        using var service = new TlsService(Folder, DatabasePath);
        var leaving = service.Roots.SelectMany(root => Enumerable.Range(0, 2 * Each).Select(n => (root, reset: n % 2 == 0)));
        var connections = leaving.Select(item =>
        {
            var (root, reset) = item;
            var connection = Connect(root, out var socket);
            connection.Write(Encoding.UTF8.GetBytes(Signed("POST", "/classes/UBU", "Content-Length: 4000\r\n") + "{\"a\":"));
            return (connection, socket, reset);
        }).ToList();
        Thread.Sleep(1000);
        foreach (var (connection, socket, reset) in connections)
        {
            if (reset)
                socket.LingerState = new LingerOption(true, 0);
            connection.Dispose();
        }
        // A record of TLS that cannot be read breaks the connection as surely, while its client stays to read the answer.
        using (var broken = Connect(service.Roots.Single(root => root.Scheme == "https"), out var under))
        {
            broken.Write(Encoding.UTF8.GetBytes(Signed("POST", "/classes/UBU", "Content-Length: 4000\r\n") + "{\"a\":"));
            under.Send([23, 3, 3, 0, 32, .. new byte[32]]);
            Assert.ThrowsAny<Exception>(() => ReadAnswer(broken));
        }
        // The service learns of them at once; its log would say so as soon.
        Thread.Sleep(1000);
        Assert.Equal("", service.Errors);
        Assert.Equal(ClientFaults.None, service.ClientFaults);
    }

    /// <summary>
    /// Some clients shut their sending side once a request is sent. It came whole, so it is done and answered, and the
    /// connection closes after the answer; never is it done without its answer.
    /// </summary>
    [Fact]
    public async Task ARequestSentWholeBeforeItsClientShutsItsSendingSideIsAnswered()
    {
        const string Row = """{"playerName":"半闭"}""";
        using var service = new TlsService(Folder, DatabasePath);
        foreach (var root in service.Roots)
        {
            using var connection = Connect(root, out var socket);
            var length = $"Content-Length: {Encoding.UTF8.GetByteCount(Row)}\r\n";
            connection.Write(Encoding.UTF8.GetBytes(Signed("POST", "/classes/UserRankData", length) + Row));
            if (connection is SslStream tls)
                await tls.ShutdownAsync();
            socket.Shutdown(SocketShutdown.Send);
            Assert.NotNull(JsonNode.Parse(ReadAnswer(connection, 201).Body)!["objectId"]);
            Assert.Equal(-1, connection.ReadByte());
        }
        Assert.Equal("", service.Errors);
    }

    [Fact]
    public void AnswersOnAConnectionPassUnchangedUpToARefusal()
    {
        const string Row = """{"cheat":0,"rankShow":0}""";
        using var service = new TlsService(Folder, DatabasePath);
        foreach (var root in service.Roots)
        {
            using var connection = Connect(root);
            var length = $"Content-Length: {Row.Length}\r\nExpect: 100-continue\r\n";
            connection.Write(Encoding.UTF8.GetBytes(Signed("POST", "/classes/UserRankData", length)));
            Assert.Equal(100, ReadAnswer(connection).Status);

            var notice = Signed("GET", $"/classes/GameNotice/{ServiceSettings.MainNoticeId}");
            var rest = $"{Row}{notice}HEAD /1/timestamp HTTP/1.1\r\n{Host}\r\nGET /1/a\0b HTTP/1.1\r\n{Host}\r\n";
            connection.Write(Encoding.UTF8.GetBytes(rest));
            Assert.NotNull(JsonNode.Parse(ReadAnswer(connection, 201).Body)!["objectId"]);
            Assert.NotNull(JsonNode.Parse(ReadAnswer(connection, 200).Body)!["notice"]);
            ReadAnswer(connection, 404, head: true);
            AssertRefusal(connection, 400, "invalid request", root.Scheme);
        }
    }

    private static void AssertRefusal(Stream connection, int status, string error, string name)
    {
        var answer = ReadAnswer(connection);
        var body = JsonNode.Parse(answer.Body)!;
        Assert.Equal(
            (name, status, Reply.ContentType, status, error),
            (name, answer.Status, answer.Fields["Content-Type"], (int)body["code"]!, (string?)body["error"]));
        Assert.Equal(-1, connection.ReadByte());
    }

    private static string Signed(string method, string path, string fields = "")
    {
        var head = new StringBuilder($"{method} /1{path} HTTP/1.1\r\n{Host}{fields}");
        foreach (var (name, value) in WireClient.CredentialsFor(path))
            head.Append($"{name}: {value}\r\n");
        return head.Append("\r\n").ToString();
    }

    private static Stream Connect(Uri root) => Connect(root, out _);

    private static Stream Connect(Uri root, out Socket socket)
    {
        var client = new TcpClient(root.Host, root.Port) { ReceiveTimeout = 30_000 };
        socket = client.Client;
        var stream = new NetworkStream(socket, ownsSocket: true);
        if (root.Scheme != "https")
            return stream;
        var tls = new SslStream(stream, leaveInnerStreamOpen: false, (_, _, _, _) => true);
        tls.AuthenticateAsClient("localhost");
        return tls;
    }

    /// <summary>Reads one answer, with as many body bytes as its Content-Length says.</summary>
    private static RawAnswer ReadAnswer(Stream stream, int? status = null, bool head = false)
    {
        var bytes = new List<byte>();
        while (bytes.Count < 4 || bytes[^4] != '\r' || bytes[^3] != '\n' || bytes[^2] != '\r' || bytes[^1] != '\n')
        {
            var next = stream.ReadByte();
            Assert.NotEqual(-1, next);
            bytes.Add((byte)next);
        }
        var lines = Encoding.ASCII.GetString([.. bytes]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var fields = lines[1..].Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        var answer = new RawAnswer(int.Parse(lines[0][9..12]), fields, "");
        Assert.Equal(status ?? answer.Status, answer.Status);
        if (head || !fields.TryGetValue("Content-Length", out var length))
            return answer;
        var body = new byte[int.Parse(length)];
        stream.ReadExactly(body);
        return answer with { Body = Encoding.UTF8.GetString(body) };
    }

    private sealed record RawAnswer(int Status, Dictionary<string, string> Fields, string Body);

    /// <summary>The real service on http and on https, with a certificate of its own.</summary>
    private sealed class TlsService : IDisposable
    {
        private readonly ServiceProcess _service;

        public TlsService(string folder, string database)
        {
            var pfx = ServiceProcess.SelfSignedCertificate(Path.Combine(folder, "service.pfx"));
            _service = new ServiceProcess(folder, database, "http://127.0.0.1:0;https://127.0.0.1:0", certificate: pfx);
        }

        public IEnumerable<Uri> Roots => _service.Roots.Select(root => new Uri(root));

        public string Errors => _service.Errors;

        public ClientFaults ClientFaults => _service.ClientFaults;

        public void Dispose() => _service.Dispose();
    }
}
