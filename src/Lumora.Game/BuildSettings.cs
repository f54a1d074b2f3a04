/*
 * Reads the assembly's metadata attributes into a table once and lets each property look up its
 * value there under its own name, so a property and its build key must be renamed together.
 */
using System.Reflection;

namespace Lumora.Game;

/// <summary>The values of BuildSettings.props, as this build was given them. The keys among them are never logged.</summary>
public static class BuildSettings
{
    /// <summary>
    /// A key given twice makes ToDictionary throw, and the class then cannot be used. An attribute
    /// without a value counts as an empty string.
    /// </summary>
    private static readonly Dictionary<string, string> Values = typeof(BuildSettings).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .ToDictionary(setting => setting.Key, setting => setting.Value ?? "");

    /// <summary>
    /// A key missing from the build throws when its property is read, not when the table is built.
    /// </summary>
    public static string GameVersion => Values[nameof(GameVersion)];
    public static string BackendAddress => Values[nameof(BackendAddress)];
    public static string BackendApplicationId => Values[nameof(BackendApplicationId)];
    public static string BackendRestKey => Values[nameof(BackendRestKey)];
    public static string BackendSecretKey => Values[nameof(BackendSecretKey)];
    public static string BackendNonceToken => Values[nameof(BackendNonceToken)];
    public static string BackendSigningSecret => Values[nameof(BackendSigningSecret)];
    public static string MainNoticeId => Values[nameof(MainNoticeId)];
    public static string SecondNoticeId => Values[nameof(SecondNoticeId)];
    public static string ChatGroupGiftCode => Values[nameof(ChatGroupGiftCode)];
    public static string StorePageLink => Values[nameof(StorePageLink)];
    public static string RatingPageLink => Values[nameof(RatingPageLink)];
    public static string ChatGroupLink => Values[nameof(ChatGroupLink)];
    public static string HiddenFactionWarName => Values[nameof(HiddenFactionWarName)];
    /// <summary>
    /// Parse ignores case but throws on an empty value.
    /// </summary>
    public static bool DeveloperConsole => bool.Parse(Values[nameof(DeveloperConsole)]);
}
