/*
 * Passes reward codes to GameSet.ServeKeyReward and compares what the static game state holds
 * afterwards: items, purse, preferences, roster and the flags in Main. A HeadlessGame is created
 * before that state is touched, because the reward handler writes to statics instead of returning
 * a result. Amounts are read as a difference around the call, as the entries last added, or, in
 * the final test, after a relaunch.
 */
namespace Lumora.Game.Tests;

public class GiftRewardTests
{
    [Theory]
    [InlineData("TrainGift", 200002, 200102, 1)]
    [InlineData("TrainGiftYY10", 200004, 200104, 10)]
    [InlineData("TrainGiftHS", 200005, 200105, 1)]
    [InlineData("TrainGiftLX10", 200006, 200106, 10)]
    [InlineData("TrainGiftHT", 200007, 200107, 1)]
    public void A_training_pack_holds_the_pills_of_its_realm(string kind, int aid, int pill, int packs)
    {
        using var game = HeadlessGame.NewPlayer();
        Database.gameRole[0].Star = 2;

        GameSet.ServeKeyReward(kind);

        // Only the last two inventory entries are read, so the pack must append its own item first
        // and the pill second. With packs = 10 both amounts are 300, and the contribution and
        // medals below come to 5000 and 4000.
        Assert.Equal([(aid, 30 * packs), (pill, 30 * packs)],
            Database.gameItem.TakeLast(2).Select(item => (item.ID, item.Amount)));
        Assert.Equal((500 * packs, 400 * packs), (Prefs.GetInt("Sect_Contribution", 0), Database.gameRes.Medal));
        game.Expect($"获得:{Database.ItemNameSearch(pill)} x {30 * packs}");
    }

    [Fact]
    public void Codes_of_goods_and_points_add_their_amounts()
    {
        using var game = HeadlessGame.NewPlayer();
        var purse = Database.gameRes;
        TestVrix1.activity_open = 1;
        Database.gameLevel.GameRankTimesChange(-4);
        (string Kind, Func<int> Amount, int Gain)[] kinds =
        [
            ("Medal", () => purse.Medal, 500), ("Medal10", () => purse.Medal, 5000), ("Gold", () => purse.Gold, 200000),
            ("Activity", () => purse.Activity, 400), ("Activity2", () => purse.Activity, 2000),
            ("ActivityDec", () => purse.Activity, -2400), ("TT", () => Database.gameLevel.Game_Rank_Times, 4),
            ("ShaoDang", () => Database.AmountHeld(400501), 500),
            ("HL", () => Database.AmountHeld(400606), 600), ("HL", () => Database.AmountHeld(400609), 600),
            ("GX", () => purse.Property[5], 20000), ("GX", () => Prefs.GetInt("Sect_Contribution", 0), 20000),
            ("TrainGift10", () => purse.Property[5], 20000), ("TrainGiftYY", () => Database.AmountHeld(200004), 30),
            ("TrainGiftHS10", () => Database.AmountHeld(200105), 300), ("TrainGiftLX", () => Database.AmountHeld(200006), 30),
            ("TrainGiftHT10", () => Database.AmountHeld(200107), 300), ("gold", () => purse.Gold, 0),
        ];

        foreach (var (kind, amount, gain) in kinds)
        {
            // The rows share one purse and run in order, so the starting amount is read anew.
            // ActivityDec takes back exactly the 400 and 2000 of the two rows before it, and
            // lower-case gold gains 0 because kinds are case-sensitive.
            int before = amount();
            // Cleared per row, so a true value afterwards comes from this code and not from the
            // one before; even the row that gains nothing must raise it.
            TestVrix1.user_data_update = false;
            GameSet.ServeKeyReward(kind);
            Assert.Equal((kind, gain, true), (kind, amount() - before, TestVrix1.user_data_update));
        }
    }

    [Theory]
    [InlineData("Weapon", 0)]
    [InlineData("Weapon1", 1)]
    [InlineData("Weapon2", 2)]
    public void An_artefact_code_blesses_the_next_one_made_and_makes_none(string kind, int variant)
    {
        using var game = HeadlessGame.NewPlayer();
        int held = Database.gameItem.Count;

        GameSet.ServeKeyReward(kind);

        Assert.Equal((held, true, variant), (Database.gameItem.Count, Main.weapon_quality2_2, Main.weapon_quality2_2_skill));
    }

    [Fact]
    public void Gift_roles_come_with_their_preset_talents()
    {
        using var game = HeadlessGame.NewPlayer();

        for (int kind = 1; kind <= 8; kind++)
            GameSet.ServeKeyReward("Role" + kind);

        // Roles are appended in the order of their codes, behind the protagonist whom Skip(1)
        // leaves out. Role1 and Role2 share ID 2002, so the talent value is what tells them apart.
        Assert.Equal(
            [(2002, 2.41), (2002, 2.32), (1003, 2.82), (1002, 4.62), (1003, 2.67), (1002, 5.54), (3001, 2.54), (3001, 17.54)],
            Database.gameRole.Skip(1).Select(role => (role.ID, role.Talent[2].Value)));
    }

    [Fact]
    public void Codes_can_refill_the_ladder_replace_the_record_and_ask_for_a_new_name()
    {
        using var game = HeadlessGame.NewPlayer();
        string oldRecord = Database.gameLevel.Game_User_ID;
        Database.gameLevel.GameRankTimesChange(-6);

        foreach (string kind in new[] { "Tianti", "UID", "Name", "gold" })
            game.Serve(() => GameSet.ServeKeyReward(kind));
        game.Relaunch();
        game.Enter("白露");

        Assert.NotEqual(oldRecord, Database.gameLevel.Game_User_ID);
        Assert.Equal((5, "白露", 1000), (Database.gameLevel.Game_Rank_Times, Database.gameRole[0].Name, Database.gameRes.Gold));
    }
}
