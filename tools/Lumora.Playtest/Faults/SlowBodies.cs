using System.Net;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// Writes that promise the largest body and send it a little at a time: fast enough for the web server's least rate,
/// and so slowly that it would take minutes to end. Each keeps its request in flight until the body's deadline.
/// </summary>
internal sealed class SlowBodies : IDisposable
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
