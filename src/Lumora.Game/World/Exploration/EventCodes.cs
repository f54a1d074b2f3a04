namespace Lumora.Game;

/// <summary>The Kind_limit of an event: which players can meet it.</summary>
public static class Leaning
{
    public const int Neutral = 0;
    public const int Good = 1;
    public const int Evil = 2;
}

/// <summary>The first field of an event's Limit_Type.</summary>
public static class RequirementKind
{
    public const int None = 0;
    public const int Gold = 1;
    public const int Diamond = 2;
    public const int Item = 3;
    public const int Property = 4;
    public const int Craft = 5;
}

/// <summary>An entry of an event's Result_Type. Any other value is the id of the event that follows.</summary>
public static class ChoiceResult
{
    public const int Leave = 0;
    public const int Reward = 1;
    public const int Special = 2;
    public const int Fight = 3;
}

/// <summary>The first field of a part of an event's reward column.</summary>
public static class EventRewardKind
{
    public const int Gold = 1;
    public const int Diamond = 2;
    public const int Injury = 3;
    public const int Item = 4;
    public const int Artefact = 5;
    public const int BreakthroughPill = 6;
    public const int ExperiencePill = 7;
    public const int Seeds = 8;
    public const int ElementMaterial = 9;
}

/// <summary>The events that rules name one by one.</summary>
public static class EventIds
{
    public const int GuardianBeast = 1003;
    public const int Sparring = 1007;
    public const int HerbSlope = 1008;
    public const int OreVein = 1009;
    public const int FateOmen = 1010;
    public const int Auction = 1011;
    public const int BuriedArtefact = 1012;
    public const int LostChild = 1013;
    public const int Pedlar = 1014;
    public const int SpiritSpring = 1015;
    public const int EggNest = 1018;
    public const int BountyHunters = 1019;
    public const int Bullies = 1020;
    public const int Trap = 1021;
    public const int Ambush = 1022;
    public const int Legacy = 1027;
    public const int Healer = 1028;
    public const int LuckOmen = 1030;
    public const int Toll = 1033;
    public const int OldManual = 1034;
    public const int Sachet = 1035;
}
