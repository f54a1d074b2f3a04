using System.Text.Json;

namespace Lumora.Game;

/// <summary>A table or a saved value that the game cannot start without. The message is for the player and names it.</summary>
public sealed class LoadException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static T ReadingTable<T>(string path, Func<T> read) => Reading($"游戏数据损坏：{path}", read);

    internal static T ReadingSave<T>(string key, Func<T> read) => Reading($"存档无法读取：{key}", read);

    private static T Reading<T>(string failure, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            throw new LoadException(failure, error);
        }
    }
}
