/*
 * Translates one request into URL, body and headers, and its answer into a result or an exception.
 * execute hands the command to the transport, which can draw the parts from here and pass the
 * reply to ParseResponse. Signed headers depend on the static fields of Vrix as well as on the
 * request, so getHeaders has a side effect, while the URL and the body come from the request
 * alone.
 */
using System.Globalization;
using Lumora.Game;

namespace cn.vrix;

/// <summary>Builds the URL, body and headers of one request, and reads its answer.</summary>
public sealed class VrixCommand<T>(VrixInteractObject request) where T : class, IVrixReadable, new()
{
    private const int FirstBadStatus = 300;

    public VrixInteractObject Request => request;

    public void execute(Vrix transport, VrixCallback<T> callback) => transport.Send(this, callback);

    public string getUrl(string root)
    {
        // Only a query yields parameters; a record travels in the body instead. Values are escaped
        // but keys are not, so a pair k and "a b" becomes k=a%20b.
        var pairs = (request.Data as VrixQuery)?.Parameters() ?? [];
        string query = string.Join('&', pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
        // Path begins with a slash, so the root's trailing ones are trimmed to avoid doubling.
        return root.TrimEnd('/') + request.Path + (query.Length > 0 ? "?" + query : "");
    }

    /// <summary>
    /// Null for a query or a request without data, which then has no body.
    /// </summary>
    public string? getPostData() => (request.Data as VrixTable)?.ToBody();

    /// <summary>
    /// Call once per request: building signed headers resets Vrix.count, so a second call would
    /// return the plain key headers.
    /// </summary>
    public Dictionary<string, string> getHeaders()
    {
        if (request.AppKey is null || request.RestKey is null)
            throw new InvalidOperationException("applicationid and restkey must be set!!! please invoke Vrix#initialize first.");

        var headers = Vrix.count is Vrix.SignRow or Vrix.SignTable
            ? SignatureHeaders()
            : new() { ["X-Vrix-Application-Id"] = request.AppKey, ["X-Vrix-REST-API-Key"] = request.RestKey };
        if (request.MasterKey is not null)
            headers["X-Vrix-Master-Key"] = request.MasterKey;
        if (request.SessionToken is not null)
            headers["X-Vrix-Session-Token"] = request.SessionToken;
        return headers;
    }

    public Func<string, T> getResponseParser() => VrixInput.Parse<T>;

    /// <param name="transportError">Why no proper answer came; null or empty when one did.</param>
    public (T? Result, VrixException? Exception) ParseResponse(int status, string text, string? transportError)
    {
        // A transport error outranks the status, and any text received is appended to its message.
        if (!string.IsNullOrEmpty(transportError))
        {
            string message = text.Length == 0 ? transportError : $"{transportError}, and response content is{text}";
            VrixDebug.T($"[ VrixCommand ] after parse response, error: '{message}'");
            return (null, new VrixException(message));
        }
        // Exactly one half of the pair is set. A 404 with a JSON object gives an exception
        // carrying its Status; a 404 with an HTML page cannot be parsed, so the exception has a
        // null Status.
        try
        {
            return status < FirstBadStatus
                ? (getResponseParser()(text), null)
                : (null, new VrixException(VrixInput.Parse<Status>(text)));
        }
        catch (VrixException unreadable)
        {
            return (null, unreadable);
        }
    }

    private static Dictionary<string, string> SignatureHeaders()
    {
        // Read once, because the header and the digest must hold the same second.
        string time = TestVrix1.TimestampGet().ToString(CultureInfo.InvariantCulture);
        // Must precede the reset below, which would drop the row id. SignRow with Team and a1
        // gives /1/classes/Team/a1; SignTable gives /1/classes/Team.
        string path = "/1/classes/" + Vrix.tableName + (Vrix.count == Vrix.SignRow ? "/" + Vrix.objectID : "");
        Vrix.count = Vrix.Unsigned;
        Vrix.vrix_body = "";
        return new()
        {
            ["X-Vrix-SDK-Type"] = "API",
            ["X-Vrix-Safe-Timestamp"] = time,
            ["X-Vrix-Safe-Sign"] = TestVrix1.Md5Sum(path + time + TestVrix1.serve_secret + BuildSettings.BackendNonceToken),
            ["X-Vrix-Noncestr-Key"] = BuildSettings.BackendNonceToken,
            ["X-Vrix-Secret-Key"] = BuildSettings.BackendSecretKey,
        };
    }
}
