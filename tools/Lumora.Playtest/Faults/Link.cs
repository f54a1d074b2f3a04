using System.Net;
using System.Net.Security;
using System.Net.Sockets;

namespace Lumora.Playtest;

/// <summary>
/// A client's connection to the service: its socket, and the stream that it speaks on, which is TLS when the service's root
/// is https. Over TLS it takes any certificate: a trial's clients check nothing.
/// </summary>
public sealed class Link : IDisposable
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(3);

    /// <summary>For the connection and its TLS handshake, which waits its turn among a crowd's on the service.</summary>
    private static readonly TimeSpan HandshakeTimeout = TimeSpan.FromSeconds(10);

    private Link(Socket socket, Stream stream) => (Socket, Stream) = (socket, stream);

    public Socket Socket { get; }

    public Stream Stream { get; }

    /// <summary>An idle connection that reads as ready with nothing to read has been closed from the other end.</summary>
    public bool IsClosedByPeer => GreedyClients.IsClosedByPeer(Socket);

    /// <summary>How long a connection to the root may take to open, with its handshake if it has one.</summary>
    public static TimeSpan Within(Uri root) => IsTls(root) ? HandshakeTimeout : ConnectTimeout;

    /// <summary>Opens one from the local address.</summary>
    public static async Task<Link> Open(Uri root, IPAddress from, CancellationToken giveUp)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(root.Host, root.Port, giveUp);
            return await Over(socket, root, giveUp);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Speaks on a socket that has connected, once its TLS handshake has finished when the root is https.</summary>
    public static async Task<Link> Over(Socket socket, Uri root, CancellationToken giveUp)
    {
        if (!IsTls(root))
            return new(socket, new NetworkStream(socket, ownsSocket: true));
        var tls = new SslStream(new NetworkStream(socket, ownsSocket: true));
        try
        {
            var options = new SslClientAuthenticationOptions
            {
                TargetHost = "localhost",
                RemoteCertificateValidationCallback = delegate { return true; },
            };
            await tls.AuthenticateAsClientAsync(options, giveUp);
            return new(socket, tls);
        }
        catch
        {
            await tls.DisposeAsync();
            throw;
        }
    }

    public void Dispose() => Stream.Dispose();

    private static bool IsTls(Uri root) => root.Scheme == Uri.UriSchemeHttps;
}
