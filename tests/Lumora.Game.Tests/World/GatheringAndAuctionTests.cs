/*
 * Plays the gathering board and the auction through the headless game, pressing buttons by their
 * text and reading the result from the page and the shared player state. OnBoard and AtAuction
 * bring the game to a known start, and Offer narrows the auction table to one lot. Much of that
 * state is static, so a test can change a price ceiling or flag between taps and the running page
 * follows it. Table changes must come before the draw that is meant to use them.
 */
using static Lumora.Game.AuctionGame;
using static Lumora.Game.CollectGame;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class GatheringAndAuctionTests
{
    [Fact]
    public void EachHerbIsPaidOnceHoweverOftenItsTileOrTheCloseButtonIsPressed()
    {
        // Both uncoverings below must give the same total, because a tile that has already paid
        // adds nothing when it is pressed again.
        using var game = OnBoard(HerbBoard, quality: 7);
        var herbs = collect_game_groud.Count(tile => tile[TileContent] != Nothing);
        Assert.InRange(herbs, 6, 9);
        game.UncoverBoard();
        game.UncoverBoard();
        game.Expect($"当前已获得奖励：\n{ItemNameSearch(201008)} x {herbs}\n");

        // The button is kept before leaving, so that its handler can be run once more by hand
        // after the payout.
        var close = ((PageView)game.FrontPage!).CloseButton;
        game.Tap("收取离开");
        close.OnPress!();
        var paid = gameItem.Where(entry => entry.ID == 201008).Select(entry => (entry.Amount, entry.Year));
        Assert.Equal(Enumerable.Repeat((1, 1000), herbs), paid);

        // A second board must start with an empty reward list and not carry over the first one's
        // total.
        CollectGameStart(HerbBoard);
        game.Settle();
        Assert.Equal("当前已获得奖励：\n", game.Text("当前已获得奖励"));
    }

    /// <summary>
    /// The totals are nine equal tiles: 9 x 300 stones, 9 x 20 and 9 x 10. Rolls 90 and 91 lie on
    /// either side of a boundary between two ores.
    /// </summary>
    [Theory]
    [InlineData(65, SpiritStones, 2700)]
    [InlineData(90, 301001, 180)]
    [InlineData(91, 302006, 90)]
    public void NineOreTilesOfQualityTwoAddUp(int roll, int content, int total)
    {
        // Stones are a balance and ores are stored items, so the two are counted in different
        // places.
        int Held() => content == SpiritStones ? gameRes.Gold : AmountHeld(content);
        using var game = OnBoard(OreBoard, quality: 2, roll);
        var before = Held();
        game.UncoverBoard();
        game.Tap("close");
        Assert.Equal(before + total, Held());
    }

    [Fact]
    public void ThreeOffersGoToWhoeverHoldsTheLastBid()
    {
        using var game = AtAuction(ItemIds.LureGrass);
        game.Expect("当前价格：50灵石", "每次加价：100灵石", "拥有灵石:700");
        game.Tap("开始竞拍");
        game.Wait(9.5);
        // Only the text after the last colon is compared. With a ceiling of 150 the rivals still
        // raise at 100, reach 200 and stop there.
        Assert.Equal(["100灵石", "200灵石", "200灵石1次", "200灵石2次", "200灵石 成交"], game.Toasts.Select(toast => toast.Split('：')[^1]));
        // The rivals held the last bid, so neither the stones nor the grass have moved.
        Assert.Equal((700, 20), (gameRes.Gold, AmountHeld(ItemIds.LureGrass)));
        game.ExpectLogged("最终价格 = ", "auction_sum_time = 2");
        Assert.DoesNotContain("200灵石", game.Texts());

        // A bid during the count starts the wait and the count over.
        auction_max_price = 100;
        game.TapThrough("开始竞拍", "出价");
        game.Wait(4.5);
        game.Tap("出价");
        game.Wait(4.5);
        Assert.Equal(700, gameRes.Gold);
        // This changes only the table, so the lot under the hammer stays grass and the next draw
        // gives item 2. Two bids of 100 then take 700 stones down to 500.
        Offer(2);
        game.Wait(1);
        Assert.Equal((500, 21), (gameRes.Gold, AmountHeld(ItemIds.LureGrass)));

        // Five bids of 100 use up the 500 stones, and the sixth is refused without moving the
        // price.
        game.TapThrough(["开始竞拍", .. Enumerable.Repeat("出价", 6)]);
        game.Expect("灵石不足", "当前价格：500灵石");
        game.Wait(5.5);
        game.Expect("本次拍卖会已结束,恭送各位道友！", "拥有灵石:0");
        Assert.Equal((auction_weapon_id, 1), (gameItem[^1].ID, gameItem[^1].Quality));
        Assert.False(game.CanTap("出价") || game.CanTap("开始竞拍"));
    }

    [Fact]
    public void ABidOrAnExitJustAfterARaiseLeavesNoSecondRaiseCheck()
    {
        using var game = AtAuction(ItemIds.LureGrass);
        auction_max_price = 10_000;
        game.Tap("开始竞拍");
        // The flag is set by hand to put the page in the state just after a raise, without waiting
        // for one.
        auction_game_start = true;
        game.Tap("出价");
        game.Wait(4.5);
        // One bid makes 100, which leaves room for just two rival raises in this time. A leftover
        // check would push the price higher.
        Assert.Equal(300, auction_price_now);

        game.Tap("出价");
        auction_max_price = 0;
        auction_game_start = true;
        game.Tap("close");
        game.Wait(10);
        // The player held the last bid on leaving, yet nothing is charged and the number of
        // remaining lots stays at three.
        Assert.Equal((700, 3), (gameRes.Gold, auction_sum_time));
    }

    private static HeadlessGame OnBoard(int type, int quality, int? roll = null)
    {
        var game = ExplorationTests.InCity();
        World.city_get.Fall_Quality = $"{quality}|{quality}";
        // The dice are loaded only until this method returns, so the contents must be drawn during
        // the start and the settling. Later draws are ordinary ones.
        using var dice = roll is { } value ? new LoadedDice(value) : null;
        CollectGameStart(type);
        game.Settle();
        return game;
    }

    /// <summary>
    /// The offer is set before the auction starts because the start draws from it, and the ceiling
    /// of 150 is set afterwards to replace the one that came with the lot. GoldChange takes a
    /// difference, hence the subtraction to reach 700.
    /// </summary>
    private static HeadlessGame AtAuction(int offer)
    {
        var game = ExplorationTests.InCity();
        game.WaitUntil(() => !Main.tip_init);
        gameRes.GoldChange(700 - gameRes.Gold);
        Offer(offer);
        AuctionGameStart();
        game.Settle();
        auction_max_price = 150;
        return game;
    }

    /// <summary>Makes this the only offer that can be drawn.</summary>
    private static void Offer(int id)
    {
        RandomItemData.ForEach(row => row.Auction = 0);
        if (FindRandomItem(id) is null)
            RandomItemData.Add(new RandomItem { ID = id });
        var offer = FindRandomItem(id)!;
        (offer.Auction, offer.PR, offer.Quality, offer.Start_Price, offer.Rise_Price, offer.Max_Price) = (1, 1, 1, 50, 100, 200);
    }
}
