/*
 * Plays the event page with its daily points and prize draw. The constructor announces the event
 * through the notice and re-enters the game, since the entry shows only while the event runs.
 * TapRolling fixes the dice of a draw, so each band, critical hit and forced prize can be checked
 * exactly.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class ActivityTests : HubFixture
{
    public ActivityTests() => Announce(activity: 1);

    [Fact]
    public void DailyPointsPayForThreeDrawsFromTheEighthLayerWhileTheEventRuns()
    {
        // Levels count from 0, so 6 is the seventh layer and is refused, while 7 is the eighth.
        Protagonist.Level = 6;
        Game.TapThrough("活动", "每日积分", "每日积分");
        Game.Expect("今日已经领过积分了,请明日再来", "活动积分：60");
        Game.Tap("抽奖");
        Game.Expect("主角境界达到[炼气期8层]方可参与", "活动积分：60");

        Protagonist.Level = 7;
        Game.TapThrough("抽奖", "抽奖", "抽奖", "抽奖");
        Game.Expect("积分不足", "活动积分：0");

        Announce(activity: 0);
        Assert.False(Game.CanTap("活动"));
    }

    [Fact]
    public void EachBandGivesItsPrizeAndAllButTheTopFeedThePity()
    {
        (int First, int Last, string Toast)[] bands =
        [
            (1, 28, ItemNameSearch(400501) + " x5"), (29, 43, ItemNameSearch(400601) + " x5"), (44, 58, "阅历+200"),
            (59, 70, ItemNameSearch(302001) + " x80"), (71, 82, "获得:玄铁 x150"), (83, 88, "获得:诱妖草 x45"),
            (89, 94, "姻缘+450"), (95, 97, "获得:极品灵石 x700"),
        ];
        OpenWithPoints();

        foreach (var (first, last, toast) in bands)
        {
            // The first roll picks the band and the second the critical hit: 75 gives the prize
            // once, 96 three times.
            Game.TapRolling("抽奖", first, 75, 0);
            Assert.EndsWith(toast, Assert.Single(Game.Toasts));
            Game.TapRolling("抽奖", last, 96, 0, 0, 0);
            Assert.Equal(("三倍暴击", 3), (Game.Toasts[0], Game.Toasts.Count(text => text.EndsWith(toast))));
        }
        // Eight bands drawn twice make 16 misses. The grass came once and then threefold: 45 + 135
        // = 180.
        Assert.Equal((16, 180), (gameLevel.Activity_UnTalent_Sum, AmountHeld(ItemIds.LureGrass)));

        Game.TapRolling("抽奖", 98, 1, 1);
        Assert.Equal((0, Race.Beast, 0), (gameLevel.Activity_UnTalent_Sum, gameRole[1].Race, gameLevel.Title[2]));
    }

    [Fact]
    public void FiftyMissesForceTheTopPrizeAndACritOnItEarnsATitle()
    {
        gameLevel.ActivityUnTalentSumChange(49);
        OpenWithPoints();
        // This is the fiftieth miss and still gives a common prize. Only the next draw is forced
        // to the top despite its roll of 1; 76 doubles it, and the counter returns to 0.
        Game.TapRolling("抽奖", 1, 1);
        Assert.Single(gameRole);

        Game.TapRolling("抽奖", 1, 76);

        Game.Expect("双倍暴击");
        Assert.Equal([4, 4], gameRole.Skip(1).Select(role => role.Quality));
        Assert.Equal((0, 1), (gameLevel.Activity_UnTalent_Sum, gameLevel.Title[2]));
    }

    private void Announce(int activity)
    {
        Game.Answer("GameNotice", $$"""{"Activity":{{activity}}}""");
        Game.Reenter();
    }

    private void OpenWithPoints()
    {
        Protagonist.Star = 1;
        gameRes.ActivityChange(500);
        Game.Tap("活动");
    }
}
