/*
 * Sells action points for a fixed price, once for each reset of the daily mark. EnergyPageConfirm
 * tests the mark and then the player's diamonds, and a refusal changes nothing and leaves the
 * dialog open. After payment the points and the mark are set together and saved by one SectSet.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The once-a-day purchase of action points for the territory.
public partial class Sect
{
    private const int ActionPointsBought = 10;
    private const int ActionPointsPrice = 100;

    private PageView energy_page = null!;

    private void EnergyPageOpen() => energy_page.Show();

    private void EnergyPageClose() => energy_page.Hide();

    private void EnergyPageConfirm()
    {
        // A value of 1 means that today's purchase is done. It is tested before the price, so a
        // second try gets the message about the daily limit even when diamonds are short.
        if (gameSect.Sect_Daily_Energy_Add == 1)
        {
            Main.TipTextShow("每日只能购买一次");
            return;
        }
        if (gameRes.Diamond < ActionPointsPrice)
        {
            Main.TipTextShow("极品灵石不足");
            return;
        }

        gameRes.DiamondChange(-ActionPointsPrice);
        gameSect.Sect_Daily_Energy += ActionPointsBought;
        gameSect.Sect_Daily_Energy_Add = 1;
        gameSect.SectSet();
        EnergyPageClose();
        Main.TipTextShow($"行动力+{ActionPointsBought}");
    }

    private void BuildEnergyPage() =>
        energy_page = Dialog("行动力", EnergyPageClose,
            Icon("energy", 96).Middle(),
            Heading($"花费{ActionPointsPrice}极品灵石，购买{ActionPointsBought}点行动力").Centered(),
            Note("行动力用于自创宗门的领地，每日重置。每日限购一次。").Centered(),
            PrimaryButton("购买", EnergyPageConfirm).Middle());
}
