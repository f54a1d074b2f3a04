namespace Lumora.Game;

// The two clocks of a running battle: one for the weapons and one for the buffs.
public partial class Battle
{
    /// <summary>Fixed steps to a cooldown tick.</summary>
    public const int battle_time_step = 2;

    /// <summary>The buff clock ticks when its count, raised by the speed at every fixed step, reaches this.</summary>
    public const int battle_buff_step = 5;

    private const int BuffTicksPerSecond = 10;
    private const int HundredthsPerStep = 2;

    /// <summary>How far a weapon that fires pushes back its owner's others, in hundredths of a second.</summary>
    private const int OurRecovery = 180, EnemyRecovery = 200;

    private const int ActsOnce = 0, ActsEverySecond = 1, HasActed = -1;

    public static int battle_time_count;

    /// <summary>The buff clock's steps and its ticks, the latter 1 to 10. Both run on from battle to battle.</summary>
    public static int battle_buff_count, battle_buff_count1;

    private readonly List<BattleBuff> buffsToAge = [];

    public void BattleSpeedChange()
    {
        bool doubled = battle_time_multiply == 1;
        SetSpeed(doubled);
        Database.gameLevel.GameBattleSpeedChange(doubled ? 1 : 0);
    }

    private void SetSpeed(bool doubled)
    {
        battle_time_multiply = doubled ? 2 : 1;
        speed_text.Text = $"速度\nX{battle_time_multiply}";
    }

    private void BattleProcess()
    {
        if (++battle_time_count < battle_time_step)
            return;
        battle_time_count = 0;
        for (int slot = 0; slot < SlotsPerSide; slot++)
        {
            CoolWeapons(battleRole_us[slot]);
            CoolWeapons(battleRole_enemy[slot]);
        }
    }

    private void CoolWeapons(BattleRole fighter)
    {
        if (!fighter.IsAlive || fighter.Carries(BuffIds.Stun))
            return;
        var view = ViewOf(fighter);
        int next = fighter.NextWeapon();
        view.NextWeapon.Text = fighter.Skill_Name[next];
        for (int weapon = 0; weapon < BattleRole.Weapons && Battle_Start; weapon++)
        {
            if (!fighter.HasWeapon(weapon))
                continue;
            fighter.Skill_CD[weapon] -= HundredthsPerStep * battle_time_step * battle_time_multiply;
            view.Cooldown.Value = 1 - fighter.Skill_CD[next] / fighter.Skill_CD_Sum[next];
            if (fighter.Skill_CD[weapon] <= 0)
                Fire(fighter, weapon);
        }
    }

    private void Fire(BattleRole fighter, int weapon)
    {
        var skill = fighter.BattleSkill[weapon];
        fighter.Skill_CD[weapon] = fighter.Skill_CD_Sum[weapon];
        HopRequests(fighter.Battle_group)[fighter.Battle_pos] = 1;
        BattleAttack(fighter, skill, fighter.Battle_group, weapon);
        Audio.Play("Audio/" + skill.Audio);
        ViewOf(fighter).AnnounceSkill(fighter.Skill_Name[weapon]);
        for (int other = 0; other < BattleRole.Weapons; other++)
        {
            if (other != weapon && fighter.HasWeapon(other))
                fighter.Skill_CD[other] += fighter.Battle_group == BattleSide.Us ? OurRecovery : EnemyRecovery;
        }
    }

    private void BattleTimeBuff()
    {
        battle_buff_count += battle_time_multiply;
        if (battle_buff_count < battle_buff_step)
            return;
        battle_buff_count = 0;
        battle_buff_count1++;
        for (int slot = 0; slot < SlotsPerSide; slot++)
        {
            AgeBuffs(battleRole_us[slot]);
            AgeBuffs(battleRole_enemy[slot]);
        }
        battle_buff_count1 %= BuffTicksPerSecond;
    }

    private void AgeBuffs(BattleRole fighter)
    {
        // Walks a copy: a buff may end itself, or use up a block elsewhere in the list.
        buffsToAge.Clear();
        buffsToAge.AddRange(fighter.Battle_Buff);
        foreach (var buff in buffsToAge)
        {
            if (!fighter.IsAlive || !fighter.Battle_Buff.Contains(buff))
                continue;
            if (buff.Type == BuffType.WholeBattle)
                AgeLastingBuff(fighter, buff);
            else if (buff.Type == BuffType.Timed)
                AgeTimedBuff(fighter, buff);
        }
    }

    private void AgeLastingBuff(BattleRole fighter, BattleBuff buff)
    {
        if (buff.Result_Time == ActsOnce)
        {
            buff.Result_Time = HasActed;
            ApplyBuff(fighter, buff);
        }
        else if (buff.Result_Time == ActsEverySecond && battle_buff_count1 == BuffTicksPerSecond)
        {
            ApplyBuff(fighter, buff);
        }
    }

    private void AgeTimedBuff(BattleRole fighter, BattleBuff buff)
    {
        if (--buff.Time % BuffTicksPerSecond == 0)
            ApplyBuff(fighter, buff);
        if (buff.Time <= 0)
            EndBuff(fighter, buff);
    }
}
