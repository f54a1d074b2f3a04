/*
 * Describes a stored table by its name, its columns and the operations clients may perform on it,
 * and refuses a column name that it does not hold.
 */
namespace Lumora.Service;

[Flags]
internal enum Operations
{
    None = 0,
    Get = 1,
    Find = 2,
    Create = 4,
    Update = 8,
    All = Get | Find | Create | Update,
}

/// <summary>A stored table and what clients may do with it. No table lets them delete.</summary>
internal sealed class Table(string name, Operations allowed, params Column[] ownColumns)
{
    public static readonly Column ObjectId = new("objectId", ColumnKind.Text) { WrittenBy = Operations.None };
    public static readonly Column CreatedAt = new("createdAt", ColumnKind.Text) { WrittenBy = Operations.None };
    public static readonly Column UpdatedAt = new("updatedAt", ColumnKind.Text) { WrittenBy = Operations.None };

    public string Name { get; } = name;

    public IReadOnlyList<Column> Columns { get; } = [ObjectId, CreatedAt, UpdatedAt, .. ownColumns];

    /// <summary>
    /// HasFlag asks for all the given bits at once: with Get | Update (9) allowed, Get | Find (3)
    /// is refused because Find is missing.
    /// </summary>
    public bool Allows(Operations operation) => allowed.HasFlag(operation);

    public Column ColumnNamed(string columnName) =>
        Columns.FirstOrDefault(column => column.Name == columnName) ?? throw Refusal.Malformed("column");
}
