using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The event that the server switches on and off: daily points, and a lottery to spend them in.</summary>
public partial class ActivityPage : Component
{
    /// <summary>The layer of the first realm at which the lottery opens.</summary>
    private const int LotteryLayer = 7;
    private const int DrawCost = 20;

    /// <summary>After this many draws without the top prize, the next one wins it.</summary>
    private const int PityDraws = 50;
    private const int PityRoll = 99;

    public void ActivityPageOpen()
    {
        activity_page.Show();
        DrawScore();
    }

    public void ActivityPageClose() => activity_page.Hide();

    public void DailyActivityScore()
    {
        if (gameLevel.Game_Activity_Card_Daily != 0)
            Main.TipTextShow("今日已经领过积分了,请明日再来");
        else
            GiveDailyPoints();
        DrawScore();
    }

    public void ActivityLottery()
    {
        if (Protagonist is { Star: 0, Level: < LotteryLayer })
        {
            Main.TipTextShow("主角境界达到[炼气期8层]方可参与");
            return;
        }
        if (gameRes.Activity < DrawCost)
        {
            Main.TipTextShow("积分不足");
            return;
        }
        gameRes.ActivityChange(-DrawCost);
        int roll = Dice.Percent();
        if (gameLevel.Activity_UnTalent_Sum >= PityDraws)
            roll = PityRoll;
        Award(LotteryPrize.All.First(prize => roll <= prize.HighestRoll), RollCrit());
        DrawScore();
    }

    protected override void Awake() => BuildPage();

    // The setter doubles every gain, so these come to 30, 10 and 20 points.
    private static void GiveDailyPoints()
    {
        gameRes.ActivityChange(15);
        Main.TipTextShow("上线获得30活动积分");
        gameRes.ActivityChange(5);
        gameRes.ActivityChange(10);
        gameLevel.GameActivityCardDailyChange(1);
    }

    /// <summary>How many times the prize is given.</summary>
    private static int RollCrit() => Dice.Percent() switch { <= 75 => 1, <= 95 => 2, _ => 3 };

    private static void Award(LotteryPrize prize, int times)
    {
        if (times > 1)
            Main.TipTextShow(times == 2 ? "双倍暴击" : "三倍暴击");
        for (int i = 0; i < times; i++)
            prize.Give();
        gameLevel.ActivityUnTalentSumChange(prize.IsTop ? -gameLevel.Activity_UnTalent_Sum : 1);
        if (prize.IsTop && times > 1)
            gameLevel.TitleChange(TitleIds.Lucky);
    }

    private void DrawScore()
    {
        activity_score.Text = "活动积分：" + gameRes.Activity;
        int drawsLeft = Math.Max(0, PityDraws - gameLevel.Activity_UnTalent_Sum) + 1;
        activity_pity.Text = $"再抽{drawsLeft}次必得{qualityName[Aptitude.Genius]}角色";
    }
}
