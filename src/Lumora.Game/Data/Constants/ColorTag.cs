namespace Lumora.Game;

/// <summary>Wraps text in the colour tags that labels and toasts understand.</summary>
public static class ColorTag
{
    public const string Close = "</color>";

    public static string Red(string text) => Wrap("FF0000FF", text);
    public static string Orange(string text) => Wrap("FF8E00FF", text);
    public static string Green(string text) => Wrap("00BA3FFF", text);
    public static string DarkGreen(string text) => Wrap("009A2EFF", text);
    public static string Blue(string text) => Wrap("006ECAFF", text);
    public static string Purple(string text) => Wrap("BC00FFFF", text);
    public static string Grey(string text) => Wrap("656565FF", text);
    public static string Black(string text) => Wrap("000000FF", text);

    /// <summary>The colour of a quality from 0 (white) to 5 (red).</summary>
    public static string Quality(int quality, string text) => Database.qualityColor[quality] + text + Close;

    public static string Wrap(string rgba, string text) => $"<color=#{rgba}>{text}{Close}";
}
