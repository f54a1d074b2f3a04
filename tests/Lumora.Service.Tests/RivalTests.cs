/*
 * Checks the generated rivals on the boards, across restarts and in the daily war. The constructor
 * writes 100 of them before each test, since xUnit builds a new instance per test. A restart is
 * Stop followed by further use of Client on the same database, and PassDays moves the backend on
 * to later days.
 */
namespace Lumora.Service.Tests;

public sealed class RivalTests : BackendFixture
{
    public RivalTests() => WriteRivals(100);

    [Fact]
    public void RivalsStayOnBothBoardsAndTakeSeasonPlaces()
    {
        var id = Client.AddPlayer("甲", 2850, group: 5);
        PassDays(365);

        var ladder = Client.Find("UserRankData", GameQueries.LadderBoard(5, 2400, 100000, "2031-01-30 12:00:00"));
        Assert.Equal((25, 2880), (ladder.Length, (int)ladder[0]["rankScore"]!));
        Assert.Equal(65, Client.Find("UserRankData", GameQueries.SectBoard("2031-02-14 12:00:00")).Length);
        Assert.Equal("5|3", (string?)Client.Get("UserRankData", id)["rankReward"]);
    }

    [Fact]
    public void ANewFileReplacesTheRivalsAndASharedServiceHasNone()
    {
        Client.AddPlayer("甲", 1000);
        Stop();
        WriteRivals(2);
        Assert.Equal(["散修0", "散修1", "甲"], Names(Client.Find("UserRankData", "order=rankScore")));

        Stop();
        // The service gets the same folder and database, yet only the stored player may appear.
        using var service = new ServiceProcess(Folder, DatabasePath);
        using var shared = service.Connect();
        Assert.Equal(["甲"], Names(shared.Find("UserRankData", "order=rankScore")));
    }

    [Fact]
    public void ALonePlayerSeesBothSidesAndFightingDecidesTheWar()
    {
        const int Days = 60;
        var (demonDays, idleWins, fightingWins) = (0, 0, 0);
        // Each pass plays two days, one idle and one fighting, and demonDays counts the idle one
        // only.
        for (var day = 0; day < Days; day++)
        {
            var side = PlayDay(medals: 0);
            demonDays += side;
            idleWins += Client.WarWinner() == side ? 1 : 0;
            side = PlayDay(medals: 250);
            fightingWins += Client.WarWinner() == side ? 1 : 0;
        }
        Assert.InRange(demonDays, 10, 30);
        Assert.InRange(idleWins, 3, 22);
        // The upper bound of 59 out of 60 means that even a fighting player must lose at least
        // once.
        Assert.InRange(fightingWins, 40, Days - 1);
    }

    [Fact]
    public void ASeedRepeatsARunButARestartIssuesNewIdsAndKeepsTheMap()
    {
        using var twin = Open(":memory:");
        var id = Client.AddPlayer("甲", 1000);
        var map = string.Concat<JsonNode>(Client.WarMap());
        // The twin must get the same calls in the same order, player first and map second, for its
        // ids to match.
        Assert.Equal((id, map), (twin.AddPlayer("甲", 1000), string.Concat<JsonNode>(twin.WarMap())));

        Stop();
        var later = Client.AddPlayer("乙", 1000);
        Assert.DoesNotContain(later, map + id);
        Assert.Equal(map, string.Concat<JsonNode>(Client.WarMap()));
    }

    /// <summary>Joins the side that the game would choose, earns the medals and waits for the next day.</summary>
    private int PlayDay(int medals)
    {
        var map = Client.WarMap();
        var demons = map.Count(row => (int)row["Race"]! == 1);
        // Integer division: 91 others to 9 demons gives 10 and picks side 1, while 90 to 10 gives
        // 9 and picks 0. A map without demons would throw.
        var side = (map.Length - demons) / demons >= 10 ? 1 : 0;
        var targets = map.Where(row => (int)row["Race"]! != side).ToArray();
        Assert.True(targets.Length >= 5);
        Assert.All(map, row => Assert.InRange((int)row["starLevel"]!, 800, 1909));
        Assert.Equal(WireClient.Team, (string?)Client.Get("GameBoss", (string)targets[0]["objectId"]!)["battleGroup"]);

        // The score goes in before the day passes, so that WarWinner, read by the caller
        // afterwards, can reflect it.
        Client.Create("GameBoss", new { Race = side, condition = 0, Score = medals });
        PassDays(1);
        return side;
    }
}
