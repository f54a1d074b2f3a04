namespace Lumora.Game;

public static partial class Kit
{
    /// <summary>The page's one main action.</summary>
    public static ButtonView PrimaryButton(string caption, Action onPress) =>
        TextButton(Label(caption).Font(TextSize.Heading).Light(), Styles.Primary, onPress, minWidth: 200, height: 68);

    public static ButtonView Button(string caption, Action onPress) =>
        TextButton(Label(caption).Light(), Styles.Jade, onPress, minWidth: 120);

    /// <summary>For what matters least: cancel, a step, a filter.</summary>
    public static ButtonView QuietButton(string caption, Action onPress) =>
        TextButton(Label(caption).Tint(Palette.Jade), Styles.Quiet, onPress, minWidth: Space.ControlHeight);

    /// <summary>Makes any content a button; give it a ground with On.</summary>
    public static ButtonView Pressable(Action onPress, params IEnumerable<Node> content) => new(onPress, content);

    /// <summary>A whole card that can be pressed.</summary>
    public static ButtonView CardButton(Action onPress, Node content) =>
        Pressable(onPress, content.Fill()).On(Styles.Card).Pad(Space.Gap);

    /// <summary>A round picture above its name, for a scene. <paramref name="marks"/>, such as a red dot, lie on it.</summary>
    public static ButtonView IconButton(string icon, string caption, Action onPress, params IEnumerable<Node> marks) =>
        Pressable(onPress, IconFace(icon, caption, marks));

    /// <summary>The look of an <see cref="IconButton"/>, for a button that is made elsewhere.</summary>
    public static Node IconFace(string icon, string caption, params IEnumerable<Node> marks) => Column(
        Overlay([Icon(icon, 54), .. marks]).On(Styles.Medallion).Size(76),
        Tag(Label(caption).Font(TextSize.Small)).Middle()).Gap(-10);

    /// <summary>The look of a button in a dark navigation bar. <paramref name="marks"/> lie on its picture.</summary>
    public static Node BarFace(string icon, TextView caption, params IEnumerable<Node> marks) => Column(
        Overlay([Icon(icon, 54), .. marks]).On(Styles.Medallion).Size(74).Middle(),
        caption.Tint(Palette.PaleGold).Bold().OneLine().Centered()).Gap(0);

    public static ButtonView CloseButton(Action? onClose)
    {
        static Node Stroke(float degrees) =>
            Overlay().On(new BoxStyle(Palette.Card, 2)).Size(26, 3).With(n => n.Rotation = degrees);
        return new ButtonView(onClose, Stroke(45), Stroke(-45))
            .On(new BoxStyle(Palette.Cinnabar, 999)).Size(Space.ControlHeight).Named("close");
    }

    /// <summary>A tab's button, which looks chosen whenever <paramref name="page"/> is visible. Put the tabs in a Row.</summary>
    public static ButtonView Tab(string caption, Node page, Action onPress)
    {
        var tab = QuietButton(caption, onPress).Grow().Pad(Space.Tight, 0);
        void Refresh()
        {
            tab.Style = page.Visible ? Styles.Jade : Styles.Well;
            tab.Caption.Color = page.Visible ? Palette.Card : Palette.SoftInk;
        }
        page.VisibleChanged += Refresh;
        Refresh();
        return tab;
    }

    /// <summary>Shows one of a set of nodes and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Visible = i == index;
    }

    /// <summary>A value between its step buttons: the first half of them on its left. The handler reads Pressed.Name.</summary>
    public static StackView Stepper(TextView value, Action onStep, params (string Caption, string Name)[] steps)
    {
        Node[] buttons = [.. steps.Select(step => QuietButton(step.Caption, onStep).Named(step.Name).Pad(Space.Tight, 0))];
        var half = buttons.Length / 2;
        return Row([.. buttons[..half], value.Centered().OneLine().Grow(), .. buttons[half..]]).Gap(Space.Tight);
    }

    public static ToggleView Toggle(string caption, Action<bool>? onChange = null)
    {
        var mark = Overlay().On(new BoxStyle(Palette.Jade, 5)).Size(22).Hidden();
        var content = Row(Overlay(mark).On(Styles.Quiet with { Radius = 8 }).Size(36), Label(caption).OneLine());
        return new ToggleView(onChange, mark, content).Tall(Space.ControlHeight);
    }

    public static DropDownView DropDown(IReadOnlyList<string> options, Action<int>? onChange = null)
    {
        static Node Option(string text, Action choose) =>
            Overlay(QuietButton(text, choose).On(new BoxStyle(Palette.Card, 10)).Fill()).Pad(3, 1);
        var content = Row(Label().OneLine().Grow(), Note("▼").Tint(Palette.Jade)).FillWidth();
        return new DropDownView(onChange, Option, content) { Options = options }
            .On(Styles.Quiet).Pad(Space.Margin, 0).Tall(Space.ControlHeight);
    }

    public static InputView InputField(string placeholder, int maxLength = 32) =>
        new InputView(Label().Font(TextSize.Heading).OneLine(), Note(placeholder).Font(TextSize.Body).OneLine())
            .With(field => field.MaxLength = maxLength)
            .On(Styles.Quiet with { Fill = Color.White }).Pad(Space.Margin, 0).Tall(68);

    private static ButtonView TextButton(
        TextView caption, BoxStyle ground, Action onPress, float minWidth, float height = Space.ControlHeight) =>
        new ButtonView(onPress, caption.OneLine().Centered()) { MinWidth = minWidth }
            .On(ground).Pad(Space.Margin, 0).Tall(height);
}
