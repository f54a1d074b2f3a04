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

        Assert.Equal([(aid, 30 * packs), (pill, 30 * packs)],
            Database.gameItem.TakeLast(2).Select(item => (item.ID, item.Amount)));
        Assert.Equal((500 * packs, 400 * packs), (Prefs.GetInt("Sect_Contribution", 0), Database.gameRes.Medal));
        game.Expect($"获得:{Database.ItemNameSearch(pill)} x {30 * packs}");
    }

    [Fact]
    public void Gift_roles_come_with_their_preset_talents()
    {
        using var game = HeadlessGame.NewPlayer();

        for (int kind = 1; kind <= 8; kind++)
            GameSet.ServeKeyReward("Role" + kind);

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
