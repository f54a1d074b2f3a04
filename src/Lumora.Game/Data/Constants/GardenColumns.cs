namespace Lumora.Game;

/// <summary>The columns of GameRes.Med.</summary>
public static class PlotColumn
{
    public const int Herb = 0;
    public const int Years = 1;
    public const int Unlocked = 2;
}

/// <summary>The columns of GameRes.Egg.</summary>
public static class EggColumn
{
    public const int Item = 0;
    public const int Seconds = 1;
}
