/*
 * Computes the rows for 60 building levels of the own sect and for the opponents it can meet. Both
 * sides draw on the same Curves by sect level, so changing a curve moves prices, stores and
 * opponents together. Building turns population and building costs into output and store sizes,
 * while Opponent works backwards from an ExpectedSect of the opponent's level to the strength that
 * would strain it.
 */
using static Lumora.Content.Figures;

namespace Lumora.Content;

/// <summary>The own sect's buildings, and the beasts and armies that it fights.</summary>
public static class SectTables
{
    /// <summary>
    /// TerritoryTable adds a beast's index to this when it places lairs, so the twelve names must
    /// keep the unbroken ids 3001 to 3012, in their order.
    /// </summary>
    public const int FirstBeast = 3001;
    private const int AncientBeast = 2000;
    private const int Levels = 60;
    private const int HoursPerDay = 24;
    private const int Army = 0;
    private const int Beast = 1;

    /// <summary>Two for each grade of sect gear, weakest first.</summary>
    public static readonly string[] BeastNames =
    [
        "拱山彘", "偷丹貂", "铁喙鸮", "吞溪蟒", "披岩犀", "赤鬃狻猊", "衔雪白蛇", "搬岭巨鼋", "逐星苍狼", "焚林毕方", "蚀日金乌", "镇荒应龙",
    ];

    public static IEnumerable<Database.SectBuilding> SectBuilding() => Enumerable.Range(0, Levels).Select(Building);

    /// <summary>
    /// The armies take id, name and gear grade from the SectEnemy table, and their level from their
    /// position in it. Two neighbouring beasts share a gear grade: indexes 0 and 1 give 0, indexes
    /// 10 and 11 give 5.
    /// </summary>
    public static IEnumerable<Database.SectMonster> SectMonster() =>
    [
        .. TableFile.Read<Database.SectEnemy>().Select((enemy, index) =>
            Opponent(enemy.ID, enemy.Name, Army, Curves.EnemySectLevel(index), enemy.Quality)),
        Opponent(AncientBeast, "上古异兽", Beast, Curves.AncientBeastLevel, 0),
        .. BeastNames.Select((name, index) => Opponent(FirstBeast + index, name, Beast, Curves.BeastLevel(index), index / 2)),
    ];

    private static Database.SectBuilding Building(int level)
    {
        var realm = Curves.TribulationRealm(level);
        // Integer division adds one recruit every eight levels, from 3 at level 0 to 10 at level
        // 59.
        var recruits = 3 + level / 8;
        // A disciple takes one pill a day, and one more for each realm; the foremost stand one realm above the training room's.
        var pillsPerHour = Whole(Math.Ceiling(Curves.SectPopulation(level) * (realm + 2.0) / HoursPerDay));
        var goldCap = Tidy(3000 + Curves.StoredUpgrades * Curves.BuildGold(level));
        var woodCap = Tidy(200 + Curves.StoredUpgrades * Curves.BuildWood(level));
        // Three days of output fit in the store: 10 pills an hour make a cap of 720 before
        // tidying.
        var pillCap = Tidy(3 * HoursPerDay * pillsPerHour);
        return new Database.SectBuilding
        {
            Level = level,
            Wood = Tidy(Curves.BuildWood(level)),
            Gold = Tidy(Curves.BuildGold(level)),
            Time = Curves.BuildMinutes(level) * 60,
            DD = 10 + 5 * level,
            CS = Math.Min(level + 1, Levels - 1),
            LG = TableFile.List(realm, 25 + level / 2, 70 + level / 2),
            ZM = TableFile.List(recruits, recruits + 4, Curves.RecruitRealm(level), 0, Tidy(Curves.BuildGold(level) / 10)),
            DF = Curves.SectPopulation(level),
            CK = TableFile.List(goldCap, woodCap, goldCap / 10, pillCap, pillCap),
            LD = pillsPerHour,
            YY = 2 + pillsPerHour / 4,
            ZZ = Tidy(new ExpectedSect(level).Shield / Curves.ShieldRepairHours) + level,
        };
    }

    /// <summary>
    /// Health is the damage that the expected sect deals in the planned number of rounds against a
    /// defence equal to its own pierce. Attack spreads a share of that sect's shield over the same
    /// rounds: with 10 rounds and a strain of 0.5, each round's attack is a twentieth of the
    /// shield.
    /// </summary>
    private static Database.SectMonster Opponent(int id, string name, int type, int level, int gearGrade)
    {
        var sect = new ExpectedSect(level);
        var rounds = type == Army ? Curves.EnemySectRounds : Curves.BeastRounds;
        var strain = type == Army ? Curves.EnemySectStrain : Curves.BeastStrain;
        // An attack on a sect costs three action points, one on a beast a single point.
        var effort = type == Army ? 3 : 1;
        // Gold grows with the effort, so a point earns about the same either way: where building
        // costs 2000, a beast pays 200 and an army 600 before tidying.
        var gold = Tidy(effort * (100 + Curves.BuildGold(level) / 20));
        // The ancient beast shares its type with the ordinary beasts, so its doubled chance of
        // gear has to be decided by id.
        return new Database.SectMonster
        {
            ID = id,
            Name = name,
            Type = type,
            Reward_Res = TableFile.List(gold, gold / 10),
            Reward_Weapon = TableFile.List(gearGrade, Curves.GearDropChance * (type == Army || id == AncientBeast ? 2 : 1)),
            ES_HP = Tidy(rounds * sect.DamagePerRound(sect.Pierce)),
            ES_DEF = Tidy(sect.Pierce),
            SB = Tidy(sect.Pierce / 2),
            KB = Tidy(sect.Pierce * 1.5),
            ATK = Tidy(strain * sect.Shield / rounds),
            PF = Tidy(sect.ShieldDefence),
            MZ = Tidy(sect.Dodge),
            BJ = Tidy(sect.Dodge),
        };
    }
}
