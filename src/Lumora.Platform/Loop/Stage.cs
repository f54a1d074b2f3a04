using System.Globalization;

namespace Lumora.Platform;

/// <summary>A running scene: the tree of nodes, its components, and the loop that drives them.</summary>
public sealed class Stage
{
    public const float Width = 720;
    public const float Height = 1280;
    public const int FramesPerSecond = 60;
    public const int StepsPerSecond = 50;

    private readonly List<Node> removals = [];
    private int stepCredit;

    /// <summary>Becomes <see cref="Current"/>, and makes this thread read and write numbers alike on every system.</summary>
    public Stage(Host host)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Host = host;
        Current = this;
        Root = Node.CreateRoot(this);
        Pointer = new Pointer(this);
        Components = new ComponentRunner(this);
        Scheduler = new Scheduler(this);
        Requests = new RequestQueue(this);
        Pictures = new PictureCache(host);
    }

    public static Stage Current { get; private set; } = null!;

    public Host Host { get; }
    public Node Root { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public PictureCache Pictures { get; }
    public long FrameCount { get; private set; }
    public bool QuitRequested { get; internal set; }

    /// <summary>While set, no component, timer or request runs. Buttons still answer.</summary>
    public bool Halted { get; set; }

    /// <summary>Whether a request is still waiting for its answer.</summary>
    public bool HasOpenRequests => Requests.Count > 0;

    internal ComponentRunner Components { get; }
    internal Scheduler Scheduler { get; }
    internal RequestQueue Requests { get; }
    internal bool LookChanged { get; set; } = true;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    internal float StepProgress => (float)stepCredit / FramesPerSecond;

    /// <summary>Runs one sixtieth of a second: the fixed step if one is due, the frame, then the save.</summary>
    public void RunFrame()
    {
        FrameCount++;
        if (!Halted)
        {
            Requests.DeliverAnswers();
            for (stepCredit += StepsPerSecond; stepCredit >= FramesPerSecond; stepCredit -= FramesPerSecond)
                Components.RunFixedStep();
            Scheduler.Run();
            Components.RunFrame();
        }

        // Rows made during this frame get their first frame now, so that they are never drawn blank.
        do
            ApplyRemovals();
        while (!Halted && Components.RunLatecomers());

        Host.Preferences.EndFrame();
    }

    /// <summary>Tells every component that the game went to the background (true) or returned (false).</summary>
    public void SetPaused(bool paused)
    {
        if (!Halted)
            Components.NotifyPause(paused);
        Host.Preferences.Commit();
    }

    /// <summary>Brings every shown node's size and place up to date. Drawing and hit tests do this themselves.</summary>
    public void LayOut() => Root.Arrange(Vector2.Zero, new Vector2(Width, Height));

    internal void RemoveAtEndOfFrame(Node node) => removals.Add(node);

    internal void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Host.Fault(exception);
        }
    }

    private void ApplyRemovals()
    {
        foreach (var node in removals)
            node.Detach();
        removals.Clear();
    }
}
