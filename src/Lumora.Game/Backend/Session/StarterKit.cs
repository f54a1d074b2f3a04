/*
 * Fills a new save with its first items and settings; OnServerTime calls Grant when Game_First is
 * 0.
 */
namespace Lumora.Game;

/// <summary>What the very first run gives the player.</summary>
public static class StarterKit
{
    public const int HomeCity = 100;

    private const int SectShield = 10000;

    private static readonly int[] Artefacts = [10001, 10002];

    // Each aged herb is an entry of its own.
    private static readonly (int Id, int Amount, int Year)[] Goods =
    [
        (100001, 1, 0),
        (201001, 1, 8), (201001, 1, 8), (201001, 1, 8), (201001, 1, 8),
        (101001, 1, 0), (101002, 1, 0), (400401, 1, 0),
        (ItemIds.DarkIron, 15, 0), (302001, 10, 0), (303001, 3, 0),
    ];

    /// <summary>
    /// Adds the protagonist, artefacts and goods, then sets the city and the sect's shield.
    /// </summary>
    public static void Grant()
    {
        Database.RoleChange("add", RoleIds.Protagonist, 0, 0);
        foreach (int id in Artefacts)
            Main.StorageAddWeapon(id, 0, 0, Database.gameItem);
        // The amount is per entry, so the four herb entries call this four times with 1 each.
        foreach (var (id, amount, year) in Goods)
            Main.StorageAddItem(id, amount, 0, year, Database.gameItem);
        Database.gameLevel.GameCityNowChange(HomeCity);
        Database.gameSect.Sect_ES = SectShield;
        Database.gameSect.SectSet();
        // Marks the first run as done, after everything has been given.
        Database.gameLevel.GameFirstChange(1);
    }
}
