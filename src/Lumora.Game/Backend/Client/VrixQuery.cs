/*
 * Collects the parts of a find request in private fields and turns them into URL parameters. Each
 * chained method changes this one instance and returns it, so a query kept and extended later
 * keeps its earlier conditions. Parameters reads the fields and leaves out every part that was not
 * set.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace cn.vrix;

/// <summary>The columns, conditions, order, paging and limit of a find request. Calls chain.</summary>
public sealed class VrixQuery
{
    private const int MaxLimit = 1000;

    private readonly List<string> order = [];
    /// <summary>
    /// Holds, per column, the same JsonObject that sits in where, so a condition added here shows
    /// up there. A column compared by equality has no entry.
    /// </summary>
    private readonly Dictionary<string, JsonObject> operators = [];
    private readonly JsonObject where = [];
    private string[] keys = [];
    private VrixInt? limit;
    private int skip;
    private bool count;
    private string? include;

    public VrixQuery Select(params string[] columns)
    {
        keys = columns;
        return this;
    }

    /// <summary>Leaves out the first rows of the result.</summary>
    public VrixQuery Skip(int rows)
    {
        skip = rows;
        return this;
    }

    /// <summary>Asks for the number of matching rows beside the rows.</summary>
    public VrixQuery Count()
    {
        count = true;
        return this;
    }

    /// <summary>Names the pointer columns whose rows come along, joined with ",".</summary>
    public VrixQuery Include(string columns)
    {
        include = columns;
        return this;
    }

    public VrixQuery Limit(int rows)
    {
        // There is only an upper bound: 1500 is logged and becomes 1000, while 1000 passes
        // silently.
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

    /// <summary>
    /// The minus sign marks the column as descending, so OrderBy("a") then OrderByDescending("b")
    /// gives "a,-b". The first call is the first sort key.
    /// </summary>
    public VrixQuery OrderByDescending(string column) => OrderBy("-" + column);

    public VrixQuery WhereEqualTo(string column, object value)
    {
        // Equality replaces the column's comparisons. Without the removal, a later comparison
        // would go into the old object, which is no longer part of where, and be lost.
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
        if (include is not null)
            yield return ("include", include);
        if (count)
            yield return ("count", "1");
        if (skip != 0)
            yield return ("skip", skip.ToString(CultureInfo.InvariantCulture));
        if (limit is { } rows)
            yield return ("limit", rows.ToString());
        if (keys.Length > 0)
            yield return ("keys", string.Join(',', keys));
        if (order.Count > 0)
            yield return ("order", string.Join(',', order));
        // All conditions travel as one JSON text under a single key.
        if (where.Count > 0)
            yield return ("where", VrixOutput.ToText(where));
    }

    private VrixQuery Where(string column, string comparison, object value)
    {
        // The first comparison on a column creates its object and overwrites an equality set
        // before; later ones join it. Greater than 1 and at most 5 on "a" gives
        // {"a":{"$gt":1,"$lte":5}}. Repeating the same comparison keeps the last value.
        if (!operators.TryGetValue(column, out var conditions))
            where[column] = operators[column] = conditions = [];
        conditions[comparison] = VrixOutput.ToNode(value);
        return this;
    }
}
