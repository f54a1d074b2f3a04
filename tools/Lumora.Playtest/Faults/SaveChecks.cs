using System.Security.Cryptography;
using System.Text;

namespace Lumora.Playtest;

/// <summary>Looks at a copy of a save, so that the next launch finds the files just as they were left.</summary>
internal static class SaveChecks
{
    /// <summary>The process can hold one game at a time.</summary>
    private static readonly Lock OneGame = new();

    public static string DigestInMemory(HeadlessGame game) => Digest(game.Stage.Host.Preferences.Values);

    public static string DigestOnDisk(string folder)
    {
        using var copy = new TempFolder(copyOf: folder);
        using var store = new PreferenceStore(copy.Root);
        return Digest(store.Values);
    }

    /// <summary>The save must open without recovery, load, and play on with no integrity code.</summary>
    public static void ExpectSound(string folder, DateTimeOffset now)
    {
        using var copy = new TempFolder(copyOf: folder);
        lock (OneGame)
        {
            using var game = new HeadlessGame(new GameOptions { SaveFolder = copy.Root, StartTime = now });
            if (Prefs.Recovery != SaveRecovery.None || game.Stage.Halted)
                throw game.Failure("The save did not load.");
            game.Enter();
            // Some digests are checked only when their value next changes, as by the training run and the autosave.
            game.Wait(61);
            Soundness.Check(game);
        }
    }

    private static string Digest(IReadOnlyDictionary<string, object> values)
    {
        var lines = values.Select(pair => $"{pair.Key}={pair.Value}").Order(StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }
}
