/*
 * Takes the companions whose Train is still 0, up to the roster's capacity less the day's count so
 * far. With 6 places and 2 used, the four most advanced get their turn.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Cultivates with every companion once a day, the most advanced first.</summary>
public sealed class DualCultivationHabit(Player me) : IHabit
{
    public void Practise()
    {
        var partners = gameRole.Skip(1).Where(role => role is { Race: Race.Companion, Train: 0 }).OrderByDescending(Party.StepOf);
        foreach (var partner in partners.Take(Main.RosterCapacity - gameLevel.Train_Together_Daily_Sum).Index().ToList())
        {
            // The roster is opened for the first partner only; the later taps need it to stay
            // open.
            if (partner.Index == 0)
                me.FromHub("洞府", "角色");
            me.TapIn(Player.RosterRow(partner.Item), "双修");
            me.Used(Feature.DualCultivation);
        }
    }
}
