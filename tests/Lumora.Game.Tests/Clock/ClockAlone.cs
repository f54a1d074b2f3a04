/*
 * Gives the clock tests a setting in which only TimeController acts. The constructor starts a full
 * HeadlessGame for its save and static data, then builds a second stage on the same host and
 * attaches the clock alone. Tests advance that stage with Frames or Seconds, or hand it a gap with
 * ReturnAfter.
 */
namespace Lumora.Game.Tests;

/// <summary>A fresh save with a protagonist, on a stage that holds only the clock: nothing serves the flags it raises.</summary>
public abstract class ClockAlone : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Stage stage;

    protected ClockAlone()
    {
        stage = new Stage(game.Stage.Host);
        Layers.Create(stage.Root);
        stage.Root.Attach(new TimeController());
        // These fields are static and would otherwise carry over from the test before.
        TimeController.time_count = 0;
        TimeController.time_pause_update = false;
        if (!Database.HasProtagonist)
            Database.RoleChange("add", RoleIds.Protagonist, 0, 0);
        Database.gameTime.Time_Market = Database.marketUpdateTime;
        // Small tables with round figures replace the game's data, so the amounts expected in the
        // tests can be worked out by hand.
        Database.SectTaskData = [new() { ID = 1, Reward = 20 }];
        Database.ItemData = [new() { ID = 7, Name = "青木诀", Quality = 2 }];
        Database.SectBuildingData =
        [
            new() { Level = 0, LD = 2, YY = 3, ZZ = 40, CK = "9000|9000|9000|9000|9000" },
        ];
        // Comes last, so that toasts from the setup do not reach a test's assertions.
        Toasts.Clear();
    }

    protected static List<string> Toasts => Main.tip_information;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            stage.RunFrame();
    }

    protected void Seconds(int count) => Frames(count * Stage.FramesPerSecond);

    /// <summary>
    /// Stands in for the return to the game: the gap is set first, because raising the flag lets
    /// the next frames use it.
    /// </summary>
    protected void ReturnAfter(int seconds)
    {
        TimeController.time_serve_difference = seconds;
        TimeController.time_pause_update = true;
        Frames(2);
    }

    /// <summary>
    /// Restarts the full game, not the stage that holds only the clock.
    /// </summary>
    protected void Relaunch() => game.Relaunch();

    /// <summary>
    /// Writes from column 0 onwards and leaves the columns after the given cells as they were.
    /// </summary>
    protected static void Fill(int[,] grid, int row, params int[] cells)
    {
        for (var column = 0; column < cells.Length; column++)
            grid[row, column] = cells[column];
    }
}
