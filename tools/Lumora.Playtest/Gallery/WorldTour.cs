/*
 * Shoots the world's pages in two separate games, at realm 1 for the first city and at realm 18
 * for the way into the spirit realm. Visit taps a control, takes the shot and closes the page
 * unless told to stay. A page that stays open carries the control that the next step taps, so the
 * calls form a path and cannot be reordered freely.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class WorldTour : ITour
{
    public void Walk(Gallery gallery)
    {
        WalkFirstCity(gallery);
        WalkBothRealms(gallery);
    }

    private static void WalkFirstCity(Gallery gallery)
    {
        using var game = Saves.AtRealm(1);
        gameLevel.GameMainlineOrderChange(3);
        Visit(gallery, game, "世界", "map", stay: true);
        Visit(gallery, game, "恢复灵力", "energy");
        Visit(gallery, game, "登天塔", "tower");
        Visit(gallery, game, "map/100", "city", stay: true);
        Visit(gallery, game, "主线", "stages");
        Visit(gallery, game, "宗门", "sects");
        Visit(gallery, game, "道友", "friends", stay: true);
        Visit(gallery, game, "交谈", "talk");
        // Visit has closed the talk already; this closes the friends page beneath it, which was
        // told to stay.
        game.Tap("close");
        Visit(gallery, game, "坊市", "market", stay: true);
        Visit(gallery, game, "珍品", "valuables");

        // The merchant is brought on by its flag instead of by play, and the game settles before
        // the shot.
        Game.World.market_black_init = true;
        game.Settle();
        gallery.Shot(game, "merchant");
        game.Tap("close");

        // Moves the main line on from the 3 set at the start, so that the same button is now shot
        // as the rating.
        gameLevel.GameMainlineOrderChange(15);
        Visit(gallery, game, "主线", "rating", stay: true);
    }

    private static void WalkBothRealms(Gallery gallery)
    {
        using var game = Saves.AtRealm(18);
        // Progress, tower floor and stones are set before the first tap, so the pages open on a
        // game that is far advanced.
        gameLevel.GameMainlineChange(18);
        gameLevel.GameTowerFloorChange(187);
        gameRes.GoldChange(987_000_000);
        game.Tap("世界");
        Visit(gallery, game, "登天塔", "tower-high");
        Visit(gallery, game, "map/850", "travel", stay: true);
        Visit(gallery, game, "传送", "dungeon");
        Visit(gallery, game, "空间节点", "crossing", stay: true);
        game.TapThrough("前往", "map1/1700");
        Visit(gallery, game, "传送", "city-spirit", stay: true);
        Visit(gallery, game, "主线", "stages-cleared");
        Visit(gallery, game, "坊市", "market-spirit");
        Visit(gallery, game, "道友", "friends-met");
        Visit(gallery, game, "close", "map-spirit", stay: true);
    }

    private static void Visit(Gallery gallery, HeadlessGame game, string control, string name, bool stay = false)
    {
        game.Tap(control);
        gallery.Shot(game, name);
        if (!stay)
            game.Tap("close");
    }
}
