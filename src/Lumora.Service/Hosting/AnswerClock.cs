using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Service;

/// <summary>
/// Holds each answer of a connection to its deadline until its last byte has been handed on to the transport in front of
/// the socket, and cuts the connection when one has not by then. An answer's bytes are counted as the web server writes
/// them, through <see cref="Output"/>, and as the <see cref="AnswerWatch"/> hands them on; a hand-over ends once TLS, if
/// any, has passed them on and the transport has room for them.
/// </summary>
/// <remarks>
/// The deadline of an answer runs from when it begins, while the web server still takes it, and on after the web server has
/// the last of it, for as long as it stands in the buffers of the web server, of the watch or of TLS. So it holds on a
/// connection that is kept as on one whose place was given up, and whether the connection closes after the answer or not.
/// The transport's own buffer, of <see cref="ConnectionLimit.AnswerAheadBytes"/> at most, is not timed here: it is the
/// system's pace that empties it, and waiting on each write until it is empty would hold every answer up behind the
/// transport's own sending.
/// </remarks>
internal sealed class AnswerClock : IDisposable
{
    private const long None = -1;

    private readonly ConnectionContext _connection;
    private readonly Timer _timer;
    private readonly Lock _gate = new();

    // The answers that the web server has taken whole and that have not yet gone, the oldest first: how many bytes will
    // have been handed on once each has, and when its deadline passes, on the clock of Environment.TickCount64.
    private readonly Queue<(long Through, long Due)> _taken = new();

    // When the deadline of the answer that the web server is taking now passes, or None.
    private long _takingDue = None;
    private long _written, _handedOn;
    private volatile int _waiting;
    private volatile bool _cut;
    private bool _disposed;

    public AnswerClock(ConnectionContext connection, PipeWriter output)
    {
        _connection = connection;
        _timer = new Timer(_ => Look());
        Output = new CountingWriter(output, this);
    }

    /// <summary>What the web server writes its answers into.</summary>
    public PipeWriter Output { get; }

    /// <summary>Whether the connection has been cut for an answer past its deadline.</summary>
    public bool IsCut => _cut;

    /// <summary>An answer begins, which must have gone to the system within this deadline.</summary>
    public void Begins(TimeSpan deadline)
    {
        lock (_gate)
        {
            _takingDue = Environment.TickCount64 + (long)deadline.TotalMilliseconds;
            Arm();
        }
    }

    /// <summary>The web server has written and flushed the whole of the answer that began last.</summary>
    public void Taken()
    {
        lock (_gate)
        {
            if (_takingDue == None)
                return;
            _taken.Enqueue((Interlocked.Read(ref _written), _takingDue));
            _takingDue = None;
            _waiting = _taken.Count;
            Settle();
        }
    }

    /// <summary>So many bytes of the web server's, in all, have been handed on to the system.</summary>
    public void HandedOn(long bytes)
    {
        Interlocked.Exchange(ref _handedOn, bytes);
        // Most answers have gone by the time that the web server is done with them: none waits then.
        if (_waiting == 0)
            return;
        lock (_gate)
            Settle();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _timer.Dispose();
        }
    }

    /// <summary>Lets go of the answers that have gone, and sets the timer by the oldest that has not.</summary>
    private void Settle()
    {
        var handedOn = Interlocked.Read(ref _handedOn);
        while (_taken.TryPeek(out var oldest) && oldest.Through <= handedOn)
            _taken.Dequeue();
        _waiting = _taken.Count;
        Arm();
    }

    /// <summary>The deadline of the oldest answer that has not gone, or None.</summary>
    private long NextDue() => _taken.TryPeek(out var oldest) ? oldest.Due : _takingDue;

    private void Arm()
    {
        if (_disposed)
            return;
        var due = NextDue();
        _timer.Change(due == None ? Timeout.Infinite : Math.Max(0, due - Environment.TickCount64), Timeout.Infinite);
    }

    private void Look()
    {
        lock (_gate)
        {
            if (_disposed || _cut)
                return;
            Settle();
            var due = NextDue();
            if (due == None || due > Environment.TickCount64)
                return;
            _cut = true;
        }
        _connection.Abort(new ConnectionAbortedException("Its answer was not taken within its deadline."));
    }

    private void Wrote(int bytes) => Interlocked.Add(ref _written, bytes);

    /// <summary>The web server's writer, which counts what it writes.</summary>
    private sealed class CountingWriter(PipeWriter inner, AnswerClock clock) : PipeWriter
    {
        public override bool CanGetUnflushedBytes => inner.CanGetUnflushedBytes;

        public override long UnflushedBytes => inner.UnflushedBytes;

        public override void Advance(int bytes)
        {
            clock.Wrote(bytes);
            inner.Advance(bytes);
        }

        public override Memory<byte> GetMemory(int sizeHint = 0) => inner.GetMemory(sizeHint);

        public override Span<byte> GetSpan(int sizeHint = 0) => inner.GetSpan(sizeHint);

        public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default) =>
            inner.FlushAsync(cancellationToken);

        public override void CancelPendingFlush() => inner.CancelPendingFlush();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => inner.CompleteAsync(exception);
    }
}
