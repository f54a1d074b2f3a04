using System.Buffers;
using System.IO.Pipelines;

namespace Lumora.Service;

/// <summary>
/// A connection's input as the web server reads it, which the service ends once it has refused a body. After an answer the
/// web server drains what is left of a body, waiting seconds for a client that has stopped sending and then cutting the
/// connection, which can take with it an answer still on its way. Ended, the input stands in for the client with bytes that
/// take the place of what the body still owes, or that no body framed in chunks can hold: either way the drain is over at
/// once, and the connection closes as it should after the answer.
/// </summary>
internal sealed class EndableInput(PipeReader source) : PipeReader
{
    private static readonly ReadOnlySequence<byte> StandIn = new(new byte[4096]);

    private volatile bool _ended;

    /// <summary>From now on, nothing more of the connection is read.</summary>
    public void End() => _ended = true;

    public override bool TryRead(out ReadResult result)
    {
        if (!_ended)
            return source.TryRead(out result);
        result = new(StandIn, isCanceled: false, isCompleted: false);
        return true;
    }

    public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) =>
        _ended ? new(new ReadResult(StandIn, isCanceled: false, isCompleted: false)) : source.ReadAsync(cancellationToken);

    public override void AdvanceTo(SequencePosition consumed) => AdvanceTo(consumed, consumed);

    public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
    {
        // What stands in is the same each time, so there is nothing to keep of it.
        if (!_ended)
            source.AdvanceTo(consumed, examined);
    }

    public override void CancelPendingRead() => source.CancelPendingRead();

    public override void Complete(Exception? exception = null) => source.Complete(exception);

    public override ValueTask CompleteAsync(Exception? exception = null) => source.CompleteAsync(exception);
}
