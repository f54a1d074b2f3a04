namespace Lumora.Service;

/// <summary>
/// The bytes of all answers that are built and not yet sent. A client that asks and never reads holds its answer until it has
/// gone out or its connection is gone, so without a bound enough such clients would take all the memory there is.
/// </summary>
internal static class AnswerBudget
{
    /// <summary>The part of the memory that the runtime may use which answers in flight may hold.</summary>
    private const int Share = 8;

    private static long _taken;

    /// <summary>The budget of this process: a share of its heap limit, its container's limit, or the machine's memory.</summary>
    public static long Bytes { get; } = For(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes);

    /// <summary>The bytes taken now.</summary>
    public static long Taken => Interlocked.Read(ref _taken);

    /// <summary>The budget of a process that may use this much memory.</summary>
    public static long For(long availableBytes) => availableBytes / Share;

    /// <summary>Takes the bytes, unless that would pass the budget.</summary>
    public static bool TryTake(long bytes)
    {
        if (Interlocked.Add(ref _taken, bytes) <= Bytes)
            return true;
        Interlocked.Add(ref _taken, -bytes);
        return false;
    }

    public static void GiveBack(long bytes) => Interlocked.Add(ref _taken, -bytes);
}
