using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>The faction war, played by taps.</summary>
public static class WarPlay
{
    public const string MapName = "昆灵山脉";

    public static void OpenWar(this HeadlessGame game) => game.TapThrough("世界", MapName);

    /// <summary>Comes back day after day until the rivals' numbers leave room on a side, and opens the map on that day.</summary>
    public static void OpenWarOnDayOf(this HeadlessGame game, int side)
    {
        do
        {
            game.Reenter(TimeSpan.FromDays(1));
            game.OpenWar();
        }
        while (Fighters(GameBoss.Human).Count >= bossMultiple * Fighters(GameBoss.Demon).Count != (side == GameBoss.Demon));
    }

    /// <summary>The living players of a side, weakest first.</summary>
    public static List<GameBoss> Fighters(int side) =>
    [
        .. TestVrix1.user_boss_enemy_list.Where(entry => entry.Race == side && entry.condition == GameBoss.OnMap)
            .OrderBy(entry => (int?)entry.starLevel),
    ];

    public static string RowOf(GameBoss entry) => BossDataShow.RowName(TestVrix1.user_boss_enemy_list.IndexOf(entry));

    /// <summary>Attacks a player and waits until the map is back.</summary>
    public static void Attack(this HeadlessGame game, GameBoss target)
    {
        game.Tap(RowOf(target));
        game.WaitUntil(() => Battle.Battle_Start, seconds: 5);
        game.WaitUntil(() => game.FrontPage!.Name == MapName);
        game.Settle();
    }
}
