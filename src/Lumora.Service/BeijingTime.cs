using System.Globalization;

namespace Lumora.Service;

/// <summary>The service's calendar: UTC+8 all year, whatever the machine's zone.</summary>
internal static class BeijingTime
{
    private const string Pattern = "yyyy-MM-dd HH:mm:ss";
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    public static DateTimeOffset Now(TimeProvider clock) => clock.GetUtcNow().ToOffset(Offset);

    public static int DayNumber(DateTimeOffset time) => DateOnly.FromDateTime(time.DateTime).DayNumber;

    /// <summary>The form used on the wire and in storage; it sorts as text in time order.</summary>
    public static string Format(DateTimeOffset time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool IsFormatted(string text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
