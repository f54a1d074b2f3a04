using System.Buffers;
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Service;

/// <summary>
/// The buffers of the web server's connections. They are kept for the next while clients come and go, and dropped all at
/// once when a crowd has gone (<see cref="MemoryReturn"/>): the web server's own pool would let them go only in small
/// parts, many seconds later.
/// </summary>
internal sealed class SocketBlockPools : IMemoryPoolFactory<byte>
{
    public MemoryPool<byte> Create(MemoryPoolOptions? options = null) => new SocketBlocks();
}

/// <summary>
/// Blocks on the ordinary heap. The sockets pin a block only while the system reads into it or sends from it, so a
/// collection can move the rest together; blocks pinned for good would each keep the region of the pinned heap that they
/// stand in, and the few that the clients who stay hold after a crowd would keep most of what the crowd took.
/// </summary>
internal sealed class SocketBlocks : MemoryPool<byte>
{
    private const int BlockBytes = 4096;

    private static readonly ConcurrentStack<byte[]> Kept = [];

    public override int MaxBufferSize => BlockBytes;

    public override IMemoryOwner<byte> Rent(int minBufferSize = -1)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minBufferSize, BlockBytes);
        return new Block(Kept.TryPop(out var kept) ? kept : GC.AllocateUninitializedArray<byte>(BlockBytes));
    }

    public static void DropKept() => Kept.Clear();

    protected override void Dispose(bool disposing)
    {
    }

    private static void Return(byte[] block) => Kept.Push(block);

    private sealed class Block(byte[] array) : IMemoryOwner<byte>
    {
        private byte[]? _array = array;

        public Memory<byte> Memory { get; } = array;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _array, null) is { } returned)
                Return(returned);
        }
    }
}
