using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// Clients that leave in the middle of their bodies, over plain HTTP and over TLS: each declares its body's length, sends
/// it a little at a time, and goes some seconds in, with a reset or with a close. And a full house whose places given up
/// end over either: readers of a large answer at a fair pace and slow bodies, whose places go to newcomers. Nothing that a
/// client does may write an entry in the service's log, and every reader must get its answer whole.
/// </summary>
internal static class LeavingBodies
{
    /// <summary>Enough that a fault which only some of them meet is met in every run: in some, one in twenty-five did.</summary>
    private const int Clients = 500, Addresses = 50;

    /// <summary>So many files leave a house of 1,024, with 128 places to an address and 32 closing beside it.</summary>
    private const int House = 1_024, FileLimit = 256 + (2 * House);

    /// <summary>The readers ask first, 8 from each of the first addresses, and take their answers at a fair pace.</summary>
    private const int Readers = 64, ReaderAddresses = 8, Pace = 8_000;

    /// <summary>Each from a fresh address with a slow body, four times as many as may be closing.</summary>
    private const int Newcomers = 128;

    /// <summary>When the bodies' clients leave: well before the body's deadline, and after the web server's first rate check.</summary>
    private static readonly TimeSpan Leaving = TimeSpan.FromSeconds(8);

    /// <summary>How long the service has to let go of the connections that their clients have left, and to say so.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <summary>For every slow body's request to begin, so that no place is idle when the newcomers come.</summary>
    private static readonly TimeSpan Beginning = TimeSpan.FromSeconds(1);

    /// <summary>How long each newcomer has for its request to begin before the next comes.</summary>
    private static readonly TimeSpan Apart = TimeSpan.FromSeconds(0.05);

    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(3);

    public static string Run()
    {
        GreedyClients.NeedFiles((4 * Clients) + (2 * (House + Newcomers)));
        return Verdicts.AllAtOnce([
            ("a reset over HTTP", () => Leave(tls: false, reset: true)),
            ("a close over TLS", () => Leave(tls: true, reset: false)),
            ("a close over HTTP", () => Leave(tls: false, reset: false)),
            ("a reset over TLS", () => Leave(tls: true, reset: true)),
            ("places given up over HTTP", () => GivenUp(tls: false)),
            ("places given up over TLS", () => GivenUp(tls: true)),
        ]);
    }

    /// <summary>The clients begin their bodies together, and leave together in the middle of them.</summary>
    private static string Leave(bool tls, bool reset)
    {
        using var folder = new TempFolder();
        using var service = ServiceProcess.InFolder(folder, tls);
        using var bodies = new SlowBodies(new Uri(service.Root), firstAddress: 1);
        var began = bodies.Fill(Clients, Clients / Addresses);
        Thread.Sleep(Leaving);
        var (sending, held) = (bodies.Sending, GreedyClients.HeldBy(service, Addresses));
        bodies.Leave(reset);
        Thread.Sleep(Settling);
        var left = GreedyClients.HeldBy(service, Addresses);
        var seen = $"{began} of {Clients} slow bodies from {Addresses} addresses began; {Leaving.TotalSeconds:0} s in, "
            + $"{sending} were sending and the service held {held}, when they left; it held {left} of them "
            + $"{Settling.TotalSeconds:0} s after";
        return Verdicts.Checked(
            seen,
            service.ClientFaults,
            Ended(service),
            held < Clients ? $"only {held} of {Clients} bodies were in flight when their clients left" : null,
            left > 0 ? $"the service held {left} connections {Settling.TotalSeconds:0} s after their clients had left" : null);
    }

    /// <summary>
    /// The readers ask, slow bodies fill the rest of the house, and newcomers come one after another, taking the readers'
    /// places first and then the bodies', as fast as places close. Once the readers are done the bodies leave, those that
    /// gave up their places among them.
    /// </summary>
    private static string GivenUp(bool tls)
    {
        using var folder = new TempFolder();
        using var service = ServiceProcess.InFolder(folder, tls, FileLimit);
        var deadline = Deadlines.ForAnswer(PacedReader.AddRow(service));
        var root = new Uri(service.Root);
        List<PacedReader> readers = [.. Enumerable.Range(0, Readers).Select(n => new PacedReader(
            root, GreedyClients.Address(1 + (n % ReaderAddresses)), Pace, deadline + Slack))];
        using var bodies = new SlowBodies(root, ReaderAddresses + 1);
        var filled = bodies.Fill(House - Readers, ConnectionLimit.PerAddress(House));
        Thread.Sleep(Beginning);
        var first = bodies.Next;
        for (var n = 0; n < Newcomers; n++)
        {
            bodies.Newcomer();
            Thread.Sleep(Apart);
        }
        var came = GreedyClients.HeldBy(service, Enumerable.Range(first, Newcomers).Select(GreedyClients.Address));
        var newcomersDone = service.ClientFaults.Count;
        var reads = readers.Select(reader => reader.Stop()).ToList();
        var readersDone = service.ClientFaults.Count;
        bodies.Leave(reset: false);
        Thread.Sleep(Settling);
        var whole = reads.Count(read => read.IsWhole);
        var seen = $"{Readers} readers of a {reads.Max(read => read.Length):N0}-byte answer at {Pace / 1000} KB/s and "
            + $"{filled} of {House - Readers} slow bodies filled the house of {House:N0}; {Newcomers} newcomers with slow bodies "
            + $"came {Apart.TotalSeconds:0.00} s apart, and the service held {came} of them after; {whole} readers got their answers whole, the last "
            + $"{reads.Max(read => read.At).TotalSeconds:0.0} s in; log entries: {newcomersDone} once the newcomers had "
            + $"come, {readersDone} once the readers were done, {service.ClientFaults.Count} once the bodies had gone";
        return Verdicts.Checked(
            seen,
            service.ClientFaults,
            Ended(service),
            whole < Readers ? $"{Readers - whole} of {Readers} readers did not get their answers whole" : null);
    }

    private static string? Ended(ServiceProcess service) =>
        service.ExitCode is { } code ? $"the service ended with {code}: {service.Errors}" : null;
}
