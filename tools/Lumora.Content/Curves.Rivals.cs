namespace Lumora.Content;

public static partial class Curves
{
    /// <summary>The score and step of some rivals, counted from the weakest; those between them lie on straight lines.</summary>
    public static readonly (int Rival, int Score, int Step)[] RivalLadder =
    [
        (0, 820, 1), (10, 990, 4), (18, 1020, 7), (30, 1100, 20), (50, 1200, 35),
        (85, 1400, 62), (130, 1700, 98), (170, 2000, 132), (208, 2400, 168), (239, 2900, Steps.Last),
    ];

    // What a rival has, at the first and the last step.
    public static readonly (double, double) RivalAptitude = (0.5, 4.5);
    public static readonly (double, double) RivalTalentsUnlocked = (0, 6);
    public static readonly (double, double) RivalStrengthenings = (0, 8);

    /// <summary>How far a rival's sect may lie above or below that of a regular player.</summary>
    public const float RivalSectSpread = 0.2f;
}
