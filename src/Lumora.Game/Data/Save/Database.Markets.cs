namespace Lumora.Game;

public partial class Database
{
    /// <summary>The stock of each city, in the order of WorldData.</summary>
    public static List<GameMarket> gameMarket = [];

    /// <summary>Loads the markets, or stocks new ones when none are saved.</summary>
    public static void MarketGet()
    {
        gameMarket.Clear();
        ReadSaved(MarketKey, ref gameMarket);
        if (gameMarket.Count == 0)
            MarketUpdate();
    }

    /// <summary>Restocks every market.</summary>
    public static void MarketUpdate()
    {
        if (gameMarket.Count < WorldData.Count)
        {
            gameMarket.Clear();
            gameMarket.AddRange(WorldData.Select(city => new GameMarket { ID = city.ID }));
        }
        for (int i = 0; i < WorldData.Count; i++)
            Restock(gameMarket[i], GoodsOf(WorldData[i]));
        WriteSaved(MarketKey, gameMarket);
    }

    /// <summary>Takes units of a good off a city's shelf. The caller has checked the stock.</summary>
    public static void MarketChange(int city_index, int item_index, int num)
    {
        gameMarket[city_index].Item_Num[item_index] -= num;
        WriteSaved(MarketKey, gameMarket);
    }

    private static List<Market> GoodsOf(World city)
    {
        if (city.Market == "null")
            return [];
        var (low, high) = LoadException.ReadingTable("Json/World",
            () => (Numbers.IntAt(city.Market, 0), Numbers.IntAt(city.Market, 1)));
        return MarketData.FindAll(good =>
            (good.Type == MarketType.CityStock && good.Fall_Quality >= low && good.Fall_Quality <= high)
            || (good.Show_Must == 1 && good.Fall_Quality <= low));
    }

    private static void Restock(GameMarket market, List<Market> goods)
    {
        market.Item_ID.Clear();
        market.Item_Num.Clear();
        if (goods.Count == 0)
            return;
        for (int i = 0; i < marketShowNum; i++)
        {
            var good = Dice.Pick(goods);
            market.Item_ID.Add(good.ID);
            market.Item_Num.Add(good.Sell_Limit);
        }
    }
}
