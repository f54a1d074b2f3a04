using System.Buffers;

namespace Lumora.Service;

/// <summary>
/// The bytes of a reply, in blocks borrowed from a pool of their own and handed back once the reply has gone out. No block is
/// large enough for the large-object heap, whose garbage would otherwise stay until a full collection that may not come.
/// </summary>
internal sealed class ReplyBuffer : IBufferWriter<byte>, IDisposable
{
    public const int BlockBytes = 64 * 1024;

    // Enough for the usual replies of many requests at once. A large find's blocks beyond these are the collector's.
    private static readonly ArrayPool<byte> Pool = ArrayPool<byte>.Create(BlockBytes, maxArraysPerBucket: 128);

    // Those blocks die old, once the reply is out, and a service that goes quiet after a burst of large finds would hold
    // them until a collection that nothing else then calls for. So a moment after the last large reply one runs that also
    // gives the emptied memory back to the system.
    private const int BlocksOfALargeReply = 16;
    private static readonly TimeSpan QuietBeforeCollecting = TimeSpan.FromSeconds(1);
    private static readonly Timer Collection = new(_ => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true));

    private readonly List<(byte[] Block, int Length)> _full = [];
    private byte[] _current = Pool.Rent(BlockBytes);
    private int _used;

    public long Length => _used + _full.Sum(block => (long)block.Length);

    /// <summary>The written bytes, a block at a time.</summary>
    public IEnumerable<ReadOnlyMemory<byte>> Blocks =>
        _full.Select(block => new ReadOnlyMemory<byte>(block.Block, 0, block.Length)).Append(_current.AsMemory(0, _used));

    public void Advance(int count) => _used += count;

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        var wanted = Math.Max(sizeHint, 1);
        if (_current.Length - _used < wanted)
        {
            _full.Add((_current, _used));
            _current = Pool.Rent(Math.Max(wanted, BlockBytes));
            _used = 0;
        }
        return _current.AsMemory(_used);
    }

    public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

    public byte[] ToArray()
    {
        var bytes = new byte[Length];
        var at = 0;
        foreach (var block in Blocks)
        {
            block.CopyTo(bytes.AsMemory(at));
            at += block.Length;
        }
        return bytes;
    }

    public void Dispose()
    {
        if (_full.Count >= BlocksOfALargeReply)
            Collection.Change(QuietBeforeCollecting, Timeout.InfiniteTimeSpan);
        foreach (var (block, _) in _full)
            Pool.Return(block);
        _full.Clear();
        Pool.Return(_current);
        _current = [];
        _used = 0;
    }
}
