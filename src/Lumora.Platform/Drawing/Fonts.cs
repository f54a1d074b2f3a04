/*
 * Finds one typeface with Chinese letters and caches the fonts and glyph measurements made from
 * it. The search runs once, on first use of Found; OfSize builds on Typeface, and Glyph on OfSize.
 * Without a usable face, IsAvailable is false and the rest throws, so check it first.
 */
using System.Text;
using SkiaSharp;

namespace Lumora.Platform;

/// <summary>The one Chinese system font that all text is drawn in.</summary>
public static class Fonts
{
    /// <summary>
    /// In order of preference: Find takes the first that has the test letter.
    /// </summary>
    private static readonly string[] Families =
    [
        "LXGW WenKai", "KaiTi", "Kaiti SC", "STKaiti", "Microsoft YaHei", "PingFang SC", "SimSun",
        "Noto Serif CJK SC", "Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Micro Hei",
    ];

    private static readonly Lazy<SKTypeface?> Found = new(Find);
    private static readonly Dictionary<(float Size, bool Bold), SKFont> BySize = [];
    private static readonly Dictionary<Rune, (ushort Id, float Advance)> Glyphs = [];

    public const string MissingMessage =
        "Lumora needs a Chinese font and found none. Install LXGW WenKai (on Debian: fonts-lxgw-wenkai).";

    public static bool IsAvailable => Found.Value is not null;

    public static SKTypeface Typeface => Found.Value ?? throw new InvalidOperationException(MissingMessage);

    /// <summary>
    /// Glyph id 0 is the font's mark for a missing letter.
    /// </summary>
    public static bool Has(Rune rune) => Glyph(rune).Id != 0;

    /// <summary>
    /// The font is cached and shared, so callers must not dispose or alter it.
    /// </summary>
    internal static SKFont OfSize(float size, bool bold)
    {
        if (!BySize.TryGetValue((size, bold), out var font))
        {
            font = new SKFont(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Embolden = bold };
            BySize[(size, bold)] = font;
        }
        return font;
    }

    /// <summary>A letter's glyph, and its width as a share of the font size.</summary>
    internal static (ushort Id, float Advance) Glyph(Rune rune)
    {
        if (!Glyphs.TryGetValue(rune, out var glyph))
        {
            // Measured once at size 100 and divided by it: a letter 100 wide gives 1, hence 22 at
            // size 22.
            var font = OfSize(100, bold: false);
            Glyphs[rune] = glyph = (font.GetGlyph(rune.Value), font.MeasureText(rune.ToString()) / font.Size);
        }
        return glyph;
    }

    /// <summary>
    /// A family match alone is not enough, since the face must also contain the letter; failing all
    /// names, the system is asked for any font that has it.
    /// </summary>
    private static SKTypeface? Find() =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family))
            .FirstOrDefault(face => face is not null && HasChinese(face))
        ?? SKFontManager.Default.MatchCharacter('仙');

    private static bool HasChinese(SKTypeface face)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph('仙');
    }
}
