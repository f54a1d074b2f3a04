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

    /// <summary>The monsters of the next battle, in slot order.</summary>
    public static List<int> battle_monster_group = [];

    /// <summary>The level of each monster in <see cref="battle_monster_group"/>.</summary>
    public static List<int> battle_monster_level = [];

    /// <summary>The MonsterGroup of the last battle against monsters.</summary>
    public static int battle_monster_group_id;

    /// <summary>Fields a monster group as the next opponents, each at its row's level unless a level is given for all.</summary>
    public static void FieldMonsters(int groupId, int? level = null)
    {
        battle_monster_group_id = groupId;
        battle_monster_group.Clear();
        battle_monster_level.Clear();
        foreach (var row in Database.GroupRows(groupId))
        {
            battle_monster_group.Add(row.Monster);
            battle_monster_level.Add(level ?? row.Monster_Level);
        }
    }

    /// <summary>Asks for a battle. The caller has filled in the opponents; a second call before the set-up wins.</summary>
    public static void BattleStart(int monster_type, int spirit_type, int reward_type)
    {
        battle_monster_type = monster_type;
        battle_spirit = spirit_type;
        battle_reward_type = reward_type;
        Battle_init = true;
    }
}
