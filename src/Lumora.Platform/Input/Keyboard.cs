namespace Lumora.Platform;

/// <summary>Hands typed text to the input field that was pressed last.</summary>
public sealed class Keyboard
{
    public InputView? Focus
    {
        get => field is { IsShown: true } ? field : null;
        set
        {
            field?.Composition = null;
            field = value;
            field?.Composition = "";
        }
    }

    /// <summary>Typed, committed by the input method, or pasted.</summary>
    public void Type(string text)
    {
        Compose("");
        Focus?.Insert(text);
    }

    /// <summary>Shows what the input method is still putting together.</summary>
    public void Compose(string text) => Focus?.Composition = text;

    public void Backspace()
    {
        if (Focus is { Composition: "" } input)
            input.Backspace();
    }
}
