using System.Globalization;

namespace Lumora.Service;

/// <summary>
/// How many connections the shared service keeps open at once, and what each may cost. Each takes a file, and a process
/// that runs out of files can neither answer nor start a thread; each also takes memory, and one that runs out of memory
/// ends. So the number is the smaller of what the files and what the memory allow.
/// </summary>
internal static class ConnectionLimit
{
    /// <summary>
    /// What the web server reads ahead of the request in hand. A request's head must fit in it, and bodies are taken from it
    /// into the <see cref="ClientBudget"/> as they come.
    /// </summary>
    public const int ReadAheadBytes = 32 * 1024;

    /// <summary>What the web server holds of an answer that the client has not taken, before it waits; the same again
    /// stands in the watch of its answers, and again in front of the socket.</summary>
    public const int AnswerAheadBytes = 32 * 1024;

    /// <summary>
    /// The most that one connection costs: the buffers above, the small first blocks of its body and its answer, TLS with
    /// its records, and the web server's own state of a connection and a request.
    /// </summary>
    public const int MostBytesEach = ReadAheadBytes + (3 * AnswerAheadBytes) + (64 * 1024);

    // The database, its log, a connection for each reader and the runtime's own take a few hundred files at most.
    private const int FilesKeptForTheService = 256;

    // What the service takes at rest, readers and their caches included, with room to spare.
    private const long MemoryKeptForTheService = 128L * 1024 * 1024;

    private const int Fewest = 16, Most = 4096;

    /// <summary>The number for this process, from its file limit and the memory that its runtime may use.</summary>
    public static int Kept() => Math.Min(FromFileLimit(), ForMemory(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes));

    public static int FromFileLimit() => (int)Math.Clamp((OpenFileLimit() - FilesKeptForTheService) / 2, Fewest, Most);

    /// <summary>
    /// As many as fit in what a runtime with this much memory has left once the service at rest and the budget of what it
    /// holds for clients are taken.
    /// </summary>
    public static int ForMemory(long availableBytes) => (int)Math.Clamp(
        (availableBytes - MemoryKeptForTheService - ClientBudget.For(availableBytes)) / MostBytesEach, Fewest, Most);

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
