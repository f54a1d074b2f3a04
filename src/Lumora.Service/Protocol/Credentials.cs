using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Lumora.Service;

/// <summary>The two ways in which a request shows that it comes from a game built with the service's keys.</summary>
internal static class Credentials
{
    public static void CheckKeys(Request request)
    {
        Require(request, "X-Vrix-Application-Id", ServiceSettings.ApplicationId);
        Require(request, "X-Vrix-REST-API-Key", ServiceSettings.RestKey);
    }

    /// <summary>
    /// <paramref name="signedPath"/> is the request's path with its segments unescaped. The stamp's age is not checked:
    /// it comes from the player's own clock, which may be wrong by any amount.
    /// </summary>
    public static void CheckSignature(Request request, string signedPath)
    {
        var stamp = request.Header("X-Vrix-Safe-Timestamp");
        if (!long.TryParse(stamp, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            throw Refusal.Unauthorized();

        var signed = signedPath + stamp + ServiceSettings.SigningSecret + ServiceSettings.NonceToken;
        Require(request, "X-Vrix-SDK-Type", "API");
        Require(request, "X-Vrix-Secret-Key", ServiceSettings.SecretKey);
        Require(request, "X-Vrix-Noncestr-Key", ServiceSettings.NonceToken);
        Require(request, "X-Vrix-Safe-Sign", Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed))));
    }

    private static void Require(Request request, string header, string expected)
    {
        var given = MemoryMarshal.AsBytes(request.Header(header).AsSpan());
        if (!CryptographicOperations.FixedTimeEquals(given, MemoryMarshal.AsBytes(expected.AsSpan())))
            throw Refusal.Unauthorized();
    }
}
