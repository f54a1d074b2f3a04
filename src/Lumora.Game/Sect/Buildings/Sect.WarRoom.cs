/*
 * Shows the formation shield as text and as a bar, with its hourly recovery. Opening the page also
 * raises sect_battle_inf_update to ask for fresh battle statistics, whose text is not written in
 * these methods.
 */
using System.Globalization;
using static Lumora.Game.Database;

namespace Lumora.Game;

// The war room: the state of the shield, above the sect's battle statistics.
public partial class Sect
{
    /// <summary>Recompute the sect's battle statistics and their text.</summary>
    public static bool sect_battle_inf_update;

    private PageView ZZ_page = null!;
    private TextView ZZ_inf = null!, ZZ_battle_inf = null!;
    private BarView ZZ_shield = null!;

    private void ZZPageOpen()
    {
        if (!OpenBuilding(SectBuildings.WarRoom))
            return;
        // The request comes before the row is looked up, so the statistics are asked for even when
        // there is no row.
        sect_battle_inf_update = true;
        if (BuildingRow(SectBuildings.WarRoom) is not { } row)
            return;
        // The invariant culture keeps a point as the decimal mark on every system.
        ZZ_inf.Text = string.Create(CultureInfo.InvariantCulture,
            $"每小时大阵护盾恢复量：{row.ZZ}\n当前大阵护盾值：{gameSect.Sect_ES}/{FormationShieldCap()}({ShieldPercent():F2}%)");
        // The bar takes a fraction, so 75 percent becomes 0.75.
        ZZ_shield.Value = ShieldPercent() / 100;
    }

    private void ZZPageClose() => CloseBuilding(ZZ_page);

    private PageView BuildWarRoomPage() => ZZ_page = BuildingPage(SectBuildings.WarRoom, ZZPageClose,
        "每小时修复护山大阵。护盾不足一半时，领地上的行动将会受限。",
        Output(ZZ_inf = Label(), TimeController.time_sect_produce_ZZ),
        ZZ_shield = Bar(),
        Well(ZZ_battle_inf = Label().OneLine()).Centered().Grow());
}
