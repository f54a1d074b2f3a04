/*
 * Ties each table's name to the method that makes its rows, so a caller can go through the tables
 * without knowing the classes behind them.
 */
namespace Lumora.Content;

/// <summary>Every table that the tool writes, by name. The other tables of resources/Json are edited by hand.</summary>
public static class GeneratedTables
{
    /// <summary>
    /// The values are the methods themselves, so no row is made until a caller invokes one. A name
    /// entered twice would not throw: the later entry replaces the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<IEnumerable<object>>> All { get; } =
        new Dictionary<string, Func<IEnumerable<object>>>
        {
            ["Train"] = CultivationTables.Train,
            ["Kung"] = CultivationTables.Kung,
            ["BodyStrength"] = CultivationTables.BodyStrength,
            ["Market"] = MarketTables.Market,
            ["RandomItem"] = MarketTables.RandomItem,
            ["SectBuilding"] = SectTables.SectBuilding,
            ["SectMonster"] = SectTables.SectMonster,
            ["SectMap"] = TerritoryTable.SectMap,
            ["Weapon"] = WeaponTable.Rows,
            ["Smithy"] = RecipeTables.Smithy,
            ["WeaponStrong"] = RecipeTables.WeaponStrong,
            ["Monster"] = MonsterTables.Monster,
            ["MonsterGroup"] = MonsterTables.MonsterGroup,
            ["Tower"] = TowerTable.Rows,
        };
}
