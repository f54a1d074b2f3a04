/*
 * Runs the sect's four countdowns, each with a Tick method that steps one second and writes its
 * text, and a CatchUp method that applies a whole absence and leaves those texts to the next tick.
 * The task and the production repeat, so their catch-up asks Overdue how often they fell due.
 * Explorations and buildings end once, and surplus time is dropped. Payments and productions in
 * play are saved at once; after an absence the Autosave near the end of CatchUp does it.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The sect's countdowns: the member's task, map explorations, the build queue and the hourly production.
public partial class TimeController
{
    private const string BuildQueueHeading = "建造队列:";

    /// <summary>Contribution that reaches the limit through time away drops to the fallback.</summary>
    private const int ContributionLimit = 1_000_000;
    private const int ContributionFallback = 56_773;

    private static void TickSectTask()
    {
        var running = gameSect.Sect_Task != 0;
        time_sect_task.Visible = running;
        time_sect_task_slider.Visible = running;
        if (!running)
            return;

        // An absence can leave the task at 0, so that it pays again this second: show that as 0, not -1.
        time_sect_task.Text = TimeSplit(Math.Max(0, --gameSect.Sect_Task_Time));
        // The cast comes before the division, which in whole numbers would give 0 for any
        // unfinished period.
        time_sect_task_slider.Value = (float)gameSect.Sect_Task_Time / sectTaskTime;
        // A task that is not in the table pays nothing, and its countdown goes on falling below 0.
        if (gameSect.Sect_Task_Time > 0 || FindSectTask(gameSect.Sect_Task) is not { } task)
            return;

        gameSect.Sect_Contribution += task.Reward;
        gameSect.Sect_Task_Time = sectTaskTime;
        gameSect.SectSet();
        Sect.sect_update = true;
    }

    private static void CatchUpSectTask(int gap)
    {
        if (gameSect.Sect_Task == 0)
            return;

        // The countdown can already be below 0, and taking a very long gap from it could wrap in
        // 32 bits.
        var left = (long)gameSect.Sect_Task_Time - gap;
        if (left > 0 || FindSectTask(gameSect.Sect_Task) is not { } task)
        {
            gameSect.Sect_Task_Time = int.CreateSaturating(left);
            return;
        }

        // Reaching 0 is a payment in itself, so with a period of 600, being 900 seconds past it
        // makes two: 900 / 600 + 1.
        var (payments, kept) = Overdue(-left, sectTaskTime);
        // Multiplied as long, so that many payments cannot overflow before the limit is tested.
        // Below the limit the sum fits an int again.
        var contribution = gameSect.Sect_Contribution + (long)payments * task.Reward;
        gameSect.Sect_Contribution = contribution >= ContributionLimit ? ContributionFallback : (int)contribution;
        gameSect.Sect_Task_Time = kept;
    }

    private static void TickExplorations()
    {
        for (var row = 0; row < ExploreSlot.All.Length; row++)
        {
            // Slot and label are paired by index, so there must be a label for each slot.
            var (slot, text) = (ExploreSlot.All[row], time_sect_explore[row]);
            text.Visible = slot.IsBusy;
            if (text.Visible)
                text.Text = slot.Seconds < 1 ? "探索结束" : TimeSplit(--slot.Seconds);
        }
    }

    private static void CatchUpExplorations(int gap)
    {
        foreach (var slot in ExploreSlot.All)
        {
            // This may end below 0, which TickExplorations shows as finished. A slot already at 0
            // or less is left alone.
            if (slot.Seconds > 0)
                slot.Seconds -= gap;
        }
    }

    private static void TickBuildQueue()
    {
        var text = BuildQueueHeading;
        foreach (var slot in BuildSlot.All)
        {
            if (!slot.IsRunning)
                continue;

            // Written before the step, because finishing clears slot.Building, which the name is
            // looked up by. Hence the - 1, the value after this second.
            text += $"{sectBuilding[slot.Building]}({TimeSplit(slot.Seconds - 1)})  ";
            AdvanceBuilding(slot, 1);
        }

        time_sect_buliding.Text = text;
    }

    private static void CatchUpBuildQueue(int gap)
    {
        foreach (var slot in BuildSlot.All)
        {
            if (slot.IsRunning)
                AdvanceBuilding(slot, gap);
        }
    }

    private static void AdvanceBuilding(BuildSlot slot, int seconds)
    {
        slot.Seconds -= seconds;
        if (slot.Seconds > 0)
            return;

        gameSect.Sect_Building[slot.Building]++;
        Main.TipTextShow(sectBuilding[slot.Building] + "建造完成");
        // Cleared only after the level and the tip have used it as their index.
        slot.Building = BuildSlot.NoBuilding;
        gameSect.SectSet();
    }

    private static void TickProduction()
    {
        // Due only below 0, so 0 stays on display for a second. CatchUpProduction keeps the same
        // rule with left >= 0.
        if (--gameSect.Sect_Produce_Time < 0)
        {
            gameSect.Sect_Produce_Time = sectProduceOnceTime;
            Sect.SectProduceOnce(1);
            gameTime.TimeSet();
        }

        var left = TimeSplit(gameSect.Sect_Produce_Time);
        time_sect_produce_LD.Text = $"（炼丹中:{left}）";
        time_sect_produce_YY.Text = $"（种药中:{left}）";
        time_sect_produce_ZZ.Text = $"（修复中:{left}）";
    }

    private static void CatchUpProduction(int gap)
    {
        var left = (long)gameSect.Sect_Produce_Time - gap;
        if (left >= 0)
        {
            gameSect.Sect_Produce_Time = (int)left;
            return;
        }

        (var productions, gameSect.Sect_Produce_Time) = Overdue(-left, sectProduceOnceTime);
        // Hands over the missed productions in one call. A countdown at 100 and a gap of 101 make
        // one.
        Sect.SectProduceOnce(productions);
    }

    /// <summary>How often a repeating countdown fell due, and the leftover seconds, from which it restarts.</summary>
    private static (int Times, int Kept) Overdue(long seconds, int period) =>
        ((int)(seconds / period + 1), (int)(seconds % period));
}
