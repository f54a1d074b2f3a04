/*
 * Covers the end of a ladder season: the reward claimed from the backend, the payout table for the
 * top group, and the settlement done on the device. The reward is paid when
 * Main.group_rank_season_reward_accord is served, so two tests raise that flag directly.
 */
namespace Lumora.Game.Tests;

public class SeasonTests
{
    [Fact]
    public void The_backends_season_reward_is_paid_once_and_only_when_the_claim_gets_through()
    {
        using var game = LadderPlay.Climber(score: 1500);
        game.Reenter(TimeSpan.FromDays(21));
        game.OpenLadder();
        game.Expect("天梯积分：1300");
        game.Tap("赛季奖励");
        game.Expect("上赛季段位:黄金", "本赛季截止时间:2027年4月11日 23:59:59");
        var (stones, medals) = (Database.gameRes.Diamond, Database.gameRes.Medal);

        // With uploads refused the claim must fail without paying; the totals at the end would
        // show a payment made here as a second one.
        game.Refuse("PUT");
        game.Tap("领取");
        game.Expect("同步服务器失败");
        game.Network.Intercept = null;
        game.Tap("领取");
        game.Expect("赛季奖励: 极品灵石x 1000", "赛季奖励: 勋章x 400", "上赛季段位奖励已领取");
        // Raises the payout flag again after the claim, which must add nothing.
        game.Serve(() => Main.group_rank_season_reward_accord = true);

        game.Reenter();
        game.OpenLadder();
        game.Tap("赛季奖励");
        Assert.False(game.CanTap("领取"));
        Assert.Equal((stones + 1000, medals + 400), (Database.gameRes.Diamond, Database.gameRes.Medal));
    }

    [Fact]
    public void The_top_group_is_paid_by_place()
    {
        using var game = HeadlessGame.NewPlayer();
        (string Reward, int Stones, int Medals)[] cases =
            [("5|12", 3500, 2000), ("5|3", 4500, 2500), ("5|101", 2200, 1000), ("5|0", 0, 0), ("5|1000000", 0, 0), ("6|1", 0, 0)];
        foreach (var expected in cases)
        {
            var (stones, medals) = (Database.gameRes.Diamond, Database.gameRes.Medal);
            game.Serve(() => (Main.group_rank_season_reward, Main.group_rank_season_reward_accord) = (expected.Reward, true));
            Assert.Equal(expected, (expected.Reward, Database.gameRes.Diamond - stones, Database.gameRes.Medal - medals));
        }
    }

    [Theory]
    [InlineData(2400, 0, 1800, 3000)]
    [InlineData(1250, 0, 1200, 200)]
    [InlineData(1100, 0, 1100, 100)]
    [InlineData(1500, 1, 1280, 400)]
    public void An_unsettled_season_ends_on_the_device_once(int score, int unfinishedBattle, int newScore, int medals)
    {
        using var game = LadderPlay.Climber(score: score);
        // Undoes the settled season that Climber sets up, so opening the ladder has to settle it.
        // In the last row 1500 drops to 1300 and the unfinished battle costs 20 more, leaving
        // 1280.
        Database.gameLevel.GameSeasonChange(0);
        Database.gameLevel.GameRankDoingChange(unfinishedBattle);

        game.OpenLadder();
        game.Reenter();
        game.OpenLadder();

        game.Expect($"天梯积分：{newScore}");
        Assert.Equal(medals, Database.gameRes.Medal);
    }
}
