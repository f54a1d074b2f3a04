using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// A few addresses that between them hold every connection the service keeps, each within its share, and open another
/// whenever the service closes one of theirs, while a player on another address goes on asking. However full the house,
/// a player must still get in.
/// </summary>
internal static class FullHouse
{
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(30), Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watching = TimeSpan.FromMilliseconds(100);

    public static string Run()
    {
        // The service's limits follow the files that it may open, which it takes from this process.
        var house = ConnectionLimit.Kept();
        var share = ConnectionLimit.PerAddress(house);
        GreedyClients.NeedFiles(house);
        using var folder = new TempFolder();
        using var service = new ServiceProcess(Assets.Folder, folder.PathOf("service.db"));
        if (GreedyClients.FileLimitOf(service.Id.ToString()) is var limit && limit != GreedyClients.FileLimitOf("self"))
            throw new PlaytestException($"The service may open {limit} files, not as many as this process: its house differs.");
        var rest = ServiceMemory.AtRest(service);
        using var player = new SteadyPlayer(service);

        // Each address holds its share, and the last what is left of the house.
        var wanted = Enumerable.Range(0, (house + share - 1) / share)
            .ToDictionary(n => GreedyClients.Address(n + 1), n => Math.Min(share, house - (n * share)));
        var held = wanted.Keys.ToDictionary(address => address, _ => new List<Socket>());
        var (closed, heldBy, clock) = (0, (int?)null, Stopwatch.StartNew());
        while (clock.Elapsed < Length)
        {
            foreach (var sockets in held.Values)
                closed += sockets.RemoveAll(Closed);
            var missing = wanted.SelectMany(want => Enumerable.Repeat(want.Key, want.Value - held[want.Key].Count)).ToList();
            foreach (var socket in GreedyClients.Open(new Uri(service.Root), missing.Count, n => missing[n]))
                held[((IPEndPoint)socket.LocalEndPoint!).Address.MapToIPv4()].Add(socket);
            if (heldBy is null && clock.Elapsed >= Settling)
                heldBy = GreedyClients.HeldBy(service, wanted.Count);
            Thread.Sleep(Watching);
        }
        var open = held.Values.Sum(sockets => sockets.Count);
        foreach (var socket in held.Values.SelectMany(sockets => sockets))
            socket.Dispose();
        var memory = ServiceMemory.WhenGone(service, rest);
        var tally = player.Stop();

        var last = wanted.Values.Last() == share ? "" : $", the last {wanted.Values.Last()}";
        var seen = $"{wanted.Count} addresses held {share} idle connections each{last}, the service's whole house of {house}, "
            + $"for {Length.TotalSeconds:0} s, each opening another whenever the service closed one of its own: "
            + $"it held {heldBy} of them {Settling.TotalSeconds:0} s in and closed {closed}, and {open} were open at the end; "
            + $"{ServiceMemory.Describe(memory, rest)}; player: {tally}";
        return ServiceMemory.Verdict(seen, service.ExitCode, service.Errors, service.ClientFaults, memory, tally);
    }

    private static bool Closed(Socket socket)
    {
        if (!GreedyClients.IsClosedByPeer(socket))
            return false;
        socket.Dispose();
        return true;
    }
}
