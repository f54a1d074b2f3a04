/*
 * Photographs the storage for a new player and for a realm 7 save. The first walk follows one
 * sword from the storage list to being equipped. The second shows a sparse tab, lets Fill stock
 * the game, and then goes through the tabs and single items. Rows are tapped by the key
 * Main.StorageRowKey gives for an actual entry, so the walks do not depend on where it stands in
 * the list.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class StorehouseTour : ITour
{
    public void Walk(Gallery gallery)
    {
        WalkAsNewcomer(gallery);
        WalkWellStocked(gallery);
    }

    private static void WalkAsNewcomer(Gallery gallery)
    {
        using var game = HeadlessGame.NewPlayer();
        game.Tap("储物");
        gallery.Shot(game, "new");
        var sword = gameItem.First(entry => entry.Type == ItemType.Artefact);
        game.TapThrough("法器", Main.StorageRowKey(sword));
        gallery.Shot(game, "new-artefact");

        // Two pages with a close button lie on top of each other, so the key names the page as
        // well. The item's details are closed first, then the storage under them.
        game.TapThrough("物品详情/close", "储物/close", "队伍", HeadlessGame.PlayerName, "attack/0", Main.StorageRowKey(sword));
        gallery.Shot(game, "picking");
        game.TapThrough("选择", "attack/0");
        gallery.Shot(game, "equipped");
    }

    private static void WalkWellStocked(Gallery gallery)
    {
        using var game = Saves.AtRealm(7);
        game.TapThrough("储物", "杂物");
        gallery.Shot(game, "sparse");

        var prized = Fill();
        // The position is the tab's key, so the names must stay in tab order. Artefacts come last,
        // which leaves their tab open for the tap on the prized one below.
        foreach (var (tab, name) in ((string[])["manuals", "medicines", "materials", "goods", "artefacts"]).Index())
        {
            game.Tap($"储物/{tab}");
            gallery.Shot(game, name);
        }
        game.Tap(Main.StorageRowKey(prized));
        gallery.Shot(game, "artefact");
        game.TapThrough("close", "功法", Main.StorageRowKey(gameItem.First(entry => entry.Type == ItemType.Manual)));
        gallery.Shot(game, "item");

        Main.StorageAddWeapon(0, 2, Main.MakeSectGear);
        // The gear was added just before, so it is the last entry.
        StorageInformationShow.StorageInformationOpen(gameItem[^1]);
        game.Settle();
        gallery.Shot(game, "sect-gear");
    }

    /// <summary>Stocks every tab, and gives back an artefact that has a bit of everything.</summary>
    private static GameItem Fill()
    {
        // The ids outside this range are recipes and facilities, which are never held.
        var goods = ItemData.Where(row => row.ID is >= 100000 and < 500000);
        // Keeps only manuals whose ID leaves 1 when divided by 4: 100001 is added and 100002 is
        // not. Other types all go in. A row with Med 1 is added as a single piece with a random
        // age; with Med 0 the product makes the age 0, and the amount is random instead.
        foreach (var row in goods.Where(row => row.Type != ItemType.Manual || row.ID % 4 == 1))
            Main.StorageAddItem(row.ID, row.Med == 1 ? 1 : Dice.Range(1, 300), row.Med * Dice.Range(1, 900));
        Main.StorageAddItem(ItemIds.DarkIron, 123456789);
        // The remainder runs through the qualities again and again, so the forty weapons are
        // spread over them.
        for (var i = 0; i < 40; i++)
            Main.StorageAddWeapon(0, i % weaponQualityName.Length);

        // Looks for a high-quality artefact that already has a skill, and throws if the stock
        // holds none. It must come after the weapons are added.
        var prized = gameItem.First(entry => entry is { Type: ItemType.Artefact, Quality: > 3, Skill: not 0 });
        (prized.Level, prized.Lock, prized.Skill) = (10, 1, 10021);
        // Adds four strengthened properties, and the line after the loop adds one of the spirit
        // kind, so both show on one page.
        foreach (var code in weaponStrongPropertyIndex[..4])
            prized.Property.Add(new GameItemProperty { Type = PropertyKind.Strengthened, Property_id = code, Value = 420 });
        prized.Property.Add(new GameItemProperty { Type = PropertyKind.Spirit, Property_id = "ATK", Value = 12 });
        return prized;
    }
}
