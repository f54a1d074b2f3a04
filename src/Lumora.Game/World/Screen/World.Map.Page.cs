/*
 * Builds the map page and the dialog for crossing between realms. Both realm maps and the player's
 * medallion are layers of one scrolling window, and ShowWhereabouts picks the visible map and
 * moves the medallion. It reads the player's current city, so it has to run after each change of
 * realm.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class World
{
    /// <summary>How far below its city's marker the player stands.</summary>
    private const float HumanMarkerDrop = 30, SpiritMarkerDrop = 50;

    private PageView world_page = null!, crack_page = null!;
    private WorldMapMove map_window = null!;
    private Node city_map = null!, city_map1 = null!, city_player = null!;
    private TextView crack_inf = null!;

    /// <summary>The strip under the map. Each activity adds its BarButton; there is room for seven in all.</summary>
    private GridView world_entries = null!;

    private void BuildWorldPage()
    {
        city_map = RealmMap("Map/Human", spirit: false).Named("map");
        city_map1 = RealmMap("Map/Spirit", spirit: true).Named("map1").Hidden();
        city_player = new Node(Overlay(Picture(Pictures.Role(RoleIds.Protagonist)).Size(58))
            .On(Styles.Medallion with { Border = Palette.Cinnabar, BorderWidth = 4 }).Size(76).At(-84, 0)).Named("player");
        // The player comes last, to stand above the terrain of either realm.
        map_window = new WorldMapMove(new(Atlas.MapWidth, Atlas.MapHeight), city_map, city_map1, city_player).Fill();
        // The strip must exist before other pages are built, since they add their own buttons to
        // it.
        world_entries = Grid(columns: 7, BarButton("world", "空间节点", CrackPageOpen), BarButton("tower", TowerName, TowerPageOpen))
            .Gap(0).On(new BoxStyle(Palette.DeepJade)).Pad(Space.Gap, Space.Gap, Space.Gap, 10);

        var purse = Column(Purse()).Pad(Space.Margin).Top().FillWidth();
        var hint = Overlay(Tag(Note("拖动地图，点击城镇进入"))).Pad(Space.Gap).Bottom().Right();
        world_page = ScenePage("世界", null, WorldPageClose,
            Column(Overlay(map_window, purse, hint).Grow(), Divider(), world_entries).Gap(0).Fill());
    }

    private void BuildCrackPage() =>
        crack_page = Offer("空间节点", "Map/Dungeon/3", crack_inf = Label(), "前往", CrackConfirm, CrackPageClose);

    private ImageView RealmMap(string terrain, bool spirit)
    {
        var map = Scenery(terrain);
        // The sites of both realms share one table and are split by id: 1100 goes on the human
        // map, 1200 on the spirit map.
        foreach (var site in Atlas.Sites.Where(site => Atlas.InSpiritRealm(site.ID) == spirit))
            map.Add(CityMarker.Create(site, CityPageOpen));
        return map;
    }

    /// <summary>Shows the map of the player's realm, centred on the player.</summary>
    private void ShowWhereabouts()
    {
        world_page.Title.Text = InSpiritRealm ? "灵界" : "人界";
        city_map.Visible = !InSpiritRealm;
        city_map1.Visible = InSpiritRealm;
        // A city that the atlas does not list leaves the medallion where it was. City 1200 lies at
        // (-460, -740), so the player's node goes to (-460, -790).
        if (Atlas.Find(gameLevel.Game_City_Now) is { } site)
            city_player.Position = site.Position - new Vector2(0, InSpiritRealm ? SpiritMarkerDrop : HumanMarkerDrop);
        // This comes after the move, or the window would centre on the old place.
        map_window.CenterOn(city_player);
    }

    private static ButtonView BarButton(string icon, string caption, Action onPress) =>
        Pressable(onPress, BarFace(icon, Label(caption).Font(22)));

    /// <summary>
    /// Each call makes a new bar, so the map page and the stage page each hold their own.
    /// </summary>
    private Node Purse() => PurseBar.Create(EnergyAddPageOpen);

    /// <summary>A dialog that asks one question under a picture.</summary>
    private static PageView Offer(string title, string picture, TextView question, string accept, Action onYes, Action onClose) =>
        Dialog(title, onClose,
            Picture(picture).Size(160, 140).Middle(),
            question.Centered().Pad(0, Space.Gap),
            PrimaryButton(accept, onYes).Middle());
}
