/*
 * Runs the paired training of a row's role: the press checks the day's count and starts a wait,
 * and the result then pays both roles.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class PubRoleDataShow
{
    public void PubRoleTrainTogether()
    {
        if (gameLevel.Train_Together_Daily_Sum >= Main.RosterCapacity)
        {
            Main.TipTextShow("每日双修次数不能大于洞府容量");
            return;
        }
        // At once, so that a second press cannot come before the result.
        train_together.Hide();
        TimeController.TimeWaitSlider(0, "双修中");
        After(0, TrainTogetherResult);
        // Counted at the press, not with the result.
        gameLevel.TrainTogetherDailySumChange(gameLevel.Train_Together_Daily_Sum + 1);
        gameLevel.TrainSumChange(1);
    }

    private void TrainTogetherResult()
    {
        var gain = trainTogetherExp[Subject.Star];
        Main.TipTextShow($"主角和她均获得{gain}修为");
        Subject.AddExp(gain);
        Protagonist.AddExp(gain);
        Subject.Train = 1;
        RoleSet();
        pub_role_exp_update = true;
        Main.main_res_update = true;
        // Makes this row run Initialise again, which redraws its level, score and buttons.
        PubRoleDataUpdate(Type, index);
    }
}
