using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumora.Content;

/// <summary>The files of resources/Json: a JSON array with one row a line, so that a diff shows which rows changed.</summary>
public static class TableFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The resources of the checkout that this program was built from.</summary>
    public static string ResourcesFolder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Lumora.slnx")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tool must run inside the repository.");
            return Path.Combine(folder.FullName, "resources");
        }
    }

    public static string PathOf(string table) => Path.Combine(ResourcesFolder, "Json", table + ".json");

    /// <summary>The text of a resource such as "Json/Role" in that checkout, or null when there is none.</summary>
    public static string? ReadResource(string path)
    {
        var file = PathOf(Path.GetFileName(path));
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    public static List<TRow> Read<TRow>() =>
        JsonSerializer.Deserialize<List<TRow>>(File.ReadAllText(PathOf(typeof(TRow).Name)), Options) ?? [];

    public static string Text(IEnumerable<object> rows) =>
        "[\n" + string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row, Options))) + "\n]\n";

    /// <summary>A list column.</summary>
    public static string List(params IEnumerable<int> values) =>
        string.Join('|', values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A list column with one entry for each index below <paramref name="count"/>.</summary>
    public static string List(int count, Func<int, int> entry) => List(Enumerable.Range(0, count).Select(entry));
}
