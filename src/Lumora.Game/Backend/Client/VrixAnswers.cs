namespace cn.vrix;

/// <summary>Ends a request. Called once, on the main thread, with either a result or an exception.</summary>
public delegate void VrixCallback<in T>(T? result, VrixException? exception);

public sealed class CreateCallbackData : IVrixReadable
{
    public string objectId { get; private set; } = "";
    public string? createdAt { get; private set; }

    public void readFields(VrixInput input)
    {
        objectId = input.getString(nameof(objectId)) ?? "";
        createdAt = input.getString(nameof(createdAt));
        if (objectId.Length == 0)
            throw new FormatException("The new row has no id.");
    }
}

public sealed class UpdateCallbackData : IVrixReadable
{
    public string? updatedAt { get; private set; }

    public void readFields(VrixInput input) => updatedAt = input.getString(nameof(updatedAt));
}

public sealed class DeleteCallbackData : IVrixReadable
{
    public string? msg { get; private set; }

    public void readFields(VrixInput input) => msg = input.getString(nameof(msg));
}

public sealed class QueryCallbackData<T> : IVrixReadable where T : VrixTable, new()
{
    public List<T> results { get; private set; } = [];

    /// <summary>The number of matching rows, when the query asked for it.</summary>
    public VrixInt? count { get; private set; }

    public void readFields(VrixInput input)
    {
        results = input.getList<T>(nameof(results)) ?? throw new FormatException("The answer has no results.");
        count = input.getInt(nameof(count));
    }
}

public sealed class TimeStampCallbackData : IVrixReadable
{
    /// <summary>Seconds since 1970, universal time.</summary>
    public long timestamp { get; private set; }

    /// <summary>The server's local date and time as text.</summary>
    public string? datetime { get; private set; }

    /// <summary><see cref="datetime"/>, parsed.</summary>
    public DateTime ServerTime { get; private set; }

    public void readFields(VrixInput input)
    {
        timestamp = input.getLong(nameof(timestamp)) ?? 0;
        datetime = input.getString(nameof(datetime));
        ServerTime = VrixDate.Parse(datetime).Value;
    }
}

/// <summary>The body of a refusal.</summary>
public sealed class Status : IVrixReadable
{
    public VrixInt? code { get; private set; }
    public string? message { get; private set; }

    public void readFields(VrixInput input)
    {
        code = input.getInt(nameof(code));
        message = input.getString(nameof(message)) ?? input.getString("error");
    }

    public override string ToString() => $"{message}({code})";
}

public sealed class VrixException(string message) : Exception(message)
{
    public VrixException(Status status) : this(status.ToString()) => Status = status;

    /// <summary>The service's refusal; null when the request failed for another reason.</summary>
    public Status? Status { get; }
}
