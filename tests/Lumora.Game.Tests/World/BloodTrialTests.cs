/*
 * Plays the blood trial, a run of days in which each choice and its dice roll bring an event, from
 * the fetching of opponents to a win or a death. Most tests enter a run through InTrial, set the
 * shared gameBR state to the situation they need, spend a day with loaded rolls and read the page
 * and gameBR again. Setting that state has to follow the start of the run and precede the day. The
 * tests on opponents steer the network instead, since a run cannot start without them.
 */
using Lumora.Platform;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class BloodTrialTests
{
    /// <summary>
    /// With this roll, exploring or hiding outside the tower brings no fight, but exploring inside
    /// the tower still does.
    /// </summary>
    private const int Quiet = 100;

    /// <summary>
    /// The argument counts the rivals still alive, so the rank is one higher: 1 rival left is rank
    /// 2 and pays 25, 2 left is rank 3 and pays 22. The rows sit on both sides of the steps.
    /// </summary>
    [Theory]
    [InlineData(0, 25), InlineData(1, 25), InlineData(2, 22), InlineData(11, 22), InlineData(12, 19)]
    [InlineData(41, 13), InlineData(42, 10), InlineData(100, 10)]
    public void ADeathPaysByRank(int rivals, int diamonds) => Assert.Equal(diamonds, World.TrialConsolation(rivals));

    [Fact]
    public void TheTrialOpensAtTheSixthLayerAndNeedsOpponents()
    {
        using var game = Saves.AtRealm(0);
        game.Refuse("rankScore");
        // With the cached list empty and the rank request refused, a start has nowhere to take
        // opponents from.
        TestVrix1.user_rank_enemy_list.Clear();
        Protagonist.Level = 4;
        game.TapThrough("世界", "血禁试炼");
        game.Expect("[炼气期6层]方可参与试炼");

        // Level counts from zero, so 5 is the sixth layer and the 4 above was one short.
        Protagonist.Level = 5;
        game.TapThrough("血禁试炼", "开始试炼");
        game.Expect("获取其他玩家失败,无法开启试炼,请检查网络", "今日可参与2次试炼");
        // A start that fails must not use up one of the day's two runs.
        Assert.Equal(0, gameBR.BR_Daily);

        game.Network.Intercept = null;
        game.Tap("开始试炼");
        game.Expect("存活:100");
    }

    [Fact]
    public void ATrialStartedWhileTheLaunchsOpponentsAreOnTheirWayTakesThemOnce()
    {
        using var game = Saves.AtRealm(1);
        TestVrix1.user_rank_enemy_list.Clear();
        // The fetch is held back until release is called, so the launch's own fetch and the
        // trial's start are both waiting at the same time.
        var release = game.Hold(Wire.OpponentFetch);
        var sent = game.Record();
        game.Reenter();
        game.EnterTrial();
        game.Expect("传讯中");

        release();
        game.WaitUntil(() => !game.IsWaiting());

        game.Expect("存活:100");
        // Recording began before the relaunch, so the two requests cover both the launch and the
        // start.
        Assert.Equal(2, sent.Count(request => request.Url.Contains(Wire.OpponentFetch)));
        Assert.Equal(1, gameBR.BR_Daily);
        Assert.NotEmpty(TestVrix1.user_rank_enemy_list);
    }

    [Fact]
    public void ALatePrefetchDoesNotTakeARunsOpponentsAway()
    {
        using var game = Saves.AtRealm(1);
        var ownRow = $"/{gameLevel.Game_User_ID}";
        // Only the request for the player's own row hangs; returning null lets the others through.
        game.Network.Intercept = request =>
            request.RequestUri!.AbsolutePath.EndsWith(ownRow) ? FaultyNetwork.NeverAnswered() : null;
        game.Reenter();
        game.EnterTrial();
        // The run has its opponents by now. Rank requests fail from here on, and the minute gives
        // the stalled prefetch time to end; the ambush afterwards still needs someone to field.
        game.Refuse("rankScore");
        game.Wait(60);
        game.SpendTrialDay("隐匿", 1);
        game.Expect("埋伏成功");
    }

    [Fact]
    public void ARunIsResumedAfterARelaunchAndPlayedToAWin()
    {
        using var game = InTrial(realm: 12);
        game.SpendTrialDay("探索", 1);
        var (material, found) = (gameBR.BR_Bag[0, 0], gameBR.BR_Bag[0, 1]);
        // The day's log line and the days left, 11 after the first, have to survive the relaunch.
        game.Reenter();
        game.EnterTrial();
        game.Expect($"第[1]天：探索周边地区获得:{ItemNameSearch(material)}x{found}", "本层关闭剩余时间：11天");

        while (!game.Sees("大吉大利"))
        {
            // An advance with a roll of 20 meets an enemy; where no advance is offered, exploring
            // passes the day.
            game.SpendTrialDay(game.CanTap("前进") ? "前进" : "探索", 20);
            if (game.CanTap("战斗"))
                game.FightTrialBattle();
            game.TryTap("拾取");
            // Besides checking the day count, this stops the loop if the run never reaches its
            // win.
            Assert.InRange(gameBR.BR_Day_Sum, 2, 40);
        }

        var before = (gameRes.Diamond, AmountHeld(material), gameRes.Property[PersonalProperty.Experience]);
        // The amount is read again because the days played since may have added to the slot.
        found = gameBR.BR_Bag[0, 1];
        game.Tap("离开试炼");
        Assert.Equal((before.Diamond + 30, before.Item2 + found, before.Item3 + 60),
            (gameRes.Diamond, AmountHeld(material), gameRes.Property[PersonalProperty.Experience]));
        // Materials from the bag move to storage on leaving, but trial pills must not.
        Assert.Equal(0, AmountHeld(ItemIds.TrialPill));

        game.TapThrough("血禁试炼", "开始试炼");
        game.SpendTrialDay("探索", Quiet);
        Assert.False(game.Sees("奖励"));
        game.ExpectLogged("BR_material_random[index_temp, 0] = ", "掉落id = ");
    }

    [Fact]
    public void HidingUntilThePoisonKillsEndsBothRunsOfTheDay()
    {
        using var game = InTrial();
        // The layer stays open for twelve days, so the last of these fourteen are spent in poison.
        // That leaves 20 blood, and the fifteenth day kills.
        for (var day = 1; day <= 14; day++)
        {
            game.SpendTrialDay("隐匿", Quiet);
            game.Tap("关闭");
        }
        Assert.Equal(20, gameBR.BR_Blood);
        game.SpendTrialDay("隐匿");
        game.Expect("你因为吸入大量毒气", $"本次排名：{gameBR.BR_People + 1}");
        Assert.DoesNotContain("第[15]天", gameBR.BR_Inf);

        game.TapThrough("退出试炼", "血禁试炼");
        game.Expect("今日可参与1次试炼");
        game.Tap("开始试炼");
        gameBR.BR_People = 1;
        gameBR.BR_Map = 2;
        game.SpendTrialDay("探索", Quiet);
        game.Tap("关闭");
        // The group attack costs 10 blood, so 10 is just enough to die of. Dying at rank 1 pays
        // the consolation of 25, not the 30 of a win.
        gameBR.BR_Blood = 10;
        game.SpendTrialDay("前进", 60, 51);
        game.Expect("阴魂之地", "本次排名：1", "极品灵石 x 25");

        game.TapThrough("退出试炼", "血禁试炼", "开始试炼");
        game.Expect("今日已参与过试炼,请明日再来", "今日已参与过2次试炼,请明日再来");
        Assert.Equal(0, gameBR.BR_People);
    }

    /// <summary>
    /// The first roll picks the event, and some events need a second. Advancing with 51 to 60 is
    /// decided by the second roll: 50 restores 10 blood, from 90 to 100, while 51 costs 10 and
    /// leaves 80. Neighbouring rolls such as 15 and 16 or 60 and 61 pin the borders between events.
    /// </summary>
    [Fact]
    public void EachRollBringsItsEvent()
    {
        (string Choice, int[] Rolls, string Text, int Blood)[] cases =
        [
            ("前进", [15], "被隐匿敌人暗算", 85), ("前进", [16], "正面遭遇敌人", 90), ("前进", [35], "正面遭遇敌人", 90),
            ("前进", [50], "两只此地特有的灵兽", 90), ("前进", [51, 50], "顿觉灵力恢复", 100), ("前进", [60, 51], "群体攻击", 80),
            ("前进", [61], "什么都没发生", 90), ("探索", [16], "获得:疗伤丹x1", 90), ("探索", [45, 96], "获得:仙级", 90),
            ("探索", [46], "两只此地特有的灵兽", 90), ("探索", [61], "什么都没发生", 90),
            ("隐匿", [30], "全体防御被削弱10%", 90), ("隐匿", [60], "搜刮获得", 90), ("隐匿", [61], "埋伏了一天", 90),
        ];
        using var game = InTrial(realm: 12);
        // Blood, day and distance are put back for each case, so that neither poison nor an
        // entrance reached on the way mixes with the effect of the roll.
        foreach (var (choice, rolls, text, blood) in cases)
        {
            (gameBR.BR_Blood, gameBR.BR_Day, gameBR.BR_Map_Distance) = (90, 0, 0);
            game.SpendTrialDay(choice, rolls);
            game.Expect(text);
            Assert.Equal(blood, gameBR.BR_Blood);
            World.BR_result_type = TrialResult.Nothing;
            // TryTap presses as well as tests, and the search ends at the first button that works,
            // so this line also leaves the event's page before the next case.
            Assert.Contains(["战斗", "关闭", "离开", "逃离"], button => game.TryTap(button));
        }
    }

    [Fact]
    public void AChoicePressedTwiceSpendsOneDay()
    {
        using var game = InTrial();
        // The second press calls the handler of the button just tapped directly, with no wait in
        // between, so both arrive before the day has played out.
        game.Tap("隐匿");
        ((ButtonView)Pressed.Node).OnPress!();
        game.Wait(5);
        Assert.Equal(1, gameBR.BR_Day_Sum);
    }

    [Fact]
    public void AnEntranceOpensNoPageAndTheTowerAllowsOnlyExploring()
    {
        // Map 2 at distance 30 puts the next advance on the entrance of the central tower.
        using var game = InTrial();
        (gameBR.BR_Map, gameBR.BR_Map_Distance, gameBR.BR_Day) = (2, 30, 2);
        game.SpendTrialDay("前进");
        game.Expect("找到中央塔入口,进入中央塔", "存活:100", "本层关闭剩余时间：5天");
        Assert.False(game.CanTap("0") || game.CanTap("2"));

        game.SpendTrialDay("探索", Quiet);
        game.Tap("战斗");
        // The survivors drop from the 100 shown on entering the tower to 50 by the time this
        // battle opens.
        Assert.Equal(50, gameBR.BR_People);
    }

    /// <summary>
    /// The ambush takes 5 blood before the battle, and a defeat then takes 50 points: 100 becomes
    /// 95, then 45. Starting with 5 leaves nothing to lose, and losing to the last rival ends the
    /// run whatever blood is left.
    /// </summary>
    [Theory]
    [InlineData(60, 5, "本次排名")]
    [InlineData(1, 100, "本次排名：1")]
    [InlineData(60, 100, "45%")]
    public void ADefeatCostsHalfTheBloodAndAllOfItAgainstTheLastRival(int rivals, int blood, string expected)
    {
        using var game = InTrial();
        (gameBR.BR_People, gameBR.BR_Blood) = (rivals, blood);
        game.SpendTrialDay("前进", 1);
        // Figures this high make the player's defeat certain.
        foreach (var member in Battle.battleGroup_enemy)
            member.battleAt.HP = member.battleAt.ATK = member.battleAt.MZ = 1_000_000;
        game.FightTrialBattle();
        game.Expect("战败后队伍重伤,血量减少50%", expected);
        Assert.Equal(expected != "45%", game.CanTap("退出试炼"));
    }

    [Fact]
    public void TheRunGoesOnAfterABattleRunsOutOfTime()
    {
        using var game = InTrial(realm: 12);
        game.SpendTrialDay("隐匿", 1);
        // The enemies cannot be worn down in the time left, so the battle ends by the clock,
        // neither won nor lost, and costs no blood.
        foreach (var member in Battle.battleGroup_enemy)
            member.battleAt.HP = 10_000_000;
        game.Tap("战斗");
        Battle.Battle_time = 1;
        game.WaitUntil(() => game.FrontPage!.Name == "血禁试炼");
        game.Expect("100%");

        // A later battle must still be won and looted as usual, which shows that the timeout left
        // nothing behind.
        game.SpendTrialDay("探索", 50);
        game.FightTrialBattle();
        game.Expect("从它们身上搜刮获得");
    }

    [Fact]
    public void LootKeepsTheBetterPlatesAndTheBagHoldsSixKinds()
    {
        using var game = InTrial(realm: 12);
        game.SpendTrialDay("隐匿", 1);
        // Looting keeps the higher quality in each position: 4 against 1 stays 4, 1 against 3
        // becomes 3.
        gameBR.BR_Buff_Quality = [4, 1, 0, 0, 0, 0, 0, 0];
        World.BR_enemy_buff_quality = [1, 3, 0, 0, 0, 0, 0, 2];
        // The pill and the first five materials fill the six places, so the sixth material is
        // turned away. The loot of 3 joins the 1 already held of the first material, making 4.
        foreach (var id in (int[])[ItemIds.TrialPill, .. weaponMakeNatureMaterial])
            World.MaterialChange("add", id, 1);
        (World.BR_enemy_bag[0, 0], World.BR_enemy_bag[0, 1]) = (weaponMakeNatureMaterial[0], 3);
        game.FightTrialBattle();
        game.Tap("拾取");
        Assert.Equal([4, 3, 0, 0, 0, 0, 0, 2], gameBR.BR_Buff_Quality);
        game.Expect($"{ItemNameSearch(weaponMakeNatureMaterial[0])} x4");
        Assert.False(game.Sees(ItemNameSearch(weaponMakeNatureMaterial[5])));

        // Healing stops at 100, and using the only pill has to clear its slot.
        gameBR.BR_Blood = 98;
        game.TapThrough("服药", "服药");
        game.Expect("药品不足");
        Assert.Equal((100, 0), (gameBR.BR_Blood, gameBR.BR_Bag[0, 0]));
    }

    /// <summary>
    /// Tests that go on to win battles pass realm 12.
    /// </summary>
    private static HeadlessGame InTrial(int realm = 1)
    {
        var game = Saves.AtRealm(realm);
        game.EnterTrial();
        return game;
    }
}
