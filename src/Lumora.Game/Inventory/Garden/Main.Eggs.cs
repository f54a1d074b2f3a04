using static Lumora.Game.Database;

namespace Lumora.Game;

// The garden's two nests, where spirit-beast eggs hatch.
public partial class Main
{
    private const int EggSecondsPerDiamond = 120;

    /// <summary>The price of hurrying, as it stood when the player was asked.</summary>
    public static int garden_egg_speed_cost;

    private static (int Item, int Seconds) Egg(int slot) =>
        (gameRes.Egg[slot, EggColumn.Item], gameRes.Egg[slot, EggColumn.Seconds]);

    private void DrawNests()
    {
        garden_egg_update = false;
        for (var slot = 0; slot < gardenNests.Length; slot++)
        {
            var (item, seconds) = Egg(slot);
            if (item == 0)
                gardenNests[slot].DrawEmpty();
            else if (FindItem(item) is { } egg)
                gardenNests[slot].Draw(egg, hatching: seconds > 0);
        }
    }

    private static void GardenEggChoose()
    {
        garden_egg_choose = Pressed.Index;
        var (item, seconds) = Egg(garden_egg_choose);
        if (item == 0)
        {
            StoragePagePublicOpen(ItemType.Goods);
            StorageInformationShow.storage_information_source = PanelSource.PickEgg;
        }
        else if (seconds <= 0 && FindItem(item) is { } egg)
        {
            RoleChange("add", RoleIds.RandomBeast, egg.Quality, 0);
            gameRes.EggChange(garden_egg_choose, 0, 0);
        }
    }

    private void GardenEggSpeedPageOpen()
    {
        garden_egg_choose = Pressed.Index;
        garden_egg_speed_cost = Egg(garden_egg_choose).Seconds / EggSecondsPerDiamond;
        garden_egg_speed_inf.Text = $"是否花费{ColorTag.Red($"{garden_egg_speed_cost}极品灵石")}来立即孵化这颗灵兽蛋";
        garden_egg_speed_page.Show();
    }

    private void GardenEggSpeedConfirm()
    {
        // The egg may have hatched by itself while the question stood open.
        if (Egg(garden_egg_choose) is (var item, > 0))
        {
            if (!TryPayInGarden(garden_egg_speed_cost))
                return;
            // Saved along with the payment; the clock runs off the last second.
            gameRes.EggChange(garden_egg_choose, item, 1);
        }
        GardenEggSpeedPageClose();
    }

    private void GardenEggSpeedPageClose() => garden_egg_speed_page.Hide();
}
