/*
 * Builds the adventure page and the tiles on it. BuildAdventurePage creates the views and adds the
 * bar button that leads to AdventurePageOpen, which then has ShowAdventureProspects fill the grid.
 * The payment code uses the same tile makers, so a promised item and a paid one look alike.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class World
{
    private const string AdventureName = "封魔谷";
    private const float AdventureTileSide = 84;

    private PageView adventure_page = null!;
    private ButtonView adventure_start = null!;
    private TextView adventure_bag_inf = null!;
    private Node adventure_goods = null!;

    private void BuildAdventurePage()
    {
        // The countdown label belongs to TimeController; this page only tints and places it.
        var state = DarkCard(
            adventure_bag_inf = Label().Light().Centered(),
            TimeController.time_group_adventure.Tint(Palette.PaleGold).Centered())
            .Gap(Space.Tight).Pad(40, Space.Margin).Middle();
        // The hours are rounded to a whole number: 6000 seconds would read as 2.
        var rules = $"每日可入谷一次，消耗{AdventureEnergy}灵力，历时{TimeSpan.FromSeconds(adventureTimeSum).TotalHours:0}小时。\n"
            + "离线照常计时，结束后再次打开本页即可领取。";

        adventure_page = ScenePage(AdventureName, "Backdrop/Valley", AdventurePageClose, Column(
            Purse(),
            Spacer(),
            state,
            Panel(
                Section("谷中所得"),
                adventure_goods = Grid(columns: 5),
                Note(rules).Centered(),
                adventure_start = PrimaryButton("开始探索", AdventureStart).Middle())).Pad(Space.Margin).Fill());
        world_entries.Add(BarButton("adventure", AdventureName, AdventurePageOpen));
    }

    /// <summary>What an adventure will bring. Its materials are not drawn until it is paid.</summary>
    private void ShowAdventureProspects()
    {
        // Each opening of the page fills the grid again, so the old tiles must go first.
        adventure_goods.RemoveChildren();
        foreach (var id in AdventureRealmItems)
            adventure_goods.Add(AdventureItemTile(id));
        adventure_goods.Add(AdventureDiamondTile());
        adventure_goods.Add(AdventureItemTile(ItemIds.SweepToken));
        // Three realm items, the diamonds, the token and these five make ten tiles, two full rows
        // of the grid.
        for (var kind = 0; kind < AdventureMaterialKinds; kind++)
            adventure_goods.Add(AdventureTile(Frame(Heading("?").Font(44).Tint(Palette.Gold)), "强化材料"));
    }

    private static Node AdventureItemTile(int id) => AdventureTile(MaterialTile.Of(id, AdventureTileSide), ItemNameSearch(id));

    private static Node AdventureDiamondTile() => AdventureTile(Frame(Picture("Icon/diamond")), "极品灵石");

    private static Node AdventureTile(Node frame, string name) =>
        Column(frame.Size(AdventureTileSide).Middle(), Note(name).Tint(Palette.Ink).OneLine().Centered()).Gap(2);
}
