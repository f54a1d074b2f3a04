using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Text;

namespace Lumora.Playtest;

/// <summary>
/// Clients on raw sockets that take more of the service than their share. Each comes from a loopback address beside the
/// player's: the system routes all of 127.0.0.0/8 to loopback, so the service sees them as other machines.
/// </summary>
public static class GreedyClients
{
    private const int OpeningAtOnce = 256;
    private const int BeyondTheSockets = 1000;

    /// <summary>How many greedy addresses each block of 127.0.b.x gives, from 127.0.1.x up; 127.0.0.x is the player's.</summary>
    private const int PerBlock = 250, Blocks = 254;

    /// <summary>The states of a connection in the system's table in which the service still holds its end.</summary>
    private const string Established = "01", CloseWait = "08";

    /// <summary>The greedy address of this number, from 1: 127.0.1.1 to 127.0.1.250, then 127.0.2.1 and on.</summary>
    public static IPAddress Address(int n)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(n);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(n, PerBlock * Blocks);
        return new([127, 0, (byte)(1 + ((n - 1) / PerBlock)), (byte)(1 + ((n - 1) % PerBlock))]);
    }

    /// <summary>The address of connection <paramref name="n"/> when they are spread evenly over the first few addresses.</summary>
    public static IPAddress Spread(int n, int addresses) => Address((n % addresses) + 1);

    /// <summary>Throws unless this process may open as many sockets, with room to spare.</summary>
    public static void NeedFiles(int sockets)
    {
        if (FileLimitOf("self") < sockets + BeyondTheSockets)
            throw new PlaytestException($"This needs a limit of {sockets + BeyondTheSockets} open files or more. Try: ulimit -n 20000");
    }

    public static int FileLimitOf(string process) =>
        int.Parse(File.ReadLines($"/proc/{process}/limits").First(line => line.StartsWith("Max open files"))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[3]);

    /// <summary>Opens the connections, as many at a time as a crowd would, and sends each the request if there is one.</summary>
    /// <param name="from">The local address of each connection by its number; null leaves it to the system.</param>
    /// <returns>Those that opened and took the request.</returns>
    public static List<Socket> Open(Uri root, int count, Func<int, IPAddress?> from, byte[]? request = null) =>
        Opening(root, count, from, Link.Within(root), async (_, socket, timeout) =>
        {
            if (request is not null)
                await socket.SendAsync(request, timeout);
            return socket;
        });

    /// <summary>Opens the connections as <see cref="Open"/> does, and finishes a TLS handshake on each when the root is https.</summary>
    /// <returns>Those that opened, and finished their handshakes in time.</returns>
    public static List<Link> OpenLinks(Uri root, int count, Func<int, IPAddress?> from) =>
        OpenLinks(root, count, from, (_, link) => link);

    /// <summary>Opens the links as <see cref="OpenLinks(Uri, int, Func{int, IPAddress?})"/> does, and hands each over as it opens.</summary>
    /// <param name="begin">What to start on the link of this number, which it then owns.</param>
    /// <returns>What was started on each that opened.</returns>
    public static List<T> OpenLinks<T>(Uri root, int count, Func<int, IPAddress?> from, Func<int, Link, T> begin) =>
        Opening(root, count, from, Link.Within(root), async (n, socket, timeout) => begin(n, await Link.Over(socket, root, timeout)));

    private static List<T> Opening<T>(
        Uri root, int count, Func<int, IPAddress?> from, TimeSpan within, Func<int, Socket, CancellationToken, Task<T>> then)
    {
        var opened = new List<T>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = OpeningAtOnce };
        Parallel.ForEachAsync(Enumerable.Range(0, count), options, async (n, _) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            using var timeout = new CancellationTokenSource(within);
            try
            {
                if (from(n) is { } local)
                    socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(root.Host, root.Port, timeout.Token);
                var connection = await then(n, socket, timeout.Token);
                lock (opened)
                    opened.Add(connection);
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException or IOException
                or AuthenticationException)
            {
                socket.Dispose();
            }
        }).GetAwaiter().GetResult();
        return opened;
    }

    /// <summary>
    /// Sends the bytes on each socket in the background, a piece at a time, for as long as the service takes them. A send
    /// to a service that has stopped reading waits until the socket is disposed: the client is no less there for it.
    /// </summary>
    public static BackgroundSends SendInBackground(IEnumerable<Socket> sockets, byte[] bytes) =>
        new(sockets.Select<Socket, Func<ReadOnlyMemory<byte>, ValueTask>>(
            socket => async piece => await socket.SendAsync(piece, SocketFlags.None)), bytes);

    /// <summary>Sends the bytes on each link as <see cref="SendInBackground(IEnumerable{Socket}, byte[])"/> does.</summary>
    public static BackgroundSends SendInBackground(IEnumerable<Link> links, byte[] bytes) =>
        new(links.Select<Link, Func<ReadOnlyMemory<byte>, ValueTask>>(link => piece => link.Stream.WriteAsync(piece)), bytes);

    /// <summary>An idle connection that reads as ready with nothing to read has been closed from the other end.</summary>
    public static bool IsClosedByPeer(Socket socket)
    {
        try
        {
            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>Whether a read or a write failed because the other end reset the connection.</summary>
    public static bool IsReset(Exception? failure)
    {
        for (; failure is not null; failure = failure.InnerException)
        {
            if (failure is SocketException { SocketErrorCode: SocketError.ConnectionReset })
                return true;
        }
        return false;
    }

    /// <summary>The head of a request signed as the game signs it, ending in the blank line.</summary>
    /// <param name="path">The path below the service's root, with its query.</param>
    /// <param name="contentLength">The length of the JSON body that is to follow, if any.</param>
    /// <param name="signed">False for a head with none of the game's keys, as anyone could send.</param>
    /// <param name="chunked">Whether a JSON body in chunks is to follow, when no length is given.</param>
    public static byte[] Head(
        string root, string method, string path, long? contentLength = null, bool signed = true, bool chunked = false)
    {
        var uri = new Uri(root);
        var head = new StringBuilder($"{method} {uri.AbsolutePath}{path} HTTP/1.1\r\nHost: {uri.Host}\r\n");
        if (contentLength is { } length)
            head.Append($"Content-Type: application/json\r\nContent-Length: {length}\r\n");
        else if (chunked)
            head.Append("Content-Type: application/json\r\nTransfer-Encoding: chunked\r\n");
        foreach (var (name, value) in signed ? WireClient.CredentialsFor(path) : [])
            head.Append($"{name}: {value}\r\n");
        return Encoding.ASCII.GetBytes(head.Append("\r\n").ToString());
    }

    /// <summary>
    /// How many connections from the first of the greedy addresses the service holds open. A client cannot tell, as what it
    /// has not read stays queued in front of the end, so this asks the system for the service's side of each.
    /// </summary>
    public static int HeldBy(ServiceProcess service, int addresses) =>
        HeldBy(service, Enumerable.Range(1, addresses).Select(Address));

    /// <summary>How many connections from these addresses the service holds open, as the system tells.</summary>
    public static int HeldBy(ServiceProcess service, IEnumerable<IPAddress> addresses)
    {
        var greedy = addresses.Select(Hex).ToHashSet();
        return HeldEnds(service).Count(end => greedy.Contains(end.Split(':')[0]));
    }

    /// <summary>Whether the service holds open the connection from each of these ends of clients', as the system tells.</summary>
    public static bool[] Holds(ServiceProcess service, IReadOnlyList<IPEndPoint?> from)
    {
        var held = HeldEnds(service).ToHashSet();
        return [.. from.Select(end => end is not null && held.Contains($"{Hex(end.Address.MapToIPv4())}:{end.Port:X4}"))];
    }

    /// <summary>The clients' ends of the connections that the service holds open, as the system writes them.</summary>
    private static IEnumerable<string> HeldEnds(ServiceProcess service)
    {
        var local = $"{Hex(IPAddress.Loopback)}:{new Uri(service.Root).Port:X4}";
        return File.ReadLines("/proc/net/tcp").Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(row => row[1] == local && row[3] is Established or CloseWait)
            .Select(row => row[2]);
    }

    /// <summary>An IPv4 address as the system's table writes it: in hex, its bytes from the last.</summary>
    private static string Hex(IPAddress address) => Convert.ToHexString(address.GetAddressBytes().Reverse().ToArray());

    /// <summary>Reads the one answer that comes on a connection, framed by its Content-Length.</summary>
    /// <returns>Its status and body; status 0 when the connection closed before a whole answer; null if it is still open.</returns>
    public static async Task<(int Status, byte[] Body)?> AnswerOn(Socket socket, CancellationToken giveUp) =>
        await WholeAnswerOn(socket, giveUp) is { } answer ? (answer.Status, answer.Body) : null;

    /// <summary>Reads the next answer on a connection as <see cref="AnswerOn"/> does, and what its head says of the close.</summary>
    /// <returns>As there; when the answer was cut, what had come of it, its head and all.</returns>
    public static Task<ServiceAnswer?> WholeAnswerOn(Socket socket, CancellationToken giveUp) =>
        WholeAnswer((buffer, token) => socket.ReceiveAsync(buffer, SocketFlags.None, token), giveUp, null);

    /// <summary>Reads the next answer on a stream as on a connection.</summary>
    /// <param name="bytesPerSecond">How fast to take it, as a client on a slow line would; by default as fast as it comes.</param>
    public static Task<ServiceAnswer?> WholeAnswerOn(Stream stream, CancellationToken giveUp, int? bytesPerSecond = null) =>
        WholeAnswer(stream.ReadAsync, giveUp, bytesPerSecond);

    /// <summary>The head of an answer, or null while some of it has yet to come.</summary>
    public static AnswerHead? HeadOf(ReadOnlySpan<byte> bytes)
    {
        var end = bytes.IndexOf("\r\n\r\n"u8);
        if (end < 0)
            return null;
        var lines = Encoding.ASCII.GetString(bytes[..end]).Split("\r\n");
        var status = lines[0].Split(' ') is [_, var code, ..] && int.TryParse(code, out var parsed) ? parsed : -1;
        var fields = lines.Skip(1).Select(line => line.Split(':', 2)).Where(field => field.Length == 2)
            .Select(field => (Name: field[0].Trim(), Value: field[1].Trim())).ToList();
        string? Field(string name) =>
            fields.Where(field => field.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Select(field => field.Value)
                .FirstOrDefault();
        var length = int.TryParse(Field("Content-Length"), out var given) ? given : 0;
        var closes = Field("Connection")?.Equals("close", StringComparison.OrdinalIgnoreCase) ?? false;
        return new(status, length, closes, end + 4);
    }

    private static async Task<ServiceAnswer?> WholeAnswer(
        Func<Memory<byte>, CancellationToken, ValueTask<int>> receive, CancellationToken giveUp, int? bytesPerSecond)
    {
        // A slow reader takes a tenth of a second's worth at a time.
        var read = new MemoryStream();
        var buffer = new byte[bytesPerSecond is { } rate ? Math.Clamp(rate / 10, 1, 4096) : 4096];
        try
        {
            while (await receive(buffer, giveUp) is > 0 and var count)
            {
                read.Write(buffer, 0, count);
                if (Whole(read.GetBuffer().AsSpan(0, (int)read.Length)) is { } answer)
                    return answer;
                if (bytesPerSecond is { } pace)
                    await Task.Delay(TimeSpan.FromSeconds((double)count / pace), giveUp);
            }
        }
        catch (Exception failure) when (failure is SocketException or IOException)
        {
            // Closed with a reset.
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        return new(0, read.ToArray(), Closes: true);
    }

    private static ServiceAnswer? Whole(ReadOnlySpan<byte> bytes) =>
        HeadOf(bytes) is { } head && bytes.Length - head.BodyAt >= head.Length
            ? new(head.Status, bytes.Slice(head.BodyAt, head.Length).ToArray(), head.Closes)
            : null;
}

/// <summary>The head of an answer as read from the wire.</summary>
/// <param name="Length">What its Content-Length says, or 0.</param>
/// <param name="Closes">Whether it says that the service closes the connection after it.</param>
/// <param name="BodyAt">Where its body begins, after the blank line.</param>
public sealed record AnswerHead(int Status, int Length, bool Closes, int BodyAt);

/// <summary>An answer as read from the wire.</summary>
/// <param name="Status">0 when the connection closed before the answer was whole.</param>
/// <param name="Body">Its body; when it was cut, all that had come, its head and all.</param>
/// <param name="Closes">Whether the service closes the connection after it, as its head says or as it did.</param>
public sealed record ServiceAnswer(int Status, byte[] Body, bool Closes);

/// <summary>Sends under way on many connections, and the bytes that have gone out on them so far.</summary>
public sealed class BackgroundSends
{
    /// <summary>Small enough that the count stays near what went out when a send is cut off.</summary>
    private const int Piece = 16 * 1024;

    private long sent;

    /// <param name="sends">For each connection, what sends a piece on it.</param>
    internal BackgroundSends(IEnumerable<Func<ReadOnlyMemory<byte>, ValueTask>> sends, byte[] bytes) =>
        Done = Task.WhenAll(sends.Select(send => Task.Run(() => Send(send, bytes))));

    /// <summary>Ends once every send has finished, or failed as its connection was closed.</summary>
    public Task Done { get; }

    public long Sent => Interlocked.Read(ref sent);

    private async Task Send(Func<ReadOnlyMemory<byte>, ValueTask> send, byte[] bytes)
    {
        try
        {
            for (var at = 0; at < bytes.Length; at += Piece)
            {
                var piece = bytes.AsMemory(at, Math.Min(Piece, bytes.Length - at));
                await send(piece);
                Interlocked.Add(ref sent, piece.Length);
            }
        }
        catch (Exception failure) when (failure is SocketException or IOException or ObjectDisposedException)
        {
            // Closed by the service, or disposed by the trial.
        }
    }
}
