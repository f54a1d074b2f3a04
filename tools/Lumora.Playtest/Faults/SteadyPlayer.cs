using System.Collections.Concurrent;
using System.Text.Json;

namespace Lumora.Playtest;

/// <summary>How the player's asks fared, such as "clock 62 of 62, find 40 whole and 22 refused with 503".</summary>
internal sealed record PlayerTally(string Text, bool IsServed)
{
    public const string Answered = "answered", Whole = "whole", Refused = "refused with 503";

    /// <param name="clocks">What became of each ask of the clock: <see cref="Answered"/>, or what went wrong.</param>
    /// <param name="finds">What became of each find: <see cref="Whole"/>, <see cref="Refused"/>, or what went wrong.</param>
    /// <param name="mayMiss">How many asks of each kind may go wrong before the player counts as unserved.</param>
    public static PlayerTally Of(IReadOnlyList<string> clocks, IReadOnlyList<string> finds, int mayMiss = 0)
    {
        var clockFaults = clocks.Where(what => what != Answered).ToList();
        var findFaults = finds.Where(what => what is not (Whole or Refused)).ToList();
        var text = $"clock {clocks.Count - clockFaults.Count} of {clocks.Count}{Faults(clockFaults)}, "
            + $"find {finds.Count(what => what == Whole)} {Whole} and {finds.Count(what => what == Refused)} {Refused}"
            + $"{(findFaults.Count == 0 ? "" : $" of {finds.Count}")}{Faults(findFaults)}";
        return new(text, clockFaults.Count <= mayMiss && findFaults.Count <= mayMiss);
    }

    public override string ToString() => Text;

    /// <summary>Such as " (12 cut, 3 unanswered within 5 s)", or nothing when there are none.</summary>
    private static string Faults(List<string> faults) => faults.Count == 0 ? ""
        : $" ({string.Join(", ", faults.GroupBy(what => what).Select(kind => $"{kind.Count()} {kind.Key}"))})";
}

/// <summary>
/// A player on the service's own address who asks the clock and five teams once a second while others crowd the service.
/// Each ask comes on a connection of its own, as from a game just opened, and must be answered within a few seconds: the
/// clock with 200, the find whole or refused with 503.
/// </summary>
internal sealed class SteadyPlayer : IDisposable
{
    public const string Clock = "/timestamp", Teams = "/classes/UserRankData?limit=5&keys=battleGroup";
    public const string Cut = "cut";

    public static readonly TimeSpan Pace = TimeSpan.FromSeconds(1), Patience = TimeSpan.FromSeconds(5);
    public static readonly string Unanswered = $"unanswered within {Patience.TotalSeconds:0} s";

    private readonly ServiceProcess service;
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<Task<(string Path, string What)>> asks = [];
    private readonly Task asking;

    public SteadyPlayer(ServiceProcess service)
    {
        this.service = service;
        asking = Task.Run(KeepAsking);
    }

    /// <summary>Stops asking, and waits for the answers still due.</summary>
    /// <param name="mayMiss">How many asks of each kind may go wrong.</param>
    public PlayerTally Stop(int mayMiss = 0)
    {
        stop.Cancel();
        asking.GetAwaiter().GetResult();
        var outcomes = Task.WhenAll(asks).GetAwaiter().GetResult();
        return PlayerTally.Of(
            [.. outcomes.Where(ask => ask.Path == Clock).Select(ask => ask.What)],
            [.. outcomes.Where(ask => ask.Path == Teams).Select(ask => ask.What)],
            mayMiss);
    }

    /// <summary>What an answer to the clock or the find comes to, as counted in the <see cref="PlayerTally"/>.</summary>
    public static string Outcome(string path, int status, byte[] body) =>
        path != Clock ? FindOutcome(status, body) : status == 200 ? PlayerTally.Answered : $"answered {status}";

    public void Dispose()
    {
        stop.Cancel();
        asking.GetAwaiter().GetResult();
        stop.Dispose();
    }

    private async Task KeepAsking()
    {
        using var pace = new PeriodicTimer(Pace);
        try
        {
            do
            {
                asks.Enqueue(Ask(Clock));
                asks.Enqueue(Ask(Teams));
            }
            while (await pace.WaitForNextTickAsync(stop.Token));
        }
        catch (OperationCanceledException)
        {
            // Stopped.
        }
    }

    private async Task<(string, string)> Ask(string path)
    {
        using var client = service.Connect();
        try
        {
            var (status, body) = await client.BodyOf("GET", path).WaitAsync(Patience);
            return (path, Outcome(path, status, body));
        }
        catch (TimeoutException)
        {
            return (path, Unanswered);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException)
        {
            return (path, Cut);
        }
    }

    private static string FindOutcome(int status, byte[] body)
    {
        if (status == 503 && WireClient.IsRefusal(status, body))
            return PlayerTally.Refused;
        try
        {
            using var json = JsonDocument.Parse(body);
            return status == 200 && json.RootElement.TryGetProperty("results", out var results)
                && results.ValueKind == JsonValueKind.Array ? PlayerTally.Whole : $"answered {status}";
        }
        catch (JsonException)
        {
            return $"answered {status} with no JSON";
        }
    }
}
