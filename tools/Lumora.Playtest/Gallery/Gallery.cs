using System.Text;

namespace Lumora.Playtest;

/// <summary>A walk through one feature's pages. The gallery finds every class that implements this.</summary>
public interface ITour
{
    void Walk(Gallery gallery);
}

/// <summary>Saves a picture of every page, and notes the flaws that can be found without eyes.</summary>
public sealed class Gallery(string folder)
{
    private const float SmallestFittedText = 16;

    private string tour = "";

    public List<string> Flaws { get; } = [];

    /// <summary>Called for each page after its picture is saved.</summary>
    public Action<HeadlessGame, string>? OnPage { get; init; }

    /// <summary>Walks the tours whose names contain <paramref name="only"/>.</summary>
    public void Walk(string only = "") => Walk(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase));

    public void Walk(Func<Type, bool> wanted)
    {
        var tours = typeof(ITour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)));
        foreach (var type in tours.Where(wanted).OrderBy(type => type.Name))
        {
            tour = type.Name.Replace("Tour", "").ToLowerInvariant();
            ((ITour)Activator.CreateInstance(type)!).Walk(this);
        }
    }

    /// <summary>The file for a picture of the current tour.</summary>
    public string FileFor(string name) => Path.Combine(Directory.CreateDirectory(folder).FullName, $"{tour}-{name}.png");

    /// <summary>Saves what is on screen. Toasts are left out unless asked for, as they would hide the page.</summary>
    public void Shot(HeadlessGame game, string name, bool withToasts = false)
    {
        Layers.Toasts.Opacity = withToasts ? 1 : 0;
        game.Shot(FileFor(name));
        Layers.Toasts.Opacity = 1;
        Flaws.AddRange(FindFlaws(game).Distinct().Select(flaw => $"{tour}-{name}: {flaw}"));
        game.Stage.Pictures.Missing.Clear();
        OnPage?.Invoke(game, $"{tour}-{name}");
    }

    private static IEnumerable<string> FindFlaws(HeadlessGame game)
    {
        foreach (var path in game.Stage.Pictures.Missing)
            yield return $"no picture for {path}";
        foreach (var text in game.Nodes().OfType<TextView>().Where(text => text.Text != ""))
        {
            if (text.FittedSize < Math.Min(text.FontSize, SmallestFittedText))
                yield return $"'{text.PlainText}' had to shrink to {text.FittedSize}";
            if (LeavesCanvas(text))
                yield return $"'{text.PlainText}' leaves the screen";
            foreach (var rune in text.PlainText.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && !Fonts.Has(rune)))
                yield return $"the font lacks '{rune}'";
        }
    }

    private static bool LeavesCanvas(Node node)
    {
        var limit = new Vector2(Stage.Width, Stage.Height) / 2 + Vector2.One;
        bool IsOutside(Vector2 corner) => Vector2.GreaterThanAny(Vector2.Abs(node.ToCanvas(corner)), limit);
        return !node.SelfAndAncestors().Any(part => part.ClipsChildren) && (IsOutside(node.ActualSize / 2) || IsOutside(-node.ActualSize / 2));
    }
}
