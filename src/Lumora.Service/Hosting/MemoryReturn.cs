using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Service;

/// <summary>
/// Gives back to the system the memory that a crowd of clients took, once it has gone. The runtime collects only as the
/// service allocates, so a service that went quiet after a crowd would otherwise keep what served it for as long as it
/// stays quiet; and the pools keep what they were given back for the next crowd.
/// </summary>
/// <remarks>
/// Once a second it looks at what is in use for clients: the connections, at the most that each may cost, and the blocks of
/// the budget. When that has fallen to half its height since the last collection, and by enough to matter, it drops what
/// the pools keep and runs one full collection. Steady traffic, however busy, never sets it off.
/// </remarks>
internal static class MemoryReturn
{
    /// <summary>Enough fallen since the last collection to be worth a full one.</summary>
    private const long EnoughToCollect = 16L * 1024 * 1024;

    private static readonly TimeSpan Every = TimeSpan.FromSeconds(1);
    private static readonly Lazy<Timer> Looking = new(() => new Timer(_ => Look(), null, Every, Every));

    private static long _connections;
    private static long _height, _lastSeen;
    private static int _looking;

    /// <summary>Starts the looking, if it has not started; the first use of the pools or the budget's blocks starts it.</summary>
    public static void Watch() => _ = Looking.Value;

    /// <summary>A connection is held, or with -1 let go.</summary>
    public static void Connections(int change)
    {
        Interlocked.Add(ref _connections, change);
        Watch();
    }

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
        var inUse = (Interlocked.Read(ref _connections) * ConnectionLimit.MostBytesEach) + ClientBudget.InUse;
        var fallen = _height - inUse >= EnoughToCollect && inUse <= _height / 2 && inUse <= _lastSeen;
        _lastSeen = inUse;
        if (inUse > _height)
            _height = inUse;
        if (!fallen)
            return;
        _height = inUse;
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
        public MemoryPool<byte> Create(MemoryPoolOptions? options = null)
        {
            Watch();
            return new PinnedBlocks();
        }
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
