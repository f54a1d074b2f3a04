namespace Lumora.Platform;

public static class Log
{
    /// <summary>Writes to the running stage's log. The tools run some rules without a stage, and their lines go nowhere.</summary>
    public static void Info(string line) => Stage.Current?.Host.Log(line);

    public static void Error(string line) => Info("ERROR " + line);
}
