using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Throws the flying sword once a visit, at a slant so that it stays in the rock.</summary>
public sealed class MiningHabit(Player me) : IHabit
{
    private const int OpeningRealm = 11;
    private const int Turns = 6;

    public void Practise()
    {
        if (Protagonist.Star < OpeningRealm || gameLevel.Game_Mountain_Times == 0)
            return;
        me.OpenWorld();
        me.Tap("采矿");
        me.Drum("左转", Turns);
        me.Tap("出剑");
        me.WaitUntil(() => Game.World.mountain_time == 0);
        me.Tap("离开");
        me.Used(Feature.Mining);
    }
}
