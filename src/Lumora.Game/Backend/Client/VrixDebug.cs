using Lumora.Game;

namespace cn.vrix;

/// <summary>The client's log. Headers are never written to it, since they carry the keys.</summary>
public static class VrixDebug
{
    public const int Trace = 0, Debug = 1, Info = 2, Warn = 3, Error = 4;

    private const string Version = "1.0";
    private const string ResponsePrefix = "返回数据内容为:";
    private const int ResponseEndLength = 200;

    public static Action<object> logger = line => Log.Info($"{line}");
    public static int level = Warn;

    public static bool IsDebugMode => level < Info;

    /// <summary>Also turns on debug mode, and with it the check of marked responses.</summary>
    public static void Register(Action<object> writer)
    {
        logger = writer;
        level = Debug;
        I($"client {Version} on {Environment.OSVersion.Platform}");
    }

    public static void T(string text) => Write(Trace, "[TRACE]", text);

    public static void D(string text)
    {
        Write(Debug, "[DEBUG]", text);
        if (MarkedResponse.Accuses(text))
            TestVrix1.cheat_page_open = true;
    }

    public static void I(string text) => Write(Info, "[INFO ]", text);

    /// <summary>A debug line that is not a response, so it is not checked for a verification block.</summary>
    internal static void Line(string text) => Write(Debug, "[DEBUG]", text);

    public static void E(string text) => Write(Warn, "[ERROR]", text);

    internal static void Response(string text)
    {
        if (IsDebugMode)
            D(ResponsePrefix + text);
        else if (text.Length > 2 * ResponseEndLength)
            I($"{ResponsePrefix}{text[..ResponseEndLength]} ... ... ... ... ... ...{text[^ResponseEndLength..]}");
        else
            I(ResponsePrefix + text);
    }

    private static void Write(int upToLevel, string tag, string text)
    {
        if (level <= upToLevel)
            logger($"{tag} [Vrix] {text}");
    }
}
