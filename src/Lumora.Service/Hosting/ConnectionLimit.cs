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
    /// stands in the watch of its answers, and again in front of the socket while the system takes it.</summary>
    public const int AnswerAheadBytes = 32 * 1024;

    /// <summary>
    /// The most that one connection costs on the heap and in the system: the buffers above, the small first blocks of its
    /// body and its answer, and the web server's own state of a connection and a request.
    /// </summary>
    public const int MostBytesEach = ReadAheadBytes + (3 * AnswerAheadBytes) + (64 * 1024);

    /// <summary>
    /// What TLS adds to a connection outside the heap, in the C library's: its state and its records' buffers. Seen on
    /// loopback: about 54 KiB for each of 3,000 idle connections once their handshakes were done.
    /// </summary>
    public const int TlsBytesEach = 64 * 1024;

    // The database, its log, a connection for each reader and the runtime's own take a few hundred files at most.
    private const int FilesKeptForTheService = 256;

    // What the service takes at rest, readers and their caches included, with room to spare.
    private const long MemoryKeptForTheService = 128L * 1024 * 1024;

    private const int Fewest = 16, Most = 4096;

    /// <summary>The house holds this many times as many connections as may be closing beside it at once.</summary>
    private const int HouseToClosing = 32;

    /// <summary>The number for this process, from its file limit and the memory that its runtime may use.</summary>
    /// <param name="tls">Whether its connections may be over TLS.</param>
    public static int Kept(bool tls = false) =>
        Math.Min(FromFileLimit(), ForMemory(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes, tls));

    public static int FromFileLimit() => (int)Math.Clamp((OpenFileLimit() - FilesKeptForTheService) / 2, Fewest, Most);

    /// <summary>
    /// As many as fit, with those that may be closing beside them, in what a runtime with this much memory has left once
    /// the service at rest and the budget of what it holds for clients are taken.
    /// </summary>
    public static int ForMemory(long availableBytes, bool tls = false)
    {
        var room = (availableBytes - MemoryKeptForTheService - ClientBudget.For(availableBytes)) / BytesEach(tls);
        return (int)Math.Clamp(room * HouseToClosing / (HouseToClosing + 1), Fewest, Most);
    }

    /// <summary>How many connections that gave up their place to a newcomer may still be closing beside a house of this many.</summary>
    public static int Closing(int kept) => Math.Max(kept / HouseToClosing, 2);

    public static int BytesEach(bool tls) => tls ? MostBytesEach + TlsBytesEach : MostBytesEach;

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
