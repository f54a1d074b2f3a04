namespace Lumora.Platform;

/// <summary>A window onto larger content: a list scrolls in height, and content wider than the window pans as well.</summary>
public class ScrollView : BoxView
{
    private const float GlideFriction = 0.93f;
    private const float ThumbWidth = 4;

    private readonly BoxView thumb = new() { Style = new BoxStyle(Color.Black.WithAlpha(0.25f), ThumbWidth), Opacity = 0 };
    private Vector2 offset;
    private Job? glide;

    public ScrollView(Node content) : base(content)
    {
        Content = content;
        ClipsChildren = true;
        CatchesPointer = true;
        Add(thumb);
    }

    public Node Content { get; }

    /// <summary>The view asks for its content's height up to this much. At 0 it lives on the room that it is given.</summary>
    public float FitsUpTo { get; set => SetLayout(ref field, value); }

    /// <summary>How far the content is scrolled to the right and downwards. It survives a rebuild of the content.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            InvalidateLayout();
        }
    }

    /// <summary>The largest offset, as of the last layout.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.ActualSize - ContentSize);

    public void ScrollToTop() => Offset = Vector2.Zero;

    public void ScrollToBottom() => Offset = Offset with { Y = float.MaxValue };

    /// <summary>Brings a node of the content as near to the middle as it can come. The view must be shown.</summary>
    public void CenterOn(Node node)
    {
        Stage.Current.LayOut();
        StopGliding();
        Drag(-FromCanvas(node.ToCanvas(Vector2.Zero)));
    }

    /// <summary>Moves the content along with a finger.</summary>
    internal void Drag(Vector2 moved) => Offset = Vector2.Clamp(offset + moved with { X = -moved.X }, Vector2.Zero, Range);

    /// <summary>Lets the content run on after the finger has left, at a speed in units per frame.</summary>
    internal void Glide(Vector2 speed) => glide = Stage.Current.Scheduler.Add(this, null, 1, () =>
    {
        Drag(speed);
        speed *= GlideFriction;
        return speed.Length() > 0.5f ? 1 : null;
    });

    internal void StopGliding() => glide?.Cancel();

    private protected override Vector2 MeasureContent(float maxWidth) =>
        new(maxWidth, FitsUpTo > 0 ? Math.Min(Content.Measure(maxWidth).Y, FitsUpTo) : 0);

    private protected override void ArrangeContent(Vector2 center, Vector2 size)
    {
        var extent = Content.Measure(size.X) with { X = Content.Width ?? size.X };
        var range = Vector2.Max(Vector2.Zero, extent - size);
        offset = Vector2.Clamp(offset, Vector2.Zero, range);
        var shift = (extent - size) / 2 - offset;
        Content.Arrange(center + shift with { Y = -shift.Y }, extent);

        thumb.Opacity = range is { X: 0, Y: > 0.5f } ? 1 : 0;
        if (thumb.Opacity == 0)
            return;
        var length = Math.Max(40, size.Y * size.Y / extent.Y);
        var place = new Vector2((ActualSize.X - ThumbWidth) / 2, (size.Y - length) * (0.5f - offset.Y / range.Y));
        thumb.Arrange(place, new Vector2(ThumbWidth, length));
    }
}
