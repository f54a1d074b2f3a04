namespace Lumora.Game;

/// <summary>One choice of an event: its button's label, and the length and text of its wait.</summary>
public readonly record struct EventChoice(string Label, int Seconds, string WaitText)
{
    public static List<EventChoice> AllOf(Database.Explore row) =>
        [.. row.Choose.Split('-').Select(choice => choice.Split('|')).Select(Read)];

    private static EventChoice Read(string[] fields) => new(fields[1], Numbers.Int(fields[2]), fields[3]);
}

/// <summary>One choice's part of a reward column: an <see cref="EventRewardKind"/>, with its amount in the open city.</summary>
public readonly record struct EventReward(int Kind, int ItemId, int Amount)
{
    public static EventReward Of(string column, int choice)
    {
        var fields = Numbers.Ints(column.Split('-')[choice]);
        return new(fields[0], fields[1], World.EventAmount(fields[2], fields[3]));
    }
}
