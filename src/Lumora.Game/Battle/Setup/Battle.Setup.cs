/*
 * Turns a requested battle into twenty filled or empty slots and sets it running. BattleInit uses
 * up the request, resets the clock and counters, and builds both sides slot by slot, from teams or
 * from a monster group. Trial bonuses and the demon's extra life are then laid over the finished
 * team fighters. What to build comes from static fields that must be filled before the request is
 * made. Team attributes are cloned first, so these changes stay out of the team lists.
 */
namespace Lumora.Game;

// Filling the ten slots.
public partial class Battle
{
    private const int TimeLimit = 120, FactionWarTimeLimit = 30;
    private const int ThornPuppet = 3001, ThornSkill = 10032;
    private const float LeastCooldown = 0.9f, MostCooldown = 1.1f;

    private static bool AgainstMonsters => battle_monster_type == OpponentKind.Monsters;
    private static bool InBloodTrial => battle_reward_type is BattleMode.TrialTeam or BattleMode.TrialMonsters;
    private static bool InFactionWar => battle_reward_type is BattleMode.FactionHuman or BattleMode.FactionDemon;

    private void BattleInit()
    {
        // Lowered at once, so that the same request does not set up a second battle.
        Battle_init = false;
        Battle_time = InFactionWar ? FactionWarTimeLimit : TimeLimit;
        battle_damege_Hp = battle_damege_Es_Hp = 0;
        battle_time_count = 0;
        Audio.PauseMusic();
        SetSpeed(doubled: Database.gameLevel.Game_Battle_Speed == 1);

        // Each slot gets a BattleRole even when nobody stands there, so the loops over both sides
        // need no null check.
        for (int slot = 0; slot < SlotsPerSide; slot++)
        {
            battleRole_us[slot] = OurFighter(slot);
            battleRole_enemy[slot] = AgainstMonsters ? MonsterFighter(slot) : RivalFighter(slot);
        }
        if (InBloodTrial)
            LogAmbush();
        ShowBattlePage();
        foreach (var fighter in battleRole_us.Concat(battleRole_enemy))
        {
            // The type is tested as well as the id because a monster's Battle_id comes from a
            // different table and could be the same number. The puppet is both source and target
            // of the buff.
            if (fighter is { Battle_type: BattleRole.TeamMember, Battle_id: ThornPuppet }
                && Database.FindSkill(ThornSkill) is { } thorns)
                BattleStickBuff(fighter, fighter, thorns);
        }

        Battle_Update = true;
        // Only a battle_spirit of 1 holds the start back; updating is switched on either way.
        Battle_Start = battle_spirit != 1;
        // A side may have come without a fighter.
        CheckDeathWhileRunning();
    }

    private static BattleRole OurFighter(int slot)
    {
        var fighter = TeamFighter(battleGroup_us, BattleSide.Us, slot);
        var at = fighter.battleAt;
        if (InBloodTrial)
        {
            // The order matters: bonus, then maximum, then the share of life left. With 1000 HP, a
            // 25 percent bonus and BR_Blood at 50, the maximum is 1250 and the fighter starts at
            // 625.
            ApplyTrialBonuses(at, Database.gameBR.BR_Buff_Quality, ambushed: World.BR_battle_type == Ambush.OnPlayer);
            fighter.HP_sum = at.HP;
            at.HP = PercentOf(at.HP, Database.gameBR.BR_Blood);
            LogTrialFighter(fighter, Database.gameBR.BR_Buff_Quality);
        }
        if (battle_reward_type == BattleMode.FactionDemon)
            MakeDemon(fighter);
        return fighter;
    }

    /// <summary>Unlike ours, a rival's maximum leaves the trial's bonus out, so it can start above it.</summary>
    private static BattleRole RivalFighter(int slot)
    {
        var fighter = TeamFighter(battleGroup_enemy, BattleSide.Enemy, slot);
        var at = fighter.battleAt;
        if (InBloodTrial)
        {
            ApplyTrialBonuses(at, World.BR_enemy_buff_quality, ambushed: World.BR_battle_type == Ambush.ByPlayer);
            // HP_sum still holds the value from Enlist: 1000 HP with a 25 percent bonus and full
            // blood starts at 1250 against a maximum of 1000.
            at.HP = PercentOf(at.HP, World.BR_enemy_blood);
            LogTrialFighter(fighter, World.BR_enemy_buff_quality);
        }
        if (battle_reward_type == BattleMode.FactionHuman)
            MakeDemon(fighter);
        return fighter;
    }

