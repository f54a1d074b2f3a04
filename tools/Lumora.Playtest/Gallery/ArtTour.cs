using System.Text.Json;
using Lumora.Art;
using SkiaSharp;

namespace Lumora.Playtest;

/// <summary>One contact sheet for each family of pictures.</summary>
public sealed class ArtTour : ITour
{
    private const int CaptionHeight = 18;
    private const int WidestFighterReach = 200;
    private const float FighterSize = 150;

    private static readonly SKColor Paper = new(0xFFF3ECDC);
    private static readonly float[] Moments = [0.12f, 0.3f, 0.5f, 0.7f, 0.88f];

    private readonly ArtLibrary art = new(Assets.ReadFromDisk);

    /// <summary>A captioned picture, painted around the origin within a square of the given side.</summary>
    private sealed record Cell(string Caption, Action<SKCanvas, float> Paint);

    public void Walk(Gallery gallery)
    {
        var families = art.PicturePaths.ToLookup(FamilyOf, path => Still(path, path));
        Save(gallery.FileFor("portraits"), 8, 180, families["portraits"]);
        Save(gallery.FileFor("monsters"), 15, 128, families["monsters"]);
        Save(gallery.FileFor("icons"), 12, 96, families["icons"]);
        Save(gallery.FileFor("backdrops"), 11, 260, families["backdrops"]);
        Save(gallery.FileFor("scenes"), 10, 200, families["scenes"]);
        Save(gallery.FileFor("items"), 20, 96, Framed("Item"));
        Save(gallery.FileFor("artefacts"), 12, 112, Framed("Weapon"));
        var effects = ArtLibrary.EffectPaths.ToLookup(path => art.FindEffect(path)!.Reach.Width > WidestFighterReach);
        Save(gallery.FileFor("effects"), 2 * Moments.Length, 150, effects[false].SelectMany(Frames));
        Save(gallery.FileFor("effects-wide"), Moments.Length, 280, effects[true].SelectMany(Frames));
    }

    private static string FamilyOf(string path) => path.Split('/')[0] switch
    {
        "Role" or "Friend" or "Boss" or "Hub" => "portraits",
        "Monster" or "Beast" => "monsters",
        "Backdrop" => "backdrops",
        "Item" or "Weapon" => "framed",
        "Icon" or "ItemBG" or "Nature" or "TalentStar" or "Cover" or "UI" => "icons",
        _ => "scenes",
    };

    private IEnumerable<Cell> Framed(string table) =>
        JsonElement.Parse(Assets.ReadFromDisk("Json/" + table)!).EnumerateArray().Select(row =>
            Still($"{row.GetProperty("Name")}", $"ItemBG/{row.GetProperty("Quality")}", $"{table}/{row.GetProperty("ID")}"));

    private IEnumerable<Cell> Frames(string path) => Moments.Select(progress => new Cell(path, (canvas, side) =>
    {
        var effect = art.FindEffect(path)!;
        canvas.Scale(side / 2 / Math.Max(effect.Reach.Width, effect.Reach.Height));
        canvas.ClipRect(SKRect.Inflate(SKRect.Empty, effect.Reach.Width, effect.Reach.Height));
        Still("", "Role/1").Paint(canvas, FighterSize);
        effect.Paint(canvas, progress);
    }));

    private Cell Still(string caption, params string[] layers) => new(caption, (canvas, side) =>
    {
        foreach (var painting in layers.Select(art.FindPicture).OfType<Painting>())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(side / Math.Max(painting.Width, painting.Height));
            canvas.Translate(-painting.Width / 2, -painting.Height / 2);
            canvas.ClipRect(SKRect.Create(painting.Width, painting.Height));
            painting.Paint(canvas);
        }
    });

    private static void Save(string file, int columns, int side, IEnumerable<Cell> family)
    {
        var cells = family.ToList();
        var (across, down) = (side + 4, side + CaptionHeight);
        using var sheet = new SKBitmap(columns * across, (cells.Count + columns - 1) / columns * down);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Fonts.Typeface, 12);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, cell) in cells.Index())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate((index % columns + 0.5f) * across, index / columns * down + side / 2f);
            canvas.DrawText(cell.Caption, 0, side / 2f + font.Size, SKTextAlign.Center, font, ink);
            cell.Paint(canvas, side);
        }
        using var stream = File.Create(file);
        sheet.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
