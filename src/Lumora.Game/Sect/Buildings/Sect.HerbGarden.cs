/*
 * Shows the hourly pill output, the pill stock and the wounded of each realm, and spends pills to
 * heal all of them at once. HealingPills prices one realm for both the table and the total, so the
 * figures shown add up to what the button charges. The page must be built before it is opened,
 * since building assigns its text views.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The sect's herb garden, which makes healing pills and cures the wounded with them.
public partial class Sect
{
    private PageView YY_page = null!;
    private TextView YY_inf = null!, YY_hurt_cost = null!;
    private readonly TextView[] YY_hurt_inf = RealmColumns();

    private static int YY_hurt_cure_cost => Enumerable.Range(0, RealmCount).Sum(HealingPills);

    /// <summary>
    /// The price per head rises evenly with the realm: realm 0 pays the base, realm 3 the base plus
    /// three increments.
    /// </summary>
    private static int HealingPills(int realm) =>
        gameSect.Sect_hurt_People[realm] * (sectCureMedBaseNeed + realm * sectCureMedIncNeed);

    private void YYPageOpen()
    {
        if (!OpenBuilding(SectBuildings.HerbGarden))
            return;
        if (BuildingRow(SectBuildings.HerbGarden) is { } row)
            YY_inf.Text = $"每小时炼制疗伤药数量：{row.YY}\n当前拥有疗伤药：{gameSect.Sect_Cure}";
        FillRealms(YY_hurt_inf, realm => $"{gameSect.Sect_hurt_People[realm]}人({HealingPills(realm)})");
        YY_hurt_cost.Text = $"全部治愈需要花费丹药数量为：{YY_hurt_cure_cost}（括号内为消耗数量）";
    }

    private void YYPageClose() => CloseBuilding(YY_page);

    private void YYCureButton()
    {
        int cost = YY_hurt_cure_cost;
        // A cost of zero would pass the stock check, so it is refused here with its own message.
        if (cost <= 0 || gameSect.Sect_Cure < cost)
        {
            Main.TipTextShow(cost <= 0 ? "当前没有受伤弟子" : "宗门疗伤药不足");
            return;
        }

        gameSect.Sect_Cure -= cost;
        for (int realm = 0; realm < RealmCount; realm++)
            gameSect.Sect_People[realm] += gameSect.Sect_hurt_People[realm];
        // The wounded are wiped only after the loop has added them to the healthy.
        Array.Clear(gameSect.Sect_hurt_People);
        Main.TipTextShow("弟子已全部治愈");
        gameSect.SectSet();
        YYPageOpen();
    }

    private PageView BuildHerbGardenPage() => YY_page = BuildingPage(SectBuildings.HerbGarden, YYPageClose,
        "每小时炼制疗伤药。伤员不能出战，每日还会有一成死亡。",
        Output(YY_inf = Label(), TimeController.time_sect_produce_YY),
        RealmTable(YY_hurt_inf),
        Row(YY_hurt_cost = Figure().Grow(), Button("治愈", YYCureButton)));
}
