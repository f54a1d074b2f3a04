using System.Globalization;

namespace Lumora.Game;

public partial class TimeController
{
    /// <summary>A duration as every countdown shows it: 3725 seconds is "1时:2分:5秒".</summary>
    public static string TimeSplit(int second) =>
        string.Create(CultureInfo.InvariantCulture, $"{second / 3600}时:{second % 3600 / 60}分:{second % 60}秒");
}
