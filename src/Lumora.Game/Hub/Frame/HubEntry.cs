namespace Lumora.Game;

/// <summary>One of the <see cref="HubEntries"/>: a button that the hub places and a feature binds.</summary>
public sealed class HubEntry
{
    private HubEntry(Func<Node, Node> face) => Button = new ButtonView(null, face(Dot));

    public ButtonView Button { get; }

    /// <summary>Shown while the feature has news.</summary>
    public Node Dot { get; } = RedDot();

    /// <summary>Shows the button and gives it its handler.</summary>
    public ButtonView Bind(Action onPress)
    {
        Button.OnPress = onPress;
        Button.Show();
        return Button;
    }

    internal static HubEntry InBar(string icon, string caption) => new(dot => BarFace(icon, Label(caption), dot));

    /// <summary>Takes no room until it is bound, since not every build or season has all of them.</summary>
    internal static HubEntry Medallion(string icon, string caption)
    {
        var entry = new HubEntry(dot => IconFace(icon, caption, dot));
        entry.Button.Hide();
        return entry;
    }

    internal static HubEntry InScene(string picture, string caption, float side = 220)
    {
        var (figure, tag) = (Picture(picture), Tag(Heading(caption)).Pad(28, 4).Middle());
        var entry = new HubEntry(dot => Column(Overlay(figure, dot).Size(side).Middle(), tag).Gap(-Space.Gap));
        // The figures stand close, and their empty corners overlap.
        var paint = new PaintMask(figure);
        bool IsOnFigureOrName(Vector2 point) => tag.Contains(point) || paint.Covers(point);
        entry.Button.HitShape = local => IsOnFigureOrName(entry.Button.ToCanvas(local));
        return entry;
    }

    internal static HubEntry CraftSlot(int row)
    {
        var entry = new HubEntry(dot => Overlay(Label().Font(22).Light().OneLine().FillWidth(), dot)
            .On(Styles.Dark with { Fill = Palette.DeepJade.Toward(Palette.Ink, 0.5f).WithAlpha(0.95f) }).Pad(14, 0).Fill());
        entry.Button.Named(row).Pad(3).Tall(Space.ControlHeight);
        return entry;
    }
}
