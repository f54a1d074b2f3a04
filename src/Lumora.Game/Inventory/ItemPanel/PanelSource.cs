namespace Lumora.Game;

/// <summary>Why the storehouse or the item panel was opened. It selects the panel's buttons and what choosing does.</summary>
public static class PanelSource
{
    public const int Browse = 0;
    public const int PickArtefact = 1;
    public const int EquippedArtefact = 2;
    public const int PickForForge = 3;
    public const int PickCraftManual = 5;
    public const int PickRoleManual = 6;
    public const int PickSeed = 7;
    public const int PickEgg = 8;
}
