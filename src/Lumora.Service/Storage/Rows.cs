using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Lumora.Service;

/// <summary>The four table operations, on requests that have already been checked.</summary>
internal sealed class Rows(Store store, Random random)
{
    private const string IdAlphabet = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int IdLength = 10;

    /// <summary>Call inside a write, whose lock also guards the generator.</summary>
    public static string NewId(Random random) => random.GetString(IdAlphabet, IdLength);

    public Reply Get(Table table, string id) => store.Read(db =>
    {
        using var row = db.Select($"SELECT {Column.SelectList(table.Columns)} FROM {table.Name} WHERE objectId = @0", id);
        return row.Read() ? Reply.Object(json => WriteColumns(json, table.Columns, row)) : throw Refusal.NotFound("row");
    });

    /// <summary>
    /// For a backend with one player, where an unknown id means that the save has outlived the database. The row starts
    /// anew under that id, so the save stays as it is and still fits the old database, should that be put back.
    /// </summary>
    public Reply GetOrRestorePlayer(string id, DateTimeOffset now)
    {
        if (id.Length == IdLength && id.All(IdAlphabet.Contains))
        {
            store.Write(db => db.Execute(
                "INSERT OR IGNORE INTO UserRankData (objectId, createdAt, updatedAt, cheat, rankShow) VALUES (@0, @1, @1, 0, 0)",
                id, BeijingTime.Format(now)));
        }
        return Get(Tables.Players, id);
    }

    public Reply Find(Query query) => store.Read(db => Reply.Object(json =>
    {
        using var row = db.Select(query.Sql, query.Values);
        json.WriteStartArray("results");
        while (row.Read())
        {
            json.WriteStartObject();
            WriteColumns(json, query.Columns, row);
            json.WriteEndObject();
            if (json.BytesCommitted + json.BytesPending > Reply.MostBodyBytes)
                throw Refusal.AnswerTooLarge();
        }
        json.WriteEndArray();
    }));

    public Reply Create(Table table, List<Cell> cells, DateTimeOffset now)
    {
        var id = "";
        store.Write(db =>
        {
            id = NewId(random);
            db.Insert(table, id, cells, now);
        });
        return Reply.Object(
            json =>
            {
                json.WriteString(Table.ObjectId.Name, id);
                json.WriteString(Table.CreatedAt.Name, BeijingTime.Format(now));
            },
            Reply.Created);
    }

    public Reply Update(Table table, string id, List<Cell> cells, DateTimeOffset now)
    {
        store.Write(db => db.Update(table, id, cells, now));
        return Reply.Object(json => json.WriteString(Table.UpdatedAt.Name, BeijingTime.Format(now)));
    }

    private static void WriteColumns(Utf8JsonWriter json, IReadOnlyList<Column> columns, SqliteDataReader row)
    {
        for (var i = 0; i < columns.Count; i++)
            columns[i].Write(json, row, i);
    }
}
