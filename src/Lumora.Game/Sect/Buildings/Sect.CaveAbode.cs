/*
 * Shows the abode's population limit beside the present headcount, in total and by realm, in views
 * that BuildCaveAbodePage must have made before DFPageOpen fills them.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The cave abode, which houses the disciples and so limits their number.
public partial class Sect
{
    private PageView DF_page = null!;
    private TextView DF_inf = null!;
    private readonly TextView[] DF_people_inf = RealmColumns();

    /// <summary>
    /// The wounded count too: BattleHurt moves disciples from one array to the other, so a battle
    /// frees no room.
    /// </summary>
    private static int Population => gameSect.Sect_People.Sum() + gameSect.Sect_hurt_People.Sum();

    private void DFPageOpen()
    {
        if (!OpenBuilding(SectBuildings.CaveAbode) || BuildingRow(SectBuildings.CaveAbode) is not { } row)
            return;
        DF_inf.Text = $"宗门总人口上限：{row.DF}\n当前宗门人口总数：{Population}";
        FillRealms(DF_people_inf, realm => $"{gameSect.Sect_People[realm] + gameSect.Sect_hurt_People[realm]}");
    }

    private void DFPageClose() => CloseBuilding(DF_page);

    private PageView BuildCaveAbodePage() => DF_page = BuildingPage(SectBuildings.CaveAbode, DFPageClose,
        "弟子起居之所。人口达到上限后，便无法继续招募。",
        DF_inf = Label(),
        RealmTable(DF_people_inf));
}
