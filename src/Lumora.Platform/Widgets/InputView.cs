using System.Globalization;

namespace Lumora.Platform;

/// <summary>One line of typed text. A press gives it the keyboard.</summary>
public sealed class InputView : ButtonView
{
    private readonly TextView line;
    private readonly TextView placeholder;

    public InputView(TextView line, TextView placeholder) : base(null, line, placeholder) =>
        (this.line, this.placeholder) = (line, placeholder);

    public string Text
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = "";

    /// <summary>In characters as the player sees them.</summary>
    public int MaxLength { get; set; } = 32;

    /// <summary>What the input method has not committed yet, or null while the field lacks the keyboard.</summary>
    internal string? Composition
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    internal override void Press() => Stage.Current.Keyboard.Focus = this;

    internal void Insert(string typed) => Edit(Text + string.Concat(typed.Where(c => !char.IsControl(c))), MaxLength);

    internal void Backspace() => Edit(Text, new StringInfo(Text).LengthInTextElements - 1);

    private void Edit(string text, int keep)
    {
        var characters = new StringInfo(text);
        keep = Math.Min(keep, characters.LengthInTextElements);
        Text = keep > 0 ? characters.SubstringByTextElements(0, keep) : "";
    }

    private void Redraw()
    {
        line.Text = RichText.Escape(Text);
        if (Composition is not null)
            line.Text += $"<color=#B5382AFF>{RichText.Escape(Composition)}|</color>";
        placeholder.Visible = line.Text == "";
    }
}
