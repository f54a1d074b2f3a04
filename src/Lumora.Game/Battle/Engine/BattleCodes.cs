namespace Lumora.Game;

/// <summary>The Battle_group of a fighter.</summary>
public static class BattleSide
{
    public const int Us = 0;
    public const int Enemy = 1;

    public static int Opposing(int side) => side == Us ? Enemy : Us;
}

/// <summary>The Occupation values that matter to the choice of targets.</summary>
public static class FighterOccupation
{
    /// <summary>Draws the casts that are aimed at one fighter of its side.</summary>
    public const int Taunter = 0;

    /// <summary>Pays taunters no heed.</summary>
    public const int Assassin = 2;
}

/// <summary>Whom a skill's result reaches, seen from the caster.</summary>
public static class SkillTarget
{
    public const int Opponent = 0;
    public const int Opponents = 1;
    public const int Ally = 2;
    public const int Allies = 3;
    public const int Caster = 4;

    public static bool IsWholeSide(int code) => code is Opponents or Allies;
}

/// <summary>What a skill's result does.</summary>
public static class SkillResult
{
    public const int Hit = 1;
    public const int EffectOnly = 2;
    public const int Heal = 3;
    public const int Buff = 4;
    public const int AttributeGain = 5;
}

/// <summary>How long a buff lasts.</summary>
public static class BuffType
{
    public const int WholeBattle = 0;
    public const int Timed = 1;
    public const int Counted = 2;
}

/// <summary>The buffs that the battle gives a meaning.</summary>
public static class BuffIds
{
    public const int DamageOverTime = 1001;
    public const int WarCry = 2001;
    public const int Stun = 3001;
    public const int Regeneration = 4001;
    public const int Block = 5001;
    public const int Reflect = 5002;
    public const int KillingIntent = 6001;
    public const int Stealth = 6002;
}
