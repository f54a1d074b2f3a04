/*
 * Plays the daily adventure through the headless game and compares the resources held before and
 * after each tap. One test checks that realm and energy are asked for before anything is spent.
 * The other pays for a start, moves the clock until the wait is over, then collects the reward and
 * shows that the day allows no second start.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class AdventureTests
{
    [Fact]
    public void AnAdventureNeedsItsRealmAndEnergy()
    {
        using var game = Saves.AtRealm(3);
        game.TapThrough("世界", "封魔谷");
        game.Expect("主角[结丹初期]方可进入");

        Protagonist.Star = 4;
        // EnergyChange adds a difference, so this leaves exactly 19, one short of the 20 a start
        // costs.
        gameRes.EnergyChange(19 - gameRes.Energy);
        game.TapThrough("封魔谷", "开始探索");
        game.Expect("灵力不足", "未开始探索");
        Assert.Equal((19, 0), (gameRes.Energy, gameLevel.Game_Adventure_Daily));
    }

    [Theory]
    [InlineData(4), InlineData(19)]
    public void AnAdventureIsWaitedOutAndPaidOnce(int realm)
    {
        using var game = Saves.AtRealm(realm);
        var energy = gameRes.Energy;
        game.TapThrough("世界", "封魔谷", "开始探索");
        Assert.Equal(energy - 20, gameRes.Energy);

        // After 7.5 hours the adventure still runs, and the half hour below completes eight.
        game.Reenter(TimeSpan.FromHours(7.5));
        game.TapThrough("世界", "封魔谷");
        game.Expect("探索中......", "探索中...剩余时间：");
        Assert.False(game.CanTap("开始探索"));
        game.Away(TimeSpan.FromHours(0.5));
        game.Expect("探索完成,请重新打开封魔谷领取奖励");

        // Holdings are copied before the page is reopened, because reopening it pays the reward.
        var (held, diamonds) = (ItemData.ToDictionary(row => row.ID, row => AmountHeld(row.ID)), gameRes.Diamond);
        game.TapThrough("close", "封魔谷");
        game.Expect("探索结束", "扫荡令 x5", $"极品灵石 x{gameRes.Diamond - diamonds}");
        game.TapThrough("close", "封魔谷", "开始探索");
        game.Expect("未开始探索", "今日已探索过,请明日再来");

        int Gained(int id) => AmountHeld(id) - held[id];
        Assert.InRange(gameRes.Diamond - diamonds, 15, 29);
        Assert.Equal(5, Gained(ItemIds.SweepToken));
        Assert.All([1, 2, 3], column => Assert.Equal(1, Gained(Numbers.Int(starName[realm, column]))));
        var materials = Enumerable.Range(0, 15).Select(row => weaponStrongMaterial[row, 0]).Where(id => Gained(id) > 0).ToList();
        Assert.Equal(5, materials.Count);
        Assert.All(materials, id => Assert.Equal(id == ItemIds.DarkIron ? 40 : 20, Gained(id)));
    }
}
