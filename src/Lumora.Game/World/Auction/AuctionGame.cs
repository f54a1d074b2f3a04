using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The auction: three offers, each bid up by the other seats until a ceiling that the player cannot see.</summary>
public partial class AuctionGame : Component
{
    public const int ItemOffer = 0, ArtefactOffer = 1;
    public const int NoBidder = -1;

    private const int OffersPerAuction = 3;
    private const int BeatsToSale = 3;
    private const int AuctionDraw = 1;

    /// <summary>RandomItem ids up to this stand for any artefact of the row's quality.</summary>
    private const int LastArtefactOffer = 99;

    /// <summary>Draw a new offer.</summary>
    public static bool auction_game_init;

    /// <summary>Start the wait for the next raise.</summary>
    public static bool auction_game_start;

    public static int auction_item_type;
    public static int auction_item_id;
    public static int auction_weapon_id;

    /// <summary>The player's seat, and the seat of the highest bid.</summary>
    public static int auction_me_index, auction_add_index = NoBidder;

    /// <summary>The other seats raise until the price reaches this.</summary>
    public static int auction_max_price;

    /// <summary>Seconds between raise checks.</summary>
    public static float auction_add_time = 2;

    public static int auction_price_now;

    /// <summary>The going-once count.</summary>
    public static int auction_end_time;

    /// <summary>Offers still to be drawn.</summary>
    public static int auction_sum_time = OffersPerAuction;

    private static RandomItem Offer => FindRandomItem(auction_item_id)!;

    public static void AuctionGameStart() => auction_game_init = true;

    protected override void Awake() => BuildPage();

    protected override void Update()
    {
        if (auction_game_init)
            DrawOffer();
        if (auction_game_start)
            AwaitRaise();
    }

    private void DrawOffer()
    {
        auction_game_init = false;
        auction_item_id = RandomItemRandom(AuctionDraw);
        auction_item_type = auction_item_id <= LastArtefactOffer ? ArtefactOffer : ItemOffer;
        auction_me_index = Dice.Range(0, game_role.Length);
        if (auction_item_type == ArtefactOffer)
            auction_weapon_id = RandomWeapon(Offer.Quality);
        auction_max_price = Dice.Range((Offer.Max_Price - Offer.Start_Price) / 2, Offer.Max_Price);
        Log.Info($"最终价格 = {auction_max_price}");

        // The start price is only shown: bids count up from nothing.
        auction_price_now = 0;
        auction_add_index = NoBidder;
        auction_sum_time--;
        ShowOffer();
    }

    private void AuctionStart() => auction_game_start = true;

    private void AwaitRaise()
    {
        StopBidding();
        ShowButtons(start: false, bid: true);
        StartRoutine(AuctionAdd());
    }

    /// <summary>Drops the raise check or count under way, and any that is asked for: only one may wait at a time.</summary>
    private void StopBidding()
    {
        auction_game_start = false;
        StopRoutines();
    }

    private IEnumerable<float> AuctionAdd()
    {
        yield return auction_add_time;
        if (auction_price_now >= auction_max_price)
        {
            auction_end_time = 0;
            StartRoutine(AuctionEnd());
            yield break;
        }

        var rival = (auction_me_index + Dice.Range(1, game_role.Length)) % game_role.Length;
        Raise(rival, RivalName(rival) + " ");
        auction_game_start = true;
    }

    private IEnumerable<float> AuctionEnd()
    {
        yield return 1;
        if (++auction_end_time >= BeatsToSale)
        {
            Sell();
            yield break;
        }

        Main.TipTextShow($"{auction_price_now}灵石{auction_end_time}次");
        StartRoutine(AuctionEnd());
    }

    private void AuctionChoose()
    {
        if (gameRes.Gold < auction_price_now + Offer.Rise_Price)
        {
            Main.TipTextShow("灵石不足");
            return;
        }

        Raise(auction_me_index, "你");
        AwaitRaise();
    }

    private void Raise(int seat, string bidder)
    {
        auction_add_index = seat;
        auction_price_now += Offer.Rise_Price;
        ShowPrice(auction_price_now);
        Main.TipTextShow($"{bidder}出价：{auction_price_now}灵石");
        AuctionRoleInf();
    }

    private void Sell()
    {
        Main.TipTextShow($"{auction_price_now}灵石 成交");
        if (auction_add_index == auction_me_index)
            BuyOffer();
        Log.Info($"auction_sum_time = {auction_sum_time}");

        auction_game_init = auction_sum_time > 0;
        ShowButtons(start: auction_game_init, bid: false);
        game_price.Text = auction_game_init ? "开始竞拍下一件物品" : "本次拍卖会已结束,恭送各位道友！";
        if (!auction_game_init)
            auction_sum_time = OffersPerAuction;
    }

    private void BuyOffer()
    {
        gameRes.GoldChange(-auction_price_now);
        if (auction_item_type == ArtefactOffer)
            Main.StorageAddWeapon(auction_weapon_id);
        else
            Main.StorageAddItem(auction_item_id, 1);
        ShowGold();
    }

    private void AuctionClose()
    {
        StopBidding();
        game_page.Hide();
        auction_sum_time = OffersPerAuction;
    }
}
