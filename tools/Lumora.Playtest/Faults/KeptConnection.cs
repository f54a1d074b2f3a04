using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Lumora.Playtest;

/// <summary>
/// A raw connection from one local address that carries request after request, as a game's HTTP/1.1 client keeps its
/// connection alive, and is opened anew for the next once the service has closed it or said that it would.
/// </summary>
internal sealed class KeptConnection(Uri root, IPAddress from) : IDisposable
{
    private Socket? socket;

    /// <summary>Sends the request, opening a connection first if there is none, and reads the whole answer.</summary>
    /// <returns>The answer, status 0 when the connection was cut before it was whole, and the time from the send to its
    /// end; null when it was not whole within the patience.</returns>
    public async Task<(ServiceAnswer Answer, TimeSpan Took)?> Ask(byte[] request, TimeSpan patience)
    {
        using var giveUp = new CancellationTokenSource(patience);
        if (socket is { } open && GreedyClients.IsClosedByPeer(open))
            Close();
        try
        {
            socket ??= await Opened(giveUp.Token);
            var sent = Stopwatch.GetTimestamp();
            await socket.SendAsync(request, giveUp.Token);
            var answer = await GreedyClients.WholeAnswerOn(socket, giveUp.Token);
            if (answer is null || answer.Closes)
                Close();
            return answer is null ? null : (answer, Stopwatch.GetElapsedTime(sent));
        }
        catch (SocketException)
        {
            Close();
            return (new(0, [], Closes: true), TimeSpan.Zero);
        }
        catch (OperationCanceledException)
        {
            Close();
            return null;
        }
    }

    public void Dispose() => Close();

    private async Task<Socket> Opened(CancellationToken giveUp)
    {
        var opening = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            opening.Bind(new IPEndPoint(from, 0));
            await opening.ConnectAsync(root.Host, root.Port, giveUp);
            return opening;
        }
        catch
        {
            opening.Dispose();
            throw;
        }
    }

    private void Close()
    {
        socket?.Dispose();
        socket = null;
    }
}
