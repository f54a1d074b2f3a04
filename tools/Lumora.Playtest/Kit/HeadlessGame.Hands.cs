namespace Lumora.Playtest;

// What the player does. Every press goes through the real hit test.
public sealed partial class HeadlessGame
{
    /// <summary>Places to try on a button, as shares of its size from its centre, in case its middle is covered.</summary>
    private static readonly Vector2[] Spots =
        [new(0, 0), new(0, -0.3f), new(0, 0.3f), new(-0.35f, 0), new(0.35f, 0), new(-0.4f, 0.4f)];

    /// <summary>Scrolls to a control of the front page and presses it.</summary>
    /// <param name="target">The end of a node's path, such as "close" or "list/3", or some of the text on the control.</param>
    /// <param name="near">Among several such controls, picks the one that shares its row with this text.</param>
    public void Tap(string target, string? near = null)
    {
        if (!TryTap(target, near))
            throw Failure($"Nothing to press for '{target}'{(near is null ? "" : $" near '{near}'")}.");
    }

    /// <summary>Presses one control after another.</summary>
    public void TapThrough(params string[] targets)
    {
        foreach (var target in targets)
            Tap(target);
    }

    public bool TryTap(string target, string? near = null) => Buttons(target, near).Any(TryTap);

    public bool TryTap(ButtonView button)
    {
        if (Reach(button) is not { } point)
            return false;
        TapAt(point);
        return true;
    }

    public bool CanTap(string target, string? near = null) => Locate(target, near) is not null;

    /// <summary>Where on the canvas a control can be pressed, after scrolling to it.</summary>
    public Vector2? Locate(string target, string? near = null) =>
        Buttons(target, near).Select(Reach).FirstOrDefault(point => point is not null);

    public void TapAt(Vector2 point)
    {
        toastsBeforeTap = AllToasts.Count();
        Driver.Press(this, point);
        Settle();
    }

    /// <summary>Types into the field that has the keyboard, pressing the page's first field if none has.</summary>
    public void Type(string text)
    {
        if (Stage.Keyboard.Focus is null && !Nodes().OfType<InputView>().Any(TryTap))
            throw Failure("There is no field to type into.");
        while (Stage.Keyboard.Focus is { Text: not "" })
            Stage.Keyboard.Backspace();
        Stage.Keyboard.Type(text);
        Settle();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 10;
        Stage.Pointer.Down(from);
        for (var move = 1; move <= Moves; move++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)move / Moves));
            Frames(1);
        }
        Settle();
        Stage.Pointer.Up(to);
        Settle();
    }

    /// <summary>The buttons that a target names. Exact names and texts rule out texts that merely contain it.</summary>
    private IEnumerable<ButtonView> Buttons(string target, string? near)
    {
        var nodes = Nodes().ToList();
        var buttons = ButtonsOf(nodes.Where(node => IsNamed(node, target) || (node is TextView text && Reads(text) == target)));
        if (buttons.Count == 0)
            buttons = ButtonsOf(nodes.OfType<TextView>().Where(text => Reads(text).Contains(target.Replace(" ", ""))));
        if (near is null)
            return buttons;
        var landmarks = nodes.OfType<TextView>().Where(text => text.PlainText.Contains(near));
        var holders = landmarks.SelectMany(text => text.SelfAndAncestors()).ToHashSet();
        // A row's own button meets the landmark below the list; the buttons of other rows meet it only at the list itself.
        int Kinship(Node button) => button.SelfAndAncestors().Count(holders.Contains);
        var closest = holders.Count == 0 ? -1 : buttons.Select(Kinship).DefaultIfEmpty().Max();
        return buttons.Where(button => Kinship(button) == closest);
    }

    private static bool IsNamed(Node node, string path) =>
        node.Name != "" && path.EndsWith(node.Name) && ("/" + node.Path).EndsWith("/" + path);

    private static string Reads(TextView text) => text.PlainText.Replace(" ", "");

    private static List<ButtonView> ButtonsOf(IEnumerable<Node> nodes) =>
        [.. nodes.Select(node => node.SelfAndAncestors().OfType<ButtonView>().FirstOrDefault()).OfType<ButtonView>().Distinct()];

    private Vector2? Reach(ButtonView button)
    {
        if (!button.Enabled || !button.IsShown)
            return null;
        if (OpenSpot(button) is { } spot)
            return spot;
        foreach (var scroll in button.SelfAndAncestors().OfType<ScrollView>())
            scroll.CenterOn(button);
        return OpenSpot(button);
    }

    private Vector2? OpenSpot(ButtonView button)
    {
        Stage.LayOut();
        return Spots.Select(spot => (Vector2?)button.ToCanvas(spot * button.ActualSize)).FirstOrDefault(point =>
            point is { X: > -Stage.Width / 2 and < Stage.Width / 2, Y: > -Stage.Height / 2 and < Stage.Height / 2 }
            && Stage.Pointer.ButtonAt(point.Value) == button);
    }
}
