namespace Lumora.Game;

/// <summary>What a failed start-up check reports in the "black" column of the player's record.</summary>
public static class CheatCode
{
    public const int EarlyRealm = 2;
    public const int Diamonds = 3;
    public const int RecordId = 4;
    public const int Roster = 5;
    public const int Inventory = 6;
    public const int Activity = 7;
}
