using SkiaSharp;

namespace Lumora.Platform;

/// <summary>How a picture meets a node of another shape: whole, filling it with the edges cut, or distorted.</summary>
public enum Fit { Contain, Cover, Stretch }

/// <summary>A picture by resource path, behind the node's children. The layout, not the picture, gives the size.</summary>
public sealed class ImageView(params IEnumerable<Node> children) : Node(children)
{
    /// <summary>Null draws nothing; an unknown path draws a plain stand-in.</summary>
    public string? Source { get; set => SetLook(ref field, value); }

    public Fit Fit { get; set => SetLook(ref field, value); }

    internal override bool HasLook => Source is not null;

    internal override void Draw(SKCanvas canvas, Pen pen)
    {
        if (pen.Pictures.Get(this, Vector2.Round(ActualSize * pen.Density)) is not { } image)
            return;
        var matrix = canvas.TotalMatrix;
        var paint = pen.Fill(Color.White);
        if (matrix.SkewX == 0 && Math.Abs(matrix.ScaleX - pen.Density) < 0.001f)
        {
            // Pixel for pixel is both the sharpest and by far the fastest way to draw.
            canvas.ResetMatrix();
            var (left, top) = (matrix.TransX - image.Width / 2, matrix.TransY - image.Height / 2);
            canvas.DrawImage(image, MathF.Round(left), MathF.Round(top), SKSamplingOptions.Default, paint);
            return;
        }
        canvas.Scale(1 / pen.Density);
        canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
