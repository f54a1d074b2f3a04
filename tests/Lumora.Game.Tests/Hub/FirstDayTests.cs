using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

/// <summary>A newcomer's first day on the real tables, by taps alone.</summary>
public class FirstDayTests
{
    [Fact]
    public void ANewcomerCultivatesRecruitsAndFindsItAllAgain()
    {
        using var game = new HeadlessGame();
        game.Enter("白露");
        game.Expect("白露", "炼气期一层");

        BreakThrough(game);
        game.Expect("境界：炼气期二层");

        game.TapThrough("招募", "100姻缘");
        string companion = gameRole[1].Name;
        game.Expect("每日首次免费", companion);
        game.TapThrough("close", "队伍", "调整阵容", "上阵", "确定");
        game.Expect(companion);

        game.TapThrough("close", "洞府", "角色", "双修");
        game.Wait(0.2);
        game.Expect("主角和她均获得", "今日双修：1/");

        int stones = gameRes.Diamond + new Achievement(0).Reward;
        game.TapThrough("close", "close", "成就", "领取", "close");
        game.Expect("极品灵石：" + stones);

        // A layer holds only so much, so the gain of the night needs room first.
        while (Protagonist.Exp >= TrainingStep.Of(Protagonist)!.Value.Cost)
            BreakThrough(game);
        int before = Protagonist.Exp;
        game.Away(TimeSpan.FromHours(8));
        int cap = TrainingStep.Of(Protagonist)!.Value.Cap;
        Assert.True(before < cap);
        Assert.Equal(cap, Protagonist.Exp);
        string realm = game.Text("境界："), cultivation = game.Text("总修为");

        game.Reenter();
        game.Expect("白露", realm, cultivation, "极品灵石：" + stones);
        game.Tap("队伍");
        game.Expect(companion);
        game.TapThrough("close", "洞府", "角色");
        game.Expect(companion, "今日双修：1/");
        game.TapThrough("close", "close", "成就");
        game.Expect("第2/");
        game.TapThrough("close", "招募", "100姻缘");
        game.Expect("姻缘点数不足");
    }

    /// <summary>Trains until the next layer is within reach, and tries again after a failure has healed.</summary>
    private static void BreakThrough(HeadlessGame game)
    {
        for (int level = Protagonist.Level; Protagonist.Level == level;)
        {
            game.WaitUntil(() => Protagonist.Cure <= 0 && Protagonist.Exp >= TrainingStep.Of(Protagonist)!.Value.Cost);
            game.TapThrough("突破", "开始渡劫");
            game.Wait(3.5);
            game.TryTap("close");
        }
    }
}
