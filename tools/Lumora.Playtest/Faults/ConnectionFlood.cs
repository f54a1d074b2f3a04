using System.Diagnostics;
using System.Net.Sockets;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>More idle connections than the service may hold files, held for a while and then dropped all at once.</summary>
internal static class ConnectionFlood
{
    private const int FileLimit = 4096, Connections = FileLimit * 3 / 2, OpeningAtOnce = 256;

    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(20), Recovery = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(3), AnswerTimeout = TimeSpan.FromSeconds(1);

    public static string Run()
    {
        if (FileLimitOf("self") < Connections + 1000)
            throw new PlaytestException($"This needs a limit of {Connections + 1000} open files or more. Try: ulimit -n 20000");
        using var folder = new TempFolder();
        using var service = new ServiceProcess(Assets.Folder, folder.PathOf("service.db"), fileLimit: FileLimit);
        if (FileLimitOf(service.Id.ToString()) != FileLimit)
            throw new PlaytestException($"The service may open {FileLimitOf(service.Id.ToString())} files, not {FileLimit}.");

        var sockets = Open(new Uri(service.Root));
        Thread.Sleep(Hold);
        var closed = sockets.Count(ClosedByPeer);
        var (files, code) = (OpenFiles(service), service.ExitCode);
        sockets.ForEach(socket => socket.Dispose());
        var flood = $"{sockets.Count} of {Connections} connections opened to a service that may open {FileLimit} files";
        if (code is not null)
            throw new PlaytestException($"{flood}: it ended with {code} within {Hold.TotalSeconds:0} s. {service.Errors}");

        var held = $"{flood}; after {Hold.TotalSeconds:0} s it held {files} files and had closed {closed} of them";
        var answered = FirstAnswer(service)
            ?? throw new PlaytestException($"{held}, and did not answer within {Recovery.TotalSeconds:0} s of their closing.");
        return $"{held}, and answered {answered:0} ms after they closed";
    }

    private static List<Socket> Open(Uri root)
    {
        var sockets = new List<Socket>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = OpeningAtOnce };
        Parallel.ForEachAsync(Enumerable.Range(0, Connections), options, async (_, _) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            using var timeout = new CancellationTokenSource(ConnectTimeout);
            try
            {
                await socket.ConnectAsync(root.Host, root.Port, timeout.Token);
                lock (sockets)
                    sockets.Add(socket);
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException)
            {
                socket.Dispose();
            }
        }).GetAwaiter().GetResult();
        return sockets;
    }

    /// <summary>An idle connection that reads as ready with nothing to read has been closed from the other end.</summary>
    private static bool ClosedByPeer(Socket socket)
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

    private static int FileLimitOf(string process) =>
        int.Parse(File.ReadLines($"/proc/{process}/limits").First(line => line.StartsWith("Max open files"))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[3]);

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
