using static Lumora.Game.Database;

namespace Lumora.Game;

// The library: the sect's manuals, for contribution.
public partial class Sect
{
    private Node CS_skill_content = null!;
    private TextView CS_contribution = null!;

    private void CSPageOpen()
    {
        OpenBuilding(SectBuildings.Library);
        CS_skill_content.RemoveChildren();
        foreach (string id in FindSect(gameSect.Sect_ID)?.Prefer.Split('|') ?? [])
            CS_skill_content.AddRow<SectSkillDataShow>(id);
    }

    private Node LibraryContent() => Column(
        CS_contribution = Label().Tint(Palette.Jade),
        ScrollList(CS_skill_content = Column().Gap(Space.Tight))).Gap(Space.Tight);
}
