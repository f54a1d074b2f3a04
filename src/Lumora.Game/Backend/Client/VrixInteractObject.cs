namespace cn.vrix;

/// <summary>Describes one request.</summary>
public sealed class VrixInteractObject(string method)
{
    public const string ContentType = "application/json; charset=UTF-8";

    public string Method { get; } = method;
    public string? AppKey { get; set; }
    public string? RestKey { get; set; }
    public string? MasterKey { get; init; }
    public string? SessionToken { get; init; }

    /// <summary>Null for the server's time.</summary>
    public string? Table { get; init; }

    public string? ObjectId { get; init; }

    /// <summary>The record to send, or the query.</summary>
    public object? Data { get; init; }

    /// <summary>A row id can be typed text, and these three would address another path even when escaped.</summary>
    public bool HasUsableId => ObjectId is not ("" or "." or "..");

    /// <summary>The part of the URL that follows the service's root.</summary>
    public string Path => Table switch
    {
        null => "/timestamp",
        _ when ObjectId is null => TablePath(Table),
        _ => $"{TablePath(Table)}/{Uri.EscapeDataString(ObjectId)}",
    };

    private static string TablePath(string table) => table switch
    {
        "_User" => "/users",
        "_Installation" => "/installations",
        "_Role" => "/roles",
        ['_', ..] => throw new ArgumentException("unknow special table:" + table),
        _ => "/classes/" + Uri.EscapeDataString(table),
    };
}
