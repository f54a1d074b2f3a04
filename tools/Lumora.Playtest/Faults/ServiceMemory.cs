using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>
/// The service's resident memory at rest, at its peak, and a while after the last of a crowd of greedy clients is gone.
/// What a crowd made it take must be given back once the crowd has left, or each crowd leaves less room for the next.
/// </summary>
internal sealed record ServiceMemory(long Rest, long Peak, long After)
{
    /// <summary>How far above rest the service may stay once they are gone: room for its pools and its grown threads.</summary>
    public const long MostKept = 60 * LargeRows.MiB;

    /// <summary>The runtime's heap limit where a trial crowds the service's memory, so that it fails alike anywhere.</summary>
    public const long HeapLimit = 1L << 30;

    /// <summary>How long after the last socket is disposed the memory is read.</summary>
    public static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <summary>The variables that start the service under <see cref="HeapLimit"/>.</summary>
    public static IReadOnlyDictionary<string, string> UnderHeapLimit { get; } = new Dictionary<string, string>
    {
        ["DOTNET_GCHeapHardLimit"] = $"0x{HeapLimit:X}",
    };

    /// <summary>Its resident bytes once it has answered a small request and a moment has passed.</summary>
    public static long AtRest(ServiceProcess service)
    {
        using (var client = service.Connect())
            client.Get("GameNotice", ServiceSettings.MainNoticeId);
        Thread.Sleep(Settling);
        return service.Memory.Now;
    }

    /// <summary>Waits once every socket of the crowd is disposed, then reads the memory; null if the service has ended.</summary>
    public static ServiceMemory? WhenGone(ServiceProcess service, long rest)
    {
        Thread.Sleep(Wait);
        try
        {
            var (now, peak) = service.Memory;
            return new(rest, peak, now);
        }
        catch (InvalidOperationException) when (service.ExitCode is not null)
        {
            return null;
        }
    }

    /// <summary>What it kept for too long, or null.</summary>
    public string? Fault => FaultAbove(MostKept);

    /// <summary>What it kept for too long by a bound of the trial's own, or null.</summary>
    public string? FaultAbove(long mostKept) => Kept > mostKept
        ? $"it kept {MiB(Kept)} MiB above rest {Wait.TotalSeconds:0} s after the last was gone, more than {MiB(mostKept)}"
        : null;

    /// <summary>How far above rest it was once they were gone.</summary>
    public long Kept => After - Rest;

    public static long MiB(long bytes) => bytes / LargeRows.MiB;

    /// <summary>The memory as read, or only at rest when the service ended before it could be read after.</summary>
    public static string Describe(ServiceMemory? memory, long rest) => memory?.ToString() ?? $"memory {MiB(rest)} MiB at rest";

    /// <summary>
    /// Returns what was seen, or throws when the service ended, or with the faults found: those given, then the memory's,
    /// the player's and the log's, with the log's first entry last.
    /// </summary>
    public static string Verdict(
        string seen,
        int? exitCode,
        string errors,
        ClientFaults logged,
        ServiceMemory? memory,
        PlayerTally tally,
        params string?[] faults)
    {
        if (exitCode is not null || memory is null)
            throw new PlaytestException($"The service ended with {exitCode}. {seen}. {errors}");
        string?[] all = [.. faults, memory.Fault, tally.IsServed ? null : "the player went unserved", logged.Fault];
        if (all.Any(fault => fault is not null))
            throw new PlaytestException($"{string.Join("; ", all.OfType<string>())}. {seen}{logged.Shown}");
        return seen;
    }

    public override string ToString() =>
        $"memory {MiB(Rest)} MiB at rest, {MiB(Peak)} at the peak, {MiB(After)} {Wait.TotalSeconds:0} s after the last was gone";
}
