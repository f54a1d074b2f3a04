namespace Lumora.Platform;

/// <summary>A button that stays on or off. <paramref name="mark"/>, a part of its content, is visible while it is on.</summary>
public sealed class ToggleView(Action<bool>? onChange, Node mark, Node content) : ButtonView(null, content)
{
    /// <summary>Setting it does not call the handler; only a press does.</summary>
    public bool IsOn
    {
        get => mark.Visible;
        set => mark.Visible = value;
    }

    internal override void Press()
    {
        IsOn = !IsOn;
        onChange?.Invoke(IsOn);
    }
}
