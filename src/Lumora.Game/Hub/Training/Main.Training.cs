/*
 * Adds training experience to the roster. RunTraining passes each index to TrainRole, asks the
 * roster rows to redraw, saves if requested and resets the request; the protagonist's figures are
 * drawn on the way.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    /// <summary>Train every role by <see cref="main_train_multiply"/> five-second steps.</summary>
    public static bool main_train_update;
    public static int main_train_multiply = 1;

    /// <summary>Save the roster after the next training run.</summary>
    public static bool main_train_pause_set;

    private void RunTraining()
    {
        main_train_update = false;
        for (var index = 0; index < gameRole.Count; index++)
            TrainRole(index);
        PubRoleDataShow.pub_role_exp_update = true;
        if (main_train_pause_set)
            RoleSet();
        main_train_pause_set = false;
        // Reset only after the loop, because TrainRole reads it for each role.
        main_train_multiply = 1;
    }

    private void TrainRole(int index)
    {
        var role = gameRole[index];
        if (TrainingStep.Of(role) is not { } step)
            return;

        // A full role is skipped, as the clamp in AddExp would cut experience above the cap. Below
        // it, 950 plus 80 with a cap of 1000 stores 1000.
        var isFull = role.Exp >= step.Cap;
        if (!isFull)
        {
            var (low, high) = step.Gain(TrainingStep.SpeedOf(index), main_train_multiply);
            role.AddExp(Dice.Range(low, high), step.Cap);
        }
        if (index == 0)
            DrawTraining(step, isFull);
    }

    private void DrawTraining(TrainingStep step, bool isFull)
    {
        var speed = TrainingStep.SpeedOf(0);
        // Leaves out the multiplier, so the text stays per five seconds.
        var (low, high) = step.Gain(speed);
        main_train.Text = $"修炼效率：（{low}~{high}）/ 5秒";
        main_uplevel_exp.Text = "消耗修为:" + step.Cost;
        main_train_speed.Text = FormattableString.Invariant($"当前修炼速度：{speed}倍\n(原修炼效率: {step.Low}~{step.High})");
        main_exp.Text = "总修为：" + Cultivation.ExpText(Protagonist.Exp, isFull);
    }
}
