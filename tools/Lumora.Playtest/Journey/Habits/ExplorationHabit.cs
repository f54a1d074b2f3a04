/*
 * Spends one exploration a pass and plays out what it opens. Story pages are answered first, one
 * after another, because a choice can lead to a further story, a fight, gathering, an auction or a
 * market. The page is then read again to pick the one method that deals with it. Bid and Browse
 * spend only what Budget leaves spare.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Uses the day's explorations, and plays out whatever they lead to.</summary>
public sealed class ExplorationHabit(Player me) : IHabit
{
    private const int Energy = 5;

    /// <summary>
    /// A storage or roster that is exactly full still passes; one over its capacity stops the
    /// exploring.
    /// </summary>
    private static bool MayExplore => gameLevel.Game_Explore_Times < exploreDayTimesSum
        && Main.StorageUsed <= Main.StorageCapacity && gameRole.Count <= Main.RosterCapacity;

    public void Practise()
    {
        // EnterTown acts on the game, so it comes after the plain tests. It is asked on each pass,
        // since the last event may have ended elsewhere.
        while (me.HasTime && MayExplore && me.EnterTown() && me.HasEnergy(Energy))
        {
            me.Tap("探索");
            me.Used(Feature.Exploration);
            while (me.Page == "奇遇")
                me.Tap($"choices/{BestChoice(Game.World.explore_get)}");
            if (me.IsInBattle)
                me.WatchBattle();
            else if (me.Page == "采集")
                Gather();
            else if (me.Page == "拍卖会")
                Bid();
            else if (me.Page == "坊市")
                Browse();
        }
    }

    /// <summary>An adventure before a gift, a gift before walking away, and nothing that takes the fare.</summary>
    private static int BestChoice(Explore story)
    {
        var isDear = EventRequirement.Of(story) is { Kind: RequirementKind.Gold } price && price.Amount > Budget.GoldAfterFare;
        // Choice 0 is the answer when the story's demand is not met or costs too much. A price
        // equal to the gold after the fare is still paid.
        if (!Game.World.explore_limit_enough || isDear)
            return 0;
        // With the results Leave, Reward and a third type, the ranks are 0, 1 and 2, so index 2 is
        // chosen. Between equal ranks the first wins.
        return Numbers.Ints(story.Result_Type).Index()
            .MaxBy(choice => choice.Item switch { ChoiceResult.Leave => 0, ChoiceResult.Reward => 1, _ => 2 }).Index;
    }

    private static bool IsWanted(int id) => StudyHabit.MissingManuals.Any(manual => manual.ID == id)
        || id == Pills.Breakthrough(Protagonist) || spiritEggItemID.Contains(id);

    private void Gather()
    {
        for (var tile = 0; tile < CollectGame.collect_game_sum; tile++)
            me.Drum($"tiles/{tile}", 1);
        me.Tap("收取离开");
        me.Used(Feature.Gathering);
    }

    /// <summary>Lets the others bid themselves out on the first lot, if it is of use, and then goes one better.</summary>
    private void Bid()
    {
        var lot = FindRandomItem(AuctionGame.auction_item_id)!;
        var isOfUse = AuctionGame.auction_item_type == AuctionGame.ArtefactOffer
            ? lot.Quality >= Party.BestQualityFor(Protagonist) : IsWanted(lot.ID);
        // The first auction is bid on even if the lot is of no use, so that the feature is
        // covered. The stones must reach one rise above the top price: 1050 for a top of 1000 and
        // a rise of 50.
        if ((!isOfUse && me.HasUsed(Feature.Auction)) || lot.Max_Price + lot.Rise_Price > Budget.SpareGold)
            return;
        me.Tap("开始竞拍");
        me.WaitUntil(() => me.Sees("灵石1次") || AuctionGame.auction_price_now >= AuctionGame.auction_max_price);
        // Noted before the bid, because the drop in stones is what shows below that the lot has
        // been paid for.
        var gold = gameRes.Gold;
        me.Tap("出价");
        me.WaitUntil(() => gameRes.Gold < gold);
        me.Used(Feature.Auction);
    }

    private void Browse()
    {
        // A manual can have several market rows; one for each ID keeps it from being bought twice
        // in a visit.
        var manuals = MarketData.Where(good => good.Type == MarketType.Manual).DistinctBy(good => good.ID);
        var shelf = me.Names().ToHashSet();
        foreach (var good in manuals.Where(good => shelf.Contains($"{good.ID}|{good.Type}")))
        {
            // The spare gold is worked out again for each manual, as the purchase before it has
            // lowered it.
            if (good.Price > Budget.SpareGold || (!IsWanted(good.ID) && me.HasUsed(Feature.Merchant)))
                continue;
            me.TapIn($"{good.ID}|{good.Type}", "购买");
            me.Used(Feature.Merchant);
        }
    }
}
