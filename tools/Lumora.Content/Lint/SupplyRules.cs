/*
 * Compares the item ids that the game asks for with those that the player can get. Check starts
 * from Found, widens that set by seeds and then by alchemy, and reports what Needed lists beyond
 * it. CheckStackable stands apart: it tests a single item for other rules, such as those of
 * SectJob.
 */
using static Lumora.Content.Known;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>Whatever the player needs must come from somewhere.</summary>
internal static class SupplyRules
{
    public static void Check(Report report)
    {
        var supplied = Found().ToHashSet();
        // The brackets build the whole list before the set grows; a lazy query would see its own
        // additions, and the result would hang on row order. Seeds go in before recipes, so a
        // recipe whose Material1 is known only as a Seed still counts.
        supplied.UnionWith([.. ItemData.Where(row => supplied.Contains(row.ID)).Select(row => row.Seed)]);
        var brewable = SmithyData.FindAll(row => row.Type == RecipeType.Alchemy && supplied.Contains(row.Material1));
        supplied.UnionWith(brewable.Select(row => row.ID));
        foreach (var id in Needed().Except(supplied))
            report.Row(nameof(Item), id).That(false, "is needed, and nothing yields it");
    }

    /// <summary>Shops, gifts and drops hand out items without an age, and a herb without one is of no use.</summary>
    public static void CheckStackable(int item, RowCheck it)
    {
        if (it.Refers(item, FindItem) is { } row)
            it.That(row.Med == 0, $"hands out herb {item} without an age");
    }

    private static IEnumerable<int> Needed() =>
    [
        .. RealmItems,
        .. ItemData.Where(row => row.Type == ItemType.Manual).Select(row => row.ID),
        .. SmithyData.Select(row => row.Material1),
        .. WeaponStrongData.Select(row => row.ID),
        .. ExploreData.SelectMany(EventRules.ItemsAsked),
        ItemIds.SweepToken,
    ];

    /// <summary>
    /// A source counts only if it can really yield: an auction row needs a PR above 0, a main stage
    /// must drop items, and of a tower's Reward_Material only the first number is an item id.
    /// </summary>
    private static IEnumerable<int> Found() =>
    [
        .. Materials,
        ItemIds.LureGrass,
        .. WorldData.SelectMany(city => MarketRules.Stock(city).Concat(MarketRules.MerchantGoods(city))).Select(row => row.ID),
        .. MarketData.Where(row => row.Type == MarketType.Valuable).Select(row => row.ID),
        .. RandomItemData.Where(row => row.Auction == 1 && row.PR > 0).Select(row => row.ID),
        .. GroupHeads.Where(row => row.Type == StageKind.Main && row.Reward_Type == DropKind.Items)
            .SelectMany(row => NumbersIn(row.Reward_ID)),
        .. TowerData.SelectMany(row => NumbersIn(row.Reward_Material).Take(1)),
        .. SectData.SelectMany(row => NumbersIn(row.Prefer)),
        .. SectJobData.Select(row => row.Daily_Seed_ID),
        .. FriendData.Select(row => row.Random_Gift),
    ];
}
