/*
 * Checks the shops and the auction. CheckOffer judges one Market row, CheckChain judges all the
 * upgrades of one facility together, and CheckLot judges the auction lots. Facilities ties each
 * counter to the levels it may pass through, and both CheckOffer and CheckChain rely on it, so a
 * new facility has to be entered there. Stock and MerchantGoods report nothing: they select the
 * goods that fit a city's quality bands.
 */
using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>What is for sale: Market, RandomItem.</summary>
internal static class MarketRules
{
    private const int LastArtefactLot = 99;
    private const int SectQueueSlots = 3;

    public static void Check(Report report)
    {
        // Uses Each and not EachUnique because an id may appear in several rows. CheckOffer
        // compares the prices of such rows instead.
        report.Each(MarketData, row => row.ID, CheckOffer);
        foreach (var (counter, first, last) in Facilities())
            CheckChain(counter, first, last, report.Table(nameof(Market)));
        report.EachUnique(RandomItemData, row => row.ID, CheckLot);
        report.Table(nameof(RandomItem)).That(RandomItemData.Any(row => row.Auction == 1 && row.PR > 0), "has no auction lots");
    }

    /// <summary>The goods from which a restock of the city's market draws.</summary>
    public static IEnumerable<Market> Stock(Database.World city) => NumbersIn(city.Market) is [var low, _, ..]
        ? MarketData.Where(row =>
            (row.Type == MarketType.CityStock && InBand(row.Fall_Quality, city.Market))
            || (row.Show_Must == 1 && row.Fall_Quality <= low))
        : [];

    public static IEnumerable<Market> MerchantGoods(Database.World city) =>
        MarketData.Where(row => row.Type == MarketType.Manual && InBand(row.Fall_Quality, city.Fall_Quality));

    /// <summary>Each facility's counter, its level in a new save and the highest level that the game has a use for.</summary>
    private static (string Counter, int First, int Last)[] Facilities() =>
    [
        ("Garden_Produce_Time", 0, gardenMedSpeed.Length - 1),
        ("Train_Speed", 0, trainSpeed.Length - 1),
        ("Storage_Space", 0, storageSpaceSum.Length - 1),
        ("Garden_Space", 0, gardenSpaceSum.Length - 1),
        ("LD_Stove", 1, LDstoveQualityName.Length - 1),
        ("LQ_Stove", 1, LQstoveQualityName.Length - 1),
        ("LQ_Paper", 1, SmithyData.Max(row => row.Show == RecipeListing.ByBlueprint ? row.Show_para : (int?)null) ?? 1),
        ("Gold_Buff", 0, goldBuff.Length - 1),
        ("Sect_Explore", 1, SectQueueSlots),
        ("Sect_Build", 1, SectQueueSlots),
        ("Sect_Build_Speed", 0, sectBuildSpeed.Length - 1),
    ];

    private static void CheckOffer(Market row, RowCheck it)
    {
        SupplyRules.CheckStackable(row.ID, it);
        it.InRange(row.Type, MarketType.CityStock, MarketType.Manual);
        it.Indexes(row.Quality, weaponQualityName);
        it.InRange(row.Price_Type, 0, 1);
        // Keeps the price of a full purchase within 32 bits: with a Sell_Limit of 10 the highest
        // price is 214748364. Max avoids a division by zero when the limit is 0, which the next
        // check reports.
        it.InRange(row.Price, 1, int.MaxValue / Math.Max(1, row.Sell_Limit));
        it.AtLeast(row.Sell_Limit, 1);
        it.That(row.Buy_Show == (row.Type == MarketType.Valuable ? 1 : 0), "Buy_Show delivers nothing on this shelf");
        it.That(row.Show_Must == 0 || row.Type == MarketType.CityStock, "Show_Must stocks a good that the shelf cannot sell");
        // The first row with this id and type sets the price, so later ones must agree with it.
        // First cannot come up empty, since the row itself matches.
        var first = MarketData.First(other => (other.ID, other.Type) == (row.ID, row.Type));
        it.That((first.Price_Type, first.Price) == (row.Price_Type, row.Price), "sells at the price of an earlier row");
        if (row.Type == MarketType.Manual)
            it.Refers(row.ID, FindKung);
        if (row.Type == MarketType.Valuable && row.ID != ItemIds.SweepToken)
        {
            // A valuable raises a facility counter, so it must name a known one and be sold
            // singly. The sweep token is the exception.
            it.OneOf(row.Show_Limit, Facilities().Select(facility => facility.Counter));
            it.InRange(row.Sell_Limit, 1, 1);
        }
    }

    private static void CheckChain(string counter, int first, int last, RowCheck it)
    {
        // Each good leads from the level in Show_para to the one in Buy_Para. For 0 to 3 the
        // sorted steps must be exactly (0,1), (1,2), (2,3), so a gap, a repeat or a step too far
        // fails. When first equals last, no goods may exist.
        var steps = MarketData.Where(row => row.Type == MarketType.Valuable && row.Show_Limit == counter)
            .Select(row => (row.Show_para, row.Buy_Para));
        it.That(steps.Order().SequenceEqual(Span(first, last - 1).Select(level => (level, level + 1))),
            $"the goods of {counter} do not lead step by step from {first} to {last}");
    }

    private static void CheckLot(RandomItem row, RowCheck it)
    {
        // Ids up to LastArtefactLot are not item ids, so only their quality is checked. Higher ids
        // must pass the item check.
        if (row.ID <= LastArtefactLot)
            it.Indexes(row.Quality, weaponQualityName);
        else
            SupplyRules.CheckStackable(row.ID, it);
        it.AtLeast(row.Rise_Price, 1);
        // The start must lie at least 1 below the maximum, which leaves room for a bid.
        it.InRange(row.Start_Price, 1, row.Max_Price - 1);
    }
}
