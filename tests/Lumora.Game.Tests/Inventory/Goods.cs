using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

/// <summary>Stages storehouse entries, and presses their rows.</summary>
internal static class Goods
{
    public const int Seed = 202001, Herb = 201001;

    /// <summary>A new player on the hub, with nothing in the storehouse or in hand.</summary>
    public static HeadlessGame EmptyHanded()
    {
        var game = HeadlessGame.NewPlayer();
        gameItem.Clear();
        Protagonist.Weapon.Clear();
        Protagonist.Weapon1.Clear();
        ItemSet();
        RoleSet();
        game.Reenter();
        return game;
    }

    public static GameItem Give(int id, int amount = 1)
    {
        Main.StorageAddItem(id, amount);
        return gameItem.FindLast(entry => entry.ID == id)!;
    }

    public static GameItem GiveGear(int weaponType, int quality = 0)
    {
        var model = WeaponData.First(row => row.Type == weaponType && row.Quality == quality);
        Main.StorageAddWeapon(model.ID, quality, weaponType > WeaponType.Defence ? Main.MakeSectGear : Main.MakeArtefact);
        return gameItem[^1];
    }

    public static void TapRow(this HeadlessGame game, GameItem entry) => game.Tap(Main.StorageRowKey(entry));

    /// <summary>Opens the picker as another screen would, and chooses the entry in it.</summary>
    public static void Pick(this HeadlessGame game, GameItem entry, int source)
    {
        Main.StoragePagePublicOpen(entry.Type);
        StorageInformationShow.storage_information_source = source;
        game.Settle();
        game.TapRow(entry);
        game.Tap("选择");
    }

    public static void OpenPanel(this HeadlessGame game, GameItem entry, int source = PanelSource.Browse)
    {
        StorageInformationShow.StorageInformationOpen(entry);
        StorageInformationShow.storage_information_source = source;
        game.Settle();
    }
}
