using static Lumora.Game.Database;

namespace Lumora.Game;

// The training room: the odds of the disciples' tribulations, and the protagonist's daily hour of cultivation.
public partial class Sect
{
    private const float CultivationWait = 10;
    private const int TrainingStepSeconds = 5;

    private readonly TextView[] LG_train_inf = RealmColumns();
    private ButtonView LG_button = null!;

    private void LGPageOpen()
    {
        OpenBuilding(SectBuildings.TrainingRoom);
        LG_button.Enabled = gameSect.Sect_Daily_LG == 0;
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

    private void LGConfirm()
    {
        if (gameSect.Sect_Daily_LG != 0)
        {
            Main.TipTextShow("今日修炼过了,请明日再来");
            return;
        }

        gameSect.Sect_Daily_LG = 1;
        gameSect.SectSet();
        TimeController.TimeWaitSlider(CultivationWait, "修炼中");
        After(CultivationWait, LGResult);
    }

    private void LGResult()
    {
        CloseBuilding();
        int gain = FindTrain(Protagonist.Star) is { } train ? Cultivate(Protagonist, train) : 0;
        Main.TipTextShow($"经过一番修炼,获得 {gain} 修为");
    }

    private static int Cultivate(GameRole role, Train train)
    {
        const int Steps = sectLGTime / TrainingStepSeconds;
        int Total(string speeds) => (int)(trainSpeed[gameLevel.Train_Speed] * (Steps * Numbers.IntAt(speeds, role.Level)));

        int lowest = Total(train.Speed_Min);
        int gain = Dice.Range(lowest, Math.Max(lowest, Total(train.Speed_Max)));
        int most = (int)(expMaxMultiple * Numbers.IntAt(train.Uplevel, role.Level));
        role.Exp = (int)Math.Min((long)role.Exp + gain, most);
        RoleSet();
        Main.main_train_update = true;
        return gain;
    }

    private Node TrainingRoomContent() => Column(
        RealmTable(LG_train_inf),
        Row(Note("主角每日可在此闭关一次，获得一小时的修为。").Grow(), LG_button = Button("闭关修炼", LGConfirm)));
}
