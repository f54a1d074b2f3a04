namespace Lumora.Game;

public partial class Database
{
    /// <summary>Draws a RandomItem id for the merchant (type 0) or the auction (type 1); 0 when none qualifies.</summary>
    public static int RandomItemRandom(int type)
    {
        var offered = RandomItemData.FindAll(row => type switch { 0 => row.Random == 1, 1 => row.Auction == 1, _ => false });
        return Weighted.Pick(offered, row => row.PR)?.ID ?? 0;
    }

    /// <summary>Draws the id of an artefact, never of sect gear.</summary>
    public static int RandomWeapon(int quality) =>
        Dice.Pick(WeaponData.FindAll(row => row.Quality == quality && row.Type is WeaponType.Attack or WeaponType.Defence)).ID;

    /// <summary>Grants a random technique manual of a drop quality, if there is any.</summary>
    public static void SkillRandomGet(int quality)
    {
        var manuals = MarketData.FindAll(row => row.Type == MarketType.Manual && row.Fall_Quality == quality);
        if (manuals.Count == 0)
            return;
        int id = Dice.Pick(manuals).ID;
        Main.StorageAddItem(id, 1, 0, 0, gameItem);
        Main.TipTextShow("获得功法:" + ItemNameSearch(id));
    }

    /// <summary>Grants a multiple of one random strengthening material.</summary>
    public static void MaterialRandomGet(int multiple)
    {
        int row = Dice.Range(0, weaponStrongMaterial.GetLength(0));
        int id = weaponStrongMaterial[row, 0];
        int amount = multiple * weaponStrongMaterial[row, 1];
        Main.StorageAddItem(id, amount, 0, 0, gameItem);
        Main.TipTextShow($"获得:{ItemNameSearch(id)} x{amount}");
    }
}
