/*
 * Opens the tower page and fills it with the block of five floors that holds the player's
 * progress. Opening only raises the static tower_init flag, after a check of the protagonist's
 * star; TowerInit consumes the flag, replaces the rows and shows the page.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The tower, shown five floors at a time.
public partial class World
{
    private const string TowerName = "登天塔";
    private const int FloorsShown = 5;

    /// <summary>Rebuild the floors and show the tower.</summary>
    public static bool tower_init;

    private PageView tower_page = null!;
    private Node Tower_content = null!;
    private Node tower_summit = null!;

    private void BuildTowerPage() =>
        tower_page = ScenePage(TowerName, "Backdrop/Tower", TowerPageClose,
            tower_summit = Panel(Heading("已登临绝顶").Centered(), Note("塔中再无敌手").Centered()).Pad(48, 28).Hidden(),
            Column(Tower_content = Column().Gap(0).Named("floors"), Tag(Label("自下而上逐层挑战，不耗灵力，不限次数")).Pad(20, 6).Middle())
                .Pad(0, Space.Margin).Bottom());

    private static void TowerPageOpen()
    {
        if (Protagonist.Star <= 0)
            Main.TipTextShow("主角[筑基初期]方可进入");
        else
            tower_init = true;
    }

    private void TowerPageClose() => tower_page.Hide();

    private void TowerInit()
    {
        if (!tower_init)
            return;
        tower_init = false;

        Tower_content.RemoveChildren();
        // Integer division finds the block's first floor: progress 7 gives 5, so rows 9 down to 5
        // are added, highest on top.
        var lowest = gameLevel.Game_Tower_Floor / FloorsShown * FloorsShown;
        for (var floor = lowest + FloorsShown - 1; floor >= lowest; floor--)
            Tower_content.AddRow<TowerDataShow>($"{floor}");
        // No floor at the block's start means progress has run past the last one.
        tower_summit.Visible = FindTower(lowest) is null;
        tower_page.Show();
    }
}
