/*
 * Runs the clock second by second and checks what happens when countdowns tick, end, repeat and
 * get saved. ClockAlone supplies the stage and Seconds moves it on by whole seconds of frames.
 * Flags raised by the clock stay up until a test lowers them, since nothing there serves them.
 * Several tests let time run past zero to show that a finished countdown acts once.
 */
using static Lumora.Game.Database;
using static Lumora.Game.TimeController;

namespace Lumora.Game.Tests;

public class CountdownTests : ClockAlone
{
    [Fact]
    public void TrainingIsAskedForEveryFiveSeconds()
    {
        foreach (var text in new[] { "00：04", "00：03", "00：02", "00：01", "00：05", "00：04" })
        {
            // Lowered before each second, so the assertion sees only what that second raised.
            Main.main_train_update = false;
            Seconds(1);
            // The display goes from 00：01 straight to 00：05: zero is not shown, and the request
            // comes in the second that restarts the count.
            Assert.Equal((text, text == "00：05"), (time_train_text.Text, Main.main_train_update));
        }
    }

    [Fact]
    public void WateringPeriodsRunOneAfterAnother()
    {
        // The periods run in turn, not together: the 1 ends first, and only then does the 2 begin
        // to fall.
        gameTime.Time_Manor_Produce = [0, 1, 2, 0, 0, 0, 0, 0];
        Seconds(1);
        Assert.Equal((1, true), (Main.garden_produce_multiple, Main.garden_produce));
        Assert.Equal("距离下次浇水时间(0时:0分:2秒)", time_manor_text.Text);

        Seconds(4);
        // The multiple reaches 2 because the first finished period was never served. The reminder
        // comes just once, when no period is left.
        Assert.Equal((2, "灵药浇水才会成长"), (Main.garden_produce_multiple, time_manor_text.Text));
        Assert.Equal(["灵药该浇水了"], Toasts);
    }

    [Fact]
    public void EggsExplorationsInjuriesAndTheAdventureStopAtZero()
    {
        Fill(gameRes.Egg, 1, 400301, 2);
        Fill(gameSect.Sect_Map_Time, 1, 2, 0, 5);
        Protagonist.Cure = gameTime.Time_Adventure = 2;
        gameLevel.GameAdventureChange(1);
        TextView[] texts = [time_garden_egg[1], time_sect_explore[1], time_mainrole_cure, time_group_adventure];
        IEnumerable<string> Shown() => texts.Where(text => text.Visible).Select(text => text.Text);

        Seconds(1);
        Assert.Equal(["0时:0分:1秒", "0时:0分:1秒", "重伤闭关中：0时:0分:1秒", "探索中...剩余时间：0时:0分:1秒"], Shown());

        // Two seconds more than needed, so a countdown that failed to stop would be below zero.
        Seconds(3);
        Assert.Equal(["孵化完成", "探索结束"], Shown());
        Assert.Equal((0, 0, 0, 2), (gameRes.Egg[1, 1], gameSect.Sect_Map_Time[1, 0], Protagonist.Cure, gameLevel.Game_Adventure));
        Assert.Equal(["探索完成,请重新打开封魔谷领取奖励"], Toasts);
    }

    [Fact]
    public void MasteringAManualOpensTheNextQuality()
    {
        var slot = Protagonist.Skill[1] = new() { ID = 7, Level = 9, Learn = 1, Time = 2 };
        // The cells are manual, level and time. This study ends a second after the protagonist's,
        // which gives the order of the toasts.
        Fill(gameRes.Skill, CraftSkill.Body, 7, 3, 3);
        Seconds(5);

        // Level 10 completes the manual, whose quality is 2, and the slot moves on to 3.
        Assert.Equal((10, 0, 3), (slot.Level, slot.Learn, slot.Quality));
        Assert.Equal(4, gameRes.Skill[CraftSkill.Body, CraftColumn.Level]);
        Assert.Equal(["青木诀已领悟至 第10层", "青木诀已领悟至 第4层"], Toasts);
        Assert.True(PubRoleDataShow.pub_role_update);
    }

    [Fact]
    public void RepeatingCountdownsPayAndRestart()
    {
        gameSect.Sect_Task = gameSect.Sect_Task_Time = gameSect.Sect_Produce_Time = 1;
        gameTime.Time_Energy = gameTime.Time_Market = gameRes.Energy = 1;
        Fill(gameSect.Sect_Building_Time, 2, SectBuildings.Library, 2);

        Seconds(1);
        Assert.Equal((20, 600), (gameSect.Sect_Contribution, gameSect.Sect_Task_Time));
        Assert.Equal((2, 216, 25200), (gameRes.Energy, gameTime.Time_Energy, gameTime.Time_Market));
        // Production had one second left and has reached zero, but it pays in the following
        // second, so the stock is still 0.
        Assert.Equal((0, "建造队列:藏书阁(0时:0分:1秒)  "), (gameSect.Sect_Train, time_sect_buliding.Text));

        Seconds(1);
        Assert.Equal((2, 3, "（炼丹中:1时:0分:0秒）"), (gameSect.Sect_Train, gameSect.Sect_Cure, time_sect_produce_LD.Text));
        // The finished building leaves −1 in its queue row, which frees the row.
        Assert.Equal((1, -1), (gameSect.Sect_Building[SectBuildings.Library], gameSect.Sect_Building_Time[2, 0]));
        Assert.Equal(["藏书阁建造完成"], Toasts);
    }

    [Fact]
    public void TheBattleAndTheMiningGameAreToldWhenTimeIsUp()
    {
        (Battle.Battle_Start, Battle.Battle_time, Battle.battle_time_multiply, World.mountain_time) = (true, 3, 2, 2);
        Seconds(1);
        // The battle clock loses two per second at double speed: 3 − 2 = 1. The next step would
        // pass zero and is shown as 0.
        Assert.Equal(("时间0时:0分:1秒", false, false), (time_battle.Text, Battle.Battle_Close, World.mountain_end));

        Seconds(1);
        Assert.Equal("时间0时:0分:0秒", time_battle.Text);
        Assert.True(Battle.Battle_Close && Battle.Battle_Time_Out && World.mountain_end);

        Seconds(1);
        Assert.Equal("今日剩余次数：4", time_mountain.Text);
    }

    [Fact]
    public void TheSixtiethSecondSavesTheCountdowns()
    {
        Fill(gameRes.Skill, 0, 7, 0, 100);
        Protagonist.Cure = 100;
        var lastSeen = gameTime.Time_Old;
        Seconds(59);
        // Fifty-nine seconds leave nothing in the saved preferences.
        Assert.Equal(0, Prefs.GetInt("Skill0#2", 0));

        Seconds(6);
        gameTime.TimeGet();
        RoleGet();
        // Reading back gives the save made at second 60, 100 − 60 = 40, and not the 35 that the
        // running countdown had reached after 65.
        Assert.Equal((40, 40, lastSeen.AddSeconds(60)), (Prefs.GetInt("Skill0#2", 0), Protagonist.Cure, gameTime.Time_Old));
    }

    [Fact]
    public void QuittingBetweenAutosavesIsNotTakenForCheating()
    {
        Fill(gameRes.Skill, 0, 7, 0, 100);
        Protagonist.Cure = 100;
        RoleSet();
        Seconds(3);
        // Changes the diamonds while the last few seconds of the countdowns are not yet autosaved.
        // A relaunch from that mixed state must keep the 55 diamonds and leave the player
        // unflagged.
        gameRes.DiamondChange(5);
        Seconds(1);

        Relaunch();
        Assert.Equal((55, false), (gameRes.Diamond, TestVrix1.user_data_update_black));
    }
}