    private static BattleRole TeamFighter(List<BattleGroup> team, int side, int slot)
    {
        var fighter = new BattleRole { Battle_group = side, Battle_pos = slot, Battle_type = BattleRole.TeamMember };
        // A slot beyond the team's end is returned without Enlist, so it is never marked as live.
        if (slot >= team.Count)
            return fighter;

        var role = team[slot].group_role;
        // The clone keeps trial and demon changes from piling up in the team's own attributes with
        // each battle.
        Enlist(fighter, role.ID, team[slot].battleAt.Clone());
        // The index is taken before unknown artefacts are skipped, so a skipped one leaves its
        // weapon position unarmed and the others keep theirs.
        foreach (var (weapon, artefact) in role.Weapon.Take(BattleRole.Weapons).Index())
        {
            if (Database.FindWeapon(artefact.ID) is not { } model)
                continue;
            // Adds up the WATK lines as long and clamps the sum to int when arming: lines of 50
            // and 70 give 120, and no such line gives 0.
            long attack = artefact.Property.Where(line => line.Property_id == "WATK").Sum(line => (long)line.Value);
            var skill = Database.FindSkill(artefact.Skill);
            fighter.Arm(weapon, skill, model.Name, artefact.CD, model.Nature, artefact.Multiply, int.CreateSaturating(attack));
            Log.Info("法器名称 = " + model.Name);
        }
        return fighter;
    }

    /// <summary>A monster only ever casts its first skill.</summary>
    private static BattleRole MonsterFighter(int slot)
    {
        var fighter = new BattleRole { Battle_group = BattleSide.Enemy, Battle_pos = slot, Battle_type = BattleRole.Monster };
        if (slot >= battle_monster_group.Count || Database.FindMonster(battle_monster_group[slot]) is not { } row)
            return fighter;

        // A monster without an entry in the level list gets level 0, and with it its row's
        // starting values.
        int level = battle_monster_level.ElementAtOrDefault(slot);
        Enlist(fighter, row.ID, MonsterAttributes(row, level));
        Log.Info($"怪物序号 = {slot}");
        Log.Info($"怪物等级 = {level}");
        // Spread by a tenth either way: a row's CD of 10 gives something between 9 and 11.
        float cooldown = Dice.Range(LeastCooldown * row.CD, MostCooldown * row.CD);
        fighter.Arm(0, Database.FindSkill(row.Skill1), row.Skill_Name, cooldown, row.Nature, multiply: 100, attack: 0);
        return fighter;
    }

    /// <summary>
    /// Takes the maxima from the attributes as they are now. Code that raises them afterwards has
    /// to set HP_sum and ES_HP_sum itself if the maximum is to follow.
    /// </summary>
    private static void Enlist(BattleRole fighter, int id, BattleAt at)
    {
        fighter.Battle_live = 1;
        fighter.Battle_id = id;
        fighter.battleAt = at;
        fighter.HP_sum = at.HP;
        fighter.ES_HP_sum = at.ES_HP;
    }

    private static BattleAt MonsterAttributes(Database.Monster row, int level)
    {
        // Starting value plus growth per level: 100 with a growth of 20 gives 200 at level 5. The
        // sum is done in long, so a huge level ends at the int limit and does not wrap round.
        int Grown(int start, int growth) => int.CreateSaturating(start + (long)growth * level);
        var at = new BattleAt
        {
            Name = row.Name,
            Occupation = row.Occupation,
            Physical_Magic = row.Physical_Magic,
            HP = Grown(row.HP, row.HP_Grow),
            ATK = Grown(row.ATK, row.ATK_Grow),
            DEF = Grown(row.DEF, row.DEF_Grow),
            ES_HP = Grown(row.ES_HP, row.ES_HP_Grow),
            ES_DEF = Grown(row.ES_DEF, row.ES_DEF_Grow),
            PF = Grown(row.PF, row.PF_Grow),
            BJ = Grown(row.BJ, row.BJ_Grow),
            KB = Grown(row.KB, row.KB_Grow),
            MZ = Grown(row.MZ, row.MZ_Grow),
            SB = Grown(row.SB, row.SB_Grow),
        };
        // Only the entry of the monster's own nature is set, so row.Nature must be a valid index
        // into both arrays.
        at.Nature_ATK[row.Nature] = row.Nature_ATK;
        at.Nature_DEF[row.Nature] = row.Nature_DEF;
        return at;
    }

