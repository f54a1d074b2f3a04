using System.Globalization;
using System.Runtime.CompilerServices;

namespace Lumora.Game;

/// <summary>
/// Keeps the fields of the save objects in the preference store. A scalar's key is its field's name, an array cell adds its
/// index ("Blood3") and a grid cell its row, "#" and column ("Med11#2").
/// </summary>
internal static class SavedFields
{
    // The sect alone has over a thousand cells and is saved often, so the keys are built once.
    private static readonly Dictionary<string, string[]> CellKeys = [];

    /// <summary>Reads every public field. Where a key is missing, the field gets the value it has in a new object.</summary>
    public static void Load<T>(T target) where T : class, new()
    {
        var defaults = new T();
        foreach (var field in RecordShape.Of(typeof(T)).Fields)
            field.SetValue(target, LoadException.ReadingSave(field.Name, () => Read(field.Name, field.GetValue(defaults)!)));
    }

    /// <summary>Writes every public field.</summary>
    public static void SaveAll(object source)
    {
        foreach (var field in RecordShape.Of(source.GetType()).Fields)
            Save(field.GetValue(source)!, field.Name);
    }

    /// <summary>Assigns a field and writes it under its own name.</summary>
    public static void Set<T>(ref T field, T value, [CallerArgumentExpression(nameof(field))] string key = "") where T : notnull
    {
        field = value;
        Save(value, key);
    }

    /// <summary>Writes a field under its own name.</summary>
    public static void Save(object field, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        switch (field)
        {
            case int number:
                Prefs.SetInt(key, number);
                break;
            case string text:
                Prefs.SetString(key, text);
                break;
            case double number:
                Prefs.SetString(key, Numbers.Text(number));
                break;
            case DateTime moment:
                Prefs.SetString(key, moment.ToString("O", CultureInfo.InvariantCulture));
                break;
            case List<int> list:
                SaveList(list, key);
                break;
            default:
                SaveCells((Array)field, key);
                break;
        }
    }

    private static void SaveList(List<int> list, string key)
    {
        Prefs.SetInt(key + "_count", list.Count);
        for (int i = 0; i < list.Count; i++)
            Prefs.SetInt(key + i, list[i]);
    }

    private static void SaveCells(Array cells, string name)
    {
        string[] keys = KeysOf(cells, name);
        int position = 0;
        foreach (object cell in cells)
            Save(cell, keys[position++]);
    }

    private static object Read(string key, object fallback) => fallback switch
    {
        int number => Prefs.GetInt(key, number),
        string text => Prefs.GetString(key, text),
        Array cells => ReadCells(cells, key),
        List<int> => ReadList(key),
        _ when !Prefs.HasKey(key) => fallback,
        DateTime => DateTime.Parse(Prefs.GetString(key, ""), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind),
        _ => Numbers.Double(Prefs.GetString(key, "")),
    };

    private static List<int> ReadList(string key)
    {
        var list = new List<int>();
        for (int i = 0; i < Prefs.GetInt(key + "_count", 0); i++)
            list.Add(Prefs.GetInt(key + i, 0));
        return list;
    }

    private static Array ReadCells(Array cells, string name)
    {
        string[] keys = KeysOf(cells, name);
        for (int position = 0; position < keys.Length; position++)
        {
            int[] indexes = IndexesOf(cells, position);
            cells.SetValue(Read(keys[position], cells.GetValue(indexes)!), indexes);
        }
        return cells;
    }

    private static string[] KeysOf(Array cells, string name)
    {
        if (CellKeys.TryGetValue(name, out string[]? keys) && keys.Length == cells.Length)
            return keys;
        keys = new string[cells.Length];
        for (int position = 0; position < keys.Length; position++)
            keys[position] = name + string.Join('#', IndexesOf(cells, position));
        return CellKeys[name] = keys;
    }

    private static int[] IndexesOf(Array cells, int position) =>
        cells.Rank == 1 ? [position] : [position / cells.GetLength(1), position % cells.GetLength(1)];
}
