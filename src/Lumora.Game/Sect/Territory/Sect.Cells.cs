/*
 * Carries out the action offered for the chosen cell. SectInfPageConfirm picks the case; fights
 * start at once, while taking or returning a mine goes through WorkOnMine, which runs SectMineHold
 * after a short wait. SectGiftGive is a separate path from the gift button. Costs and daily marks
 * are changed in gameSect first, and SaveTerritory then stores them and asks for a redraw.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// What can be done on an explored cell: attack or befriend a sect, hold or return a mine, hunt a beast.
public partial class Sect
{
    /// <summary>In action points.</summary>
    private const int AttackCost = 3, OccupationCost = 2, HuntCost = 1;
    /// <summary>
    /// In points of friendship: one attack costs 5 and a gift returns 2, so three gifts are needed
    /// to make up for it.
    /// </summary>
    private const int AttackFriendshipLoss = 5, GiftFriendshipGain = 2;
    private const float MineSeconds = 3;

    private void SectInfPageConfirm()
    {
        // This gate covers all actions of the main button, even returning a mine. Gifts do not
        // pass through it.
        if (!sect_ES_enough)
        {
            Main.TipTextShow("宗门护盾值小于50%无法进行此行为");
            return;
        }

        var cell = ChosenCell;
        if (cell.Enemy is { } enemy)
            Attack(enemy);
        else if (cell.IsHeldMine)
            WorkOnMine("归还中");
        else if (cell.Type == CellType.Mine)
            Occupy();
        else if (cell.Beast is { } beast && SpendActionPoints(HuntCost))
            SectBattleStart(SectSide.Beast, beast.ID, "");
        // Reached even when the action was refused for lack of points. A mine has not changed
        // hands yet at this moment, which is why SectMineHold saves again.
        SectInfPageClose();
        SaveTerritory();
    }

    /// <summary>
    /// Takes the points only if they cover the whole cost: with 2 points, an attack for 3 returns
    /// false and leaves the 2. Saving is left to the caller.
    /// </summary>
    private static bool SpendActionPoints(int cost)
    {
        if (gameSect.Sect_Daily_Energy < cost)
        {
            Main.TipTextShow("行动力不足");
            return false;
        }

        gameSect.Sect_Daily_Energy -= cost;
        return true;
    }

    private static void Attack(EnemySect enemy)
    {
        if (!SpendActionPoints(AttackCost))
            return;
        // Charged as the battle starts, so it does not depend on who wins.
        enemy.Friendship -= AttackFriendshipLoss;
        SectBattleStart(SectSide.EnemySect, enemy.Row.ID, "");
        Main.TipTextShow($"友好度-{AttackFriendshipLoss}");
    }

    private void Occupy()
    {
        if (gameSect.Sect_Daily_Mine != 0)
        {
            Main.TipTextShow("今日已占领过一次矿脉");
        }
        else if (SpendActionPoints(OccupationCost))
        {
            // The day's occupation is used up when the work starts, not when it ends. Returning a
            // mine skips this method and costs neither points nor the daily turn.
            gameSect.Sect_Daily_Mine = 1;
            WorkOnMine("占领中");
        }
    }

    private void WorkOnMine(string caption)
    {
        TimeController.TimeWaitSlider(MineSeconds, caption);
        After(MineSeconds, SectMineHold);
    }

    /// <summary>Takes the chosen mine, or gives it up if it is held.</summary>
    private static void SectMineHold()
    {
        var mine = ChosenCell;
        if (mine.Type != CellType.Mine)
            return;
        // The direction follows from the mine's present state, so one callback serves both
        // captions of WorkOnMine.
        bool taking = !mine.IsHeldMine;
        gameSect.Sect_Mine_Hold[mine.Id] = taking ? 1 : 0;
        if (EnemySect.Claiming(mine.Id) is { } owner)
        {
            owner.Friendship += taking ? -sectFriendshipChangeOnce : sectFriendshipChangeOnce;
            if (taking)
                BattleHurt(LightLosses);
            Main.TipTextShow(taking ? "已占领此矿脉,友好度降低" : "已归还此矿脉,友好度增加");
        }
        else if (taking)
        {
            Main.TipTextShow("已占领此矿脉");
        }
        SaveTerritory();
    }

    private void SectGiftGive()
    {
        if (ChosenCell.Enemy is not { } enemy)
            return;
        // A ref into the saved array, so the subtraction below changes the stock itself. Both
        // checks come before anything is spent.
        ref int tokens = ref gameSect.Sect_Material[enemy.Row.Prefer];
        if (tokens < enemy.Row.Prefer_Num)
        {
            Main.TipTextShow("信物不足");
            return;
        }
        if (gameSect.Sect_Daily_Gift != 0)
        {
            Main.TipTextShow("每日只能送礼一次");
            return;
        }

        SectInfPageClose();
        gameSect.Sect_Daily_Gift = 1;
        tokens -= enemy.Row.Prefer_Num;
        enemy.Friendship += GiftFriendshipGain;
        Main.TipTextShow("送礼成功,友好度增加");
        SaveTerritory();
    }
}
