namespace Lumora.Platform;

/// <summary>A delayed call, routine or tween that has not ended yet.</summary>
public sealed class Job
{
    internal Job(Node owner, object? group, long due, Func<long?> run) => (Owner, Group, Due, Run) = (owner, group, due, run);

    public bool IsOver { get; private set; }

    internal Node Owner { get; }
    internal object? Group { get; }
    internal long Due { get; set; }

    /// <summary>Gives the frames until the next run, or null when the job is done.</summary>
    internal Func<long?> Run { get; }

    public void Cancel() => IsOver = true;
}

/// <summary>Runs jobs on the frame they are due. A job goes on while its node is hidden, and ends when it is removed.</summary>
internal sealed class Scheduler(Stage stage)
{
    private readonly List<Job> jobs = [];

    public static long Frames(float seconds) => Math.Max(1, (long)MathF.Round(seconds * Stage.FramesPerSecond));

    public Job Add(Node owner, object? group, long frames, Func<long?> run)
    {
        var job = new Job(owner, group, stage.FrameCount + frames, run);
        jobs.Add(job);
        return job;
    }

    public void CancelGroup(object group)
    {
        foreach (var job in jobs.Where(job => job.Group == group))
            job.Cancel();
    }

    public void Run()
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            if (job.Owner.IsRemoved)
                job.Cancel();
            if (!job.IsOver && job.Due <= stage.FrameCount)
                Advance(job);
        }
        jobs.RemoveAll(job => job.IsOver);
    }

    private void Advance(Job job)
    {
        try
        {
            if (job.Run() is { } frames)
                job.Due = stage.FrameCount + frames;
            else
                job.Cancel();
        }
        catch (Exception exception)
        {
            job.Cancel();
            stage.Host.Fault(exception);
        }
    }
}
