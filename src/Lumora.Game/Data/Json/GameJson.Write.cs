using System.Collections;
using System.Globalization;
using System.Text;

namespace Lumora.Game;

/// <summary>
/// The JSON text of the saved lists and of teams on the backend. The save's digests are taken over it and other players'
/// games read it, so its form is exact: fields in declaration order, no white space, ASCII only, grids flattened.
/// </summary>
public static partial class GameJson
{
    // The roster and the inventory are written at every change, so the buffer is kept.
    private static readonly StringBuilder Buffer = new();

    public static string Write(object? value)
    {
        Buffer.Clear();
        AppendValue(value);
        return Buffer.ToString();
    }

    private static void AppendValue(object? value)
    {
        switch (value)
        {
            case null:
                Buffer.Append("null");
                break;
            case int number:
                Buffer.Append(CultureInfo.InvariantCulture, $"{number}");
                break;
            case double number:
                AppendDouble(number);
                break;
            case string text:
                AppendText(text);
                break;
            case IEnumerable items:
                AppendArray(items);
                break;
            default:
                AppendRecord(value);
                break;
        }
    }

    private static void AppendDouble(double number)
    {
        string text = Numbers.Text(number);
        Buffer.Append(text);
        if (!text.AsSpan().ContainsAny('.', 'E'))
            Buffer.Append(".0");
    }

    private static void AppendText(string text)
    {
        Buffer.Append('"');
        foreach (char c in text)
        {
            _ = c switch
            {
                '"' or '\\' => Buffer.Append('\\').Append(c),
                '\b' => Buffer.Append(@"\b"),
                '\t' => Buffer.Append(@"\t"),
                '\n' => Buffer.Append(@"\n"),
                '\f' => Buffer.Append(@"\f"),
                '\r' => Buffer.Append(@"\r"),
                < ' ' or > '~' => Buffer.Append(CultureInfo.InvariantCulture, $@"\u{(int)c:X4}"),
                _ => Buffer.Append(c),
            };
        }
        Buffer.Append('"');
    }

    private static void AppendArray(IEnumerable items)
    {
        Buffer.Append('[');
        string separator = "";
        foreach (object? item in items)
        {
            Buffer.Append(separator);
            AppendValue(item);
            separator = ",";
        }
        Buffer.Append(']');
    }

    private static void AppendRecord(object record)
    {
        Buffer.Append('{');
        string opening = "\"";
        foreach (var field in RecordShape.Of(record.GetType()).Fields)
        {
            Buffer.Append(opening).Append(field.Name).Append("\":");
            AppendValue(field.GetValue(record));
            opening = ",\"";
        }
        Buffer.Append('}');
    }
}
