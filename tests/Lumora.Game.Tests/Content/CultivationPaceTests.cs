/*
 * Simulates breakthroughs step by step and checks the average number of days to a step against a
 * range. DaysTo alternates a visit of fights and breakthrough tries with hours of training while
 * away. Fixed seeds make each run repeatable.
 */
using System.Globalization;
using Lumora.Content;

namespace Lumora.Game.Tests;

/// <summary>Walks the Train table as a player with three short visits a day would, which the costs alone do not foresee:
/// cultivation stops at three times the next cost, and a failed breakthrough ends the visit's climbing.</summary>
public class CultivationPaceTests
{
    /// <summary>
    /// One tick every five seconds, so the 24 ticks in the first test make two minutes.
    /// </summary>
    private const int TicksPerHour = 720;
    private const int FightsPerVisit = 15;
    private static readonly int[] HoursToNextVisit = [5, 7, 12];
    private static readonly List<Database.Train> Realms = TableFile.Read<Database.Train>();

    [Fact]
    public void TheFirstBreakthroughComesWithinTwoMinutes() =>
        Assert.InRange(Entry(Realms[0].Uplevel, 0), 1, Entry(Realms[0].Speed_Min, 0) * 24);

    [Theory]
    [InlineData(10, 0, 1)]
    [InlineData(30, 3, 5)]
    [InlineData(70, 12, 17)]
    [InlineData(109, 35, 49)]
    [InlineData(190, 120, 180)]
    [InlineData(199, 130, 185)]
    public void AStepIsReachedWithinItsDays(int step, int earliest, int latest) =>
        Assert.InRange(Enumerable.Range(0, 20).Average(seed => DaysTo(step, new Random(seed))), earliest, latest);

    private static double DaysTo(int goal, Random dice)
    {
        var (step, failures, hours, exp) = (0, 0, 0, 0.0);
        for (var visit = 0; ; visit++)
        {
            exp += FightsPerVisit * Curves.StageTrainingTicks * Gain(step);
            while (exp >= Cost(step))
            {
                var chance = Realms[step / 10].PR + 10 + 5 * (failures + Curves.BreakthroughPillsPerTry);
                // The roll is 1 to 90, so a chance of 90 or more cannot fail. A failure costs half
                // the step's price and adds 5 to the next chance.
                if (dice.Next(1, 91) > chance)
                {
                    (exp, failures) = (exp - Cost(step) / 2, failures + 1);
                    break;
                }

                (exp, failures) = (exp - Cost(step), 0);
                if (++step == goal)
                    return hours / 24.0;
            }

            var away = HoursToNextVisit[visit % HoursToNextVisit.Length];
            var trained = away * TicksPerHour * Gain(step) * Steps.Between(Curves.TrainingBonus, step);
            // Training stops at three times the cost, but the outer Max keeps experience from
            // fights that already exceeds this.
            exp = Math.Max(exp, Math.Min(exp + trained, 3 * Cost(step)));
            hours += away;
        }
    }

    private static double Cost(int step) => Entry(Realms[step / 10].Uplevel, step);

    /// <summary>
    /// The mean of a roll whose upper bound is excluded: 1 to 3 yields 1 or 2, so 1.5.
    /// </summary>
    private static double Gain(int step) =>
        (Entry(Realms[step / 10].Speed_Min, step) + Entry(Realms[step / 10].Speed_Max, step) - 1) / 2.0;

    /// <summary>
    /// Step 37 reads entry 7, and its callers take it from row 3.
    /// </summary>
    private static int Entry(string list, int step) => int.Parse(list.Split('|')[step % 10], CultureInfo.InvariantCulture);
}
