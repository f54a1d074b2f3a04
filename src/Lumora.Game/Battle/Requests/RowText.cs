using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Lumora.Game;

/// <summary>Reads the "a|b" columns of backend rows. They are outside input, so any of them may be malformed.</summary>
public static class RowText
{
    private const int FullPercent = 100;

    /// <summary>A faction-war entry's remaining shield and life, in percent.</summary>
    public static bool TryReadBlood([NotNullWhen(true)] string? text, out int shield, out int life) =>
        TryReadPair(text, out shield, out life) && shield <= FullPercent && life <= FullPercent;

    /// <summary>Last season's ladder group and place. False for every text that means "no reward".</summary>
    public static bool TryReadReward([NotNullWhen(true)] string? text, out int group, out int place) =>
        TryReadPair(text, out group, out place) && group < Database.rankGroupName.Length;

    private static bool TryReadPair([NotNullWhen(true)] string? text, out int first, out int second)
    {
        first = second = 0;
        return text?.Split('|') is [var left, var right]
            && int.TryParse(left, NumberStyles.None, CultureInfo.InvariantCulture, out first)
            && int.TryParse(right, NumberStyles.None, CultureInfo.InvariantCulture, out second);
    }
}
