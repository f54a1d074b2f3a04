namespace Lumora.Playtest;

/// <summary>How many entries of the service's log a client's request may have caused, and the first of them whole.</summary>
public sealed record ClientFaults(int Count, string? First)
{
    public static ClientFaults None { get; } = new(0, null);

    /// <summary>The fault for a trial's message, or null when there were none.</summary>
    public string? Fault => Count == 0
        ? null
        : $"its log holds {Count:N0} error {(Count == 1 ? "entry" : "entries")} that clients' requests caused";

    /// <summary>The first entry on lines of its own, to end a trial's message; empty when there were none.</summary>
    public string Shown => First is null ? "" : $"\nThe first:\n{First}";

    public ClientFaults And(ClientFaults other) => new(Count + other.Count, First ?? other.First);

    /// <summary>Throws with what was seen and the first entry, when there were any.</summary>
    public void Check(string seen)
    {
        if (Fault is { } fault)
            throw new PlaytestException($"{fault}. {seen}{Shown}");
    }
}

/// <summary>
/// Reads one of the service's logs line by line, and counts the entries that a client's request may have caused. An entry
/// of the web server begins with its level and its category, as "fail: Microsoft.AspNetCore.Server.Kestrel[67]", and goes
/// on in indented lines; a failure of the backend begins with "Backend failed" and goes on with its stack. What the service
/// tells its operator of its start, its disk or its storage is a line of another kind, and does not count.
/// </summary>
internal sealed class ClientFaultLog
{
    /// <summary>Enough of the first entry for its stack's top, however deep the stack.</summary>
    private const int LinesKept = 40;

    private static readonly string[] Beginnings = ["warn: ", "fail: ", "crit: ", "Backend failed"];

    private readonly Lock gate = new();
    private readonly List<string> first = [];
    private int count;
    private bool inFirst;

    public ClientFaults Faults
    {
        get
        {
            lock (gate)
                return count == 0 ? ClientFaults.None : new(count, string.Join('\n', first));
        }
    }

    /// <summary>The entries in a log that the service writes to a file; none if there is no such file.</summary>
    public static ClientFaults OfFile(string path)
    {
        var log = new ClientFaultLog();
        if (File.Exists(path))
        {
            foreach (var line in File.ReadLines(path))
                log.Read(line);
        }
        return log.Faults;
    }

    public void Read(string? line)
    {
        if (line is null)
            return;
        lock (gate)
        {
            if (Array.Exists(Beginnings, beginning => line.StartsWith(beginning, StringComparison.Ordinal)))
            {
                inFirst = ++count == 1;
            }
            else if (line.Length == 0 || !char.IsWhiteSpace(line[0]))
            {
                // A line of another kind ends the entry.
                inFirst = false;
            }
            if (inFirst && first.Count < LinesKept)
                first.Add(line);
        }
    }
}
