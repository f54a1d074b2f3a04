namespace Lumora.Game;

/// <summary>
/// The arithmetic of one hit. It runs in single precision and leans on the conversion to int, which truncates, saturates
/// and turns 0 / 0 into 0.
/// </summary>
public static class HitFormula
{
    private const int EvenHitChance = 95;
    private const float CriticalFactor = 1.9f;

    /// <summary>Negative when the target's resistance outweighs the attack; such a hit heals.</summary>
    public static int Attack(Battle.BattleRole attacker, int weapon, Battle.BattleAt target)
    {
        int element = attacker.Skill_Nature[weapon];
        long power = (long)attacker.battleAt.ATK + attacker.battleAt.Nature_ATK[element];
        return (int)(attacker.Skill_Multiply[weapon] / 100f * power + attacker.Skill_WATK[weapon] - target.Nature_DEF[element]);
    }

    public static int Damage(int attack, int armourBreak, int defence, bool critical, float criticalFactor = CriticalFactor)
    {
        int percentStopped = (int)((float)(defence - armourBreak) / defence * 100);
        float damage = (1 - percentStopped / 100f) * attack;
        return (int)(critical ? damage * criticalFactor : damage);
    }

    public static int HitChance(int hit, int dodge, int whenEven = EvenHitChance) =>
        dodge < hit ? whenEven + Lead(hit, dodge) : whenEven - Lead(dodge, hit);

    public static int CriticalChance(int critical, int resistance) => critical > resistance ? Lead(critical, resistance) : 0;

    /// <summary>How far one value is ahead of another, in percent of itself.</summary>
    private static int Lead(int ahead, int behind) => (int)((float)(ahead - behind) / ahead * 100);
}
