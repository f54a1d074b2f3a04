namespace Lumora.Game;

/// <summary>The state of today's blood trial: the values of GameBR.BR_Day_Times.</summary>
public static class TrialRun
{
    public const int None = 0;
    public const int UnderWay = 1;
    public const int Ended = 2;
}

/// <summary>How a day of the trial is spent. The choice buttons are named by these.</summary>
public static class TrialChoice
{
    public const int Advance = 0;
    public const int Explore = 1;
    public const int Hide = 2;
}

/// <summary>What the result page reports, which decides what its button does: the values of World.BR_result_type.</summary>
public static class TrialResult
{
    public const int Nothing = 0;
    public const int Team = 1;
    public const int Ambushed = 2;
    public const int Beasts = 3;
    public const int Place = 4;
    public const int Material = 5;
    public const int Pill = 6;
    public const int Plate = 7;
    public const int BeastsTrapped = 9;
    public const int Over = 10;
}

/// <summary>The columns of a trial bag.</summary>
public static class BagColumn
{
    public const int Item = 0;
    public const int Count = 1;
}
