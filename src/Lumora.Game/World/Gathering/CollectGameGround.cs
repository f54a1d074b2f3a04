/*
 * Draws one covered tile from its record in collect_game_groud and uncovers it on a press. Start
 * takes the position from the node's name, Update draws the content a single time, and GroundPress
 * lifts the cover and passes the record to Gather.
 */
using static Lumora.Game.CollectGame;

namespace Lumora.Game;

/// <summary>One tile of the gathering board, named with its position.</summary>
public sealed class CollectGameGround : RowTemplate
{
    private int index;
    private bool groud_init = true;
    private ImageView cover = null!, quality = null!, photo = null!;
    private TextView name = null!, num = null!, nothing = null!;

    protected override Node Build()
    {
        var tile = new TileView(GroundPress);
        (cover, quality, photo, name, num) = (tile.Cover, tile.Face, tile.Photo, tile.Title, tile.Amount);
        nothing = tile.Add(Label("空").Tint(Palette.Card.WithAlpha(0.4f)).Hidden());
        return tile;
    }

    protected override void Start() => index = Numbers.Int(Node.Name);

    protected override void Update()
    {
        if (!groud_init)
            return;
        groud_init = false;

        var tile = collect_game_groud[index];
        var content = tile[TileContent];
        cover.Source = $"Cover/{tile[TileType]}";
        // Ore varies in amount, so 300 spirit stones read "X 300". A herb find is a single plant,
        // so its age is shown instead.
        num.Text = tile[TileType] == OreBoard ? $"X {tile[TileAmount]}" : $"{tile[TileYears]}年";
        quality.Visible = content != Nothing;
        quality.Source = Pictures.Quality(Database.FindItem(content)?.Quality ?? 0);
        photo.Source = content == SpiritStones ? "Icon/gold" : Pictures.Item(content);
        name.Text = ContentName(content) ?? "";
    }

    private void GroundPress()
    {
        // The cover is the only sign that a tile is still unopened. Without this check a second
        // press would gather the same find again.
        if (!cover.Visible)
            return;
        cover.Hide();
        nothing.Visible = !quality.Visible;
        Gather(collect_game_groud[index]);
    }
}
