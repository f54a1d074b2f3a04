using SkiaSharp;

namespace Lumora.Platform;

public partial class Node
{
    /// <summary>An offset from where layout puts the node; for a centred child, its place from the parent's centre.</summary>
    public Vector2 Position { get; set => SetLook(ref field, value); }

    public float Scale { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    /// <summary>Multiplies into everything below. At 0 the node keeps its room but takes no presses.</summary>
    public float Opacity { get; set => SetLook(ref field, value); } = 1;

    public bool ClipsChildren { get; set => SetLook(ref field, value); }

    /// <summary>Promises that the node paints the whole canvas, so that its earlier siblings need not be drawn.</summary>
    public bool CoversCanvas { get; init; }

    /// <summary>Whether a press stops here instead of reaching what lies underneath.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Narrows the area that catches presses; it is given a point in the node's own space.</summary>
    public Func<Vector2, bool>? HitShape { get; set; }

    internal int LookVersion { get; private set; }

    /// <summary>The node's place in the renderer's last list.</summary>
    internal int DrawIndex { get; set; }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * StateScale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Slot + Position;
            return matrix;
        }
    }

    internal virtual float StateScale => 1;
    internal virtual float StateOpacity => 1;
    internal virtual bool HasLook => false;

    /// <summary>A rectangle of the node's own space over which its look is one even colour, or none.</summary>
    internal virtual SKRect FlatArea => SKRect.Empty;

    /// <summary>Whether the even colour of <see cref="FlatArea"/> hides what lies beneath it.</summary>
    internal virtual bool IsOpaqueInside => false;

    /// <summary>How far the look may reach beyond the node's own rectangle.</summary>
    internal virtual Vector2 Overdraw => new(2);

    /// <summary>A point of this node's space on the canvas, as of the last layout.</summary>
    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, LocalToCanvas());

    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(LocalToCanvas(), out var inverse) ? Vector2.Transform(point, inverse) : point;

    /// <summary>Whether a point of the canvas lies within this node's rectangle.</summary>
    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(FromCanvas(point)), ActualSize / 2);

    /// <summary>Draws around the origin with y pointing down, as Skia has it.</summary>
    internal virtual void Draw(SKCanvas canvas, Pen pen) { }

    internal void InvalidateLook()
    {
        LookVersion++;
        if (IsShown && stage is not null)
            stage.LookChanged = true;
    }

    private protected SKRect Bounds => SKRect.Create(-ActualSize.X / 2, -ActualSize.Y / 2, ActualSize.X, ActualSize.Y);

    private protected void SetLook<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLook();
    }

    private Matrix3x2 LocalToCanvas() => LocalToParent * (Parent?.LocalToCanvas() ?? Matrix3x2.Identity);
}
