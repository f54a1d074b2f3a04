/*
 * Prices goods for the markets and the auction, many of them in fights: what so many fights earn
 * in the chapter where a realm group begins. Stock, Valuables and Manuals yield bare offers, and
 * Market fills in name and quality from the Item table, so that table must be on disk first and
 * hold a row for every id offered. RandomItem takes its pills and manuals from Market, so a change
 * to their shelf price moves the auction too. A group is an index into Curves.PillRealm, and an
 * offer's band is stored in Fall_Quality.
 */
using static Lumora.Content.Figures;

namespace Lumora.Content;

/// <summary>Everything that is for sale: the three shelves of the markets, and the auction.</summary>
public static class MarketTables
{
    private const int Gold = 0;
    private const int Diamonds = 1;
    private const int FirstFacilityGood = 500000;

    public static IEnumerable<Database.Market> Market()
    {
        var items = TableFile.Read<Database.Item>().ToDictionary(item => item.ID);
        foreach (var offer in Stock().Concat(Valuables()).Concat(Manuals()))
        {
            // An id without an item row throws here, facility goods included.
            offer.Name = items[offer.ID].Name;
            offer.Quality = items[offer.ID].Quality;
            yield return offer;
        }
    }

    /// <summary>The auction is the same in every city, so the dearer a lot, the more rarely it comes up.</summary>
    public static IEnumerable<Database.RandomItem> RandomItem()
    {
        foreach (var (quality, name) in Database.weaponQualityName.Index())
        {
            // Quality doubles as the realm group for the price, so PillRealm needs an entry for
            // each quality.
            var price = Fights(Curves.ArtefactLotFights, quality);
            yield return Lot(quality + 1, name + "法器", quality, quality, weight: 40 - 5 * quality, price);
        }
        foreach (var (quality, price) in Curves.EggLotGold.Index())
        {
            var egg = TableFile.Read<Database.Item>().First(item => item.ID == Database.spiritEggItemID[quality]);
            yield return Lot(egg.ID, egg.Name, quality, quality, weight: 20 - 4 * quality, price);
        }
        var pills = Enumerable.Range(0, Curves.PillRealm.Length).Select(group => RealmItem(group, RealmGood.BreakthroughPill))
            .Concat(Database.expMedID);
        var goods = Market().Where(row => pills.Contains(row.ID) || row.Type == MarketType.Manual);
        // A pill can have two rows on the shelf, and the lowest manuals appear in bands 0 and 1;
        // the first row wins, which for those manuals is band 0.
        foreach (var good in goods.DistinctBy(row => row.ID))
        {
            // Whole-number division keeps the higher manuals in play: quality 5 weighs 3 - 2 = 1.
            var weight = good.Type == MarketType.Manual ? 3 - good.Quality / 2 : 12 - good.Fall_Quality;
            yield return Lot(good.ID, good.Name, good.Quality, good.Fall_Quality, weight, good.Price * Curves.AuctionMarkup);
        }
    }

    // A restock draws rows evenly, so a good that should be on the shelf more often has several.
    private static IEnumerable<Database.Market> Stock()
    {
        var realmGoods = Enumerable.Range(0, Curves.PillRealm.Length).SelectMany(group => (IEnumerable<Database.Market>)
        [
            .. RealmOffers(group, RealmGood.Seed, Curves.SeedFights, limit: 12, rows: 4),
            .. RealmOffers(group, RealmGood.BreakthroughPill, Curves.BreakthroughPillFights, limit: 5, rows: 2),
            .. RealmOffers(group, RealmGood.ExperiencePill, Curves.ExpPillFights(group), limit: 12, rows: 2),
            .. RealmOffers(group, RealmGood.HealingPill, Curves.CurePillFights, limit: 5, rows: 2),
        ]);
        return
        [
            .. realmGoods,
            .. Enumerable.Repeat(Staple(ItemIds.DarkIron, 0, Curves.IronGold, 500), 4),
            .. Database.weaponMakeNatureMaterial.Select(id => Staple(id, 0, Curves.ElementMaterialGold, 240)),
            .. Database.weaponStrongPropertyMaterialID.Select(id => Staple(id, 1, Curves.StrengthenMaterialGold, 150)),
        ];
    }

    /// <summary>
    /// Repeat yields the same object several times, so a change made to one row shows in its
    /// copies. Market writes equal values to each, so the sharing does not show.
    /// </summary>
    private static IEnumerable<Database.Market> RealmOffers(int group, RealmGood good, double fights, int limit, int rows) =>
        Enumerable.Repeat(Offer(RealmItem(group, good), group, Fights(fights, group), limit), rows);

