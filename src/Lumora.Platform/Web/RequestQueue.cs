/*
 * Runs web requests beside the frame loop and hands each answer to its callback. Send starts an
 * exchange and lists it with a deadline; DeliverAnswers later takes out those that have finished
 * or run out of frames. The list has no lock, so both belong on one thread; Exchange may resume on
 * another and never touches it.
 */
using System.Text;

namespace Lumora.Platform;

/// <summary>The requests under way. Time-outs count frames, so that they too replay in a headless run.</summary>
internal sealed class RequestQueue(Stage stage)
{
    private const int MaxAnswerBytes = 16 << 20;

    private readonly HttpMessageInvoker network = new(stage.Host.Network, disposeHandler: false);
    private readonly List<Open> open = [];

    public int Count => open.Count;

    public void Send(WebRequest request, Action<WebResponse> done)
    {
        var cancel = new CancellationTokenSource();
        var deadline = stage.FrameCount + Web.TimeoutSeconds * Stage.FramesPerSecond;
        open.Add(new Open(Exchange(request, cancel.Token), done, deadline, cancel));
    }

    /// <summary>
    /// Removing an entry moves the next one into its place, so the index advances only past
    /// requests that stay.
    /// </summary>
    public void DeliverAnswers()
    {
        // Requests sent by a callback join the end of the list and wait for the next frame.
        for (int i = 0, left = open.Count; left > 0; left--)
        {
            var request = open[i];
            if (request.Answer.IsCompleted || stage.FrameCount >= request.Deadline)
            {
                open.RemoveAt(i);
                Deliver(request);
            }
            else
            {
                i++;
            }
        }
    }

    private void Deliver(Open request)
    {
        // Result neither blocks nor throws here, because the task has completed and Exchange turns
        // exceptions into answers.
        var answer = request.Answer.IsCompleted ? request.Answer.Result : new WebResponse(0, "", "The request timed out.");
        // After a time-out this stops the exchange still running; its late result is read by
        // nobody.
        request.Cancel.Cancel();
        request.Cancel.Dispose();
        stage.Guard(() => request.Done(answer));
    }

    private async Task<WebResponse> Exchange(WebRequest request, CancellationToken cancel)
    {
        try
        {
            using var message = ToMessage(request);
            using var response = await network.SendAsync(message, cancel).ConfigureAwait(false);
            // The invoker does not buffer the body itself. One above 16 MiB (16,777,216 bytes)
            // throws here and ends as status 0.
            await response.Content.LoadIntoBufferAsync(MaxAnswerBytes, cancel).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
            return new WebResponse((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (Exception exception)
        {
            return new WebResponse(0, "", exception.Message);
        }
    }

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        // A malformed or relative address throws, which Exchange reports as an answer with status
        // 0.
        var url = new Uri(request.Url);
        if (url.Scheme != Uri.UriSchemeHttps && !(url.Scheme == Uri.UriSchemeHttp && url.IsLoopback))
            throw new HttpRequestException("Only a backend on this machine may be reached without HTTPS.");
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, url);
        if (request.Body is not null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        foreach (var (name, value) in request.Headers)
        {
            // False for headers that belong to the content, which are then set there, even on a
            // GET.
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;
            // A header of the content, such as its type, needs a content to go with, even an empty one.
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private sealed record Open(Task<WebResponse> Answer, Action<WebResponse> Done, long Deadline, CancellationTokenSource Cancel);
}
