namespace Lumora.Game;

/// <summary>Finds table rows by key. Each row class has one key, and its index is built on first use.</summary>
internal static class RowIndex
{
    public static T? Find<T>(List<T> rows, int key, Func<T, int> keyOf) where T : class
    {
        if (rows != Index<T>.Rows || rows.Count != Index<T>.Count)
            Index<T>.Build(rows, keyOf);
        return Index<T>.ByKey.TryGetValue(key, out var row) ? row : null;
    }

    private static class Index<T>
    {
        public static List<T>? Rows;
        public static int Count;
        public static Dictionary<int, T> ByKey = [];

        public static void Build(List<T> rows, Func<T, int> keyOf)
        {
            Rows = rows;
            Count = rows.Count;
            ByKey = new Dictionary<int, T>(rows.Count);
            foreach (var row in rows)
                ByKey.TryAdd(keyOf(row), row);
        }
    }
}
