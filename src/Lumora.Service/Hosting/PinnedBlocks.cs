using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Service;

/// <summary>
/// The buffers of the web server's connections. They are kept for the next while clients come and go, and dropped all at
/// once when a crowd has gone (<see cref="MemoryReturn"/>): the web server's own pool would let them go only in small
/// parts, many seconds later, and a region of the pinned heap goes back to the system only when nothing is left in it.
/// </summary>
internal sealed class PinnedBlockPools : IMemoryPoolFactory<byte>
{
    public MemoryPool<byte> Create(MemoryPoolOptions? options = null) => new PinnedBlocks();
}

/// <summary>
/// Blocks on the heap of pinned objects, as the web server's sockets want them, so that they neither move nor keep
/// other objects from moving while the system reads into them.
/// </summary>
internal sealed class PinnedBlocks : MemoryPool<byte>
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
