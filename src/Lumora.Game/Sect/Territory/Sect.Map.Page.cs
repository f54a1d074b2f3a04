/*
 * Lays out and redraws the territory's map. BuildMapPages creates the sheets and panels, and
 * ShowMap lays the tiles on the first visit, then draws and centres them. Later changes raise
 * map_init, and SectMapInit calls DrawMap, which refreshes each tile, its sign, the party markers
 * and the ledger. Tiles are kept for good, while signs are made anew at each drawing.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The territory's map: a diamond of tiles that pans, with the main city at its bottom corner.
public partial class Sect
{
    private static readonly Vector2 map_initial_pos = new(0, -600);

    /// <summary>Room around the diamond, so that its corners can be pulled clear of the panels and the screen's edges.</summary>
    private static readonly Vector2 MapMargin = new(200, 230);

    /// <summary>From the far corner to the main city, which is the order of drawing.</summary>
    private readonly List<SectMapDataShow> mapTiles = [];

    private PageView map_page = null!;
    private WorldMapMove mapView = null!;
    /// <summary>
    /// Two sheets, the signs above the tiles, so that a nearer tile cannot cover the name or flag
    /// of a farther one.
    /// </summary>
    private Node Map_content = null!, mapSigns = null!;
    private TextView mapEnergy = null!, mapShield = null!, mapHoldings = null!, mapParties = null!;

    /// <summary>By exploration slot: the clock's countdown, set on the cell being explored.</summary>
    private Node[] map_unlock_time_text = null!;

    /// <summary>
    /// Turns grid axes into diagonals: (0, 0) lies at (0, -600), (1, 0) at (101, -549) and (0, 1)
    /// at (-101, -549). Both coordinates therefore lead upwards from the main city.
    /// </summary>
    private static Vector2 TilePosition(int x, int y) => map_initial_pos + SectMapDataShow.Step * new Vector2(x - y, x + y);

    private void ShowMap()
    {
        if (mapTiles.Count == 0)
            LayTiles();
        // Must come before DrawMap, which does nothing while the page is hidden.
        map_page.Show();
        DrawMap();
        CenterOnMainCity();
    }

    /// <summary>
    /// The last tile is cell (0, 0), because LayTiles counts both coordinates down.
    /// </summary>
    private void CenterOnMainCity() => mapView.CenterOn(mapTiles[^1].Node);

    private void LayTiles()
    {
        const int Last = GameSect.MapSize - 1;
        for (int x = Last; x >= 0; x--)
        {
            for (int y = Last; y >= 0; y--)
            {
                var tile = new SectMapDataShow(TerritoryCell.At(x, y), TilePosition(x, y));
                mapTiles.Add(tile);
                // Only the two near edges have a visible rock face. It goes in before its own
                // tile, which then covers its top.
                if (x == 0 || y == 0)
                    Map_content.Add(tile.Cliff());
                Map_content.Add(tile.Node);
            }
        }
    }

    private void DrawMap()
    {
        // Lowered even if the page is hidden; no change is lost, since ShowMap draws everything on
        // the next visit.
        map_init = false;
        if (!map_page.Visible)
            return;
        // Without this, each redraw would pile new signs on the old ones.
        mapSigns.RemoveChildren();
        foreach (var tile in mapTiles)
            tile.Redraw(mapSigns);
        // Slots and markers are paired by index. A free slot points to (0, 0), but its marker is
        // hidden.
        foreach (var (slot, timer) in ExploreSlot.All.Zip(map_unlock_time_text))
            (timer.Visible, timer.Position) = (slot.IsBusy, TilePosition(slot.X, slot.Y));
        DrawMapLedger();
    }

    private void DrawMapLedger()
    {
        mapEnergy.Text = $"行动力：{gameSect.Sect_Daily_Energy}";
        // The cast cuts off the fraction, so 49.9 reads as 49%.
        mapShield.Text = $"大阵护盾：{(int)ShieldPercent()}%";
        mapShield.Color = sect_ES_enough ? Palette.Ink : Palette.Cinnabar;
        mapParties.Text = $"探索队列：{ExploreSlot.All.Count(slot => slot.IsBusy)}/{ExploreSlot.Usable.Count()}";
        mapHoldings.Text = $"矿脉{gameSect.Sect_Mine}座   森林{gameSect.Sect_Wood_Forest}片";
    }

    private void BuildMapPages()
    {
        // Needed before the sheets are put together below, as the markers are spread into them as
        // the top layer.
        map_unlock_time_text = [.. TimeController.time_sect_explore.Select(PartyMarker)];
        // Midway between the nearest and farthest tiles; shifting the sheets by its negative puts
        // the diamond's centre at the view's origin.
        var middle = (TilePosition(0, 0) + TilePosition(GameSect.MapSize - 1, GameSect.MapSize - 1)) / 2;
        // A side of n tiles spans 2n half-tiles each way. With 10 tiles the width would be 2 *
        // (1010 + 200) = 2420, margin included.
        var extent = 2 * (SectMapDataShow.Step * GameSect.MapSize + MapMargin);
        var sheets = Overlay([Map_content = new Node(), mapSigns = new Node(), .. map_unlock_time_text]).At(-middle.X, -middle.Y);
        map_page = ScenePage("领地", "Backdrop/Territory", SectMapPageClose,
            mapView = new WorldMapMove(extent, sheets).Fill(),
            MapPanel(Row(mapEnergy = Label().Bold(), mapShield = Label(), mapParties = Label()).Spread()).Top(),
            MapPanel(Row(
                Column(mapHoldings = Label().Bold(), Note("拖动查看领地，点击相邻的迷雾派弟子探索。")).Gap(2).Grow(),
                Button("回主城", CenterOnMainCity))).Bottom());
        BuildExplorationPages();
        BuildCellPage();
    }

    /// <summary>It keeps presses from the tiles that lie under it.</summary>
    private static Node MapPanel(Node content) =>
        Overlay(Card(content).FillWidth()).Pad(Space.Tight).FillWidth().With(panel => panel.CatchesPointer = true);

    /// <summary>
    /// Wraps the text view that TimeController holds, so the countdown it writes appears on the
    /// map. It stays hidden until DrawMap finds the slot busy.
    /// </summary>
    private static Node PartyMarker(TextView countdown) =>
        Overlay(Icon("team", 52).At(0, 24), Tag(countdown.Font(TextSize.Small)).At(0, -16)).Hidden();
}
