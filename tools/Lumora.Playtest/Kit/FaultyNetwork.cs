namespace Lumora.Playtest;

/// <summary>Stands between the game and its backend, so that a test can watch the requests or spoil the answers.</summary>
public sealed class FaultyNetwork(HttpMessageHandler backend) : DelegatingHandler(backend)
{
    /// <summary>What the device reports.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>Sees each request first, and may answer in the backend's place; null lets the request through.</summary>
    public Func<HttpRequestMessage, Task<HttpResponseMessage>?>? Intercept { get; set; }

    public static Task<HttpResponseMessage> Refused() =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException("Connection refused"));

    public static Task<HttpResponseMessage> NeverAnswered() => new TaskCompletionSource<HttpResponseMessage>().Task;

    public static Task<HttpResponseMessage> Answered(string body, int status = 200) =>
        Task.FromResult(new HttpResponseMessage((System.Net.HttpStatusCode)status) { Content = new StringContent(body) });

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
        Intercept?.Invoke(request) ?? base.SendAsync(request, cancel);
}
