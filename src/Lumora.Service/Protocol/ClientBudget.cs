using System.Collections.Concurrent;

namespace Lumora.Service;

/// <summary>
/// All that the service holds for its clients beyond each connection's own buffers: the bodies being read, and the answers
/// built and not yet sent. A client that sends slowly, or asks and never reads, holds what it was given until its deadline
/// or its connection is gone, so without a bound enough such clients would take all the memory there is.
/// </summary>
/// <remarks>
/// A block given back is kept for the next one, and counts against the budget until it is dropped once the burst is over
/// (<see cref="MemoryReturn"/>): finds that are refused halfway, for want of budget, would otherwise leave garbage behind as
/// fast as others could build. No block is large enough for the large-object heap, whose garbage would stay until a full
/// collection that may not come. What is held costs about twice its bytes: what serving it takes besides, the database's
/// pages that were read for it and the parsed JSON of a body, grows with it.
/// </remarks>
internal static class ClientBudget
{
    public const int BlockBytes = 64 * 1024;

    /// <summary>The part of the memory that the runtime may use which the budget is.</summary>
    private const int Share = 8;

    /// <summary>The part of the budget that one address may hold, as of the connections.</summary>
    private const int AddressShare = 8;

    private const int CostPerByte = 2;

    // Enough for the usual answers of many requests at once.
    private const int BlocksKept = 32;

    private static readonly ConcurrentStack<byte[]> Idle = [];

    // Who pays for the blocks that the work of one request rents, however deep in the backend it rents them.
    private static readonly AsyncLocal<BudgetAccount?> CurrentPayer = new();

    private static long _cost;

    /// <summary>The budget of this process: a share of its heap limit, its container's limit, or the machine's memory.</summary>
    public static long Bytes { get; } = For(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes);

    /// <summary>The most that one address may hold of it.</summary>
    public static long BytesPerAddress => Bytes / AddressShare;

    /// <summary>The account of the client whose request is being served here, if it has one.</summary>
    public static BudgetAccount? Payer
    {
        get => CurrentPayer.Value;
        set => CurrentPayer.Value = value;
    }

    /// <summary>The budget of a process that may use this much memory.</summary>
    public static long For(long availableBytes) => availableBytes / Share;

    /// <summary>A block of at least this many bytes, unless the budget, or the payer's share of it, has no room for it.</summary>
    public static byte[]? TryRent(int bytes, BudgetAccount? payer)
    {
        var size = Math.Max(bytes, BlockBytes);
        if (payer is not null && !payer.TryTake(Cost(size)))
            return null;
        var block = size == BlockBytes && Idle.TryPop(out var idle) ? idle
            : Interlocked.Add(ref _cost, Cost(size)) <= Bytes ? GC.AllocateUninitializedArray<byte>(size)
            : null;
        if (block is null)
        {
            Interlocked.Add(ref _cost, -Cost(size));
            payer?.Give(Cost(size));
            return null;
        }
        MemoryReturn.Taken(Cost(size));
        return block;
    }

    public static void Return(byte[] block, BudgetAccount? payer)
    {
        payer?.Give(Cost(block.Length));
        MemoryReturn.Given(Cost(block.Length));
        if (block.Length == BlockBytes)
            Idle.Push(block);
        else
            Interlocked.Add(ref _cost, -Cost(block.Length));
    }

    /// <summary>Counts a small block that is always given, so that a refusal can be made, like those rented.</summary>
    public static void Charge(int bytes, BudgetAccount? payer)
    {
        Interlocked.Add(ref _cost, Cost(bytes));
        payer?.Force(Cost(bytes));
        MemoryReturn.Taken(Cost(bytes));
    }

    public static void Refund(int bytes, BudgetAccount? payer)
    {
        Interlocked.Add(ref _cost, -Cost(bytes));
        payer?.Give(Cost(bytes));
        MemoryReturn.Given(Cost(bytes));
    }

    /// <summary>Drops the blocks kept beyond those that the usual answers need, once a burst is over.</summary>
    public static void DropIdle()
    {
        while (Idle.Count > BlocksKept && Idle.TryPop(out var block))
            Interlocked.Add(ref _cost, -Cost(block.Length));
    }

    private static long Cost(int bytes) => (long)bytes * CostPerByte;
}

/// <summary>What one client holds of the <see cref="ClientBudget"/>, and the most that it may.</summary>
internal sealed class BudgetAccount(long most)
{
    private long _cost;

    public static BudgetAccount ForAnAddress() => new(ClientBudget.BytesPerAddress);

    public bool TryTake(long cost)
    {
        if (Interlocked.Add(ref _cost, cost) <= most)
            return true;
        Interlocked.Add(ref _cost, -cost);
        return false;
    }

    public void Force(long cost) => Interlocked.Add(ref _cost, cost);

    public void Give(long cost) => Interlocked.Add(ref _cost, -cost);
}
