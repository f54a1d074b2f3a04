namespace Lumora.Game;

/// <summary>Which pills the pill page offers.</summary>
public static class CureForm
{
    public const int Healing = 0;
    public const int Experience = 1;
}
