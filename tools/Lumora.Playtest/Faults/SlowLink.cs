using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// Readers on a slow link whose places in a full house go to newcomers while their answers are on the way, over plain
/// HTTP and over TLS. Such a link takes little of an answer at a time, so most of it waits in the web server and its TLS
/// long after the service has handed it over. A reader fast enough for the answer's deadline must get it whole; one too
/// slow for it must be cut at the deadline, and its place must come back. It runs in a <see cref="SlowNetwork"/>.
/// </summary>
internal static class SlowLink
{
    /// <summary>Runs the trial in the network that the trial has made; nothing else gives it.</summary>
    public const string Command = "slow-link-inside";

    /// <summary>So many files leave a house of 100, with 12 places to an address and 3 closing beside it.</summary>
    private const int House = 100, FileLimit = 256 + (2 * House);

    /// <summary>The readers on the first two addresses, which ask first: theirs are the requests in flight longest.</summary>
    private const int Readers = 2;

    /// <summary>Bytes a second: fast enough for the answer's deadline, and far too slow for it.</summary>
    private const int Steady = 8_000, TooSlow = 1_000;

    private static readonly TimeSpan FillingAt = TimeSpan.FromSeconds(0.3), NewcomersAt = TimeSpan.FromSeconds(1.5);

    /// <summary>For every slow body's request to begin, so that no place is idle when the newcomers come.</summary>
    private static readonly TimeSpan Beginning = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long each newcomer has for its request to begin before the next comes, which would otherwise take its place as
    /// the one idle longest. After the last comes one more, which must find the closings full.
    /// </summary>
    private static readonly TimeSpan Apart = TimeSpan.FromSeconds(0.2);

    /// <summary>How long the service has, once it has let a connection go, to count its place out of the closings.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.2);

    private static readonly TimeSpan Polling = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// How long past its deadline the service may hold the reader too slow for it, and how much sooner it may let it go:
    /// the deadline runs on the service's own clock, from a moment near the sending.
    /// </summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(3), Early = TimeSpan.FromSeconds(0.2);

    /// <summary>One row, whose find answers about 120 KB.</summary>
    private static readonly string Team = new('x', 120_000);

    public static string Run() => SlowNetwork.Refusal() is { } refusal
        ? $"skipped: needs a network namespace of its own (unshare -Urn), which this machine refuses: {refusal}"
        : SlowNetwork.Run(Command);

    /// <summary>The trial itself, over plain HTTP and then over TLS, each against a service of its own.</summary>
    public static string Inside()
    {
        if (!SlowNetwork.IsInside)
            throw new PlaytestException("This runs only in a network of its own: ./playtest faults --only slow-link");
        return Verdicts.Of([
            Verdicts.Judged("over plain HTTP", () => Over(tls: false)),
            Verdicts.Judged("over TLS", () => Over(tls: true)),
        ]);
    }

    private static string Over(bool tls)
    {
        using var folder = new TempFolder();
        using var service = ServiceProcess.InFolder(folder, tls, FileLimit);
        var deadline = Deadlines.ForAnswer(AddRow(service));
        var rest = ServiceMemory.AtRest(service);
        var (share, closing) = (ConnectionLimit.PerAddress(House), ConnectionLimit.Closing(House));
        var (root, bound) = (new Uri(service.Root), deadline + Slack);

        var clock = Stopwatch.StartNew();
        var steady = new PacedReader(root, GreedyClients.Address(1), Steady, bound);
        var slow = new PacedReader(root, GreedyClients.Address(2), TooSlow, bound + Slack);
        SleepUntil(clock, FillingAt);
        using var bodies = new SlowBodies(root, tls, Readers + 1);
        var filled = bodies.Fill(House - Readers, share);
        SleepUntil(clock, clock.Elapsed + Beginning > NewcomersAt ? clock.Elapsed + Beginning : NewcomersAt);
        var given = clock.Elapsed;
        for (var n = 0; n < closing; n++)
        {
            bodies.Newcomer();
            Thread.Sleep(Apart);
        }
        string probe;
        using (var client = service.Connect())
            probe = Ask(client, SteadyPlayer.Clock);
        var (steadyGone, slowGone) = Watch(service, steady, slow, bodies, bound);
        PlayerTally tally;
        using (var client = service.Connect())
            tally = PlayerTally.Of([Ask(client, SteadyPlayer.Clock)], [Ask(client, SteadyPlayer.Teams)]);
        bodies.Dispose();
        var (steadyRead, slowRead) = (steady.Stop(), slow.Stop());
        var memory = ServiceMemory.WhenGone(service, rest);

        var (steadyName, slowName) = ($"the reader at {Steady / 1000} KB/s", $"the one at {TooSlow / 1000} KB/s");
        var seen = $"{filled} of {House - Readers} slow bodies filled the house of {House} beside two readers, {share} to "
            + $"an address; {closing} newcomers took both readers' places and a slow body's {given.TotalSeconds:0.0} s in, "
            + $"and one more {Apart.TotalSeconds:0.0} s after them was {(probe == SteadyPlayer.Cut ? "turned away" : probe)}; "
            + $"{steadyName}: {steadyRead}, let go by the service {Seconds(steadyGone, bound)}; {slowName}: {slowRead}, "
            + $"let go {Seconds(slowGone, bound)} (deadline {deadline.TotalSeconds:0} s); "
            + $"{ServiceMemory.Describe(memory, rest)}; then a player: {tally}";
        return ServiceMemory.Verdict(
            seen,
            service.ExitCode,
            service.Errors,
            service.ClientFaults,
            memory,
            tally,
            probe == PlayerTally.Answered ? "a newcomer came in while the places given up were closing" : null,
            steadyRead.IsWhole ? null : $"{steadyName} did not get its answer whole",
            steadyGone is null ? $"the service held {steadyName} {Slack.TotalSeconds:0} s past its deadline" : null,
            slowGone is null ? $"the service held {slowName} {Slack.TotalSeconds:0} s past its deadline" : null,
            slowGone < deadline - Early ? $"the service let {slowName} go before its deadline" : null);
    }

