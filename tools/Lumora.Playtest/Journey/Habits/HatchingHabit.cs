/*
 * Goes through the nests in order, pressing a finished one before trying to fill it; IsEmpty reads
 * gameRes.Egg again, so a nest cleared by the press gets a new egg at once.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Keeps both nests busy, the finest eggs first.</summary>
public sealed class HatchingHabit(Player me) : IHabit
{
    public void Practise()
    {
        for (var nest = 0; nest < gameRes.Egg.GetLength(0); nest++)
        {
            // A finished egg stays in its nest while the roster is full.
            if (!IsEmpty(nest) && gameRes.Egg[nest, EggColumn.Seconds] <= 0 && gameRole.Count < Main.RosterCapacity)
            {
                Press(nest);
                me.Used(Feature.Hatching);
            }
            var best = gameItem.Where(entry => spiritEggItemID.Contains(entry.ID)).MaxBy(egg => egg.Quality);
            if (IsEmpty(nest) && best is not null)
            {
                Press(nest);
                me.Pick(best);
            }
        }
    }

    private static bool IsEmpty(int nest) => gameRes.Egg[nest, EggColumn.Item] == 0;

    private void Press(int nest)
    {
        me.Open("药园", "洞府", "药园");
        me.Tap($"nest/{nest}");
    }
}
