namespace Lumora.Service;

/// <summary>
/// The service's few lines for its operator. A line that cannot be written, as on a full disk, is dropped: the log must never
/// end the process or change an answer.
/// </summary>
internal static class ServiceLog
{
    public static void Say(string line) => TryWrite(Console.Out, line);

    public static void Warn(string line) => TryWrite(Console.Error, line);

    private static void TryWrite(TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // Nowhere is left to say it.
        }
    }
}
