using static Lumora.Game.Database;

namespace Lumora.Game;

// A city's market: its stock, the valuable goods, and the mysterious merchant whom an exploration may summon.
public partial class World
{
    private const int MerchantGoods = 3;

    /// <summary>Rebuild the stock and the valuable shelf.</summary>
    public static bool market_init;

    /// <summary>Draw the mysterious merchant's goods and open his page.</summary>
    public static bool market_black_init;

    /// <summary>A good that names a facility is listed only while that facility stands at the good's level.</summary>
    public static bool MarketShowLimit(string limit, int limit_para) =>
        Facility.Named(limit) is not { } facility || facility.Level() == limit_para;

    private void MarketPageOpen()
    {
        market_init = true;
        MarketNormalPageOpen();
        market_page.Show();
    }

    private void MarketNormalPageOpen() => market_shelves.ShowOnly(MarketType.CityStock);

    private void MarketValuablePageOpen() => market_shelves.ShowOnly(MarketType.Valuable);

    private void MarketPageClose() => market_page.Hide();

    private void MarketInit()
    {
        if (market_init)
            FillShelves();
        if (market_black_init)
            SummonMerchant();
    }

    private void FillShelves()
    {
        market_init = false;
        market_stock.RemoveChildren();
        market_valuables.RemoveChildren();

        var city = gameMarket.FindIndex(market => market.ID == city_get.ID);
        foreach (var (slot, id) in (city < 0 ? [] : gameMarket[city].Item_ID).Index())
            market_stock.AddRow<MarketItemDataShow>($"{id}|{MarketType.CityStock}|{city}|{slot}");
        var valuables = MarketData.Where(good => good.Type == MarketType.Valuable);
        foreach (var good in valuables.Where(good => MarketShowLimit(good.Show_Limit, good.Show_para)))
            market_valuables.AddRow<MarketItemDataShow>($"{good.ID}|{good.Type}");

        market_page.Title.Text = "坊市";
        market_tabs.Show();
    }

    private void SummonMerchant()
    {
        market_black_init = false;
        market_rarities.RemoveChildren();

        var (low, high) = (Numbers.IntAt(city_get.Fall_Quality, 0), Numbers.IntAt(city_get.Fall_Quality, 1));
        var goods = MarketData.FindAll(good =>
            good.Type == MarketType.Manual && good.Fall_Quality >= low && good.Fall_Quality <= high);
        for (var drawn = 0; drawn < MerchantGoods && goods.Count > 0; drawn++)
        {
            // A manual may be listed in several bands; it is still shown only once.
            var id = Dice.Pick(goods).ID;
            goods.RemoveAll(good => good.ID == id);
            market_rarities.AddRow<MarketItemDataShow>($"{id}|{MarketType.Manual}");
        }

        market_page.Title.Text = "神秘商人";
        market_tabs.Hide();
        market_shelves.ShowOnly(MarketType.Manual);
        market_page.Show();
    }
}
