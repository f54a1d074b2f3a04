namespace Lumora.Game;

/// <summary>The kinds and columns of GameSect.Sect_Event, the day's affairs that wait in the hall.</summary>
public static class SectAffair
{
    public const int None = 0;

    /// <summary>Sect spirit stones from other sects; they add up until claimed.</summary>
    public const int Gifts = 1;

    /// <summary>A patrol's find; the index names one of the five stocks.</summary>
    public const int Resource = 2;

    /// <summary>A patrol's find; the index names one of the six materials.</summary>
    public const int Material = 3;

    public const int KindColumn = 0;
    public const int IndexColumn = 1;
    public const int AmountColumn = 2;

    /// <summary>Each kind has a row of its own.</summary>
    public static int Row(int kind) => kind - 1;
}
