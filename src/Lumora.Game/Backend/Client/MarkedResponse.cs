using Lumora.Game;

namespace cn.vrix;

/// <summary>The verification block that a response may carry: <c>{"result":"PAYLOAD#####RANDOM##########DIGEST"}</c>.</summary>
internal static class MarkedResponse
{
    private const string Opening = "{\"result\":\"";
    private const string RandomMark = "#####";
    private const string DigestMark = "##########";
    private const string Closing = "\"}";

    /// <summary>True when the block was tampered with, or says that the player cheats.</summary>
    public static bool Accuses(string text)
    {
        if (!text.Contains(DigestMark, StringComparison.Ordinal))
            return false;

        string? payload = TestVrix1.SearchString(text, Opening, RandomMark);
        string? random = TestVrix1.SearchString(text, RandomMark, DigestMark);
        string? digest = TestVrix1.SearchString(text, DigestMark, Closing);

        // The marker alone proves nothing: a notice or another player's record may hold a row of '#'.
        if (payload is null || random is null || digest is null)
            return false;

        int? cheat = Verdict(Unescape(Unescape(payload)));
        bool intact = digest == TestVrix1.Md5Sum(FormattableString.Invariant($"{cheat}{random}{TestVrix1.serve_secret}"));
        VrixDebug.I($"结果获取:{cheat} {(intact ? "相等" : "不相等")}");
        return !intact || cheat == 1;
    }

    private static string Unescape(string payload) => payload.Replace("\\\"", "\"", StringComparison.Ordinal);

    private static int? Verdict(string payload)
    {
        try
        {
            return VrixInput.Parse<TestVrix1.CheatVerify>(payload).cheat;
        }
        catch (VrixException)
        {
            return null;
        }
    }
}
