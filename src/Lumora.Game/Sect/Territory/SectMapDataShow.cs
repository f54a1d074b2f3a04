using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A tile of the territory, named "x|y". It is made once, and redrawn when the map asks.</summary>
public sealed class SectMapDataShow
{
    /// <summary>Half the width and half the height of a tile's diamond: the step from one tile to the next.</summary>
    public static readonly Vector2 Step = new(101, 51);

    /// <summary>The picture rises above its ground, which is the diamond at its bottom.</summary>
    private static readonly Vector2 PhotoSize = new(204, 178);

    /// <summary>Brings the small print of a city's plate up to the size of the page's other texts.</summary>
    private const float PlateScale = 1.45f;

    private const int FogShapes = 6;

    /// <summary>The main city is low, and its plate sits at the foot of its wall, clear of the gate.</summary>
    private const float MainCityPlateY = -58;

    private readonly TerritoryCell cell;
    private readonly ImageView map_photo;

    public SectMapDataShow(TerritoryCell cell, Vector2 position)
    {
        this.cell = cell;
        map_photo = new ImageView { Width = PhotoSize.X, Height = PhotoSize.Y, Position = new(0, PhotoSize.Y / 2 - Step.Y) };
        Node = new ButtonView(OnPress, map_photo)
        {
            Name = $"{cell.X}|{cell.Y}",
            Width = 2 * Step.X,
            Height = 2 * Step.Y,
            Position = position,
            HitShape = IsOnDiamond,
        };
    }

    public Node Node { get; }

    /// <summary>The rock face under a tile at the near edge of the land.</summary>
    public Node Cliff() => Picture("Sect/Cliff").Size(PhotoSize.X).At(Node.Position.X, Node.Position.Y - PhotoSize.X / 2);

    /// <param name="signs">The sheet above all tiles, where no nearer tile can hide this one's name or flag.</param>
    public void Redraw(Node signs)
    {
        map_photo.Source = cell.IsExplored ? cell.Picture : FogPicture();
        if (Sign() is not { } sign)
            return;
        sign.Position += Node.Position;
        signs.Add(sign);
    }

    private static bool IsOnDiamond(Vector2 point) => Math.Abs(point.X) / Step.X + Math.Abs(point.Y) / Step.Y <= 1;

    private static BoxView Plate(params IEnumerable<Node> lines) =>
        Column(lines).Gap(0).On(Styles.Dark with { Radius = 6 }).Pad(7, 1).At(0, -36).With(plate => plate.Scale = PlateScale);

    private static TextView PlateLine(string text, float size) => Label(text).Font(size).Light().OneLine().Centered();

    /// <summary>Shapes loom through the fog here and there. They tell nothing of what the cell holds.</summary>
    private string FogPicture() =>
        (cell.X * cell.X + 5 * cell.Y * cell.Y + 3 * cell.X * cell.Y + cell.Y) % 11 is < FogShapes and var shape
            ? "Sect/Fog/" + shape
            : cell.Picture;

    private Node? Sign()
    {
        if (!cell.IsExplored)
            return cell.BordersExplored && ExploreSlot.SentTo(cell.X, cell.Y) is null ? Icon("explore", 46).At(0, 6) : null;
        if (cell.IsMainCity)
            return Plate(PlateLine("主城", 18)).At(0, MainCityPlateY);
        if (cell.Enemy is { } enemy)
        {
            return Plate(
                PlateLine(enemy.Row.Name, 14).Tint(Palette.PaleGold).Bold(),
                PlateLine($"友好{enemy.Friendship} 盾{enemy.Shield}%", 14));
        }
        if (cell.Beast is { } beast)
            return Tag(Label(beast.Name).Font(TextSize.Small)).On(new BoxStyle(Palette.Cinnabar, 10)).At(0, -26);
        return cell.IsHeldMine ? Icon("flag", 60).Named("flag").At(36, 34) : null;
    }

    private void OnPress()
    {
        var party = ExploreSlot.SentTo(cell.X, cell.Y);
        if (cell.IsExplored)
            Visit(party);
        else if (party is { Seconds: > 0 })
            Main.TipTextShow("探索中");
        else if (party is not null)
            Reveal(party);
        else if (cell.BordersExplored)
            Sect.SectUnlockPageOpen(Math.Max(cell.X, cell.Y), cell.X, cell.Y);
        else
            Main.TipTextShow("请先探索已探索区域的临近区域");
    }

    private void Visit(ExploreSlot? strayParty)
    {
        if (cell.Type != CellType.Land)
            Sect.SectInfPageOpen(cell.X, cell.Y);
        if (strayParty is not { Seconds: <= 0 })
            return;
        strayParty.Free();
        Sect.SaveTerritory();
    }

    private void Reveal(ExploreSlot party)
    {
        party.Free();
        gameSect.Sect_Map[cell.X, cell.Y] = 1;
        Sect.SaveTerritory();
        Sect.SectUnlockRewardPageOpen(cell.X, cell.Y);
    }
}
