/*
 * Takes the backend over midnights, stops and clock changes, and checks the season countdown, the
 * rank standings and the outcome of the war. The tests move the clock with SetTime or PassDays and
 * then read the state back through Client. Standing joins score, group and reward in one tuple, so
 * one assertion covers all three.
 */
namespace Lumora.Service.Tests;

public sealed class TurnoverTests : BackendFixture
{
    [Fact]
    public void TheSeasonCountsDownAndTurnsAtBeijingMidnight()
    {
        var id = Client.AddPlayer("甲", 1500, group: 2);
        Assert.Equal(21, Client.Notice("seasonDay"));

        SetTime("2030-03-21 23:59:59");
        Assert.Equal((1, (1500, 2, null)), (Client.Notice("seasonDay"), Standing(id)));

        SetTime("2030-03-22 00:00:00");
        Assert.Equal((21, (1300, 1, "2|1")), (Client.Notice("seasonDay"), Standing(id)));

        // With the reward emptied, a second payout would show. The clock crosses the same midnight
        // again, and neither the 1300 nor the empty reward may change.
        Client.Update("UserRankData", id, new { rankReward = "" });
        SetTime("2030-03-21 23:59:58");
        Assert.Equal(21, Client.Notice("seasonDay"));
        SetTime("2030-03-22 00:00:01");
        Assert.Equal((1300, 1, ""), Standing(id));
    }

    [Fact]
    public void SeasonsMissedWhileStoppedEndOnce()
    {
        (int Score, (int, int, string?) After)[] cases =
        [
            (2400, (1800, 3, "5|2")),
            (2600, (1800, 3, "5|1")),
            (2000, (1800, 3, "4|1")),
            (1999, (1799, 3, "3|1")),
            (1400, (1200, 1, "2|1")),
            (1250, (1200, 1, "1|1")),
            (1199, (1199, 0, "0|1")),
        ];
        var ids = cases.Select(player => Client.AddPlayer("甲", player.Score)).ToArray();
        // The highest score still comes third in band 5, behind 2600 and 2400, because this player
        // was last seen long ago.
        var offTheBoard = Client.AddPlayer("乙", 3000, seen: "2030-01-01 00:00:00");

        Stop();
        // These 67 days hold three season ends and 4 days more, so the countdown shows 21 - 4 =
        // 17. The scores drop once, not three times: 1999 becomes 1799.
        PassDays((3 * 21) + 4);
        Assert.Equal(17, Client.Notice("seasonDay"));
        Stop();
        Assert.Equal(cases.Select(player => player.After), ids.Select(Standing));
        Assert.Equal((1800, 3, "5|3"), Standing(offTheBoard));
    }

    [Fact]
    public void TheOperatorsMarksHideAPlayerAndForfeitTheReward()
    {
        var id = Client.AddPlayer("甲", 1500, group: 2);
        using (var db = new Connection(DatabasePath))
            db.Execute("UPDATE UserRankData SET rankShow = 1");

        Assert.Empty(Client.Find("UserRankData", GameQueries.OpponentsAbove(1000, "other")));
        PassDays(21);
        Assert.Equal((1300, 1, null), Standing(id));
    }

    [Fact]
    public void AClockSetFarBackDoesNotStallTheCalendar()
    {
        Assert.Equal(21, Client.Notice("seasonDay"));
        PassDays(-400);
        Assert.Equal(21, Client.Notice("seasonDay"));
        // The countdown must run on from the new date, without waiting 400 days for the old one to
        // return.
        PassDays(1);
        Assert.Equal(20, Client.Notice("seasonDay"));
    }

    [Theory]
    [InlineData(29, 1)]
    [InlineData(30, -1)]
    [InlineData(31, 0)]
    public void TheWarGoesToTheSideWhoseSurvivorsHoldMoreMedals(int humanMedals, int winner)
    {
        Client.Create("GameBoss", new { Race = 0, condition = 0, Score = humanMedals });
        Client.Create("GameBoss", new { Race = 1, condition = 0, Score = 10 });
        Client.Create("GameBoss", new { Race = 1, condition = 0, Score = 20 });
        // With condition 1 this boss counts neither on the map nor in the sum. Side 1 therefore
        // holds 10 + 20 = 30 medals: 29 loses to it, 30 is a draw (-1) and 31 wins.
        Client.Create("GameBoss", new { Race = 1, condition = 1, Score = 500 });
        Assert.Equal((3, -1), (Client.WarMap().Length, Client.WarWinner()));

        Stop();
        PassDays(3);
        Assert.Equal((0, winner), (Client.WarMap().Length, Client.WarWinner()));
        Stop();
        Assert.Equal(winner, Client.WarWinner());
    }

    private (int Score, int Group, string? Reward) Standing(string id)
    {
        var row = Client.Get("UserRankData", id);
        return ((int)row["rankScore"]!, (int)row["rankGroup"]!, (string?)row["rankReward"]);
    }
}
