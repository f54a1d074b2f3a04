using static Lumora.Game.Database;

namespace Lumora.Game;

// The fights that events start. The battle pays for a victory.
public partial class World
{
    private const int BanditGroup = 300101, GuardianGroup = 300102;

    /// <summary>The chance in percent that the egg at stake has the lower of the city's two qualities.</summary>
    private const int LesserEggChance = 80;

    /// <summary>The quality of the egg at stake in an egg fight.</summary>
    public static int explore_egg_quality;

    /// <summary>The monster group that guards it.</summary>
    public static int explore_egg_id;

    /// <summary>Starts a fight against a group, if it has any monsters, asking for the level of each in turn.</summary>
    private static void FightInEvent(int groupId, int mode, Func<int> level)
    {
        Battle.FieldMonsters(groupId);
        for (var slot = 0; slot < Battle.battle_monster_level.Count; slot++)
            Battle.battle_monster_level[slot] = level();
        if (Battle.battle_monster_group.Count > 0)
            Battle.BattleStart(OpponentKind.Monsters, 0, mode);
    }

    /// <summary>Each monster is within a fifth of the level of the player's next main-line stage.</summary>
    private static void FightAtStageLevel(int groupId)
    {
        var stage = MonsterGroupData.Find(row =>
            row.Type == StageKind.Main && row.Mainline == gameLevel.Game_Mainline && row.Order == gameLevel.Game_Mainline_Order);
        if (stage is { Monster_Level: var level })
            FightInEvent(groupId, BattleMode.Explore, () => (int)Dice.Range(0.8f * level, 1.2f * level));
    }

    private static void FightForEgg(int level)
    {
        explore_egg_quality = RollQuality(city_get.Fall_Role, LesserEggChance);
        explore_egg_id = Dice.Pick(spiritID);
        FightInEvent(explore_egg_id, BattleMode.Egg, () => level);
    }

    private static void FightAnotherPlayer()
    {
        var opponents = TestVrix1.user_rank_enemy_list;
        if (opponents.Count == 0 || !TeamText.TryRead(Dice.Pick(opponents).battleGroup, out var team))
            return;
        Battle.battleGroup_enemy = team;
        Battle.BattleStart(OpponentKind.PlayerTeam, 0, BattleMode.Explore);
    }
}
