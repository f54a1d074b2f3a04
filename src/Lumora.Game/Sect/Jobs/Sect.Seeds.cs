using static Lumora.Game.Database;

namespace Lumora.Game;

// Seeds for contribution, open to members and founders alike.
public partial class Sect
{
    private const int SeedsPerExchange = 12;

    private static readonly (int Id, int Price)[] SeedOffers =
        [(202004, 400), (202005, 700), (202006, 1000), (202007, 1500), (202008, 2000)];

    private PageView seed_page = null!;
    private TextView seed_contribution = null!;
    private Node seed_content = null!;

    private void SeedPageOpen()
    {
        seed_content.RemoveChildren();
        foreach (var (id, price) in SeedOffers)
            seed_content.Add(SeedOffer(id, price));
        seed_page.Show();
    }

    private static void SeedGet(int id, int price)
    {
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

    private static Node SeedOffer(int id, int price) => Card(Row(
        Frame(Picture(Pictures.Item(id))).Size(80).With(frame => frame.Source = Pictures.Quality(FindItem(id)?.Quality ?? 0)),
        Column(Heading($"{ItemNameSearch(id)} x{SeedsPerExchange}").OneLine(), Note($"{price}贡献")).Gap(Space.Tight).Grow(),
        Button("兑换", () => SeedGet(id, price))));

    private void BuildSeedPage() =>
        seed_page = Dialog("兑换药种", () => seed_page.Hide(),
            seed_contribution = Label().Tint(Palette.Jade).Centered(),
            seed_content = Column());
}
