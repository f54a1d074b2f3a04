/*
 * Turns the reward kind of a redeemed gift code into items, resources, roles or pending flags.
 * ServeKeyReward finds the kind in KeyRewards and runs its action, which changes the shared state
 * in Database and Main directly. Larger rewards are put together from helpers such as GiveItem and
 * GiveMedals, which show their own tips, while several entries change a resource without any tip.
 */
namespace Lumora.Game;

public partial class GameSet
{
    private const string Redeemed = "使用成功";
    private const int FirstGiftSoul = 400606;
    private const int SecondGiftSoul = 400609;

    // The realm stages whose pills the fixed training packs hold.
    private const int YuanYing = 7, HuaShen = 10, LianXu = 13, HeTi = 16;

    /// <summary>
    /// Keys match by exact case. The lambdas read Database when they run, not when the table is
    /// built, so TrainGift follows the protagonist's Star at that moment, while the packs with a
    /// suffix such as YY keep a fixed stage. ActivityDec passes the present Activity negated, so
    /// 350 gives a change of -350.
    /// </summary>
    private static readonly Dictionary<string, Action> KeyRewards = new()
    {
        ["TrainGift"] = () => GiveTrainingPack(Database.Protagonist.Star, 1),
        ["TrainGift10"] = () => GiveTrainingPack(Database.Protagonist.Star, 10),
        ["TrainGiftYY"] = () => GiveTrainingPack(YuanYing, 1),
        ["TrainGiftYY10"] = () => GiveTrainingPack(YuanYing, 10),
        ["TrainGiftHS"] = () => GiveTrainingPack(HuaShen, 1),
        ["TrainGiftHS10"] = () => GiveTrainingPack(HuaShen, 10),
        ["TrainGiftLX"] = () => GiveTrainingPack(LianXu, 1),
        ["TrainGiftLX10"] = () => GiveTrainingPack(LianXu, 10),
        ["TrainGiftHT"] = () => GiveTrainingPack(HeTi, 1),
        ["TrainGiftHT10"] = () => GiveTrainingPack(HeTi, 10),
        ["Medal"] = () => GiveMedals(500),
        ["Medal10"] = () => GiveMedals(5000),
        ["Activity"] = () => Database.gameRes.ActivityChange(200),
        ["Activity2"] = () => Database.gameRes.ActivityChange(1000),
        ["ActivityDec"] = () => Database.gameRes.ActivityChange(-Database.gameRes.Activity),
        ["Name"] = AllowRenaming,
        ["UID"] = TestVrix1.InsertData,
        ["ShaoDang"] = () => GiveItem(ItemIds.SweepToken, 500),
        ["Gold"] = () => Database.gameRes.GoldChange(200000),
        ["Tianti"] = RefillLadderTickets,
        ["TT"] = GiveLadderTickets,
        ["Weapon"] = () => BlessNextArtefact(0),
        ["Weapon1"] = () => BlessNextArtefact(1),
        ["Weapon2"] = () => BlessNextArtefact(2),
        ["Role1"] = () => GiveRole(ref Database.specialRole1, 2002),
        ["Role2"] = () => GiveRole(ref Database.specialRole2, 2002),
        ["Role3"] = () => GiveRole(ref Database.specialRole3, 1003),
        ["Role4"] = () => GiveRole(ref Database.specialRole4, 1002),
        ["Role5"] = () => GiveRole(ref Database.specialRole5, 1003),
        ["Role6"] = () => GiveRole(ref Database.specialRole6, 1002),
        ["Role7"] = () => GiveRole(ref Database.specialRole7, 3001),
        ["Role8"] = () => GiveRole(ref Database.specialRole8, 3001),
        ["HL"] = GiveSouls,
        ["GX"] = GiveSectStanding,
    };

