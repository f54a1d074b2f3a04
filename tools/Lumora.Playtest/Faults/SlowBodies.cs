using System.Net;
using System.Net.Sockets;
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
    private readonly byte[] head;
    private int addresses;
    private readonly List<Link> links = [];
    private readonly CancellationTokenSource stop = new();
    private readonly Task sending;

    /// <param name="firstAddress">The number of the first greedy address that they come from.</param>
    public SlowBodies(Uri root, int firstAddress)
    {
        (this.root, addresses) = (root, firstAddress - 1);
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

    /// <summary>The number of the next fresh address.</summary>
    public int Next => addresses + 1;

    /// <summary>Opens one from the next fresh address.</summary>
    public void Newcomer() => Open(1, _ => GreedyClients.Address(++addresses));

    /// <summary>Each sends its head and the start of its body.</summary>
    /// <param name="from">The local address of each by its number.</param>
    /// <returns>How many opened and sent their heads.</returns>
    public int Open(int count, Func<int, IPAddress> from)
    {
        var opened = GreedyClients.OpenLinks(root, count, n => from(n));
        var begun = Task.WhenAll(opened.Select(link => Sends(link, head))).GetAwaiter().GetResult();
        lock (links)
            links.AddRange(opened.Where((_, n) => begun[n]));
        return begun.Count(sent => sent);
    }

    /// <summary>How many are still sending: the others' connections were closed by the service.</summary>
    public int Sending
    {
        get
        {
            lock (links)
                return links.Count;
        }
    }

    /// <summary>
    /// Leaves in the middle of every body still sending: with a reset, as a client that loses its link, or with a close,
    /// as one that gives up. A close over TLS leaves unread what the service sent after the handshake, so the system
    /// may end it with a reset all the same.
    /// </summary>
    public void Leave(bool reset) => End(link =>
    {
        // The socket itself is closed, as a client's process closes it; its stream would shut its sending side first, which
        // ends the body as a client that stays could.
        if (reset)
            link.Socket.LingerState = new LingerOption(true, 0);
        link.Socket.Dispose();
        link.Dispose();
    });

    /// <summary>Stops sending, and closes every link as a client that stays in touch would, shutting its sending side first.</summary>
    public void Dispose() => End(link => link.Dispose());

    private void End(Action<Link> close)
    {
        stop.Cancel();
        sending.GetAwaiter().GetResult();
        links.ForEach(close);
        links.Clear();
    }

    private async Task KeepSending()
    {
        using var pace = new PeriodicTimer(Pace);
        try
        {
            while (await pace.WaitForNextTickAsync(stop.Token))
            {
                Link[] now;
                lock (links)
                    now = [.. links];
                var sent = await Task.WhenAll(now.Select(link => Sends(link, Piece)));
                lock (links)
                    links.RemoveAll(link => Array.IndexOf(now, link) is >= 0 and var n && !sent[n]);
            }
        }
        catch (OperationCanceledException)
        {
            // Stopped.
        }
    }

    /// <summary>Whether the bytes went out; a link that the service has closed is disposed.</summary>
    private static async Task<bool> Sends(Link link, byte[] bytes)
    {
        using var timeout = new CancellationTokenSource(WriteTimeout);
        try
        {
            await link.Stream.WriteAsync(bytes, timeout.Token);
            return true;
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException or ObjectDisposedException)
        {
            link.Dispose();
            return false;
        }
    }
}
