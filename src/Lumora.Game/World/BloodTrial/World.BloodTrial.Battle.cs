namespace Lumora.Game;

// What the blood trial and the battle tell each other.
public partial class World
{
    /// <summary>The percent of defence lost to an ambush.</summary>
    public const int BR_DEF_Debuff = 10;

    /// <summary>The bonus of each tier, in percent.</summary>
    public static readonly int[] BR_buff_quality = [0, 6, 12, 20, 30, 50];

    /// <summary>A trial battle has ended; <see cref="BR_battle_success"/> says how.</summary>
    public static bool BR_battle_end;

    public static bool BR_battle_success;

    /// <summary>One of <see cref="Ambush"/>, for the next battle.</summary>
    public static int BR_battle_type;

    /// <summary>The opposing team's health in percent.</summary>
    public static int BR_enemy_blood = 100;

    /// <summary>The opposing team's tiers for HP, DEF, ATK, PF, SB, MZ, BJ and KB.</summary>
    public static int[] BR_enemy_buff_quality = new int[8];
}

/// <summary>Who surprises whom in the blood trial: the values of <see cref="World.BR_battle_type"/>.</summary>
public static class Ambush
{
    public const int None = 0;
    public const int ByPlayer = 1;
    public const int OnPlayer = 2;
}
