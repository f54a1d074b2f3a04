namespace Lumora.Playtest;

/// <summary>
/// Crowd after crowd of TLS connections, each a house's worth from as many addresses, that finish their handshakes, idle a
/// few seconds and leave, while a player asks over TLS too. What a crowd's handshakes took, in the runtime and in the
/// system's TLS library beneath it, must be given back before the next comes: a service that keeps a little of each crowd
/// runs out of memory after enough of them, however long apart.
/// </summary>
internal static class TlsHouses
{
    private const int Rounds = 6, Crowd = 4_095;

    /// <summary>The asks of each kind that may go wrong.</summary>
    private const int MayMiss = 1;

    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(4);

    public static string Run()
    {
        GreedyClients.NeedFiles(Crowd);
        using var folder = new TempFolder();
        using var service = new ServiceProcess(
            Assets.Folder,
            folder.PathOf("service.db"),
            "https://127.0.0.1:0",
            certificate: ServiceProcess.SelfSignedCertificate(folder.PathOf("service.pfx")),
            environment: ServiceMemory.UnderHeapLimit);
        var rest = ServiceMemory.AtRest(service);
        using var player = new SteadyPlayer(service);
        var rounds = new List<(int Handshakes, long After)>();
        while (rounds.Count < Rounds && service.ExitCode is null)
        {
            var connections = GreedyClients.OpenLinks(new Uri(service.Root), Crowd, n => GreedyClients.Address(n + 1));
            Thread.Sleep(Idle);
            connections.ForEach(connection => connection.Dispose());
            Thread.Sleep(ServiceMemory.Wait);
            if (MemoryNow(service) is { } now)
                rounds.Add((connections.Count, now.Now));
        }
        var peak = MemoryNow(service)?.Peak;
        var tally = player.Stop(MayMiss);

        var handshakes = rounds.All(round => round.Handshakes == Crowd)
            ? "each finished its handshake"
            : $"handshakes finished in each: {string.Join(", ", rounds.Select(round => round.Handshakes))}";
        var seen = $"{rounds.Count} rounds of {Crowd} TLS connections from as many addresses, idle {Idle.TotalSeconds:0} s "
            + $"and closed, {handshakes}; memory {ServiceMemory.MiB(rest)} MiB at rest; "
            + $"{ServiceMemory.Wait.TotalSeconds:0} s after each round: "
            + $"{string.Join(", ", rounds.Select(round => ServiceMemory.MiB(round.After)))}; "
            + $"peak {(peak is { } most ? ServiceMemory.MiB(most) : "unknown")}; player: {tally}";
        var memory = peak is { } highest && rounds.Count == Rounds
            ? new ServiceMemory(rest, highest, rounds.Max(round => round.After))
            : null;
        return ServiceMemory.Verdict(seen, service.ExitCode, service.Errors, service.ClientFaults, memory, tally);
    }

    /// <summary>The service's memory, or null once it has ended.</summary>
    private static (long Now, long Peak)? MemoryNow(ServiceProcess service)
    {
        try
        {
            return service.Memory;
        }
        catch (InvalidOperationException) when (service.ExitCode is not null)
        {
            return null;
        }
    }
}
