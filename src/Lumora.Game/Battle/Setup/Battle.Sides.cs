namespace Lumora.Game;

public partial class Battle
{
    /// <summary>The fielded team, at most five.</summary>
    public static List<BattleGroup> battleGroup_us = [];

    public static SectBattle sectbattle_us = new();
    public static SectBattle sectbattle_enemy = new();
}
