namespace Lumora.Platform;

/// <summary>Anything that can be pressed. Its handler finds out which one it was from <see cref="Pressed"/>.</summary>
public class ButtonView : BoxView
{
    public ButtonView(Action? onPress, params IEnumerable<Node> children) : base(children)
    {
        OnPress = onPress;
        CatchesPointer = true;
    }

    public Action? OnPress { get; set; }

    /// <summary>A disabled button is drawn faint and greyish, and swallows presses.</summary>
    public bool Enabled { get; set => SetLook(ref field, value); } = true;

    /// <summary>Set it to 1 on a button that draws a disabled look of its own.</summary>
    public float DisabledOpacity { get; set => SetLook(ref field, value); } = 0.62f;

    /// <summary>The first text on the button.</summary>
    public TextView Caption => FindText(this) ?? throw new InvalidOperationException($"'{Path}' has no text.");

    internal bool IsHovered { get; set => SetLook(ref field, value); }
    internal bool IsHeld { get; set => SetLook(ref field, value); }

    internal override float StateOpacity => Enabled ? 1 : DisabledOpacity;

    // A button without a ground has no colour to change, so it answers the pointer with its size.
    internal override float StateScale => !Enabled || Style is not null ? 1 : IsHeld ? 0.97f : IsHovered ? 1.03f : 1;

    private protected override Color GroundColor => (Enabled, IsHeld, IsHovered) switch
    {
        (true, true, _) => base.GroundColor.Toward(Color.Black, 0.18f),
        (true, _, true) => base.GroundColor.Toward(Color.Hex(0xD8BC80), 0.18f),
        (true, _, _) => base.GroundColor,
        _ => Drained(base.GroundColor),
    };

    internal virtual void Press() => OnPress?.Invoke();

    private static Color Drained(Color color) =>
        color.Toward(Color.Black.Toward(Color.White, color.Lightness), 0.7f) with { A = color.A };

    private static TextView? FindText(Node node) =>
        node as TextView ?? node.Children.Select(FindText).FirstOrDefault(text => text is not null);
}
