using System.Diagnostics;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>More idle connections than the service may hold files, held for a while and then dropped all at once.</summary>
internal static class ConnectionFlood
{
    private const int FileLimit = 4096, Connections = FileLimit * 3 / 2;

    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(20), Recovery = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(1);

    public static string Run()
    {
        GreedyClients.NeedFiles(Connections);
        using var folder = new TempFolder();
        using var service = new ServiceProcess(Assets.Folder, folder.PathOf("service.db"), fileLimit: FileLimit);
        if (GreedyClients.FileLimitOf(service.Id.ToString()) is not FileLimit and var limit)
            throw new PlaytestException($"The service may open {limit} files, not {FileLimit}.");

        var sockets = GreedyClients.Open(new Uri(service.Root), Connections, _ => null);
        Thread.Sleep(Hold);
        var closed = sockets.Count(GreedyClients.IsClosedByPeer);
        var (files, code) = (OpenFiles(service), service.ExitCode);
        sockets.ForEach(socket => socket.Dispose());
        var flood = $"{sockets.Count} of {Connections} connections opened to a service that may open {FileLimit} files";
        if (code is not null)
            throw new PlaytestException($"{flood}: it ended with {code} within {Hold.TotalSeconds:0} s. {service.Errors}");

        var held = $"{flood}; after {Hold.TotalSeconds:0} s it held {files} files and had closed {closed} of them";
        var answered = FirstAnswer(service)
            ?? throw new PlaytestException($"{held}, and did not answer within {Recovery.TotalSeconds:0} s of their closing.");
        var seen = $"{held}, and answered {answered:0} ms after they closed";
        service.ClientFaults.Check(seen);
        return seen;
    }

    /// <summary>Milliseconds from the flood's end to the first answer of 200 to a signed request, or null.</summary>
    private static double? FirstAnswer(ServiceProcess service)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Recovery)
        {
            using var client = service.Connect();
            try
            {
                var asking = client.StatusOf("GET", $"/classes/GameNotice/{ServiceSettings.MainNoticeId}");
                if (asking.WaitAsync(AnswerTimeout).GetAwaiter().GetResult() == 200)
                    return clock.Elapsed.TotalMilliseconds;
            }
            catch (Exception failure) when (failure is HttpRequestException or IOException or TimeoutException)
            {
                // Not yet; it is asked again in a moment.
            }
            Thread.Sleep(100);
        }
        return null;
    }

    private static int OpenFiles(ServiceProcess service)
    {
        try
        {
            return Directory.EnumerateFileSystemEntries($"/proc/{service.Id}/fd").Count();
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
