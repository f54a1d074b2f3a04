namespace Lumora.Game;

public partial class Battle
{
    /// <summary>Set up a battle on the next fixed step.</summary>
    public static bool Battle_init;

    /// <summary>One of <see cref="OpponentKind"/>.</summary>
    public static int battle_monster_type;

    public static int battle_spirit;

    /// <summary>One of <see cref="BattleMode"/>.</summary>
    public static int battle_reward_type;

    /// <summary>Asks for a battle. The caller has filled in the opponents; a second call before the set-up wins.</summary>
    public static void BattleStart(int monster_type, int spirit_type, int reward_type)
    {
        battle_monster_type = monster_type;
        battle_spirit = spirit_type;
        battle_reward_type = reward_type;
        Battle_init = true;
    }
}
