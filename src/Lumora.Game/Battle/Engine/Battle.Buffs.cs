/*
 * Places buffs, applies their effects and removes them. Casts come in through BattleStickBuff; the
 * buff clock then calls ApplyBuff and EndBuff, which meet in BattleBuffResult. Buffs such as stun,
 * block and reflect have no case there, because they work by being found in the fighter's list
 * when weapons cool or damage is dealt.
 */
namespace Lumora.Game;

// Placing buffs, their periodic effects and their end.
public partial class Battle
{
    /// <summary>The <c>type</c> values of <see cref="BattleBuffResult"/>.</summary>
    private const int BuffActs = 0, BuffEnds = 1;

    private const double RegeneratedShare = 0.02;

    /// <summary>Places the buffs of both of a skill's results.</summary>
    public void BattleStickBuff(BattleRole caster, BattleRole target, Database.Skill skill)
    {
        if (skill.Result1 == SkillResult.Buff)
            PlaceBuff(caster, target, skill.Result1_Buff, skill.Result1_Time, skill.Result1_Attribute, skill.Result1_Multiple);
        if (skill.Result2 == SkillResult.Buff)
            PlaceBuff(caster, target, skill.Result2_Buff, skill.Result2_Time, skill.Result2_Attribute, skill.Result2_Multiple);
    }

    /// <param name="time">Seconds for a timed buff, charges for a counted one.</param>
    private void PlaceBuff(BattleRole caster, BattleRole target, int id, int time, int attribute, int percent)
    {
        if (Database.FindBuff(id) is not { } row)
            return;
        // Three seconds become 30 ticks, while three charges stay 3.
        int duration = row.Type == BuffType.Timed ? time * BuffTicksPerSecond : time;
        if (target.FindBuff(id) is { } held)
        {
            // Only the time of a held buff changes; its amount stays that of the first caster.
            // With 12 ticks left and 30 new ones, Overlying 0 gives 30 and any other value 42.
            if (row.Type != BuffType.WholeBattle)
                held.Time = row.Overlying == 0 ? duration : held.Time + duration;
            return;
        }

        // Amount is worked out once from the caster's ATK, so later changes to that ATK don't
        // alter a running buff.
        target.Battle_Buff.Add(new BattleBuff
        {
            ID = id,
            Type = row.Type,
            Effect = row.Effect,
            Damage_Type = attribute,
            Damage_Multiple = percent,
            Time = duration,
            Result_Time = row.Result_Time,
            Debuff = row.Debuff,
            Amount = AmountOf(caster, attribute, percent),
            Tips = row.Tips,
        });
        BattleEffectCreate(target.Battle_group, SkillTarget.Opponent, row.Effect, target);
    }

    private void ApplyBuff(BattleRole fighter, BattleBuff buff) => BattleBuffResult(BuffActs, fighter, buff);

    private void EndBuff(BattleRole fighter, BattleBuff buff)
    {
        ViewOf(fighter).RemoveEffect(EffectName(buff.Effect));
        BattleBuffResult(BuffEnds, fighter, buff);
        fighter.Battle_Buff.Remove(buff);
    }

    /// <summary>
    /// The type matters only to the log line of WarCry; the other cases act on BuffActs alone, so
    /// ending those buffs changes no life.
    /// </summary>
    private void BattleBuffResult(int type, BattleRole fighter, BattleBuff buff)
    {
        switch (type, buff.ID)
        {
            case (BuffActs, BuffIds.DamageOverTime):
                BattleHpChange(fighter, FlyKind.OverTime, -buff.Amount);
                break;
            case (BuffActs, BuffIds.Regeneration):
                // The share is of full life, not of what is left: 1000 gives 20. Below 50 it
                // truncates to 0 and nothing happens.
                BattleHpChange(fighter, FlyKind.Heal, (int)(fighter.HP_sum * RegeneratedShare));
                break;
            case (BuffActs, BuffIds.Stealth):
                BattleFlyBlood(fighter, FlyKind.Label, "潜行");
                break;
            case (_, BuffIds.WarCry):
                Log.Info(type == BuffActs ? "buff生效" : "删除buff");
                break;
        }
        CheckDeathWhileRunning();
        Battle_Update = true;
    }
}
