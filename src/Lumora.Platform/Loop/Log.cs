namespace Lumora.Platform;

public static class Log
{
    public static void Info(string line) => Stage.Current.Host.Log(line);

    public static void Error(string line) => Info("ERROR " + line);
}
