namespace Lumora.Platform;

/// <summary>Behaviour attached to a node. It gets frames and steps only while that node is shown.</summary>
public abstract class Component
{
    private bool started;
    private long lastFrame = -1;

    public Node Node { get; internal set; } = null!;

    /// <summary>For a row that has duties while its page is closed.</summary>
    protected virtual bool RunsWhileHidden => false;

    internal bool IsRunning => (Node.IsShown || RunsWhileHidden) && !Node.IsRemoved;

    /// <summary>Calls <paramref name="action"/> after a delay of game time, at the earliest in the next frame.</summary>
    protected Job After(float seconds, Action action) =>
        Stage.Current.Scheduler.Add(Node, null, Scheduler.Frames(seconds), () =>
        {
            action();
            return null;
        });

    /// <summary>Runs a routine up to its first yield now. Each value that it yields is a wait in seconds.</summary>
    protected void StartRoutine(IEnumerable<float> routine)
    {
        var steps = routine.GetEnumerator();
        long? Step() => steps.MoveNext() ? Scheduler.Frames(steps.Current) : null;
        if (Step() is { } frames)
            Stage.Current.Scheduler.Add(Node, this, frames, Step);
    }

    /// <summary>Stops every routine of this component. Delayed calls and tweens go on.</summary>
    protected void StopRoutines() => Stage.Current.Scheduler.CancelGroup(this);

    /// <summary>Called on being attached: the place to build pages.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Called once, before the first frame or step.</summary>
    protected virtual void Start() { }

    /// <summary>Called each time the node comes into view.</summary>
    protected internal virtual void OnShown() { }

    protected virtual void Update() { }

    protected internal virtual void FixedUpdate() { }

    /// <summary>Called with true on going to the background and with false on returning.</summary>
    protected internal virtual void OnPause(bool paused) { }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        Start();
    }

    internal void UpdateOnce(long frame)
    {
        if (lastFrame == frame)
            return;
        lastFrame = frame;
        Update();
    }
}
