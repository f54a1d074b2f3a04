/*
 * Turns a command into a web request and hands the parsed answer to the command's callback.
 */
using Lumora.Game;

namespace cn.vrix;

/// <summary>Carries requests over the web. Only GET and POST travel; a header names the real method.</summary>
public sealed class VrixTransport : Vrix
{
    public string? ApplicationId = BuildSettings.BackendApplicationId;
    public string? RestKey = BuildSettings.BackendRestKey;

    /// <summary>
    /// Copies the two public fields into the inherited ones once, so a change made to them after
    /// Awake does not get there through this method.
    /// </summary>
    protected override void Awake()
    {
        applicationId = ApplicationId;
        restfulKey = RestKey;
    }

    internal override void Send<T>(VrixCommand<T> command, VrixCallback<T> callback)
    {
        string url = command.getUrl(Device.BackendAddress);
        string? body = command.getPostData();
        var headers = command.getHeaders();
        headers["Content-Type"] = VrixInteractObject.ContentType;
        headers["X-HTTP-Method-Override"] = command.Request.Method;

        Web.Send(new WebRequest(url, headers, body), response =>
        {
            // Logged before parsing, so the raw text is on record even if parsing fails.
            VrixDebug.Response(response.Text);
            var (result, exception) = command.ParseResponse(response.Status, response.Text, response.Error);
            callback(result, exception);
        });
    }
}
