/*
 * Runs an exploration from the offer to the reward. OfferExploration works out the time for the
 * chosen cell, and SectUnlockPageConfirm books a free slot with it. Once the party is back and the
 * tile has been revealed, ShowFind rolls what a land cell yields and keeps it in the map_reward
 * fields, from which SectUnlockRewardPageConfirm pays out or starts the fight. The chosen cell is
 * shared static state set by the tile that was pressed.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Sending a party into the fog, and what it finds in a forest.
public partial class Sect
{
    /// <summary>
    /// Upper bounds on one and the same roll: up to 33 is a resource, 34 to 66 a material, and
    /// anything higher wakes the beast.
    /// </summary>
    private const int ResourceFindRoll = 33, MaterialFindRoll = 66;
    private const int ResourceFindPerHallLevel = 20, MaterialFindPerHallLevel = 2;
    private const int AncientBeast = 2000;

    /// <summary>The exploration on offer: steps from the main city, and seconds.</summary>
    public static int map_unlock_distance, map_unlock_time;

    private FindType map_reward_type;
    /// <summary>
    /// The id is an index into the resources or the materials, depending on map_reward_type.
    /// DrawGoods sets both fields, and they are not used for a beast.
    /// </summary>
    private int map_reward_id, map_reward_num;

    private PageView map_unlock_page = null!, map_reward_page = null!;
    private TextView map_unlock_inf = null!, map_reward_inf = null!, map_reward_button_text = null!;
    private ImageView findPicture = null!;

    private enum FindType { Resource = 1, Material, Beast }

    private void OfferExploration()
    {
        map_unlock_page_open = false;
        // Grows by a fixed amount per step and stops at the maximum. The distance is the larger
        // coordinate, so cell (2, 5) adds five increments to the minimum.
        map_unlock_time =
            Math.Min(sectMapUnlockTimeMinMax[0] + sectMapUnlockTimeAdd * map_unlock_distance, sectMapUnlockTimeMinMax[1]);
        map_unlock_inf.Text = "探索此区域需要消耗时间：" + TimeController.TimeSplit(map_unlock_time);
        map_unlock_page.Show();
    }

    private void SectUnlockPageClose() => map_unlock_page.Hide();

    private void SectUnlockPageConfirm()
    {
        // A party that has finished still fills its slot, because its coordinates stay set until
        // the player presses the tile and frees it.
        if (ExploreSlot.Usable.FirstOrDefault(slot => !slot.IsBusy) is not { } party)
        {
            Main.TipTextShow("探索队列已满(坊市-珍藏可购买)");
            return;
        }

        party.Send(map_unlock_time, map_unlock_x, map_unlock_y);
        SaveTerritory();
        SectUnlockPageClose();
    }

    private void ShowFind()
    {
        map_unlock_reward_page_open = false;
        // Mines, cities and lairs are revealed without a find.
        if (ChosenCell.Type != CellType.Land)
            return;
        map_reward_type = Dice.Percent() switch
        {
            <= ResourceFindRoll => FindType.Resource,
            <= MaterialFindRoll => FindType.Material,
            _ => FindType.Beast,
        };
        bool fight = map_reward_type == FindType.Beast;
        // DrawGoods also sets the id and amount, so it must run after the type is rolled, and it
        // runs only when there is no fight.
        map_reward_inf.Text = fight
            ? "发现一片蛮荒古林。不好!弟子们在探索时惊醒了古林中沉睡的上古异兽"
            : "发现一片蛮荒古林,在宗门弟子们努力的探索下,发现\n" + ColorTag.Purple(DrawGoods());
        map_reward_button_text.Text = fight ? "战斗" : "领取";
        findPicture.Source = fight ? "Beast/" + AncientBeast : "Icon/storehouse";
        map_reward_page.Show();
    }

    /// <summary>Draws which resource or material was found and how much, and names it.</summary>
    private string DrawGoods()
    {
        bool resource = map_reward_type == FindType.Resource;
        string[] names = resource ? sectResName : sectMaterialName;
        map_reward_id = Dice.Range(0, names.Length);
        int perLevel = resource ? sectResBase[map_reward_id] * ResourceFindPerHallLevel : MaterialFindPerHallLevel;
        // The added 1 gives a find even at hall level 0. For a material at level 4 the usual
        // amount is 2 * 5 = 10, and the draw is bounded by 8 and 12.
        int usual = perLevel * (gameSect.Sect_Building[SectBuildings.Hall] + 1);
        map_reward_num = Dice.Range((int)(usual * 0.8f), (int)(usual * 1.2f));
        return $"{names[map_reward_id]}x{map_reward_num}";
    }

    private void SectUnlockRewardPageConfirm()
    {
        map_reward_page.Hide();
        if (map_reward_type == FindType.Beast)
            SectBattleStart(SectSide.Beast, AncientBeast, "");
        else if (map_reward_type == FindType.Material)
            gameSect.Sect_Material[map_reward_id] += map_reward_num;
        else
            gameSect.SectResIndexAdd(map_reward_id, map_reward_num);
        // Saved without raising map_init, since the tiles do not show stocks of goods.
        gameSect.SectSet();
    }

    private static ImageView Vignette(string scene, params IEnumerable<Node> figures) => Scenery(scene, figures).Tall(300);

    private void BuildExplorationPages()
    {
        map_unlock_page = Dialog("探索", SectUnlockPageClose,
            Vignette("Scene/0"),
            map_unlock_inf = Label().Bold().Centered(),
            Note("探索不消耗行动力，离线照常进行。\n结束后再点击此地，即可纳入领地。").Centered(),
            PrimaryButton("出发", SectUnlockPageConfirm).Middle());

        // Kept in a variable because ShowFind rewrites its caption to suit a fight or a reward.
        var confirm = PrimaryButton("领取", SectUnlockRewardPageConfirm);
        map_reward_button_text = confirm.Caption;
        // Given no close action: the confirm button hides the page and settles the find in one
        // step.
        map_reward_page = Dialog("探索所获", onClose: null,
            Vignette("Scene/1", findPicture = Picture().Size(190).At(0, -44)),
            Well(map_reward_inf = Label().Centered()),
            confirm.Middle());
    }
}
