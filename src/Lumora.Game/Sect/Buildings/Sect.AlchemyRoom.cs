/*
 * Shows the alchemy room's hourly output, the pills in stock and what the healthy disciples need
 * each day. BuildAlchemyRoomPage makes the views that LDPageOpen fills, so it must run first.
 * Nothing here makes or spends pills.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The alchemy room, which makes the pills for the disciples' daily tribulations.
public partial class Sect
{
    private PageView LD_page = null!;
    private TextView LD_inf = null!, LD_train_cost = null!;
    private readonly TextView[] LD_train_inf = RealmColumns();

    /// <summary>
    /// Added up afresh at each read, so it follows recruits and wounds.
    /// </summary>
    private static int LD_train_daily_cost => Enumerable.Range(0, RealmCount).Sum(TribulationPills);

    /// <summary>What the healthy disciples of a realm need for a day's tribulation.</summary>
    private static int TribulationPills(int realm) =>
        gameSect.Sect_People[realm] * (sectTrainMedBaseNeed + realm * sectTrainMedIncNeed);

    private void LDPageOpen()
    {
        if (!OpenBuilding(SectBuildings.AlchemyRoom) || BuildingRow(SectBuildings.AlchemyRoom) is not { } row)
            return;
        LD_inf.Text = $"每小时炼制渡劫丹数量：{row.LD}\n当前拥有渡劫丹：{gameSect.Sect_Train}";
        // Need grows with the realm: with a base of 1 and an increase of 2, ten disciples of realm
        // 3 need 10 * (1 + 3 * 2) = 70.
        FillRealms(LD_train_inf, realm => $"{TribulationPills(realm)}");
        LD_train_cost.Text = $"每日渡劫消耗宗门渡劫丹总量(不足则弟子无法渡劫)：{LD_train_daily_cost}";
    }

    private void LDPageClose() => CloseBuilding(LD_page);

    private PageView BuildAlchemyRoomPage() => LD_page = BuildingPage(SectBuildings.AlchemyRoom, LDPageClose,
        "每小时炼制渡劫丹。下列为各境界弟子每日所需的数量。",
        Output(LD_inf = Label(), TimeController.time_sect_produce_LD),
        RealmTable(LD_train_inf),
        LD_train_cost = Figure());
}
