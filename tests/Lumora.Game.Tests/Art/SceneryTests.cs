using Lumora.Art;
using SkiaSharp;

namespace Lumora.Game.Tests;

public class SceneryTests
{
    [Fact]
    public void BackdropsCoverThePageAndPaintTheSameEveryTime()
    {
        var art = new ArtLibrary(_ => null);
        var paths = art.PicturePaths.Where(path => path.Split('/') is ["Backdrop", ..] or ["Map", _]).ToList();

        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            var pixels = Thumbnail(art.FindPicture(path)!);
            Assert.DoesNotContain(pixels, pixel => pixel.Alpha < 250);
            Assert.True(pixels.SequenceEqual(Thumbnail(art.FindPicture(path)!)));
        });
    }

    private static SKColor[] Thumbnail(Painting painting)
    {
        using var bitmap = new SKBitmap((int)painting.Width / 8, (int)painting.Height / 8);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1 / 8f);
        painting.Paint(canvas);
        return bitmap.Pixels;
    }
}
