/*
 * Pairs each main-line city with each event that has a fight and estimates the strain on the team
 * expected in that city's chapter.
 */
using Lumora.Content;

namespace Lumora.Game.Tests;

public class EventPaceTests
{
    // The cities and events are written by hand, so nothing else notices when the curves move away from them.
    [Fact]
    public void EventFightsSuitTheTeamOfEveryCity()
    {
        Database.LoadTables(Assets.ReadFromDisk);
        // The foe's level is the first Limit_Num entry plus the second times the city's
        // Event_Strong: 5 and 2 at strength 3 give 11. Single throws unless exactly one band has
        // the event's group.
        var fights =
            from city in Database.WorldData.Where(row => row.MainLine == 1)
            from story in Database.ExploreData.Where(row => row.Monster != 0)
            let band = Bestiary.Bands.Single(band => band.Group == story.Monster)
            let level = Numbers.IntAt(story.Limit_Num, 0) + Numbers.IntAt(story.Limit_Num, 1) * city.Event_Strong
            let foe = new Foe(0, band.Creature, band.Rank, homeStep: 0, band.Might).At(level)
            let team = ExpectedTeam.At(Chapters.StepOf(city.Number, 8))
            select (City: city.ID, Event: story.ID, Fight.Estimate(team, [.. Enumerable.Repeat(foe, band.Count)]).Strain);

        Assert.All(fights, fight => Assert.InRange(fight.Strain, 0.01, 0.8));
    }
}
