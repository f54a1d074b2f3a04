namespace Lumora.Game.Tests;

/// <summary>A request as the backend receives it. The URL is decoded and starts after the service's root.</summary>
public sealed record SentRequest(string Verb, string Url, string? Body, Dictionary<string, string> Headers)
{
    public string Method => Headers["X-HTTP-Method-Override"];
}

/// <summary>Watches a game's requests, and answers some in the backend's place.</summary>
public static class Wire
{
    /// <summary>Either half of the opponent fetch, and no other request.</summary>
    public const string OpponentFetch = "?limit=5&";

    public static List<SentRequest> Record(this HeadlessGame game)
    {
        var sent = new List<SentRequest>();
        var earlier = game.Network.Intercept;
        game.Network.Intercept = request =>
        {
            sent.Add(Read(request));
            return earlier?.Invoke(request);
        };
        return sent;
    }

    /// <summary>From now on, answers every request whose "METHOD /url" contains <paramref name="part"/>.</summary>
    public static void Answer(this HeadlessGame game, string part, string body, int status = 200)
    {
        var earlier = game.Network.Intercept;
        game.Network.Intercept = request => Read(request) is var sent && $"{sent.Method} {sent.Url}".Contains(part)
            ? FaultyNetwork.Answered(body, status)
            : earlier?.Invoke(request);
    }

    /// <summary>From now on, keeps back the answers to requests whose URL contains <paramref name="part"/> until the returned action.</summary>
    public static Action Hold(this HeadlessGame game, string part)
    {
        var held = new List<(HttpRequestMessage Request, TaskCompletionSource<HttpResponseMessage> Answer)>();
        var backend = new HttpMessageInvoker(game.Network.InnerHandler!, disposeHandler: false);
        var earlier = game.Network.Intercept;
        var released = false;
        game.Network.Intercept = request =>
        {
            if (released || !Read(request).Url.Contains(part))
                return earlier?.Invoke(request);
            var answer = new TaskCompletionSource<HttpResponseMessage>();
            held.Add((request, answer));
            return answer.Task;
        };
        // The backend answers here, on the test's thread, so that the answers are there for the game's next frame.
        return () =>
        {
            released = true;
            foreach (var (request, answer) in held)
                answer.SetResult(backend.SendAsync(request, CancellationToken.None).Result);
        };
    }

    public static void Refuse(this HeadlessGame game, string part) => game.Answer(part, """{"code":1,"error":"down"}""", 500);

    /// <summary>Does what another screen would do, and lets the backend link serve it.</summary>
    public static void Serve(this HeadlessGame game, Action request)
    {
        request();
        game.Settle();
    }

    public static bool IsWaiting(this HeadlessGame game) => game.Sees("传讯中");

    private static SentRequest Read(HttpRequestMessage request) => new(
        request.Method.Method,
        Uri.UnescapeDataString(request.RequestUri!.PathAndQuery["/1".Length..]),
        request.Content?.ReadAsStringAsync().Result is { Length: > 0 } body ? body : null,
        request.Headers.NonValidated.Concat(request.Content?.Headers.NonValidated ?? [])
            .ToDictionary(header => header.Key, header => header.Value.ToString()));
}
