/*
 * Lays out the card of one good and keeps the chosen amount, the step buttons and the price in
 * agreement. Update calls ShowItem and then IncDecButtonShow. Each step button goes through
 * Choose, which changes the amount and calls IncDecButtonShow again.
 */
namespace Lumora.Game;

public sealed partial class MarketItemDataShow
{
    private TextView item_name = null!, item_introduction = null!, buy_num = null!, price = null!;
    private ImageView item_bg = null!, item_photo = null!;
    private ButtonView inc = null!, dec = null!, inc10 = null!, dec10 = null!;

    protected override Node Build() => Card(
        Row(
            item_bg = Frame(item_photo = Picture()).Size(96),
            Column(
                Row(item_name = Heading().OneLine().Grow(), price = Label().OneLine()),
                item_introduction = Note()).Gap(Space.Tight).Grow()),
        Row(
            dec10 = Step("-10", MarketDec10Button),
            dec = Step("-1", MarketDecButton),
            buy_num = Label().Centered().OneLine().Grow(),
            inc = Step("+1", MarketIncButton),
            inc10 = Step("+10", MarketInc10Button),
            Button("购买", MarketBuybutton).Wide(150)));

    private static ButtonView Step(string caption, Action onPress) => QuietButton(caption, onPress).Pad(0).Wide(72);

    private void ShowItem(Database.Item item)
    {
        item_name.Text = item.Name;
        item_introduction.Text = item.Introduction;
        item_bg.Source = Pictures.Quality(item.Quality);
        item_photo.Source = Pictures.Item(item.ID);
    }

    private void IncDecButtonShow()
    {
        // Choose adds its step unchecked, so the range is restored here. With a limit of 3, +10
        // from 1 gives 11 and ends at 3, and -10 gives -9 and ends at 0. A limit of 0 forces the
        // choice to 0, which blocks buying.
        buy_num_choose = Math.Max(0, Math.Min(buy_num_choose, buy_num_limit));
        inc.Enabled = inc10.Enabled = buy_num_choose < buy_num_limit;
        dec.Enabled = dec10.Enabled = buy_num_choose > 0;
        buy_num.Text = $"{buy_num_choose}/{buy_num_limit}";
        PriceShow();
    }

    private void PriceShow()
    {
        // The cast comes before the multiplication, so a price of 1000000 times 3000 gives
        // 3000000000, which an int could not hold.
        var total = (long)price_per * buy_num_choose;
        if (price_type == InDiamonds)
            price.Text = "价格:" + ColorTag.Wrap("FF7900FF", $"{total}极品灵石");
        else if (price_type == InGold)
            price.Text = "价格:" + ColorTag.Blue($"{total}灵石");
    }
}
