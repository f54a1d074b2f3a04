using static Lumora.Game.Database;

namespace Lumora.Game;

// The frame of a building's page: its picture and purpose, its own content, and room for the upgrade panel below.
public partial class Sect
{
    /// <summary>The upgrade panel rises from the foot of the screen to this far above its position.</summary>
    private const float UpgradePanelRise = 140;

    /// <summary>A member is shown no levels to compare.</summary>
    private const float MembersPanelHeight = 148;

    private static readonly Vector2[] uplevel_page_pos =
        [new(0, -382), .. Enumerable.Repeat(new Vector2(0, -320), 6), new(0, -400), new(0, -380)];

    private Node uplevel_page = null!, levelCards = null!;
    private TextView uplevel_now_level = null!, uplevel_next_level = null!, uplevel_cost = null!;
    private TextView presentEffect = null!, nextEffect = null!, upgradeMeans = null!;
    private ButtonView uplevel_button = null!;

    /// <summary>By building: the room that its page keeps free for the upgrade panel.</summary>
    private readonly Node[] upgradeRooms = [.. sectBuilding.Select(_ => new Node())];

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
            levelCards = Row(
                LevelCard(uplevel_now_level = Label(), presentEffect = Label()).On(Styles.Well),
                Label("→").Font(TextSize.Heading).Tint(Palette.Gold).Bold(),
                LevelCard(uplevel_next_level = Label().Tint(Palette.Jade), nextEffect = Label().Tint(Palette.Jade)))
                .Gap(2).Grow(),
            Row(
                uplevel_cost = Label().Font(22).Grow(),
                Column(
                    uplevel_button = PrimaryButton("升级", SectUplevelButton).Middle(),
                    upgradeMeans = Note().OneLine().Centered()).Gap(Space.Tight).Wide(310)).Pad(Space.Margin, 0, 0, 0))
            .Gap(8).Wide(Stage.Width - 2 * Space.Margin).Bottom().At(0, Space.Margin).Named("upgrade").Hidden());
    }

    private static StackView LevelCard(TextView level, TextView effect) =>
        Card(level.Bold().OneLine().Centered(), Divider(), effect.Font(22).Centered().Grow())
            .Gap(Space.Tight).Pad(Space.Gap, 8).Grow().FillHeight();

    private void PlaceUpgradePanel(int building)
    {
        float top = Stage.Height / 2 + uplevel_page_pos[building].Y + UpgradePanelRise;
        uplevel_page.Height = upgradeRooms[building].Height = gameSect.IsOwn ? top - Space.Margin : MembersPanelHeight;
        levelCards.Visible = upgradeMeans.Visible = gameSect.IsOwn;
        uplevel_page.Show();
        uplevel_page.BringToFront();
    }

    private PageView BuildingPage(int building, Action close, string purpose, params IEnumerable<Node> content)
    {
        var banner = Row(BuildingPicture(building).Size(147, 120), Label(purpose).Tint(Palette.SoftInk).Grow());
        return Page(sectBuilding[building], close,
            Panel(banner, Divider(), Column(content).Grow()).Grow(), upgradeRooms[building]);
    }

    /// <summary>What a building makes in an hour, beside the clock's countdown to it.</summary>
    private static Node Output(TextView figures, TextView countdown) =>
        Row(figures.OneLine().Grow(), countdown.Font(TextSize.Small).Tint(Palette.Jade).OneLine());

    private static TextView[] RealmColumns() => [Label().OneLine(), Label().OneLine()];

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
