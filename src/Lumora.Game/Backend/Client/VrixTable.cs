using System.Text.Json.Nodes;

namespace cn.vrix;

/// <summary>The base of every row. Only columns that are set are sent, so an update changes only those.</summary>
public abstract class VrixTable : IVrixReadable
{
    public string? objectId { get; set; }
    public string? createdAt { get; set; }
    public string? updatedAt { get; set; }
    public JsonObject? ACL { get; set; }

    public virtual void readFields(VrixInput input)
    {
        objectId = input.getString(nameof(objectId));
        createdAt = input.getString(nameof(createdAt));
        updatedAt = input.getString(nameof(updatedAt));
        ACL = input.getObject(nameof(ACL));
    }

    /// <param name="all">Also write the columns that the service owns, for the log.</param>
    public virtual void write(VrixOutput output, bool all)
    {
        output.Put(nameof(ACL), ACL);
        if (!all)
            return;
        output.Put(nameof(objectId), objectId);
        output.Put(nameof(createdAt), createdAt);
        output.Put(nameof(updatedAt), updatedAt);
    }

    /// <summary>The record as the body of a request.</summary>
    public string ToBody() => ToJson(all: false);

    public override string ToString() => ToJson(all: true);

    private string ToJson(bool all)
    {
        var output = new VrixOutput();
        write(output, all);
        return output.ToString();
    }
}
