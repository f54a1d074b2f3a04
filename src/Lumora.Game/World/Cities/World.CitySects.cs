/*
 * Fills a dialog with one row for each sect of the chosen city, read from city_get.Sect, a list of
 * ids split by "|". The static sect_close asks for the dialog to be closed, and SectCloseInit
 * answers it.
 */
namespace Lumora.Game;

// The sects that a city offers to join.
public partial class World
{
    /// <summary>A sect was joined: close the list.</summary>
    public static bool sect_close;

    private PageView sect_page = null!;
    private Node sect_content = null!;

    private void BuildSectPage() =>
        sect_page = Dialog("本城宗门", SectPageClose,
            Scenery("Scene/0", Picture("Sect/Building/" + SectBuildings.Hall).Size(220, 180)).Tall(200).Clipped(),
            Note("拜入宗门可做任务、领俸禄、学功法，同一时间只能加入一个").Centered(),
            sect_content = Column().Named("sects"));

    private void SectPageOpen()
    {
        if (city_get.Sect == "null")
        {
            Main.TipTextShow("这座城市没有修仙宗门");
            return;
        }

        // The container is reused, so rows of the last city would otherwise remain.
        sect_content.RemoveChildren();
        var ids = city_get.Sect.Split('|');
        Log.Info($"sect_temp = {ids.Length}");
        // "null" entries are skipped: "3|null" gives one row.
        foreach (string id in ids.Where(id => id != "null"))
            sect_content.AddRow<SectDataShow>(id);
        sect_page.Show();
    }

    private void SectPageClose() => sect_page.Hide();

    private void SectCloseInit()
    {
        if (!sect_close)
            return;
        // Lowered so that one request closes the list only once.
        sect_close = false;
        sect_page.Hide();
    }
}
