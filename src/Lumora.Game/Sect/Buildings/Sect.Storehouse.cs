/*
 * Draws the sect's five stocks as text and bars against their caps, and the count of each
 * material. The views are created with the object and placed by the page builder, while opening
 * the page fills them from gameSect and the storehouse's row.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The sect's storehouse: its five stocks against their caps, and the six materials.
public partial class Sect
{
    /// <summary>
    /// The order here must match the stocks array in CKPageOpen and the caps in the row's CK text,
    /// for all three are read by the same index.
    /// </summary>
    private static readonly string[] StoredStocks = ["宗门灵石", "宗门灵木", "宗门玄铁", "宗门渡劫丹", "宗门疗伤药"];

    private PageView CK_page = null!;
    private readonly (TextView Text, BarView Bar)[] CK_inf = [.. StoredStocks.Select(_ => (Label().OneLine(), Bar()))];
    private readonly TextView[] CK_material_inf = [.. sectMaterialName.Select(_ => Label().OneLine().Centered())];

    private void CKPageOpen()
    {
        if (!OpenBuilding(SectBuildings.Storehouse) || BuildingRow(SectBuildings.Storehouse) is not { } row)
            return;
        var sect = gameSect;
        int[] caps = Numbers.Ints(row.CK);
        int[] stocks = [sect.Sect_Gold, sect.Sect_Wood, sect.Sect_Iron, sect.Sect_Train, sect.Sect_Cure];
        foreach (var (stock, (text, bar)) in CK_inf.Index())
        {
            text.Text = $"{StoredStocks[stock]}：{stocks[stock]}/上限{caps[stock]}";
            // The cast keeps the fraction: 250 of 1000 gives 0.25, where integer division would
            // give 0.
            bar.Value = (float)stocks[stock] / caps[stock];
        }
        foreach (var (material, text) in CK_material_inf.Index())
            text.Text = $"{sectMaterialName[material]}:{sect.Sect_Material[material]}";
    }

    private void CKPageClose() => CloseBuilding(CK_page);

    private PageView BuildStorehousePage() => CK_page = BuildingPage(SectBuildings.Storehouse, CKPageClose,
        "存放宗门的资源与信物。超出上限的资源不会保留。",
        Well(CK_inf.Select(line => Row(line.Text.Grow(2), line.Bar.Grow()).Grow())).Grow(),
        Section("宗门信物"),
        Grid(columns: 3, CK_material_inf.Select(text => Card(text))));
}
