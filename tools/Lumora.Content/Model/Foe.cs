using static Lumora.Content.Family;
using static Lumora.Content.Figures;

namespace Lumora.Content;

/// <summary>A creature given its numbers. Every attribute is in proportion to the level, which alone sets its strength.</summary>
public sealed class Foe
{
    private const int Guard = 0;
    private const int Striker = 1;
    private const int GroupTargets = 3;

    // The rows of the Skill table: one plain strike and one group strike for each element, then the tricks of the elites.
    private const int FirstStrike = 20001;
    private const int FirstGroupStrike = 20101;
    private const int Venom = 20201;
    private const int Stun = 20202;
    private const int Shell = 20203;
    private const int Vanish = 20204;
    private const int Bloodlust = 20205;
    private const int Howl = 20206;
    private const int Mend = 20207;
    private const int Majesty = 20208;

    /// <summary>The element values go by <paramref name="homeStep"/>, since the table has no growth column for them.</summary>
    public Foe(int id, Creature creature, Rank rank, int homeStep, double might = 1)
    {
        var (health, attack, dodge, occupation) = Build(creature.Family);
        var (rankHealth, rankShield, rankAttack) = Curves.MonsterRanks[(int)rank];
        var element = Whole(Curves.MonsterElement * Steps.Growth(homeStep));
        Row = new Database.Monster
        {
            ID = id,
            Name = creature.Name,
            Type = (int)rank,
            Occupation = occupation,
            Nature = (int)creature.Element,
            Nature_ATK = element,
            Nature_DEF = element,
            Photo = (int)creature.Family * 100 + (int)rank * 10,
            Skill_Name = creature.Attack,
            Skill1 = SkillOf(creature, rank),
            Skill2 = rank == Rank.Boss ? Majesty : 0,
            CD = Curves.MonsterCooldown,
        };

        // The base is one level's worth, so that no defence is 0 at any level.
        int PerLevel(double value) => Whole(value * might);
        Row.HP = Row.HP_Grow = PerLevel(Curves.MonsterHealth * health * rankHealth);
        Row.ES_HP = Row.ES_HP_Grow = PerLevel(Curves.MonsterHealth * health * rankShield);
        Row.DEF = Row.DEF_Grow = Row.ES_DEF = Row.ES_DEF_Grow = PerLevel(Curves.MonsterDefence);
        Row.ATK = Row.ATK_Grow = PerLevel(Curves.MonsterAttack * attack * rankAttack);
        Row.PF = Row.PF_Grow = PerLevel(Curves.MonsterPierce);
        Row.MZ = Row.MZ_Grow = PerLevel(Curves.MonsterHit);
        Row.BJ = Row.BJ_Grow = PerLevel(Curves.MonsterCritical);
        Row.SB = Row.SB_Grow = PerLevel(dodge);
        Row.KB = Row.KB_Grow = PerLevel(1);
    }

    public Database.Monster Row { get; }

    public Fighter At(int level)
    {
        double Grown(int first, int growth) => first + (double)growth * level;
        return new Fighter
        {
            Toughness = Grown(Row.HP, Row.HP_Grow) * Grown(Row.DEF, Row.DEF_Grow)
                + Grown(Row.ES_HP, Row.ES_HP_Grow) * Grown(Row.ES_DEF, Row.ES_DEF_Grow),
            Attack = Grown(Row.ATK, Row.ATK_Grow) + Row.Nature_ATK,
            Pierce = Grown(Row.PF, Row.PF_Grow),
            Hit = Grown(Row.MZ, Row.MZ_Grow),
            Dodge = Grown(Row.SB, Row.SB_Grow),
            Critical = Grown(Row.BJ, Row.BJ_Grow),
            CriticalResistance = Grown(Row.KB, Row.KB_Grow),
            StrikesPerSecond = Row.Skill1 == Mend ? 0 : 100.0 / Row.CD,
            Targets = Row.Type == (int)Rank.Boss ? GroupTargets : 1,
        };
    }

    /// <summary>Sturdy families draw the team's blows, nimble ones dodge, and hunters hit hard.</summary>
    private static (double Health, double Attack, double Dodge, int Occupation) Build(Family family) => family switch
    {
        Turtle or Puppet or Ox or Tree => (1.3, 0.8, 1, Guard),
        Bird or Ghost or Fox or Bat => (0.8, 1, 2, Striker),
        Wolf or Tiger or Scorpion or Demon => (0.9, 1.2, 1, Striker),
        _ => (1, 1, 1, Striker),
    };

    private static int SkillOf(Creature creature, Rank rank) => (rank, creature.Family) switch
    {
        (Rank.Boss, _) => FirstGroupStrike + (int)creature.Element,
        (Rank.Elite, Serpent or Spider or Scorpion or Toad) => Venom,
        (Rank.Elite, Ox or Ape or Puppet) => Stun,
        (Rank.Elite, Turtle or Dragon) => Shell,
        (Rank.Elite, Ghost or Fox or Bat) => Vanish,
        (Rank.Elite, Demon or Skeleton) => Bloodlust,
        (Rank.Elite, Wolf or Tiger) => Howl,
        (Rank.Elite, Tree) => Mend,
        _ => FirstStrike + (int)creature.Element,
    };
}
