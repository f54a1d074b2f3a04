/*
 * Fights floor after floor until time runs out, a fight is lost or FindTower knows no next floor.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Climbs the tower until beaten.</summary>
public sealed class TowerHabit(Player me) : IHabit
{
    /// <summary>
    /// Kept across visits, yet a defeat bars only the visit in which it happened.
    /// </summary>
    private readonly Patience patience = new(me, defeatsPerVisit: 1);

    public void Practise()
    {
        while (Protagonist.Star >= 1 && patience.Holds && FindTower(gameLevel.Game_Tower_Floor) is not null)
        {
            me.Open("登天塔", "世界", "登天塔");
            me.Tap("挑战");
            patience.Fight();
            me.Used(Feature.Tower);
        }
    }
}
