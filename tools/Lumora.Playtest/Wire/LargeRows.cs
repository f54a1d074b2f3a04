using System.Text.Json;
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>What a find answered: whole, or refused in the protocol's words, is sound; anything else is a fault.</summary>
internal sealed record FindOutcome(bool IsSound, string What);

/// <summary>A thousand players whose teams are each near the most a row may hold, and the find that asks for them all.</summary>
internal static class LargeRows
{
    public const int Rows = 1_000, InParallel = 8;
    public const string Find = "/classes/UserRankData?limit=1000&keys=battleGroup";
    public const long MiB = 1024 * 1024;

    /// <summary>How far above its memory at rest the service may rise while the finds run.</summary>
    public const long PeakAboveRest = 256 * MiB;

    /// <summary>How far above its memory at rest the service may stay once they are over.</summary>
    public const long SettledAboveRest = 100 * MiB;

    public const int TeamLength = 130_000;

    /// <summary>Two bytes a letter, so that the text in the reply is twice its length.</summary>
    public static readonly string Team = new('é', TeamLength);

    public static string Id(int row) => $"p{row}";

    /// <summary>Starts the service on a database of its own that holds the rows, and waits until it is at rest.</summary>
    /// <param name="rows">How many of the large rows the database holds.</param>
    /// <param name="environment">Variables that the service is started with.</param>
    public static ServedRows Serve(int rows = Rows, IReadOnlyDictionary<string, string>? environment = null) =>
        new(rows, environment);

    /// <summary>Runs the finds all at once, each on a connection of its own.</summary>
    /// <param name="teams">The team texts that a row may hold; by default only <see cref="Team"/>.</param>
    public static FindOutcome[] InParallelOn(WireClient client, params string[] teams)
    {
        string[] held = teams.Length == 0 ? [Team] : teams;
        return Task.WhenAll(Enumerable.Range(0, InParallel).Select(_ => Outcome(client, held))).GetAwaiter().GetResult();
    }

    /// <summary>How many answers came of each kind, such as "7 whole, 1 refused with 413".</summary>
    public static string Tally(IEnumerable<FindOutcome> finds) =>
        string.Join(", ", finds.GroupBy(find => find.What).Select(kind => $"{kind.Count()} {kind.Key}"));

    private static async Task<FindOutcome> Outcome(WireClient client, string[] teams)
    {
        int status;
        byte[] body;
        try
        {
            (status, body) = await client.BodyOf("GET", Find);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException)
        {
            return new(false, $"cut short: {failure.Message}");
        }
        if (status == 200 && IsWhole(body, teams))
            return new(true, "whole");
        if (status is >= 400 and < 500 && WireClient.IsRefusal(status, body))
            return new(true, $"refused with {status}");
        return new(false, $"{status} with {body.Length:N0} bytes: {WireClient.Quote(body)}");
    }

    private static bool IsWhole(byte[] body, string[] teams)
    {
        try
        {
            using var json = JsonDocument.Parse(body);
            return json.RootElement.TryGetProperty("results", out var results) && results.GetArrayLength() == Rows
                && results.EnumerateArray().All(row => row.TryGetProperty("battleGroup", out var team)
                    && teams.Any(team.ValueEquals));
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

/// <summary>The service with the large rows, and its resident bytes at rest. Disposing kills it and removes its files.</summary>
public sealed class ServedRows : IDisposable
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    private readonly TempFolder folder = new();

    public ServedRows(int rows, IReadOnlyDictionary<string, string>? environment)
    {
        var database = folder.PathOf("service.db");
        Populate(database, rows);
        Service = new ServiceProcess(Assets.Folder, database, environment: environment);
        using var client = Service.Connect();
        client.Get("UserRankData", LargeRows.Id(0));
        Rest = Settled();
    }

    public ServiceProcess Service { get; }

    /// <summary>Once a small request has been answered and a moment has passed.</summary>
    public long Rest { get; }

    /// <summary>Its resident bytes a moment after the last answer.</summary>
    public long Settled()
    {
        Thread.Sleep(Settling);
        return Service.Memory.Now;
    }

    public void Dispose()
    {
        Service.Dispose();
        folder.Dispose();
    }

    /// <summary>Writes the rows straight into a database that no service has open yet.</summary>
    /// <param name="team">The team of each; by default <see cref="LargeRows.Team"/>.</param>
    public static void Populate(string database, int rows, string? team = null)
    {
        var now = BeijingTime.Now(TimeProvider.System);
        using var store = new Store(database, parallelReads: false);
        store.Write(db =>
        {
            for (var row = 0; row < rows; row++)
                db.Insert(Tables.Players, LargeRows.Id(row), [new Cell(Tables.Team, team ?? LargeRows.Team)], now);
        });
    }
}
