namespace Lumora.Platform;

/// <summary>A button whose caption is one of several options; a press unfolds them all below it.</summary>
/// <param name="optionButton">Makes the button of one unfolded option from its text and its handler.</param>
public sealed class DropDownView(Action<int>? onChange, Func<string, Action, Node> optionButton, Node content)
    : ButtonView(null, content)
{
    /// <summary>Keeps the options' grounds off the list's border.</summary>
    private const float ListInset = 4;

    private Node? sheet;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The chosen option's index. Setting it does not call the handler; only a choice does.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            Caption.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    internal override void Press()
    {
        var list = new StackView(Axis.Vertical, Options.Select((text, index) => optionButton(text, () => Choose(index))))
        {
            Style = Style! with { Shadow = true },
            Width = ActualSize.X,
        }.Pad(ListInset);
        var half = list.Measure(ActualSize.X).Y / 2;
        var place = ToCanvas(new Vector2(0, -ActualSize.Y / 2 - half));
        list.Position = place with { Y = Math.Max(place.Y, half - Stage.Height / 2) };

        // The invisible sheet takes any press beside the options. It lies on the page, so what opens later covers it.
        var page = SelfAndAncestors().Last(node => node.CatchesPointer);
        sheet = page.Add(new ButtonView(Fold, list) { Name = "drop_down", Style = new BoxStyle(default) }.Fill());
        Stage.Current.Scheduler.Add(sheet, null, 1, FoldIfGone);
    }

    private long? FoldIfGone()
    {
        if (!IsShown)
            Fold();
        return 1;
    }

    private void Fold() => sheet?.Remove();

    private void Choose(int index)
    {
        Fold();
        Value = index;
        onChange?.Invoke(index);
    }
}
