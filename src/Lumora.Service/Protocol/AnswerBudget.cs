using System.Collections.Concurrent;

namespace Lumora.Service;

/// <summary>
/// The blocks of all answers that are built and not yet sent, and a bound on them. A client that asks and never reads holds
/// its answer until it has gone out or its connection is gone, so without one enough such clients would take all the memory
/// there is.
/// </summary>
/// <remarks>
/// A block given back is kept for the next answer, and counts against the budget until it is dropped: finds that are refused
/// halfway, for want of budget, would otherwise leave garbage behind as fast as others could build. No block is large
/// enough for the large-object heap, whose garbage would stay until a full collection that may not come. An answer costs
/// about twice its bytes while it is in flight: what serving it takes besides, the database's pages that were read for it
/// and the web server's buffers, grows with it.
/// </remarks>
internal static class AnswerBudget
{
    public const int BlockBytes = 64 * 1024;

    /// <summary>The part of the memory that the runtime may use which answers in flight may cost.</summary>
    private const int Share = 8;

    private const int CostPerByte = 2;

    // Enough for the usual answers of many requests at once.
    private const int BlocksKept = 32;

    // A service that goes quiet after a burst of large answers would hold their blocks until a collection that nothing else
    // then calls for. So a moment after the last of them is back, the blocks beyond those kept are dropped, and a collection
    // gives the emptied memory back to the system.
    private static readonly TimeSpan QuietBeforeDropping = TimeSpan.FromSeconds(1);
    private static readonly Timer Dropping = new(_ => DropIdle());
    private static readonly ConcurrentStack<byte[]> Idle = [];

    private static long _cost;

    /// <summary>The budget of this process: a share of its heap limit, its container's limit, or the machine's memory.</summary>
    public static long Bytes { get; } = For(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes);

    /// <summary>The budget of a process that may use this much memory.</summary>
    public static long For(long availableBytes) => availableBytes / Share;

    /// <summary>A block of at least this many bytes, unless the budget has no room for it.</summary>
    public static byte[]? TryRent(int bytes)
    {
        if (bytes <= BlockBytes && Idle.TryPop(out var idle))
            return idle;
        var size = Math.Max(bytes, BlockBytes);
        if (Interlocked.Add(ref _cost, (long)size * CostPerByte) <= Bytes)
            return GC.AllocateUninitializedArray<byte>(size);
        Interlocked.Add(ref _cost, -(long)size * CostPerByte);
        return null;
    }

    public static void Return(byte[] block)
    {
        if (block.Length != BlockBytes)
        {
            Interlocked.Add(ref _cost, -(long)block.Length * CostPerByte);
            return;
        }
        Idle.Push(block);
        if (Idle.Count > BlocksKept)
            Dropping.Change(QuietBeforeDropping, Timeout.InfiniteTimeSpan);
    }

    private static void DropIdle()
    {
        while (Idle.Count > BlocksKept && Idle.TryPop(out var block))
            Interlocked.Add(ref _cost, -(long)block.Length * CostPerByte);
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
