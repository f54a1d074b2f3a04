namespace Lumora.Game;

// The prices, limits and curves that are not worth a table. Times are in seconds.
public partial class Database
{
    // Cultivation
    public static readonly float[] roleStarGrowMultiply =
        [1f, 1.5f, 1.75f, 2f, 3f, 3.25f, 3.5f, 5f, 5.25f, 5.5f, 7.5f, 7.75f, 8f, 10.5f, 10.75f, 11f, 14f, 14.25f, 14.5f, 20f];
    public static readonly float[] roleQualityGrowMultiply = [1f, 1.2f, 1.4f, 1.7f, 2f, 2.4f];
    public static readonly float[] trainSpeed = [1f, 1.1f, 1.2f, 1.3f, 1.5f, 1.7f, 2f];
    /// <summary>Experience stops at this multiple of what the next breakthrough needs.</summary>
    public const float expMaxMultiple = 3f;
    public static readonly int[] trainTogetherExp =
    [
        208, 1244, 8605, 18351, 32970, 40301, 75449, 104416, 154032, 205053,
        305462, 422874, 608669, 702650, 1054011, 1528140, 1787858, 2173133, 2595733, 3919104,
    ];
    public static readonly int[] expMedID = [200101, 200102, 200103, 200104, 200105, 200106, 200107, 200108];
    public static readonly int[] cureMedID = [200201, 200202, 200203, 200204, 200205, 200206, 200207, 200208];
    /// <summary>The realm stage needed, by manual quality.</summary>
    public static readonly int[] kungStarLimit = [0, 4, 7, 10, 13, 16];
    public const int mountainNatureAdd = 2;
    public const int mountainNatureMax = 1000;
    public const int mountainTalentCost = 3;
    public const float mountainTalentAdd = 0.05f;
    public const int bloodStrongCost = 3;
    public const int swardStrongCost = 6;

    // Disciples
    /// <summary>The number of random talents, by quality.</summary>
    public static readonly int[] roleQualityTalent = [2, 2, 3, 4, 4, 4];
    public static readonly int[,] talentUnlockBaseCost =
    {
        { 1, 1, 1, 2, 2, 2 },
        { 2, 2, 2, 3, 3, 4 },
        { 3, 4, 5, 5, 6, 7 },
        { 10, 12, 15, 18, 20, 25 },
        { 20, 25, 30, 35, 40, 50 },
        { 40, 50, 60, 60, 70, 80 },
    };
    public static readonly int[] qualityFireSoul = [3, 6, 10, 35, 70, 70, 70, 70, 70];
    public const float sssQualityTalentMultiple = 2f;
    public const int sssUnlockCost = 200;
    /// <summary>The realm gates of beasts and puppets.</summary>
    public static readonly int[,] petUpstarLimit =
        { { 1, 1 }, { 4, 11 }, { 7, 21 }, { 10, 31 }, { 13, 41 }, { 16, 51 }, { 19, 59 } };
    public const int employSSTimesReward = 12;
    public const int employSoulCost = 50;
    public const int employDiamondCost = 400;
    public static readonly int[] spiritEggItemID = [400301, 400302, 400303, 400304, 400305, 400306];
    public static readonly int[] spiritEggOpenTime = [180, 600, 1800, 7200, 14400, 28800];
    public static readonly int[] roleSoulID = [400601, 400602, 400603, 400604, 400605, 400606, 400607, 400608];
    /// <summary>Roster capacity and daily dual cultivations, by Garden_Space.</summary>
    public static readonly int[] gardenSpaceSum = [6, 7, 8, 10, 12, 15, 20];

    // Artefacts
    public static readonly int[] weaponMakeNatureMaterial = [302001, 302002, 302003, 302004, 302005, 302006];
    /// <summary>The weight of each grade.</summary>
    public static readonly int[] weaponQualityTwoPR = [62, 28, 10];
    /// <summary>The cooldown range in percent, by grade.</summary>
    public static readonly int[,] weaponQualityTwoCD = { { 100, 125 }, { 83, 100 }, { 75, 83 } };
    /// <summary>The value range in percent, by grade.</summary>
    public static readonly int[,] weaponQualityTwoNum = { { 65, 85 }, { 85, 100 }, { 100, 111 } };
    /// <summary>The number of extra properties, by quality.</summary>
    public static readonly int[] weaponQualityProperty = [0, 1, 2, 2, 3, 3, 3];
    public static readonly string[,] weaponQualityPropertyAttack =
        { { "WATK", "3" }, { "PF", "6" }, { "BJ", "6" }, { "MZ", "6" } };
    public static readonly string[,] weaponQualityPropertyDefend =
        { { "ES_HP", "3" }, { "ES_DEF", "30" }, { "KB", "30" }, { "SB", "30" } };
    public static readonly string[] weaponStrongPropertyIndex = ["WATK", "PF", "MZ", "BJ", "ES_HP", "SB", "KB", "ES_DEF"];
    public static readonly int[] weaponStrongPropertyMaterialID =
        [303001, 303002, 303003, 303004, 303005, 303006, 303007, 303008];
    /// <summary>The pool of material rewards: item id, amount.</summary>
    public static readonly int[,] weaponStrongMaterial =
    {
        { 301001, 2 },
        { 302001, 1 }, { 302002, 1 }, { 302003, 1 }, { 302004, 1 }, { 302005, 1 }, { 302006, 1 },
        { 303001, 1 }, { 303002, 1 }, { 303003, 1 }, { 303004, 1 }, { 303005, 1 }, { 303006, 1 }, { 303007, 1 }, { 303008, 1 },
    };
    public const int weaponSoulStrong = 2;
    public const int weaponSoulDiamond = 150;
    public const int weaponSoulCost = 10;

