using SkiaSharp;

namespace Lumora.Platform;

/// <summary>A moving picture by resource path. One that does not loop removes itself when it has played.</summary>
public sealed class EffectView : Node
{
    private readonly Animation? animation;
    private long frame;

    /// <summary>An unknown path makes an effect that shows nothing and leaves at once.</summary>
    public EffectView(string path)
    {
        animation = Stage.Current.Host.Art.FindEffect(path);
        Stage.Current.Scheduler.Add(this, null, 1, Advance);
    }

    internal override bool HasLook => animation is not null;
    internal override Vector2 Overdraw => new(animation!.Reach.Width, animation.Reach.Height);

    private long Length => Scheduler.Frames(animation!.Seconds);

    internal override void Draw(SKCanvas canvas, Pen pen)
    {
        canvas.ClipRect(SKRect.Inflate(SKRect.Empty, Overdraw.X, Overdraw.Y));
        if (pen.Opacity < 1)
            canvas.SaveLayer(pen.Fill(Color.White));
        animation!.Paint(canvas, (float)(frame % Length) / Length);
    }

    private long? Advance()
    {
        if (animation is null || (++frame >= Length && !animation.Loops))
            Remove();
        InvalidateLook();
        return 1;
    }
}
