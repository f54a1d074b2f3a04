/*
 * Plays the breakthrough page: spending experience and pills on a chance, waiting out the thunder,
 * then gaining a layer or realm or being injured. Setting TrainData[0].PR fixes the chance, and
 * Undergo starts the attempt and waits for its result. Several tests act during that wait, by
 * closing pages, opening others or dismissing roles, because the outcome is decided only at its
 * end.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class BreakthroughTests : HubFixture
{
    public BreakthroughTests() => StopTraining();

    private static int Pill => Numbers.Int(starName[Protagonist.Star, 1]);

    [Fact]
    public void PillsAndEarlierFailuresMakeTheLastLayerCertain()
    {
        TrainData[0].PR = 60;
        (Protagonist.Level, Protagonist.Exp, Protagonist.Train_Fail) = (9, 1500, 2);
        // Pill depends on the current realm, so its ID is kept before the breakthrough moves Star
        // on.
        var pill = Pill;
        Main.StorageAddItem(pill, 9);

        // Four pills fill the chance and the fifth press is refused. Taking one back leaves 95%,
        // which still cannot fail because the worst roll is 90. Three of the nine pills are used.
        Game.TapThrough("突破", "inc", "inc", "inc", "inc", "inc");
        Game.Expect("已达到最高成功率");
        Game.Tap("dec");
        Game.Expect("成功率：95%", "X 3");
        Undergo();

        Game.Expect("境界提升至[筑基初期一层]", "X 0");
        Assert.Equal((1, 0, 499, 0), (Protagonist.Star, Protagonist.Level, Protagonist.Exp, Protagonist.Train_Fail));
        Assert.Equal((6, 1), (AmountHeld(pill), gameLevel.Uplevel_Sum));
        Game.Tap("开始渡劫");
        Game.Expect("修为不足");
    }

    [Fact]
    public void AFailureInjuresAndHealingPillsShortenIt()
    {
        // The last layer adds 10 to PR, so -10 makes the chance 0 and the failure certain.
        TrainData[0].PR = -10;
        (Protagonist.Level, Protagonist.Exp) = (9, Cost);
        Game.TapThrough("突破", "inc");
        Game.Expect("丹药不足");
        Undergo();

        Game.Expect("渡劫失败,身负重伤");
        // A failure costs 500 experience and leaves 501, where a success takes the whole price.
        // The injury is already counting down, hence the range.
        Assert.Equal((9, 501, 1), (Protagonist.Level, Protagonist.Exp, Protagonist.Train_Fail));
        Assert.InRange(Protagonist.Cure, 119, 120);

        // One pill heals 600, far more than the injury of 120, so the time left must stop at 0.
        // None of the first pill are held, which is why its inc is refused.
        FindItem(cureMedID[1])!.Use = 600;
        Main.StorageAddItem(cureMedID[1], 2);
        Game.TapThrough("突破", "inc/0");
        Game.Expect("当前已达最大值");
        Game.TapThrough("inc/1", "使用");
        Game.Expect("重伤时间减少:0时:10分:0秒", "0/1");
        Assert.Equal(0, Protagonist.Cure);
    }

    [Theory]
    [InlineData(2000, 4000)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void LackOfExperienceLeadsToPillsThatPassTheCapWithoutWrapping(int effect, int expected)
    {
        Protagonist.Exp = 0;
        FindItem(expMedID[0])!.Use = effect;
        Main.StorageAddItem(expMedID[0], 3);

        Game.Tap("突破");
        Game.Expect("修为不足");
        Game.Tap("dec/0");
        Game.Expect("当前已达最小值");
        // Two pills of int.MaxValue would wrap to a negative number if simply added; the sum must
        // stay at the maximum.
        Game.TapThrough("inc/0", "inc/0", "使用");

        Assert.Equal((expected, 1), (Protagonist.Exp, AmountHeld(expMedID[0])));
    }

    [Fact]
    public void TwoPressesInOneFrameTakeAPillOnce()
    {
        Protagonist.Exp = 0;
        Main.StorageAddItem(expMedID[0], 1);
        Game.TapThrough("突破", "inc/0");

        // Only one pill is held, so the second press of the same frame finds nothing left to use.
        Game.PressInThisFrame("使用");
        Game.Tap("使用");

        Assert.Equal(FindItem(expMedID[0])!.Use, Protagonist.Exp);
    }

    [Theory]
    [InlineData(89, 0)]
    [InlineData(90, 1)]
    public void TheWorstRollIsNinety(int chance, int realm)
    {
        TrainData[0].PR = chance - 10;
        (Protagonist.Level, Protagonist.Exp) = (9, Cost);
        Game.Tap("突破");

        // Even with the dice loaded to 100, a chance of 90 succeeds and 89 fails.
        using var dice = new LoadedDice(100);
        Undergo();

        Assert.Equal(realm, Protagonist.Star);
    }

    [Fact]
    public void ALayerOfferedUnderTheThunderIsWithdrawnWhenTheFailureTakesItsPrice()
    {
        TrainData[0].PR = -10;
        var manual = RoleTaps.Manual("Jin", 0);
        // The layer costs just what the protagonist holds, so it can be bought until the failure
        // takes 500. The page is already open by then and has to update itself.
        FindKung(manual.ID)!.Exp = EveryLayer(Cost);
        (Protagonist.Skill[0].ID, Protagonist.Exp) = (manual.ID, Cost);
        Game.OpenRole(0);
        Game.TapThrough("突破", "开始渡劫", "close", "techniques/0");
        Assert.True(Game.CanTap("领悟"));

        Game.Wait(3);

        Game.Expect("当前修为:501");
        Assert.False(Game.CanTap("领悟"));
    }

    [Fact]
    public void TheSummitCannotBeLeft()
    {
        (Protagonist.Star, Protagonist.Level, Protagonist.Exp) = (19, 9, Cap);
        Game.Tap("突破");
        Game.Expect("当前已达到最高境界");
        Assert.False(Game.CanTap("开始渡劫"));
    }

    [Fact]
    public void NothingElseStartsWhileTheThunderRolls()
    {
        TrainData[0].PR = -10;
        var disciple = Recruit("甲");
        Protagonist.Exp = disciple.Exp = Cap;
        Main.UplevelPageOpen(1);
        Game.Settle();

        // The disciple's attempt goes on after its page is closed, so the protagonist's page must
        // offer no second one. Only the disciple pays.
        Game.TapThrough("开始渡劫", "close", "突破");
        Assert.False(Game.CanTap("开始渡劫"));
        Game.Wait(4);

        Assert.Equal((Cap, Cap - 500, 1), (Protagonist.Exp, disciple.Exp, gameLevel.Uplevel_Sum));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void ADismissalUnderTheThunderDoesNotChangeWhoIsDecided(int dismissed, int layersGained)
    {
        Recruit("甲");
        var candidate = Recruit("乙");
        var bystander = Recruit("丙");
        candidate.Exp = bystander.Exp = Cap;
        Main.UplevelPageOpen(2);
        Game.Settle();
        Game.Tap("开始渡劫");

        // Dismissing role 1 moves the candidate from place 2 to 1 and the bystander into place 2.
        // The result must follow the role and not the place: the candidate gains its layer, and if
        // it was dismissed itself, nobody does.
        RoleChange("dec", 0, 0, dismissed);
        Game.Wait(4);

        Assert.Equal((layersGained, 0), (candidate.Level, bystander.Level));
        Assert.Equal(layersGained == 1, Game.CanTap("开始渡劫"));
    }

    private void Undergo()
    {
        Game.Tap("开始渡劫");
        // Slightly longer than the thunder, so the result is in when this returns.
        Game.Wait(3.1);
    }
}
