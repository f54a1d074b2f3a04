using static Lumora.Game.Database;

namespace Lumora.Game;

// Applies the whole time away at once, after the server's clock was read at launch or on a resume.
public partial class TimeController
{
    /// <summary>A market countdown this long cannot come from play; a save that holds one gets the fixed gap instead.</summary>
    private const int OverrideMarketTime = 1_800_000;
    private const int OverrideGap = 2_340_000;

    /// <summary>Seconds spent away; written just before <see cref="time_pause_update"/> is raised.</summary>
    public static long time_serve_difference;

    /// <summary>Asks the next fixed step to apply <see cref="time_serve_difference"/>.</summary>
    public static bool time_pause_update;

    private static void CatchUp()
    {
        // Cleared first, so that a fault below cannot have the same gap applied again on every step.
        time_pause_update = false;

        // A last-seen time ahead of the server's must not run the game backwards.
        // The countdowns are held in whole seconds of 32 bits, so a longer absence counts as the longest they can take.
        var gap = gameTime.Time_Market >= OverrideMarketTime ? OverrideGap : (int)Math.Clamp(time_serve_difference, 0, int.MaxValue);

        Main.main_train_multiply = gap / TrainPeriod;
        Main.main_train_update = true;
        Main.main_train_pause_set = true;
        CatchUpWatering(gap);
        AdvanceEggs(gap);
        AdvanceTechniqueStudy(gap);
        AdvanceCraftStudy(gap);
        CatchUpSectTask(gap);
        CatchUpExplorations(gap);
        CatchUpBuildQueue(gap);
        CatchUpProduction(gap);
        CatchUpEnergy(gap);
        AdvanceInjuries(gap);
        gameTime.Time_Market -= gap;
        RestockIfDue();
        AdvanceAdventure(gap);
        ShowCurrentTime();

        gameTime.TimeOldChange(TestVrix1.time_now);
        Autosave();
        Main.main_res_update = true;
    }
}
