/*
 * Runs the forge page: requests to open it, the switch between its four tabs and the redraw of the
 * three that need a chosen artefact. RequestForge records the stove and sets LQ_init, and LQInit
 * then handles two separate flags, LQ_init for opening the page and smithy_strong_update for
 * redrawing the artefact tabs. Recipe rows share LQ_nature, LQ_opoen_source and LQ_stove_quality
 * with this page.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The forge page: the recipe tab, and the frame of the three tabs that work on a chosen artefact.
public partial class Main
{
    private const int SectForgeJob = 2;
    /// <summary>
    /// Sizes LQ_nature, where recipe 1 uses index 0 and recipe 22 index 21. A forging recipe with a
    /// higher ID needs a larger count, or its row would index past the end.
    /// </summary>
    private const int ForgingRecipeCount = 22;

    /// <summary>Build the forge page and show it.</summary>
    public static bool LQ_init;

    /// <summary>A <see cref="StoveSource"/>, and the grade of that stove.</summary>
    public static int LQ_opoen_source, LQ_stove_quality;

    /// <summary>The element chosen for each forging recipe, at its ID less one.</summary>
    public static int[] LQ_nature = new int[ForgingRecipeCount];

    private readonly StackView forgingRows = Column();
    private Node forgingTab = null!;
    private Workshop forge = null!;

    public static void LQPageOpenInSect()
    {
        if (MayUseSectStove(SectForgeJob))
            RequestForge(StoveSource.Sect);
    }

    private static void LQPageOpenInGarden() => RequestForge(StoveSource.Own);

    /// <summary>
    /// Opening the forge drops any artefact chosen on an earlier visit.
    /// </summary>
    private static void RequestForge(int source) =>
        (LQ_opoen_source, smithy_strong_weapon_id, LQ_init) = (source, NoArtefact, true);

    private void LQPageClose() => forge.Page.Hide();

    private void LQWeaponPageOpen() => ShowForgeTab(forgingTab);

    /// <summary>
    /// Shows one tab and hides the rest. The strip with the chosen artefact goes with the three
    /// artefact tabs and disappears on the recipe tab.
    /// </summary>
    private void ShowForgeTab(Node shown)
    {
        foreach (var tab in (Node[])[forgingTab, LQ_strong_page, LQ_soul_page, LQ_soul_transfer_page])
            tab.Visible = tab == shown;
        LQ_choose_weapon_page.Visible = shown != forgingTab;
    }

    /// <summary>
    /// The flags are independent, so one pass may both open the page and redraw the artefact tabs.
    /// </summary>
    private void LQInit()
    {
        if (LQ_init)
            OpenForge();
        if (!smithy_strong_update)
            return;
        smithy_strong_update = false;
        DrawChosenArtefact();
        DrawStrengthening();
        DrawSpirit();
        DrawTransfer();
    }

    /// <summary>
    /// Also runs after each forging, since LQMakeResult sets LQ_init. The recipe rows are then
    /// created anew, and their element choices survive because they are kept in LQ_nature.
    /// </summary>
    private void OpenForge()
    {
        LQ_init = false;
        // A sect missing from the table leaves the last known grade in place.
        LQ_stove_quality = LQ_opoen_source == StoveSource.Own
            ? gameLevel.LQ_Stove
            : FindSect(gameSect.Sect_ID)?.LQ ?? LQ_stove_quality;
        MakeDataShow.List(forgingRows, SmithyData.Where(recipe => recipe.Type == RecipeType.Forging));
        LQWeaponPageOpen();
        forge.Show(LQ_opoen_source, "炼器炉:", LQstoveQualityName[LQ_stove_quality]);
    }

    private void BuildForgePage()
    {
        // Filling this array assigns the tab fields that the Tab buttons and ShowForgeTab read, so
        // it has to come before the workshop is constructed.
        Node[] tabs =
        [
            forgingTab = ScrollList(forgingRows, "尚无炼器图纸"),
            LQ_strong_page = StrengtheningTab(),
            LQ_soul_page = SpiritTab(),
            LQ_soul_transfer_page = TransferTab(),
        ];
        forge = new Workshop("炼器", "Craft/Forge",
            "选定五行，以玄铁和灵材铸成法器，品相全凭机缘。失败不返还材料。更好的图纸与器炉可在坊市购得。", LQPageClose,
            Row(Tab("炼器", forgingTab, LQWeaponPageOpen),
                Tab("强化", LQ_strong_page, LQStrongPageOpen),
                Tab("器灵", LQ_soul_page, LQSoulPageOpen),
                Tab("继承", LQ_soul_transfer_page, LQSoulTransferPageOpen)).Gap(Space.Tight),
            LQ_choose_weapon_page = ChosenArtefactStrip(),
            Overlay(tabs).Grow());
        HubEntries.Forge.Bind(LQPageOpenInGarden);
    }
}
