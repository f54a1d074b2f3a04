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
    private PageView[] all_page = null!;

    private void BuildBuildingPages()
    {
        (string Purpose, Node Content)[] pages =
        [
            ("宗门议事之所。每日的收礼与巡逻所获在此领取，其余建筑的等级不能超过大殿。", HallContent()),
            ("历代功法尽藏于此，可用宗门贡献换取。", LibraryContent()),
            ("弟子每日在此渡劫。下列为各境界每日尝试渡劫的比例与成功率。", TrainingRoomContent()),
            ("广开山门，招收弟子。每日可招募六次，后三次另需极品灵石。", RecruitingContent()),
            ("弟子起居之所。人口达到上限后，便无法继续招募。", CaveAbodeContent()),
            ("存放宗门的资源与信物。超出上限的资源不会保留。", StorehouseContent()),
            ("每小时炼制渡劫丹。下列为各境界弟子每日所需的数量。", AlchemyRoomContent()),
            ("每小时炼制疗伤药。伤员不能出战，每日还会有一成死亡。", HerbGardenContent()),
            ("每小时修复护山大阵。护盾不足一半时，领地上的行动将会受限。", WarRoomContent()),
        ];
        all_page = [.. pages.Select((page, building) => BuildingPage(building, page.Purpose, page.Content))];

        uplevel_page = Layers.Pages.Add(Panel(
            Section("建筑升级"),
            Row(
                Well(uplevel_now_level = Label().Font(22).Grow()).Grow().FillHeight(),
                Card(uplevel_next_level = Label().Font(22).Tint(Palette.Jade).Grow()).Grow().FillHeight()).Grow(),
            Row(uplevel_cost = Label().Font(22).Grow(), uplevel_button = PrimaryButton("升级", SectUplevelButton))
                .Pad(Space.Margin, 0))
            .Size(Stage.Width - 2 * Space.Margin, UpgradePanelHeight).Named("upgrade").Hidden());
    }

    private PageView BuildingPage(int building, string purpose, Node content)
    {
        float upgradeTop = Stage.Height / 2 + uplevel_page_pos[building].Y + UpgradePanelHeight / 2;
        var banner = Row(BuildingPicture(building).Size(147, 120), Label(purpose).Tint(Palette.SoftInk).Grow());
        return ScenePage(sectBuilding[building], "Backdrop/Paper", CloseBuilding,
            Column(Panel(banner, Divider(), content.Grow()).Grow())
                .Pad(Space.Margin, Space.Margin, Space.Margin, upgradeTop + Space.Gap).Fill());
    }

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
