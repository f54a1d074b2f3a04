/*
 * Plays the achievement page: claiming tiers, stage conditions and the marker on its hub entry.
 * The tests rewrite rows of AchieveData or change statistics, then open the page and claim through
 * its buttons, comparing the stones and tiers kept in gameRes and gameLevel.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class AchievementTests : HubFixture
{
    private static bool MarkerIsLit => HubEntries.Achievements.Dot.Visible;

    [Fact]
    public void TiersAreClaimedOneByOneUntilTheRowIsGone()
    {
        AchieveData[2] = new Achieve { Title = "百战", Introduction = "战斗#场", Value = "3|7|15", Reward = "50|60|70" };
        int stones = gameRes.Diamond;
        // Five battles pass the first threshold, 3, but not 7. Ten more reach 15 exactly, which
        // opens both remaining tiers; the rewards sum to 50 + 60 + 70 = 180.
        gameLevel.BattleSumChange(5);
        Game.Tap("成就");
        Game.Expect("战斗3场", "奖励:50极品灵石");

        Game.Tap("2/claim");
        Game.Expect("获得 50 极品灵石", "战斗7场");
        Assert.False(Game.CanTap("2/claim"));

        Game.Serve(() => gameLevel.BattleSumChange(10));
        Game.TapThrough("2/claim", "2/claim");
        Assert.False(Game.Sees("百战"));
        Assert.Equal(stones + 180, gameRes.Diamond);
    }

    [Fact]
    public void TwoPressesInOneFrameClaimOneTier()
    {
        int stones = gameRes.Diamond + new Achievement(0).Reward;
        Game.Tap("成就");

        // Leaves the first press pending so that both land in one frame; the second must neither
        // pay again nor claim the next tier.
        Game.PressInThisFrame("0/claim");
        Game.Tap("0/claim");

        Assert.Equal((stones, 1), (gameRes.Diamond, gameLevel.Achieve[0, 0]));
    }

    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(2, 5, false)]
    [InlineData(2, 6, true)]
    [InlineData(3, 1, true)]
    public void AStageCountsOnceThePlayerIsBeyondIt(int chapter, int stage, bool reached)
    {
        (AchieveData[1].Value, AchieveData[1].Introduction) = ("2|5-4|20", "通关#");
        (gameLevel.Game_Mainline, gameLevel.Game_Mainline_Order) = (chapter, stage);

        // The first tier is stage 2-5. Standing on 2-5 is not enough, while 3-1 counts although
        // its stage number is lower.
        Game.Tap("成就");

        Game.Expect("通关2-5");
        Assert.Equal(reached, Game.CanTap("1/claim"));
    }

    [Fact]
    public void ClosingThePagePutsTheMarkerOutUntilAStatisticChanges()
    {
        Assert.True(MarkerIsLit);
        Game.TapThrough("成就", "close");
        Game.Wait(11);
        Assert.False(MarkerIsLit);

        Game.Serve(() => gameLevel.ExploreSumChange(1));
        Assert.True(MarkerIsLit);
    }
}
