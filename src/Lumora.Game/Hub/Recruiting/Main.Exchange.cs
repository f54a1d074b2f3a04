using static Lumora.Game.Database;

namespace Lumora.Game;

// The exchange shop: lots of fate points and luring grass for premium stones.
public partial class Main
{
    private const int LotPrice = 100, FatePerLot = 100, GrassPerLot = 10;

    private int employ_shop_yinyuan_choose, employ_shop_youyao_choose;

    private int ExchangePrice => (employ_shop_yinyuan_choose + employ_shop_youyao_choose) * LotPrice;

    public void EmployShopPageOpen()
    {
        employ_shop_yinyuan_choose = employ_shop_youyao_choose = 0;
        DrawExchange();
        employ_shop_page.Show();
    }

    public void EmployShopPageClose() => employ_shop_page.Hide();

    public void EmployShopYinyuanChange() => StepLots(ref employ_shop_yinyuan_choose);

    public void EmployShopYouyaoChange() => StepLots(ref employ_shop_youyao_choose);

    public void EmployShopBuy()
    {
        if (gameRes.Diamond < ExchangePrice)
        {
            TipTextShow("极品灵石不足");
            return;
        }
        gameRes.DiamondChange(-ExchangePrice);
        if (employ_shop_yinyuan_choose > 0)
            gameRes.PropertyChange(PersonalProperty.Fate, employ_shop_yinyuan_choose * FatePerLot);
        if (employ_shop_youyao_choose > 0)
        {
            int grass = employ_shop_youyao_choose * GrassPerLot;
            StorageAddItem(ItemIds.LureGrass, grass);
            TipTextShow("获得:诱妖草 x" + grass);
        }
        DrawExchange();
        DrawGrassCount();
    }

    private void StepLots(ref int lots)
    {
        lots = Math.Max(0, lots + Pressed.Name switch { "add" => 1, "add10" => 10, "dec" => -1, "dec10" => -10, _ => 0 });
        DrawExchange();
    }

    private void DrawExchange()
    {
        employ_shop_yinyuan_choose_text.Text = $"{employ_shop_yinyuan_choose}";
        employ_shop_youyao_choose_text.Text = $"{employ_shop_youyao_choose}";
        employ_shop_yinyuan_num.Text = "姻缘 x" + employ_shop_yinyuan_choose * FatePerLot;
        employ_shop_youyao_num.Text = "诱妖草 x" + employ_shop_youyao_choose * GrassPerLot;
        employ_shop_diamond_cost.Text = $"极品灵石： {ExchangePrice}/{gameRes.Diamond}";
        employ_shop_diamond_cost.Color = gameRes.Diamond < ExchangePrice ? Palette.Cinnabar : Palette.Ink;
    }
}
