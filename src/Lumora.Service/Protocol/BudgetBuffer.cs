using System.Buffers;

namespace Lumora.Service;

/// <summary>
/// Bytes held for a client, a body or a reply, in blocks borrowed from the <see cref="ClientBudget"/> and handed back once
/// they have been read or sent. The small first block is always given, so that a reply of one block, such as a refusal, can
/// always be made; it counts against the budget like the rest.
/// </summary>
internal sealed class BudgetBuffer : IBufferWriter<byte>, IDisposable
{
    // Most bodies and replies fit in this, and one that is refused for want of budget takes no more.
    private const int FirstBlockBytes = 4 * 1024;

    private readonly List<(byte[] Block, int Length)> _full = [];
    private readonly BudgetAccount? _payer = ClientBudget.Payer;
    private readonly byte[] _first = ArrayPool<byte>.Shared.Rent(FirstBlockBytes);
    private byte[] _current;
    private int _used;

    public BudgetBuffer()
    {
        _current = _first;
        ClientBudget.Charge(_first.Length, _payer);
    }

    public long Length => _used + _full.Sum(block => (long)block.Length);

    /// <summary>The written bytes, a block at a time.</summary>
    public IEnumerable<ReadOnlyMemory<byte>> Blocks =>
        _full.Select(block => new ReadOnlyMemory<byte>(block.Block, 0, block.Length)).Append(_current.AsMemory(0, _used));

    /// <summary>The written bytes as one sequence, valid until the buffer is disposed.</summary>
    public ReadOnlySequence<byte> Sequence
    {
        get
        {
            if (_full.Count == 0)
                return new(_current, 0, _used);
            var first = new Segment(_full[0].Block.AsMemory(0, _full[0].Length), 0);
            var last = first;
            foreach (var block in Blocks.Skip(1))
                last = last.Then(block);
            return new(first, 0, last, last.Memory.Length);
        }
    }

    public void Advance(int count) => _used += count;

    /// <exception cref="Refusal">What is held for clients is all that may be, or all that this client may hold.</exception>
    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        var wanted = Math.Max(sizeHint, 1);
        if (_current.Length - _used < wanted)
        {
            // Nothing changes before the refusal, so what was written stays whole for the writer that flushes it.
            var next = ClientBudget.TryRent(wanted, _payer) ?? throw Refusal.Busy();
            _full.Add((_current, _used));
            _current = next;
            _used = 0;
        }
        return _current.AsMemory(_used);
    }

    public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

    public byte[] ToArray() => Sequence.ToArray();

    public void Dispose()
    {
        foreach (var (block, _) in _full.Append((_current, _used)))
        {
            if (block == _first)
            {
                ArrayPool<byte>.Shared.Return(block);
                ClientBudget.Refund(block.Length, _payer);
            }
            else if (block.Length > 0)
            {
                ClientBudget.Return(block, _payer);
            }
        }
        _full.Clear();
        _current = [];
        _used = 0;
    }

    private sealed class Segment : ReadOnlySequenceSegment<byte>
    {
        public Segment(ReadOnlyMemory<byte> memory, long runningIndex) => (Memory, RunningIndex) = (memory, runningIndex);

        public Segment Then(ReadOnlyMemory<byte> memory)
        {
            var next = new Segment(memory, RunningIndex + Memory.Length);
            Next = next;
            return next;
        }
    }
}
