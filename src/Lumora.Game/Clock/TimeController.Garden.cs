/*
 * Counts down the garden's watering periods and egg timers, a second at a time in play and by the
 * whole gap after an absence. Both watering paths go through UseWater, which adds the finished
 * periods to Main.garden_produce_multiple, and then raise Main.garden_produce. The tick saves as
 * soon as a period ends, while the catch-up leaves that to the Autosave near the end of CatchUp.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The garden's countdowns: the watering periods, which run one after another, and the eggs.
public partial class TimeController
{
    private const string DryGardenText = "灵药浇水才会成长";

    private static int WateredSeconds => ArraySum(gameTime.Time_Manor_Produce);

    private static void TickWatering()
    {
        if (WateredSeconds < 1)
        {
            time_manor_text.Text = DryGardenText;
            return;
        }

        if (UseWater(1))
        {
            Main.garden_produce = true;
            gameTime.TimeSet();
        }

        if (WateredSeconds < 1)
            AskForWater();
        else
            time_manor_text.Text = $"距离下次浇水时间({TimeSplit(WateredSeconds)})";
    }

    private static void CatchUpWatering(int gap)
    {
        if (WateredSeconds < 1)
            return;

        UseWater(gap);
        // This tests the running total, not the result of UseWater, so a count left from before
        // the gap raises the flag too.
        if (Main.garden_produce_multiple < 1)
            return;

        Main.garden_produce = true;
        if (WateredSeconds < 1)
            AskForWater();
    }

    /// <summary>Runs the periods down in order and counts the finished ones for the garden; true if any.</summary>
    private static bool UseWater(int seconds)
    {
        // With periods of 0, 100 and 600 and 350 seconds to use, the first is skipped, the second
        // finishes and the third drops to 350, so one is counted.
        var periods = gameTime.Time_Manor_Produce;
        var finished = 0;
        for (var i = 0; i < periods.Length && seconds > 0; i++)
        {
            if (periods[i] <= 0)
                continue;

            var used = Math.Min(seconds, periods[i]);
            seconds -= used;
            periods[i] -= used;
            if (periods[i] == 0)
                finished++;
        }

        Main.garden_produce_multiple += finished;
        return finished > 0;
    }

    private static void AskForWater()
    {
        time_manor_text.Text = DryGardenText;
        Main.TipTextShow("灵药该浇水了");
    }

    private static void AdvanceEggs(int seconds)
    {
        var eggs = gameRes.Egg;
        for (var slot = 0; slot < eggs.GetLength(0); slot++)
        {
            var text = time_garden_egg[slot];
            text.Visible = eggs[slot, EggColumn.Item] != 0;
            if (eggs[slot, EggColumn.Item] == 0)
                continue;

            // A hatched egg stays at 0 and raises the update flag again on each call until its
            // slot is emptied.
            eggs[slot, EggColumn.Seconds] = Math.Max(0, eggs[slot, EggColumn.Seconds] - seconds);
            if (eggs[slot, EggColumn.Seconds] > 0)
            {
                text.Text = TimeSplit(eggs[slot, EggColumn.Seconds]);
                continue;
            }

            text.Text = "孵化完成";
            Main.garden_egg_update = true;
        }
    }
}
