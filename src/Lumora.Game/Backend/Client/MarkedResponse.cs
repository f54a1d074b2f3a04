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

        string unescaped = Unescape(Unescape(payload));
        VrixDebug.Line("剪裁inf结果=" + payload);
        VrixDebug.Line("替换inf结果=" + unescaped);
        VrixDebug.Line("剪裁MD5结果" + digest);

        int? cheat = Read<TestVrix1.CheatVerify>(unescaped)?.cheat;
        // The secret goes into the digest, and so never into the log.
        string digested = FormattableString.Invariant($"{cheat}{random}");
        string expected = TestVrix1.Md5Sum(digested + TestVrix1.serve_secret);
        bool intact = digest == expected;
        VrixDebug.Line("剪裁加密结果=" + digested);
        VrixDebug.Line("替换加密结果=" + expected);
        VrixDebug.Line("随机值=" + random);
        VrixDebug.Line($"结果获取:{cheat} {(intact ? "相等" : "不相等")}");
        if (intact && Read<UserRankData>(unescaped) is { } row)
            VrixDebug.Line("玩家数据=" + row);
        return !intact || cheat == 1;
    }

    private static string Unescape(string payload) => payload.Replace("\\\"", "\"", StringComparison.Ordinal);

    private static T? Read<T>(string payload) where T : class, IVrixReadable, new()
    {
        try
        {
            return VrixInput.Parse<T>(payload);
        }
        catch (VrixException)
        {
            return null;
        }
    }
}
