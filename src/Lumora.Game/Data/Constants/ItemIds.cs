namespace Lumora.Game;

/// <summary>The items that rules name one by one; whole families are arrays of <see cref="Database"/>.</summary>
public static class ItemIds
{
    public const int TrialPill = 1001;
    public const int FirstCraftManual = 101001;
    public const int DarkIron = 301001;
    public const int SweepToken = 400501;
    public const int LureGrass = 400502;
    public const int FirstFormation = 1000001;
}
