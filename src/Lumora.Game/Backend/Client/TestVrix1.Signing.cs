using cn.vrix;

namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>Mixed into every request signature and into the check of marked responses.</summary>
    public static readonly string serve_secret = BuildSettings.BackendSigningSecret;

    /// <summary>The device's clock as whole seconds since 1970, universal time.</summary>
    public static long TimestampGet() => (long)(Device.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The text between the first <paramref name="start"/> and the next <paramref name="end"/>, or null.</summary>
    public static string? SearchString(string s, string start, string end)
    {
        int opening = s.IndexOf(start, StringComparison.Ordinal);
        if (opening < 0)
            return null;
        int from = opening + start.Length;
        int to = s.IndexOf(end, from, StringComparison.Ordinal);
        return to < 0 ? null : s[from..to];
    }

    /// <summary>The payload of a marked response.</summary>
    public sealed class CheatVerify : IVrixReadable
    {
        /// <summary>1 when the server marks the player as cheating.</summary>
        public int? cheat;

        public void readFields(VrixInput input) => cheat = input.getInt(nameof(cheat))?.Value;
    }
}
