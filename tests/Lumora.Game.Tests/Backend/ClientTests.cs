/*
 * Checks how requests to the backend are signed and how its answers are verified, using a headless
 * game. A test first sets up a recording, a canned answer or an interceptor, then makes the game
 * send something through Serve or Reenter, and last reads the screen, the log or the recorded
 * requests. Marked responses carry a digest over verdict, random part and signing secret, which
 * the tests compute for themselves with the game's own Md5Sum.
 */
namespace Lumora.Game.Tests;

public class ClientTests
{
    [Fact]
    public void Table_requests_are_signed_the_clock_request_carries_the_keys_and_no_key_is_logged()
    {
        using var game = HeadlessGame.NewPlayer();
        var sent = game.Record();
        // Recording has to start before this launch, because the clock request is expected as the
        // first entry.
        game.Reenter();

        var clock = sent[0];
        Assert.Equal(("/timestamp", BuildSettings.BackendRestKey), (clock.Url, clock.Headers["X-Vrix-REST-API-Key"]));
        Assert.DoesNotContain("X-Vrix-Safe-Sign", clock.Headers);
        Assert.All(sent.Skip(1), request =>
        {
            // The signature covers the path without its query: for "/classes/A?limit=5" the text
            // begins "/1/classes/A", followed by timestamp, secret and nonce.
            string signed = "/1" + request.Url.Split('?')[0] + request.Headers["X-Vrix-Safe-Timestamp"]
                + BuildSettings.BackendSigningSecret + BuildSettings.BackendNonceToken;
            Assert.Equal(TestVrix1.Md5Sum(signed), request.Headers["X-Vrix-Safe-Sign"]);
            Assert.DoesNotContain("X-Vrix-REST-API-Key", request.Headers);
        });
        // Distinct keeps the order of first appearance. An update has the method PUT but travels
        // under the verb POST.
        Assert.Equal([("GET", "GET"), ("POST", "PUT")], sent.Select(request => (request.Verb, request.Method)).Distinct());
        Assert.All(sent, request => Assert.Equal("application/json; charset=UTF-8", request.Headers["Content-Type"]));

        string[] keys =
        [
            BuildSettings.BackendApplicationId, BuildSettings.BackendRestKey, BuildSettings.BackendSecretKey,
            BuildSettings.BackendNonceToken, BuildSettings.BackendSigningSecret,
        ];
        Assert.DoesNotContain(game.LogTail, line => keys.Any(line.Contains));
    }

    /// <summary>
    /// A digest made for the payload's own verdict of 0 lets the player in. A verdict of 1 bans
    /// although its digest matches, and a digest made for 1 bans a payload that says 0.
    /// </summary>
    [Theory]
    [InlineData("""{\"cheat\":0}""", "0", false)]
    [InlineData("{}", "", false)]
    [InlineData("""{\\"cheat\\":1}""", "1", true)]
    [InlineData("""{\"cheat\":0}""", "1", true)]
    [InlineData("garbage", "0", true)]
    public void A_marked_response_bans_on_a_verdict_or_a_wrong_digest(string payload, string digestedVerdict, bool banned)
    {
        using var game = HeadlessGame.NewPlayer();
        string digest = TestVrix1.Md5Sum(digestedVerdict + "77" + BuildSettings.BackendSigningSecret);
        // Cut at each "#####", the result gives four pieces: the payload, the random part 77, an
        // empty piece and the digest.
        game.Answer("GameNotice", $$"""{"result":"{{payload}}#####77##########{{digest}}"}""");

        game.Serve(TestVrix1.getNotice2);

        Assert.Equal(banned, game.Sees("封禁"));
    }

    [Theory]
    [InlineData("0", "相等", """玩家数据={"cheat":0}""")]
    [InlineData("1", "不相等", null)]
    public void A_marked_response_is_logged_piece_by_piece_but_never_its_secret(string digested, string verdict, string? row)
    {
        using var game = HeadlessGame.NewPlayer();
        string digest = TestVrix1.Md5Sum(digested + "77" + BuildSettings.BackendSigningSecret);
        // The payload says 0 in both cases, so this is the digest the game works out for itself;
        // with "1" digested, the one received differs from it.
        string expected = TestVrix1.Md5Sum("077" + BuildSettings.BackendSigningSecret);
        game.Answer("GameNotice", $$"""{"result":"{\"cheat\":0}#####77##########{{digest}}"}""");

        game.Serve(TestVrix1.getNotice2);

        // A mismatch expects the first seven lines; a match expects the parsed row as an eighth.
        string[] pieces =
        [
            """剪裁inf结果={\"cheat\":0}""", """替换inf结果={"cheat":0}""", "剪裁MD5结果" + digest, "剪裁加密结果=077",
            "替换加密结果=" + expected, "随机值=77", "结果获取:0 " + verdict, .. row is null ? [] : new[] { row },
        ];
        // Skips up to and including the line that holds the raw answer, so the comparison starts
        // at the first piece cut from it.
        var check = game.LogTail.SkipWhile(line => !line.Contains("#####77", StringComparison.Ordinal)).Skip(1);
        Assert.Equal(pieces.Select(piece => "[DEBUG] [Vrix] " + piece), check.Take(pieces.Length));
        Assert.DoesNotContain(game.LogTail, line => line.Contains(BuildSettings.BackendSigningSecret));
    }

    [Fact]
    public void Another_players_name_cannot_pass_for_a_marked_response()
    {
        using var game = HeadlessGame.NewPlayer();
        // The name holds a complete imitation of a marked response, with its quotes escaped as
        // they are inside a JSON string.
        game.Answer("UserRankData?", """{"results":[{"playerName":"{\"result\":\"a#####b##########c\"}"}]}""");

        game.Serve(() => TestVrix1.user_rank_board_get = true);

        Assert.False(game.Sees("封禁"));
    }

    [Fact]
    public void A_request_that_is_never_answered_lets_the_player_go()
    {
        using var game = HeadlessGame.NewPlayer();
        game.Network.Intercept = _ => FaultyNetwork.NeverAnswered();

        game.Serve(() => TestVrix1.user_rank_board_get = true);
        Assert.True(game.IsWaiting());

        // Nothing completes the request, so only the timeout can end the waiting.
        game.Wait(Web.TimeoutSeconds);
        Assert.False(game.IsWaiting());
        game.Expect("获取排行榜信息失败");
    }
}
