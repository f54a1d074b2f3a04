namespace Lumora.Game;

public partial class TestVrix1
{
    private const int YearsPerDay = 24;
    private const int MiningEntriesPerDay = 3;

    /// <summary>More than a day's ladder matches; the setter caps it.</summary>
    private const int LadderRefill = 10000;

    /// <summary>Run the day check and the launch fetches. Raised once a launch, so midnight in play resets nothing.</summary>
    public static bool time_new_day;

    public void TimeNewDay()
    {
        if (!Take(ref time_new_day))
            return;
        Log.Info($"time_now.Day = {time_now.Day}");
        Log.Info($"time_old.Day = {Database.gameLevel.Game_Day}");
        if (time_now.Day != Database.gameLevel.Game_Day)
            DailyReset();

        getNotice();
        notice_page.Show();

        // Opponents are chosen by the ladder score and kept for the whole run, so their fetch waits for the score.
        user_rank_enemy_use = OpponentUse.Prefetch;
        getRankInf(answered: PrefetchOpponents);
    }

    private static void DailyReset()
    {
        var level = Database.gameLevel;
        level.GameExploreTimesChange(0);
        level.GameLandDayChange(1);
        if (level.Game_Land_Day > 1)
            Database.gameRes.YearChange(YearsPerDay);
        level.GameRankTimesChange(LadderRefill);
        Database.gameBR.BRDailyUpdate();
        level.GameEmployDailyFreeChange(0);
        level.GameRankRewardChange(0);
        level.GameDayChange(time_now.Day);

        foreach (var role in Database.gameRole)
            role.Train = 0;
        Database.RoleSet();
        level.TrainTogetherDailySumChange(0);
        level.GameEnergyAddChange(0);

        foreach (var friend in Database.gameFriend)
            friend.Daily_Talk = friend.Gift = 0;
        Database.FriendSet();
        Database.gameSect.SectDailyUpdate();

        level.GameAdventureDailyChange(0);
        level.GameUnderDailyChange(0);
        level.GameActivityCardDailyChange(0);
        level.GameBossDailyChange(0);
        level.GameBossMedalDailyChange(0);
        level.GameBossRaceChange(GameBoss.NoSide);
        level.GameMountainTimesChange(MiningEntriesPerDay);
    }
}
