namespace Lumora.Game;

public partial class Battle
{
    /// <summary>The fielded team, at most five.</summary>
    public static List<BattleGroup> battleGroup_us = [];

    /// <summary>The opponents of the next battle against another player.</summary>
    public static List<BattleGroup> battleGroup_enemy = [];

    public static SectBattle sectbattle_us = new();
    public static SectBattle sectbattle_enemy = new();
}
