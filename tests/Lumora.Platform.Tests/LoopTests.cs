/*
 * Drives the stage frame by frame and checks what runs when: components, routines, delayed calls,
 * tweens, web answers and music. Time is counted in frames, sixty to the second, so most tests
 * need no real waiting. Probe is the component that the tests attach: it counts its own callbacks,
 * notes timed events and can run an action in each frame. Tests that change the tree or throw do
 * so through that action, while the stage is in the middle of a frame.
 */
namespace Lumora.Platform.Tests;

public sealed class LoopTests : StageTest
{
    [Fact]
    public void A_component_runs_fifty_steps_and_sixty_frames_a_second_while_it_is_shown()
    {
        var page = Stage.Root.Add(new Node().Hidden());
        var probe = page.Add(new Node()).Attach(new Probe());
        Frames(60);
        Assert.Equal((0, 0, 0, 0), probe.Counts);

        page.Show();
        Frames(60);
        page.Hide();
        Frames(60);
        page.Show();
        // Only the second in which the page was shown counts towards steps and frames. Showing it
        // again raises Shown at once, but Start is not run a second time.
        Assert.Equal((Starts: 1, Shown: 2, Steps: 50, Frames: 60), probe.Counts);
    }

    [Fact]
    public void Rows_rebuilt_during_a_frame_have_replaced_the_old_ones_and_run_by_its_end()
    {
        var list = Stage.Root.Add(new Node());
        var old = list.AddRow<Probe>("old");
        Probe? fresh = null;
        Stage.Root.Attach(new Probe
        {
            EachFrame = () =>
            {
                list.RemoveChildren();
                fresh = list.AddRow<Probe>("new");
            },
        });
        Frames(1);
        Assert.Equal("new", Assert.Single(list.Children).Name);
        // The old row still had its turn in the frame that removed it, and the new one did not
        // have to wait for the next.
        Assert.Equal((1, 1), (old.Counts.Frames, fresh!.Counts.Frames));
    }

    [Fact]
    public void A_fault_is_reported_and_the_other_components_go_on()
    {
        Stage.Root.Attach(new Probe { EachFrame = () => throw new InvalidOperationException() });
        var next = Stage.Root.Attach(new Probe());
        Frames(2);
        // Two faults in two frames: the failing component is not switched off and is called again.
        Assert.Equal((2, 2), (Faults.Count, next.Counts.Frames));
        Faults.Clear();
    }

    [Fact]
    public void Routines_stop_together_while_delayed_calls_and_tweens_end_on_time()
    {
        var probe = Stage.Root.Add(new Node()).Attach(new Probe());
        probe.StartTimers();
        probe.Node.MoveTo(new Vector2(0, 100), 2, () => probe.Events.Add("moved"));
        // After a second and a half both routines have run at 0 and 1. Stopping them prevents the
        // entries due at 2, while the delayed call and the move still end at frame 120.
        Frames(90);
        probe.Stop();
        Frames(29);
        Assert.Equal(["a", "b", "a", "b"], probe.Events);
        Frames(1);
        Assert.Equal(["late", "moved"], probe.Events[4..]);
        Assert.Equal(100, probe.Node.Position.Y);
    }

    /// <summary>
    /// The first two must fail only after ten seconds, even though a closed local port refuses at
    /// once. Plain HTTP is let through to the local machine but refused for another host without a
    /// wait.
    /// </summary>
    [Theory]
    [InlineData("https://backend.example/1", 600, "timed out")]
    [InlineData("http://127.0.0.1:1/1", 600, "timed out")]
    [InlineData("http://backend.example/1", 1, "HTTPS")]
    public void A_request_that_cannot_succeed_fails_once(string url, int frames, string error)
    {
        var answers = new List<WebResponse>();
        Web.Send(new WebRequest(url, new Dictionary<string, string>()), answers.Add);
        // For the refused address this runs no frames, which shows that the answer does not arrive
        // inside Send itself.
        Frames(frames - 1);
        Assert.Empty(answers);
        Frames(5);
        Assert.Contains(error, Assert.Single(answers).Error);
    }

    [Fact]
    public void Only_web_links_are_opened()
    {
        // Just the last entry is a web address; an empty link, a file, a script and a bare path
        // must be ignored without an error.
        foreach (var link in (string[])["", "file:///etc/passwd", "javascript:alert(1)", "/bin/sh", "https://store.example/a"])
            Device.OpenLink(link);
        Assert.Equal("store.example", Assert.Single(Links).Host);
    }

    [Fact]
    public void Music_loops_keeps_its_place_while_paused_and_is_silent_while_muted()
    {
        var mixer = new Mixer(new OnePicture());
        var samples = new float[3];
        float[] Next()
        {
            mixer.Fill(samples);
            return samples;
        }
        mixer.PlayMusic("any");
        // The sound may not be ready at once, and until then the mixer gives silence. The fill
        // that ends the wait is already the first piece of music, so the next check reads the
        // buffer without filling it again.
        SpinWait.SpinUntil(() => Next()[0] != 0);
        Assert.Equal([0.25f, 0.5f, 0.25f], samples);
        mixer.MusicPaused = true;
        Assert.Equal([0, 0, 0], Next());
        (mixer.MusicPaused, mixer.Muted) = (false, true);
        // A sound started while muted must not be heard afterwards: the last check finds nothing
        // but music.
        mixer.Play("any");
        Assert.Equal([0, 0, 0], Next());
        mixer.Muted = false;
        // The music repeats 0.25 and 0.5, and the first three samples ended on 0.25. Going on with
        // 0.5 shows that neither the paused nor the muted fill moved it forward.
        Assert.Equal([0.5f, 0.25f, 0.5f], Next());
    }

    /// <summary>
    /// Being a row template, it can be added as a row of a list as well as attached to a node.
    /// </summary>
    private sealed class Probe : RowTemplate
    {
        public (int Starts, int Shown, int Steps, int Frames) Counts;

        public Action? EachFrame { get; init; }
        public List<string> Events { get; } = [];

        public void StartTimers()
        {
            StartRoutine(EverySecond("a"));
            StartRoutine(EverySecond("b"));
            After(2, () => Events.Add("late"));
        }

        public void Stop() => StopRoutines();

        protected override Node Build() => new();

        protected override void Start() => Counts.Starts++;

        protected override void OnShown() => Counts.Shown++;

        protected override void FixedUpdate() => Counts.Steps++;

        protected override void Update()
        {
            // Counted before the action runs, so that a frame in which the action throws is
            // counted too.
            Counts.Frames++;
            EachFrame?.Invoke();
        }

        /// <summary>
        /// The first entry is made as soon as the routine starts, and the value handed back is the
        /// number of seconds until the next. It has no end of its own and runs until the routines
        /// are stopped.
        /// </summary>
        private IEnumerable<float> EverySecond(string name)
        {
            while (true)
            {
                Events.Add(name);
                yield return 1;
            }
        }
    }
}
