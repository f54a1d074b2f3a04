/*
 * Buys from the city stalls, the valuables page and the travelling merchant, and compares what was
 * paid with what was delivered. The tests edit the shared market tables first and then open the
 * page by tapping, since the page shows what the tables hold. AtIronStall prepares a shelf with a
 * single good, while the other tests plant their own rows or walk through the existing ones.
 * Several press the buy button once too often, to show that a sold-out good costs nothing more.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class MarketTests
{
    private const int Iron = ItemIds.DarkIron;

    [Fact]
    public void BuyingStockTakesThePriceAndTheUnitsForGood()
    {
        using var game = AtIronStall(units: 3);
        var held = AmountHeld(Iron);
        gameRes.GoldChange(250 - gameRes.Gold);
        // Ten more than one would be eleven, but the choice stops at the three units in stock, so
        // the price is 300 against 250 stones.
        game.TapThrough("+10", "购买");
        game.Expect("3/3", "价格:300灵石", "资源不足");
        Assert.False(game.CanTap("+1"));

        gameRes.GoldChange(50);
        // The first press spends exactly 300 stones and the second finds the shelf empty.
        game.TapThrough("购买", "购买");
        game.Expect("0/0", "价格:0灵石", "已售完");
        // Entering the game again shows that the purchase was kept and not just displayed.
        game.Reenter();
        Assert.Equal((0, held + 3, 0), (gameRes.Gold, AmountHeld(Iron), gameMarket[0].Item_Num[0]));
    }

    [Fact]
    public void AGoodThatARestockTookAwayIsNotSold()
    {
        using var game = AtIronStall(units: 3);
        var gold = gameRes.Gold;
        // The stock is swapped behind the open page, which still offers iron. The purchase must be
        // refused and the page must then show the new good.
        gameMarket[0].Item_ID[0] = MarketData.First(good => good.Type == MarketType.CityStock && good.ID != Iron).ID;
        game.Tap("购买");
        Assert.Equal((gold, 3), (gameRes.Gold, gameMarket[0].Item_Num[0]));
        game.Expect(ItemNameSearch(gameMarket[0].Item_ID[0]));
    }

    [Fact]
    public void EveryFacilityIsSoldOneLevelAtATime()
    {
        using var game = Saves.AtRealm(0);
        gameLevel.StorageSpaceChange(0);
        gameRes.GoldChange(100_000_000);
        gameRes.DiamondChange(100_000);
        game.TapThrough("世界", "map/100", "坊市", "珍品");
        // A good can be tapped only while its name is on the page, so the loop also needs the
        // table to list levels in the order they come up for sale.
        foreach (var good in MarketData.Where(good => good.Type == MarketType.Valuable && good.Show_Limit != "null"))
        {
            game.Tap("购买", near: ItemNameSearch(good.ID));
            // Show_Limit names a field of GameLevel, and after the purchase that field must hold
            // the good's Buy_Para. The bought level then leaves the page.
            Assert.Equal(good.Buy_Para, typeof(GameLevel).GetField(good.Show_Limit)!.GetValue(gameLevel));
            Assert.DoesNotContain(ItemNameSearch(good.ID), game.Texts());
        }

        var held = AmountHeld(ItemIds.SweepToken);
        game.TapThrough("+10", "购买");
        // The choice starts at one, so adding ten buys eleven.
        game.Expect("获得扫荡令 x11");
        Assert.Equal(held + 11, AmountHeld(ItemIds.SweepToken));
    }

    /// <summary>
    /// Three ways to have nothing to deliver: no counter, a counter name that does not exist, and a
    /// name under another Buy_Show.
    /// </summary>
    [Theory]
    [InlineData(0, "null")]
    [InlineData(1, "No_Such_Counter")]
    [InlineData(2, "Gold_Buff")]
    public void AValuableThatDeliversNothingTakesNoPayment(int buyShow, string counter)
    {
        using var game = Saves.AtRealm(0);
        // With the other valuables gone, the planted row has the only buy button on the page.
        MarketData.RemoveAll(good => good.Type == MarketType.Valuable);
        MarketData.Add(new() { ID = Iron, Type = MarketType.Valuable, Price = 9, Sell_Limit = 1 });
        (MarketData[^1].Buy_Show, MarketData[^1].Show_Limit) = (buyShow, counter);
        var gold = gameRes.Gold;
        game.TapThrough("世界", "map/100", "坊市", "珍品", "购买");
        Assert.Equal(["此物暂不出售"], game.Toasts);
        Assert.Equal(gold, gameRes.Gold);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void TheMerchantSellsUpToThreeDifferentManualsOnceEach(int candidates, int shown)
    {
        using var game = Saves.AtRealm(3);
        game.TapThrough("世界", "map/100");
        World.city_get.Fall_Quality = "90|91";
        foreach (var manual in ItemData.Where(item => item.Type == ItemType.Manual).Take(candidates))
            MarketData.AddRange(Enumerable.Repeat(new Market { ID = manual.ID, Type = MarketType.Manual, Fall_Quality = 91 }, 2));
        World.market_black_init = true;
        game.Settle();
        var shelf = game.Nodes().Single(node => node.Name == "rarities");
        // The row's name begins with the item's ID.
        var goods = shelf.Children.Select(row => Numbers.IntAt(row.Name, 0)).ToList();
        Assert.Equal((shown, shown), (goods.Count, goods.Distinct().Count()));
        Assert.False(game.CanTap("珍品"));

        var held = AmountHeld(goods[0]);
        // The second press must find the manual sold out, so that just one is added.
        game.TapThrough("购买", "购买");
        game.Expect("神秘商人", "0/0", "已售完");
        Assert.Equal(held + 1, AmountHeld(goods[0]));

        game.TapThrough("close", "坊市", "珍品");
        Assert.False(game.Sees("神秘商人"));
    }

    /// <summary>The first city's market, with nothing on its shelf but iron at 100 stones.</summary>
    private static HeadlessGame AtIronStall(int units)
    {
        var game = Saves.AtRealm(0);
        // The row goes in front of the table's own, so that a search from the start meets the
        // price of 100 first.
        MarketData.Insert(0, new() { ID = Iron, Type = MarketType.CityStock, Price = 100 });
        (gameMarket[0].Item_ID, gameMarket[0].Item_Num) = ([Iron], [units]);
        game.TapThrough("世界", "map/100", "坊市");
        return game;
    }
}
