namespace Lumora.Playtest;

/// <summary>
/// Two thousand clients from eight addresses that each send hundreds of kilobytes of clock requests back to back and never
/// read an answer, while a player goes on asking. Each answer is small, but what piles up on a connection is not: the
/// service must hold only so much of it, and give it back once they are gone.
/// </summary>
internal static class PipelinedAnswers
{
    private const int Addresses = 8, Each = 250, Connections = Addresses * Each;
    private const int Pipelined = 600_000;
    private const string Clock = "/timestamp";

    /// <summary>Long enough for the service to take all that it will, and for its answers' deadline to pass.</summary>
    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(20);

    public static string Run()
    {
        GreedyClients.NeedFiles(Connections);
        using var folder = new TempFolder();
        using var service = new ServiceProcess(
            Assets.Folder, folder.PathOf("service.db"), environment: ServiceMemory.UnderHeapLimit);
        var rest = ServiceMemory.AtRest(service);
        using var player = new SteadyPlayer(service);
        var (requests, count) = Requests(service.Root);
        var sockets = GreedyClients.Open(new Uri(service.Root), Connections, n => GreedyClients.Spread(n, Addresses));
        var sending = GreedyClients.SendInBackground(sockets, requests);
        Thread.Sleep(Hold);
        var (held, sent) = (GreedyClients.HeldBy(service, Addresses), sending.Sent);
        sockets.ForEach(socket => socket.Dispose());
        sending.Done.GetAwaiter().GetResult();
        var memory = ServiceMemory.WhenGone(service, rest);
        var tally = player.Stop();

        var seen = $"{sockets.Count} of {Connections} connections from {Addresses} addresses each sent {count:N0} clock "
            + $"requests back to back, {requests.Length / 1e3:0} KB, and read nothing; {sent / 1e6:0} of their "
            + $"{(long)requests.Length * sockets.Count / 1e6:0} MB went out, and after {Hold.TotalSeconds:0} s the service "
            + $"held {held} of them; "
            + $"{ServiceMemory.Describe(memory, rest)}; player: {tally}";
        return ServiceMemory.Verdict(seen, service.ExitCode, service.Errors, service.ClientFaults, memory, tally);
    }

    /// <summary>The clock's signed request, repeated until it comes to <see cref="Pipelined"/> bytes.</summary>
    public static (byte[] Bytes, int Count) Requests(string root)
    {
        var one = GreedyClients.Head(root, "GET", Clock);
        var count = (Pipelined + one.Length - 1) / one.Length;
        var bytes = new byte[one.Length * count];
        for (var n = 0; n < count; n++)
            one.CopyTo(bytes, n * one.Length);
        return (bytes, count);
    }
}
