/*
 * Shows founders the share and success of each realm's tribulations, and lets the protagonist
 * cultivate once a day. A press marks the day as used, starts a timed wait and leaves the reward
 * to LGResult, which closes the page and calls Cultivate. The daily counter in gameSect guards the
 * whole path.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The training room: the odds of the disciples' tribulations, and the protagonist's daily hour of cultivation.
public partial class Sect
{
    private const float CultivationWait = 10;

    private PageView LG_page = null!;
    private readonly TextView[] LG_train_inf = RealmColumns();
    private ButtonView LG_button = null!;

    /// <summary>For a member, the picture takes the room that the empty table of odds leaves.</summary>
    private Node retreatScene = null!, oddsTable = null!;

    private void LGPageOpen()
    {
        OpenBuilding(SectBuildings.TrainingRoom);
        // A member may cultivate too, so the button depends on the daily counter and not on
        // ownership.
        LG_button.Enabled = gameSect.Sect_Daily_LG == 0;
        retreatScene.Visible = !gameSect.IsOwn;
        oddsTable.Grow(gameSect.IsOwn ? 1 : 0);
        if (!gameSect.IsOwn)
        {
            LG_train_inf[0].Text = LG_train_inf[1].Text = FoundersOnly;
        }
        else if (BuildingRow(SectBuildings.TrainingRoom) is { } row)
        {
            var odds = TribulationOdds.Of(row);
            FillRealms(LG_train_inf, realm => odds.Allows(realm) ? $"{odds.ShareAt(realm)}%(成功率{odds.SuccessAt(realm)})" : "0%");
        }
    }

    private void LGPageClose() => CloseBuilding(LG_page);

    private void LGConfirm()
    {
        // The button is enabled or disabled only when the page opens, so this check is what
        // refuses a second press during the wait.
        if (gameSect.Sect_Daily_LG != 0)
        {
            Main.TipTextShow("今日修炼过了,请明日再来");
            return;
        }

        // The day is marked before the wait starts and not when the reward arrives.
        gameSect.Sect_Daily_LG = 1;
        gameSect.SectSet();
        TimeController.TimeWaitSlider(CultivationWait, "修炼中");
        After(CultivationWait, LGResult);
    }

    private void LGResult()
    {
        LGPageClose();
        // Without a training row for the protagonist's realm the gain is zero.
        int gain = FindTrain(Protagonist.Star) is { } train ? Cultivate(Protagonist, train) : 0;
        Main.TipTextShow($"经过一番修炼,获得 {gain} 修为");
    }

    private static int Cultivate(GameRole role, Train train)
    {
        const int Steps = sectLGTime / TimeController.TrainPeriod;
        // The product is cut to a whole number: 12 steps at speed 5 with a multiplier of 1.5 give
        // 90.
        int Total(string speeds) => (int)(trainSpeed[gameLevel.Train_Speed] * (Steps * Numbers.IntAt(speeds, role.Level)));

        int lowest = Total(train.Speed_Min);
        // The upper end is raised to the lower one if the table has them reversed.
        int gain = Dice.Range(lowest, Math.Max(lowest, Total(train.Speed_Max)));
        int most = (int)(expMaxMultiple * Numbers.IntAt(train.Uplevel, role.Level));
        // The sum is made as a long, so it cannot overflow before the cap brings it back into int
        // range. The cap is a multiple of the experience the level needs.
        role.Exp = (int)Math.Min((long)role.Exp + gain, most);
        RoleSet();
        Main.main_train_update = true;
        return gain;
    }

    private PageView BuildTrainingRoomPage() => LG_page = BuildingPage(SectBuildings.TrainingRoom, LGPageClose,
        "弟子每日在此渡劫。下列为各境界每日尝试渡劫的比例与成功率。",
        retreatScene = Scenery("Scene/2", Picture("Hub/Meditator").Size(480, 520)).Clipped().Grow(),
        oddsTable = RealmTable(LG_train_inf),
        Row(Note("主角每日可在此闭关一次，获得一小时的修为。").Grow(), LG_button = Button("闭关修炼", LGConfirm)));
}
