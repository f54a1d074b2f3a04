/*
 * Fills and lays out three pages that work from gameSect and the row of the building's present
 * level. Each open method asks OpenBuilding first and then writes its figures, and the content
 * methods build the layouts and assign the text views, so they must run before a page opens. Only
 * the cure changes the sect here: it spends healing pills, moves the wounded back among the
 * healthy and redraws its page.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The buildings that make and keep the sect's stocks: storehouse, alchemy room and herb garden.
public partial class Sect
{
    /// <summary>
    /// Names, stocks and caps share one index, so a new stock needs an entry at the same place in
    /// all three.
    /// </summary>
    private static readonly string[] StoredStocks = ["宗门灵石", "宗门灵木", "宗门玄铁", "宗门渡劫丹", "宗门疗伤药"];

    private readonly (TextView Text, BarView Bar)[] CK_inf = [.. StoredStocks.Select(_ => (Label().OneLine(), Bar()))];
    private readonly TextView[] CK_material_inf = [.. sectMaterialName.Select(_ => Label().OneLine().Centered())];
    private TextView LD_inf = null!, LD_train_cost = null!, YY_inf = null!, YY_hurt_cost = null!;
    private readonly TextView[] LD_train_inf = RealmColumns(), YY_hurt_inf = RealmColumns();

    /// <summary>
    /// Adds up the same per-realm figures that the table shows, so the total agrees with its cells.
    /// </summary>
    private static int LD_train_daily_cost => Enumerable.Range(0, RealmCount).Sum(TribulationPills);

    private static int YY_hurt_cure_cost => Enumerable.Range(0, RealmCount).Sum(HealingPills);

    /// <summary>What the healthy disciples of a realm need for a day's tribulation.</summary>
    private static int TribulationPills(int realm) =>
        gameSect.Sect_People[realm] * (sectTrainMedBaseNeed + realm * sectTrainMedIncNeed);

    /// <summary>
    /// The need per head grows by one increment a realm. With a base of 2 and an increment of 3,
    /// four wounded of realm 2 need 4 * (2 + 2 * 3) = 32 pills.
    /// </summary>
    private static int HealingPills(int realm) =>
        gameSect.Sect_hurt_People[realm] * (sectCureMedBaseNeed + realm * sectCureMedIncNeed);

    private void CKPageOpen()
    {
        // When the row is missing, the page is already shown but its figures keep their last
        // state.
        if (!OpenBuilding(SectBuildings.Storehouse) || BuildingRow(SectBuildings.Storehouse) is not { } row)
            return;
        var sect = gameSect;
        int[] caps = Numbers.Ints(row.CK);
        int[] stocks = [sect.Sect_Gold, sect.Sect_Wood, sect.Sect_Iron, sect.Sect_Train, sect.Sect_Cure];
        foreach (var (stock, (text, bar)) in CK_inf.Index())
        {
            text.Text = $"{StoredStocks[stock]}：{stocks[stock]}/上限{caps[stock]}";
            // Dividing as floats gives the bar a fraction, such as 0.5 for 300 of 600.
            bar.Value = (float)stocks[stock] / caps[stock];
        }
        foreach (var (material, text) in CK_material_inf.Index())
            text.Text = $"{sectMaterialName[material]}:{sect.Sect_Material[material]}";
    }

    private void LDPageOpen()
    {
        if (!OpenBuilding(SectBuildings.AlchemyRoom) || BuildingRow(SectBuildings.AlchemyRoom) is not { } row)
            return;
        LD_inf.Text = $"每小时炼制渡劫丹数量：{row.LD}\n当前拥有渡劫丹：{gameSect.Sect_Train}";
        FillRealms(LD_train_inf, realm => $"{TribulationPills(realm)}");
        LD_train_cost.Text = $"每日渡劫消耗宗门渡劫丹总量(不足则弟子无法渡劫)：{LD_train_daily_cost}";
    }

    private void YYPageOpen()
    {
        if (!OpenBuilding(SectBuildings.HerbGarden))
            return;
        // Only the output line needs the building row. The table and the total come from gameSect
        // and are drawn without it.
        if (BuildingRow(SectBuildings.HerbGarden) is { } row)
            YY_inf.Text = $"每小时炼制疗伤药数量：{row.YY}\n当前拥有疗伤药：{gameSect.Sect_Cure}";
        FillRealms(YY_hurt_inf, realm => $"{gameSect.Sect_hurt_People[realm]}人({HealingPills(realm)})");
        YY_hurt_cost.Text = $"全部治愈需要花费丹药数量为：{YY_hurt_cure_cost}（括号内为消耗数量）";
    }

    private void YYCureButton()
    {
        // The cost is fixed before anything changes, since it would be zero once the wounded are
        // cleared.
        int cost = YY_hurt_cure_cost;
        // Healing is all or nothing: a stock one pill short cures nobody.
        if (cost <= 0 || gameSect.Sect_Cure < cost)
        {
            Main.TipTextShow(cost <= 0 ? "当前没有受伤弟子" : "宗门疗伤药不足");
            return;
        }

        gameSect.Sect_Cure -= cost;
        // Each realm's wounded return to the same realm, and must be added before the array is
        // cleared.
        for (int realm = 0; realm < RealmCount; realm++)
            gameSect.Sect_People[realm] += gameSect.Sect_hurt_People[realm];
        Array.Clear(gameSect.Sect_hurt_People);
        Main.TipTextShow("弟子已全部治愈");
        gameSect.SectSet();
        YYPageOpen();
    }

    /// <summary>
    /// The countdown view is handed in by the caller and only styled and placed here; its text is
    /// not set in this method.
    /// </summary>
    private static Node Output(TextView figures, TextView countdown) =>
        Row(figures.OneLine().Grow(), countdown.Font(TextSize.Small).Tint(Palette.Jade).OneLine());

    private Node StorehouseContent() => Column(
        Well(CK_inf.Select(line => Row(line.Text.Grow(2), line.Bar.Grow()).Grow())).Grow(),
        Section("宗门信物"),
        Grid(columns: 3, CK_material_inf.Select(text => Card(text))));

    private Node AlchemyRoomContent() => Column(
        Output(LD_inf = Label(), TimeController.time_sect_produce_LD),
        RealmTable(LD_train_inf),
        Row(LD_train_cost = Note().Grow(), Button("炼丹", Main.LDPageOpenInSect), Button("炼器", Main.LQPageOpenInSect)));

    private Node HerbGardenContent() => Column(
        Output(YY_inf = Label(), TimeController.time_sect_produce_YY),
        RealmTable(YY_hurt_inf),
        Row(YY_hurt_cost = Figure().Grow(), Button("治愈", YYCureButton)));
}
