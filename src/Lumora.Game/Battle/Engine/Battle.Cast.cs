/*
 * Resolves one cast, from the choice of targets to the effects on screen. BattleAttack first takes
 * a view of both sides through Sight, then turns the skill's target codes into lists of fighters.
 * The first result goes through CastFirstResult as a hit, heal or buff; the second is acted on
 * only when it is a buff. Deaths are checked once, after both results.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// One cast of a skill: its targets and its two results.
public partial class Battle
{
    private const int MostTargetsOfGroupCast = 3;

    /// <param name="type">The caster's side.</param>
    public void BattleAttack(BattleRole battleRole, Skill battleSkill, int type, int weapon_index)
    {
        // The order must match the values of BattleSide, since the caster's side is used as the
        // index. One fighter per side is chosen here, so results aimed at the same code reach the
        // same one.
        SideInSight[] sides =
        [
            Sight(battleRole_us, battleRole, battleSkill),
            Sight(battleRole_enemy, battleRole, battleSkill),
        ];
        var (allies, opponents) = (sides[type], sides[BattleSide.Opposing(type)]);
        // Opponents gets its own copy of the living, because SpareTheSurplus removes entries from
        // the list it is given.
        List<BattleRole> Targets(int code) => code switch
        {
            SkillTarget.Opponent => [opponents.Chosen],
            SkillTarget.Opponents => [.. opponents.Living],
            SkillTarget.Ally => [allies.Chosen],
            SkillTarget.Allies => allies.Living,
            SkillTarget.Caster => [battleRole],
            _ => [],
        };

        var first = Targets(battleSkill.Target1);
        if (battleSkill.Target1 == SkillTarget.Opponents)
            SpareTheSurplus(first);
        // Sharing the list keeps a trimmed group cast on the same fighters for both results.
        var second = battleSkill.Target2 == battleSkill.Target1 ? first : Targets(battleSkill.Target2);

        // Each result has its own roll, made once for all its targets, so the first may fail while
        // the second succeeds.
        if (Succeeds(battleRole, battleSkill.Result1_PR))
            CastFirstResult(battleRole, battleSkill, weapon_index, first);
        if (Succeeds(battleRole, battleSkill.Result2_PR) && battleSkill.Result2 == SkillResult.Buff)
            second.ForEach(target => BattleStickBuff(battleRole, target, battleSkill));
        CheckDeathWhileRunning();
        Battle_Update = true;
    }

    /// <summary>
    /// Later rules override earlier ones: a random pick, then the first living taunter unless the
    /// caster is an assassin, then for a single-ally heal the fighter with the least life. That
    /// compares points, not shares: 200 of 200 is chosen before 300 of 3000.
    /// </summary>
    private static SideInSight Sight(BattleRole[] slots, BattleRole caster, Skill skill)
    {
        var living = slots.Where(fighter => fighter.IsAlive).ToList();
        var chosen = Dice.Pick(living);
        if (caster.battleAt.Occupation != FighterOccupation.Assassin)
            chosen = living.Find(Taunts) ?? chosen;
        if (skill is { Result1: SkillResult.Heal, Target1: SkillTarget.Ally })
            chosen = living.MinBy(fighter => fighter.battleAt.HP)!;
        return new SideInSight(living, chosen);
    }

    private static bool Taunts(BattleRole fighter) => fighter.battleAt.Occupation == FighterOccupation.Taunter;

    /// <summary>Cuts a group cast down to three, from the front. A taunter is never spared.</summary>
    private static void SpareTheSurplus(List<BattleRole> targets)
    {
        // With a taunter in front of A, B, C and D, A and B are removed and the taunter, C and D
        // remain. If only taunters are left, the loop stops even above three.
        while (targets.Count > MostTargetsOfGroupCast && targets.Find(fighter => !Taunts(fighter)) is { } spared)
            targets.Remove(spared);
    }

    /// <summary>Rolls a result's chance; a result without one is certain.</summary>
    private bool Succeeds(BattleRole caster, int chance)
    {
        if (chance < 1 || Dice.Percent() <= chance)
            return true;
        BattleFlyBlood(caster, FlyKind.Label, "释放失败");
        return false;
    }

    private void CastFirstResult(BattleRole caster, Skill skill, int weapon, List<BattleRole> targets)
    {
        foreach (var target in targets)
        {
            if (skill.Result1 == SkillResult.Hit)
                BattleATKdamage(caster, target, weapon);
            else if (skill.Result1 == SkillResult.Heal)
                BattleCure(caster, target, skill);
            else if (skill.Result1 == SkillResult.Buff)
                BattleStickBuff(caster, target, skill);
        }
        // Buffs are left out because PlaceBuff creates their effect itself. A whole-side cast
        // creates its effect once, at the first target.
        if (skill.Result1 is not (SkillResult.Hit or SkillResult.EffectOnly or SkillResult.Heal))
            return;
        foreach (var target in SkillTarget.IsWholeSide(skill.Target1) ? targets.Take(1) : targets)
            BattleEffectCreate(target.Battle_group, skill.Target1, skill.Effect, target);
    }

    /// <param name="Chosen">Whom a cast at one fighter of this side reaches.</param>
    private readonly record struct SideInSight(List<BattleRole> Living, BattleRole Chosen);
}
