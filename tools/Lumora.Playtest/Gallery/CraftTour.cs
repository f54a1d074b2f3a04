/*
 * Photographs alchemy and forging at three stages: a new player, a realm 4 save holding the herbs
 * for one recipe, and a sect save with stocked storage. Each stage opens its own game and disposes
 * of it before the next. Goods go into storage through Main first, and the pages are then reached
 * by their button labels.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class CraftTour : ITour
{
    public void Walk(Gallery gallery)
    {
        AsNewcomer(gallery);
        AtHome(gallery);
        AtTheAnvil(gallery);
    }

    private static void AsNewcomer(Gallery gallery)
    {
        using var game = HeadlessGame.NewPlayer();
        game.TapThrough("洞府", "炼丹");
        gallery.Shot(game, "new-alchemy");
        game.TapThrough("close", "炼器");
        gallery.Shot(game, "new-forge");
    }

    private static void AtHome(Gallery gallery)
    {
        using var game = Saves.AtRealm(4);
        var recipe = SmithyData[0];
        // Adds Num1 herbs one at a time, with the age the recipe names, so the first recipe's
        // Material1 is covered when the page opens.
        for (var herb = 0; herb < recipe.Num1; herb++)
            Main.StorageAddItem(recipe.Material1, 1, recipe.Year);
        game.TapThrough("洞府", "炼丹");
        gallery.Shot(game, "alchemy");
        game.TapThrough("close", "炼器");
        gallery.Shot(game, "forge");
        game.Tap("element");
        gallery.Shot(game, "elements");
        game.TapThrough("火属性", "强化");
        gallery.Shot(game, "strengthen-empty");
    }

    private static void AtTheAnvil(Gallery gallery)
    {
        using var game = Saves.WithSect(star: 13);
        Main.StorageAddItem(ItemIds.DarkIron, 900_000_000);
        Main.StorageAddItem(roleSoulID[1], 35);
        var models = WeaponData.FindAll(model => model.Type == WeaponType.Attack && model.Quality == 4);
        Main.StorageAddWeapon(models[0].ID);
        Main.StorageAddWeapon(models[1].ID);
        // The two new weapons are read from the end of gameItem, so the source is models[0] and
        // the target models[1]. This holds only while StorageAddWeapon appends and nothing else is
        // added in between.
        var (source, target) = (gameItem[^2], gameItem[^1]);
        // Only the source is strengthened; the target stays as added, so the later transfer has
        // something to move and somewhere to put it.
        foreach (var option in StrengtheningOption.For(source))
            option.Apply();
        game.Wait(5);

        game.TapThrough("宗门", "炼丹", "修炼丹药");
        gallery.Shot(game, "sect-alchemy");
        game.TapThrough("close", "炼器");
        gallery.Shot(game, "sect-forge");
        game.TapThrough("强化", "选择法器", Main.StorageRowKey(source), "选择");
        gallery.Shot(game, "strengthen");
        game.TapThrough("器灵", "选择法器", Main.StorageRowKey(source), "选择", "soul/1", "炼化器灵");
        game.Wait(5.1);
        gallery.Shot(game, "spirit");
        // The first picture has only the source chosen. The target is picked after it, and the
        // second picture follows the transfer itself.
        game.TapThrough("继承", "source", Main.StorageRowKey(source), "选择");
        gallery.Shot(game, "transfer-half");
        game.TapThrough("target", Main.StorageRowKey(target), "选择", "继承器灵");
        gallery.Shot(game, "transfer");
    }
}
