namespace Lumora.Game;

/// <summary>The Type of a storehouse entry, which is also its tab.</summary>
public static class ItemType
{
    public const int Manual = 0;
    public const int Medicine = 1;
    public const int Material = 2;
    public const int Goods = 3;
    public const int Artefact = 4;
    public const int SectGear = 5;
}

/// <summary>The Type of a Weapon row: two kinds of artefact and three of sect gear.</summary>
public static class WeaponType
{
    public const int Attack = 1;
    public const int Defence = 2;
    public const int Formation = 3;
    public const int SacredArtefact = 4;
    public const int SacredBeast = 5;
}

/// <summary>How an artefact came by a property. A spirit's value is a percentage.</summary>
public static class PropertyKind
{
    public const int Rolled = 0;
    public const int Strengthened = 1;
    public const int Enchanted = 2;
    public const int Spirit = 3;
}

/// <summary>The Skill_Type of a manual, which says whether its Skill_Nature is an element or a craft-skill code.</summary>
public static class ManualKind
{
    public const int Element = 1;
    public const int Craft = 2;
}

/// <summary>The Type of a Market row.</summary>
public static class MarketType
{
    public const int CityStock = 0;
    public const int Valuable = 1;
    public const int Manual = 2;
}
