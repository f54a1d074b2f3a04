/*
 * Checks that requests the backend must refuse get an error answer and leave the data alone.
 * AssertAllRefused sends the listed bad requests and one oversized body, then compares the players
 * and one GameK row with a snapshot taken first; it runs against the embedded backend and a
 * separate service process. The other tests alter headers or the address through the tamper
 * callback and expect 401.
 */
namespace Lumora.Service.Tests;

public sealed class RefusalTests : BackendFixture
{
    private const string Players = ForbiddenRequests.Players;

    [Fact]
    public void ForbiddenAndMalformedRequestsChangeNothing() => AssertAllRefused(Client);

    [Fact]
    public void TheSameHoldsOverASocket()
    {
        using var service = new ServiceProcess(Folder, DatabasePath);
        using var client = service.Connect();
        AssertAllRefused(client);
        // Only the embedded backend restores a player's row under an id that it does not know.
        Assert.Equal(404, client.Send("GET", Players + "/0123456789").Status);
    }

    [Theory]
    [InlineData("/timestamp", "X-Vrix-Application-Id")]
    [InlineData("/timestamp", "X-Vrix-REST-API-Key")]
    [InlineData(Players, "X-Vrix-Safe-Sign")]
    [InlineData(Players, "X-Vrix-Safe-Timestamp")]
    [InlineData(Players, "X-Vrix-Noncestr-Key")]
    [InlineData(Players, "X-Vrix-Secret-Key")]
    public void AMissingOrWrongCredentialIsRefused(string path, string header)
    {
        Assert.Equal(401, Client.Send("GET", path, tamper: request => request.Headers.Remove(header)).Status);
        Assert.Equal(401, Client.Send("GET", path, tamper: request =>
        {
            request.Headers.Remove(header);
            request.Headers.Add(header, "1900000001");
        }).Status);
    }

    [Fact]
    public void ASignatureIsGoodForItsOwnRowOnly()
    {
        // The credentials belong to OTHER while the request goes to GIFT, so a 401 shows that the
        // signature is bound to the path.
        var elsewhere = new Uri("http://backend/1/classes/GameK/GIFT");
        Assert.Equal(401, Client.Send("GET", "/classes/GameK/OTHER", tamper: request => request.RequestUri = elsewhere).Status);
    }

    private static void AssertAllRefused(WireClient client)
    {
        var id = client.AddPlayer("甲", 1000);
        var before = Snapshot();
        Assert.All(ForbiddenRequests.All, request =>
        {
            var answer = client.Send(request.Method, request.Path.Replace("ID", id), request.Body);
            Assert.Equal((request.Status, request.Status), (answer.Status, (int)answer.Json["code"]!));
            Assert.NotEmpty((string)answer.Json["error"]!);
        });

        // The JSON itself is valid and 15 characters long, so only the 300,000 trailing spaces can
        // earn the 413.
        var oversized = """{"rankScore":5}""" + new string(' ', 300_000);
        // With ExpectContinue the client holds the body back at first, so the refusal can arrive
        // before the upload.
        var tooLarge = client.Send("PUT", $"{Players}/{id}", oversized, request => request.Headers.ExpectContinue = true);
        Assert.Equal((413, 413), (tooLarge.Status, (int)tooLarge.Json["code"]!));
        Assert.Equal(before, Snapshot());

        string Snapshot() => $"{client.Send("GET", Players).Json} {client.Get("GameK", "GIFT")}";
    }
}
