/*
 * Handles both ends of an adventure in one call: opening the page of a finished one, then starting
 * another if the state is idle and the day's count is 0. The second test reads the state afresh,
 * so both can happen on the same day.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Collects the timed adventure, and sets out on the day's one.</summary>
public sealed class AdventureHabit(Player me) : IHabit
{
    private const int OpeningRealm = 4, Energy = 20;

    public void Practise()
    {
        if (gameLevel.Game_Adventure == AdventureState.Finished)
        {
            Open();
            me.Used(Feature.Adventure);
        }
        if (Protagonist.Star >= OpeningRealm && gameRes.Energy >= Energy
            && gameLevel is { Game_Adventure: AdventureState.Idle, Game_Adventure_Daily: 0 })
        {
            Open();
            me.Tap("开始探索");
        }
    }

    private void Open()
    {
        me.OpenWorld();
        me.Tap("封魔谷");
    }
}
