/*
 * Reflects a class's fields once and caches them, so that GameJson reads and writes through the
 * same ordered list.
 */
using System.Reflection;
using System.Text;

namespace Lumora.Game;

/// <summary>The public fields of a record class in declaration order, looked up once per class.</summary>
internal sealed class RecordShape
{
    private static readonly Dictionary<Type, RecordShape> Known = [];

    private RecordShape(Type type)
    {
        Fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        // GetFields guarantees no order; sorting by metadata token restores declaration order,
        // which the saved text depends on.
        Array.Sort(Fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        // Parallel to Fields: an index found here selects the field.
        Utf8Names = Array.ConvertAll(Fields, field => Encoding.UTF8.GetBytes(field.Name));
    }

    public FieldInfo[] Fields { get; }
    public byte[][] Utf8Names { get; }

    public static RecordShape Of(Type type)
    {
        if (!Known.TryGetValue(type, out var shape))
            Known[type] = shape = new RecordShape(type);
        return shape;
    }
}
