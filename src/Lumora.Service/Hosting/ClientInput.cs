using System.Buffers;
using System.IO.Pipelines;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Lumora.Service;

/// <summary>
/// A connection's input as the web server reads it. It tells the web server three things otherwise than the connection
/// would: that nothing more is to be read once the service has refused a body; that a client which shut only its sending
/// side has not gone; and that a client whose connection failed has.
/// </summary>
/// <remarks>
/// <para>
/// After an answer the web server drains what is left of a body, waiting seconds for a client that has stopped sending, and
/// then cuts the connection, which can take with it an answer still on its way. Ended, every read fails as a request's own
/// fault does, whatever the framing of the body and wherever its client stopped: the drain is over at once, nothing of the
/// client's is read again, and the connection closes once its answer has gone.
/// </para>
/// <para>
/// The web server takes the end of a client's sending side for a client that has gone, and drops the answer to a request
/// that came whole before it. Here the end is told only once the web server has looked at all that came before it, as
/// between requests it then ends the connection after the answers in hand. Its own token of the connection's close, which
/// fires at that end too, is replaced by <see cref="Gone"/>.
/// </para>
/// <para>
/// A connection that fails, by a reset or a broken TLS record, is told as one that was aborted, which is what the web server
/// expects of a client that has gone: as a failure of another kind, it would leave its reader of a body in use, and its drain
/// would then write an error to the log.
/// </para>
/// </remarks>
internal sealed class ClientInput(PipeReader source) : PipeReader, IDisposable
{
    private readonly CancellationTokenSource _gone = new();
    private volatile bool _ended;

    // What was last handed out, while the client's sending side has ended; and whether all of it has been looked at.
    private ReadOnlySequence<byte> _handed;
    private bool _endHeld, _allExamined;

    /// <summary>Fires once the connection has failed under the web server's reads: the client has gone.</summary>
    public CancellationToken Gone => _gone.Token;

    /// <summary>From now on, nothing more of the connection is read, also by a read that waits now.</summary>
    public void End()
    {
        _ended = true;
        source.CancelPendingRead();
    }

    public override bool TryRead(out ReadResult result)
    {
        if (_ended)
            throw Refused();
        try
        {
            if (!source.TryRead(out result))
                return false;
        }
        catch (IOException failure)
        {
            throw Failed(failure);
        }
        result = Hand(result);
        return true;
    }

    public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
    {
        if (_ended)
            return ValueTask.FromException<ReadResult>(Refused());
        var reading = source.ReadAsync(cancellationToken);
        return reading.IsCompletedSuccessfully ? new(Hand(reading.Result)) : Awaited(reading);
    }

    public override void AdvanceTo(SequencePosition consumed) => AdvanceTo(consumed, consumed);

    public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
    {
        if (_endHeld)
            _allExamined = _handed.Slice(examined).IsEmpty;
        source.AdvanceTo(consumed, examined);
    }

    public override void CancelPendingRead() => source.CancelPendingRead();

    public override void Complete(Exception? exception = null) => source.Complete(exception);

    public override ValueTask CompleteAsync(Exception? exception = null) => source.CompleteAsync(exception);

    public void Dispose() => _gone.Dispose();

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<ReadResult> Awaited(ValueTask<ReadResult> reading)
    {
        ReadResult result;
        try
        {
            result = await reading;
        }
        catch (IOException failure)
        {
            throw Failed(failure);
        }
        return Hand(result);
    }

    /// <summary>What a read of the connection gives the web server.</summary>
    private ReadResult Hand(ReadResult result)
    {
        if (_ended)
        {
            // A read that waited when the body was refused.
            source.AdvanceTo(result.Buffer.Start);
            throw Refused();
        }
        if (!result.IsCompleted)
            return result;
        // The client's sending side has ended. What it sent before is handed out as still to be followed, until all of it
        // has been looked at; only then is the end told.
        var tell = result.Buffer.IsEmpty || (_endHeld && _allExamined);
        _endHeld = !tell;
        _handed = result.Buffer;
        _allExamined = false;
        return tell ? result : new ReadResult(result.Buffer, result.IsCanceled, isCompleted: false);
    }

    private static BadHttpRequestException Refused() => new("The rest of a refused body is not read.", 400);

    private ConnectionAbortedException Failed(IOException failure)
    {
        _gone.Cancel();
        return new ConnectionAbortedException("The client's connection failed.", failure);
    }
}
