namespace Lumora.Game;

/// <summary>The Type of a World row.</summary>
public static class PlaceType
{
    public const int Town = 0;
    public const int City = 1;
    public const int Dungeon = 2;
}

/// <summary>The MainLine of a World row: which stages the place offers.</summary>
public static class PlaceStages
{
    public const int Chapter = 1;
    public const int SideLine = 2;
}

/// <summary>The Type of a MonsterGroup row that stands for a stage.</summary>
public static class StageKind
{
    public const int Main = 0;
    public const int Side = 1;
}

/// <summary>The Reward_Type of a MonsterGroup row.</summary>
public static class DropKind
{
    public const int Items = 0;
    public const int Artefacts = 1;
}
