/*
 * Follows herbs and eggs in the garden from planting to harvest and from nest to hatching. Put
 * fills a plot or nest through the item picker, and time passes through Wait or through an absence
 * given to Reenter. Where growth or timing itself is tested, gameRes.Med and gameRes.Egg are
 * written directly, indexed by slot and then column.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public sealed class GardenTests : IDisposable
{
    private readonly HeadlessGame game = Goods.EmptyHanded();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHerbIsPlantedWateredAndPickedAfterAnAbsence()
    {
        var (pill, seed) = (Goods.Give(expMedID[0]), Goods.Give(Goods.Seed, 2));
        game.TapThrough("洞府", "药园", "pick/1");
        game.Expect("这块药田未种植药材", "未拥有掌天瓶：1倍成长 (1年/小时)");
        Put("plot/1", pill);
        game.Expect("当前选择不属于种子");
        Put("plot/1", seed);
        game.Tap("plot/1");
        game.Expect("这块药田已种植");

        game.TapThrough("浇水", "确定");
        game.Wait(5.1);
        game.Expect("浇水完成,灵药生长中");
        Assert.False(game.CanTap("浇水"));

        game.Reenter(TimeSpan.FromHours(20));
        game.TapThrough("洞府", "药园");
        game.Expect("9年");
        game.Tap("pick/1");
        // Twenty hours at one year an hour bring the herb only to 9 years, so an absence does not
        // count in full. One of the two seeds is left, as the try on the occupied plot took none.
        Assert.Equal((9, 1, 0), (FindEntry(Goods.Herb, 0)!.Year, AmountHeld(Goods.Seed), gameRes.Med[1, PlotColumn.Herb]));
        Assert.True(game.CanTap("浇水"));
    }

    /// <summary>
    /// Each herb starts at 1 year. One period at 1.5 gives 2.5, cut to 2; eight give 1 + 12 = 13;
    /// one at 10, doubled, gives 21. The empty second plot must stay at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 2, "：1.5倍成长 (1.5年/小时)")]
    [InlineData(1, 0, 8, 13, "：1.5倍成长 (1.5年/小时)")]
    [InlineData(6, 1, 1, 21, "：10倍成长 (10年/小时)")]
    public void HerbsAgeByTheGrowthFactor(int level, int doubled, int periods, int age, string text)
    {
        (gameLevel.Garden_Produce_Time, gameLevel.Game_AD_Med) = (level, doubled);
        gameRes.MedChange(0, Goods.Herb, 1, 1);
        (Main.garden_produce, Main.garden_produce_multiple) = (true, periods);
        game.TapThrough("洞府", "药园");
        Assert.Equal((age, 0), (gameRes.Med[0, PlotColumn.Years], gameRes.Med[1, PlotColumn.Years]));
        game.Expect(text);
    }

    [Fact]
    public void APlotIsUnlockedOnlyForItsFullPrice()
    {
        // Plot 11 asks 500 and is refused without touching the 20 stones; plot 3 takes all 20.
        gameRes.DiamondChange(20 - gameRes.Diamond);
        game.TapThrough("洞府", "药园", "plot/11", "确定");
        game.Expect("是否愿意花费500极品灵石解锁当前药田位置", "极品灵石不足");
        game.TapThrough("取消", "plot/3", "确定");
        Assert.Equal((0, 1, 0), (gameRes.Diamond, gameRes.Med[3, PlotColumn.Unlocked], gameRes.Med[11, PlotColumn.Unlocked]));
    }

    [Fact]
    public void AHurriedEggStaysHurriedAndHatchesIntoABeast()
    {
        var (token, egg) = (Goods.Give(ItemIds.SweepToken), Goods.Give(spiritEggItemID[2]));
        game.TapThrough("洞府", "药园");
        Put("nest/1", token);
        game.Expect("当前选择的不是灵兽蛋");
        Put("nest/1", egg);
        game.Wait(2);
        var diamonds = gameRes.Diamond;
        game.TapThrough("加速", "确定");

        game.Reenter(TimeSpan.FromSeconds(5));
        game.TapThrough("洞府", "药园", "领取");
        Assert.Equal((diamonds - 14, 0), (gameRes.Diamond, AmountHeld(egg.ID)));
        Assert.Equal((Race.Beast, 2), (gameRole[^1].Race, gameRole[^1].Quality));
        Assert.False(game.CanTap("领取"));
    }

    [Fact]
    public void AnEggThatHatchesWhileTheHurryIsOfferedCostsNothing()
    {
        gameRes.EggChange(0, spiritEggItemID[2], 1800);
        game.TapThrough("洞府", "药园", "加速");
        // The egg finishes while the confirmation is still open, so pressing 确定 afterwards must
        // charge nothing.
        gameRes.Egg[0, EggColumn.Seconds] = 1;
        game.Wait(2);
        var diamonds = gameRes.Diamond;
        game.TapThrough("确定", "领取");
        Assert.Equal(diamonds, gameRes.Diamond);
    }

    private void Put(string place, GameItem entry)
    {
        game.Tap(place);
        game.TapRow(entry);
        game.Tap("选择");
    }
}
