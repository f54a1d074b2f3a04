using System.Reflection;

namespace Lumora.Service;

/// <summary>The values of BuildSettings.props that the service shares with the games built beside it.</summary>
internal static class ServiceSettings
{
    private static readonly Dictionary<string, string> Values = typeof(ServiceSettings).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .ToDictionary(entry => entry.Key, entry => entry.Value ?? "");

    public static string ApplicationId { get; } = Values["BackendApplicationId"];
    public static string RestKey { get; } = Values["BackendRestKey"];
    public static string SecretKey { get; } = Values["BackendSecretKey"];
    public static string NonceToken { get; } = Values["BackendNonceToken"];
    public static string SigningSecret { get; } = Values["BackendSigningSecret"];
    public static string MainNoticeId { get; } = Values["MainNoticeId"];
    public static string SecondNoticeId { get; } = Values["SecondNoticeId"];

    /// <summary>True while any key still has the value that everyone can read in the repository.</summary>
    public static bool HasDevelopmentKeys =>
        ApplicationId == "6c756d6f72612d6465762d6170706964"
        || RestKey == "6c756d6f72612d6465762d7265737430"
        || SecretKey == "6c756d6f72616465"
        || NonceToken == "LumoraDevNonce01"
        || SigningSecret == "lumoradevsecret1";
}
