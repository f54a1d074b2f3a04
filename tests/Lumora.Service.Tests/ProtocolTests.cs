/*
 * Checks what the backend answers to the game's requests: times, rows, queries, gift codes and
 * operator settings. Most tests talk through the fixture's Client, which opens the backend on
 * first use. Files must therefore be written before that, or between Stop and the next use, to be
 * read. Two tests go around Client: one opens the shipped resources directly, the other asks
 * SQLite for its query plans.
 */
namespace Lumora.Service.Tests;

public sealed class ProtocolTests : BackendFixture
{
    [Fact]
    public void TheClockIsBeijingTime()
    {
        // In UTC this is still 1 March, 16:30:05, so the text shows the Beijing date while the
        // timestamp counts Unix seconds from the same instant.
        SetTime("2030-03-02 00:30:05");
        var time = Client.Send("GET", "/timestamp").Json;
        Assert.Equal("2030-03-02 00:30:05", (string?)time["datetime"]);
        Assert.Equal(1898613005, (long)time["timestamp"]!);
    }

    [Fact]
    public async Task TheShippedFilesOpenAndTheAnswerIsReadyAtOnce()
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "resources");
        using var http = new HttpMessageInvoker(EmbeddedBackend.Open(":memory:", resources, TimeProvider.System));
        using var request = new HttpRequestMessage(HttpMethod.Get, "https://anywhere/1/timestamp");
        var answer = http.SendAsync(request, CancellationToken.None);
        // Checked before any await: the embedded backend must finish its work inside SendAsync.
        // The 401 is expected because the request carries no credentials.
        Assert.True(answer.IsCompletedSuccessfully);
        Assert.Equal(401, (int)(await answer).StatusCode);
    }

    [Fact]
    public void ADamagedDatabaseIsSetAside()
    {
        // Written before Client is first touched, so opening meets a file that is no database. It
        // is moved aside with its length unchanged, and a new database answers the request.
        File.WriteAllText(DatabasePath, new string('x', 5000));
        Assert.Equal(21, Client.Notice("seasonDay"));
        Assert.Equal(5000, new FileInfo(DatabasePath + ".damaged").Length);
    }

    [Fact]
    public void AnUpdateChangesOnlyItsColumnsAndTextComesBackAsSent()
    {
        // Quotes, dashes, a backslash, markup and a character of two UTF-16 units would each show
        // a fault in SQL or JSON escaping.
        const string Name = "'\"--\\<b>道😀";
        var id = Client.AddPlayer(Name, 1020);
        Client.Update("UserRankData", id, new { black = 3, sectName = "" });

        var row = Client.Get("UserRankData", id);
        Assert.Equal((Name, 1020, 3), ((string?)row["playerName"], (int)row["rankScore"]!, (int)row["black"]!));
        // An emptied text stays an empty string and does not turn into null, and the team that the
        // update did not mention is kept.
        Assert.Equal((WireClient.Team, ""), ((string?)row["battleGroup"], (string?)row["sectName"]));
        Assert.Equal("""{"__type":"Date","iso":"2030-03-01 12:00:00"}""", row["lastDate"]!.ToJsonString());
        Assert.False(row.AsObject().ContainsKey("rankReward"));
    }

    [Fact]
    public void LongTeamsComeBackWholeUntilTheyAreTooManyForOneAnswer()
    {
        // Its pieces are cut inside the three- and four-byte characters.
        var team = string.Concat(Enumerable.Repeat("abcd道ab😀\"", 8000));
        // A team is 8000 times 14 bytes of UTF-8, or 112,000. Five of them, 560,000 bytes, fit in
        // one answer; all 72, over 8 million, do not and give a plain 400 instead of a broken
        // body.
        var ids = Enumerable.Range(0, 72).Select(n => Client.AddPlayer($"{n}", 1000, team: team)).ToList();

        Assert.Equal(team, (string?)Client.Get("UserRankData", ids[0])["battleGroup"]);
        Assert.All(Client.Find("UserRankData", "limit=5&keys=battleGroup"), row => Assert.Equal(team, (string?)row["battleGroup"]));
        var all = Client.Send("GET", "/classes/UserRankData?limit=1000&keys=battleGroup");
        Assert.Equal((400, 400), (all.Status, (int)all.Json["code"]!));
    }

    [Fact]
    public void OpponentsAndBoardsAreFilteredAndOrdered()
    {
        var self = Client.AddPlayer("self", 1000);
        Client.AddPlayer("far", 1100);
        Client.AddPlayer("equal", 1000, seen: "2030-01-01 00:00:00");
        Client.AddPlayer("below", 980);
        Client.AddPlayer("no team", 1010, team: "[]");
        Client.AddPlayer("silver", 1200, group: 1);
        // A row without name, score or team must not turn up in any of the lists below.
        Client.Create("UserRankData", new { cheat = 0, rankShow = 0 });

        // Both directions include an equal score and leave out the player who asks; each starts
        // with the nearest score. Neither the group nor a long absence matters here, but the team
        // "[]" shuts a player out.
        Assert.Equal(["equal", "far", "silver"], Names(Client.Find("UserRankData", GameQueries.OpponentsAbove(1000, self))));
        Assert.Equal(["equal", "below"], Names(Client.Find("UserRankData", GameQueries.OpponentsBelow(1000, self))));

        // The board is stricter: "equal" was last seen before the given date, and "silver" has
        // 1200 points, above the upper bound of 1199. It runs from the highest score down.
        var board = Client.Find("UserRankData", GameQueries.LadderBoard(0, 0, 1199, "2030-01-30 12:00:00"));
        Assert.Equal(["far", "self", "below"], Names(board));
        Assert.Equal(["objectId", "playerName", "rankScore", "starLevel"], board[0].AsObject().Select(member => member.Key));
    }

    [Fact]
    public void EveryQueryOfTheGameIsServedInOrderByAnIndex()
    {
        (Table Table, string Text, string Index)[] queries =
        [
            (Tables.Players, GameQueries.OpponentsAbove(1000, "a"), "Opponents"),
            (Tables.Players, GameQueries.OpponentsBelow(1000, "a"), "Opponents"),
            (Tables.Players, GameQueries.LadderBoard(0, 0, 1199, "2030-01-30 12:00:00"), "LadderBoard"),
            (Tables.Players, GameQueries.SectBoard("2030-01-30 12:00:00"), "SectBoard"),
            (Tables.WarEntries, GameQueries.WarMap, "WarMap"),
            (Tables.BannedDevices, "keys=playerName&" + GameQueries.Where(""" "ID":"device" """), "Devices"),
        ];
        using var db = new Connection(":memory:");
        // Empty tables are enough, since EXPLAIN QUERY PLAN describes a query without running it.
        db.Execute(Schema.Sql);
        Assert.All(queries, expected =>
        {
            var query = Query.Parse(expected.Table, expected.Text);
            using var plan = db.Select("EXPLAIN QUERY PLAN " + query.Sql, query.Values);
            Assert.True(plan.Read());
            // Column 3 holds the plan's text. The first step must search the named index; a later
            // SCAN would read a whole table or index, and a TEMP B-TREE would mean sorting that
            // the index should have spared.
            Assert.Matches($"^SEARCH .* INDEX {expected.Index} ", plan.GetString(3));
            while (plan.Read())
                Assert.DoesNotMatch("SCAN|TEMP B-TREE", plan.GetString(3));
        });
    }

    [Theory]
    [InlineData("GIFT", 200)]
    [InlineData("礼 包", 404)]
    [InlineData("GIFT/", 404)]
    [InlineData("../GameK/GIFT", 404)]
    public void AnIdIsSignedAsTypedAndReachesItsOwnRowOnly(string code, int status)
    {
        // Escaping turns a slash into %2F, so "../GameK/GIFT" is one odd id. If it were decoded
        // and resolved as a path it would reach the real GIFT and answer 200. A 404 rather than
        // 401 shows that the signature was accepted.
        var answer = Client.Send("GET", "/classes/GameK/" + Uri.EscapeDataString(code));

        Assert.Equal(status, answer.Status);
        Assert.Equal(status == 200 ? "Medal" : null, (string?)answer.Json["Value"]);
    }

    [Fact]
    public void AGiftCodeIsUsedOnceWhateverTheOperatorListsLater()
    {
        Assert.Equal("Medal", (string?)Client.Get("GameK", "GIFT")["Value"]);
        Assert.Null(Client.Get("GameK", "GIFT")["Use"]);
        Client.Update("GameK", "GIFT", new { Use = "1" });

        // The operator's file is read when the backend opens, so each change needs a restart. GIFT
        // is dropped from the list and then listed again, yet keeps its mark of use; BRIEF, never
        // used, is gone once it is no longer listed.
        Stop();
        WriteOperatorFile(new { giftCodes = new { BRIEF = "Gold" } });
        Assert.Equal("Gold", (string?)Client.Get("GameK", "BRIEF")["Value"]);

        Stop();
        WriteOperatorFile(new { giftCodes = new { GIFT = "Medal" } });
        Assert.Equal("1", (string?)Client.Get("GameK", "GIFT")["Use"]);
        Assert.Equal(404, Client.Send("GET", "/classes/GameK/BRIEF").Status);
    }

    [Fact]
    public void TheNoticeCarriesTheOperatorsSettingsAndAMisspeltOneIsReported()
    {
        string[] notice = ["一", "二"];
        WriteOperatorFile(new { notice, requiredVersion = 90, advisedVersion = 120, coverLadderBoard = true });
        Assert.Equal("一\n二", (string?)Client.Get("GameNotice", ServiceSettings.MainNoticeId)["notice"]);
        // The settings appear under other names: the required version as MG, the advised one as
        // MGShow, and the covered board as 1 in RO. KO and Activity were not set and read 0.
        Assert.Equal([90, 120, 0, 0, 1], "MG MGShow KO Activity RO".Split(' ').Select(Client.Notice));

        Stop();
        // The misspelling is the point of the test. Reading Client opens the backend, which
        // refuses to start and names the unknown setting.
        WriteOperatorFile(new { activtyOpen = true });
        Assert.Contains("activtyOpen", Assert.Throws<InvalidDataException>(() => Client).Message);
    }
}
