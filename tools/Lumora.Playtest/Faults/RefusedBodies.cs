using System.Diagnostics;
using System.Text;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// Bodies that the service refuses at their deadline, over plain HTTP and over TLS, each framing stopped where a client
/// may stop: in a chunk's data, in a chunk's size, in the trailer after the last chunk, and part-way through a declared
/// length. Some of the clients send two more bytes once the refusal has come. Once its answer has gone each connection
/// must close, and nothing in the service may go on working for it: it falls back to rest, its places come back to
/// newcomers, and SIGTERM ends it in moments. Each case runs against a service of its own in a house of 16, all at once.
/// </summary>
internal static class RefusedBodies
{
    /// <summary>So many files leave a house of 16, with 4 places to an address and 2 closing beside it.</summary>
    private const int House = 16, FileLimit = 256 + (2 * House);

    /// <summary>The connections of each case, each from an address of its own.</summary>
    private const int Each = 2;

    /// <summary>The most of a core that the service may use once the refusals have gone.</summary>
    private const double MostCores = 0.2;

    /// <summary>Enough that the body's deadline refuses it before the web server's least rate does.</summary>
    private const int ChunkBytes = 3 * 1024;

    private const string Chunked = "chunked", Declared = "framed by Content-Length";

    /// <summary>For the refusal to come: the deadline of a body whose length is not declared, and room.</summary>
    private static readonly TimeSpan Patience = Deadlines.ForBody(0) + TimeSpan.FromSeconds(5);

    /// <summary>How soon after its answer a connection must close, and how long the service is watched after.</summary>
    private static readonly TimeSpan SoonAfter = TimeSpan.FromSeconds(1), Watching = TimeSpan.FromSeconds(3);

    /// <summary>How soon SIGTERM must end the service, and how long it is waited for to say when it did.</summary>
    private static readonly TimeSpan Ending = TimeSpan.FromSeconds(5), Waiting = TimeSpan.FromSeconds(40);

    /// <summary>Between the writes of a case that sends its body in two.</summary>
    private static readonly TimeSpan Apart = TimeSpan.FromSeconds(0.2);

    private static readonly byte[] Data = [.. Enumerable.Repeat((byte)'x', ChunkBytes)];

    /// <summary>One whole chunk of <see cref="ChunkBytes"/>, its size and its line's end around its data.</summary>
    private static readonly byte[] Chunk = [.. Encoding.ASCII.GetBytes($"{ChunkBytes:X}\r\n"), .. Data, .. "\r\n"u8];

    private static readonly RefusedBody[] Cases =
    [
        new("stopped in a chunk's data", Chunked, [Chunk[..^100]]),
        new("stopped in a chunk's size", Chunked, [[.. Chunk, .. "C0"u8]]),
        new("stopped in the trailer, the last chunk sent apart, then XY", Chunked, [Chunk, "0\r\n"u8.ToArray()], ThenMore: true),
        new("a 3 KB chunk and the last chunk in one write, then XY", Chunked, [[.. Chunk, .. "0\r\n"u8]], ThenMore: true),
        new($"stopped at {ChunkBytes:N0} of {2 * ChunkBytes:N0} bytes", Declared, [Data]),
    ];

    private static readonly byte[] More = "XY"u8.ToArray();

    public static string Run() => Verdicts.AllAtOnce(Cases.SelectMany(body => new[] { false, true }.Select(tls =>
        ($"over {(tls ? "TLS" : "plain HTTP")}, {body.Framing}, {body.Name}", (Func<string>)(() => Over(body, tls))))));

    private static string Over(RefusedBody body, bool tls)
    {
        using var folder = new TempFolder();
        using var service = ServiceProcess.InFolder(folder, tls, FileLimit);
        var root = new Uri(service.Root);
        var links = GreedyClients.OpenLinks(root, Each, n => GreedyClients.Address(n + 1));
        var sent = Stopwatch.GetTimestamp();
        var refusals = Task.WhenAll(links.Select(link => Refusal(link, body, root, sent))).GetAwaiter().GetResult();

        // From the last answer on, the service should have nothing left to do for them.
        var ends = Task.WhenAll(links.Zip(refusals, (link, refusal) => EndOf(link.Stream, refusal.Answered)));
        var before = service.ProcessorTime;
        Thread.Sleep(Watching);
        var cores = (service.ProcessorTime - before) / Watching;
        var ended = ends.GetAwaiter().GetResult();
        var held = GreedyClients.HeldBy(service, Each);
        var newcomers = Newcomers(root);
        links.ForEach(link => link.Dispose());
        var running = service.ExitCode is null;
        var took = running ? service.Terminate(Waiting) : null;

        var (comers, late) = (House + ConnectionLimit.Closing(House), ended.Count(end => !end.IsSoon(body.ThenMore)));
        var ending = took is { } time ? $"in {time.TotalSeconds:0.0} s" : $"not within {Waiting.TotalSeconds:0} s";
        var seen = $"{links.Count} of {Each} connections sent it: "
            + string.Join(" and ", refusals.Zip(ended, (refusal, end) => $"{refusal}, {end}"))
            + $"; the service used {cores:0.00} of a core over the {Watching.TotalSeconds:0} s after, held {held} of "
            + $"them at their end, and answered {newcomers} of {comers} newcomers that came one after another; SIGTERM "
            + $"ended it {ending}";
        return Verdicts.Checked(
            seen,
            service.ClientFaults,
            running ? null : $"the service ended with {service.ExitCode}: {service.Errors}",
            links.Count < Each ? "some connections did not open" : null,
            refusals.Count(refusal => !refusal.IsRefusal) is > 0 and var others ? $"{others} not answered 408" : null,
            late > 0
                ? $"{late} not closed within {SoonAfter.TotalSeconds:0} s of the answer{(body.ThenMore ? "" : " without a reset")}"
                : null,
            cores > MostCores ? $"{cores:0.00} of a core after, more than {MostCores}" : null,
            held > 0 ? $"{held} still held by the service" : null,
            newcomers < comers ? $"{comers - newcomers} of {comers} newcomers unanswered" : null,
            running && took <= Ending ? null : $"SIGTERM ended it {ending}, not within {Ending.TotalSeconds:0} s");
    }

