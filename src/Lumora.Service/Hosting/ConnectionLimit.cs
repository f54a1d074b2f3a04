using System.Globalization;

namespace Lumora.Service;

/// <summary>
/// How many connections the shared service keeps open at once. Each takes a file, and a process that runs out of files can
/// neither answer nor start a thread, so the bound stays well below the process's own limit.
/// </summary>
internal static class ConnectionLimit
{
    // The database, its log, a connection for each reader and the runtime's own take a few hundred at most.
    private const int KeptForTheService = 256;
    private const int Fewest = 16, Most = 4096;

    public static int FromFileLimit() => (int)Math.Clamp((OpenFileLimit() - KeptForTheService) / 2, Fewest, Most);

    /// <summary>
    /// How many of them one remote address may hold, so that one client cannot keep out all others. The game holds a
    /// connection or two, so many players behind one shared address still fit.
    /// </summary>
    public static int PerAddress(int total) => Math.Max(total / 8, 4);

    /// <summary>What the system allows this process, where it says; elsewhere no bound that matters here.</summary>
    private static long OpenFileLimit()
    {
        const string Limits = "/proc/self/limits", Line = "Max open files";
        if (!File.Exists(Limits))
            return long.MaxValue;
        var entry = File.ReadLines(Limits).FirstOrDefault(line => line.StartsWith(Line, StringComparison.Ordinal));
        var soft = entry?[Line.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return long.TryParse(soft, NumberStyles.None, CultureInfo.InvariantCulture, out var limit) ? limit : long.MaxValue;
    }
}