    /// <summary>Writes the one row, and returns the length of the find's answer.</summary>
    private static int AddRow(ServiceProcess service)
    {
        using var client = service.Connect();
        client.AddPlayer("Slow", 0, team: Team);
        return client.BodyOf("GET", PacedReader.Find).GetAwaiter().GetResult().Body.Length;
    }

    /// <summary>
    /// Watches until the service has let go of both readers, or the slow reader's bound has passed, and says when it let go
    /// of each. Once the steady reader's place is gone from the closings another newcomer fills them again, so that only
    /// the slow reader's end can let the player in after.
    /// </summary>
    private static (TimeSpan? Steady, TimeSpan? Slow) Watch(
        ServiceProcess service, PacedReader steady, PacedReader slow, SlowBodies bodies, TimeSpan bound)
    {
        var (steadyGone, slowGone) = ((TimeSpan?)null, (TimeSpan?)null);
        while ((steadyGone is null || slowGone is null) && slow.Elapsed < bound && service.ExitCode is null)
        {
            if (steadyGone is null && GreedyClients.HeldBy(service, [steady.From]) == 0)
            {
                steadyGone = steady.Elapsed;
                Thread.Sleep(Settling);
                bodies.Newcomer();
            }
            if (slowGone is null && GreedyClients.HeldBy(service, [slow.From]) == 0)
            {
                slowGone = slow.Elapsed;
                slow.Hurry();
            }
            Thread.Sleep(Polling);
        }
        Thread.Sleep(Settling);
        return (steadyGone, slowGone);
    }

    private static void SleepUntil(Stopwatch clock, TimeSpan at)
    {
        if (at > clock.Elapsed)
            Thread.Sleep(at - clock.Elapsed);
    }

    private static string Seconds(TimeSpan? after, TimeSpan bound) =>
        after is { } time ? $"{time.TotalSeconds:0.0} s in" : $"not within {bound.TotalSeconds:0} s";

    /// <summary>What became of an ask, as counted in a <see cref="PlayerTally"/>.</summary>
    private static string Ask(WireClient client, string path)
    {
        try
        {
            var (status, body) = client.BodyOf("GET", path).WaitAsync(SteadyPlayer.Patience).GetAwaiter().GetResult();
            return SteadyPlayer.Outcome(path, status, body);
        }
        catch (TimeoutException)
        {
            return SteadyPlayer.Unanswered;
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException)
        {
            return SteadyPlayer.Cut;
        }
    }

    /// <summary>
    /// A client whose socket takes in little at a time, as a phone's on a slow link, which asks for the row and reads the
    /// answer at a steady pace.
    /// </summary>
    private sealed class PacedReader
    {
        public const string Find = "/classes/UserRankData?limit=1&keys=battleGroup";

        private const int ReceiveBuffer = 4096, Piece = 4096;

        private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(20), Connecting = TimeSpan.FromSeconds(10);

        private readonly long sent;
        private readonly CancellationTokenSource stop = new();
        private readonly Task<Reading> reading;
        private volatile bool hurried;

        /// <param name="patience">How long after the sending it gives up reading.</param>
        public PacedReader(Uri root, IPAddress from, int bytesPerSecond, TimeSpan patience)
        {
            From = from;
            stop.CancelAfter(patience);
            try
            {
                var link = Connect(root, from).GetAwaiter().GetResult();
                link.Write(GreedyClients.Head(root.ToString(), "GET", Find));
                sent = Stopwatch.GetTimestamp();
                reading = Task.Run(() => Read(link, bytesPerSecond));
            }
            catch (Exception failure) when (failure is SocketException or IOException or OperationCanceledException
                or AuthenticationException)
            {
                sent = Stopwatch.GetTimestamp();
                reading = Task.FromResult(new Reading(0, null, 0, $"not asked ({failure.Message})", TimeSpan.Zero));
            }
        }

