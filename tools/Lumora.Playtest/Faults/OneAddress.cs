using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// More idle connections from one address than the service may hold in all, opened as fast as a flood opens them, while a
/// player on another address goes on asking. One address must not keep out the rest.
/// </summary>
internal static class OneAddress
{
    private const int Connections = 4_200;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3), Hold = TimeSpan.FromSeconds(20);

    public static string Run()
    {
        GreedyClients.NeedFiles(Connections);
        using var folder = new TempFolder();
        // The service's limits follow the files that it may open, which it takes from this process.
        using var service = new ServiceProcess(Assets.Folder, folder.PathOf("service.db"));
        var share = ConnectionLimit.PerAddress(ConnectionLimit.Kept());
        using var player = new SteadyPlayer(service);
        var sockets = GreedyClients.Open(new Uri(service.Root), Connections, _ => GreedyClients.Address(1));
        Thread.Sleep(Settling);
        var held = GreedyClients.HeldBy(service, addresses: 1);
        Thread.Sleep(Hold - Settling);
        sockets.ForEach(socket => socket.Dispose());
        var tally = player.Stop();

        var seen = $"{sockets.Count} of {Connections} idle connections opened from {GreedyClients.Address(1)}; "
            + $"{Settling.TotalSeconds:0} s later the service held {held} of them (one address's share is {share}); "
            + $"player: {tally}";
        if (service.ExitCode is { } code)
            throw new PlaytestException($"The service ended with {code}. {seen}. {service.Errors}");
        if (!tally.IsServed)
            throw new PlaytestException($"The player went unserved. {seen}");
        service.ClientFaults.Check(seen);
        return seen;
    }
}
