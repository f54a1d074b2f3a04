namespace Lumora.Content;

/// <summary>The numbers that set the pace and the difficulty of the game. docs/content.md explains how they act.</summary>
public static partial class Curves
{
    // Cultivation.

    /// <summary>The days that a regular player spends in each realm from 1 on.</summary>
    public static readonly double[] DaysInRealm =
        [1, 1.15, 2.1, 2.4, 2.8, 3.2, 5, 6.5, 7.5, 9, 10, 11, 12, 13, 14, 15, 16, 17, 20];

    /// <summary>Realm 0 is played rather than waited for, so its costs are given outright.</summary>
    public static readonly int[] FirstRealmCosts = [60, 100, 160, 250, 400, 640, 1000, 1600, 2600, 4100];

    /// <summary>A dual cultivation is worth this many five-second ticks, which ties training to trainTogetherExp.</summary>
    public const double TicksPerDualCultivation = 720;
    public const double BaseGainPerTick = 5;
    public const double GainSpread = 0.15;

    /// <summary>All cultivation a player keeps, as a multiple of bare training, at the first and the last step.</summary>
    public static readonly (double, double) TrainingBonus = (1.05, 3.1);
    public static readonly (double, double) BreakthroughChance = (80, 35);
    public const int BreakthroughPillsPerTry = 2;

    public static int InjuryMinutes(int realm) => 2 + 3 * realm;

    // Techniques. A rank is a manual's grade x 10 + the layers done, 0 to 59.

    /// <summary>The price of a technique's layer, as a share of the breakthrough that is due at that time.</summary>
    public const double TechniquePrice = 0.15;
    public const double TechniqueAttack = 2.2;
    public const double BodyHitPoints = 6;
    public const double BodyDefence = 0.8;

    public static double CraftPrice(int rank) => 20 + 1.2 * rank * rank;

    public static double StudyMinutes(int rank) => 1 + rank * Math.Sqrt(rank);

    // Artefacts, by quality. Their values are multiples of the growth at the quality's prime step.

    public static readonly int[] ArtefactRealm = [0, 1, 4, 7, 10, 13, 16];
    public static readonly int[] ArtefactPrimeStep = [5, 20, 50, 80, 110, 140, 175];
    public const int ArtefactCooldown = 300;
    public const double ArtefactAttack = 3;
    public const double ArtefactPierce = 0.3;
    public const double ArtefactShield = 11;
    public const double ArtefactResistance = 0.6;

    /// <summary>The shield defence of a full set of defence artefacts, however many slots the realm has.</summary>
    public const double ShieldDefenceOfSet = 3;

    /// <summary>The upper end of a rolled range over its lower end.</summary>
    public const double RollSpread = 1.5;
    public static readonly int[] ForgeIron = [10, 30, 60, 100, 160, 240, 360];
    public static readonly int[] ForgeElement = [10, 25, 60, 130, 240, 380, 560];
    public static readonly int[] ForgeRank = [0, 3, 11, 21, 31, 41, 51];
    public static readonly int[] ForgeChance = [100, 95, 90, 85, 80, 75, 70];
    public static readonly int[] StrengthenIron = [5, 8, 12, 18, 28, 40, 55];
    public static readonly int[] StrengthenMaterial = [3, 6, 12, 24, 45, 70, 100];
    public static readonly int[] StrengthenChance = [100, 95, 90, 85, 80, 75, 70];

    /// <summary>The least gain of one strengthening, in the order of weaponStrongPropertyIndex.</summary>
    public static readonly double[] StrengthenGain = [0.35, 0.06, 0.1, 0.1, 1.1, 0.1, 0.1, 0.08];

    // Sect gear.

    public const double SectGearShield = 2000;
    public const double SectGearShieldDefence = 200;
    public const double SectGearAttack = 200;
    public const double SectGearGrowthPerGrade = 1.8;

    // Alchemy, by realm group.

