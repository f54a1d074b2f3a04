using static Lumora.Game.Database;

namespace Lumora.Game;

// The frame of a building's page: its picture and purpose, its own content, and room for the upgrade panel below.
public partial class Sect
{
    private const float UpgradePanelHeight = 440;

    private static readonly Vector2[] uplevel_page_pos =
        [new(0, -382), .. Enumerable.Repeat(new Vector2(0, -320), 6), new(0, -400), new(0, -380)];

    private Node uplevel_page = null!;
    private TextView uplevel_now_level = null!, uplevel_next_level = null!, uplevel_cost = null!;
    private ButtonView uplevel_button = null!;

    /// <summary>By <see cref="SectBuildings"/>.</summary>
    private PageView[] all_page = null!;

    private void BuildBuildingPages()
    {
        all_page =
        [
            BuildHallPage(), BuildLibraryPage(), BuildTrainingRoomPage(),
            BuildRecruitingOfficePage(), BuildCaveAbodePage(), BuildStorehousePage(),
            BuildAlchemyRoomPage(), BuildHerbGardenPage(), BuildWarRoomPage(),
        ];
        uplevel_page = Layers.Pages.Add(Panel(
            Section("建筑升级"),
            Row(
                Well(uplevel_now_level = Label().Font(22).Grow()).Grow().FillHeight(),
                Card(uplevel_next_level = Label().Font(22).Tint(Palette.Jade).Grow()).Grow().FillHeight()).Grow(),
            Row(uplevel_cost = Label().Font(22).Grow(), uplevel_button = PrimaryButton("升级", SectUplevelButton))
                .Pad(Space.Margin, 0))
            .Size(Stage.Width - 2 * Space.Margin, UpgradePanelHeight).Named("upgrade").Hidden());
    }

    private static PageView BuildingPage(int building, Action close, string purpose, params IEnumerable<Node> content)
    {
        float upgradeTop = Stage.Height / 2 + uplevel_page_pos[building].Y + UpgradePanelHeight / 2;
        var banner = Row(BuildingPicture(building).Size(147, 120), Label(purpose).Tint(Palette.SoftInk).Grow());
        return ScenePage(sectBuilding[building], "Backdrop/Paper", close,
            Column(Panel(banner, Divider(), Column(content).Grow()).Grow())
                .Pad(Space.Margin, Space.Margin, Space.Margin, upgradeTop + Space.Gap).Fill());
    }

    /// <summary>What a building makes in an hour, beside the clock's countdown to it.</summary>
    private static Node Output(TextView figures, TextView countdown) =>
        Row(figures.OneLine().Grow(), countdown.Font(TextSize.Small).Tint(Palette.Jade).OneLine());

    private static TextView[] RealmColumns() => [Label().Font(22).OneLine(), Label().Font(22).OneLine()];

    /// <summary>Two columns of ten realms, side by side.</summary>
    private static Node RealmTable(TextView[] columns) =>
        Row(columns.Select(column => column.Grow())).On(Styles.Well).Pad(Space.Margin, Space.Tight).Grow();

    /// <summary>Writes a line for each realm, in ascending order: its name, a colon and its figure.</summary>
    private static void FillRealms(TextView[] columns, Func<int, string> figure)
    {
        var halves = Enumerable.Range(0, RealmCount).Select(realm => $"{RealmName(realm)}:{figure(realm)}").Chunk(RealmCount / 2);
        foreach (var (column, lines) in columns.Zip(halves))
            column.Text = string.Join('\n', lines);
    }
}
