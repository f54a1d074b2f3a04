/*
 * Feeds the game different notices from the backend and checks what the player then sees and which
 * switches change. Answers are set before the launch or request that reads them. The update reward
 * and the opening of links are tested here too, without a canned notice.
 */
namespace Lumora.Game.Tests;

public class NoticeTests
{
    /// <summary>
    /// A version above the game's own in MG forces the update and takes the close button away; one
    /// in MGShow only offers it. Equal numbers do neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(0, 1, true, true)]
    [InlineData(1, 0, false, true)]
    public void The_version_gate_offers_or_forces_an_update(int forcedAhead, int advisedAhead, bool closable, bool store)
    {
        using var game = HeadlessGame.NewPlayer();
        int version = TestVrix1.VersionCode;
        game.Answer("GameNotice", $$"""{"notice":"新岁","MG":{{version + forcedAhead}},"MGShow":{{version + advisedAhead}}}""");

        game.Relaunch();
        game.Away(TimeSpan.FromMinutes(1));

        game.Expect("新岁");
        // The tuple is evaluated from left to right, so the tap on the store button comes last and
        // cannot disturb the two checks before it.
        Assert.Equal((closable, !closable, store), (game.CanTap("close"), game.Sees("版本过低"), game.TryTap("前往商店")));
        // The button may be there without a link configured, and then tapping it opens nothing.
        Assert.Equal(store && BuildSettings.StorePageLink != "", game.OpenedLinks.Count > 0);
    }

    [Fact]
    public void An_update_is_rewarded_once_and_a_fresh_install_not_at_all()
    {
        using var game = new HeadlessGame();
        Assert.False(game.CanTap("领取更新奖励"));
        // Sets the stored reward version back by one and saves it, so that the next launch takes
        // this for an updated game.
        Database.gameLevel.Game_V_Reward[0]--;
        Database.gameLevel.GameVRewardSet();

        game.Relaunch();
        game.Tap("领取更新奖励");
        game.Expect("获得500极品灵石");
        Assert.False(game.CanTap("领取更新奖励"));

        game.Relaunch();
        Assert.False(game.CanTap("领取更新奖励"));
        // One payment of 500 leaves 550; a second would have made it 1050.
        Assert.Equal(550, Database.gameRes.Diamond);
    }

    [Fact]
    public void The_notice_sets_the_switches_and_the_season()
    {
        using var game = HeadlessGame.NewPlayer();
        // Starts from season 1, so that the 0 expected below can only come from the notice.
        Database.gameLevel.GameSeasonChange(1);
        game.Answer("GameNotice", """{"KO":2,"Activity":0,"RO":1,"seasonDay":5,"groupJoin2":"https://chat.example/1"}""");
        // The deadline is written into this static view, so the test supplies one to read it from.
        TestVrix1.season_end_time = new TextView();

        game.Serve(game.Stage.Root.GetComponent<TestVrix1>()!.getNotice);

        Assert.Equal("本赛季截止时间:2027年3月5日 23:59:59", TestVrix1.season_end_time.Text);
        // RO works the other way round from what its value suggests: 1 leaves the group ranking
        // board closed.
        Assert.Equal((2, 0, false), (GameSet.key_open, TestVrix1.activity_open, Main.group_rank_board_open));
        Assert.Equal((5, 0), (TestVrix1.season_last_day, Database.gameLevel.Game_Season));
        Assert.Equal("https://chat.example/1", JoinGroup.IOS_group);
    }

    /// <summary>
    /// The last case is valid JSON with the largest int as its day, which no calendar date can
    /// hold.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("""{"seasonDay":2147483647}""")]
    public void A_broken_notice_does_not_keep_the_player_out(string answer)
    {
        using var game = HeadlessGame.NewPlayer();
        game.Answer("GameNotice", answer);

        game.Reenter();

        Assert.False(game.Sees("开始游戏"));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var game = new HeadlessGame();
        foreach (string link in new[] { "", "file:///etc/passwd", "calc.exe", "https://store.example/lumora" })
            TestVrix1.JumpMarketShop(link);

        // Comparing the whole list also proves that the empty link, the file path and the program
        // name opened nothing.
        Assert.Equal([new Uri("https://store.example/lumora")], game.OpenedLinks);
    }
}
