/*
 * Runs one attempt at strengthening in two steps. LQStrongButton notes the pressed slot, takes the
 * materials and starts the wait; LQStrongEffect rolls when it ends. Between them only
 * LQ_strong_choose and the chosen artefact's ID and Number are kept.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Strengthening the chosen artefact: paid at the press, rolled when the wait is over.
public partial class Main
{
    private const float StrengtheningSeconds = 5;

    /// <summary>The Order of the option last pressed.</summary>
    private int LQ_strong_choose;

    /// <summary>
    /// Looked up afresh at each read, so costs, level and chance are those of the moment.
    /// </summary>
    private StrengtheningOption? PressedOption =>
        StrengtheningOption.For(ChosenArtefact).FirstOrDefault(option => option.Row.Order == LQ_strong_choose);

    private void LQStrongPageOpen()
    {
        (smithy_strong_weapon_id, smithy_strong_update) = (NoArtefact, true);
        ShowForgeTab(LQ_strong_page);
    }

    private void LQStrongButton()
    {
        if (IsAnvilBusy)
            return;
        LQ_strong_choose = Pressed.Index;
        if (PressedOption is not { } option)
            return;
        // The button's enabled state dates from the last draw, so the stock is checked again
        // before paying.
        if (!option.HasMaterial || !option.HasIron)
        {
            TipTextShow("材料不足");
            return;
        }

        StorageDec(option.Row.ID, option.Material);
        StorageDec(ItemIds.DarkIron, option.Iron);
        TimeController.TimeWaitSlider(StrengtheningSeconds, "强化法器中");
        After(StrengtheningSeconds, LQStrongEffect);
        // Counts attempts, whether or not they succeed.
        gameLevel.StrongSumChange(1);
    }

    private void LQStrongEffect()
    {
        if (PressedOption is not { } option)
            return;
        // Set before the roll, so a failure also redraws the reduced stock.
        smithy_strong_update = true;
        var roll = Dice.Percent();
        Log.Info($"强化的random_temp = {roll}");
        Log.Info($"强化的PR_result = {option.Chance}");
        // A roll equal to the chance succeeds: at 65, 65 passes and 66 fails.
        if (roll > option.Chance)
        {
            TipTextShow("强化失败");
            return;
        }

        option.Apply();
        ItemSet();
        StorageDataShow.StorageDataUpdate(option.Artefact.ID, option.Artefact.Number);
        TipTextShow("强化成功");
    }
}
