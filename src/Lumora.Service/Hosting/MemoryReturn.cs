namespace Lumora.Service;

/// <summary>
/// Gives back to the system the memory that a crowd of clients took, once it has gone. The runtime collects only as the
/// service allocates, so a service that went quiet after a crowd would otherwise keep what served it for as long as it
/// stays quiet; and the pools keep what they were given back for the next crowd.
/// </summary>
/// <remarks>
/// It counts what is in use for clients, the connections at the most that each may cost and the blocks of the budget, and
/// the height that this reached. Once a second, while anything is in use or was, it looks: when what is in use has fallen to
/// half that height, and by enough to matter, it drops what the pools keep, runs one full collection and asks the C library
/// to hand back what it holds free. The last of a crowd may still be leaving then, and what it held goes back to the pools
/// after; so each time that what is in use has fallen by enough again since, and has stopped falling, it does so once more,
/// also while other clients keep their connections. Steady traffic, however busy, never sets it off: it neither halves
/// what is in use nor keeps lowering it. The threads that the pool grew for the crowd retire once idle for 20 s, each
/// handing its cache of the C library's blocks back to the arenas; for a while after a give-back, the C library hands back
/// what it holds free again each time that fewer threads are left.
/// </remarks>
internal static class MemoryReturn
{
    /// <summary>Enough fallen since the last collection to be worth a full one.</summary>
    private const long EnoughToCollect = 16L * 1024 * 1024;

    /// <summary>Enough more of a crowd gone since the memory was given back, while some was still in use, to do it again.</summary>
    private const long EnoughToCollectAgain = 4L * 1024 * 1024;

    /// <summary>
    /// How long after a give-back the threads that the pool grew for the crowd are watched as they retire, each once it has
    /// been idle for the pool's timeout, 20 s unless the operator sets it.
    /// </summary>
    private const long ThreadsRetireWithin = 40_000;

    private static readonly TimeSpan Every = TimeSpan.FromSeconds(1);
    private static readonly Timer Looking = new(_ => Look());
    private static readonly Lock Gate = new();

    private static long _inUse, _height, _lastSeen;

    // What was in use when the memory was last given back while some still was; -1 when none is owed.
    private static long _givenAt = -1;

    // The thread pool's threads and what was in use when the C library last handed back what it held free, and until when
    // that is looked at.
    private static int _threadsAtTrim;
    private static long _threadsWatchedUntil, _inUseAtTrim;
    private static int _looking;
    private static bool _watching;

    /// <summary>This many bytes are now in use for a client.</summary>
    public static void Taken(long bytes)
    {
        var inUse = Interlocked.Add(ref _inUse, bytes);
        for (var height = Interlocked.Read(ref _height); inUse > height;)
            height = Interlocked.CompareExchange(ref _height, inUse, height) is var seen && seen == height ? inUse : seen;
        if (Volatile.Read(ref _watching))
            return;
        lock (Gate)
        {
            if (!_watching)
                Looking.Change(Every, Every);
            _watching = true;
        }
    }

    /// <summary>This many bytes are no longer in use for a client.</summary>
    public static void Given(long bytes) => Interlocked.Add(ref _inUse, -bytes);

    private static void Look()
    {
        // A collection that outlasts the second must not be joined by the next look.
        if (Interlocked.Exchange(ref _looking, 1) == 1)
            return;
        try
        {
            LookOnce();
        }
        finally
        {
            Volatile.Write(ref _looking, 0);
        }
    }

    private static void LookOnce()
    {
        var (inUse, height) = (Interlocked.Read(ref _inUse), Interlocked.Read(ref _height));
        var fallen = height - inUse >= EnoughToCollect && inUse <= height / 2 && inUse <= _lastSeen;
        // What the rest of the crowd held is given back once that has left too, or as much of it as leaves before a pause.
        var settled = _givenAt >= 0 && inUse >= _lastSeen && (_givenAt - inUse >= EnoughToCollectAgain || inUse == 0);
        _lastSeen = inUse;
        if (fallen || settled)
        {
            Interlocked.Exchange(ref _height, inUse);
            GiveBack();
            _givenAt = inUse > 0 ? inUse : -1;
        }
        else if (Environment.TickCount64 < _threadsWatchedUntil && ThreadPool.ThreadCount < _threadsAtTrim
            && inUse <= _inUseAtTrim + EnoughToCollectAgain)
        {
            // A thread that the pool grew for the crowd gives its cache of the C library's blocks back to the arenas only
            // as it retires, and the pages of those blocks stay until they are handed back. Not once another crowd has
            // come: the C library's arenas would wait on the hand-back while it takes them.
            NativeHeap.GiveBack();
            _threadsAtTrim = ThreadPool.ThreadCount;
        }
        // Nothing is in use, as in a game whose backend answers in its own process between its requests: no more looks
        // until something is taken again.
        lock (Gate)
        {
            if (Interlocked.Read(ref _inUse) > 0 || _givenAt >= 0 || Environment.TickCount64 < _threadsWatchedUntil)
                return;
            Interlocked.Exchange(ref _height, 0);
            _watching = false;
            Looking.Change(Timeout.Infinite, Timeout.Infinite);
        }
    }

    private static void GiveBack()
    {
        ClientBudget.DropIdle();
        SocketBlocks.DropKept();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The handles of TLS that nothing disposed free their memory in the C library as they are finalized.
        GC.WaitForPendingFinalizers();
        NativeHeap.GiveBack();
        _threadsAtTrim = ThreadPool.ThreadCount;
        _threadsWatchedUntil = Environment.TickCount64 + ThreadsRetireWithin;
        _inUseAtTrim = Interlocked.Read(ref _inUse);
    }
}
