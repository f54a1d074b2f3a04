/*
 * Opens, fills and switches the alchemy page. The open methods merely record whose stove is used
 * and set LD_init; LDInit later consumes that flag, works out the stove's grade, rebuilds the
 * recipe rows and shows the page on its first tab. Recipe rows read LD_opoen_source and
 * LD_stove_quality for their own checks, so both must be set before the rows refresh.
 * BuildAlchemyPage must have run before LDInit acts on a request, since it creates the tabs and
 * the workshop.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The alchemy page: pill recipes on three tabs, over the player's own stove or the sect's.
public partial class Main
{
    private const int SectAlchemyJob = 1;

    /// <summary>The alchemy tabs, which are the Type2 of their recipes.</summary>
    private const int BreakthroughPills = 0, TrainingPills = 1, CurePills = 2;

    /// <summary>Build the alchemy page and show it.</summary>
    public static bool LD_init;

    /// <summary>A <see cref="StoveSource"/>, and the grade of that stove.</summary>
    public static int LD_opoen_source, LD_stove_quality;

    /// <summary>
    /// The position in this array is the recipes' Type2 and also the index of the tab in pillTabs,
    /// so the order must match the tab constants.
    /// </summary>
    private readonly StackView[] pillRows = [Column(), Column(), Column()];
    private Node[] pillTabs = null!;
    private Workshop alchemy = null!;

    /// <summary>
    /// Without the needed sect job nothing is set, and MayUseSectStove has already told the player
    /// why.
    /// </summary>
    public static void LDPageOpenInSect()
    {
        if (MayUseSectStove(SectAlchemyJob))
            (LD_opoen_source, LD_init) = (StoveSource.Sect, true);
    }

    private static void LDPageOpenInGarden() => (LD_opoen_source, LD_init) = (StoveSource.Own, true);

    private void LDPageClose() => alchemy.Page.Hide();

    private void LDUplevelPageOpen() => pillTabs.ShowOnly(BreakthroughPills);

    private void LDTrainPageOpen() => pillTabs.ShowOnly(TrainingPills);

    private void LDCurePageOpen() => pillTabs.ShowOnly(CurePills);

    private void LDInit()
    {
        if (!LD_init)
            return;
        LD_init = false;
        // The player's own stove has its grade in gameLevel, the sect's in the sect's table row.
        // If that row is missing, the previous grade stays.
        LD_stove_quality = LD_opoen_source == StoveSource.Own
            ? gameLevel.LD_Stove
            : FindSect(gameSect.Sect_ID)?.LD ?? LD_stove_quality;
        ListPillRecipes();
        LDUplevelPageOpen();
        alchemy.Show(LD_opoen_source, "炼丹炉:", LDstoveQualityName[LD_stove_quality]);
    }

    private void ListPillRecipes()
    {
        foreach (var (tab, rows) in pillRows.Index())
            MakeDataShow.List(rows, SmithyData.Where(recipe => recipe.Type == RecipeType.Alchemy && recipe.Type2 == tab));
    }

    /// <summary>
    /// Also guards the sect's forge, which asks for job 2 where alchemy asks for 1. A higher job
    /// passes both.
    /// </summary>
    private static bool MayUseSectStove(int lowestJob)
    {
        if (gameSect.Sect_Job >= lowestJob)
            return true;
        TipTextShow("你无权进入此地");
        return false;
    }

    /// <summary>Under a beginner's few recipes lies a word on those to come.</summary>
    private static Node PillList(Node rows)
    {
        const int FewRecipes = 2;
        var promise = Column(
            Icon("book", 120).Middle().With(book => book.Opacity = 0.5f),
            Note("境界提升后，还会得到新的丹方").Font(TextSize.Body).Centered()).Bottom().At(0, 70).Hidden();
        // One or two visible rows bring up the promise. With none it stays hidden, leaving the
        // list's own empty text, and from three on the rows take its place.
        rows.ChildrenChanged += () => promise.Visible = rows.Children.Count(row => row.Visible) is > 0 and <= FewRecipes;
        return Overlay(promise, ScrollList(rows, "尚无可炼的丹方")).Fill();
    }

    private void BuildAlchemyPage()
    {
        // The tabs must exist before the workshop is built, because its tab buttons and overlay
        // take them as arguments.
        pillTabs = [.. pillRows.Select(PillList)];
        alchemy = new Workshop("炼丹", "Craft/Cauldron",
            "灵药须在药园养足年份，年份最浅的先入炉。失败不返还材料。材料的数目为拥有/所需。", LDPageClose,
            Row(Tab("突破丹药", pillTabs[BreakthroughPills], LDUplevelPageOpen),
                Tab("修炼丹药", pillTabs[TrainingPills], LDTrainPageOpen),
                Tab("疗伤丹药", pillTabs[CurePills], LDCurePageOpen)).Gap(Space.Tight),
            Overlay(pillTabs).Grow());
        HubEntries.Alchemy.Bind(LDPageOpenInGarden);
    }
}
