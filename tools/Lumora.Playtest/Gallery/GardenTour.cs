/*
 * Photographs the herb garden in one continuous game. It starts with a new player's seed, unlock
 * and watering dialogs, then fills the plots and eggs by changing game data, and ends at the egg
 * picker with nothing to pick. The order matters, as later pictures build on what earlier steps
 * left behind.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class GardenTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var game = HeadlessGame.NewPlayer();
        game.TapThrough("洞府", "药园");
        gallery.Shot(game, "new");
        game.Tap("plot/0");
        gallery.Shot(game, "seeds");
        game.TapThrough("close", "plot/5");
        gallery.Shot(game, "unlock");
        game.TapThrough("取消", "浇水");
        gallery.Shot(game, "water");
        game.Tap("确定");

        gameLevel.GardenProduceTimeChange(3);
        // The herb's position is its plot, and the third argument grows with the square of it:
        // plot 0 gets 1, plot 1 gets 38 and plot 2 gets 149.
        foreach (var (plot, herb) in ItemData.Where(row => row.Med == 1).Index())
            gameRes.MedChange(plot, herb.ID, 1 + plot * plot * 37, 1);
        gameRes.MedChange(8, 0, 0, 1);
        gameRes.EggChange(0, spiritEggItemID[5], spiritEggOpenTime[5]);
        gameRes.EggChange(1, spiritEggItemID[1], 1);
        game.Wait(7);
        gallery.Shot(game, "grown");
        game.Tap("加速");
        gallery.Shot(game, "hurry");

        Main.StoragePagePublicOpen(ItemType.Goods);
        gameItem.RemoveAll(entry => entry.Type == ItemType.Goods);
        StorageInformationShow.storage_information_source = PanelSource.PickEgg;
        game.Settle();
        gallery.Shot(game, "no-eggs");
    }
}
