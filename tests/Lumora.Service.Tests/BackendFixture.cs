using System.Globalization;
using System.Text.Json;

namespace Lumora.Service.Tests;

/// <summary>An embedded backend on files of its own, with a clock that starts at noon on 1 March 2030, Beijing time.</summary>
public abstract class BackendFixture : IDisposable
{
    private readonly ManualClock _clock = new();
    private WireClient? _client;

    protected BackendFixture()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "Backend"));
        WriteOperatorFile(new { giftCodes = new { GIFT = "Medal" } });
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("lumora-service-").FullName;

    protected string DatabasePath => Path.Combine(Folder, "backend.db");

    protected WireClient Client => _client ??= Open(DatabasePath);

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static IEnumerable<string?> Names(JsonNode[] rows) => rows.Select(row => (string?)row["playerName"]);

    protected WireClient Open(string database) => new(EmbeddedBackend.Open(database, Folder, _clock, seed: 7));

    /// <summary>Closes the backend; the next use of <see cref="Client"/> starts it again.</summary>
    protected void Stop()
    {
        _client?.Dispose();
        _client = null;
    }

    protected void SetTime(string beijingTime) =>
        _clock.Now = DateTimeOffset.Parse(beijingTime + "+08:00", CultureInfo.InvariantCulture);

    protected void PassDays(int days) => _clock.Now = _clock.Now.AddDays(days);

    protected void WriteOperatorFile(object settings) => WriteFile("operator.json", settings);

    /// <summary>Rival n has 900 + 20 n points, a sect of 100 + n, and a realm that rises with n.</summary>
    protected void WriteRivals(int count) => WriteFile("rivals.json", Enumerable.Range(0, count).Select(n => new
    {
        playerName = $"散修{n}",
        starLevel = (n / 5 * 100) + (n % 5),
        rankScore = 900 + (20 * n),
        battleGroup = WireClient.Team,
        sectName = $"宗门{n}",
        sectScore = 100 + n,
    }));

    private void WriteFile(string name, object content) =>
        File.WriteAllText(Path.Combine(Folder, "Backend", name), JsonSerializer.Serialize(content));

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 3, 1, 4, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
