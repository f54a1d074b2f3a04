using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Lumora.Playtest;

/// <summary>
/// A client whose socket takes in little at a time, as a phone's on a slow link, which asks for the row and reads the
/// answer at a steady pace.
/// </summary>
internal sealed class PacedReader
{
    public const string Find = "/classes/UserRankData?limit=1&keys=battleGroup";

    private const int ReceiveBuffer = 4096, Piece = 4096;

    /// <summary>One row, whose find answers about 120 KB.</summary>
    private static readonly string Team = new('x', 120_000);

    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(20), Connecting = TimeSpan.FromSeconds(10);

    private readonly long sent;
    private readonly CancellationTokenSource stop = new();
    private readonly Task<Reading> reading;
    private volatile bool hurried;

    /// <param name="patience">How long after the sending it gives up reading.</param>
    public PacedReader(Uri root, IPAddress from, int bytesPerSecond, TimeSpan patience)
    {
        stop.CancelAfter(patience);
        try
        {
            var link = Connect(root, from).GetAwaiter().GetResult();
            From = (IPEndPoint)link.Socket.LocalEndPoint!;
            link.Stream.Write(GreedyClients.Head(root.ToString(), "GET", Find));
            sent = Stopwatch.GetTimestamp();
            reading = Task.Run(() => Read(link.Stream, bytesPerSecond));
        }
        catch (Exception failure) when (failure is SocketException or IOException or OperationCanceledException
            or AuthenticationException)
        {
            sent = Stopwatch.GetTimestamp();
            reading = Task.FromResult(new Reading(0, null, 0, $"not asked ({failure.Message})", TimeSpan.Zero));
        }
    }

    /// <summary>The local end of its connection; null when it did not open.</summary>
    public IPEndPoint? From { get; }

    /// <summary>Writes the one row that the readers ask for, and returns the length of the find's answer.</summary>
    public static int AddRow(ServiceProcess service)
    {
        using var client = service.Connect();
        client.AddPlayer("Slow", 0, team: Team);
        return client.BodyOf("GET", Find).GetAwaiter().GetResult().Body.Length;
    }

    /// <summary>Since the request was sent.</summary>
    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(sent);

    /// <summary>
    /// Reads the rest as fast as it comes, once the service has let the connection go: the cut reaches the reader only
    /// after what its socket and its TLS hold, which at a slow pace takes many seconds.
    /// </summary>
    public void Hurry() => hurried = true;

    /// <summary>Waits until the answer has ended or the reader's patience with it, and says what it got.</summary>
    public Reading Stop() => reading.GetAwaiter().GetResult();

    private static async Task<Link> Connect(Uri root, IPAddress from)
    {
        // Set before the connection opens, so that the window it offers is as small.
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = ReceiveBuffer };
        using var giveUp = new CancellationTokenSource(Connecting);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(root.Host, root.Port, giveUp.Token);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        return await Link.Over(socket, root, giveUp.Token);
    }

    private async Task<Reading> Read(Stream link, int bytesPerSecond)
    {
        var (read, buffer) = (new MemoryStream(), new byte[Piece]);
        string end;
        try
        {
            while (true)
            {
                var due = hurried ? Piece : (long)(bytesPerSecond * Elapsed.TotalSeconds) - read.Length;
                if (due <= 0)
                {
                    await Task.Delay(Tick, stop.Token);
                    continue;
                }
                var count = await link.ReadAsync(buffer.AsMemory(0, (int)Math.Min(due, Piece)), stop.Token);
                if (count == 0)
                {
                    end = Reading.Closed;
                    break;
                }
                read.Write(buffer, 0, count);
                if (GreedyClients.HeadOf(read.GetBuffer().AsSpan(0, (int)read.Length)) is { } head
                    && read.Length - head.BodyAt >= head.Length)
                {
                    end = Reading.Whole;
                    break;
                }
            }
        }
        catch (IOException failure)
        {
            end = GreedyClients.IsReset(failure) ? Reading.Reset : Reading.Cut;
        }
        catch (OperationCanceledException)
        {
            end = Reading.Open;
        }
        var at = Elapsed;
        await link.DisposeAsync();
        var answer = GreedyClients.HeadOf(read.GetBuffer().AsSpan(0, (int)read.Length));
        return new(answer?.Status ?? 0, answer?.Length, answer is null ? 0 : read.Length - answer.BodyAt, end, at);
    }
}

/// <summary>What a reader got, and how long after the sending its answer ended.</summary>
/// <param name="Status">0 when no head came.</param>
/// <param name="Length">What the head declared, when it came.</param>
/// <param name="Body">The bytes of the body that were read.</param>
internal sealed record Reading(int Status, int? Length, long Body, string End, TimeSpan At)
{
    public const string Whole = "whole", Closed = "closed", Reset = "reset", Cut = "cut", Open = "still open";

    public bool IsWhole => Status == 200 && End == Whole;

    public override string ToString() =>
        $"{(Status == 0 ? "no head" : Status)} with {Body:N0} of {Length?.ToString("N0") ?? "?"} body bytes, "
        + $"{End} {At.TotalSeconds:0.0} s in";
}
