/*
 * Turns hits, heals and periodic amounts into changes of life and shield. BattleATKdamage rolls
 * the hit and the critical, Strike works out the damage with HitFormula, and BattleHpChange
 * applies it, as it does for heals and buffs. Damage meets a block charge first, then the shield,
 * and reaches life only when no shield is up. A fighter whose life runs out is marked dead here,
 * but the callers check for deaths afterwards.
 */
namespace Lumora.Game;

// Hits, heals, and what they do to life and shield.
public partial class Battle
{
    private const int HighestRoll = 99;
    private const float ReflectedShare = 0.2f;

    /// <summary>The attribute code of an amount that is a percent of the caster's ATK.</summary>
    private const int OfAttack = 1;

    /// <summary>The damage that the opposing side has taken in this battle, on life and on shields.</summary>
    public static int battle_damege_Hp, battle_damege_Es_Hp;

    public void BattleATKdamage(BattleRole attacker, BattleRole target, int weapon_index)
    {
        var (own, other) = (attacker.battleAt, target.battleAt);
        // Equal values give 95. A hit of 50 against a dodge of 100 gives 95 - 50 = 45, and a
        // chance of 99 or more can't miss.
        bool lands = Dice.Between(1, HighestRoll) <= HitFormula.HitChance(own.MZ, other.SB);
        // A critical needs BJ above KB: 200 against 100 gives 50, while equal values give 0.
        bool critical = Dice.Between(1, HighestRoll) <= HitFormula.CriticalChance(own.BJ, other.KB);
        if (!lands)
            BattleFlyBlood(target, FlyKind.Label, "闪避");
        else if (target.Carries(BuffIds.Stealth))
            BattleFlyBlood(target, FlyKind.Label, "物理免疫");
        else
            Strike(attacker, target, weapon_index, critical);

        if (other.HP > 0)
            return;
        other.HP = 0;
        target.Battle_live = 0;
        if (attacker.Carries(BuffIds.KillingIntent))
            BattleFlyBlood(attacker, FlyKind.Label, "大招刷新");
    }

    public void BattleCure(BattleRole healer, BattleRole target, Database.Skill skill) =>
        BattleHpChange(target, FlyKind.Heal, AmountOf(healer, skill.Result1_Attribute, skill.Result1_Multiple));

    /// <summary>Damages (below 0) or heals a fighter, and shows the change as a <see cref="FlyKind"/>.</summary>
    public void BattleHpChange(BattleRole battleRole, int type, int change_num)
    {
        if (change_num == 0)
            return;
        // One charge swallows the whole loss, whatever its size or source, including periodic and
        // reflected damage.
        if (change_num < 0 && battleRole.FindBuff(BuffIds.Block) is { } block)
        {
            BattleFlyBlood(battleRole, FlyKind.Label, "伤害抵挡");
            block.Time--;
            Log.Info($"伤害抵挡剩余次数 = {block.Time}");
            if (block.Time <= 0)
                EndBuff(battleRole, block);
            return;
        }

        // The amount is widened before it is negated, because int.MinValue, which a saturated hit
        // can produce, has no positive int counterpart.
        if (change_num > 0)
            Restore(battleRole, change_num);
        else if (battleRole.battleAt.ES_HP > 0)
            DamageShield(battleRole, -(long)change_num);
        else
            DamageLife(battleRole, -(long)change_num);
        // Shows the amount asked for, not the amount applied: a heal of 500 on a fighter missing
        // 10 still shows 500.
        BattleFlyBlood(battleRole, type, Numbers.Text(change_num));
    }

    private void Strike(BattleRole attacker, BattleRole target, int weapon, bool critical)
    {
        var at = target.battleAt;
        // The shield has its own defence, which counts for as long as any of it is left.
        int defence = at.ES_HP > 0 ? at.ES_DEF : at.DEF;
        long damage = HitFormula.Damage(HitFormula.Attack(attacker, weapon, at), attacker.battleAt.PF, defence, critical);
        BattleHpChange(target, critical ? FlyKind.Critical : FlyKind.Hit, int.CreateSaturating(-damage));
        // Reflects a fifth of the computed damage, so 500 returns 100 even when a block took the
        // hit. It goes straight to BattleHpChange, so the attacker's own block and shield apply
        // but it can't be reflected again.
        if (target.Carries(BuffIds.Reflect))
            BattleHpChange(attacker, FlyKind.Reflected, (int)(-damage * ReflectedShare));
    }

    /// <summary>A shield takes the whole blow, however little is left of it.</summary>
    private void DamageShield(BattleRole fighter, long damage)
    {
        var at = fighter.battleAt;
        at.ES_HP = (int)Math.Max(0, at.ES_HP - damage);
        if (at.ES_HP == 0)
            BattleFlyBlood(fighter, FlyKind.ShieldBroken, "护盾破碎");
        // Counts the full blow: 100 on a shield of 30 adds 100. The sum is made in long and then
        // capped at the int range.
        if (fighter.Battle_group == BattleSide.Enemy)
            battle_damege_Es_Hp = int.CreateSaturating(battle_damege_Es_Hp + damage);
    }

    private static void DamageLife(BattleRole fighter, long damage)
    {
        var at = fighter.battleAt;
        at.HP = (int)Math.Max(0, at.HP - damage);
        if (at.HP == 0)
            fighter.Battle_live = 0;
        if (fighter.Battle_group == BattleSide.Enemy)
            battle_damege_Hp = int.CreateSaturating(battle_damege_Hp + damage);
    }

    /// <summary>While a shield is up, healing goes to the shield.</summary>
    private static void Restore(BattleRole fighter, long amount)
    {
        var at = fighter.battleAt;
        // Nothing spills over from a full shield to life. A broken shield isn't rebuilt, and a
        // fighter at 0 life isn't revived.
        if (at.ES_HP > 0)
            at.ES_HP = (int)Math.Min(fighter.ES_HP_sum, at.ES_HP + amount);
        else if (at.HP > 0)
            at.HP = (int)Math.Min(fighter.HP_sum, at.HP + amount);
    }

    /// <summary>
    /// 150 percent of an ATK of 200 gives 300. Any other attribute code gives 0, which
    /// BattleHpChange ignores.
    /// </summary>
    private static int AmountOf(BattleRole caster, int attribute, int percent) =>
        attribute == OfAttack ? (int)(percent / 100f * caster.battleAt.ATK) : 0;
}
