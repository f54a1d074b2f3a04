using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The game's clock. It counts fixed steps, not wall time: time spent away is made up by the catch-up.</summary>
public partial class TimeController : Component
{
    /// <summary>Seconds between two training runs of the hub.</summary>
    public const int TrainPeriod = 5;
    private const int AutosavePeriod = 60;

    /// <summary>Fixed steps counted in the current second.</summary>
    public static int time_count;

    /// <summary>Seconds counted since the last autosave.</summary>
    public static int time_count_min;

    private int time_train = TrainPeriod;

    protected override void Awake() => BuildWaitPage();

    protected override void FixedUpdate()
    {
        if (time_pause_update)
            CatchUp();
        if (++time_count >= Stage.StepsPerSecond)
            CountSecond();
        TimeWait();
    }

    private void CountSecond()
    {
        time_count = 0;
        time_count_min++;
        TimeDecrease();
        gameTime.Time_Old = gameTime.Time_Old.AddSeconds(1);
        if (time_count_min < AutosavePeriod)
            return;

        time_count_min = 0;
        Autosave();
    }

    /// <summary>Steps every countdown of the game by one second.</summary>
    private void TimeDecrease()
    {
        TickTraining();
        TickWatering();
        AdvanceEggs(1);
        AdvanceTechniqueStudy(1);
        AdvanceCraftStudy(1);
        TickSectTask();
        TickExplorations();
        TickBuildQueue();
        TickProduction();
        TickEnergy();
        AdvanceInjuries(1);
        ShowInjury();
        TickMarket();
        AdvanceAdventure(1);
        TickBattle();
        TickMining();
        TestVrix1.time_now = TestVrix1.time_now.AddSeconds(1);
        ShowCurrentTime();
    }

    /// <summary>Saves what changes every second. Saving the clocks takes in the sect, the eggs and the craft skills.</summary>
    private static void Autosave()
    {
        gameTime.TimeSet();
        RoleSet();
    }

    private void TickTraining()
    {
        if (--time_train <= 0)
        {
            Main.main_train_update = true;
            time_train = TrainPeriod;
        }

        time_train_text.Text = TrainingText(time_train);
        time_train_slider.Value = (float)time_train / TrainPeriod;
    }

    public static void ShowBattleTime() => time_battle.Text = "时间" + TimeSplit(Math.Max(0, Battle.Battle_time));

    private static void TickBattle()
    {
        if (!Battle.Battle_Start)
            return;

        Battle.Battle_time -= Battle.battle_time_multiply;
        ShowBattleTime();
        if (Battle.Battle_time >= 1)
            return;

        Battle.Battle_Close = true;
        Battle.Battle_Time_Out = true;
    }
}
