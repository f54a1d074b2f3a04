/*
 * Lists the manuals that the current sect prefers, one row per item id. Opening the page rebuilds
 * the list from the sect's Prefer text, split at each bar, and each row then looks up its own
 * manual by that id.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The library: the sect's manuals, for contribution.
public partial class Sect
{
    private PageView CS_page = null!;
    private Node CS_skill_content = null!;
    private TextView CS_contribution = null!;

    private void CSPageOpen()
    {
        OpenBuilding(SectBuildings.Library);
        // Old rows go first, or each opening would append the list again. An unknown sect gives an
        // empty list.
        CS_skill_content.RemoveChildren();
        foreach (string id in FindSect(gameSect.Sect_ID)?.Prefer.Split('|') ?? [])
            CS_skill_content.AddRow<SectSkillDataShow>(id);
    }

    private void CSPageClose() => CloseBuilding(CS_page);

    private PageView BuildLibraryPage() => CS_page = BuildingPage(SectBuildings.Library, CSPageClose,
        "历代功法尽藏于此，可用宗门贡献换取。",
        CS_contribution = Label().Tint(Palette.Jade),
        ScrollList(CS_skill_content = Column().Gap(Space.Tight)));
}
