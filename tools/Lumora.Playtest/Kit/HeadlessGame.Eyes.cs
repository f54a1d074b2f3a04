namespace Lumora.Playtest;

// What the player sees.
public sealed partial class HeadlessGame
{
    private readonly List<string> shownToasts = [];
    private int toastsBeforeTap;
    private Renderer? renderer;

    public Renderer Renderer => renderer ??= new Renderer(Stage);

    /// <summary>The page or dialog on top, leaving waiting overlays aside.</summary>
    public Node? FrontPage => Layers.Pages.Children.Concat(Layers.Alerts.Children)
        .LastOrDefault(page => page is { Visible: true, CatchesPointer: true });

    /// <summary>The toasts raised since the last tap, whether shown yet or not, without their colour tags.</summary>
    public IReadOnlyList<string> Toasts => [.. AllToasts.Skip(toastsBeforeTap).Select(RichText.Strip)];

    private IEnumerable<string> AllToasts => shownToasts.Concat(Main.tip_information);

    /// <summary>The visible nodes of the front page and of what lies over it, toasts aside.</summary>
    public IEnumerable<Node> Nodes()
    {
        var front = FrontPage;
        var sheets = Stage.Root.Children.Where(layer => layer != Layers.Toasts).SelectMany(layer => layer.Children);
        return sheets.SkipWhile(sheet => front is not null && sheet != front)
            .SelectMany(sheet => sheet.VisibleTree())
            .Where(node => node.SelfAndAncestors().All(part => part.Opacity > 0));
    }

    /// <summary>The texts of the front page, those scrolled out of view included.</summary>
    public IReadOnlyList<string> Texts() => TextsOf(Nodes());

    /// <summary>The first text of the front page that contains this.</summary>
    public string Text(string part) =>
        Texts().FirstOrDefault(text => text.Contains(part)) ?? throw Failure($"No text has '{part}'.");

    /// <summary>Whether a text of the front page, or a toast since the last tap, contains this.</summary>
    public bool Sees(string part) => Texts().Concat(Toasts).Any(text => text.Contains(part));

    public void Expect(params string[] parts)
    {
        if (parts.FirstOrDefault(part => !Sees(part)) is { } missing)
            throw Failure($"Expected to see '{missing}'.");
    }

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.ToPng());
    }

    public PlaytestException Failure(string what) =>
        new($"{what}\n  page: {FrontPage?.Name}\n  texts: {string.Join(" | ", Texts())}\n  toasts: {string.Join(" | ", Toasts)}");

    private static List<string> TextsOf(IEnumerable<Node> nodes) =>
        [.. nodes.OfType<TextView>().Select(text => text.PlainText).Where(text => text != "")];

    private void WatchToasts()
    {
        shownToasts.Clear();
        toastsBeforeTap = 0;
        var container = Layers.Toasts.Children.FirstOrDefault() ?? Layers.Toasts;
        Node? newest = null;
        container.ChildrenChanged += () =>
        {
            if (container.Children is [.., var last] && last != newest && !last.IsRemoved)
                shownToasts.Add((newest = last).Name);
        };
    }
}
