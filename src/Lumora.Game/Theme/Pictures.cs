/*
 * Builds resource paths by joining a fixed folder to an id, number or name, without checking that
 * the picture exists.
 */
namespace Lumora.Game;

/// <summary>The resource paths of the pictures that many pages show.</summary>
public static class Pictures
{
    public const string EmptyFrame = "UI/kuang";
    /// <summary>
    /// The same path that Role(0) gives.
    /// </summary>
    public const string UnknownRole = "Role/0";

    /// <summary>
    /// Abyss tiles choose this number by kind of find, not by grade: a potion takes ItemBG/1, a key
    /// ItemBG/5.
    /// </summary>
    public static string Quality(int quality) => "ItemBG/" + quality;

    public static string Role(int id) => "Role/" + id;

    public static string Monster(int id) => "Monster/" + id;

    public static string Friend(int id) => "Friend/" + id;

    /// <summary>Someone met while exploring.</summary>
    public static string Stranger(string name) => "Role/Explore/" + name;

    public static string Item(int id) => "Item/" + id;

    public static string Weapon(int id) => "Weapon/" + id;

    public static string Nature(int element) => "Nature/" + element;

    public static string TalentStar(int stars) => "TalentStar/" + stars;

    public static string Battlefield(int number) => "Backdrop/Battle/" + number;
}
