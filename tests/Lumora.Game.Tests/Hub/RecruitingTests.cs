/*
 * Plays the recruiting page by taps and checks the cost, the aptitude and the counters of draws
 * for companions, eggs and puppets, and then the shop. HubFixture supplies a new player per test,
 * and the tests stock the purse and storage directly. TapRolling feeds the numbers that the draw
 * handler takes, so a chosen roll gives an exact aptitude. The counters in gameLevel carry over
 * from one draw to the next, so the order of taps matters.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class RecruitingTests : HubFixture
{
    private const string Normal = "100姻缘", High = "450姻缘", NormalEgg = "10诱妖草", HighEgg = "45诱妖草";

    private static int Fate => gameRes.Property[PersonalProperty.Fate];
    private static IEnumerable<int> Aptitudes => gameRole.Skip(1).Select(role => role.Quality);

    [Fact]
    public void OneNormalDrawADayIsFreeAndARefusedDrawCountsNothing()
    {
        gameRes.PropertyChange(PersonalProperty.Fate, 100);
        Game.TapThrough("招募", Normal);
        Game.Expect("每日首次免费", "姻缘：100", gameRole[1].Name);
        Assert.False(Game.Sees("今日首次"));

        Game.Tap(NormalEgg);
        Game.Expect("诱妖草不足");
        // The free draw left all 100 points. The first tap here spends them, the second normal
        // draw and the high one are refused, and so the roster is the protagonist plus two and the
        // normal count stays at 2.
        Game.TapThrough(Normal, Normal, High);
        Game.Expect("姻缘点数不足");
        Assert.Equal((3, 0, 2, 0), (gameRole.Count, Fate, gameLevel.Game_Normal_Employ_Sum, gameLevel.Game_SS_Employ_Sum));

        Game.Reenter(TimeSpan.FromDays(1));
        Game.Tap("招募");
        Game.TapRolling(NormalEgg, 61);
        Game.Expect("每日首次免费", "获得聪颖资质灵兽蛋");
        Assert.Equal(1, AmountHeld(400302));
    }

    /// <summary>
    /// From the fourth draw on, a normal roll of 97 gives aptitude 3, 83 to 96 gives 2, 61 to 82
    /// gives 1 and 60 gives 0. A high roll of 93 gives 4, 71 to 92 gives 3 and 70 gives 2. In the
    /// first three draws even 100 yields one grade less.
    /// </summary>
    [Theory]
    [InlineData(Normal, new[] { 100, 100, 100, 97, 96, 83, 82, 61, 60 }, new[] { 2, 2, 2, 3, 2, 2, 1, 1, 0 })]
    [InlineData(High, new[] { 100, 100, 100, 93, 100, 70, 71, 92, 100 }, new[] { 3, 3, 3, 4, 3, 2, 3, 3, 4 })]
    public void RollsFallIntoBandsAndTheFirstThreeMissTheBest(string draw, int[] rolls, int[] aptitudes)
    {
        gameRes.PropertyChange(PersonalProperty.Fate, 9000);
        Game.Tap("招募");

        foreach (int roll in rolls)
            Game.TapRolling(draw, roll);

        Assert.Equal(aptitudes, Aptitudes);
        Assert.All(gameRole.Skip(1), role => Assert.True(role is { Race: Race.Companion, ID: not RoleIds.Protagonist }));
    }

    [Fact]
    public void CompanionsAndEggsShareThePityOfTheTwelfthDraw()
    {
        gameRes.PropertyChange(PersonalProperty.Fate, 450);
        // Exactly eleven high egg draws at 45 each, which leaves 0 grass and the twelfth draw to
        // the companion. The roll of 1 would earn a low aptitude, so only the pity can explain the
        // 4.
        Main.StorageAddItem(ItemIds.LureGrass, 11 * 45);
        Game.Tap("招募");
        for (int draw = 0; draw < 11; draw++)
            Game.TapRolling(HighEgg, 1);
        Game.Expect("[1]次必出天才资质[道侣、灵兽]", "[12]次必出天才资质[傀儡]", "诱妖草：0");

        Game.TapRolling(High, 1);

        Game.Expect("[12]次必出天才资质[道侣、灵兽]", "[天才]");
        Assert.Equal((11, 4), (AmountHeld(400303), gameRole[1].Quality));
    }

    [Fact]
    public void TheSoulsSwitchSparesOnlyTheBetterHighDraws()
    {
        gameRes.PropertyChange(PersonalProperty.Fate, 900);
        // Moves past the first three draws, so that the free normal draw with roll 100 reaches
        // aptitude 3. It is still turned into 35 souls, whereas the high draw of the same
        // aptitude, roll 71, is kept; the high roll of 70 gives the other 10.
        gameLevel.GameNormalEmploySumChange(3);
        var soul = FindSoulItem(RoleData.First(row => row is { Race: Race.Companion, ID: not RoleIds.Protagonist }).ID)!;
        Game.TapThrough("招募", "自动化为魂灵");

        Game.TapRolling(Normal, 100, 0);
        Game.TapRolling(High, 70, 0);
        Game.Expect($"获得：{soul.Name} x10");
        Game.TapRolling(High, 71, 0);

        Assert.Equal(35 + 10, AmountHeld(soul.ID));
        Assert.Equal([3], Aptitudes);
    }

    [Fact]
    public void APuppetTakesStonesAndTheChosenSouls()
    {
        Protagonist.Star = 10;
        // The preselected soul is one short of the 50 needed and the other one over. This forces
        // the choice of another soul, and the refused attempt must leave the 400 stones unspent.
        Main.StorageAddItem(roleSoulID[0], 49);
        Main.StorageAddItem(roleSoulID[2], 51);
        Game.Tap("招募");
        Assert.False(Game.CanTap("招募傀儡"));

        Protagonist.Star = 11;
        Game.TapThrough("close", "招募", "招募傀儡");
        Game.Expect("极品灵石不足");
        gameRes.DiamondChange(400 - gameRes.Diamond);
        Game.Tap("招募傀儡");
        Game.Expect("魂灵不足,请点击选择其他魂灵", "极品灵石：400");
        Game.TapThrough("soul", ":51/50", "招募傀儡");

        Game.Expect(ItemNameSearch(roleSoulID[2]) + ":1/50", "[11]次必出天才资质[傀儡]", "[12]次必出天才资质[道侣、灵兽]");
        Assert.Equal((3001, 0, 49), (gameRole[1].ID, gameRes.Diamond, AmountHeld(roleSoulID[0])));
    }

    [Fact]
    public void TheShopSellsLotsDownToTheLastStone()
    {
        gameRes.DiamondChange(1100 - gameRes.Diamond);
        Game.TapThrough("招募", "兑换", "购买");
        Assert.Empty(Game.Toasts);

        // Lots do not go below zero: 1, 0, 1, 2 gives 200 points, and 10 then 9 lots give 90
        // grass. Together they cost the whole 1100.
        foreach (string step in (string[])["add", "dec10", "add", "add"])
            Game.Tap(step, near: "姻缘 x");
        foreach (string step in (string[])["add10", "dec"])
            Game.Tap(step, near: "诱妖草 x");
        Game.Expect("姻缘 x200", "诱妖草 x90", "极品灵石： 1100/1100");
        // The chosen lots stay selected after the first purchase, so the second press asks for
        // 1100 again with 0 stones left and is refused.
        Game.TapThrough("购买", "购买");
        Game.Expect("极品灵石不足");
        Assert.Equal(Palette.Cinnabar, Game.Nodes().OfType<TextView>().Single(text => text.Text == "极品灵石： 1100/0").Color);

        Game.Tap("close");
        Game.Expect("姻缘：200", "诱妖草：90");
        Game.Tap("兑换");
        Game.Expect("极品灵石： 0/0");
    }
}
