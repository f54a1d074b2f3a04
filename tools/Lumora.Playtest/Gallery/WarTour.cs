/*
 * Shoots the faction war from both sides, each in a game of its own. The human walk, at realm 10,
 * goes from joining through a fight to the score board; the demon walk, at realm 18, stops once it
 * has joined.
 */
namespace Lumora.Playtest;

public sealed class WarTour : ITour
{
    public void Walk(Gallery gallery)
    {
        WalkAsHuman(gallery);
        WalkAsDemon(gallery);
    }

    private static void WalkAsDemon(Gallery gallery)
    {
        using var game = Saves.AtRealm(18);
        game.OpenWarOnDayOf(GameBoss.Demon);
        game.Tap("加入战场");
        gallery.Shot(game, "demon");
    }

    private static void WalkAsHuman(Gallery gallery)
    {
        using var game = Saves.AtRealm(10);
        game.OpenWarOnDayOf(GameBoss.Human);
        gallery.Shot(game, "join");
        game.Tap("加入战场");
        gallery.Shot(game, "map");
        // The target is the last entry of the demon fighters, the side opposed to this walk.
        game.Attack(WarPlay.Fighters(GameBoss.Demon)[^1]);
        gallery.Shot(game, "fought");
        game.Tap("积分榜");
        gallery.Shot(game, "board");
    }
}
