/*
 * Plays three days of a journey with a fixed seed and checks the pace, the daily progress and the
 * set of features used by the end.
 */
namespace Lumora.Game.Tests;

public class JourneyTests
{
    [Fact]
    public void TheFirstThreeDaysKeepThePaceAndOpenTheEarlyGame()
    {
        using var journey = new Journey(seed: 1);

        var days = Enumerable.Range(0, 3).Select(_ => journey.PlayDay()).ToList();

        Assert.Empty(Pace.Misses(journey));
        // Zipping the list with itself shifted by one pairs neighbouring days, so three days give
        // two comparisons.
        Assert.All(days.Zip(days.Skip(1)), pair => Assert.True(pair.Second.Step > pair.First.Step));
        Assert.InRange(days[^1].Stages, 30, 60);
        HashSet<Feature> early =
        [
            Feature.Technique, Feature.Team, Feature.Travel, Feature.Tower, Feature.Sweep, Feature.Exploration, Feature.Alchemy,
            Feature.Strengthening, Feature.SectTask, Feature.Trial,
        ];
        Assert.Superset(early, journey.Player.FirstUses.Keys.ToHashSet());
    }
}