    /// <summary>
    /// The numbers 0 to 7 are positions in the tiers array, so their order must match the way both
    /// sides' arrays are filled. The shield gets no bonus.
    /// </summary>
    private static void ApplyTrialBonuses(BattleAt at, int[] tiers, bool ambushed)
    {
        int Raised(int value, int stat) => (int)(value * TrialFactor(tiers, stat));
        at.HP = Raised(at.HP, 0);
        at.DEF = Raised(at.DEF, 1);
        at.ATK = Raised(at.ATK, 2);
        at.PF = Raised(at.PF, 3);
        at.SB = Raised(at.SB, 4);
        at.MZ = Raised(at.MZ, 5);
        at.BJ = Raised(at.BJ, 6);
        at.KB = Raised(at.KB, 7);
        // Applied to the raised defence: 200 with a 25 percent bonus is 250, and a debuff of 25
        // leaves 187, the fraction being dropped.
        if (ambushed)
            at.DEF = (int)(at.DEF * (1 - World.BR_DEF_Debuff / 100f));
    }

    /// <summary>
    /// A tier is an index into BR_buff_quality, not a percentage itself; an entry of 25 there gives
    /// a factor of 1.25.
    /// </summary>
    private static float TrialFactor(int[] tiers, int stat) => 1 + World.BR_buff_quality[tiers[stat]] / 100f;

    private static void LogTrialFighter(BattleRole fighter, int[] tiers)
    {
        if (fighter.IsAlive)
            Log.Info($"试炼血量 = {fighter.battleAt.HP} 护盾 = {fighter.battleAt.ES_HP} 倍率 = {TrialFactor(tiers, 0)}");
    }

    /// <summary>An ambush weakens the defence of the side that is caught; monsters are never caught.</summary>
    private static void LogAmbush()
    {
        if (World.BR_battle_type == Ambush.OnPlayer)
            Log.Info("被埋伏");
        else if (World.BR_battle_type == Ambush.ByPlayer && !AgainstMonsters)
            Log.Info("埋伏成功");
    }

    /// <summary>An ancient demon has many times its life and shield, less what earlier attackers took of them.</summary>
    private static void MakeDemon(BattleRole fighter)
    {
        var at = fighter.battleAt;
        var (shield, life) = DemonBlood();
        // Both maxima are worked out before the current values are overwritten below, or the
        // multiple would count twice. Taking a multiple of 10 as an example, 1000 HP at 40 percent
        // life gives a maximum of 10000 and a start of 4000.
        fighter.HP_sum = int.CreateSaturating((long)at.HP * Database.bossBloodMultiple);
        fighter.ES_HP_sum = int.CreateSaturating((long)at.ES_HP * Database.bossBloodMultiple);
        at.HP = (int)((float)at.HP * life / 100f * Database.bossBloodMultiple);
        at.ES_HP = (int)((float)at.ES_HP * shield / 100f * Database.bossBloodMultiple);
    }

    /// <summary>In percent. A demon whose state is unknown is unhurt.</summary>
    private static (int Shield, int Life) DemonBlood() =>
        RowText.TryReadBlood(World.boss_blood, out int shield, out int life) ? (shield, life) : (100, 100);

    /// <summary>
    /// Multiplies in long, since value times percent can exceed int, and rounds down: 50 percent of
    /// 999 is 499.
    /// </summary>
    private static int PercentOf(int value, int percent) => int.CreateSaturating((long)value * percent / 100);
}
