using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Lumora.Game;

// JsonSerializer would compile an accessor for each of some five hundred fields at every launch; this maps them directly.
public static partial class GameJson
{
    /// <summary>Unknown members are skipped; a field that is absent or null keeps its initial value.</summary>
    /// <exception cref="JsonException">The text is not JSON or does not fit <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) where T : class
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        try
        {
            reader.Read();
            var value = (T)ReadValue(ref reader, typeof(T));
            reader.Read(); // Throws when anything follows the value.
            return value;
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            throw new JsonException($"{error.Message} (byte {reader.TokenStartIndex})", error);
        }
    }

    /// <summary>For text from outside, such as another player's team.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = Read<T>(json ?? "");
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    private static object ReadValue(ref Utf8JsonReader reader, Type type)
    {
        if (type == typeof(int))
            return reader.GetInt32();
        if (type == typeof(double))
            return reader.GetDouble();
        if (type == typeof(string))
            return reader.GetString() ?? throw new FormatException("Expected a text.");
        if (type == typeof(int[]))
            return ((List<int>)ReadList(ref reader, typeof(List<int>))).ToArray();
        return type.IsGenericType ? ReadList(ref reader, type) : ReadRecord(ref reader, type);
    }

    private static IList ReadList(ref Utf8JsonReader reader, Type type)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new FormatException("Expected an array.");
        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GenericTypeArguments[0];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(ReadValue(ref reader, itemType));
        return list;
    }

    private static object ReadRecord(ref Utf8JsonReader reader, Type type)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new FormatException("Expected an object.");
        object record = Activator.CreateInstance(type)!;
        var shape = RecordShape.Of(type);
        int index = -1;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            index = FieldIndex(ref reader, shape.Utf8Names, index + 1);
            reader.Read();
            if (index < 0 || reader.TokenType == JsonTokenType.Null)
                reader.Skip();
            else
                shape.Fields[index].SetValue(record, ReadValue(ref reader, shape.Fields[index].FieldType));
        }
        return record;
    }

    // Members nearly always come in declaration order, so the search starts at the field after the last one.
    private static int FieldIndex(ref Utf8JsonReader reader, byte[][] names, int likeliest)
    {
        for (int step = 0; step < names.Length; step++)
        {
            int index = (likeliest + step) % names.Length;
            if (reader.ValueTextEquals(names[index]))
                return index;
        }
        return -1;
    }
}
