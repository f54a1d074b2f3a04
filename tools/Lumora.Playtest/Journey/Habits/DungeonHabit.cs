/*
 * Picks the open dungeon with the highest number and, if the trip is due and worth it, fights its
 * last stage until energy or patience runs out, then returns to town. Patience is set to one
 * defeat a visit.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Every few days, spends a visit's energy on the last stage of a dungeon that is worth the fare.</summary>
public sealed class DungeonHabit(Player me) : IHabit
{
    private const int DaysBetweenTrips = 3;
    private const int FewestFights = 4;

    private readonly Patience patience = new(me, defeatsPerVisit: 1);
    private int lastTrip;

    public void Practise()
    {
        var dungeon = WorldData.Where(place => place.Type == PlaceType.Dungeon && Road.IsOpen(place))
            .MaxBy(place => place.Number);
        // Enter stands last because it makes the journey. The day is noted only after it succeeds,
        // so a failed entry can be tried again the next day. After a trip on day 7, the next is on
        // day 10.
        if (dungeon is null || me.Day < lastTrip + DaysBetweenTrips || !IsWorthTheTrip(dungeon) || !me.Enter(dungeon))
            return;
        lastTrip = me.Day;
        var last = MonsterGroupData.First(row => row.Mainline == dungeon.SecLine && row.Secline_End == 1);
        while (patience.Holds && me.HasEnergy(dungeon.Energy))
        {
            me.Tap($"{last.Type}|{last.ID}");
            if (patience.Fight())
                me.Used(Feature.Dungeon);
        }
        me.EnterTown();
    }

    /// <summary>
    /// The dungeon must lie in the same realm as the frontier, with energy in hand for four fights.
    /// The stones must cover the fare twice, there and back, on top of the fare to the next city.
    /// </summary>
    private static bool IsWorthTheTrip(Database.World dungeon) =>
        Atlas.InSpiritRealm(dungeon.ID) == Atlas.InSpiritRealm(Road.Frontier.ID)
        && gameRes.Energy >= FewestFights * dungeon.Energy && Budget.GoldAfterFare >= 2 * Road.FareTo(dungeon);
}
