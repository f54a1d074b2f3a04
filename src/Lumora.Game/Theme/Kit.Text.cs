namespace Lumora.Game;

/// <summary>The parts that pages are declared from. Every file of the game sees them without a prefix.</summary>
public static partial class Kit
{
    public static TextView Label(string text = "") => new() { Text = text, FontSize = TextSize.Body, Color = Palette.Ink };

    public static TextView[] Labels(int count) => [.. Enumerable.Range(0, count).Select(_ => Label())];

    public static TextView Heading(string text = "") => Label(text).Font(TextSize.Heading).Bold();

    /// <summary>Small and soft: hints, descriptions, second lines.</summary>
    public static TextView Note(string text = "") => Label(text).Font(TextSize.Small).Tint(Palette.SoftInk);

    public static TextView Font(this TextView text, float size) => text.With(t => t.FontSize = size);

    public static TextView Tint(this TextView text, Color color) => text.With(t => t.Color = color);

    public static TextView Bold(this TextView text) => text.With(t => t.IsBold = true);

    public static TextView Centered(this TextView text) => text.With(t => t.TextAlign = Align.Center);

    public static TextView RightAligned(this TextView text) => text.With(t => t.TextAlign = Align.End);

    /// <summary>Shrinks to fit rather than wraps.</summary>
    public static TextView OneLine(this TextView text) => text.With(t => t.Wraps = false);

    /// <summary>For a dark ground.</summary>
    public static TextView Light(this TextView text) => text.Tint(Palette.Card);

    /// <summary>Light with an ink outline: readable on any picture.</summary>
    public static TextView Outlined(this TextView text) => text.Light().With(t => t.Outline = Palette.Ink);
}
