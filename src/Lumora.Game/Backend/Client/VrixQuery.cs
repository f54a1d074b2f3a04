using System.Text.Json.Nodes;

namespace cn.vrix;

/// <summary>The columns, conditions, order and limit of a find request. Calls chain.</summary>
public sealed class VrixQuery
{
    private const int MaxLimit = 1000;

    private readonly List<string> order = [];
    private readonly Dictionary<string, JsonObject> operators = [];
    private readonly JsonObject where = [];
    private string[] keys = [];
    private VrixInt? limit;

    public VrixQuery Select(params string[] columns)
    {
        keys = columns;
        return this;
    }

    public VrixQuery Limit(int rows)
    {
        if (rows > MaxLimit)
            VrixDebug.E($"设置的查询数据量{rows} 将不会生效, 单次查询最大获取数量1000条. 查询数据量置为1000.");
        limit = Math.Min(rows, MaxLimit);
        return this;
    }

    public VrixQuery OrderBy(string column)
    {
        order.Add(column);
        return this;
    }

    public VrixQuery OrderByDescending(string column) => OrderBy("-" + column);

    public VrixQuery WhereEqualTo(string column, object value)
    {
        operators.Remove(column);
        where[column] = VrixOutput.ToNode(value);
        return this;
    }

    public VrixQuery WhereNotEqualTo(string column, object value) => Where(column, "$ne", value);

    public VrixQuery WhereGreaterThan(string column, object value) => Where(column, "$gt", value);

    public VrixQuery WhereGreaterThanOrEqualTo(string column, object value) => Where(column, "$gte", value);

    public VrixQuery WhereLessThanOrEqualTo(string column, object value) => Where(column, "$lte", value);

    /// <summary>The parameters of the request's URL, not yet encoded.</summary>
    public IEnumerable<(string Key, string Value)> Parameters()
    {
        if (limit is { } rows)
            yield return ("limit", rows.ToString());
        if (keys.Length > 0)
            yield return ("keys", string.Join(',', keys));
        if (order.Count > 0)
            yield return ("order", string.Join(',', order));
        if (where.Count > 0)
            yield return ("where", VrixOutput.ToText(where));
    }

    private VrixQuery Where(string column, string comparison, object value)
    {
        if (!operators.TryGetValue(column, out var conditions))
            where[column] = operators[column] = conditions = [];
        conditions[comparison] = VrixOutput.ToNode(value);
        return this;
    }
}
