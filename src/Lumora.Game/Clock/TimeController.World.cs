/*
 * Steps energy, the market, the adventure and the mining game. The market and the adventure share
 * their expiry code between the tick and the catch-up, energy has a catch-up of its own, and the
 * mining game moves only on ticks.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The world's countdowns: energy, the market restock, the timed adventure and the mining game.
public partial class TimeController
{
    /// <summary>The entries that the mining text shows; null while it shows something else.</summary>
    private static int? shownMiningEntries;

    private static void TickEnergy()
    {
        time_energy_text.Text = TimeSplit(--gameTime.Time_Energy) + "后恢复1点";
        if (gameTime.Time_Energy > 0)
            return;

        gameTime.Time_Energy = energyRecoverTime;
        gameRes.EnergyChange(1);
        gameTime.TimeSet();
    }

    private static void CatchUpEnergy(int gap)
    {
        // Only whole periods count: with a period of 300, a gap of 1000 gives 3 points.
        // Time_Energy is left as it was.
        if (gap > energyRecoverTime)
            gameRes.EnergyChange(gap / energyRecoverTime);
    }

    private static void TickMarket()
    {
        time_market_text.Text = "下次刷新时间：" + TimeSplit(--gameTime.Time_Market);
        RestockIfDue();
    }

    private static void RestockIfDue()
    {
        if (gameTime.Time_Market > 0)
            return;

        // However far below 0 an absence took the countdown, it restarts at the full period with a
        // single restock.
        gameTime.Time_Market = marketUpdateTime;
        MarketUpdate();
    }

    private static void AdvanceAdventure(int seconds)
    {
        var running = gameLevel.Game_Adventure == AdventureState.Running;
        time_group_adventure.Visible = running;
        if (!running)
            return;

        gameTime.Time_Adventure = Math.Max(0, gameTime.Time_Adventure - seconds);
        if (gameTime.Time_Adventure > 0)
        {
            time_group_adventure.Text = "探索中...剩余时间：" + TimeSplit(gameTime.Time_Adventure);
            return;
        }

        time_group_adventure.Text = "探索完成";
        Main.TipTextShow("探索完成,请重新打开封魔谷领取奖励");
        // The state has to leave Running here, or the tip would come up again each second.
        gameLevel.GameAdventureChange(AdventureState.Finished);
    }

    private static void TickMining()
    {
        if (World.mountain_time < 1)
        {
            ShowMiningEntries();
            return;
        }

        // The countdown overwrites the label, so null makes ShowMiningEntries write the entries
        // again after the game.
        shownMiningEntries = null;
        time_mountain.Text = "剩余时间:" + TimeSplit(--World.mountain_time);
        // Raised once a game, since the next tick finds no time left and takes the branch above.
        if (World.mountain_time < 1)
            World.mountain_end = true;
    }

    public static void ShowMiningEntries()
    {
        // Opening the mining page has already counted off the entry being played.
        var entries = gameLevel.Game_Mountain_Times + 1;
        if (entries != shownMiningEntries)
            time_mountain.Text = $"今日剩余次数：{entries}";
        shownMiningEntries = entries;
    }
}
