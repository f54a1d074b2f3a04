using Microsoft.Data.Sqlite;

namespace Lumora.Service;

/// <summary>Answers the game's requests, whichever host carried them. Safe to call from many threads.</summary>
internal sealed class Backend : IDisposable
{
    private readonly Store _store;
    private readonly TimeProvider _clock;
    private readonly Calendar _calendar;
    private readonly Notices _notices;
    private readonly Rows _rows;
    private readonly bool _isEmbedded;

    private Backend(Store store, string resourcesFolder, TimeProvider clock, int? seed, bool isEmbedded)
    {
        // Damage that opening does not touch would otherwise fail some requests, and let others write beside it.
        store.CheckIntegrity();

        var folder = Path.Combine(resourcesFolder, "Backend");
        var operatorFile = OperatorFile.Load(Path.Combine(folder, "operator.json"));
        var random = seed is { } value ? RandomForThisStart(store, value) : new Random();
        var now = BeijingTime.Now(clock);

        _store = store;
        _isEmbedded = isEmbedded;
        _clock = clock;
        _rows = new Rows(store, random);
        _calendar = new Calendar(store, random);
        _notices = new Notices(operatorFile, _calendar);
        store.Write(db =>
        {
            GiftCodes.Publish(db, operatorFile.GiftCodes, now);
            Rivals.Stock(db, isEmbedded ? Path.Combine(folder, "rivals.json") : null, now);
        });
        _calendar.Start(now);
    }

    /// <summary>A backend for many players: no rivals, and reads that run side by side.</summary>
    public static Backend OpenShared(string databasePath, string resourcesFolder, TimeProvider clock) =>
        Open(new Store(databasePath, parallelReads: true), resourcesFolder, clock, seed: null, isEmbedded: false);

    /// <summary>A backend for one player, who has rivals for company and no operator to turn to.</summary>
    public static Backend OpenEmbedded(string databasePath, string resourcesFolder, TimeProvider clock, int? seed) =>
        Open(new Store(databasePath, parallelReads: false), resourcesFolder, clock, seed, isEmbedded: true);

    public Reply Answer(Request request)
    {
        try
        {
            return Route(request);
        }
        catch (Refusal refusal)
        {
            return Reply.Error(refusal);
        }
        catch (SqliteException failure)
        {
            ServiceLog.Warn($"Backend storage failed: {failure.Message}");
            return Reply.Error(Refusal.StorageFailed());
        }
    }

    public void Dispose() => _store.Dispose();

    private static Backend Open(Store store, string resourcesFolder, TimeProvider clock, int? seed, bool isEmbedded)
    {
        try
        {
            return new Backend(store, resourcesFolder, clock, seed, isEmbedded);
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    /// <summary>Counts the starts, so that a database reopened with the same seed does not issue the same ids again.</summary>
    private static Random RandomForThisStart(Store store, int seed)
    {
        var starts = 0;
        store.Write(db =>
        {
            starts = db.GetState(StateKey.Starts) ?? 0;
            db.SetState(StateKey.Starts, starts + 1);
        });
        return new Random(unchecked(seed + (starts * 1_000_003)));
    }

    private Reply Route(Request request)
    {
        var now = BeijingTime.Now(_clock);
        var method = request.IntendedMethod();
        // The game signs a row id as typed and escapes it in the address. An escaped "/" stays inside its segment.
        var segments = Array.ConvertAll(request.Path.Split('/'), Uri.UnescapeDataString);
        switch (segments)
        {
            case ["", "1", "timestamp"] when method == "GET":
                Credentials.CheckKeys(request);
                return Timestamp(now);
            case ["", "1", "classes", var table, .. var rest] when rest.Length <= 1:
                Credentials.CheckSignature(request, string.Join('/', segments));
                _calendar.AdvanceTo(now);
                return AnswerTable(request, method, table, rest.FirstOrDefault(), now);
            default:
                throw Refusal.NotFound("path");
        }
    }

    private Reply AnswerTable(Request request, string method, string tableName, string? id, DateTimeOffset now)
    {
        if (tableName == Notices.TableName)
            return method == "GET" && id is not null ? _notices.Get(id) : throw Refusal.Forbidden("notices are read by id");

        var table = Tables.Named(tableName);
        return (method, id) switch
        {
            ("GET", not null) when table == Tables.Players && _isEmbedded => _rows.GetOrRestorePlayer(id, now),
            ("GET", null) when table.Allows(Operations.Find) => _rows.Find(Query.Parse(table, request.Query)),
            ("GET", not null) when table.Allows(Operations.Get) => _rows.Get(table, id),
            ("POST", null) when table.Allows(Operations.Create) =>
                _rows.Create(table, RowBody.Parse(table, request.Body, Operations.Create), now),
            ("PUT", not null) when table.Allows(Operations.Update) =>
                _rows.Update(table, id, RowBody.Parse(table, request.Body, Operations.Update), now),
            _ => throw Refusal.Forbidden("this operation is not open to clients"),
        };
    }

    private static Reply Timestamp(DateTimeOffset now) => Reply.Object(json =>
    {
        json.WriteNumber("timestamp", now.ToUnixTimeSeconds());
        json.WriteString("datetime", BeijingTime.Format(now));
    });
}
