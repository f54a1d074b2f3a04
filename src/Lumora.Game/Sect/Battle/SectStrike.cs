/*
 * Decides one blow from an attack and the defender's figures: Roll throws the two dice, and
 * Resolve takes them as arguments, so given rolls can be played through it.
 */
namespace Lumora.Game;

/// <summary>One blow of a sect battle. It follows the arithmetic of an ordinary hit, but lands more surely.</summary>
public readonly record struct SectStrike(int Damage, bool Hits, bool IsCritical)
{
    private const int EvenHitChance = 120;
    private const float CriticalFactor = 1.7f;
    private const int HighestRoll = 99;

    public static SectStrike Roll(SectAttack attack, Battle.SectBattle defender) =>
        Resolve(attack, defender, hitRoll: Dice.Between(1, HighestRoll), criticalRoll: Dice.Between(1, HighestRoll));

    public static SectStrike Resolve(SectAttack attack, Battle.SectBattle defender, int hitRoll, int criticalRoll)
    {
        // A roll equal to the chance still hits: at 60, a 60 lands and a 61 misses. From 99
        // upwards no roll can miss.
        if (hitRoll > HitFormula.HitChance(attack.MZ, defender.DZ_SB, EvenHitChance))
            return new(0, Hits: false, IsCritical: false);
        bool critical = criticalRoll <= HitFormula.CriticalChance(attack.BJ, defender.DZ_KB);
        return new(HitFormula.Damage(attack.ATK, attack.PF, defender.DZ_ES_DEF, critical, CriticalFactor), Hits: true, critical);
    }
}
