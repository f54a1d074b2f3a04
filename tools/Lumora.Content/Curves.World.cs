namespace Lumora.Content;

public static partial class Curves
{
    // Markets. Most prices are counted in fights: the stage gold of the chapter in which the good is first of use.

    public const double SeedFights = 0.6;
    public const double CurePillFights = 3;
    public const double BreakthroughPillFights = 10;
    public const double ManualFights = 40;
    public const double StoveFights = 60;
    public const double BlueprintFights = 50;

    /// <summary>By realm group. These pills take whatever gold is left over, which grows faster than a stage's does.</summary>
    public static double ExpPillFights(int group) => 8 + 2.5 * group;

    // Materials serve every realm, so they have one price; the recipes ask for more of them instead.
    public const int IronGold = 25;
    public const int ElementMaterialGold = 40;
    public const int StrengthenMaterialGold = 60;
    public const int SweepTokenDiamonds = 2;

    // The price of each level of a facility: the first few in gold, the rest in premium stones.
    public static readonly (int[] Gold, int[] Diamonds) GardenSpeedPrices = ([1500], [150, 400, 800, 1500, 2500]);
    public static readonly (int[] Gold, int[] Diamonds) TrainSpeedPrices = ([800], [100, 300, 800, 1500, 3000]);
    public static readonly (int[] Gold, int[] Diamonds) StoragePrices = ([500, 3000, 20000, 80000], [400, 800]);
    public static readonly (int[] Gold, int[] Diamonds) RosterPrices = ([1000, 6000, 30000], [200, 400, 800]);
    public static readonly (int[] Gold, int[] Diamonds) GoldBuffPrices = ([2000], [200, 500, 1200]);
    public static readonly (int[] Gold, int[] Diamonds) SectQueuePrices = ([], [300, 900]);
    public static readonly (int[] Gold, int[] Diamonds) BuildSpeedPrices = ([30000, 120000], [300, 600, 1200]);

    // The auction. The other bidders stop somewhere between about half the top price and all of it.

    public const double ArtefactLotFights = 20;

    /// <summary>The top price of a lot that shops sell too, as a multiple of the shop's price.</summary>
    public const double AuctionMarkup = 1.2;
    public const int BidsToTopPrice = 10;
    public static readonly int[] EggLotGold = [400, 1200, 4000, 20000, 90000];

    // Sect buildings, by level 0 to 59. Prices follow the income of a sect that takes one mine a day.

    public static double BuildGold(int level) => 100 + 150 * level + 14 * level * level;

    public static double BuildWood(int level) => 5 + 12 * level + 0.85 * level * level;

    public static int BuildMinutes(int level) => 1 + 2 * level + level * level / 4;

    public static int SectPopulation(int level) => 30 + 6 * level;

    public static int TribulationRealm(int level) => 1 + level * 17 / 59;

    public static int RecruitRealm(int level) => level * 13 / 59;

    /// <summary>How many upgrades of its own level a storehouse can hold the price of.</summary>
    public const int StoredUpgrades = 6;
    public const double ShieldRepairHours = 12;

    // Sect battles. An opponent is made for the sect expected at some building level, and costs it a share of its shield.

    public static int BeastLevel(int beast) => beast / 2 * 9 + beast % 2 * 4;

    public static int EnemySectLevel(int enemy) => 8 + enemy * 51 / 11;

    public const int AncientBeastLevel = 1;
    public const int BeastRounds = 16;
    public const int EnemySectRounds = 24;
    public const double BeastStrain = 0.55;
    public const double EnemySectStrain = 0.7;
    public const int GearDropChance = 25;
    public const double SectGearPolish = 1.8;
    public const int PolishedSectLevel = 15;

    /// <summary>The protagonist's step while the sect's buildings stand at a level.</summary>
    public static int FounderStep(int level) => 70 + 2 * level;
}
