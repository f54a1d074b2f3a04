/*
 * Offers to fill the energy to the cap of the protagonist's star, and takes energy for other
 * actions through SpendEnergy. EnergyAddPageOpen fixes the price in energy_add_cos and
 * EnergyAddConfirm charges it, so the page must be opened first.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The energy refill: free once a day, and for premium stones after that.
public partial class World
{
    /// <summary>The premium stones that the refill on offer costs.</summary>
    private int energy_add_cos;

    private PageView energy_add_page = null!;
    private TextView energy_add_inf = null!;

    public static int EnergyCap => energyStarMax[Protagonist.Star];

    private void EnergyAddPageOpen()
    {
        // The free refill is offered even at full energy; only a paid one is refused then.
        var isFree = gameLevel.Game_Energy_Add == 0;
        if (!isFree && gameRes.Energy >= EnergyCap)
        {
            Main.TipTextShow("当前灵力已满");
            return;
        }

        // Whole-number division rounds down: with 95 energy missing and 10 energy to a stone, the
        // price is 9.
        energy_add_cos = isFree ? 0 : (EnergyCap - gameRes.Energy) / energyRecoverDiamond;
        energy_add_inf.Text = isFree ? "每日首次恢复灵力免费" : $"是否愿意花费{ColorTag.Red($"{energy_add_cos}")}极品灵石将灵力恢复满";
        energy_add_page.Show();
    }

    private void BuildEnergyAddPage() =>
        energy_add_page = Offer("恢复灵力", "Icon/energy", energy_add_inf = Label(), "恢复", EnergyAddConfirm, EnergyAddPageClose);

    private void EnergyAddConfirm()
    {
        if (gameRes.Diamond < energy_add_cos)
        {
            Main.TipTextShow("极品灵石不足");
            return;
        }

        gameRes.DiamondChange(-energy_add_cos);
        // The gap is measured again here, so energy gained while the page was open is not added
        // twice.
        gameRes.EnergyChange(EnergyCap - gameRes.Energy);
        Main.TipTextShow("当前灵力已恢复至满状态");
        energy_add_page.Hide();
        gameLevel.GameEnergyAddChange(1);
    }

    private void EnergyAddPageClose() => energy_add_page.Hide();

    /// <summary>Takes the energy, or refuses with a toast.</summary>
    private static bool SpendEnergy(int cost)
    {
        // A cost equal to the energy held is accepted and leaves 0.
        if (gameRes.Energy < cost)
        {
            Main.TipTextShow("灵力不足");
            return false;
        }

        gameRes.EnergyChange(-cost);
        return true;
    }
}
