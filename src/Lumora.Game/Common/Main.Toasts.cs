namespace Lumora.Game;

// The toast queue. Any code queues a message; the hub's frame lets them out one by one.
public partial class Main
{
    private const int FramesBetweenToasts = 50;

    /// <summary>Where the idle pump's counter rests, so that the first toast after a quiet spell comes sooner.</summary>
    private const int IdleToastCount = 40;

    /// <summary>The messages waiting to be shown, oldest first.</summary>
    public static List<string> tip_information = [];

    /// <summary>True while the pump has work.</summary>
    public static bool tip_init;

    private int tip_time_count = IdleToastCount;
    private Node Tip_content = null!;

    /// <summary>Queues a toast, which may carry colour tags. None is ever dropped.</summary>
    public static void TipTextShow(string information)
    {
        tip_information.Add(information);
        tip_init = true;
    }

    /// <summary>The column grows upwards from mid-screen, so toasts of any height keep clear of each other.</summary>
    private void BuildToasts() =>
        Tip_content = Layers.Toasts.Add(Column().Gap(0).Pad(48, 0, 48, Stage.Height / 2).Bottom().FillWidth());

    private void TipTextInit()
    {
        if (!tip_init || ++tip_time_count < FramesBetweenToasts)
            return;

        if (tip_information.Count == 0)
        {
            tip_time_count = IdleToastCount;
            tip_init = false;
            return;
        }

        tip_time_count = 0;
        Tip_content.AddRow<TipMove>(tip_information[0]);
        tip_information.RemoveAt(0);
    }
}
