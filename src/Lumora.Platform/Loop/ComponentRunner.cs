namespace Lumora.Platform;

/// <summary>Calls the components of a stage in the order in which they joined it.</summary>
internal sealed class ComponentRunner(Stage stage)
{
    private enum Call { Start, Frame, FixedStep, Pause, Resume }

    private readonly List<Component> all = [];
    private readonly List<Component> running = [];
    private bool stale;

    public void Add(Component component)
    {
        all.Add(component);
        stale = true;
    }

    /// <summary>Notes that some component was shown, hidden or removed.</summary>
    public void Invalidate() => stale = true;

    public void RunFixedStep() => CallAll(Call.FixedStep);

    public void RunFrame() => CallAll(Call.Frame);

    public void NotifyPause(bool paused) => CallAll(paused ? Call.Pause : Call.Resume);

    /// <summary>Gives this frame to the components that came into view during it; false when nothing had changed.</summary>
    public bool RunLatecomers()
    {
        if (!stale)
            return false;
        CallAll(Call.Frame);
        return true;
    }

    private void CallAll(Call call)
    {
        if (stale)
            Refresh();
        foreach (var component in running)
            Invoke(component, call);
    }

    private void Refresh()
    {
        stale = false;
        all.RemoveAll(component => component.Node.IsRemoved);
        running.Clear();
        running.AddRange(all.Where(component => component.IsRunning));
        foreach (var component in running)
            Invoke(component, Call.Start);
    }

    private void Invoke(Component component, Call call)
    {
        if (!component.IsRunning || stage.Halted)
            return;
        try
        {
            component.StartOnce();
            if (call == Call.Frame)
                component.UpdateOnce(stage.FrameCount);
            else if (call == Call.FixedStep)
                component.FixedUpdate();
            else if (call != Call.Start)
                component.OnPause(call == Call.Pause);
        }
        catch (Exception exception)
        {
            stage.Host.Fault(exception);
        }
    }
}
