/*
 * Turns text with colour tags into runes that each carry the colour in force there, or null
 * outside tags. Parse walks the text once, with a stack so that a closing tag brings back the
 * enclosing colour. Escape breaks up tags with an invisible character that Parse then drops.
 */
using System.Globalization;
using System.Text;

namespace Lumora.Platform;

/// <summary>Reads nested colour tags. An opening tag left open runs to the end; a stray closing tag is dropped.</summary>
public static class RichText
{
    private const string Open = "<color=#";
    private const string Close = "</color>";
    private const int Invisible = 0x200B;

    /// <summary>Makes a text show as it was typed, whatever tags it holds.</summary>
    public static string Escape(string? text) => (text ?? "").Replace("<", "<" + (char)Invisible);

    public static string Strip(string text) =>
        text.Contains('<') ? string.Concat(Parse(text).Select(letter => letter.Rune.ToString())) : text;

    public static List<(Rune Rune, Color? Color)> Parse(string text)
    {
        var letters = new List<(Rune, Color?)>(text.Length);
        var colors = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            int length;
            if (rest.StartsWith(Close))
            {
                colors.TryPop(out _);
                length = Close.Length;
            }
            else if (ReadOpeningTag(rest, out length) is { } color)
            {
                colors.Push(color);
            }
            else
            {
                // Also takes a malformed tag, whose "<" becomes an ordinary letter. A broken
                // surrogate pair decodes to U+FFFD with a length above zero, so the loop still
                // advances.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                if (rune.Value is not (Invisible or '\r'))
                    letters.Add((rune, colors.TryPeek(out var current) ? current : null));
            }
            rest = rest[length..];
        }
        return letters;
    }

    private static Color? ReadOpeningTag(ReadOnlySpan<char> text, out int length)
    {
        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        var digits = length > 0 ? text[Open.Length..(length - 1)] : [];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        // With eight digits the last two are alpha: FF000080 gives Color.Hex(0xFF0000) with A =
        // 0x80.
        return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8) with { A = (byte)value };
    }
}
