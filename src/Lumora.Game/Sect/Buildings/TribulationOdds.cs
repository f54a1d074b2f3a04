using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The training room's figures at one level. The percentages are those of the lowest realm.</summary>
public readonly record struct TribulationOdds(int HighestRealm, int Share, int Success)
{
    public static TribulationOdds Of(SectBuilding row) =>
        new(Numbers.IntAt(row.LG, 0), Numbers.IntAt(row.LG, 1), Numbers.IntAt(row.LG, 2));

    /// <summary>The last realm has none above it to rise to.</summary>
    public bool Allows(int realm) => realm <= HighestRealm && realm < starName.GetLength(0) - 1;

    /// <summary>The percentage of a realm's disciples who make the attempt each day.</summary>
    public int ShareAt(int realm) => Share - realm * sectTrainEnoughDecPR;

    public int SuccessAt(int realm) => Success - realm * sectTrainSeccessDecPR;
}
