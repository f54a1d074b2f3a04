using System.Buffers;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Lumora.Service;

/// <summary>
/// Kestrel refuses some requests by itself, before or around the application, with an empty answer; this sends what it
/// writes through an <see cref="AnswerWatch"/>, which gives those answers the protocol's error body, and holds each answer
/// to its deadline with an <see cref="AnswerClock"/>. What it reads comes through a <see cref="ClientInput"/>, which the
/// service ends when it refuses a body.
/// </summary>
internal sealed class RefusalBodies(ConnectionDelegate next)
{
    public async Task OnConnection(ConnectionContext connection)
    {
        var (transport, closed) = (connection.Transport, connection.ConnectionClosed);
        var pool = connection.Features.Get<IMemoryPoolFeature>()?.MemoryPool ?? MemoryPool<byte>.Shared;
        // The watch does little and runs as Kestrel flushes; Kestrel itself is resumed on the pool, as it would be. It holds
        // no more of an answer than Kestrel would before the client has read it.
        const int Most = ConnectionLimit.AnswerAheadBytes;
        var pipe = new Pipe(new PipeOptions(
            pool, PipeScheduler.Inline, PipeScheduler.ThreadPool, Most, Most / 2, useSynchronizationContext: false));
        using var clock = new AnswerClock(connection, pipe.Writer);
        var watching = new AnswerWatch(pipe.Reader, transport.Output, clock).Run();
        using var input = new ClientInput(transport.Input);
        connection.Features.Set(input);
        connection.Features.Set(clock);
        connection.Transport = new Duplex(input, clock.Output);
        // The connection's own token fires also when the client has only shut its sending side.
        connection.ConnectionClosed = input.Gone;
        try
        {
            await next(connection);
        }
        finally
        {
            await pipe.Writer.CompleteAsync();
            // The last answer's deadline holds until the watch has handed the last of it on.
            await watching;
            (connection.Transport, connection.ConnectionClosed) = (transport, closed);
        }
    }
}
