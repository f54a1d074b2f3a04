using System.Buffers;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Lumora.Service;

/// <summary>
/// Kestrel refuses some requests by itself, before or around the application, with an empty answer; this sends what it
/// writes through an <see cref="AnswerWatch"/>, which gives those answers the protocol's error body. What it reads comes
/// through an <see cref="EndableInput"/>, which the service ends when it refuses a body.
/// </summary>
internal sealed class RefusalBodies(ConnectionDelegate next)
{
    public async Task OnConnection(ConnectionContext connection)
    {
        var transport = connection.Transport;
        var pool = connection.Features.Get<IMemoryPoolFeature>()?.MemoryPool ?? MemoryPool<byte>.Shared;
        // The watch does little and runs as Kestrel flushes; Kestrel itself is resumed on the pool, as it would be. It holds
        // no more of an answer than Kestrel would before the client has read it.
        const int Most = ConnectionLimit.AnswerAheadBytes;
        var pipe = new Pipe(new PipeOptions(
            pool, PipeScheduler.Inline, PipeScheduler.ThreadPool, Most, Most / 2, useSynchronizationContext: false));
        var watching = new AnswerWatch(pipe.Reader, transport.Output).Run();
        var input = new EndableInput(transport.Input);
        connection.Features.Set(input);
        connection.Transport = new Duplex(input, pipe.Writer);
        try
        {
            await next(connection);
        }
        finally
        {
            await pipe.Writer.CompleteAsync();
            await watching;
            connection.Transport = transport;
        }
    }

    private sealed class Duplex(PipeReader input, PipeWriter output) : IDuplexPipe
    {
        public PipeReader Input { get; } = input;

        public PipeWriter Output { get; } = output;
    }
}
