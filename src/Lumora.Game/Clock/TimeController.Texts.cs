using System.Globalization;

namespace Lumora.Game;

// The texts and bars that the clock keeps current. They are made here, without a parent, and each page places its own:
//     Row(main_energy, TimeController.time_energy_text.With(text => text.FontSize = 20))
// A page may restyle and move them. Their Text, Value and, where it is said below, Visible are the clock's.
public partial class TimeController
{
    /// <summary>Hub: the server's date and time.</summary>
    public static TextView time_beijing = Readout();

    /// <summary>Hub: the seconds to the next training run.</summary>
    public static TextView time_train_text = Readout(TrainingText(TrainPeriod));
    public static BarView time_train_slider = Gauge();

    /// <summary>Hub: the wait for the next energy point.</summary>
    public static TextView time_energy_text = Readout();

    /// <summary>Hub: the protagonist's injury; hidden while there is none.</summary>
    public static TextView time_mainrole_cure = Readout().Hidden();

    /// <summary>Garden: the time until the herbs need water.</summary>
    public static TextView time_manor_text = Readout(DryGardenText);

    /// <summary>Garden: one for each egg slot; hidden while the slot is empty.</summary>
    public static TextView[] time_garden_egg = HiddenReadouts(2);

    /// <summary>Sect: the member's task; both hidden while there is none.</summary>
    public static TextView time_sect_task = Readout().Hidden();
    public static BarView time_sect_task_slider = Gauge().Hidden();

    /// <summary>Sect map: one for each exploration slot; hidden while the slot is free.</summary>
    public static TextView[] time_sect_explore = HiddenReadouts(3);

    /// <summary>Sect: every building under way, in one text.</summary>
    public static TextView time_sect_buliding = Readout(BuildQueueHeading);

    /// <summary>Sect: the next production, for the alchemy room, the herb garden and the war room.</summary>
    public static TextView time_sect_produce_LD = Readout(), time_sect_produce_YY = Readout(), time_sect_produce_ZZ = Readout();

    /// <summary>City market: the next restock.</summary>
    public static TextView time_market_text = Readout();

    /// <summary>Adventure page: the time left; hidden unless an adventure is running.</summary>
    public static TextView time_group_adventure = Readout().Hidden();

    /// <summary>Battle page: the time left; written only while a battle runs.</summary>
    public static TextView time_battle = Readout();

    /// <summary>Mining page: the time left or, between games, the day's entries.</summary>
    public static TextView time_mountain = Readout();

    private static TextView Readout(string text = "") => new() { Text = text, Color = Color.Hex(0x23262B) };

    private static TextView[] HiddenReadouts(int count) => [.. Enumerable.Range(0, count).Select(_ => Readout().Hidden())];

    private static BarView Gauge() => new() { Value = 1, Height = 14 };

    private static string TrainingText(int seconds) => $"00：0{seconds}";

    private static void ShowCurrentTime() =>
        time_beijing.Text = string.Create(CultureInfo.InvariantCulture, $"当前时间: {TestVrix1.time_now:yyyy-MM-dd HH:mm:ss}");
}