        public IPAddress From { get; }

        /// <summary>Since the request was sent.</summary>
        public TimeSpan Elapsed => Stopwatch.GetElapsedTime(sent);

        /// <summary>
        /// Reads the rest as fast as it comes, once the service has let the connection go: the cut reaches the reader only
        /// after what its socket and its TLS hold, which at a slow pace takes many seconds.
        /// </summary>
        public void Hurry() => hurried = true;

        /// <summary>Waits until the answer has ended or the reader's patience with it, and says what it got.</summary>
        public Reading Stop() => reading.GetAwaiter().GetResult();

        private static async Task<Stream> Connect(Uri root, IPAddress from)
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
            return (await Link.Over(socket, root, giveUp.Token)).Stream;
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
    private sealed record Reading(int Status, int? Length, long Body, string End, TimeSpan At)
    {
        public const string Whole = "whole", Closed = "closed", Reset = "reset", Cut = "cut", Open = "still open";

        public bool IsWhole => Status == 200 && End == Whole;

        public override string ToString() =>
            $"{(Status == 0 ? "no head" : Status)} with {Body:N0} of {Length?.ToString("N0") ?? "?"} body bytes, "
            + $"{End} {At.TotalSeconds:0.0} s in";
    }

    /// <summary>
    /// Writes that promise the largest body and send it a little at a time: fast enough for the web server's least rate,
    /// and so slowly that it would take minutes to end. Each keeps its request in flight until the body's deadline.
    /// </summary>
    private sealed class SlowBodies : IDisposable
    {
        private static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(250), WriteTimeout = TimeSpan.FromSeconds(1);

        /// <summary>A quarter of a kilobyte at each beat, a kilobyte a second.</summary>
        private static readonly byte[] Piece = [.. Enumerable.Repeat((byte)'x', 256)];

        private readonly Uri root;
        private readonly bool tls;
        private readonly byte[] head;
        private int addresses;
        private readonly List<Stream> streams = [];
        private readonly CancellationTokenSource stop = new();
        private readonly Task sending;

        /// <param name="firstAddress">The number of the first greedy address that they come from.</param>
        public SlowBodies(Uri root, bool tls, int firstAddress)
        {
            (this.root, this.tls, addresses) = (root, tls, firstAddress - 1);
            var request = GreedyClients.Head(root.ToString(), "POST", "/classes/UserRankData", Request.MaxBodyBytes);
            head = [.. request, .. "{\"battleGroup\":\""u8];
            sending = Task.Run(KeepSending);
        }

        /// <summary>Opens so many from the next fresh addresses, so many from each.</summary>
        /// <returns>How many opened and sent their heads.</returns>
        public int Fill(int count, int each)
        {
            var first = addresses + 1;
            addresses += (count + each - 1) / each;
            return Open(count, n => GreedyClients.Address(first + (n / each)));
        }

        /// <summary>Opens one from the next fresh address.</summary>
        public void Newcomer() => Open(1, _ => GreedyClients.Address(++addresses));

        public void Dispose()
        {
            stop.Cancel();
            sending.GetAwaiter().GetResult();
            streams.ForEach(stream => stream.Dispose());
            streams.Clear();
        }

        /// <summary>Each sends its head and the start of its body.</summary>
        private int Open(int count, Func<int, IPAddress> from)
        {
            List<Stream> opened = [.. GreedyClients.OpenLinks(root, count, n => from(n)).Select(link => link.Stream)];
            var begun = Task.WhenAll(opened.Select(stream => Sends(stream, head))).GetAwaiter().GetResult();
            lock (streams)
                streams.AddRange(opened.Where((_, n) => begun[n]));
            return begun.Count(sent => sent);
        }

        private async Task KeepSending()
        {
            using var pace = new PeriodicTimer(Pace);
            try
            {
                while (await pace.WaitForNextTickAsync(stop.Token))
                {
                    Stream[] now;
                    lock (streams)
                        now = [.. streams];
                    var sent = await Task.WhenAll(now.Select(stream => Sends(stream, Piece)));
                    lock (streams)
                        streams.RemoveAll(stream => Array.IndexOf(now, stream) is >= 0 and var n && !sent[n]);
                }
            }
            catch (OperationCanceledException)
            {
                // Stopped.
            }
        }

        /// <summary>Whether the bytes went out; a stream that the service has closed is disposed.</summary>
        private static async Task<bool> Sends(Stream stream, byte[] bytes)
        {
            using var timeout = new CancellationTokenSource(WriteTimeout);
            try
            {
                await stream.WriteAsync(bytes, timeout.Token);
                return true;
            }
            catch (Exception failure) when (failure is IOException or OperationCanceledException or ObjectDisposedException)
            {
                await stream.DisposeAsync();
                return false;
            }
        }
    }
}
