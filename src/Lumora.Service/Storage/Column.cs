using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Lumora.Service;

internal enum ColumnKind
{
    Integer,
    Text,
    Date,
}

/// <summary>A column as the protocol sees it: its type, and what a client may write to it.</summary>
internal sealed class Column(string name, ColumnKind kind)
{
    // The game treats a reply that holds this run of marks as a cheat verdict, so no player may plant it in a text.
    private const string VerdictMarker = "##########";

    // Escaped, a piece takes at most six times its length, which leaves it well inside a block of the reply.
    private const int TextPieceBytes = 8 * 1024;

    public string Name { get; } = name;

    /// <summary>The SQL that reads the column.</summary>
    public string Source { get; init; } = name;

    public int MaxLength { get; init; } = 64;

    public Operations WrittenBy { get; init; } = Operations.Create | Operations.Update;

    /// <summary>When set, the one value that a client may write.</summary>
    public object? OnlyValue { get; init; }

    public static string SelectList(IEnumerable<Column> columns) =>
        string.Join(", ", columns.Select(column => column.Source));

    public object Parse(JsonElement value) => (kind, value.ValueKind) switch
    {
        (ColumnKind.Integer, JsonValueKind.Number) when value.TryGetInt32(out var number) => number,
        (ColumnKind.Text, JsonValueKind.String) => CheckedText(value.GetString()!),
        (ColumnKind.Date, JsonValueKind.Object) when DateText(value) is { } date => date,
        _ => throw Refusal.Malformed(Name),
    };

    /// <summary>Writes the stored value as a JSON member; a column that was never set is left out.</summary>
    public void Write(Utf8JsonWriter json, SqliteDataReader row, int ordinal)
    {
        if (row.IsDBNull(ordinal))
            return;

        switch (kind)
        {
            case ColumnKind.Integer:
                json.WriteNumber(Name, row.GetInt64(ordinal));
                break;
            case ColumnKind.Text:
                WriteText(json, SQLitePCL.raw.sqlite3_column_blob(row.Handle, ordinal));
                break;
            case ColumnKind.Date:
                json.WriteStartObject(Name);
                json.WriteString("__type", "Date");
                json.WriteString("iso", row.GetString(ordinal));
                json.WriteEndObject();
                break;
        }
    }

    /// <summary>A long text goes out in pieces, so that the writer never asks its buffer for one large block.</summary>
    private void WriteText(Utf8JsonWriter json, ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length <= TextPieceBytes)
        {
            json.WriteString(Name, utf8);
            return;
        }
        json.WritePropertyName(Name);
        for (; utf8.Length > TextPieceBytes; utf8 = utf8[TextPieceBytes..])
            json.WriteStringValueSegment(utf8[..TextPieceBytes], isFinalSegment: false);
        json.WriteStringValueSegment(utf8, isFinalSegment: true);
    }

    private string CheckedText(string text)
    {
        if (text.Length > MaxLength)
            throw Refusal.TooLarge(Name);
        if (text.Contains('\0') || text.Contains(VerdictMarker, StringComparison.Ordinal))
            throw Refusal.Malformed(Name);
        return text;
    }

    private static string? DateText(JsonElement value) =>
        Member(value, "__type") == "Date" && Member(value, "iso") is { } text && BeijingTime.IsFormatted(text) ? text : null;

    private static string? Member(JsonElement value, string name) =>
        value.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.String ? member.GetString() : null;
}
