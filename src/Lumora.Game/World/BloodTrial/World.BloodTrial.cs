using static Lumora.Game.Database;

namespace Lumora.Game;

// A run of the blood trial: entering it, the passing of its days, and its end.
public partial class World
{
    private const int TrialRunsPerDay = 2;
    private const int TrialEntryLevel = 5;
    private const int TrialDaySeconds = 2;
    private const int TrialPoisonLoss = 40;
    private const int TrialExperience = 60;

    /// <summary>From this rank upwards, every ten places add to the reward.</summary>
    private const int LastHonouredRank = 50;

    /// <summary>Opponents are at hand: start or resume the run.</summary>
    public static bool BR_init;

    /// <summary>Play the event of the day's choice.</summary>
    public static bool BR_day_event;

    /// <summary>One of <see cref="TrialResult"/>.</summary>
    public static int BR_result_type;

    public static bool BR_result_win;
    public static int BR_result_reward_diamond;

    /// <summary>One of <see cref="TrialChoice"/>.</summary>
    private int BR_choose;

    /// <summary>A choice has been made, and its day has not passed yet.</summary>
    private bool trialDayPassing;

    private static bool TrialUnderWay => gameBR.BR_Day_Times == TrialRun.UnderWay;
    private static int TrialRunsLeft => TrialRunsPerDay - gameBR.BR_Daily;
    private static int TrialRank => gameBR.BR_People + 1;
    private static bool InCentralTower => gameBR.BR_Map == CentralTower;

    /// <summary>The premium stones of a run that ends in death with so many rivals alive.</summary>
    public static int TrialConsolation(int rivals) =>
        BR_reward_diamond_min + BR_reward_diamond_add * (rivals < LastHonouredRank ? (LastHonouredRank + 1 - rivals) / 10 : 0);

    private void BRIntroductionPageOpen()
    {
        if (Protagonist is { Star: 0, Level: < TrialEntryLevel })
        {
            Main.TipTextShow("[炼气期6层]方可参与试炼");
            return;
        }

        BR_times_text.Text = TrialUnderWay ? "试炼进行中..."
            : TrialRunsLeft > 0 ? $"今日可参与{TrialRunsLeft}次试炼"
            : "今日已参与过试炼,请明日再来";
        BR_start.Caption.Text = TrialUnderWay ? "继续试炼" : "开始试炼";
        BR_introduction_page.Show();
    }

    private void BRIntroductionPageClose() => BR_introduction_page.Hide();

    private void BRPageClose() => BR_page.Hide();

    private static void BRGameStart()
    {
        if (TestVrix1.user_rank_enemy_list.Count > 0)
        {
            BR_init = true;
            return;
        }

        TestVrix1.user_rank_enemy_get = true;
        TestVrix1.user_rank_enemy_use = OpponentUse.BloodTrial;
    }

    // Nothing here waits for a battle: one that runs out of time reports nothing, and the run simply goes on.
    private void BRInit()
    {
        if (BR_init)
            EnterTrial();
        if (BR_day_event)
            PlayTrialDay();
        if (BR_battle_end)
            SettleTrialBattle();
    }

    private void EnterTrial()
    {
        BR_init = false;
        if (!TrialUnderWay)
        {
            if (TrialRunsLeft <= 0)
            {
                Main.TipTextShow($"今日已参与过{TrialRunsPerDay}次试炼,请明日再来");
                return;
            }

            gameBR.BRUpdateOnce();
            gameBR.BR_Day_Times = TrialRun.UnderWay;
            gameBR.BR_Daily++;
            BR_result_type = TrialResult.Nothing;
            BR_result_win = false;
        }
        SaveAndShowTrial();
        BR_introduction_page.Hide();
        BR_page.Show();
    }

    private void BRChooseButton()
    {
        // The wait overlay is a step late, and a second day would write its event over the first.
        if (trialDayPassing)
            return;
        trialDayPassing = true;
        BR_choose = Pressed.Index;
        TimeController.TimeWaitSlider(TrialDaySeconds, BR_choose_name[BR_choose]);
        After(TrialDaySeconds, BRChooseResult);
    }

    private void BRChooseResult()
    {
        trialDayPassing = false;
        BR_day_event = true;
        gameBR.BR_Day_Sum++;
        if (++gameBR.BR_Day <= BR_day_num[gameBR.BR_Map])
            return;

        gameBR.BR_Day = BR_day_num[gameBR.BR_Map];
        gameBR.BR_Blood -= TrialPoisonLoss;
        Main.TipTextShow($"本层收关时间已到,毒气开始漫延,血量-{TrialPoisonLoss}%");
        if (EndTrialIfDead("你因为吸入大量毒气"))
            BR_day_event = false;
        SaveAndShowTrial();
    }

    private bool EndTrialIfDead(string cause)
    {
        if (gameBR.BR_Blood > 0)
            return false;

        BR_result_type = TrialResult.Over;
        BR_result_figure.Source = "Role/Explore/ghost";
        BRResultPageOpen($"{cause}\n{ColorTag.Red("队伍生命为0,此次血禁试炼结束")}\n{ColorTag.Orange($"本次排名：{TrialRank}")}", "退出试炼", "");
        return true;
    }

    private void BRResultChooseButton()
    {
        switch (BR_result_type)
        {
            case TrialResult.Team or TrialResult.Ambushed:
                Battle.BattleStart(OpponentKind.PlayerTeam, 0, BattleMode.TrialTeam);
                break;
            case TrialResult.Beasts:
                Battle.FieldMonsters(TrialBeastGroup, level: (Protagonist.Star + 1) * LayersPerRealm);
                Battle.BattleStart(OpponentKind.Monsters, 0, BattleMode.TrialMonsters);
                break;
            case TrialResult.Over:
                PayTrial();
                break;
        }
        BR_result_page.Hide();
        PeopleDec();
        SaveAndShowTrial();
    }

    private void PayTrial()
    {
        gameBR.BR_Day_Times = TrialRun.Ended;
        gameRes.DiamondChange(BR_result_reward_diamond);
        Main.TipTextShow($"获得 极品灵石 x{BR_result_reward_diamond}");
        foreach (var (id, count) in TrialGoods(gameBR.BR_Bag).Where(good => good.Id != ItemIds.TrialPill))
        {
            Main.StorageAddItem(id, count);
            Main.TipTextShow($"获得：{ItemNameSearch(id)}x{count}");
        }
        gameRes.PropertyChange(PersonalProperty.Experience, TrialExperience);
        BR_result_win = false;
        BR_page.Hide();
    }

    /// <summary>The day's deaths among the other contestants.</summary>
    private static void PeopleDec()
    {
        if (InCentralTower)
        {
            gameBR.BR_People /= 2;
            return;
        }

        var usual = BR_die_num[gameBR.BR_Map] / BR_day_num[gameBR.BR_Map];
        gameBR.BR_People = Math.Max(0, gameBR.BR_People - Dice.Between(usual - 2, usual + 1));
    }

    private void SaveAndShowTrial()
    {
        gameBR.BRSet();
        BRInfUpdate();
    }
}
