namespace Lumora.Game;

public partial class Main
{
    private readonly TextView employ_shop_yinyuan_choose_text = Heading(), employ_shop_youyao_choose_text = Heading();
    private readonly TextView employ_shop_yinyuan_num = Heading(), employ_shop_youyao_num = Heading();
    private readonly TextView employ_shop_diamond_cost = Label();

    private PageView employ_shop_page = null!;

    private void BuildExchangePage() =>
        employ_shop_page = Dialog("兑换", EmployShopPageClose,
            ExchangeGood("Icon/friend", employ_shop_yinyuan_num, $"每份{FatePerLot}点，用于招募道侣",
                employ_shop_yinyuan_choose_text, EmployShopYinyuanChange),
            ExchangeGood(Pictures.Item(ItemIds.LureGrass), employ_shop_youyao_num, $"每份{GrassPerLot}株，用于招募灵兽蛋",
                employ_shop_youyao_choose_text, EmployShopYouyaoChange),
            Note($"每份{LotPrice}极品灵石").Centered(),
            Row(Icon("diamond"), employ_shop_diamond_cost).Centered(),
            PrimaryButton("购买", EmployShopBuy).Middle());

    private static Node ExchangeGood(string picture, TextView amount, string use, TextView lots, Action onStep) => Card(Row(
        Frame(Picture(picture)).With(frame => frame.Source = Pictures.Quality(3)).Size(128),
        Column(
            amount.OneLine(),
            Note(use),
            Stepper(lots, onStep, ("-10", "dec10"), ("-1", "dec"), ("+1", "add"), ("+10", "add10"))).Gap(Space.Tight).Grow())
        .Gap(20));
}
