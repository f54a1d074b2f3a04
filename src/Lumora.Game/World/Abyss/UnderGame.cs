namespace Lumora.Game;

/// <summary>The abyss: five floors of covered tiles, which the team explores as one fighter. Nothing of a run is saved.</summary>
public partial class UnderGame : Component
{
    private const int StepsPerRun = 100, LordRewardMultiple = 2;

    /// <summary>Start a run.</summary>
    public static bool under_game_init;

    /// <summary>Build the current floor.</summary>
    public static bool under_game_start;

    /// <summary>Redraw the status texts.</summary>
    public static bool under_game_update;

    /// <summary>Show the end panel.</summary>
    public static bool under_game_end;

    /// <summary>False while the monster on tile <see cref="under_game_touch_index"/> holds the board.</summary>
    public static bool under_game_touch_open = true;

    public static int under_game_touch_index;
    public static bool under_game_beat_boss;

    /// <summary>From 0 to 4.</summary>
    public static int under_game_floor;

    /// <summary>The steps, keys and potions that the fighter has.</summary>
    public static int under_game_touch, under_game_key, under_game_med;

    /// <summary>The run's <see cref="Haul"/>.</summary>
    public static List<List<int>> under_game_reward = [];

    protected override void Awake() => BuildPages();

    protected override void Update()
    {
        if (under_game_init)
            StartRun();
        if (under_game_start)
            BuildFloor();
        if (under_game_update)
            ShowStatus();
        if (under_game_end)
            ShowEnd();
    }

    private static void StartRun()
    {
        (under_game_init, under_game_start) = (false, true);
        (under_game_touch_open, under_game_beat_boss) = (true, false);
        (under_game_floor, under_game_touch, under_game_med, under_game_key) = (0, StepsPerRun, 0, 0);
        FormFighter();
        under_game_reward.Clear();
        Array.Clear(under_game_buff_quality);
    }

    private void UnderGameClose()
    {
        // The rewards stay listed until the next run, so only an open board may pay them.
        if (!game_page.Visible)
            return;
        game_page.Hide();
        game_close_page.Hide();
        Haul.Grant(under_game_reward, under_game_beat_boss ? LordRewardMultiple : 1);
    }
}
