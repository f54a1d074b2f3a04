using System.Buffers;
using System.IO.Pipelines;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Lumora.Service;

/// <summary>
/// Writes what a connection sends straight to its socket, so that a flush ends once the system has taken all of it. The web
/// server's transport would hold it in a buffer of its own in front of the socket and end the flush at once, leaving nobody
/// to know when the last of an answer has gone (<see cref="AnswerClock"/>). Most writes are taken at once; only a client
/// that reads slowly leaves one waiting.
/// </summary>
/// <remarks>
/// The transport still reads, and closes the socket once its own output, unused, has been completed after the connection
/// is done with; a cut closes the socket under a write in hand. A write that fails, as when the client has gone, ends the
/// output as the transport's own would: its writers learn that it is complete, and what they write after is dropped.
/// </remarks>
internal static class SocketOutput
{
    public static ConnectionDelegate Use(ConnectionDelegate next) => async connection =>
    {
        if (connection.Features.Get<IConnectionSocketFeature>()?.Socket is not { } socket)
        {
            await next(connection);
            return;
        }
        var transport = connection.Transport;
        var pool = connection.Features.Get<IMemoryPoolFeature>()?.MemoryPool ?? MemoryPool<byte>.Shared;
        await using var stream = new NetworkStream(socket, ownsSocket: false);
        var output = new SentOrGone(PipeWriter.Create(stream, new StreamPipeWriterOptions(pool, leaveOpen: true)));
        connection.Transport = new Duplex(transport.Input, output);
        try
        {
            await next(connection);
        }
        finally
        {
            await output.CompleteAsync();
            connection.Transport = transport;
        }
    };

    private sealed class SentOrGone(PipeWriter inner) : PipeWriter
    {
        private static readonly FlushResult Gone = new(isCanceled: false, isCompleted: true);

        private byte[] _dropped = [];
        private bool _gone;

        public override void Advance(int bytes)
        {
            if (!_gone)
                inner.Advance(bytes);
        }

        public override Memory<byte> GetMemory(int sizeHint = 0) => _gone ? Dropped(sizeHint) : inner.GetMemory(sizeHint);

        public override Span<byte> GetSpan(int sizeHint = 0) => _gone ? Dropped(sizeHint) : inner.GetSpan(sizeHint);

        public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default) =>
            _gone ? new(Gone) : Flushed(inner.FlushAsync(cancellationToken));

        public override void CancelPendingFlush() => inner.CancelPendingFlush();

        public override void Complete(Exception? exception = null)
        {
            try
            {
                inner.Complete(exception);
            }
            catch (IOException)
            {
                // What was left reaches nobody.
            }
        }

        public override async ValueTask CompleteAsync(Exception? exception = null)
        {
            try
            {
                await inner.CompleteAsync(exception);
            }
            catch (IOException)
            {
                // What was left reaches nobody.
            }
        }

        [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
        private async ValueTask<FlushResult> Flushed(ValueTask<FlushResult> flushing)
        {
            try
            {
                return await flushing;
            }
            catch (IOException)
            {
                // The client has gone, or the connection was cut.
                _gone = true;
                return Gone;
            }
        }

        private byte[] Dropped(int sizeHint) =>
            _dropped.Length >= Math.Max(sizeHint, 1) ? _dropped : _dropped = new byte[Math.Max(sizeHint, 4096)];
    }
}
