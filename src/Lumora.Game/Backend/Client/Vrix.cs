/*
 * Turns each backend operation into a VrixInteractObject and sends it through a VrixCommand. Row
 * and query operations pass through SubmitSigned, which leaves what to sign in static fields; the
 * command's getHeaders reads them and resets the count. Because those fields are shared, a
 * request's headers must be built before the next request is prepared.
 */
namespace cn.vrix;

/// <summary>The operations of the backend. Each starts one request and calls back once when it ends.</summary>
public abstract class Vrix : Component
{
    public const int Unsigned = 0;
    public const int SignRow = 100;
    public const int SignTable = 101;

    // What to sign: written when a request is prepared and consumed by its headers within the same call.
    public static int count;
    public static string tableName = "";
    public static string objectID = "";
    public static string vrix_body = "";

    /// <summary>
    /// Both keys must be set before the first request, or getHeaders throws.
    /// </summary>
    public static string? applicationId;
    public static string? restfulKey;

    public void Create(string table, VrixTable record, VrixCallback<CreateCallbackData> callback) =>
        SubmitSigned(new("POST") { Table = table, Data = record }, callback);

    public void Update(string table, string objectId, VrixTable record, VrixCallback<UpdateCallbackData> callback) =>
        SubmitSigned(new("PUT") { Table = table, ObjectId = objectId, Data = record }, callback);

    public void Get<T>(string table, string objectId, VrixCallback<T> callback) where T : VrixTable, new() =>
        SubmitSigned(new("GET") { Table = table, ObjectId = objectId }, callback);

    public void Find<T>(string table, VrixQuery query, VrixCallback<QueryCallbackData<T>> callback) where T : VrixTable, new() =>
        SubmitSigned(new("GET") { Table = table, Data = query }, callback);

    public void Delete(string table, string objectId, VrixCallback<DeleteCallbackData> callback) =>
        SubmitSigned(new("DELETE") { Table = table, ObjectId = objectId }, callback);

    /// <summary>
    /// Without a table the path becomes /timestamp, and skipping SubmitSigned leaves the request
    /// with plain key headers.
    /// </summary>
    public void Timestamp(VrixCallback<TimeStampCallbackData> callback) => Submit(new("GET"), callback);

    /// <summary>
    /// An implementation has to call getHeaders before it returns, while the static fields still
    /// describe this command.
    /// </summary>
    internal abstract void Send<T>(VrixCommand<T> command, VrixCallback<T> callback) where T : class, IVrixReadable, new();

    private void SubmitSigned<T>(VrixInteractObject request, VrixCallback<T> callback) where T : class, IVrixReadable, new()
    {
        // A refused id calls back at once, before this method returns, and leaves the signing
        // fields untouched. A null id passes, since Create and Find have none.
        if (!request.HasUsableId)
        {
            callback(null, new VrixException("not a row id"));
            return;
        }
        // An id decides what is signed: table Team with id a1 signs the row, Team alone signs the
        // table.
        count = request.ObjectId is null ? SignTable : SignRow;
        tableName = request.Table ?? "";
        // A request without an id keeps the previous one, which is harmless because only SignRow
        // reads it, and SignRow implies an id.
        objectID = request.ObjectId ?? objectID;
        vrix_body = (request.Data as VrixTable)?.ToString() ?? "";
        Submit(request, callback);
    }

    private void Submit<T>(VrixInteractObject request, VrixCallback<T> callback) where T : class, IVrixReadable, new()
    {
        request.AppKey = applicationId;
        request.RestKey = restfulKey;
        new VrixCommand<T>(request).execute(this, callback);
    }
}
