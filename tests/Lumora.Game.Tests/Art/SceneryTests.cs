/*
 * Paints backdrops, maps and the main city into bitmaps and inspects their pixels, with an asset
 * reader that supplies nothing.
 */
using Lumora.Art;
using SkiaSharp;

namespace Lumora.Game.Tests;

public class SceneryTests
{
    [Fact]
    public void BackdropsCoverThePageAndPaintTheSameEveryTime()
    {
        var art = new ArtLibrary(_ => null);
        // Takes Backdrop paths of any depth, but Map paths of exactly two segments: "Map/a"
        // matches and "Map/a/b" does not.
        var paths = art.PicturePaths.Where(path => path.Split('/') is ["Backdrop", ..] or ["Map", _]).ToList();

        // Assert.All passes on an empty list, so without this line a renamed folder would go
        // unnoticed.
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            var pixels = Thumbnail(art.FindPicture(path)!);
            Assert.DoesNotContain(pixels, pixel => pixel.Alpha < 250);
            // Looks the picture up and paints it a second time; a random stroke would make the two
            // pixel arrays differ.
            Assert.True(pixels.SequenceEqual(Thumbnail(art.FindPicture(path)!)));
        });
    }

    [Fact]
    public void TheMainCityKeepsToItsGroundAndHidesNoCellBehindIt()
    {
        var city = new ArtLibrary(_ => null).FindPicture("Sect/MainCity")!;
        using var bitmap = new SKBitmap((int)city.Width, (int)city.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        city.Paint(canvas);

        // The ground is the diamond in the lower part of the tile; its far corner is three sevenths of the way down.
        var farCorner = (int)(city.Height * 3 / 7);
        // Stops four rows short of the corner to leave room for soft edges: a height of 700 puts
        // the corner at 300 and checks rows 0 to 295.
        var cellBehind = Enumerable.Range(0, farCorner - 4).SelectMany(y => Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, y)));
        Assert.DoesNotContain(cellBehind, pixel => pixel.Alpha > 24);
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
