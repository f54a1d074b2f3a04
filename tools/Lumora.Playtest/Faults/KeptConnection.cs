using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Lumora.Playtest;

/// <summary>
/// A raw connection from one local address that carries request after request, as a game's HTTP/1.1 client keeps its
/// connection alive, and is opened anew for the next once the service has closed it or said that it would. It speaks TLS
/// when the root is https.
/// </summary>
/// <param name="bytesPerSecond">How fast it takes each answer, as on a slow line; by default as fast as it comes.</param>
internal sealed class KeptConnection(Uri root, IPAddress from, int? bytesPerSecond = null) : IDisposable
{
    private Link? link;

    /// <summary>Sends the request, opening a connection first if there is none, and reads the whole answer.</summary>
    /// <param name="stop">Gives up at once, as when the patience has run out.</param>
    /// <returns>The answer, status 0 when the connection was cut before it was whole, and the time from the send to its
    /// end; null when it was not whole within the patience.</returns>
    public async Task<(ServiceAnswer Answer, TimeSpan Took)?> Ask(
        byte[] request, TimeSpan patience, CancellationToken stop = default)
    {
        using var giveUp = CancellationTokenSource.CreateLinkedTokenSource(stop);
        giveUp.CancelAfter(patience);
        if (link is { IsClosedByPeer: true })
            Close();
        try
        {
            link ??= await Link.Open(root, from, giveUp.Token);
            var sent = Stopwatch.GetTimestamp();
            await link.Stream.WriteAsync(request, giveUp.Token);
            var answer = await GreedyClients.WholeAnswerOn(link.Stream, giveUp.Token, bytesPerSecond);
            if (answer is null || answer.Closes)
                Close();
            return answer is null ? null : (answer, Stopwatch.GetElapsedTime(sent));
        }
        catch (Exception failure) when (failure is SocketException or IOException or AuthenticationException)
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

    private void Close()
    {
        link?.Dispose();
        link = null;
    }
}
