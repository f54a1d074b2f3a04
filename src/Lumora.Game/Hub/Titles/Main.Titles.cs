/*
 * Builds the title page and refills it at each opening with one TitleDataShow row per entry of
 * TitleData, so the rows read current progress.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    /// <summary>The layer of the first realm at which titles open.</summary>
    private const int TitlesLayer = 5;

    private PageView title_page = null!;
    private Node Title_content = null!;

    public void TitlePageOpen()
    {
        // Level counts from 0: level 5 is the sixth layer that the tip names. Any later realm
        // passes.
        if (Protagonist is { Star: 0, Level: < TitlesLayer })
        {
            TipTextShow("炼气期6层开放");
            return;
        }
        Title_content.RemoveChildren();
        for (var index = 0; index < TitleData.Count; index++)
            Title_content.AddRow<TitleDataShow>($"{index}");
        title_page.Show();
    }

    public void TitlePageClose() => title_page.Hide();

    private void BuildTitlePage()
    {
        title_page = TallDialog("称号", TitlePageClose,
            Note("称号不增加属性，佩戴后显示在道号旁边。").Centered(),
            ScrollList(Title_content = Column()));
        HubEntries.Titles.Bind(TitlePageOpen);
    }
}