    // Storehouse and garden
    public static readonly int[] storageSpaceSum = [50, 70, 100, 130, 160, 200, 300];
    public static readonly int[] medUnlockDiamond = [0, 0, 0, 20, 50, 100, 150, 200, 250, 300, 400, 500];
    /// <summary>Herb years per watering period, by Garden_Produce_Time.</summary>
    public static readonly float[] gardenMedSpeed = [1f, 1.5f, 2f, 3f, 4f, 6f, 10f];
    public const int gardenMedWaterTime = 3600;
    public const int gardenMedGrowYear = 1;

    // World
    public const int StagesPerChapter = 20;
    public static readonly int[] energyStarMax =
        [100, 105, 110, 115, 120, 125, 130, 135, 140, 145, 150, 155, 160, 165, 170, 175, 180, 185, 190, 200];
    public const int energyRecoverTime = 216;
    /// <summary>Energy points bought with one premium stone.</summary>
    public const int energyRecoverDiamond = 1;
    public static readonly float[] goldBuff = [1f, 1.2f, 1.4f, 1.6f, 2f];
    /// <summary>Spirit stones per unit of travel distance.</summary>
    public const int deliverGold = 2;
    public const int exploreDayTimesSum = 10;
    public const int marketShowNum = 6;
    public const int marketUpdateTime = 25200;
    public static readonly int[] spiritID = [2001, 2002, 2003, 2004];
    public const int adventureTimeSum = 28800;
    /// <summary>The pool of the mining game: item id, amount.</summary>
    public static readonly int[,] mountainRandomMaterial =
    {
        { 301001, 4 },
        { 302001, 2 }, { 302002, 2 }, { 302003, 2 }, { 302004, 2 }, { 302005, 2 }, { 302006, 2 },
        { 303001, 2 }, { 303002, 2 }, { 303003, 2 }, { 303004, 2 }, { 303005, 2 }, { 303006, 2 }, { 303007, 2 }, { 303008, 2 },
        { 304001, 1 }, { 304002, 1 }, { 304003, 1 }, { 304004, 1 }, { 304005, 1 }, { 304006, 1 },
    };

    // Faction war and ladder
    /// <summary>Humans per ancient demon on the faction-war map.</summary>
    public const int bossMultiple = 10;
    public const int bossBloodMultiple = 10;
    public static readonly int[] bossStarMedalFall =
        [5, 10, 10, 10, 20, 20, 20, 40, 40, 40, 50, 50, 50, 60, 60, 60, 70, 70, 70, 80];
    public const int bossMedalDamegeMaxPer = 20;
    public static readonly int[] rankGroupReward = [10, 20, 30, 40, 50, 60];
    /// <summary>The lowest and highest score of each group, both included.</summary>
    public static readonly int[,] rankGroupScore =
        { { 0, 1199 }, { 1200, 1399 }, { 1400, 1699 }, { 1700, 1999 }, { 2000, 2399 }, { 2400, 100000 } };
    /// <summary>The season reward of groups 0 to 4: premium stones, medals.</summary>
    public static readonly int[,] rankGroupSeasonRewardType1 =
        { { 500, 100 }, { 700, 200 }, { 1000, 400 }, { 1500, 600 }, { 2000, 800 } };
    /// <summary>The season reward of the top group: first place, last place, premium stones, medals.</summary>
    public static readonly int[,] rankGroupSeasonRewardType2 =
    {
        { 1, 1, 5000, 3000 },
        { 2, 3, 4500, 2500 },
        { 4, 10, 4000, 2300 },
        { 11, 30, 3500, 2000 },
        { 31, 50, 3000, 1800 },
        { 51, 100, 2500, 1500 },
        { 101, 999999, 2200, 1000 },
    };

    // Sect
    public const int sectTaskTime = 600;
    public const int sectLGTime = 3600;
    public const int sectProduceOnceTime = 3600;
    public const int sectMapUnlockTimeAdd = 1200;
    public static readonly int[] sectMapUnlockTimeMinMax = [12600, 25200];
    /// <summary>Cumulative bands of a roll of 1 to 100.</summary>
    public static readonly int[] sectEmployPR = [50, 80, 95, 100];
    public static readonly int[] sectEmployCostDiamond = [0, 0, 0, 40, 60, 100];
    public static readonly int[] sectStarPropertyBase = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20];
    public const int sectBattleGroupPropertyBase = 50;
    public const int sectMineProduceGold = 100;
    public const int sectMineProduceIron = 10;
    public static readonly int[] sectResBase = [10, 2, 1, 1, 1];
    public static readonly float[] sectBuildSpeed = [1f, 0.95f, 0.9f, 0.82f, 0.7f, 0.5f];
    public static readonly int[,] sectStrongCost =
        { { 100, 10 }, { 600, 60 }, { 1500, 150 }, { 3000, 300 }, { 6000, 600 }, { 15000, 1500 } };
    public const int sectTrainEnoughDecPR = 1;
    public const int sectTrainSeccessDecPR = 1;
    public const int sectTrainMedBaseNeed = 1;
    public const int sectTrainMedIncNeed = 1;
    public const int sectCureMedBaseNeed = 1;
    public const int sectCureMedIncNeed = 1;
    public const int sectFriendshipChangeOnce = 10;
    public const int sectSkillCost = 1000;
}
