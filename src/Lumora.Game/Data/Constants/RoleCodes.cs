namespace Lumora.Game;

/// <summary>The Race of a role.</summary>
public static class Race
{
    public const int Companion = 0;
    public const int Beast = 1;
    public const int Puppet = 2;
}

/// <summary>Role templates with a meaning of their own. The two random ones are understood by Database.RoleChange.</summary>
public static class RoleIds
{
    public const int RandomCompanion = -1;
    public const int RandomBeast = 0;
    public const int Protagonist = 1;
    public const int Puppet = 3001;
}

/// <summary>The qualities that a role can be recruited with.</summary>
public static class Aptitude
{
    public const int Mediocre = 0;
    public const int Bright = 1;
    public const int Gifted = 2;
    public const int Superb = 3;
    public const int Genius = 4;
    public const int Immortal = 5;
}

/// <summary>Whether a talent raises a plain property or an element value.</summary>
public static class TalentType
{
    public const int Plain = 0;
    public const int Element = 1;
}

/// <summary>The indexes of GameRes.Property.</summary>
public static class PersonalProperty
{
    public const int Intelligence = 0;
    public const int Good = 1;
    public const int Evil = 2;
    public const int Luck = 3;
    public const int Fate = 4;
    public const int Experience = 5;
}

/// <summary>The titles that the save unlocks by itself, as indexes of GameLevel.Title.</summary>
public static class TitleIds
{
    public const int DualCultivator = 0;
    public const int DualCultivationMaster = 1;
    public const int Lucky = 2;
    public const int Unlucky = 3;
    public const int Villain = 4;
    public const int Saint = 5;
}
