using System.Globalization;

namespace Lumora.Game;

// The texts and bars that the clock keeps current. They are made here, without a parent, and each page places its own:
//     Row(main_energy, TimeController.time_energy_text.Font(TextSize.Small))
// A page may restyle and move them. Their Text, Value and, where it is said below, Visible are the clock's.
public partial class TimeController
{
    /// <summary>Hub: the server's date and time.</summary>
    public static TextView time_beijing = Label();

    /// <summary>Hub: the seconds to the next training run.</summary>
    public static TextView time_train_text = Label(TrainingText(TrainPeriod));
    public static BarView time_train_slider = Bar();

    /// <summary>Hub: the wait for the next energy point.</summary>
    public static TextView time_energy_text = Label();

    /// <summary>Hub: the protagonist's injury; hidden while there is none.</summary>
    public static TextView time_mainrole_cure = Label().Hidden();

    /// <summary>Garden: the time until the herbs need water.</summary>
    public static TextView time_manor_text = Label(DryGardenText);

    /// <summary>Garden: one for each egg slot; hidden while the slot is empty.</summary>
    public static TextView[] time_garden_egg = HiddenLabels(2);

    /// <summary>Sect: the member's task; both hidden while there is none.</summary>
    public static TextView time_sect_task = Label().Hidden();
    public static BarView time_sect_task_slider = Bar().Hidden();

    /// <summary>Sect map: one for each exploration slot; hidden while the slot is free.</summary>
    public static TextView[] time_sect_explore = HiddenLabels(3);

    /// <summary>Sect: every building under way, in one text.</summary>
    public static TextView time_sect_buliding = Label(BuildQueueHeading);

    /// <summary>Sect: the next production, for the alchemy room, the herb garden and the war room.</summary>
    public static TextView time_sect_produce_LD = Label(), time_sect_produce_YY = Label(), time_sect_produce_ZZ = Label();

    /// <summary>City market: the next restock.</summary>
    public static TextView time_market_text = Label();

    /// <summary>Adventure page: the time left; hidden unless an adventure is running.</summary>
    public static TextView time_group_adventure = Label().Hidden();

    /// <summary>Battle page: the time left; written only while a battle runs.</summary>
    public static TextView time_battle = Label();

    /// <summary>Mining page: the time left or, between games, the day's entries.</summary>
    public static TextView time_mountain = Label();

    private static TextView[] HiddenLabels(int count) => [.. Enumerable.Range(0, count).Select(_ => Label().Hidden())];

    private static string TrainingText(int seconds) => $"00：0{seconds}";

    private static void ShowCurrentTime() =>
        time_beijing.Text = string.Create(CultureInfo.InvariantCulture, $"当前时间: {TestVrix1.time_now:yyyy-MM-dd HH:mm:ss}");
}
