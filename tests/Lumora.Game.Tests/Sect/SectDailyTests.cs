/*
 * Runs SectDailyUpdate many times over on one sect and checks what accumulates, what is replaced
 * and how often gifts arrive.
 */
namespace Lumora.Game.Tests;

public class SectDailyTests
{
    [Fact]
    public void Tribute_adds_up_shields_recover_and_the_finds_are_replaced()
    {
        using var game = HeadlessGame.NewPlayer();
        var sect = Database.gameSect;
        (sect.Sect_Enemy_ES[0], sect.Sect_Enemy_ES[1], sect.Sect_Enemy_ES[2]) = (0, 1, 99);
        sect.Sect_Enemy_Friendship[3] = 100;
        int hall = Database.FindSectBuilding(0)!.DD;

        for (int day = 0; day < 20; day++)
        {
            sect.SectDailyUpdate();
            int usual = hall * Database.sectResBase[sect.Sect_Event[1, 1]];
            // Today's find must lie within a fifth of the usual amount. If days were added up,
            // this would soon fail.
            Assert.InRange(sect.Sect_Event[1, 2], usual * 8 / 10, usual * 12 / 10);
            Assert.InRange(sect.Sect_Event[2, 2], 1, Math.Max(1, hall * 12 / 100));
        }

        Assert.Equal([1, 2, 3, 0], Enumerable.Range(0, 4).Select(row => sect.Sect_Event[row, 0]));
        Assert.Equal(20 * Database.SectEnemyData[0].Daily_Reward, sect.Sect_Event[0, 2]);
        // Shields regain 2 a day up to 100: 1 becomes 41 after 20 days and 99 stops at 100, but an
        // emptied shield stays at 0.
        Assert.Equal([0, 41, 100], sect.Sect_Enemy_ES[..3]);
    }

    [Theory]
    [InlineData(69, 0, 0)]
    [InlineData(70, 165, 195)]
    [InlineData(90, 40, 80)]
    public void Gifts_start_at_seventy_and_thin_out_as_friendship_grows(int friendship, int fewest, int most)
    {
        using var game = HeadlessGame.NewPlayer();
        Database.gameSect.Sect_Enemy_Friendship[5] = friendship;

        for (int day = 0; day < 200; day++)
            Database.gameSect.SectDailyUpdate();

        // Dividing the sum by one reward gives the number of days with a gift, out of 200.
        Assert.InRange(Database.gameSect.Sect_Event[0, 2] / Database.SectEnemyData[5].Daily_Reward, fewest, most);
    }
}
