/*
 * Runs the upgrade panel that the building pages share and puts paid upgrades into a build slot.
 * OpenBuilding records the open building, shows its page and draws the panel; the upgrade button
 * then works on that recorded index. SectUplevelButton checks level and queue, and StartUpgrade
 * checks the price, pays and fills the slot. The level itself is not raised here.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// What the nine building pages share: the upgrade panel, and the way into the build queue that the clock counts down.
public partial class Sect
{
    /// <summary>
    /// Levels are stored from 0 and shown from 1, so 59 appears as level 60.
    /// </summary>
    private const int TopBuildingLevel = 59;
    private const string FoundersOnly = "自创宗门显示";

    /// <summary>The building whose page is open.</summary>
    private int uplevel_building_index;

    /// <summary>Shows a building's page under the upgrade panel. False, with a toast, where a member may not enter.</summary>
    private bool OpenBuilding(int building)
    {
        // The comparison relies on the order of the building constants: members may enter those up
        // to the training room. A refusal returns before the recorded building changes.
        if (!gameSect.IsOwn && building > SectBuildings.TrainingRoom)
        {
            Main.TipTextShow("自创宗门后开启");
            return false;
        }

        uplevel_building_index = building;
        all_page[building].Show();
        PlaceUpgradePanel(building);
        // A building already in a slot cannot be queued again.
        uplevel_button.Enabled = gameSect.IsOwn && BuildSlot.All.All(slot => slot.Building != building);
        if (gameSect.IsOwn)
            DrawUpgrade(building);
        else
            uplevel_cost.Text = FoundersOnly;
        return true;
    }

    /// <summary>
    /// The panel is shared, so it must be hidden together with the page.
    /// </summary>
    private void CloseBuilding(PageView page)
    {
        page.Hide();
        uplevel_page.Hide();
    }

    private void DrawUpgrade(int building)
    {
        // The stored level is also the key of the building's row. That row holds both the present
        // effect and the price of the next step.
        int level = gameSect.Sect_Building[building];
        if (FindSectBuilding(level) is { } row)
        {
            int times = PriceMultiple(building);
            uplevel_now_level.Text = $"当前等级：{level + 1}";
            presentEffect.Text = $"效果：\n{Effect(building, row, isNext: false)}";
            uplevel_cost.Text =
                $"升级消耗：\n宗门灵石：{row.Gold * times}\n宗门灵木：{row.Wood * times}\n时间:{TimeController.TimeSplit(row.Time * times)}";
        }
        (uplevel_next_level.Text, nextEffect.Text) = FindSectBuilding(level + 1) is { } next
            ? ($"下一等级：{level + 2}", $"效果：\n{Effect(building, next, isNext: true)}")
            : ("下一等级：", "已达最高等级");
        // This reads the button's state, so OpenBuilding must set it before drawing.
        upgradeMeans.Text = uplevel_button.Enabled ? $"现有灵石{gameSect.Sect_Gold}  灵木{gameSect.Sect_Wood}" : "正在建造";
    }

    /// <summary>
    /// The library's figure packs a grade and a layer: if a grade had 10 levels, 23 would be grade
    /// index 2, layer 3. Buildings not named here fall to the shield text.
    /// </summary>
    private static string Effect(int building, SectBuilding row, bool isNext) => building switch
    {
        SectBuildings.Hall => $"宗门事务奖励倍率：{row.DD}\n所有建筑等级上限：{row.Level + 1}",
        SectBuildings.Library => $"决定神器、圣兽、大阵的上限：{kungQualityName[row.CS / LevelsPerGrade]}{row.CS % LevelsPerGrade}层",
        SectBuildings.TrainingRoom => "弟子最高可渡劫境界\n" + RealmName(TribulationOdds.Of(row).HighestRealm),
        SectBuildings.RecruitingOffice => isNext ? "提升招募人数和境界" : "参照上方显示招募效果",
        SectBuildings.CaveAbode => $"宗门总人口上限：{row.DF}",
        SectBuildings.Storehouse => $"宗门灵石|灵木|玄铁|渡劫丹|{(isNext ? "疗伤丹" : "疗伤药")}上限：{row.CK}",
        SectBuildings.AlchemyRoom => $"每小时炼制渡劫丹数量：\n{row.LD}",
        SectBuildings.HerbGarden => $"每小时炼制疗伤药数量：\n{row.YY}",
        _ => $"每小时大阵护盾恢复量：\n{row.ZZ}",
    };

    /// <summary>The hall takes twice the stones, the wood and the time.</summary>
    private static int PriceMultiple(int building) => building == SectBuildings.Hall ? 2 : 1;

    private void SectUplevelButton()
    {
        int building = uplevel_building_index;
        int level = gameSect.Sect_Building[building];
        // The checks run from the level cap to the free slot, and the first that fails gives the
        // message. Other buildings may reach the hall's level but not pass it: with the hall at 5,
        // a building at 4 may rise and one at 5 may not.
        if (level >= TopBuildingLevel)
            Main.TipTextShow("当前建筑已升至满级");
        else if (building != SectBuildings.Hall && level >= gameSect.Sect_Building[SectBuildings.Hall])
            Main.TipTextShow("当前建筑等级不能超过大殿的等级");
        else if (BuildSlot.Usable.FirstOrDefault(each => each.IsFree) is not { } slot)
            Main.TipTextShow("建造队列已满");
        else if (FindSectBuilding(level) is { } row)
            StartUpgrade(building, row, slot);
    }

    private void StartUpgrade(int building, SectBuilding row, BuildSlot slot)
    {
        int times = PriceMultiple(building);
        // Both stocks are tested before either is charged, so a refusal costs nothing.
        if (gameSect.Sect_Gold < row.Gold * times || gameSect.Sect_Wood < row.Wood * times)
        {
            Main.TipTextShow("资源不足");
            return;
        }

        gameSect.Sect_Gold -= row.Gold * times;
        gameSect.Sect_Wood -= row.Wood * times;
        slot.Building = building;
        // The speed entry multiplies the time, so a smaller one builds faster: 0.5 * 100 * 2 gives
        // 100 seconds for the hall.
        slot.Seconds = (int)(sectBuildSpeed[gameLevel.Sect_Build_Speed] * row.Time * times);
        gameSect.SectSet();
        // Closing all pages makes the next opening read the new slot and disable the button.
        Array.ForEach(all_page, CloseBuilding);
    }
}
