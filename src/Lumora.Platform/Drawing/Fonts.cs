using SkiaSharp;

namespace Lumora.Platform;

/// <summary>The one Chinese system font that all text is drawn in.</summary>
public static class Fonts
{
    private static readonly string[] Families =
    [
        "LXGW WenKai", "KaiTi", "Kaiti SC", "STKaiti", "Microsoft YaHei", "PingFang SC", "SimSun",
        "Noto Serif CJK SC", "Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Micro Hei",
    ];

    private static readonly Lazy<SKTypeface?> Found = new(Find);
    private static readonly Dictionary<float, SKFont> BySize = [];

    public const string MissingMessage =
        "Lumora needs a Chinese font and found none. Install LXGW WenKai (on Debian: fonts-lxgw-wenkai).";

    public static bool IsAvailable => Found.Value is not null;

    public static SKTypeface Typeface => Found.Value ?? throw new InvalidOperationException(MissingMessage);

    /// <summary>For the main thread only.</summary>
    internal static SKFont OfSize(float size)
    {
        if (!BySize.TryGetValue(size, out var font))
            BySize[size] = font = new SKFont(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        return font;
    }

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
