/*
 * Defines the prizes of the activity lottery and how each is handed out. The draw takes the first
 * band whose highest roll is not below the roll and calls its Give once, or two or three times on
 * a crit. Give changes the player's holdings, and the item, stone and role prizes go through the
 * helpers below.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>One band of the activity lottery: the rolls above the band before it, up to its own highest.</summary>
public sealed record LotteryPrize(int HighestRoll, string Caption, string Picture, int Quality, Action Give)
{
    /// <summary>
    /// Must stay in ascending order and end at 100, so that each roll finds its band: 44 to 58 is
    /// the third, and the pity roll of 99 falls in the last. The pictures are looked up when this
    /// array is created, so the tables must be loaded by then, while random picks are made inside
    /// Give and can differ between the gifts of one crit.
    /// </summary>
    public static readonly LotteryPrize[] All =
    [
        new(28, "扫荡令 x5", Pictures.Item(ItemIds.SweepToken), 1, () => GiveItem(ItemIds.SweepToken, 5)),
        new(43, "随机魂灵 x5", Pictures.Item(roleSoulID[0]), 1, () => GiveItem(Dice.Pick(roleSoulID), 5)),
        new(58, "阅历 +200", "Icon/book", 1, () => gameRes.PropertyChange(PersonalProperty.Experience, 200)),
        new(70, "随机材料 x80", Pictures.Item(weaponStrongMaterial[1, 0]), 2, () => GiveItem(RandomMaterial(), 80)),
        new(82, "玄铁 x150", Pictures.Item(ItemIds.DarkIron), 2, () => GiveItem(ItemIds.DarkIron, 150)),
        new(88, "诱妖草 x45", Pictures.Item(ItemIds.LureGrass), 3, () => GiveItem(ItemIds.LureGrass, 45)),
        new(94, "姻缘 +450", "Icon/friend", 3, () => gameRes.PropertyChange(PersonalProperty.Fate, 450)),
        new(97, "极品灵石 x700", "Icon/diamond", 4, () => GiveDiamonds(700)),
        new(100, "天才道侣或灵兽", Pictures.UnknownRole, 5, GiveGenius),
    ];

    public bool IsTop => HighestRoll == 100;

    /// <summary>Any but the first of the pool, dark iron, which has a band of its own.</summary>
    private static int RandomMaterial() => weaponStrongMaterial[Dice.Range(1, weaponStrongMaterial.GetLength(0)), 0];

    private static void GiveItem(int id, int amount)
    {
        Main.StorageAddItem(id, amount);
        Main.TipTextShow($"获得:{ItemNameSearch(id)} x{amount}");
    }

    private static void GiveDiamonds(int amount)
    {
        gameRes.DiamondChange(amount);
        Main.TipTextShow($"获得:极品灵石 x{amount}");
    }

    private static void GiveGenius() =>
        RoleChange("add", Dice.Pick([RoleIds.RandomCompanion, RoleIds.RandomBeast]), Aptitude.Genius, 0);
}
