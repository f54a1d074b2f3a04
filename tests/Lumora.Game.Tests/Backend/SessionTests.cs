/*
 * Follows a player through launches, returns and lost connections, and checks what the game shows,
 * saves and requests. Reenter and Relaunch start the game again on the same save, while Away lets
 * time pass and comes back to the running game; several tests depend on that difference. Time is
 * simulated, so days and timeouts pass at once. Network failures are injected through Answer,
 * Refuse, Intercept or IsOnline, and have to be lifted before the step that is meant to recover.
 */
namespace Lumora.Game.Tests;

public class SessionTests
{
    [Fact]
    public void A_first_launch_leads_through_notice_and_name_to_a_protagonist_with_the_starter_kit()
    {
        using var game = new HeadlessGame();
        game.Expect("别来无恙", "版本:" + BuildSettings.GameVersion);
        game.TapThrough("close", "开始游戏");
        // An empty name and one of seven characters get the same message.
        foreach (string refused in new[] { "", "一二三四五六七" })
        {
            game.Type(refused);
            game.Tap("确定");
            Assert.Contains("名称最长6个字", game.Toasts);
        }
        game.Type("null");
        game.Tap("确定");
        Assert.Contains("此名称不可用", game.Toasts);
        // The first character takes two UTF-16 units, so this name has six characters but a string
        // length of 7. It is accepted only if characters are counted.
        game.Type("𠮷二三四五六");
        game.Tap("确定");

        // Launching again shows that the name was saved: the game goes straight in without asking
        // for it.
        game.Relaunch();
        game.TapThrough("close", "开始游戏");

        Assert.False(game.Sees("道号") || game.Sees("开始游戏"));
        Assert.Equal((1, "𠮷二三四五六"), Database.gameRole.Select(role => (role.ID, role.Name)).Single());
        // Each entry is id, amount and year. The four 201001 are separate entries of one, not a
        // single stack of four.
        Assert.Equal(
            [
                (10001, 1, 0), (10002, 1, 0), (100001, 1, 0), (201001, 1, 8), (201001, 1, 8), (201001, 1, 8), (201001, 1, 8),
                (101001, 1, 0), (101002, 1, 0), (400401, 1, 0), (301001, 15, 0), (302001, 10, 0), (303001, 3, 0),
            ],
            Database.gameItem.Select(item => (item.ID, item.Amount, item.Year)));
        Assert.Equal((100, 1, 1), (Database.gameLevel.Game_City_Now, Database.gameLevel.Game_Land_Day, Database.gameRes.Year));
        Assert.True(TestVrix1.user_inf_receive);
        Assert.False(TestVrix1.user_data_update_black);
    }

    [Fact]
    public void The_daily_reset_runs_once_at_the_next_days_launch_and_not_on_a_return()
    {
        using var game = HeadlessGame.NewPlayer();
        // Takes the daily values away from their fresh state, so that a reset can be seen in each
        // of them.
        Database.gameLevel.GameRankTimesChange(-4);
        Database.gameLevel.GameBossRaceChange(GameBoss.Demon);
        Database.gameRole[0].Train = Database.gameFriend[0].Gift = 1;
        Database.gameBR.BR_Daily = Database.gameBR.BR_Bag[5, 1] = Database.gameSect.Sect_Daily_ZM = 2;
        Database.FriendSet();
        Database.gameBR.BRSet();
        // Reads the statics anew at each call, so the same list serves before and after the reset.
        static int[] Daily() =>
        [
            Database.gameLevel.Game_Land_Day, Database.gameRes.Year, Database.gameLevel.Game_Rank_Times,
            Database.gameLevel.Game_Boss_Race, Database.gameRole[0].Train, Database.gameFriend[0].Gift,
            Database.gameBR.BR_Daily, Database.gameBR.BR_Bag[5, 1], Database.gameSect.Sect_Daily_ZM,
        ];

        game.Away(TimeSpan.FromDays(1));
        // One day is 86,400 seconds; the range leaves a little room for the time the frames take.
        Assert.InRange(TimeController.time_serve_difference, 86399, 86402);
        Assert.False(game.Sees("公告"));
        // Coming back a day later changes none of the values, although the day has passed.
        Assert.Equal([1, 1, 1, 1, 1, 1, 2, 2, 2], Daily());

        game.Reenter();
        // A second launch an hour later on the same day must not reset again; the day would then
        // read 3 and not 2.
        game.Reenter(TimeSpan.FromHours(1));
        Assert.Equal([2, 25, 5, -1, 0, 0, 0, 0, 6], Daily());
    }