    /// <summary>Sends the head and the body as the case does, waits for the answer, and sends more after it if it does.</summary>
    private static async Task<Refused> Refusal(Link link, RefusedBody body, Uri root, long sent)
    {
        var head = GreedyClients.Head(
            root.ToString(), "POST", "/classes/UserRankData", body.Framing == Declared ? 2 * ChunkBytes : null,
            chunked: body.Framing == Chunked);
        using var giveUp = new CancellationTokenSource(Patience);
        try
        {
            for (var n = 0; n < body.Writes.Length; n++)
            {
                if (n > 0)
                    await Task.Delay(Apart, giveUp.Token);
                await link.Stream.WriteAsync(n == 0 ? [.. head, .. body.Writes[n]] : body.Writes[n], giveUp.Token);
            }
        }
        catch (IOException)
        {
            // Closed before the body was sent: the answer, if any, says why.
        }
        var answer = await GreedyClients.WholeAnswerOn(link.Stream, giveUp.Token);
        var answered = Stopwatch.GetTimestamp();
        if (answer is not null && body.ThenMore)
        {
            try
            {
                await link.Stream.WriteAsync(More);
            }
            catch (IOException)
            {
                // Already closed: the end says how.
            }
        }
        return new(answer, Stopwatch.GetElapsedTime(sent, answered), answered);
    }

    /// <summary>Reads on after the answer until the connection ends, or the service has been watched.</summary>
    private static async Task<ConnectionEnd> EndOf(Stream stream, long answered)
    {
        using var giveUp = new CancellationTokenSource(Watching);
        var buffer = new byte[4096];
        string how;
        try
        {
            while (await stream.ReadAsync(buffer, giveUp.Token) > 0)
            {
                // Nothing more is due.
            }
            how = ConnectionEnd.Closed;
        }
        catch (IOException failure)
        {
            how = GreedyClients.IsReset(failure) ? ConnectionEnd.Reset : ConnectionEnd.Cut;
        }
        catch (OperationCanceledException)
        {
            how = ConnectionEnd.Open;
        }
        return new(how, Stopwatch.GetElapsedTime(answered));
    }

    /// <summary>
    /// A house's worth of newcomers and as many again as may close beside it, each from a fresh address, that come one after
    /// another, ask the clock and keep their connections. The last must take the places of the first, which the closings
    /// must have room for.
    /// </summary>
    /// <returns>How many were answered.</returns>
    private static int Newcomers(Uri root)
    {
        var count = House + ConnectionLimit.Closing(House);
        var ask = GreedyClients.Head(root.ToString(), "GET", SteadyPlayer.Clock);
        var kept = new List<KeptConnection>();
        var answered = 0;
        try
        {
            for (var n = 0; n < count; n++)
            {
                var connection = new KeptConnection(root, GreedyClients.Address(Each + 1 + n));
                kept.Add(connection);
                if (connection.Ask(ask, SteadyPlayer.Patience).GetAwaiter().GetResult() is ({ Status: 200 }, _))
                    answered++;
            }
        }
        finally
        {
            kept.ForEach(connection => connection.Dispose());
        }
        return answered;
    }

    /// <summary>A body of one framing that stops somewhere.</summary>
    /// <param name="Writes">What follows the head, in the writes that send it.</param>
    /// <param name="ThenMore">Whether the client sends two more bytes once it has the answer.</param>
    private sealed record RefusedBody(string Name, string Framing, byte[][] Writes, bool ThenMore = false);

    /// <summary>The answer to a body, null if none came in time, and when it came.</summary>
    private sealed record Refused(ServiceAnswer? Answer, TimeSpan After, long Answered)
    {
        public bool IsRefusal => Answer is { Status: 408 } answer && WireClient.IsRefusal(408, answer.Body);

        public override string ToString() => Answer switch
        {
            null => $"no answer within {Patience.TotalSeconds:0} s",
            { Status: 0 } => $"closed without an answer {After.TotalSeconds:0.0} s in",
            var answer => $"answered {answer.Status} {After.TotalSeconds:0.0} s in",
        };
    }

    /// <summary>How a connection ended after its answer, and how long after.</summary>
    private sealed record ConnectionEnd(string How, TimeSpan After)
    {
        public const string Closed = "closed", Reset = "reset", Cut = "cut", Open = "still open";

        /// <param name="orReset">Whether a reset counts, as when the client sent more after the answer.</param>
        public bool IsSoon(bool orReset) => (How == Closed || (orReset && How == Reset)) && After <= SoonAfter;

        public override string ToString() => How == Open
            ? $"still open {After.TotalSeconds:0.0} s after it"
            : $"{How} {After.TotalSeconds:0.00} s after it";
    }
}
