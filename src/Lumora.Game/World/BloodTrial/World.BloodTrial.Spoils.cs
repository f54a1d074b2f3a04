/*
 * Keeps the trial bag as rows of item id and count, where id 0 marks a free slot. EnemyBagRandom
 * prepares a rival before the fight. Once BR_battle_end is raised, BRInit calls SettleTrialBattle,
 * which picks one of four outcomes from the battle's success, the kind of encounter and the number
 * of rivals left. Spoils from a team reach the player's bag and plates only through
 * BRBattleResultGet, while loot from beasts goes in at once.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The trial's bag and plates, what the opponents carry, and what a battle with them wins or costs.
public partial class World
{
    private const int TrialDefeatLoss = 50, TrialPillCure = 5;
    private const int WeakestRivalBlood = 60, PlatesPerRing = 3;

    /// <summary>The opposing team's loot: item id, count.</summary>
    public static readonly int[,] BR_enemy_bag = new int[GameBR.BagRows, 2];

    /// <summary>The next battle against a team decides the trial.</summary>
    private static bool IsLastRival => gameBR.BR_People <= 1;

    /// <summary>Adds to the trial bag. What finds no slot is lost.</summary>
    public static void MaterialChange(string type, int id, int num)
    {
        // A slot that already holds the item is preferred, so each item stacks; otherwise the
        // first free slot is taken. Any type but "add" does nothing.
        if (type != "add" || (TrialSlotOf(id) ?? TrialSlotOf(0)) is not { } slot)
            return;
        gameBR.BR_Bag[slot, BagColumn.Item] = id;
        // Adding works for a newly taken slot too, because a slot that BRCureButton empties is
        // left with a count of 0.
        gameBR.BR_Bag[slot, BagColumn.Count] += num;
    }

    /// <summary>
    /// Returns the first matching slot, or null. Asking for id 0 finds the first free slot.
    /// </summary>
    private static int? TrialSlotOf(int id)
    {
        for (var slot = 0; slot < GameBR.BagRows; slot++)
        {
            if (gameBR.BR_Bag[slot, BagColumn.Item] == id)
                return slot;
        }
        return null;
    }

    private static IEnumerable<(int Id, int Count)> TrialGoods(int[,] bag) =>
        Enumerable.Range(0, GameBR.BagRows)
            .Where(slot => bag[slot, BagColumn.Item] != 0)
            .Select(slot => (bag[slot, BagColumn.Item], bag[slot, BagColumn.Count]));

    private static (int Id, int Count) TrialGoodsOfRow(int row) =>
        (BR_material_random[row, 0], Dice.Range(BR_material_random[row, 1], BR_material_random[row, 2]));

    /// <summary>
    /// A firstRow of 1 leaves out the pill, which stands in row 0.
    /// </summary>
    private static (int Id, int Count) DrawTrialGoods(int firstRow = 0) =>
        TrialGoodsOfRow(Dice.Range(firstRow, BR_material_random.GetLength(0)));

    private static (int Stat, int Tier) RollPlate() => (Dice.Range(0, BR_buff_name.Length), Weighted.Index(BR_buff_quality_PR));

    private static void HealTrialTeam(int percent) => gameBR.BR_Blood = Math.Min(GameBR.FullHealth, gameBR.BR_Blood + percent);

    private void BRCureButton()
    {
        if (TrialSlotOf(ItemIds.TrialPill) is not { } slot)
        {
            Main.TipTextShow("药品不足");
            return;
        }

        // Clearing the id when the last pill goes frees the slot for other goods; otherwise it
        // would stay taken by an item with no count.
        if (--gameBR.BR_Bag[slot, BagColumn.Count] == 0)
            gameBR.BR_Bag[slot, BagColumn.Item] = 0;
        HealTrialTeam(TrialPillCure);
        Main.TipTextShow($"使用一枚疗伤丹,生命恢复{TrialPillCure}%");
        SaveAndShowTrial();
    }

    /// <summary>Rolls the next opponent's blood, plates and loot. Teams met further in have found more plates.</summary>
    private static void EnemyBagRandom()
    {
        BR_enemy_blood = Dice.Between(WeakestRivalBlood, GameBR.FullHealth);
        // The loop below only ever raises a tier, so plates left from the previous rival would
        // survive without this.
        Array.Clear(BR_enemy_buff_quality);
        // Three rolls in the outer ring (map 0), up to twelve in the central tower (map 3). Rolls
        // that hit the same stat keep the higher tier, so a rival may show fewer plates than
        // rolls.
        for (var plate = 0; plate < PlatesPerRing * (gameBR.BR_Map + 1); plate++)
        {
            var (stat, tier) = RollPlate();
            BR_enemy_buff_quality[stat] = Math.Max(BR_enemy_buff_quality[stat], tier);
        }
        (BR_enemy_bag[0, BagColumn.Item], BR_enemy_bag[0, BagColumn.Count]) = DrawTrialGoods();
        Log.Info($"BR_material_random[index_temp, 0] = {BR_enemy_bag[0, BagColumn.Item]}");
    }

    /// <summary>Puts one draw into the bag, and gives back the words that announced it.</summary>
    private static string LootTrialBeasts()
    {
        var (id, count) = DrawTrialGoods();
        MaterialChange("add", id, count);
        var news = $"从它们身上搜刮获得：{ItemNameSearch(id)}x{count}";
        Main.TipTextShow(news);
        return news;
    }

    private void SettleTrialBattle()
    {
        // Lowered first, since BRInit would otherwise settle the same battle again on its next
        // call. The order of the tests matters too: beasts come before the last rival, so beating
        // beasts does not win the trial.
        BR_battle_end = false;
        if (!BR_battle_success)
            LoseTrialBattle();
        else if (BR_result_type == TrialResult.Beasts)
            LootTrialBeasts();
        else if (IsLastRival)
            WinTrial();
        else
            ShowRivalSpoils();
        SaveAndShowTrial();
    }

    private void LoseTrialBattle()
    {
        var news = $"战败后队伍重伤,血量减少{TrialDefeatLoss}%";
        BR_battle_result_page.Hide();
        // Losing to the last rival is always fatal. Otherwise 60 blood drops to 10 and the run
        // goes on, while 50 drops to 0 and EndTrialIfDead closes it.
        gameBR.BR_Blood = IsLastRival ? 0 : gameBR.BR_Blood - TrialDefeatLoss;
        Main.TipTextShow(news);
        EndTrialIfDead(news);
    }

    private void WinTrial()
    {
        // With this type the result page's button leads to PayTrial instead of another battle.
        BR_result_type = TrialResult.Over;
        BR_result_win = true;
        BR_result_figure.Source = Pictures.Role(RoleIds.Protagonist);
        BRResultPageOpen("", "离开试炼", "大吉大利！\n今晚吃鸡！");
    }

    private void BRBattleResultGet()
    {
        // The position in the array is the stat. Only a better plate replaces the player's own, so
        // tier 0, which is no plate, changes nothing.
        foreach (var (stat, tier) in BR_enemy_buff_quality.Index())
            gameBR.BR_Buff_Quality[stat] = Math.Max(gameBR.BR_Buff_Quality[stat], tier);
        foreach (var (id, count) in TrialGoods(BR_enemy_bag))
            MaterialChange("add", id, count);
        SaveAndShowTrial();
        BR_battle_result_page.Hide();
    }
}
