using System.Text;
using SkiaSharp;

namespace Lumora.Platform;

/// <summary>A text broken into lines by the rules of Chinese typesetting.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.32f;
    private const float Slack = 0.01f;

    /// <summary>This many spaces part the entries of a list, and a line breaks there rather than inside an entry.</summary>
    private const int EntryGap = 4;

    /// <summary>A line of no more letters than this has none to spare for the next.</summary>
    private const int ShortLine = 5;

    private const string NeverFirst = "，。、；：？！）】》」』”’…—·,.;:?!)]%~";
    private const string NeverLast = "（【《「『“‘([";

    private readonly List<(Rune Rune, Color? Color)> letters;
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly float[] advances;
    private readonly SKFont font;
    private readonly float maxWidth;
    private bool wrapped;
    private List<Run>? runs;

    public TextBlock(string text, float fontSize, bool bold, float maxWidth)
    {
        (FontSize, this.maxWidth) = (fontSize, maxWidth);
        font = Fonts.OfSize(fontSize, bold);
        letters = RichText.Parse(text);
        advances = [.. letters.Select(letter => Fonts.Glyph(letter.Rune).Advance * fontSize)];
        BreakLines();
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * fontSize * LineSpacing);
    }

    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>The height without the air above the first line and below the last.</summary>
    public float InkHeight => Size.Y - FontSize * (LineSpacing - 1);

    /// <summary>The room for which this block was found to be the best fit.</summary>
    public Vector2? FittedTo { get; set; }

    /// <summary>Stretches of one colour on one line, placed from the line's left end and the block's top.</summary>
    public List<Run> Runs => runs ??= [.. lines.SelectMany(RunsOf)];

    public bool BreaksAlikeAt(float width) => width + Slack >= Size.X && (!wrapped || width <= maxWidth) || width == maxWidth;

    public void Dispose() => runs?.ForEach(run => run.Glyphs.Dispose());

    private void BreakLines()
    {
        var (start, width) = (0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Rune.Value == '\n')
            {
                EndParagraph(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (width + advances[i] > maxWidth + Slack && i > start && !IsSpace(i))
            {
                var end = LastEntry(start, i) ?? LastBreak(start, i);
                AddLine(start, end);
                (start, width, wrapped) = (end, WidthOf(end, i), true);
            }
            width += advances[i];
        }
        EndParagraph(start, letters.Count);
    }

    /// <summary>One character is not left alone on the last line: the line above lends it another.</summary>
    private void EndParagraph(int start, int end)
    {
        if (lines is [.., var above] && above.End == start && start - above.Start > ShortLine && IsOrphan(start, end))
        {
            var earlier = LastBreak(above.Start, start - 1);
            if (WidthOf(earlier, end) <= maxWidth / 2)
            {
                lines[^1] = (above.Start, earlier, WidthOf(above.Start, earlier));
                start = earlier;
            }
        }
        AddLine(start, end);
    }

    private bool IsOrphan(int start, int end) => letters[start..end].Count(letter => Rune.IsLetterOrDigit(letter.Rune)) == 1;

    private bool IsSpace(int index) => letters[index].Rune.Value == ' ';

    private int? LastEntry(int start, int overflow)
    {
        for (var i = overflow; i > start + EntryGap; i--)
        {
            if (Enumerable.Range(i - EntryGap, EntryGap).All(IsSpace))
                return i;
        }
        return null;
    }

    private int LastBreak(int start, int overflow)
    {
        for (var i = overflow; i > start; i--)
        {
            var (before, after) = ((char)letters[i - 1].Rune.Value, (char)letters[i].Rune.Value);
            var insideWord = (char.IsAsciiLetterOrDigit(before) || before is '+' or '-' or '.')
                && char.IsAsciiLetterOrDigit(after);
            if (!insideWord && !NeverFirst.Contains(after) && !NeverLast.Contains(before))
                return i;
        }
        return overflow;
    }

    /// <summary>Spaces at the end of a line hang over the edge.</summary>
    private void AddLine(int start, int end)
    {
        while (end > start && IsSpace(end - 1) && WidthOf(start, end) > maxWidth + Slack)
            end--;
        lines.Add((start, end, WidthOf(start, end)));
    }

    private float WidthOf(int start, int end) => advances[start..end].Sum();

    private IEnumerable<Run> RunsOf((int Start, int End, float Width) line, int index)
    {
        var baseline = FontSize * (LineSpacing * (index + 0.5f) + 0.36f);
        var x = 0f;
        for (int start = line.Start, end; start < line.End; start = end)
        {
            for (end = start; end < line.End && letters[end].Color == letters[start].Color;)
                end++;
            var glyphs = new ushort[end - start];
            var places = new float[end - start];
            for (var i = start; i < end; x += advances[i++])
                (glyphs[i - start], places[i - start]) = (Fonts.Glyph(letters[i].Rune).Id, x);
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun(glyphs, font, places, baseline);
            yield return new Run(builder.Build()!, letters[start].Color, line.Width);
        }
    }

    public readonly record struct Run(SKTextBlob Glyphs, Color? Color, float LineWidth);
}
