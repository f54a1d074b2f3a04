using System.Buffers;

namespace Lumora.Service;

/// <summary>A column with the value that it is to hold: an int or a string.</summary>
internal readonly record struct Cell(Column Column, object Value);

/// <summary>Reads the body of a create or an update, refusing the whole of it if any column is not the client's to set.</summary>
internal static class RowBody
{
    public static List<Cell> Parse(Table table, ReadOnlySequence<byte> body, Operations operation)
    {
        if (body.Length > Request.MaxBodyBytes)
            throw Refusal.TooLarge("body");

        var cells = new List<Cell>();
        ClientJson.ForEachMember(body, member =>
        {
            var column = table.ColumnNamed(member.Name);
            var value = column.Parse(member.Value);
            if (!column.WrittenBy.HasFlag(operation) || (column.OnlyValue is { } only && !only.Equals(value)))
                throw Refusal.Forbidden($"{column.Name} cannot be set to this by a client");
            cells.Add(new Cell(column, value));
        });
        return cells;
    }
}