    private static IEnumerable<Database.Market> Valuables()
    {
        (string Counter, int Start, (int[] Gold, int[] Diamonds) Prices)[] facilities =
        [
            ("Garden_Produce_Time", 0, Curves.GardenSpeedPrices),
            ("Train_Speed", 0, Curves.TrainSpeedPrices),
            ("Storage_Space", 0, Curves.StoragePrices),
            ("Garden_Space", 0, Curves.RosterPrices),
            ("LD_Stove", 1, GoldByGroup(Curves.StoveFights, 1, 7)),
            ("LQ_Stove", 1, GoldByGroup(Curves.StoveFights, 1, 6)),
            ("LQ_Paper", 1, GoldByGroup(Curves.BlueprintFights, 2, 5)),
            ("Gold_Buff", 0, Curves.GoldBuffPrices),
            ("Sect_Explore", 1, Curves.SectQueuePrices),
            ("Sect_Build", 1, Curves.SectQueuePrices),
            ("Sect_Build_Speed", 0, Curves.BuildSpeedPrices),
        ];
        yield return Valuable(ItemIds.SweepToken, Diamonds, Curves.SweepTokenDiamonds, 100);
        // The index sets each facility's block of a hundred ids, so one inserted in the middle
        // would shift the ids of those after it, which the Item table must match.
        foreach (var (index, (counter, start, prices)) in facilities.Index())
        {
            foreach (var (step, price) in prices.Gold.Concat(prices.Diamonds).Index())
            {
                // LD_Stove starts at 1, so its first good is level 2, with id 500502, Show_para 1
                // and Buy_Para 2.
                var level = start + step + 1;
                // Gold prices come first: with three of them, steps 0 to 2 cost gold and later
                // steps diamonds.
                var currency = step < prices.Gold.Length ? Gold : Diamonds;
                var good = Valuable(FirstFacilityGood + (index + 1) * 100 + level, currency, price, 1);
                (good.Show_Limit, good.Show_para, good.Buy_Para) = (counter, level - 1, level);
                yield return good;
            }
        }
    }

    // A manual's band is the realm group that can first learn it. The lowest grade serves the first two groups.
    private static IEnumerable<Database.Market> Manuals() =>
        from manual in TableFile.Read<Database.Item>()
        where manual.Type == ItemType.Manual
        from band in manual.Quality == 0 ? [0, 1] : new[] { manual.Quality + 1 }
        select Offer(manual.ID, band, Fights(Curves.ManualFights, manual.Quality == 0 ? 0 : band), 1, MarketType.Manual);

    /// <summary>
    /// Show_Limit is the word null, not an empty reference; only facility goods replace it, with
    /// their counter.
    /// </summary>
    private static Database.Market Offer(int item, int band, int price, int limit, int shelf = MarketType.CityStock) =>
        new() { ID = item, Fall_Quality = band, Type = shelf, Price = price, Sell_Limit = limit, Show_Limit = "null" };

    /// <summary>A good that every market from its band on may stock.</summary>
    private static Database.Market Staple(int item, int band, int price, int limit)
    {
        var offer = Offer(item, band, price, limit);
        offer.Show_Must = 1;
        return offer;
    }

    private static Database.Market Valuable(int item, int currency, int price, int limit)
    {
        var offer = Offer(item, 0, price, limit, MarketType.Valuable);
        (offer.Price_Type, offer.Buy_Show) = (currency, 1);
        return offer;
    }

    private static Database.RandomItem Lot(int id, string name, int quality, int band, int weight, double topPrice)
    {
        // The bid is tidied before it is multiplied, so Max_Price is a whole number of raises
        // above Start_Price: with 8 bids to the top, a bid of 50 runs from 50 to 400 in seven
        // raises.
        var bid = Tidy(topPrice / Curves.BidsToTopPrice);
        return new Database.RandomItem
        {
            ID = id,
            Name = name,
            Quality = quality,
            Fall_Quality = band,
            Random = 1,
            Auction = 1,
            PR = weight,
            Start_Price = bid,
            Max_Price = bid * Curves.BidsToTopPrice,
            Rise_Price = bid,
        };
    }

    /// <summary>
    /// Makes one price for each level, in gold only. Groups run on from firstGroup, so 1 with 7
    /// levels reaches group 7 and needs at least eight entries in PillRealm.
    /// </summary>
    private static (int[], int[]) GoldByGroup(double fights, int firstGroup, int levels) =>
        ([.. Enumerable.Range(firstGroup, levels).Select(group => Fights(fights, group))], []);

    /// <summary>The gold of so many fights in the chapter where a realm group begins.</summary>
    private static int Fights(double fights, int group) => Tidy(fights * Curves.StageGold(Curves.PillRealm[group] + 1));

    private static int RealmItem(int group, RealmGood good) => Database.RealmItem(Curves.PillRealm[group], good);
}
