/*
 * Holds what the benches share: a record that judges a measurement against its target and prints
 * it as one aligned line, and helpers that time an action and pick a percentile.
 */
using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>One measured figure. Its target is the most that it may be, unless <see cref="IsFloor"/>.</summary>
public sealed record Figure(string What, double Value, double Target, string Unit, string Remark = "")
{
    public bool IsFloor { get; init; }

    public bool IsMet => IsFloor ? Value >= Target : Value <= Target;

    public override string ToString() =>
        $"{What,-46}{Value,9:0.##} {Unit,-4}{(IsFloor ? ">=" : "<=")} {Target,-5} "
        + $"{(IsMet ? "ok  " : "MISS")}  {Remark}".TrimEnd();
}

internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        var started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>
    /// Of 5 samples, the 50th percentile is sorted[2] and the 99th sorted[4]. The cap matters at
    /// 100, where the index would equal the count. An empty sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }
}
