/*
 * Draws one abyss tile from its record and passes presses to GroundPress. Build lays a cover, the
 * picture of a find and a monster's card on the same tile. Update redraws only when under_updete
 * is set and chooses among them by the record's face and kind.
 */
using static Lumora.Game.AbyssTile;
using static Lumora.Game.UnderGame;

namespace Lumora.Game;

public sealed partial class UnderGameGround
{
    private const int MonsterPicture = 200101, LordPicture = 101502;

    /// <summary>The monster's health when the floor was built: the full length of its bar.</summary>
    private int blood_sum;

    private ImageView cover = null!, quality = null!, icon = null!, photo = null!;
    private TextView name = null!, num = null!, monster_name = null!, blood_inf = null!, attack_inf = null!, def_inf = null!;
    private BarView blood = null!;
    private Node monster_face = null!;

    protected override Node Build()
    {
        static TextView Stat() => Label().Font(TextSize.Small).OneLine();

        var tile = new TileView(GroundPress).Tall(152);
        (cover, quality, icon, name, num) = (tile.Cover, tile.Face, tile.Photo.Top(), tile.Title, tile.Amount);
        cover.Source = "Abyss/Cover";
        var stats = Column(
            blood = Bar(Palette.Cinnabar, 8),
            Column(blood_inf = Stat(), attack_inf = Stat(), def_inf = Stat()).Gap(-5))
            .Gap(0).On(new BoxStyle(Palette.Card, 6)).Pad(2, 0).Bottom().FillWidth();
        monster_face = tile.Add(Overlay(
            photo = Picture().Size(68).Top().Right().At(6, -6),
            stats,
            monster_name = Stat().Bold().Tint(Palette.Cinnabar).Top().Left())
            .On(Styles.Card with { Border = Palette.Cinnabar, BorderWidth = 3 }).Pad(4).Fill());
        return tile;
    }

    protected override void Update()
    {
        if (!under_updete)
            return;
        under_updete = false;

        cover.Visible = Tile[Face] == FaceDown;
        // A find is filled in even while the cover is shown, so turning the tile only has to hide
        // the cover. An empty tile shows no find at all.
        quality.Visible = !HoldsMonster && Tile[Kind] != Empty;
        monster_face.Hide();
        if (HoldsMonster)
            ShowMonster(AbyssMonster.Parse(Tile[Value]));
        else if (quality.Visible)
            ShowFind();
    }

    private void ShowMonster(AbyssMonster monster)
    {
        // The first redraw meets the tile covered, and that is when full health must be kept: each
        // later exchange overwrites the record with the health that is left. The card stays hidden
        // until the tile is turned.
        if (cover.Visible)
        {
            blood_sum = monster.HP;
            return;
        }

        var isLord = Tile[Kind] == Lord;
        monster_face.Show();
        // A beaten monster loses its picture, but its card stays, with health 0.
        photo.Visible = monster.HP > 0;
        photo.Source = Pictures.Monster(isLord ? LordPicture : MonsterPicture);
        monster_name.Text = isLord ? "BOSS" : "野怪";
        // With 600 health at the deal and 150 left, the bar stands at 0.25.
        blood.Value = (float)monster.HP / blood_sum;
        (blood_inf.Text, attack_inf.Text, def_inf.Text) = ($"血:{monster.HP}", $"攻:{monster.ATK}", $"防:{monster.DEF}");
    }

    private void ShowFind()
    {
        // Both fields parse for every kind, because an unused one holds "0". For a formation they
        // are indexes: parameter 2 and value 3 name the attack formation and its 15 percent.
        var (parameter, value) = (Number(Parameter), Number(Value));
        (var frame, icon.Source, name.Text, num.Text) = Tile[Kind] switch
        {
            Key => (5, "Icon/key", "钥匙", ""),
            Exit => (4, "Abyss/Stairs", "下层入口\n(需钥匙)", ""),
            Material => (2, Pictures.Item(parameter), Database.ItemNameSearch(parameter), $"x{value}"),
            Formation => (3, "Abyss/Formation",
                $"{under_buff_name[parameter]}\n{under_buff_quality_name[value]}{under_buff_add[value]}%", ""),
            _ => (1, "Icon/potion", "回血药", "x1"),
        };
        quality.Source = Pictures.Quality(frame);
    }
}
