/*
 * Drives one realm-18 game through the mine and then the abyss, taking a named shot at each stage.
 * Both walks share that game, so the mine is left again before the abyss is opened. The walks
 * steer by button names and tile kinds, and read or set the state of the abyss through the static
 * fields of UnderGame.
 */
using static Lumora.Game.UnderGame;

namespace Lumora.Playtest;

public sealed class UndergroundTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var game = Saves.AtRealm(18);
        game.Tap("世界");
        WalkMine(gallery, game);
        WalkAbyss(gallery, game);
    }

    private static void WalkMine(Gallery gallery, HeadlessGame game)
    {
        game.TapThrough(["采矿", .. Enumerable.Repeat("左转", 9)]);
        gallery.Shot(game, "mine-aim");
        game.Tap("出剑");
        game.Wait(1.2);
        gallery.Shot(game, "mine-flight");
        // The fixed wait above only catches the flight; the haul is shot once mountain_time is
        // back at 0.
        game.WaitUntil(() => Game.World.mountain_time == 0);
        game.Settle();
        gallery.Shot(game, "mine-haul");
        game.Tap("离开");
    }

    private static void WalkAbyss(Gallery gallery, HeadlessGame game)
    {
        game.TapThrough("地渊", "规则");
        gallery.Shot(game, "abyss-rules");
        game.Tap("close");
        for (var floor = 0; floor < 4; floor++)
        {
            foreach (var kind in (string[])[AbyssTile.Material, AbyssTile.Formation, AbyssTile.Potion, AbyssTile.Empty])
                game.TapTile(kind);
            // Floors 0 to 2 end in a descent. The fourth pass stays where it is, so the tiles
            // below are turned on that same floor.
            if (floor < 3)
                game.Descend();
        }
        foreach (var kind in (string[])[AbyssTile.Key, AbyssTile.Exit, AbyssTile.Monster, AbyssTile.Monster])
            game.TapTile(kind);
        gallery.Shot(game, "abyss-floor");

        game.Clear(under_game_touch_index);
        game.TapTile(AbyssTile.Exit);
        game.TapTile(AbyssTile.Lord);
        gallery.Shot(game, "abyss-lord");
        // The end is set by hand rather than played out, and the game settles before the last
        // shot.
        under_game_end = true;
        game.Settle();
        gallery.Shot(game, "abyss-end");
    }
}