    [Fact]
    public void A_launch_after_the_32_bit_clock_runs_out_reads_the_server_and_signs_its_requests()
    {
        using var game = HeadlessGame.NewPlayer();
        var sent = game.Record();

        // Moves the clock to 1 February 2038 UTC, past 19 January, when a signed 32-bit count of
        // seconds runs out.
        game.Reenter(new DateTime(2038, 2, 1) - game.Clock.GetUtcNow().UtcDateTime);

        // The display is eight hours ahead of UTC, so midnight appears as 08:00.
        Assert.Equal("当前时间: 2038-02-01 08:00:00", game.Texts().Single(text => text.StartsWith("当前时间")));
        // The lower bound is about 107 million seconds, over three years; a difference that
        // wrapped round to a negative number would fail.
        Assert.InRange(TimeController.time_serve_difference, int.MaxValue / 20, int.MaxValue);
        // That moment is 2,148,595,200 seconds after 1970, hence the leading 21; a wrapped value
        // would start with a minus sign.
        Assert.Contains(sent, request => request.Headers.GetValueOrDefault("X-Vrix-Safe-Timestamp") is ['2', '1', ..]);
    }

    [Fact]
    public void Without_a_network_the_notice_blocks_the_game_until_it_reconnects()
    {
        using var game = HeadlessGame.NewPlayer();
        var sent = game.Record();
        game.Network.IsOnline = false;

        game.Relaunch();
        // Asks for an upload while offline; the empty list below shows that neither this nor the
        // launch sent anything.
        game.Serve(() => TestVrix1.user_data_update = true);
        game.Expect("游戏运行需要打开网络哦");
        Assert.False(game.CanTap("close"));
        Assert.Empty(sent);

        game.Network.IsOnline = true;
        game.Tap("重连游戏");
        game.Enter();
    }

    /// <summary>
    /// The first answer is not JSON; the second is, but gives the game no time it can use.
    /// </summary>
    [Theory]
    [InlineData("<html></html>")]
    [InlineData("""{"timestamp":5}""")]
    public void A_clock_lost_on_a_return_blocks_the_game_only_until_the_next_return(string answer)
    {
        using var game = HeadlessGame.NewPlayer();
        game.Answer("/timestamp", answer);
        game.Away(TimeSpan.FromHours(1));
        game.Expect("连接游戏服务器失败");
        Assert.False(game.CanTap("close"));

        game.Network.Intercept = null;
        game.Away(TimeSpan.FromHours(1));

        // Two absences of an hour make 7200 seconds, so the failed request did not move the point
        // from which time is measured.
        Assert.InRange(TimeController.time_serve_difference, 7199, 7202);
        Assert.False(game.CanTap("前往商店"));
        game.Tap("close");
    }

    /// <summary>
    /// The older request is either answered late, with an earlier time, or never answered and left
    /// to time out.
    /// </summary>
    [Theory]
    [InlineData("""{"datetime":"2027-03-01 09:00:00"}""")]
    [InlineData(null)]
    public void A_clock_request_that_was_overtaken_neither_blocks_the_game_nor_turns_it_back(string? lateAnswer)
    {
        using var game = HeadlessGame.NewPlayer();
        var overtaken = new TaskCompletionSource<HttpResponseMessage>();
        // Leaves the first clock request hanging on a task that the test can complete later.
        game.Network.Intercept = _ => overtaken.Task;
        game.Away(TimeSpan.Zero);
        game.Network.Intercept = null;
        // The interceptor is gone by now, so this second request is answered at once and overtakes
        // the first.
        game.Away(TimeSpan.FromHours(5));

        if (lateAnswer is not null)
            overtaken.SetResult(new HttpResponseMessage { Content = new StringContent(lateAnswer) });
        // Waits past the timeout, so the request that got no answer has failed by the time of the
        // checks.
        game.Wait(Web.TimeoutSeconds + 1);

        Assert.False(game.Sees("公告"));
        // Five hours after 09:00; the late answer would have turned it back to 9.
        Assert.Equal(14, Database.gameTime.Time_Old.Hour);
    }

    [Fact]
    public void A_row_that_could_not_be_created_is_created_at_the_next_launch()
    {
        using var game = HeadlessGame.NewPlayer();
        // With its save wiped, the game has to create a new row at the next launch, and that
        // request is refused.
        Prefs.DeleteAll();
        game.Refuse("POST /classes/UserRankData");
        var sent = game.Record();

        game.Reenter();
        // The launch stops at the refusal: nothing follows the clock and the failed creation.
        Assert.Equal(["/timestamp", "/classes/UserRankData"], sent.Select(request => request.Url));

        game.Network.Intercept = null;
        game.Reenter();
        Assert.True(TestVrix1.user_inf_receive);
        Assert.Single(Database.gameRole);
    }

    [Fact]
    public void A_launch_logs_the_first_table_the_save_checks_and_the_opponents_that_it_found()
    {
        using var game = HeadlessGame.NewPlayer();
        game.Reenter();

        // Contains compares whole lines here, so the table has to be logged in full and unaltered.
        Assert.Contains("role_data = " + Assets.ReadFromDisk("Json/Role"), game.LogTail);
        string[] lines = ["角色存档完好", "物品存档完好", "资源存档完好", "符合信息的对手数量 = "];
        Assert.All(lines, line => Assert.NotEmpty(game.Logged(line)));
    }
}
