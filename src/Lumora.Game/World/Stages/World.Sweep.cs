/*
 * Gives the rewards of a cleared main-line stage without fighting it. The chosen count is static
 * state that the plus and minus handlers keep between 0 and the smaller of five and the tokens
 * held. Sweep reads it once, turns away other kinds and uncleared stages, pays, then grants all
 * the rewards in one call.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Sweeping a cleared stage: its reward without its battle, for energy and sweep tokens.
public partial class World
{
    private const int MostSweeps = 5;
    private const float SweepSeconds = 7;

    /// <summary>While this is above 0, pressing a stage sweeps it that many times.</summary>
    public static int mainline_rush_choose_num;

    private static int SweepTokens => AmountHeld(ItemIds.SweepToken);

    private void MainLineRushAdd()
    {
        if (mainline_rush_choose_num < Math.Min(MostSweeps, SweepTokens))
            mainline_rush_choose_num++;
        ShowSweeps();
    }

    private void MainLineRushDec()
    {
        if (mainline_rush_choose_num > 0)
            mainline_rush_choose_num--;
        ShowSweeps();
    }

    private void Sweep(int kind, int groupId)
    {
        if (kind != StageKind.Main)
        {
            Main.TipTextShow("只有主线可以扫荡");
            return;
        }
        if (FindGroup(groupId) is not { } stage)
            return;
        if (!IsCleared(stage))
        {
            Main.TipTextShow("只能扫荡已通关的主线敌人");
            return;
        }

        var times = mainline_rush_choose_num;
        // Energy is paid first, so a refusal here leaves tokens and rewards untouched.
        if (!SpendEnergy(times * city_get.Energy))
            return;
        Main.StorageDec(ItemIds.SweepToken, times);
        Battle.MalineBattleReward(groupId, times, Battle.OrdinaryReward);
        // Lowers the choice to what the remaining tokens allow: 5 sweeps out of 7 tokens leave 2,
        // so the count becomes 2.
        mainline_rush_choose_num = Math.Min(times, SweepTokens);
        ShowSweeps();
        gameLevel.BattleSumChange(times);
        TimeController.TimeWaitSlider(SweepSeconds, "扫荡中");
    }

    private void ShowSweeps()
    {
        mainline_rush_sum.Text = $"当前拥有扫荡令：{SweepTokens}";
        mainline_rush_choose.Text = $"{mainline_rush_choose_num}/{MostSweeps}";
    }
}
