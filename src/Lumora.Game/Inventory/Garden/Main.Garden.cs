/*
 * Runs the herb garden on flags and presses. GardenInit consumes the flags that ask for growth or
 * a redraw, while the button handlers find their bed through Pressed.Index and write it back with
 * MedChange. Unlocking and planting take two presses on different screens, so the plot is
 * remembered in a field in between. Watering refills the timers after a short wait, and growth is
 * added later, when garden_produce is raised with the number of ended periods.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The herb garden: twelve plots whose herbs age while they are watered.
public partial class Main
{
    private const int WateringSeconds = 5;

    /// <summary>Redraw the herb plots.</summary>
    public static bool garden_update;

    /// <summary>Redraw the egg slots.</summary>
    public static bool garden_egg_update;

    /// <summary>Grow the herbs by the watering periods that have ended since the last time.</summary>
    public static bool garden_produce;
    public static int garden_produce_multiple;

    /// <summary>Draw the garden for the first time.</summary>
    public static bool garden_init;

    /// <summary>The plot that waits for a seed, and the egg slot being served.</summary>
    public static int garden_med_choose, garden_egg_choose;

    /// <summary>The plot that waits for its unlocking to be confirmed.</summary>
    private int garden_unlock_index;

    /// <summary>
    /// The timers are judged by their sum, so the garden stays wet until less than one is left over
    /// all of them.
    /// </summary>
    private static bool GardenIsDry => ArraySum(gameTime.Time_Manor_Produce) < 1;

    private static float GrowthFactor => gardenMedSpeed[gameLevel.Garden_Produce_Time];

    /// <summary>Game_AD_Med doubles the growth until the watering ends.</summary>
    private static int GrowthBoost => gameLevel.Game_AD_Med switch { 0 => 1, 1 => 2, _ => 0 };

    /// <summary>
    /// MedChange takes the whole row, so callers read all three values here and pass back those
    /// they don't mean to change.
    /// </summary>
    private static (int Herb, int Years, int Unlocked) Plot(int plot) =>
        (gameRes.Med[plot, PlotColumn.Herb], gameRes.Med[plot, PlotColumn.Years], gameRes.Med[plot, PlotColumn.Unlocked]);

    /// <summary>
    /// The redraw check precedes the growth, so the garden_update raised by GrowHerbs is served by
    /// the next call.
    /// </summary>
    private void GardenInit()
    {
        if (garden_init)
            (garden_init, garden_update, garden_egg_update) = (false, true, true);
        if (garden_update)
            DrawGarden();
        if (garden_produce)
            GrowHerbs();
        if (garden_egg_update)
            DrawNests();
    }

    private void DrawGarden()
    {
        garden_update = false;
        for (var plot = 0; plot < gardenPlots.Length; plot++)
        {
            var (herb, years, unlocked) = Plot(plot);
            gardenPlots[plot].Draw(unlocked == 1, herb, years);
        }
        garden_med_water.Enabled = GardenIsDry;
        // With a factor of 2 and a boost of 2 this reads 2倍成长 (4年/小时). When no market row names
        // the source, the old text stays.
        if (GrowthSource() is { } source)
            garden_med_speed.Text = $"{source}：{GrowthFactor}倍成长 ({GrowthFactor * GrowthBoost}年/小时)";
    }

    /// <summary>
    /// Level 0 has a fixed text. Any other level is named after the market row that sells it,
    /// matched by the field's name in Show_Limit and the level in Buy_Para.
    /// </summary>
    private static string? GrowthSource() => gameLevel.Garden_Produce_Time == 0
        ? "未拥有掌天瓶"
        : MarketData.Find(row =>
            row.Show_Limit == nameof(GameLevel.Garden_Produce_Time) && row.Buy_Para == gameLevel.Garden_Produce_Time)?.Name;

    private static void GrowHerbs()
    {
        // A factor of 1.5, one year per period, three ended periods and a boost of 2 give 9 years
        // to each planted bed.
        var growth = GrowthFactor * (gardenMedGrowYear * garden_produce_multiple) * GrowthBoost;
        for (var plot = 0; plot < gameRes.Med.GetLength(0); plot++)
        {
            // Empty beds fail the pattern and stay at zero years. The cast drops fractions: 10
            // years plus 1.5 is stored as 11.
            if (Plot(plot) is (not 0 and var herb, var years, var unlocked))
                gameRes.MedChange(plot, herb, (int)(growth + years), unlocked);
        }
        // The boost ends only after growth was computed with it, so the last periods of a watering
        // still count double.
        if (GardenIsDry)
            gameLevel.GameADMedChange(0);
        // Cleared together with the flag, or the same periods would be credited again next time.
        garden_produce_multiple = 0;
        garden_produce = false;
        garden_update = main_res_update = true;
    }

    private void GardenPageOpen()
    {
        garden_page.Show();
        garden_update = true;
    }

    private void GardenPageClose() => garden_page.Hide();

    private void GardenMedChoose()
    {
        var plot = Pressed.Index;
        var (herb, _, unlocked) = Plot(plot);
        if (unlocked != 1)
        {
            // The confirming press lands on the dialog's button, so GardenMedUnlock can't ask
            // Pressed for the plot.
            garden_unlock_index = plot;
            garden_unlock_inf.Text = $"是否愿意花费{medUnlockDiamond[plot]}极品灵石解锁当前药田位置";
            garden_unlock_page.Show();
        }
        else if (herb != 0)
        {
            TipTextShow("这块药田已种植");
        }
        else
        {
            garden_med_choose = plot;
            StoragePagePublicOpen(ItemType.Medicine);
            // This source makes the panel's choice go to Plant, which sows the plot remembered
            // above.
            StorageInformationShow.storage_information_source = PanelSource.PickSeed;
        }
    }

    private void GardenMedUnlock()
    {
        // Paying comes first: a refusal leaves the plot locked and the dialog open.
        if (!TryPayInGarden(medUnlockDiamond[garden_unlock_index]))
            return;
        gameRes.MedChange(garden_unlock_index, 0, 0, 1);
        GardenUnlockPageClose();
    }

    private void GardenUnlockPageClose() => garden_unlock_page.Hide();

    private static void GardenMedPick()
    {
        var plot = Pressed.Index;
        var (herb, years, unlocked) = Plot(plot);
        if (herb == 0)
        {
            TipTextShow("这块药田未种植药材");
            return;
        }
        // The herb keeps its age in the storehouse. The bed is then emptied but stays unlocked.
        StorageAddItem(herb, 1, years);
        Log.Info($"Database.gameRes.Med[index, 0] = {herb}");
        Log.Info($"Database.gameRes.Med[index, 1] = {years}");
        gameRes.MedChange(plot, 0, 0, unlocked);
    }

    private void GardenWaterSpeedPageOpen() => garden_water_speed_page.Show();

    private void GardenWaterSpeedPageClose() => garden_water_speed_page.Hide();

    private void GardenWater()
    {
        GardenWaterSpeedPageClose();
        TimeController.TimeWaitSlider(WateringSeconds, "浇水中");
        // The same delay as the slider's, so the water takes effect as the bar ends.
        After(WateringSeconds, GardenWaterResult);
    }

    private static void GardenWaterResult()
    {
        // Sets every timer to the full time instead of adding to what was left.
        Array.Fill(gameTime.Time_Manor_Produce, gardenMedWaterTime);
        gameTime.TimeSet();
        garden_update = true;
        TipTextShow("浇水完成,灵药生长中");
    }

    /// <summary>
    /// A balance equal to the price is enough: 50 against 50 pays and leaves 0. On false nothing
    /// was taken, and the caller must stop.
    /// </summary>
    private static bool TryPayInGarden(int diamonds)
    {
        if (gameRes.Diamond < diamonds)
        {
            TipTextShow("极品灵石不足");
            return false;
        }
        gameRes.DiamondChange(-diamonds);
        return true;
    }
}
