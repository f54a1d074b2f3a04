/*
 * Paints items, weapons and effects onto a small bitmap and counts the clearly visible pixels, so
 * that one which draws next to nothing fails.
 */
using Lumora.Art;
using SkiaSharp;

namespace Lumora.Game.Tests;

public class PaintingTests
{
    private const int Side = 32;

    private readonly ArtLibrary art = new(Assets.ReadFromDisk);

    [Fact]
    public void EveryItemAndArtefactPaintsSomething()
    {
        Assert.All(art.PicturePaths.Where(path => path.Split('/')[0] is "Item" or "Weapon"), path =>
        {
            var painting = art.FindPicture(path)!;
            // 1024 pixels divided by 12 gives 85, so at least 86 must be covered.
            Assert.True(Covered(painting.Width, painting.Paint) > Side * Side / 12);
        });
    }

    [Fact]
    public void EveryEffectShowsHalfwayThrough()
    {
        Assert.All(ArtLibrary.EffectPaths.Select(art.FindEffect), effect => Assert.NotEqual(0, Covered(300, canvas =>
        {
            // Moves the origin to the middle of the 300-unit square, so that strokes on either
            // side of it land on the bitmap.
            canvas.Translate(150, 150);
            effect!.Paint(canvas, 0.5f);
        })));
    }

    private static int Covered(float size, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / size);
        paint(canvas);
        return bitmap.Pixels.Count(pixel => pixel.Alpha > 100);
    }
}
