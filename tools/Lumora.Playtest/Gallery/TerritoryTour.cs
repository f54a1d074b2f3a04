/*
 * Photographs the sect's beast, formations, war room and territory in one game. Explore sends a
 * party to a cell on the border and collects what it finds; Expand then writes a large territory
 * into the data and fights an enemy and a beast on it. Both expect the map to be open, and Explore
 * runs first, while the map is still small. Battles are brought to their end by FinishSectBattle.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class TerritoryTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var game = Saves.WithSect();
        game.TapThrough("宗门", "宗门神兽");
        gallery.Shot(game, "no-gear");
        // Added only after the picture without gear. The remainder gives 0 to 5 three times over.
        for (var piece = 0; piece < 18; piece++)
            Main.StorageAddWeapon(0, piece % 6, Main.MakeSectGear);
        game.TapThrough("close", "护山大阵");
        gallery.Shot(game, "formations");
        game.TapThrough("close", "作战室");
        gallery.Shot(game, "war-room");
        game.TapThrough("close", "领地");
        Explore(gallery, game);
        Expand(gallery, game);
    }

    private static void Explore(Gallery gallery, HeadlessGame game)
    {
        // The cell must be unexplored and touch explored ground. It is kept in a variable because
        // the same cell is tapped again for the find.
        var forest = Territory.Cells.First(cell => cell is { Type: CellType.Land, IsExplored: false, BordersExplored: true });
        game.Tap(forest);
        gallery.Shot(game, "explore");
        game.Tap("出发");
        game.Wait(1);
        gallery.Shot(game, "new");
        // Ends the journey at once, so the second tap on the cell shows the find instead of a
        // party on its way.
        ExploreSlot.All[0].Seconds = 0;
        game.Tap(forest);
        gallery.Shot(game, "find");
        // The find can be a reward or a fight. If it can be claimed, the walk ends here; otherwise
        // the fight has to be finished before Expand can use the map.
        if (game.TryTap("领取"))
            return;
        game.Tap("战斗");
        game.FinishSectBattle();
        game.Tap("close");
    }

    private static void Expand(Gallery gallery, HeadlessGame game)
    {
        // Marks a triangle from the corner of the map: cell (6, 6) is in, as 12 is below 13, and
        // (6, 7) is not.
        foreach (var cell in Territory.Cells.Where(cell => cell.X + cell.Y < 13))
            gameSect.Sect_Map[cell.X, cell.Y] = 1;
        Array.Fill(gameSect.Sect_Mine_Hold, 1, 0, 6);
        // Revealed before the overview picture, but tapped only after the mine has been shown.
        var city = Territory.Reveal(cell => cell.Enemy is not null);
        game.Tap("回主城");
        gallery.Shot(game, "grown");
        game.Tap(Territory.Reveal(cell => cell.Type == CellType.Mine && EnemySect.Claiming(cell.Id) is not null));
        gallery.Shot(game, "mine");
        game.Tap("close");
        game.Tap(city);
        gallery.Shot(game, "enemy");
        game.Tap("战斗");
        game.Wait(10.2);
        gallery.Shot(game, "battle");
        game.FinishSectBattle();
        game.Tap("close");
        gallery.Shot(game, "frontier");
        game.Tap(Territory.Reveal(cell => cell.Beast is not null));
        gallery.Shot(game, "beast");
        game.Tap("战斗");
        game.FinishSectBattle();
        game.Wait(2);
        gallery.Shot(game, "victory");
    }
}
