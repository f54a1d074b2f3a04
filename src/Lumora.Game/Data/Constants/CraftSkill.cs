namespace Lumora.Game;

/// <summary>The rows of GameRes.Skill and Database.skillName that code names; the others matter only to events.</summary>
public static class CraftSkill
{
    public const int Alchemy = 0;
    public const int Forging = 1;
    public const int Body = 2;
    public const int Puppetry = 6;
    public const int Taming = 7;
    public const int Tribulation = 9;
}

/// <summary>The columns of GameRes.Skill.</summary>
public static class CraftColumn
{
    public const int Manual = 0;
    public const int Level = 1;
    public const int Seconds = 2;
    public const int QualityCap = 3;
}
