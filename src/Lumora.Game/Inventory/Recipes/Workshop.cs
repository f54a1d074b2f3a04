namespace Lumora.Game;

/// <summary>The page of a craft: its stove standing in the cave or on the sect's mountain, above the workbench.</summary>
public sealed class Workshop
{
    private readonly TextView stove = Heading().Tint(Palette.PaleGold).OneLine();

    public Workshop(string title, string picture, string advice, Action onClose, params IEnumerable<Node> bench) =>
        Page = ScenePage(title, null, onClose, Column(
            Row(Picture(picture).Size(270),
                DarkCard(stove, Divider(), Label(advice).Font(22).Light()).Pad(20, Space.Margin).Grow()),
            Panel(bench).Pad(18).Grow()).Gap(Space.Tight).Pad(Space.Margin, Space.Tight, Space.Margin, Space.Margin).Fill());

    public PageView Page { get; }

    public void Show(int source, string ownStoveTitle, string stoveName)
    {
        var inSect = source == StoveSource.Sect;
        stove.Text = (inSect ? "宗门:" : ownStoveTitle) + stoveName;
        Page.Backdrop.Source = inSect ? "Backdrop/SectWorkshop" : "Backdrop/Workshop";
        Page.Show();
    }
}
