namespace Lumora.Game;

// The wait overlay: a text and a draining bar, shown over everything while a timed action runs.
public partial class TimeController
{
    /// <summary>The request that the next fixed step serves. Until then, the last one made wins.</summary>
    public static bool wait_start;
    public static float wait_time;
    public static string wait_inf = "";

    /// <summary>Fixed steps: of the whole wait, and still to go.</summary>
    private float wait_time_sum, wait_time_count;

    private Node wait_page = null!;
    private BarView wait_slider = null!;
    private TextView wait_information = null!;

    /// <summary>Shows the overlay for <paramref name="time"/> seconds. The caller schedules its own result for then.</summary>
    public static void TimeWaitSlider(float time, string inforamtion)
    {
        wait_time = time;
        wait_inf = inforamtion;
        wait_start = true;
    }

    private void BuildWaitPage()
    {
        // The card sits below the middle, clear of the toasts.
        var card = Panel(wait_information = Heading().Centered(), wait_slider = Bar(height: 18))
            .Gap(Space.Margin).Pad(36, 28).Wide(520).At(0, -100);
        var veil = new BoxStyle(Palette.Ink.WithAlpha(0.35f));
        wait_page = Layers.Waiting.Add(Overlay(card).On(veil).Named("wait").Fill().Hidden());
        wait_page.CatchesPointer = true;
    }

    private void TimeWait()
    {
        if (wait_start)
            BeginWait();
        if (wait_time_count > 0)
            wait_slider.Value = --wait_time_count / wait_time_sum;
    }

    private void BeginWait()
    {
        wait_start = false;
        StartRoutine(Wait());
        wait_slider.Value = 1;
        wait_information.Text = wait_inf;
        wait_page.Show();
        wait_time_count = wait_time_sum = wait_time * Stage.StepsPerSecond;
    }

    private IEnumerable<float> Wait()
    {
        yield return wait_time;
        wait_page.Hide();
    }
}
