/*
 * Plays one day of the trial. PlayTrialDay heads the log entry, goes by BR_choose to advancing,
 * exploring or hiding, and finally saves and shows the run. Each way picks an event, usually by a
 * percent roll, and most events end in TellTrialEvent, which logs the text and opens the result
 * page. Fights are only prepared here: the ambush type and the opposing team are set, and the
 * result type tells the page's button what comes next.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// What a day of the blood trial brings, by the way it is spent.
public partial class World
{
    private const int TrialAmbushLoss = 5, TrialGhostLoss = 10, TrialSpringCure = 20;

    private void PlayTrialDay()
    {
        // Lowered first, so that one request plays one day.
        BR_day_event = false;
        gameBR.BR_Inf += $"\n第[{gameBR.BR_Day_Sum}]天：";
        switch (BR_choose)
        {
            case TrialChoice.Advance:
                AdvanceInTrial();
                break;
            case TrialChoice.Explore:
                ExploreInTrial();
                break;
            case TrialChoice.Hide:
                HideInTrial();
                break;
        }
        SaveAndShowTrial();
    }

    private void AdvanceInTrial()
    {
        var li = Dice.Range(BR_toward_random[0], BR_toward_random[1]);
        gameBR.BR_Map_Distance += li;
        gameBR.BR_Inf += $"前进{li}里,";
        Main.TipTextShow($"前进{li}里");
        // The tower is ruled out first, as there is no further ring to enter. Reaching the next
        // ring uses up the day: no event is rolled and no result page opens.
        if (!InCentralTower && gameBR.BR_Map_Distance >= BR_distance_num[gameBR.BR_Map])
        {
            EnterNextRing();
            return;
        }

        // The first matching limit wins, so each limit includes those before it: 35 meets rivals
        // and 36 meets beasts. A roll of 51 to 60 rolls again between the spring and the ghosts.
        // The switch only chooses the method; it runs below.
        Action happen = Dice.Percent() switch
        {
            <= 15 => WalkIntoAmbush,
            <= 35 => MeetRivalsHeadOn,
            <= 50 => MeetTrialBeasts,
            <= 60 => Dice.Percent() <= 50 ? FindSpring : StrayAmongGhosts,
            _ => PassQuietDay,
        };
        happen();
    }

    private void ExploreInTrial()
    {
        // In the tower no roll is made: exploring there means a fight. The goods are drawn inside
        // the lambdas, so only a chosen find draws any.
        Action happen = InCentralTower ? MeetRivalsHeadOn : Dice.Percent() switch
        {
            <= 15 => () => FindTrialGoods(TrialResult.Material, DrawTrialGoods(firstRow: 1)),
            <= 30 => () => FindTrialGoods(TrialResult.Pill, TrialGoodsOfRow(0)),
            <= 45 => FindPlate,
            <= 60 => MeetTrialBeasts,
            _ => PassQuietDay,
        };
        happen();
    }

    private void HideInTrial()
    {
        // A roll of 30 ambushes a team, 31 to 60 traps a beast, and anything higher passes the day
        // quietly.
        Action happen = Dice.Percent() switch
        {
            <= 30 => AmbushRivals,
            <= 60 => TrapTrialBeast,
            _ => () => TellTrialEvent(TrialResult.Nothing, null, "埋伏了一天什么都没发生", "关闭"),
        };
        happen();
    }

    private static void EnterNextRing()
    {
        // The ring is raised before the lookup, so the name is that of the ring being entered.
        var ring = BR_position_name[++gameBR.BR_Map];
        var news = $"找到{ring}入口,进入{ring}";
        gameBR.BR_Inf += news;
        Main.TipTextShow(news);
        // Days and distance count per ring, and surplus distance is dropped: 95 li plus 10 against
        // a limit of 100 starts the next ring at 0, not 5.
        gameBR.BR_Day = gameBR.BR_Map_Distance = 0;
    }

    private void PassQuietDay() => TellTrialEvent(TrialResult.Nothing, null, "什么都没发生", "关闭");

    // The wound alone never ends the run: the battle that follows does.
    private void WalkIntoAmbush()
    {
        gameBR.BR_Blood -= TrialAmbushLoss;
        Main.TipTextShow($"生命 -{TrialAmbushLoss}%");
        MeetRivals(Ambush.OnPlayer, $"啊..被隐匿敌人暗算,生命损失{TrialAmbushLoss}%");
    }

    private void MeetRivalsHeadOn() => MeetRivals(Ambush.None, "正面遭遇敌人");

    private void AmbushRivals() => MeetRivals(Ambush.ByPlayer,
        $"埋伏成功,一位道友的队伍进入了布置好的陷进中,全体防御被削弱{BR_DEF_Debuff}%", log: "埋伏成功,一位道友的队伍进入了陷进中。");

    private void MeetRivals(int ambush, string text, string? log = null)
    {
        BR_battle_type = ambush;
        // A group that cannot be read leaves battleGroup_enemy as it was.
        if (TeamText.TryRead(Dice.Pick(TestVrix1.user_rank_enemy_list).battleGroup, out var team))
            Battle.battleGroup_enemy = team;
        EnemyBagRandom();
        // Only an ambush on the player has a result of its own. Ambushing and meeting head-on
        // share Team, and BR_battle_type tells them apart.
        var (result, figure) = ambush == Ambush.OnPlayer ? (TrialResult.Ambushed, "bandit") : (TrialResult.Team, "swordsman");
        TellTrialEvent(result, "Role/Explore/" + figure, text, "战斗", log);
    }

    private void MeetTrialBeasts()
    {
        // Reset here, or the ambush of an earlier meeting would carry over into this fight.
        BR_battle_type = Ambush.None;
        TellTrialEvent(TrialResult.Beasts, TrialBeastPicture(), "前方出现两只此地特有的灵兽：地穴蜘蛛", "战斗", log: "遇见地穴蜘蛛。");
    }

    private void TrapTrialBeast()
    {
        // Looted first, because the page text lists the spoils; the log leaves them out.
        var spoils = LootTrialBeasts();
        TellTrialEvent(TrialResult.BeastsTrapped, TrialBeastPicture(), "埋伏成功,一只地穴蜘蛛误入布置好的陷阱中死亡," + spoils, "关闭",
            log: "埋伏成功,一只地穴蜘蛛误入布置好的陷阱中。");
    }

    private void FindSpring()
    {
        HealTrialTeam(TrialSpringCure);
        Main.TipTextShow($"全体生命恢复{TrialSpringCure}%");
        TellTrialEvent(TrialResult.Place, "BR/Spring", "发现一处灵气充溢的泉水,你饮用了一口,顿觉灵力恢复,连受伤的身体也恢复了一些", "离开",
            log: "发现一处灵气充溢的泉水,全体恢复。");
    }

    private void StrayAmongGhosts()
    {
        var text = $"闯入一处阴魂之地,受到它们的群体攻击,全体生命损失{TrialGhostLoss}%";
        // This sets the result type to Place, so it must run before the death check; afterwards it
        // would overwrite the type of a finished run.
        TellTrialEvent(TrialResult.Place, "Role/Explore/ghost", text, "逃离", log: "闯入一处阴魂之地,全体受伤。");
        // Nothing stops the health at zero: 8% becomes -2%, which is why the check follows at
        // once.
        gameBR.BR_Blood -= TrialGhostLoss;
        EndTrialIfDead(text);
        Main.TipTextShow($"全体生命损失{TrialGhostLoss}%");
    }

    private void FindTrialGoods(int result, (int Id, int Count) good)
    {
        MaterialChange("add", good.Id, good.Count);
        TellTrialFind(result, Pictures.Item(good.Id), $"{ItemNameSearch(good.Id)}x{good.Count}");
    }

    /// <summary>The plate found takes the place of the one held, even of a better one.</summary>
    private void FindPlate()
    {
        var (stat, tier) = RollPlate();
        gameBR.BR_Buff_Quality[stat] = tier;
        var plate = BR_buff_quality_name[tier] + BR_buff_name[stat];
        TellTrialFind(TrialResult.Plate, Pictures.Weapon(ItemIds.FirstFormation), plate);
    }

    private void TellTrialFind(int result, string figure, string find)
    {
        var text = "探索周边地区获得:" + find;
        TellTrialEvent(result, figure, text, "关闭", log: text);
    }

    /// <summary>Opens the result page, and logs its text as a sentence unless the log has words of its own.</summary>
    private void TellTrialEvent(int result, string? figure, string text, string button, string? log = null)
    {
        // The + binds tighter than ??, so the full stop is added only to the page text; a separate
        // log text must bring its own.
        gameBR.BR_Inf += log ?? text + "。";
        // Set before the page opens, because BRResultPageOpen reads it to choose the title and the
        // reward.
        BR_result_type = result;
        BR_result_figure.Source = figure;
        BRResultPageOpen(text, button, "");
    }

    private static string TrialBeastPicture() => Pictures.Monster(FindGroup(TrialBeastGroup)!.Monster);
}