    /// <summary>Grants the reward kind of a redeemed code; an unknown kind grants nothing.</summary>
    public static void ServeKeyReward(string value)
    {
        // The value must not be null, since the dictionary lookup throws on a null key.
        KeyRewards.GetValueOrDefault(value)?.Invoke();
        // Set for an unknown kind as well, but not reached if the action throws.
        TestVrix1.user_data_update = true;
    }

    /// <summary>A realm stage's breakthrough aid and experience pill, with experience, contribution and medals.</summary>
    private static void GiveTrainingPack(int star, int packs)
    {
        // Amounts grow with packs: ten packs give 300 of each pill, 20000 experience, 5000
        // contribution and 4000 medals, with one tip per helper call rather than one per pack.
        GiveItem(Database.RealmItem(star, RealmGood.BreakthroughPill), 30 * packs);
        GiveItem(Database.RealmItem(star, RealmGood.ExperiencePill), 30 * packs);
        Database.gameRes.PropertyChange(PersonalProperty.Experience, 2000 * packs);
        GiveContribution(500 * packs);
        GiveMedals(400 * packs);
    }

    private static void GiveItem(int id, int amount)
    {
        Main.StorageAddItem(id, amount);
        Main.TipTextShow($"获得:{Database.ItemNameSearch(id)} x {amount}");
    }

    /// <summary>
    /// The field is changed directly, so SectSet has to come after the addition.
    /// </summary>
    private static void GiveContribution(int amount)
    {
        Database.gameSect.Sect_Contribution += amount;
        Main.TipTextShow($"获得: 宗门贡献 x {amount}");
        Database.gameSect.SectSet();
    }

    private static void GiveMedals(int amount)
    {
        Database.gameRes.MedalChange(amount);
        Main.TipTextShow($"获得: 勋章 x {amount}");
    }

    /// <summary>
    /// Stores the text "null", not a null reference. The tip sends the player through a restart
    /// before the name can be changed.
    /// </summary>
    private static void AllowRenaming()
    {
        Database.gameLevel.GameUserNameChange("null");
        Main.TipTextShow("使用成功,重启游戏即可改名");
    }

    /// <summary>
    /// Passes only what is missing: with a maximum of 10 and 4 held, the change is 6, and at the
    /// maximum it is 0. GiveLadderTickets passes the whole maximum whatever is held.
    /// </summary>
    private static void RefillLadderTickets() =>
        Database.gameLevel.GameRankTimesChange(Database.GameLevel.RankTimesMax - Database.gameLevel.Game_Rank_Times);

    private static void GiveLadderTickets()
    {
        Database.gameLevel.GameRankTimesChange(Database.GameLevel.RankTimesMax);
        Main.TipTextShow(Redeemed);
    }

    /// <summary>
    /// The blessing is a flag and a variant, not a count: a second code served before the first is
    /// used replaces the variant and adds nothing.
    /// </summary>
    private static void BlessNextArtefact(int skillVariant)
    {
        Main.weapon_quality2_2 = true;
        Main.weapon_quality2_2_skill = skillVariant;
        Main.TipTextShow(Redeemed);
    }

    /// <summary>
    /// The ref parameter lets one method set whichever specialRole flag the entry names. It is set
    /// before RoleChange, so it is already true while the role is being added.
    /// </summary>
    private static void GiveRole(ref bool talentPreset, int template)
    {
        talentPreset = true;
        Database.RoleChange("add", template, Aptitude.Genius, 0);
    }

    /// <summary>
    /// Calls StorageAddItem itself, because GiveItem would show a tip for each soul.
    /// </summary>
    private static void GiveSouls()
    {
        Main.StorageAddItem(FirstGiftSoul, 600);
        Main.StorageAddItem(SecondGiftSoul, 600);
        Main.TipTextShow(Redeemed);
    }

    private static void GiveSectStanding()
    {
        Database.gameRes.PropertyChange(PersonalProperty.Experience, 20000);
        GiveContribution(20000);
        Main.TipTextShow(Redeemed);
    }
}
