using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Service;

/// <summary>
/// Gives back to the system the memory that a crowd of clients took, once it has gone. The runtime collects only as the
/// service allocates, so a service that went quiet after a crowd would otherwise keep what served it for as long as it
/// stays quiet.
/// </summary>
internal static class MemoryReturn
{
    /// <summary>Enough freed since the last collection to be worth a full one.</summary>
    private const long EnoughToCollect = 16L * 1024 * 1024;

    // A crowd that is still coming and going keeps putting the collection off, and allocates enough to be collected anyway.
    private static readonly TimeSpan QuietBeforeCollecting = TimeSpan.FromSeconds(1);
    private static readonly Timer Collecting = new(_ => Collect());

    private static long _freed;

    /// <summary>Notes that this much of what was held for clients is free again.</summary>
    public static void Freed(long bytes)
    {
        if (Interlocked.Add(ref _freed, bytes) >= EnoughToCollect)
            Collecting.Change(QuietBeforeCollecting, Timeout.InfiniteTimeSpan);
    }

    private static void Collect()
    {
        Interlocked.Exchange(ref _freed, 0);
        ClientBudget.DropIdle();
        PinnedBlocks.DropKept();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// The buffers of the web server's connections. They are kept for the next while clients come and go, and dropped all
    /// at once when a crowd has gone: the web server's own pool would let them go only in small parts, many seconds later,
    /// and a region of the pinned heap goes back to the system only when nothing is left in it.
    /// </summary>
    public sealed class Blocks : IMemoryPoolFactory<byte>
    {
        public MemoryPool<byte> Create(MemoryPoolOptions? options = null) => new PinnedBlocks();
    }

    /// <summary>
    /// Blocks on the heap of pinned objects, as the web server's sockets want them, so that they neither move nor keep
    /// other objects from moving while the system reads into them.
    /// </summary>
    private sealed class PinnedBlocks : MemoryPool<byte>
    {
        private const int BlockBytes = 4096;

        private static readonly ConcurrentStack<byte[]> Kept = [];

        public override int MaxBufferSize => BlockBytes;

        public override IMemoryOwner<byte> Rent(int minBufferSize = -1)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(minBufferSize, BlockBytes);
            return new Block(Kept.TryPop(out var kept) ? kept : GC.AllocateUninitializedArray<byte>(BlockBytes, pinned: true));
        }

        public static void DropKept() => Kept.Clear();

        protected override void Dispose(bool disposing)
        {
        }

        private static void Return(byte[] block) => Kept.Push(block);

        private sealed class Block(byte[] array) : IMemoryOwner<byte>
        {
            private byte[]? _array = array;

            public Memory<byte> Memory { get; } = MemoryMarshal.CreateFromPinnedArray(array, 0, array.Length);

            public void Dispose()
            {
                if (Interlocked.Exchange(ref _array, null) is { } returned)
                    Return(returned);
            }
        }
    }
}
