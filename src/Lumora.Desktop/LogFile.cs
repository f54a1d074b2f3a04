/*
 * Writes timestamped lines to lumora.log, one caller at a time under a lock. The file is opened by
 * the first Write, not by the constructor, and StartFile moves the previous log aside, both then
 * and when the current one is full. WriteFault goes through Write and also serves unhandled
 * exceptions.
 */
namespace Lumora.Desktop;

/// <summary>This run's log, beside the save. It keeps one older file, and never grows past a bound.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>
    /// This is 4,194,304 characters, counted without timestamps. The check comes before a line is
    /// written, so the last line may pass it.
    /// </summary>
    private const long MaxCharacters = 4 << 20;
    private const int MaxLineLength = 4000;

    private readonly Lock gate = new();
    private readonly string path;
    private StreamWriter? writer;
    private long written;
    private bool faultReported;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "lumora.log");
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => WriteFault((Exception)crash.ExceptionObject);
    }

    public void Write(string line)
    {
        lock (gate)
        {
            try
            {
                if (writer is null || written > MaxCharacters)
                    StartFile();
                // Longer text is cut, the stack trace of a fault included.
                line = line[..Math.Min(line.Length, MaxLineLength)];
                writer!.WriteLine($"{DateTime.Now:HH:mm:ss} {line}");
                written += line.Length;
            }
            catch (IOException)
            {
                // A full disk costs the log, not the game.
            }
        }
    }

    public void WriteFault(Exception exception)
    {
        Write("FAULT " + exception);
        // The console hears of the first fault alone; later ones go just to the log.
        if (!faultReported)
            Console.Error.WriteLine($"Lumora met an error. The details are in {path}.");
        faultReported = true;
    }

    public void Dispose()
    {
        lock (gate)
            writer?.BaseStream.Dispose();
    }

    private void StartFile()
    {
        // Closing the stream directly skips the writer's own flush, which could throw again after
        // a failed write.
        writer?.BaseStream.Dispose();
        // If the move or the opening below fails, the null makes the next Write try again.
        writer = null;
        // The older file becomes lumora.old.log and replaces the one before it.
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        writer = new StreamWriter(file) { AutoFlush = true };
        written = 0;
    }
}
