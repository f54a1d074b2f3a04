/*
 * Checks how the clock settles a stretch of time spent away in one go instead of second by second.
 * ReturnAfter from ClockAlone hands the gap to TimeController and runs two frames, after which the
 * tests read the countdowns, stocks and flags. Nothing serves the flags on that stage, so they
 * still hold what the clock raised.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class CatchUpTests : ClockAlone
{
    /// <summary>
    /// Training takes one step per five whole seconds: 7 / 5 = 1 and 432 / 5 = 86. Energy is still
    /// 0 after 216 seconds and 2 after 432.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(7, 1, 0)]
    [InlineData(216, 43, 0)]
    [InlineData(432, 86, 2)]
    public void TheGapBecomesTrainingAndEnergy(int gap, int trainingSteps, int energy)
    {
        gameRes.Energy = 0;
        ReturnAfter(gap);
        Assert.Equal((trainingSteps, energy), (Main.main_train_multiply, gameRes.Energy));
        // The last-seen time moves up to now, so the same gap is not counted again.
        Assert.Equal(TestVrix1.time_now, gameTime.Time_Old);
    }

    [Fact]
    public void WateringCountsWholePeriods()
    {
        Array.Fill(gameTime.Time_Manor_Produce, 3600);
        ReturnAfter(10_000);
        // 10,000 seconds finish two periods of 3600, and the remaining 2800 leave 800 on the
        // third. A period is still running, so no reminder to water appears.
        Assert.Equal([0, 0, 800, 3600, 3600, 3600, 3600, 3600], gameTime.Time_Manor_Produce);
        Assert.Equal((2, true), (Main.garden_produce_multiple, Main.garden_produce));
        Assert.Empty(Toasts);
    }

    /// <summary>
    /// 1850 seconds hold three periods of 600, which pay 3 × 20 = 60 and leave 50. In the last row
    /// 999,990 + 20 passes a million and comes out as 56,773.
    /// </summary>
    [Theory]
    [InlineData(0, 599, 0, 1)]
    [InlineData(0, 600, 20, 0)]
    [InlineData(0, 1850, 60, 50)]
    [InlineData(999_990, 600, 56_773, 0)]
    public void TheSectTaskPaysForEachPeriodDue(int before, int gap, int after, int secondsKept)
    {
        (gameSect.Sect_Task, gameSect.Sect_Task_Time, gameSect.Sect_Contribution) = (1, 600, before);
        ReturnAfter(gap);
        gameSect.SectGet();
        Assert.Equal((after, secondsKept), (gameSect.Sect_Contribution, gameSect.Sect_Task_Time));
    }

    [Theory]
    [InlineData(500, 220)]
    [InlineData(150, 150)]
    public void ProductionMakesUpTheHoursAndMendsTheShieldUpToTheFormation(int formationShield, int shield)
    {
        // The sect's weapon row below names this item by its ID and Number, which makes its ES_HP
        // the ceiling for the shield.
        gameItem.Add(new() { ID = 9, Number = 4, Property = [new() { Property_id = "ES_HP", Value = formationShield }] });
        Fill(gameSect.Sect_Weapon, 0, 9, 4);
        (gameSect.Sect_Mine, gameSect.Sect_Wood_Forest, gameSect.Sect_ES) = (3, 5, 100);
        ReturnAfter(3600 + 7300);

        // 10,900 seconds are three hours and 100 seconds. Three mines give 3 × 3 × 100 = 900 gold
        // and 90 iron, five forests 15 wood. The shield mends by 40 an hour, 100 + 120 = 220,
        // unless the formation allows only 150.
        Assert.Equal((900, 90, 15), (gameSect.Sect_Gold, gameSect.Sect_Iron, gameSect.Sect_Wood));
        Assert.Equal((6, 9, shield), (gameSect.Sect_Train, gameSect.Sect_Cure, gameSect.Sect_ES));
        Assert.Equal(100, gameSect.Sect_Produce_Time);
    }

    [Fact]
    public void StudiesEndingTogetherGainOneLevelEachAndRebuildTheRoster()
    {
        RoleChange("add", RoleIds.RandomCompanion, 0, 0);
        // Two roles finish their study within the same gap, and 100,000 seconds against a study of
        // 60 still give one level.
        gameRole.ForEach(role => role.Skill[0] = new() { ID = 7, Learn = 1, Time = 60 });
        Main.partner_init = false;
        ReturnAfter(100_000);

        Assert.All(gameRole, role => Assert.Equal((1, 0), (role.Skill[0].Level, role.Skill[0].Learn)));
        Assert.True(Main.partner_init);
    }

    [Fact]
    public void AnImpossibleMarketCountdownFixesTheGap()
    {
        gameTime.Time_Market = 2_000_000;
        ReturnAfter(1);
        // 468,000 steps of five seconds make 2,340,000 seconds, although one second passed: the
        // gap is replaced by a set length and the market countdown starts afresh.
        Assert.Equal((468_000, 25_200), (Main.main_train_multiply, gameTime.Time_Market));
    }

    [Fact]
    public void ANegativeGapChangesNothing()
    {
        StartCountdowns(100);
        ReturnAfter(-5000);
        Assert.Equal(0, Main.main_train_multiply);
        Assert.All(Countdowns(), seconds => Assert.Equal(100, seconds));
    }

    [Fact]
    public void AGapOfDecadesFinishesEverythingWithoutOverflow()
    {
        StartCountdowns(100);
        Array.Fill(gameSect.Sect_Mine_Hold, 1);
        gameSect.Sect_Task = 1;
        SectTaskData[0].Reward = 1000;
        // The largest int is the hardest case for sums and products of the gap.
        ReturnAfter(int.MaxValue);

        // Below 1 rather than exactly 0, because a finished countdown may rest at a negative
        // value.
        Assert.All(Countdowns(), seconds => Assert.True(seconds < 1));
        Assert.Equal((9000, 56_773, 100), (gameSect.Sect_Gold, gameSect.Sect_Contribution, gameRes.Energy));
        Assert.Equal((1, 2, 25_200), (gameSect.Sect_Building[0], gameLevel.Game_Adventure, gameTime.Time_Market));
    }

    /// <summary>
    /// Starts one countdown of each kind. Countdowns reads the same cells back, so the columns in
    /// both must agree: the time is in column 1 for eggs and buildings, 2 for skills and 0 for
    /// maps.
    /// </summary>
    private static void StartCountdowns(int seconds)
    {
        Protagonist.Cure = gameTime.Time_Adventure = gameTime.Time_Manor_Produce[0] = seconds;
        gameLevel.GameAdventureChange(1);
        Fill(gameRes.Egg, 0, 400301, seconds);
        Fill(gameRes.Skill, 0, 7, 0, seconds);
        Fill(gameSect.Sect_Map_Time, 0, seconds, 3, 0);
        Fill(gameSect.Sect_Building_Time, 0, SectBuildings.Hall, seconds);
    }

    private static int[] Countdowns() =>
    [
        Protagonist.Cure, gameTime.Time_Adventure, gameTime.Time_Manor_Produce[0], gameRes.Egg[0, 1], gameRes.Skill[0, 2],
        gameSect.Sect_Map_Time[0, 0], gameSect.Sect_Building_Time[0, 1],
    ];
}
