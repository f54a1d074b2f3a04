/*
 * Sells artefacts of a chosen quality for medals. The cards are made when the store is first
 * opened, one for each purchase method, and each method passes its position to BuyWithMedals. That
 * position is the index into MedalStorePrices, and the quality is one more than it. The balance on
 * the page is written by DrawLadderFace.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The medal store: a random artefact of a chosen quality.
public partial class Main
{
    /// <summary>In medals, for the qualities from 1 up.</summary>
    private static readonly int[] MedalStorePrices = [20, 80, 150, 250, 350, 450];

    private readonly GridView group_medal_goods = Grid(columns: 3);

    private PageView group_medal_page = null!;
    /// <summary>
    /// Assigned when the store page is built, which has to happen before DrawLadderFace writes the
    /// balance to it.
    /// </summary>
    private TextView group_medal_store = null!;

    public void GroupMedalStoreOpen()
    {
        // The goods show models from the tables, which are not loaded yet when the page is built.
        if (group_medal_goods.Children.Count == 0)
            StockMedalStore();
        group_medal_page.Show();
    }

    public void GroupMedalStoreClose() => group_medal_page.Hide();

    public static void GroupMedalStoreGet0() => BuyWithMedals(0);
    public static void GroupMedalStoreGet1() => BuyWithMedals(1);
    public static void GroupMedalStoreGet2() => BuyWithMedals(2);
    public static void GroupMedalStoreGet3() => BuyWithMedals(3);
    public static void GroupMedalStoreGet4() => BuyWithMedals(4);
    public static void GroupMedalStoreGet5() => BuyWithMedals(5);

    private static void BuyWithMedals(int good)
    {
        // A balance equal to the price is enough. Good 2 costs 150: 149 medals are refused, while
        // 150 buy a piece of quality 3 and leave 0.
        if (gameRes.Medal < MedalStorePrices[good])
        {
            TipTextShow("勋章不足");
            return;
        }
        gameRes.MedalChange(-MedalStorePrices[good]);
        // The 0 stands where a listed drop passes a weapon's id; here only the quality is chosen.
        StorageAddWeapon(0, quality: good + 1);
    }

    private void BuildMedalStorePage() =>
        group_medal_page = Dialog("勋章商店", GroupMedalStoreClose,
            Row(Icon("medal"), group_medal_store = Heading()).Centered(),
            group_medal_goods,
            Note("每次兑换随机获得一件该品阶的攻击或防御法器。\n勋章来自天梯排位、赛季奖励和昆灵山脉。").Centered());

    /// <summary>
    /// Adds cards without removing old ones, so a second call would double the stock. The check for
    /// an empty grid in GroupMedalStoreOpen prevents that.
    /// </summary>
    private void StockMedalStore()
    {
        // Select hands each method's position to MedalGood, which derives the price and quality
        // shown from it. The order must therefore match the numbers that the methods pass, or a
        // card would show one price and charge another.
        Action[] buy =
        [
            GroupMedalStoreGet0, GroupMedalStoreGet1, GroupMedalStoreGet2,
            GroupMedalStoreGet3, GroupMedalStoreGet4, GroupMedalStoreGet5,
        ];
        foreach (var card in buy.Select(MedalGood))
            group_medal_goods.Add(card);
    }

    private static Node MedalGood(Action buy, int good)
    {
        int quality = good + 1;
        // The first attack weapon of the quality only lends the card its picture and realm; the
        // purchase may bring another piece. First throws if the table has no such weapon, so each
        // quality on sale needs at least one.
        var sample = WeaponData.First(model => model.Quality == quality && model.Type == WeaponType.Attack);
        return Card(
            Frame(Picture(Pictures.Weapon(sample.ID)))
                .With(frame => frame.Source = Pictures.Quality(quality)).Size(128).Middle(),
            Label(weaponQualityName[quality]).Bold().Centered(),
            Note(RealmName(sample.Star_Limit) + "可用").Centered(),
            Row(Icon("medal", 28), Label($"{MedalStorePrices[good]}勋章")).Gap(4).Centered(),
            Button("兑换", buy)).Gap(Space.Tight);
    }
}
