/*
 * Runs the stage page for the place in city_get, either a chapter or a dungeon. Opening it raises
 * mainline_update, and StageListInit then lists the stages in the next Update. A pressed row
 * raises child_press, which StagePressInit turns into a sweep or a battle. Each flag is lowered
 * before its work is done, so one request is handled once.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The stage page of a chapter or a dungeon: its list, and fighting a stage.
public partial class World
{
    /// <summary>Rebuild the stage list.</summary>
    public static bool mainline_update;

    /// <summary>A stage was pressed; its row's name is the <see cref="StageKind"/> and the group id, joined by "|".</summary>
    public static bool child_press;
    public static string child_name = "";

    /// <summary>
    /// For a player at 2-5, stage 2-4 and all of chapter 1 are cleared, but 2-5 is not.
    /// </summary>
    public static bool IsCleared(MonsterGroup stage) =>
        stage.Mainline < gameLevel.Game_Mainline
        || (stage.Mainline == gameLevel.Game_Mainline && stage.Order < gameLevel.Game_Mainline_Order);

    private void MainLinePageOpen()
    {
        // Storage filled exactly to capacity still passes, as does the roster below; only an
        // excess bars the way.
        if (Main.StorageUsed > Main.StorageCapacity)
        {
            Main.TipTextShow("储物已满,请丢弃无用物品,或购买更大储物袋");
            return;
        }
        if (gameRole.Count > Main.RosterCapacity)
        {
            Main.TipTextShow("角色已满,请聚魂无用角色,或购买更大洞府");
            return;
        }

        ShowStagePage("主线", canSweep: true);
        if (MonsterGroupData.Find(row => row.Mainline == city_get.Number) is { } first)
            mainline_reward.Text = StageRewardText.Drops(first);
    }

    private void ShowDungeon()
    {
        ShowStagePage(city_get.Name, canSweep: false);
        // The prize stands on the row marked as the dungeon's end. Without one, the label keeps
        // only its heading.
        var last = MonsterGroupData.Find(row => row.Mainline == city_get.SecLine && row.Secline_End == 1);
        mainline_reward.Text = "副本通关奖励：" + (last is null ? "" : StageRewardText.Prize(last));
    }

    private void ShowStagePage(string title, bool canSweep)
    {
        mainline_update = true;
        mainline_rush_choose_num = 0;
        // Zero makes the next ListStages scroll afresh, even if the same stage was in view before.
        stageInView = 0;
        mainline_name.Text = title;
        mainline_rush.Visible = canSweep;
        ShowSweeps();
        mainline_page.Backdrop.Source = Atlas.Landscape(city_get);
        mainline_page.Show();
    }

    private void MainLinePageClose() => mainline_page.Hide();

    private void StageListInit()
    {
        if (!mainline_update)
            return;
        mainline_update = false;
        // A battle from the developer console can end before any place was chosen.
        if (city_get is null)
            return;

        // A place of any other kind keeps the rows already listed, but its energy cost is still
        // shown.
        if (city_get.MainLine is PlaceStages.Chapter or PlaceStages.SideLine)
            ListStages(city_get.MainLine == PlaceStages.Chapter ? ChapterStages() : SideLineStages());
        mainline_energy_cost.Text = $"每次战斗消耗灵力：{city_get.Energy}";
        OfferRatingIfDue();
    }

    /// <summary>Each stage once, by the first of its monsters. The table lists a chapter's stages in order.</summary>
    private static List<MonsterGroup> ChapterStages()
    {
        List<MonsterGroup> stages = [];
        foreach (var row in MonsterGroupData.Where(row => row.Type == StageKind.Main && row.Mainline == city_get.Number))
        {
            // A stage has one row for each monster, so only the next order due is taken: rows 1,
            // 1, 2, 2, 3 give the first, third and fifth.
            if (row.Order == stages.Count + 1 && stages.Count < StagesPerChapter)
                stages.Add(row);
        }
        return stages;
    }

    private static List<MonsterGroup> SideLineStages() =>
        MonsterGroupData.FindAll(row => row.Type == StageKind.Side && row.Mainline == city_get.SecLine);

    private void StagePressInit()
    {
        if (!child_press)
            return;
        child_press = false;

        var (kind, groupId) = (Numbers.IntAt(child_name, 0), Numbers.IntAt(child_name, 1));
        // A chosen sweep count turns the press into a sweep. Opening the page resets the count to
        // 0, so a dungeon, which hides the counter, goes on to fight.
        if (mainline_rush_choose_num > 0)
            Sweep(kind, groupId);
        else
            FightStage(groupId);
    }

    private static void FightStage(int groupId)
    {
        // The energy is spent before the monsters are fielded, and a refusal starts no battle.
        if (!SpendEnergy(city_get.Energy))
            return;
        Battle.FieldMonsters(groupId);
        Battle.BattleStart(OpponentKind.Monsters, 0, BattleMode.Mainline);
    }
}
