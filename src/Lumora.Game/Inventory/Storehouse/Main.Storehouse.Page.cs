/*
 * Builds the storehouse page: five tabs over the first five grids of Storage_content, and a footer
 * with the space used and a hint. BuildStoragePage fills the fields that ShowStoragePage and
 * ShowStorageSpace write to, so it must run before either. One index ties together a tab's
 * caption, grid, shelves and button.
 */
namespace Lumora.Game;

public partial class Main
{
    /// <summary>By <see cref="ItemType"/>: the tab's caption, and what it says while it is empty.</summary>
    private static readonly (string Caption, string WhenEmpty)[] StorageTabs =
    [
        ("功法", "还没有功法\n可在各城坊市购得"),
        ("丹药", "还没有丹药、灵药或种子\n种子可在各城坊市购得"),
        ("材料", "还没有材料\n分解法器可得炼器材料"),
        ("杂物", "还没有杂物\n灵兽蛋与魂灵都收在这里"),
        ("法器", "还没有法器\n可在洞府中炼制"),
    ];

    public static PageView storage_page = null!;

    private Node[] storage_child_page = null!;
    private ButtonView[] Storage_button = null!;
    private TextView storage_space = null!, storageHint = null!;
    private BarView storageSpaceBar = null!;

    private void BuildStoragePage()
    {
        // The shelves start hidden until ShowStoragePage picks a tab. They come before the buttons
        // because each Tab is handed its page.
        storage_child_page = [.. StorageTabs.Select((tab, i) => StorageShelves(Storage_content[i], tab.WhenEmpty).Hidden())];
        Storage_button =
            [.. StorageTabs.Select((tab, i) => Tab(tab.Caption, storage_child_page[i], StorageChildPageOpen).Named(i))];
        storage_page = TallDialog("储物", StoragePageClose,
            Row(Storage_button).Gap(Space.Tight),
            Overlay(storage_child_page).Grow(),
            Divider(),
            Row(storage_space = Label().OneLine(),
                storageSpaceBar = Bar().Wide(130),
                storageHint = Label().Tint(Palette.Jade).OneLine().RightAligned().Grow()));
        HubEntries.Storehouse.Bind(StoragePageOpen);
    }

    /// <summary>A tab's rows, with bare shelves behind them for as long as they are too few to scroll.</summary>
    public static BoxView StorageShelves(GridView rows, string whenEmpty)
    {
        // Five rows of the grid's four columns.
        const int CellsInView = 20;
        var bare = Styles.Well with { Fill = Palette.Well.WithAlpha(0.45f) };
        var cells = Enumerable.Range(0, CellsInView).Select(_ => Overlay().On(bare).Tall(StorageDataShow.Height));
        var shelves = Grid(columns: 4, cells).Gap(rows.Spacing).Pad(2, 2, 8, 2).Top();
        var emptyBag = Icon("storehouse", 160).At(0, 130).With(bag => bag.Opacity = 0.5f);
        // With 0 rows only the bag shows, with 1 to 20 only the shelves, and from 21 on neither.
        void Refresh() =>
            (shelves.Visible, emptyBag.Visible) = (rows.Children.Count is > 0 and <= CellsInView, rows.Children.Count == 0);
        rows.ChildrenChanged += Refresh;
        // Sets the first state by hand, since the grid is static and may hold rows before this
        // handler is attached.
        Refresh();
        return Overlay(shelves, emptyBag, ScrollList(rows, whenEmpty)).Fill();
    }

    /// <summary>
    /// The source is read when the page is shown, not when a picker is asked for, so a caller can
    /// still set it right after StoragePagePublicOpen.
    /// </summary>
    private static string StorageHint(int source) => source switch
    {
        PanelSource.PickArtefact => "选择要装备的法器",
        PanelSource.PickForForge => "选择要入炉的法器",
        PanelSource.PickCraftManual or PanelSource.PickRoleManual => "选择要修习的功法",
        PanelSource.PickSeed => "选择种子（坊市有售）",
        PanelSource.PickEgg => "选择要孵化的灵兽蛋",
        _ => "点击物品查看详情",
    };
}
