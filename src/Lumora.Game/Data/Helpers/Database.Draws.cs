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
}
