/*
 * Builds the market page with its three shelves and keeps the columns that FillShelves and
 * SummonMerchant fill with goods. The tabs lead only to the city stock and the valuables.
 * SummonMerchant opens the third shelf itself and hides the tabs.
 */
namespace Lumora.Game;

public partial class World
{
    private PageView market_page = null!;
    private Node market_tabs = null!, market_stock = null!, market_valuables = null!, market_rarities = null!;

    /// <summary>By <see cref="MarketType"/>.</summary>
    private Node[] market_shelves = [];

    private void BuildMarketPage()
    {
        var restock = TimeController.time_market_text.Font(TextSize.Small).Tint(Palette.SoftInk).Centered();
        var merchant = Scenery("Scene/7",
            Picture("Role/Explore/merchant").Size(256).Bottom().Left(),
            DarkCard(Label("每样只此一件，\n道友转身，便再寻我不着了。").Light()).At(130, 0)).Tall(290).Clipped();
        // The order must follow the MarketType values, because ShowOnly and the tabs pick a shelf
        // by that index. The array must also be filled before the page is built, since the tabs
        // read from it.
        market_shelves =
        [
            Shelf(restock, market_stock = Column().Named("stock")),
            Shelf(Note("珍品各城通售，买下一阶才会摆出下一阶").Centered(), market_valuables = Column().Named("valuables")),
            Shelf(merchant, market_rarities = Column().Named("rarities")),
        ];
        market_page = Page("坊市", MarketPageClose,
        [
            Purse(),
            market_tabs = Row(
                Tab("货物", market_shelves[MarketType.CityStock], MarketNormalPageOpen),
                Tab("珍品", market_shelves[MarketType.Valuable], MarketValuablePageOpen)),
            .. market_shelves,
        ]);
    }

    /// <summary>
    /// Each shelf starts hidden, so opening the page has to go with a ShowOnly call.
    /// </summary>
    private static Node Shelf(Node heading, Node goods) => Column(heading, ScrollList(goods, "货架空空如也")).Grow().Hidden();
}
