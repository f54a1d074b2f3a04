/*
 * Checks the translation between typed rows and queries and the JSON and parameters exchanged with
 * the backend, without starting a game. The first two tests cover what is sent, the others what
 * comes back. Null stands for an absent column in both directions, and an answer that cannot be
 * read fully counts as a failed request and not as an empty result.
 */
using cn.vrix;

namespace Lumora.Game.Tests;

public class RowsAndQueriesTests
{
    [Fact]
    public void A_body_holds_only_the_columns_that_are_set()
    {
        Assert.Equal("{}", new UserRankData { objectId = "abc" }.ToBody());
        // Zero and the empty string count as set and are written; only null is left out. The
        // columns come out in an order of their own, not in that of the initializer.
        Assert.Equal(
            """{"cheat":0,"lastDate":{"__type":"Date","iso":"2024-03-05 09:07:02"},"rankReward":"","black":3}""",
            new UserRankData { black = 3, rankReward = "", cheat = 0, lastDate = new DateTime(2024, 3, 5, 9, 7, 2) }.ToBody());
    }

    /// <summary>
    /// A repeated operator replaces its earlier value, so $gte ends at 2 while $lte stays beside
    /// it. An equality replaces the whole condition on its column, as the earlier $ne on "side"
    /// shows.
    /// </summary>
    [Fact]
    public void A_query_merges_its_operators_and_keeps_its_order()
    {
        var query = new VrixQuery()
            .WhereGreaterThanOrEqualTo("score", 1).WhereLessThanOrEqualTo("score", 9).WhereGreaterThanOrEqualTo("score", 2)
            .WhereNotEqualTo("side", 1).WhereEqualTo("side", 0).WhereNotEqualTo("team", "[]")
            .OrderBy("a").OrderByDescending("b").Select("x", "y").Limit(5).Skip(20).Count().Include("sect");

        Assert.Equal(
            [
                ("include", "sect"), ("count", "1"), ("skip", "20"), ("limit", "5"), ("keys", "x,y"), ("order", "a,-b"),
                ("where", """{"score":{"$gte":2,"$lte":9},"side":0,"team":{"$ne":"[]"}}"""),
            ],
            query.Parameters());
    }

    [Fact]
    public void Found_rows_keep_their_order_and_absent_columns_are_null()
    {
        var found = VrixInput.Parse<QueryCallbackData<UserRankData>>(
            """{"results":[{"objectId":"b","rankScore":7,"lastDate":{"iso":"2024-03-05 21:07:02"}},{"playerName":null}],"count":40}""");
        var rows = found.results;

        Assert.Equal(40, found.count?.Value);
        Assert.Equal(("b", 7), (rows[0].objectId, rows[0].rankScore?.Value));
        // The hour stays 21: the text is taken as it stands, with no time zone applied.
        Assert.Equal(new DateTime(2024, 3, 5, 21, 7, 2), rows[0].lastDate?.Value);
        // An explicit null reads the same as a column that was not sent, so the row prints as
        // empty.
        Assert.Equal("{}", rows[1].ToString());
    }

    /// <summary>
    /// Status 200 alone proves nothing: a network's sign-in page also arrives with it. Other cases
    /// are a missing list, a null row, a number beyond int (99,999,999,999), half a surrogate pair
    /// and a repeated key. One bad row fails the whole answer.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>Sign in to this network</html>")]
    [InlineData(200, "")]
    [InlineData(200, "[]")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"results":[null]}""")]
    [InlineData(200, """{"results":[{"rankScore":"high"}]}""")]
    [InlineData(200, """{"results":[{"rankScore":99999999999}]}""")]
    [InlineData(200, """{"results":[{"lastDate":{"iso":"soon"}}]}""")]
    [InlineData(200, """{"results":[{"playerName":"\ud800"}]}""")]
    [InlineData(200, """{"results":[],"results":[]}""")]
    [InlineData(502, "Bad Gateway")]
    public void An_unreadable_answer_is_a_failed_request(int status, string text)
    {
        var (result, exception) = new VrixCommand<QueryCallbackData<UserRankData>>(new("GET")).ParseResponse(status, text, null);

        Assert.Null(result);
        Assert.NotNull(exception);
    }

    [Fact]
    public void A_refusal_carries_its_status()
    {
        var (_, exception) = new VrixCommand<GameK>(new("GET")).ParseResponse(404, """{"code":101,"error":"no row"}""", null);

        // The number in the message is the code from the body, 101, and not the HTTP status 404.
        Assert.Equal("no row(101)", exception?.Message);
    }
}
