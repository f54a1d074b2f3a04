/*
 * Turns cells into INSERT and UPDATE statements, with column names in the SQL and values bound.
 * Both first pass the cells through StoreTeamApart, which moves a team text to the Teams table and
 * leaves a flag in its place. One call can thus write to two tables, and needs the surrounding
 * transaction to keep them in step.
 */
namespace Lumora.Service;

/// <summary>Stores cells in the protocol's tables. Call inside a write.</summary>
internal static class RowWrites
{
    public static void Insert(this Connection db, Table table, string id, IEnumerable<Cell> cells, DateTimeOffset now)
    {
        var stamp = BeijingTime.Format(now);
        Cell[] row =
            [new(Table.ObjectId, id), new(Table.CreatedAt, stamp), new(Table.UpdatedAt, stamp), .. StoreTeamApart(db, id, cells)];
        var columns = string.Join(", ", row.Select(cell => cell.Column.Name));
        var placeholders = string.Join(", ", row.Select((_, index) => Connection.Placeholder(index)));
        db.Execute($"INSERT INTO {table.Name} ({columns}) VALUES ({placeholders})", [.. row.Select(cell => cell.Value)]);
    }

    public static void Update(this Connection db, Table table, string id, IEnumerable<Cell> cells, DateTimeOffset now)
    {
        Cell[] changes = [.. StoreTeamApart(db, id, cells), new(Table.UpdatedAt, BeijingTime.Format(now))];
        var assignments = changes.Select((cell, index) => $"{cell.Column.Name} = {Connection.Placeholder(index + 1)}");
        var sql = $"UPDATE {table.Name} SET {string.Join(", ", assignments)} WHERE objectId = @0";
        // The throw also makes Store.Write roll back a team text just stored for an id that has no
        // row.
        if (db.Execute(sql, [id, .. changes.Select(cell => cell.Value)]) == 0)
            throw Refusal.NotFound("row");
    }

    /// <summary>Writes the team text, if there is one, and returns the cells for the row itself.</summary>
    private static List<Cell> StoreTeamApart(Connection db, string id, IEnumerable<Cell> cells)
    {
        var row = cells.ToList();
        var index = row.FindIndex(cell => cell.Column == Tables.Team);
        if (index < 0)
            return row;

        var team = row[index].Value;
        // A team equal to the stored one fails the WHERE, so its long text is not written again.
        db.Execute("INSERT INTO Teams VALUES (@0, @1) ON CONFLICT DO UPDATE SET team = @1 WHERE team <> @1", id, team);
        row[index] = new Cell(Tables.HasTeam, team is Tables.EmptyTeam ? 0 : 1);
        return row;
    }
}
