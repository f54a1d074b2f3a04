namespace Lumora.Content;

/// <summary>A step is a place on the road of cultivation, realm x 10 + layer: the axis of nearly every curve.</summary>
public static class Steps
{
    public const int Realms = 20;
    public const int Layers = 10;
    public const int Last = Realms * Layers - 1;

    public static int Realm(int step) => step / Layers;

    public static int FirstOf(int realm) => realm * Layers;

    /// <summary>The index of the last of some ascending realm gates that a realm has passed.</summary>
    public static int Tier(int[] gates, int realm) => Array.FindLastIndex(gates, gate => gate <= realm);

    /// <summary>A value that runs evenly from the first step to the last.</summary>
    public static double Between((double First, double Last) range, int step) =>
        double.Lerp(range.First, range.Last, (double)step / Last);

    /// <summary>What one point of a role's growth is worth at a step: 11 at the first and 3000 at the last.</summary>
    public static double Growth(int step) =>
        Database.roleStarGrowMultiply.Take(Realm(step)).Sum() * 20.0
        + Database.roleStarGrowMultiply[Realm(step)] * (step % Layers + 11.0);
}
