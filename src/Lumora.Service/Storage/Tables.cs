namespace Lumora.Service;

/// <summary>The fixed list of stored tables and columns. A name that is not here never reaches SQL.</summary>
internal static class Tables
{
    public const string EmptyTeam = "[]";

    public static readonly Column Team = new("battleGroup", ColumnKind.Text)
    {
        MaxLength = 128 * 1024,
        Source = "(SELECT team FROM Teams WHERE owner = objectId)",
    };

    /// <summary>Stands in a row for its team text: 1 unless that is <see cref="EmptyTeam"/>. Clients cannot name it.</summary>
    public static readonly Column HasTeam = Integer("hasTeam");

    public static readonly Table Players = new(
        "UserRankData",
        Operations.All,
        OperatorMark("cheat"),
        OperatorMark("rankShow"),
        Integer("rankScore"),
        Integer("rankGroup"),
        Integer("diamond"),
        Text("playerName"),
        Team,
        Integer("starLevel"),
        new Column("lastDate", ColumnKind.Date),
        new Column("rankReward", ColumnKind.Text) { OnlyValue = "" },
        Integer("black"),
        Integer("sectScore"),
        Text("sectName"),
        new Column("white", ColumnKind.Integer) { WrittenBy = Operations.None });

    public static readonly Table WarEntries = new(
        "GameBoss",
        Operations.All,
        Text("playerName"),
        Integer("starLevel"),
        Text("blood"),
        Integer("Race"),
        Integer("Score"),
        Team,
        Integer("condition"));

    public static readonly Table GiftCodes = new(
        "GameK",
        Operations.Get | Operations.Update,
        new Column("Value", ColumnKind.Text) { WrittenBy = Operations.None },
        new Column("Use", ColumnKind.Text) { OnlyValue = "1" });

    public static readonly Table BannedDevices = new(
        "UBU",
        Operations.Find | Operations.Create,
        new Column("ID", ColumnKind.Text) { MaxLength = 128 },
        Text("playerName"));

    private static readonly Table[] All = [Players, WarEntries, GiftCodes, BannedDevices];

    public static Table Named(string name) => Array.Find(All, table => table.Name == name) ?? throw Refusal.NotFound("table");

    private static Column Integer(string name) => new(name, ColumnKind.Integer);

    private static Column Text(string name) => new(name, ColumnKind.Text);

    /// <summary>A new row starts with the mark off; from then on only the operator changes it.</summary>
    private static Column OperatorMark(string name) =>
        new(name, ColumnKind.Integer) { WrittenBy = Operations.Create, OnlyValue = 0 };
}
