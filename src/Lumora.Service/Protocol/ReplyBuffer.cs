using System.Buffers;

namespace Lumora.Service;

/// <summary>
/// The bytes of a reply, in blocks borrowed and handed back once the reply has gone out. Every block after the small first
/// one comes from the <see cref="AnswerBudget"/>, so that a reply of one block, such as a refusal, can always be made.
/// </summary>
internal sealed class ReplyBuffer : IBufferWriter<byte>, IDisposable
{
    // Most replies fit in this, and one that is refused for want of budget takes no more.
    private const int FirstBlockBytes = 4 * 1024;

    private readonly List<(byte[] Block, int Length)> _full = [];
    private readonly byte[] _first = ArrayPool<byte>.Shared.Rent(FirstBlockBytes);
    private byte[] _current;
    private int _used;

    public ReplyBuffer() => _current = _first;

    public long Length => _used + _full.Sum(block => (long)block.Length);

    /// <summary>The written bytes, a block at a time.</summary>
    public IEnumerable<ReadOnlyMemory<byte>> Blocks =>
        _full.Select(block => new ReadOnlyMemory<byte>(block.Block, 0, block.Length)).Append(_current.AsMemory(0, _used));

    public void Advance(int count) => _used += count;

    /// <exception cref="Refusal">The answers in flight hold all the memory that they may.</exception>
    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        var wanted = Math.Max(sizeHint, 1);
        if (_current.Length - _used < wanted)
        {
            // Nothing changes before the refusal, so what was written stays whole for the writer that flushes it.
            var next = AnswerBudget.TryRent(wanted) ?? throw Refusal.Busy();
            _full.Add((_current, _used));
            _current = next;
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
        foreach (var (block, _) in _full.Append((_current, _used)))
        {
            if (block == _first)
                ArrayPool<byte>.Shared.Return(block);
            else if (block.Length > 0)
                AnswerBudget.Return(block);
        }
        _full.Clear();
        _current = [];
        _used = 0;
    }
}
