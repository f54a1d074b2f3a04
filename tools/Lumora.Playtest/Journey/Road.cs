/*
 * Works out which cities are open, what it costs to get there and how far the main line has come.
 * Frontier picks the highest-numbered city that passes IsOpen, FareTo prices the way from the
 * current place, and StageRow gives the name of the row to tap for a stage.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>What the player knows of the map and the main line.</summary>
public static class Road
{
    private const int CrossingFare = 2000;
    /// <summary>
    /// Inclusive: step 109 is enough, 108 is not.
    /// </summary>
    private const int CrossingStep = 109;

    public static Database.World Here => FindWorld(gameLevel.Game_City_Now)!;

    /// <summary>The furthest city that is open.</summary>
    public static Database.World Frontier => Cities.Where(IsOpen).MaxBy(city => city.Number)!;

    public static IEnumerable<Database.World> Cities => WorldData.Where(place => place.MainLine == PlaceStages.Chapter);

    /// <summary>The number of main-line stages won.</summary>
    public static int StagesWon => (gameLevel.Game_Mainline - 1) * StagesPerChapter + gameLevel.Game_Mainline_Order - 1;

    public static bool IsOpen(Database.World place) =>
        Game.World.HasReached(place) && Game.World.IsStrongEnoughFor(place)
        && (!Atlas.InSpiritRealm(place.ID) || Party.StepOf(Protagonist) >= CrossingStep);

    public static int FareTo(Database.World place)
    {
        var (from, isSpirit) = (gameLevel.Game_City_Now, Atlas.InSpiritRealm(place.ID));
        var crosses = isSpirit != Atlas.InSpiritRealm(from);
        // A crossing is priced from the gate on the far side, with CrossingFare on top: if the way
        // from that gate costs 300, the whole comes to 2300.
        var start = !crosses ? from : isSpirit ? Atlas.SpiritGate : Atlas.HumanGate;
        return (crosses ? CrossingFare : 0) + Game.World.Fare(Atlas.Distance(start, place.ID), isSpirit);
    }

    public static string StageRow(int chapter, int order)
    {
        var stage = MonsterGroupData.First(row => (row.Type, row.Mainline, row.Order) == (StageKind.Main, chapter, order));
        return $"{stage.Type}|{stage.ID}";
    }
}
