/*
 * Joins the war if the day's count is still 0, then fights while time, attempts and targets last.
 * NextTarget reads the enemy list anew before each fight, so whoever has left the map is no longer
 * chosen.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Joins the day's war, and attacks the highest of the other side up to the protagonist's realm.</summary>
public sealed class FactionWarHabit(Player me) : IHabit
{
    private const int OpeningRealm = 8;

    public void Practise()
    {
        if (Protagonist.Star < OpeningRealm || gameLevel.Game_Boss_Daily != 0)
            return;
        me.OpenWorld();
        me.Tap(WarPlay.MapName, "加入战场");
        while (me.HasTime && gameLevel.Game_Boss_Battle_Times > 0 && NextTarget() is { } target)
        {
            me.Tap(WarPlay.RowOf(target));
            me.WatchBattle();
            me.Used(Feature.FactionWar);
        }
    }

    /// <summary>
    /// Realms within reach are negated, so the highest sorts first: for a protagonist at 12, realms
    /// 9, 12 and 14 become -9, -12 and 14, and 12 is chosen. If all are above, the lowest is taken.
    /// </summary>
    private static GameBoss? NextTarget() => TestVrix1.user_boss_enemy_list
        .Where(entry => entry.condition == GameBoss.OnMap && entry.Race != gameLevel.Game_Boss_Race)
        .MinBy(entry => RealmCode.Star(entry.starLevel ?? 0) is var realm && realm <= Protagonist.Star ? -realm : realm);
}
