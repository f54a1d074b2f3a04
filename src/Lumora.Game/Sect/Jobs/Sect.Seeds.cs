/*
 * Sells fixed packs of seeds for sect contribution. Opening the page rebuilds one card per offer
 * and joins it to its exchange action, and each action passes its index to SeedGet, which checks
 * the price, takes it and adds the seeds to storage.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Seeds for contribution, open to members and founders alike.
public partial class Sect
{
    private const int SeedsPerExchange = 12;

    /// <summary>
    /// The position of an offer is its identity: SeedGet0 to SeedGet4 pick by index. Reordering
    /// moves price and seed together, but a further offer needs its own action.
    /// </summary>
    private static readonly (int Id, int Price)[] SeedOffers =
        [(202004, 400), (202005, 700), (202006, 1000), (202007, 1500), (202008, 2000)];

    private PageView seed_page = null!;
    private TextView seed_contribution = null!;
    private Node seed_content = null!;

    private void SeedPageOpen()
    {
        seed_content.RemoveChildren();
        Action[] exchanges = [SeedGet0, SeedGet1, SeedGet2, SeedGet3, SeedGet4];
        // Zip stops at the shorter list, so an offer without an action would not be shown.
        foreach (var ((id, price), exchange) in SeedOffers.Zip(exchanges))
            seed_content.Add(SeedOffer(id, price, exchange));
        seed_page.Show();
    }

    private static void SeedGet0() => SeedGet(0);

    private static void SeedGet1() => SeedGet(1);

    private static void SeedGet2() => SeedGet(2);

    private static void SeedGet3() => SeedGet(3);

    private static void SeedGet4() => SeedGet(4);

    private static void SeedGet(int offer)
    {
        var (id, price) = SeedOffers[offer];
        // Contribution equal to the price is enough, so 400 buys the first pack and leaves 0.
        if (gameSect.Sect_Contribution < price)
        {
            Main.TipTextShow("贡献不足");
            return;
        }

        gameSect.Sect_Contribution -= price;
        Main.StorageAddItem(id, SeedsPerExchange);
        Main.TipTextShow($"获得:{ItemNameSearch(id)} x {SeedsPerExchange}");
        gameSect.SectSet();
    }

    /// <summary>
    /// An item that is not found gets the frame of quality 0.
    /// </summary>
    private static Node SeedOffer(int id, int price, Action exchange) => Card(Row(
        Frame(Picture(Pictures.Item(id))).Size(80).With(frame => frame.Source = Pictures.Quality(FindItem(id)?.Quality ?? 0)),
        Column(Heading($"{ItemNameSearch(id)} x{SeedsPerExchange}").OneLine(), Note($"{price}贡献")).Gap(Space.Tight).Grow(),
        Button("兑换", exchange)));

    private void BuildSeedPage() =>
        seed_page = Dialog("兑换药种", () => seed_page.Hide(),
            seed_contribution = Label().Tint(Palette.Jade).Centered(),
            seed_content = Column());
}
