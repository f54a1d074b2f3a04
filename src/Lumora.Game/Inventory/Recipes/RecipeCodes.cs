namespace Lumora.Game;

/// <summary>The Type of a Smithy row.</summary>
public static class RecipeType
{
    public const int Alchemy = 0;
    public const int Forging = 1;
}

/// <summary>The Show of a Smithy row: what must reach its Show_para before it is listed.</summary>
public static class RecipeListing
{
    public const int Always = 0;
    public const int ByRealm = 1;
    public const int ByBlueprint = 2;
}

/// <summary>Whose stove a crafting page was opened on.</summary>
public static class StoveSource
{
    public const int Own = 0;
    public const int Sect = 1;
}
