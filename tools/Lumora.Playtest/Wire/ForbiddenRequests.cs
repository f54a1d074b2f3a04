/*
 * Lists requests as plain data, each with the status that the service should refuse it with: 403,
 * 404, 400 or 413. Several stand one step past a limit, so that a bound off by one shows:
 * 2147483648 is one more than an int holds, and limit=1001 one more than LargeRows.Find asks for.
 * The last two build their conditions with GameQueries.Where, so they arrive properly escaped and
 * test the condition rather than the encoding. A null body and an empty one are separate cases.
 */
using Lumora.Service;

namespace Lumora.Playtest;

/// <summary>One request for each way of being refused by the service.</summary>
public static class ForbiddenRequests
{
    /// <summary>
    /// The ID has to be replaced by a real row's id before sending; otherwise these paths name no
    /// existing player, and a refusal might come for that reason instead of the one listed.
    /// </summary>
    public const string Own = "/classes/UserRankData/ID";
    /// <summary>
    /// The table's path without a row: POST uses it bare, and the GET entries append a query or an
    /// unknown id.
    /// </summary>
    public const string Players = "/classes/UserRankData";

    /// <summary>Status, method, path and body; ID stands for an existing player's row.</summary>
    public static readonly (int Status, string Method, string Path, string? Body)[] All =
    [
        (403, "GET", "/classes/GameK", null),
        (403, "POST", "/classes/GameK", """{"Value":"Gold"}"""),
        (403, "PUT", "/classes/GameK/GIFT", """{"Use":""}"""),
        (403, "PUT", "/classes/GameK/GIFT", """{"Use":"1","Value":"Gold"}"""),
        (403, "PUT", $"/classes/GameNotice/{ServiceSettings.MainNoticeId}", """{"notice":"x"}"""),
        (403, "POST", "/classes/GameNotice", "{}"),
        (403, "DELETE", Own, null),
        (403, "PUT", Own, """{"rankScore":5,"rankReward":"5|1"}"""),
        (403, "POST", Players, """{"rankReward":"5|1"}"""),
        (403, "PUT", Own, """{"cheat":0}"""),
        (403, "PUT", Own, """{"rankShow":0}"""),
        (403, "PUT", Own, """{"objectId":"mine"}"""),
        (404, "GET", "/classes/GameK/", null),
        (404, "GET", "/classes/GameK/..%2FUserRankData", null),
        (404, "GET", "/classes/GameK/gift", null),
        (404, "PUT", "/classes/GameK/NEW", """{"Use":"1"}"""),
        (404, "PUT", "/classes/GameBoss/ID", """{"battleGroup":"[]"}"""),
        (404, "GET", Players + "/no-such-id", null),
        (404, "GET", "/classes/State", null),
        (404, "GET", "/users", null),
        (400, "PUT", Own, null),
        (400, "PUT", Own, ""),
        (400, "PUT", Own, "[1]"),
        (400, "PUT", Own, """{"rankScore":5,"""),
        (400, "PUT", Own, """{"rankScore":5,"rankScore":6}"""),
        (400, "PUT", Own, """{"rankScore":5,"isRival":1}"""),
        (400, "PUT", Own, """{"rankScore":"5"}"""),
        (400, "PUT", Own, """{"rankScore":2147483648}"""),
        (400, "PUT", Own, """{"rankScore":null}"""),
        (400, "PUT", Own, """{"playerName":"\ud800"}"""),
        (400, "PUT", Own, """{"sectName":"##########"}"""),
        (400, "PUT", Own, """{"lastDate":{"__type":"Date","iso":"2030-13-01 00:00:00"}}"""),
        (413, "PUT", Own, $$"""{"playerName":"{{new string('a', 65)}}"}"""),
        (400, "GET", Players + "?order=rankScore;DROP TABLE GameK", null),
        (400, "GET", Players + "?keys=*", null),
        (400, "GET", Players + "?limit=-1", null),
        (400, "GET", Players + "?limit=1001", null),
        (400, "GET", Players + "?skip=1", null),
        (400, "GET", Players + "?where=%FF", null),
        (400, "GET", Players + "?" + GameQueries.Where(""" "1=1 OR cheat":1 """), null),
        (400, "GET", Players + "?" + GameQueries.Where(""" "playerName":{"$regex":"a"} """), null),
    ];
}
