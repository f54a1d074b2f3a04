/*
 * Checks that neither an hour in the background nor an hour with the game closed is lost or
 * counted twice.
 */
namespace Lumora.Game.Tests;

public class TimeAwayTests
{
    [Fact]
    public void TimeInTheBackgroundAndTimeClosedEachCountOnce()
    {
        using var game = new HeadlessGame();
        Database.Protagonist.Cure = 10_000;
        Database.RoleSet();

        game.Wait(20);
        game.Away(TimeSpan.FromHours(1));
        game.Wait(20);
        // 10,000 less two hours and twice 20 seconds is 2760; one hour counted twice would use up
        // the whole cure.
        game.Relaunch(after: TimeSpan.FromHours(1));

        // The server's clock is read in whole seconds.
        Assert.InRange(Database.Protagonist.Cure, 2758, 2762);
        Assert.StartsWith("当前时间: 2027-03-01 11:00:", TimeController.time_beijing.Text);
    }
}
