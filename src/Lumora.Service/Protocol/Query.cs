/*
 * Translates a client's query string into one SELECT on a given table. Parse splits the string and
 * Apply turns each parameter into the limit, the columns, the order or the conditions. Sql is
 * assembled only when read, so parameters may come in any order. Placeholders are numbered by
 * position in _values, so Sql must be run with the Values of the same query.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;

namespace Lumora.Service;

/// <summary>A find request as SQL. Every name in the SQL comes from <see cref="Tables"/>; every value is bound.</summary>
internal sealed class Query
{
    private const int MaxLength = 4096;
    private const int DefaultLimit = 100;
    private const int MaxLimit = 1000;

    private readonly Table _table;
    private readonly List<string> _conditions = [];
    private readonly List<object> _values = [];
    private string _order = "";
    private int _limit = DefaultLimit;

    private Query(Table table)
    {
        _table = table;
        Columns = table.Columns;
    }

    public IReadOnlyList<Column> Columns { get; private set; }

    // The limit is a checked integer and part of the text: SQLite plans a statement again whenever a bound limit is set.
    public string Sql => string.Create(
        CultureInfo.InvariantCulture,
        $"SELECT {Column.SelectList(Columns)} FROM {_table.Name}{WhereClause}{_order} LIMIT {_limit}");

    public object[] Values => [.. _values];

    private string WhereClause => _conditions.Count == 0 ? "" : " WHERE " + string.Join(" AND ", _conditions);

    public static Query Parse(Table table, string queryString)
    {
        if (queryString.Length > MaxLength)
            throw Refusal.TooLarge("query");

        var query = new Query(table);
        var seen = new HashSet<string>();
        foreach (var pair in queryString.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splitting at the first "=" only lets a value contain more of them. A parameter
            // without "=" or given twice is refused.
            if (pair.Split('=', 2) is not [var name, var value] || !seen.Add(name))
                throw Refusal.Malformed("query parameter");
            query.Apply(name, WebUtility.UrlDecode(value));
        }
        return query;
    }

    private void Apply(string name, string value)
    {
        switch (name)
        {
            case "limit":
                // NumberStyles.None takes digits only, so "-1" and "+5" are refused and the limit
                // stays within 0 to 1000.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out _limit) || _limit > MaxLimit)
                    throw Refusal.Malformed("limit");
                break;
            case "keys":
                // The object id comes first whether asked for or not, and Distinct drops repeated
                // columns.
                Columns = [.. value.Split(',').Select(_table.ColumnNamed).Prepend(Table.ObjectId).Distinct()];
                break;
            case "order":
                _order = " ORDER BY " + string.Join(", ", value.Split(',').Distinct().Select(OrderTerm));
                break;
            case "where":
                ClientJson.ForEachMember(new(Encoding.UTF8.GetBytes(value)), AddConditions);
                break;
            default:
                throw Refusal.Malformed("query parameter");
        }
    }

    private string OrderTerm(string entry)
    {
        var descending = entry.StartsWith('-');
        var column = _table.ColumnNamed(descending ? entry[1..] : entry);
        if (column == Tables.Team)
            throw Refusal.Malformed("order");
        return descending ? column.Name + " DESC" : column.Name;
    }

    private void AddConditions(JsonProperty member)
    {
        var column = _table.ColumnNamed(member.Name);
        // A plain value, or an object marked with "__type", is one value to equal. Another object
        // holds operators: {"$gte": 5, "$lte": 9} adds two conditions, which WhereClause joins
        // with AND.
        if (member.Value.ValueKind != JsonValueKind.Object || member.Value.TryGetProperty("__type", out _))
        {
            AddCondition(column, "=", column.Parse(member.Value));
            return;
        }
        foreach (var condition in member.Value.EnumerateObject())
            AddCondition(column, Comparison(condition.Name), column.Parse(condition.Value));
    }

    private void AddCondition(Column column, string comparison, object value)
    {
        // This case binds no value, so it returns before a placeholder is numbered.
        if (column == Tables.Team)
        {
            // Team texts are long, so the one question asked of them is answered by an indexed flag.
            if ((comparison, value) is not ("IS NOT", Tables.EmptyTeam))
                throw Refusal.Malformed("team condition");
            _conditions.Add(Tables.HasTeam.Name);
            return;
        }
        // The count is taken before the value is added, so it is that value's own index: 0 for the
        // first.
        _conditions.Add($"{column.Name} {comparison} {Connection.Placeholder(_values.Count)}");
        _values.Add(value);
    }

    /// <summary>
    /// "$ne" becomes IS NOT because in SQL a NULL compared with &lt;&gt; is never true, which would
    /// drop rows that have no value.
    /// </summary>
    private static string Comparison(string name) => name switch
    {
        "$ne" => "IS NOT",
        "$gt" => ">",
        "$gte" => ">=",
        "$lte" => "<=",
        _ => throw Refusal.Malformed("operator"),
    };
}
