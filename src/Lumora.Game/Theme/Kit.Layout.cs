namespace Lumora.Game;

public static partial class Kit
{
    public static StackView Row(params IEnumerable<Node> children) => new(Axis.Horizontal, children) { Spacing = Space.Gap };

    public static StackView Column(params IEnumerable<Node> children) => new(Axis.Vertical, children) { Spacing = Space.Gap };

    public static GridView Grid(int columns, params IEnumerable<Node> children) => new(columns, children) { Spacing = Space.Gap };

    /// <summary>Children over each other, each centred unless aligned or moved with At.</summary>
    public static BoxView Overlay(params IEnumerable<Node> children) => new(children);

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    public static StackView Gap(this StackView stack, float gap) => stack.With(s => s.Spacing = gap);

    public static GridView Gap(this GridView grid, float gap) => grid.With(g => g.Spacing = gap);

    /// <summary>Gathers the children in the middle of the row or column.</summary>
    public static StackView Centered(this StackView stack) => stack.With(s => s.Gather = Align.Center);

    /// <summary>Spreads the children from end to end.</summary>
    public static StackView Spread(this StackView stack) => stack.With(s => s.Gather = Align.Stretch);

    public static T On<T>(this T box, BoxStyle ground) where T : BoxView => box.With(b => b.Style = ground);

    /// <summary>A raised column that stands on a scene.</summary>
    public static StackView Panel(params IEnumerable<Node> children) => Column(children).On(Styles.Panel).Pad(22, 18);

    /// <summary>A flat column with a hairline: a list row, a group on a page.</summary>
    public static StackView Card(params IEnumerable<Node> children) =>
        Column(children).On(Styles.Card).Pad(Space.Margin, Space.Gap);

    /// <summary>A sunken column: a description, a log.</summary>
    public static StackView Well(params IEnumerable<Node> children) => Card(children).On(Styles.Well);

    /// <summary>A dark column, for Light text.</summary>
    public static StackView DarkCard(params IEnumerable<Node> children) => Card(children).On(Styles.Dark);

    /// <summary>A short text on a dark pill: a name under a building, a mark on a row.</summary>
    public static BoxView Tag(TextView text) => Overlay(text.Light().OneLine().Centered()).On(Styles.Dark).Pad(10, 2);

    public static Node Divider() => Overlay().On(new BoxStyle(Palette.Gold.WithAlpha(0.55f))).Tall(1.5f);

    /// <summary>A small heading between two hairlines.</summary>
    public static Node Section(string title) => Row(Divider().Grow(), Label(title).Tint(Palette.Jade).Bold(), Divider().Grow());

    /// <summary>Scrolls its content in the room left over in its column. Outside a tall page, give it a height.</summary>
    public static ScrollView Scroll(Node content) => new ScrollView(content).Pad(2, 2, 8, 2).Grow().Fill();

    /// <summary>A scrolling column or grid of rows that says so when it has none, under a picture if one is given.</summary>
    public static Node ScrollList(Node rows, string whenEmpty = "空空如也", string? picture = null)
    {
        var note = Column(
            Picture(picture).Size(200).Middle().With(image => image.Visible = picture is not null),
            Note(whenEmpty).Font(TextSize.Body).Centered());
        void Refresh() => note.Visible = !rows.Children.Any(row => row.Visible);
        rows.ChildrenChanged += Refresh;
        Refresh();
        return Overlay(Scroll(rows), note).Grow().Fill();
    }

    /// <summary>A picture that fills its parent, unless it is given a size.</summary>
    public static ImageView Picture(string? path = null) => new ImageView { Source = path }.Fill();

    public static ImageView Icon(string name, float side = 36) => Picture("Icon/" + name).Size(side);

    /// <summary>A painted scene that fills its parent, with controls set into it.</summary>
    public static ImageView Scenery(string? path, params IEnumerable<Node> children) =>
        new ImageView(children) { Source = path, Fit = Fit.Cover }.Fill();

    /// <summary>A quality frame, empty until its Source is set. It fills its parent, unless it is given a size.</summary>
    public static ImageView Frame(params IEnumerable<Node> children) =>
        new ImageView(children) { Source = Pictures.EmptyFrame, Fit = Fit.Stretch }.Pad(Space.Tight).Fill();

    public static BarView Bar(Color? color = null, float height = 14) =>
        new BarView { Color = color ?? Palette.Jade }.On(new BoxStyle(Palette.Ink.WithAlpha(0.16f), height)).Tall(height);

    /// <summary>Sits in the top right corner of its parent; hidden until there is news.</summary>
    public static Node RedDot() =>
        Overlay().On(new BoxStyle(Palette.Cinnabar, 10, Palette.Card, 2)).Size(20).Top().Right().Hidden();
}
