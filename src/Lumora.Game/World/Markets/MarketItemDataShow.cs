/*
 * Runs the sale of one good, from finding its offer to delivering it. Start reads the item and
 * shelf from the node's name, and Update sets the purchase limit by shelf. A purchase goes from
 * MarketBuybutton through its checks to Pay and then to MarketBuyResult, which picks one of three
 * deliveries. Services and city stock ask World to rebuild the shelves through market_init, while
 * the merchant's goods only redraw their own card.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>One good, named "item id|shelf"; a good of a city's stock adds "|city index|slot".</summary>
public sealed partial class MarketItemDataShow : RowTemplate
{
    /// <summary>The Price_Type of an offer.</summary>
    private const int InGold = 0, InDiamonds = 1;

    /// <summary>The Buy_Show of an offer: goods for the storehouse, or a facility level or sweep tokens.</summary>
    private const int DeliversItem = 0, DeliversService = 1;

    private int item_id, item_type, city_index, item_index;
    private int buy_num_choose = 1, buy_num_limit, buy_black_num_limit = 1;
    private int price_type, price_per;
    private bool market_item_update = true;

    /// <summary>
    /// Looked up at each use by item id and shelf together, as one item may be offered on several
    /// shelves. Without an offer the limit stays 0, so nothing can be chosen.
    /// </summary>
    private Market? Offer => MarketData.Find(good => good.ID == item_id && good.Type == item_type);

    /// <summary>None once a restock has put something else in this good's slot.</summary>
    private int UnitsInStock => gameMarket[city_index].Item_ID.ElementAtOrDefault(item_index) == item_id
        ? gameMarket[city_index].Item_Num[item_index]
        : 0;

    protected override void Start()
    {
        var fields = NameFields();
        (item_id, item_type) = (fields[0], fields[1]);
        // Only the names of city stock carry four fields. The other shelves write two, so reading
        // further there would fail.
        if (item_type == MarketType.CityStock)
            (city_index, item_index) = (fields[2], fields[3]);
    }

    protected override void Update()
    {
        if (!market_item_update)
            return;
        market_item_update = false;

        if (FindItem(item_id) is { } item)
            ShowItem(item);
        if (Offer is { } offer)
        {
            (price_type, price_per) = (offer.Price_Type, offer.Price);
            // City stock is limited by what is left in its slot, and a valuable good by its offer.
            // The merchant's goods use buy_black_num_limit, which is 1 until the piece is bought
            // and 0 afterwards.
            buy_num_limit = item_type switch
            {
                MarketType.CityStock => UnitsInStock,
                MarketType.Valuable => offer.Sell_Limit,
                _ => buy_black_num_limit,
            };
        }
        IncDecButtonShow();
    }

    private void MarketIncButton() => Choose(+1);

    private void MarketDecButton() => Choose(-1);

    private void MarketInc10Button() => Choose(+10);

    private void MarketDec10Button() => Choose(-10);

    private void Choose(int more)
    {
        buy_num_choose += more;
        IncDecButtonShow();
    }

    private void MarketBuybutton()
    {
        if (buy_num_choose <= 0)
        {
            Main.TipTextShow("已售完，请等待下次坊市更新货物");
            return;
        }
        if (Offer is not { } offer || FindItem(item_id) is null)
            return;
        // The card may be older than the stock. UnitsInStock reads the live slot and gives 0 if it
        // now holds another item, so an outdated card is refused before payment and the shelves
        // are rebuilt.
        if (item_type == MarketType.CityStock && UnitsInStock < buy_num_choose)
        {
            Main.TipTextShow("坊市刚刚更新了货物，请重新挑选");
            World.market_init = true;
            return;
        }

        // The order matters: Pay takes the currency as soon as it succeeds, so whether the good
        // can be delivered is settled first.
        if (!DeliversAnything(offer))
            Main.TipTextShow("此物暂不出售");
        else if (!Pay(offer.Price_Type, (long)offer.Price * buy_num_choose))
            Main.TipTextShow("资源不足");
        else
        {
            MarketBuyResult(offer.Buy_Show, offer.Show_Limit, offer.Buy_Para);
            Main.TipTextShow("购买成功");
        }
    }

    /// <summary>
    /// Plain items are refused on the valuable shelf. A service must be the sweep token or name a
    /// known facility, which is what lets DeliverService treat every unknown counter as sweep
    /// tokens.
    /// </summary>
    private bool DeliversAnything(Market offer) => offer.Buy_Show switch
    {
        DeliversItem => item_type != MarketType.Valuable,
        DeliversService => item_id == ItemIds.SweepToken || Facility.Named(offer.Show_Limit) is not null,
        _ => false,
    };

    /// <summary>
    /// Compares the balance with the full long cost before casting it to int. If the currency is
    /// unknown or the balance too small, it returns false and changes nothing.
    /// </summary>
    private static bool Pay(int currency, long cost)
    {
        if (currency == InGold && gameRes.Gold >= cost)
            gameRes.GoldChange(-(int)cost);
        else if (currency == InDiamonds && gameRes.Diamond >= cost)
            gameRes.DiamondChange(-(int)cost);
        else
            return false;
        return true;
    }

    private void MarketBuyResult(int buy_show, string show_limit, int buy_para)
    {
        if (buy_show == DeliversService)
            DeliverService(show_limit, buy_para);
        else if (item_type == MarketType.CityStock)
            DeliverFromStock();
        else
            DeliverFromMerchant();
    }

    private void DeliverService(string counter, int level)
    {
        if (Facility.Named(counter) is { } facility)
        {
            facility.SetLevel(level);
        }
        else
        {
            Main.StorageAddItem(ItemIds.SweepToken, buy_num_choose);
            Main.TipTextShow($"获得扫荡令 x{buy_num_choose}");
        }
        // A facility's new level changes which goods MarketShowLimit lists, so the shelves are
        // rebuilt.
        World.market_init = true;
    }

    private void DeliverFromStock()
    {
        MarketChange(city_index, item_index, buy_num_choose);
        Main.StorageAddItem(item_id, buy_num_choose);
        World.market_init = true;
    }

    private void DeliverFromMerchant()
    {
        Main.StorageAddItem(item_id, buy_num_choose);
        // Clearing the limit as well as the choice marks the single piece as sold. The redraw
        // copies it into buy_num_limit, and the card then shows 0/0 with its step buttons
        // disabled.
        buy_num_choose = buy_black_num_limit = 0;
        market_item_update = true;
    }
}
