namespace Lumora.Game;

// Each of these adds the page to the scene, hidden. A null onClose means a page without a close button.
public static partial class Kit
{
    private const float DialogWidth = Stage.Width - 2 * 24;
    private const float TallDialogHeight = Stage.Height - 2 * 72;
    private const float HeaderHeight = 92;

    /// <summary>A column on paper that fills the screen.</summary>
    public static PageView Page(string title, Action? onClose, params IEnumerable<Node> content) =>
        ScenePage(title, "Backdrop/Paper", onClose, Column(content).Pad(Space.Margin).Fill());

    /// <summary>A painted scene that fills the screen. The content lies over it, in the room below the title.</summary>
    public static PageView ScenePage(string title, string? backdrop, Action? onClose, params IEnumerable<Node> content)
    {
        var page = new PageView(title, onClose) { CoversCanvas = true, Style = new BoxStyle(Palette.Paper) };
        page.Title.Light();
        page.Backdrop.Source = backdrop;
        page.Add(Overlay(content).Pad(0, HeaderHeight, 0, 0).Fill());
        page.Add(TitleBar(page).Top().FillWidth());
        return Layers.Pages.Add(page);
    }

    /// <summary>A card as high as its content, which dims and blocks what lies under it.</summary>
    public static PageView Dialog(string title, Action? onClose, params IEnumerable<Node> content) =>
        Layers.Pages.Add(LooseDialog(title, onClose, null, content));

    /// <summary>A dialog of nearly the screen's height, for content that grows or scrolls.</summary>
    public static PageView TallDialog(string title, Action? onClose, params IEnumerable<Node> content) =>
        Layers.Pages.Add(LooseDialog(title, onClose, TallDialogHeight, content));

    /// <summary>A dialog that stays above every page.</summary>
    public static PageView Alert(string title, Action? onClose, params IEnumerable<Node> content) =>
        Layers.Alerts.Add(LooseDialog(title, onClose, null, content));

    /// <summary>A full screen with no title bar, for the hub, the start page and the battle.</summary>
    public static Node Screen(string name, params IEnumerable<Node> content) =>
        Layers.Pages.Add(new Node(content) { Name = name, CoversCanvas = true, CatchesPointer = true, RaisesWhenShown = true }
            .Fill().Hidden());

    private static PageView LooseDialog(string title, Action? onClose, float? height, IEnumerable<Node> content)
    {
        var page = new PageView(title, onClose) { Style = new BoxStyle(Palette.Ink.WithAlpha(0.6f)) };
        var header = Header(page).Tall(64);
        page.Add(Column([header, .. content]).On(Styles.Panel with { Shadow = false })
            .Pad(24, 18, 24, 26).Wide(DialogWidth).With(card => card.Height = height));
        return page;
    }

    private static Node TitleBar(PageView page) =>
        Overlay(Header(page).Pad(Space.Margin, 0).Fill(), Divider().Bottom().FillWidth())
            .On(new BoxStyle(Palette.DeepJade)).Tall(HeaderHeight).With(bar => bar.CatchesPointer = true);

    private static Node Header(PageView page) => Overlay(
        Row(Flourish(), page.Title, Flourish()).Gap(Space.Margin).Centered().Pad(Space.ControlHeight + Space.Gap, 0).FillWidth(),
        page.CloseButton.Right());

    private static Node Flourish() => Overlay(
        Divider().FillWidth(),
        Overlay().On(new BoxStyle(Palette.Gold)).Size(7).With(diamond => diamond.Rotation = 45)).Wide(64);
}
