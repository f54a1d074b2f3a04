/*
 * Builds the auction page and draws the static auction state on it. DrawOffer calls ShowOffer for
 * a fresh lot, and Raise calls ShowPrice and AuctionRoleInf after each bid. The two buttons lead
 * back to AuctionStart and AuctionChoose. The methods here only display: price, leader and gold
 * are changed by the bidding code.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class AuctionGame
{
    /// <summary>
    /// Also the range for drawing seats: the bidding code takes its bounds from the length of
    /// game_role.
    /// </summary>
    private const int Seats = 6;

    private static readonly BoxStyle LeadingSeat = new(Palette.PaleGold, 10, Palette.Cinnabar, 3);

    private readonly TextView[] game_role = Labels(Seats);
    private readonly ImageView[] seatPortraits = new ImageView[Seats];
    private readonly StackView[] seatCards = new StackView[Seats];
    private PageView game_page = null!;
    private ImageView game_quality = null!, offerPhoto = null!;
    private TextView game_name = null!, game_intruction = null!, game_price = null!, game_price_add = null!, game_gold = null!;
    private TextView offerNumber = null!;
    private ButtonView game_start = null!, game_choose = null!;

    /// <summary>
    /// Seats count from 0 and the player's own number is skipped: with the player in seat 2 the
    /// rivals are 0, 1, 3, 4 and 5.
    /// </summary>
    private static string RivalName(int seat) => $"神秘道友{seat}";

    private void BuildPage() =>
        game_page = Page("拍卖会", AuctionClose,
            Scenery("Scene/5",
                Picture(Pictures.Stranger("merchant")).Size(240).Bottom().At(-190, 0),
                game_quality = Frame(offerPhoto = Picture()).Size(170).At(130, 120),
                Tag(offerNumber = Label()).At(130, 8)).Grow().Clipped(),
            Card(game_name = Heading().Centered(), game_intruction = Note().Centered()).Gap(Space.Tight),
            Grid(columns: 3, Enumerable.Range(0, Seats).Select(Seat)),
            Panel(
                game_price = Heading().Tint(Palette.Cinnabar).Centered().OneLine(),
                Row(game_price_add = Label().OneLine(), game_gold = Label().OneLine()).Spread(),
                Overlay(
                    game_start = PrimaryButton("开始竞拍", AuctionStart),
                    game_choose = PrimaryButton("出价", AuctionChoose)).Tall(68),
                Note("三声落槌，价高者得；成交时才付灵石，中途离场不花分文").Centered()));

    /// <summary>
    /// Fills the portrait and card arrays as the grid is built; AuctionRoleInf relies on both being
    /// complete.
    /// </summary>
    private Node Seat(int seat) => seatCards[seat] = Card(
        seatPortraits[seat] = Picture().Size(96).Middle(),
        game_role[seat].Centered().OneLine()).Gap(2).Pad(Space.Tight);

    private void ShowOffer()
    {
        // The type decides, because auction_weapon_id keeps its value from an earlier artefact
        // lot.
        if (auction_item_type == ArtefactOffer && FindWeapon(auction_weapon_id) is { } model)
            Exhibit(Pictures.Weapon(model.ID), model.Quality, model.Name, model.Introduction);
        else if (FindItem(auction_item_id) is { } item)
            Exhibit(Pictures.Item(item.ID), item.Quality, item.Name, item.Introduction);
        // DrawOffer has already counted this lot off: for the first of three, 2 are left and the
        // tag reads 1/3.
        offerNumber.Text = $"拍品 {OffersPerAuction - auction_sum_time}/{OffersPerAuction}";
        game_price_add.Text = $"每次加价：{Offer.Rise_Price}灵石";
        ShowPrice(Offer.Start_Price);
        ShowGold();
        // No seat leads yet, so this also clears the last buyer's highlight and price.
        AuctionRoleInf();
        ShowButtons(start: true, bid: false);
        game_page.Show();
    }

    private void Exhibit(string picture, int quality, string name, string introduction)
    {
        offerPhoto.Source = picture;
        game_quality.Source = Pictures.Quality(quality);
        game_name.Text = name;
        game_intruction.Text = introduction;
    }

    private void AuctionRoleInf()
    {
        for (var seat = 0; seat < game_role.Length; seat++)
        {
            var (isPlayer, isLeading) = (seat == auction_me_index, seat == auction_add_index);
            // The label reads markup, so the player's name is escaped to appear as typed.
            var name = isPlayer ? RichText.Escape(gameLevel.Game_User_Name) : RivalName(seat);
            game_role[seat].Text = isLeading ? $"{auction_price_now}灵石" : name;
            seatPortraits[seat].Source = Pictures.Role(isPlayer ? RoleIds.Protagonist : 0);
            // Both styles are set on every pass, or an outbid seat would stay highlighted.
            seatCards[seat].Style = isLeading ? LeadingSeat : Styles.Card;
        }
    }

    private void ShowPrice(int price) => game_price.Text = $"当前价格：{price}灵石";

    private void ShowGold() => game_gold.Text = $"拥有灵石:{gameRes.Gold}";

    /// <summary>
    /// The buttons lie on top of each other, so at most one may be visible; after the last lot
    /// neither is.
    /// </summary>
    private void ShowButtons(bool start, bool bid) => (game_start.Visible, game_choose.Visible) = (start, bid);
}
