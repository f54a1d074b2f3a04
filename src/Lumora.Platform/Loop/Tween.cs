namespace Lumora.Platform;

/// <summary>Drives a value to a target over time, fast at first and slowing down.</summary>
public static class Tween
{
    public static Job MoveTo(this Node node, Vector2 target, float seconds, Action? done = null)
    {
        var from = node.Position;
        return node.Animate(seconds, progress => node.Position = Vector2.Lerp(from, target, progress), done);
    }

    public static Job FadeTo(this Node node, float target, float seconds, Action? done = null)
    {
        var from = node.Opacity;
        return node.Animate(seconds, progress => node.Opacity = float.Lerp(from, target, progress), done);
    }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, the last time with 1.</summary>
    public static Job Animate(this Node owner, float seconds, Action<float> apply, Action? done = null) =>
        owner.AnimateEvenly(seconds, elapsed => apply(1 - (1 - elapsed) * (1 - elapsed)), done);

    /// <summary>Like <see cref="Animate"/>, at a steady pace.</summary>
    public static Job AnimateEvenly(this Node owner, float seconds, Action<float> apply, Action? done = null)
    {
        long frames = Scheduler.Frames(seconds), frame = 0;
        return Stage.Current.Scheduler.Add(owner, null, 1, () =>
        {
            apply((float)++frame / frames);
            if (frame < frames)
                return 1;
            done?.Invoke();
            return null;
        });
    }
}