    public static readonly int[] PillRealm = [0, 1, 4, 7, 10, 13, 16, 19];
    public static readonly int[] PillRank = [0, 5, 11, 21, 31, 41, 51, 56];
    public const int PillChanceLostPerTier = 3;

    /// <summary>The age that a breakthrough pill asks of its herbs: that of the herbs gathered in the wild.</summary>
    public static readonly int[] HerbYears = [8, 16, 60, 120, 180, 300, 500, 1000];

    // The expected team.

    /// <summary>The roles that a regular player fields, and the step at which each joins.</summary>
    public static readonly (int Role, int Step)[] Recruits = [(1, 0), (1002, 8), (1001, 18), (2001, 30), (3001, 120)];

    /// <summary>A disciple's step as a share of the protagonist's.</summary>
    public const double DiscipleLag = 0.88;

    // Multiples of the growth that aptitude, talents and the like give, at the first and the last step.
    public static readonly (double, double) DiscipleAptitude = (1.0, 2.3);
    public static readonly (double, double) ProtagonistAptitude = (1.0, 1.5);
    public static readonly (double, double) ArtefactPolish = (1.0, 1.6);
    public const double TechniquesKeptUp = 0.5;

    /// <summary>
    /// By the realm's first step: how far every attribute of a diligent player's team lies above the model's, as the journey
    /// shows. It stands for what the model leaves out: lucky recruits, picked artefacts, the bloodline.
    /// </summary>
    public static readonly double[] TeamLead =
    [
        1, 1.15, 1.25, 1.28, 1.32, 1.34, 1.35, 1.42, 1.45, 1.39, 1.36,
        1.48, 1.48, 1.31, 1.33, 1.36, 1.39, 1.42, 1.43, 1.42, 1.4,
    ];

    // Fights. Strain is the share of the expected team's health that a fight takes; near 1 it takes several tries.

    public const double OpeningStrain = 0.08;
    public const double FirstStageStrain = 0.55;
    public const double LastStageStrain = 0.85;
    public const double EliteStrain = 0.95;
    public const double BossStrain = 1.1;
    public const double TowerStrain = 0.8;
    public const double TowerWardenStrain = 1.15;
    public const double DungeonStrain = 0.8;

    /// <summary>No fight is planned to last longer, for the limit is 120 seconds and a player's luck varies.</summary>
    public const double LongestFightSeconds = 55;

    public static int MonstersAt(int step) => step switch { < 9 => 1, < 20 => 2, < 70 => 3, _ => 4 };

    // What one level gives a common monster.

    public const double MonsterHealth = 100;
    public const double MonsterDefence = 2;
    public const double MonsterAttack = 8;
    public const double MonsterPierce = 2;
    public const double MonsterHit = 3;
    public const double MonsterCritical = 2;
    public const int MonsterCooldown = 300;
    public const double MonsterElement = 0.3;

    /// <summary>Commons, elites and bosses, as multiples of a common monster's health and attack.</summary>
    public static readonly (double Health, double Shield, double Attack)[] MonsterRanks =
        [(1, 0, 1), (1.5, 0.5, 1.2), (2.5, 1.5, 1.2)];

    // The might of the groups whose level the game picks: from the city or the realm, and from the current stage.
    public const double EventMonsterMight = 1.7;
    public const double AmbusherMight = 1.1;

    // Rewards of a stage.

    public const int StageTrainingTicks = 24;
    public const int ManualDropChance = 8;
    public const int MaterialDropChance = 50;

    public static int ArtefactDropChance(int chapter) => chapter <= 2 ? 12 : 6;

    public static int StageGold(int chapter) => 40 + 25 * (chapter - 1) + 2 * (chapter - 1) * (chapter - 1);

    public static int MaterialDropMultiple(int chapter) => 2 + chapter;

    public static int TowerDiamonds(int floor) => 10 + floor / 10;

    public static int TowerMaterials(int floor) => 10 + floor / 2;
}
