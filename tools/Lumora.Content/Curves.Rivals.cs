namespace Lumora.Content;

public static partial class Curves
{
    /// <summary>The score and step of some rivals, counted from the weakest; those between them lie on straight lines.</summary>
    public static readonly (int Rival, int Score, int Step)[] RivalLadder =
    [
        (0, 820, 1), (10, 990, 4), (18, 1020, 7), (30, 1100, 26), (50, 1200, 44),
        (85, 1400, 72), (130, 1700, 112), (170, 2000, 150), (208, 2400, 184), (239, 2900, Steps.Last),
    ];

    // What a rival has, at the first and the last step.
    public static readonly (double, double) RivalAptitude = (0.5, 4.9);
    public static readonly (double, double) RivalTalentsUnlocked = (0, 6);
    public static readonly (double, double) RivalStrengthenings = (0, 10);

    // The level of each line of the two late upgrades, which open at steps 130 and 180.
    public static int RivalBloodline(int step) => Math.Max(0, step - 130) * 2;
    public static int RivalSwordArray(int step) => Math.Max(0, step - 180) * 7;

    /// <summary>How far a rival's sect may lie above or below that of a regular player.</summary>
    public const float RivalSectSpread = 0.2f;
}
