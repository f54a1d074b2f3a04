/*
 * Writes the player's progress to memory and to the device through SavedFields, and tells the rest
 * of the game what changed by raising static flags on Main and TestVrix1. Plain setters only
 * store; counters that feed achievements go through CountAchievement, and a few setters also
 * unlock titles or update a second copy held by gameEagle or the protagonist. The adding setters
 * build on the value in memory, so LevelGet has to load the save before they run. The ladder score
 * and its group are the exception: they change in memory only.
 */
using System.Runtime.CompilerServices;
using static Lumora.Game.SavedFields;

namespace Lumora.Game;

public partial class Database
{
    // Each setter saves its field at once. One that takes a "value" stores it; one that takes a "change" adds it.
    public partial class GameLevel
    {
        public void GameFirstChange(int value) => Set(ref Game_First, value);
        public void GameDayChange(int value) => Set(ref Game_Day, value);
        public void GameSeasonChange(int value) => Set(ref Game_Season, value);

        /// <summary>
        /// The caller works out the new figure, because these overwrite it. Directions differ:
        /// Game_Explore_Times counts uses, while Game_Boss_Battle_Times and Game_Mountain_Times
        /// hold what is left.
        /// </summary>
        public void GameExploreTimesChange(int value) => Set(ref Game_Explore_Times, value);
        public void GameRankRewardChange(int value) => Set(ref Game_Rank_Reward, value);
        public void GameAdventureDailyChange(int value) => Set(ref Game_Adventure_Daily, value);
        public void GameEnergyAddChange(int value) => Set(ref Game_Energy_Add, value);
        public void GameActivityCardDailyChange(int value) => Set(ref Game_Activity_Card_Daily, value);
        public void GameBossDailyChange(int value) => Set(ref Game_Boss_Daily, value);
        public void GameBossBattleTimesChange(int value) => Set(ref Game_Boss_Battle_Times, value);
        public void GameBossMedalDailyChange(int value) => Set(ref Game_Boss_Medal_Daily, value);
        public void GameBossKillDailyChange(int value) => Set(ref Game_Boss_Kill_Daily, value);
        public void GameMountainTimesChange(int value) => Set(ref Game_Mountain_Times, value);
        public void GameUnderDailyChange(int value) => Set(ref Game_Under_Daily, value);
        public void GameEmployDailyFreeChange(int value) => Set(ref Game_Employ_Daily_Free, value);
        public void TrainTogetherDailySumChange(int value) => Set(ref Train_Together_Daily_Sum, value);

        public void GameRankDoingChange(int value) => Set(ref Game_Rank_Doing, value);
        public void GameAdventureChange(int value) => Set(ref Game_Adventure, value);
        public void GameADMedChange(int value) => Set(ref Game_AD_Med, value);
        public void GameQunGiftChange(int value) => Set(ref Game_Qun_Gift, value);
        public void GameStoreScoreChange(int value) => Set(ref Game_Store_Score, value);
        public void GameBossUserIDChange(string value) => Set(ref Game_Boss_User_ID, value);
        public void GameBossRaceChange(int value) => Set(ref Game_Boss_Race, value);
        public void GameBossRewardRaceChange(int value) => Set(ref Game_Boss_Reward_Race, value);
        public void GameCrackChange(int value) => Set(ref Game_Crack, value);
        public void GameCityNowChange(int value) => Set(ref Game_City_Now, value);
        /// <summary>
        /// Replaces the stage and leaves the chapter alone. GameMainlineChange adds to the chapter
        /// and leaves the stage alone, so moving from chapter 1 to stage 1 of chapter 2 takes
        /// GameMainlineChange(1) and GameMainlineOrderChange(1).
        /// </summary>
        public void GameMainlineOrderChange(int value) => Set(ref Game_Mainline_Order, value);
        public void GameNormalEmploySumChange(int value) => Set(ref Game_Normal_Employ_Sum, value);
        public void GameSSEmploySumChange(int value) => Set(ref Game_SS_Employ_Sum, value);
        public void GamePuppetSSEmploySumChange(int value) => Set(ref Game_Puppet_SS_Employ_Sum, value);

        public void AudioOpenChange(int value) => Set(ref Audio_Open, value);
        public void GameBattleSpeedChange(int value) => Set(ref Game_Battle_Speed, value);

        public void GardenProduceTimeChange(int value) => Set(ref Garden_Produce_Time, value);
        public void TrainSpeedChange(int value) => Set(ref Train_Speed, value);
        public void StorageSpaceChange(int value) => Set(ref Storage_Space, value);
        public void GardenSpaceChange(int value) => Set(ref Garden_Space, value);
        public void LDStoveChange(int value) => Set(ref LD_Stove, value);
        public void LQStoveChange(int value) => Set(ref LQ_Stove, value);
        public void LQPaperChange(int value) => Set(ref LQ_Paper, value);
        public void GoldBuffChange(int value) => Set(ref Gold_Buff, value);
        public void SectExploreChange(int value) => Set(ref Sect_Explore, value);
        public void SectBuildChange(int value) => Set(ref Sect_Build, value);
        public void SectBuildSpeedChange(int value) => Set(ref Sect_Build_Speed, value);

        public void GameLandDayChange(int change) => CountAchievement(ref Game_Land_Day, change);
        public void GameMainlineChange(int change) => CountAchievement(ref Game_Mainline, change);
        public void BattleSumChange(int change) => CountAchievement(ref Battle_Sum, change);
        public void ExploreSumChange(int change) => CountAchievement(ref Explore_Sum, change);
        public void LDSumChange(int change) => CountAchievement(ref LD_Sum, change);
        public void LQSumChange(int change) => CountAchievement(ref LQ_Sum, change);
        public void StrongSumChange(int change) => CountAchievement(ref Strong_Sum, change);
        public void AdsSumChange(int change) => CountAchievement(ref Ads_Sum, change);
        public void UplevelSumChange(int change) => CountAchievement(ref Uplevel_Sum, change);

        public void GameTowerFloorChange(int change) => Set(ref Game_Tower_Floor, Game_Tower_Floor + change);

        /// <summary>
        /// Capped at the top only: with 4 matches left, a change of 3 stores 5.
        /// </summary>
        public void GameRankTimesChange(int change) => Set(ref Game_Rank_Times, Math.Min(Game_Rank_Times + change, RankTimesMax));

        public void GameUserIDChange(string value)
        {
            Set(ref Game_User_ID, value);
            // The shadow must follow every new id, since CheckShadows shifts it back and reports a
            // mismatch. Each character moves up by 7, so "a1" is stored as "h8".
            gameEagle.Eagle4Change(GameEagle.ShadowOfId(value));
        }

        public void GameUserNameChange(string value)
        {
            Set(ref Game_User_Name, value);
            // The name is kept twice, here and on the protagonist, so one must exist by now.
            // RoleSet comes after the assignment so that it works with the new name.
            Protagonist.Name = value;
            RoleSet();
        }

        public void GameUserTitleChange(int value)
        {
            Set(ref Game_User_Title, value);
            Main.main_res_update = true;
        }

        public void TrainSumChange(int change)
        {
            Set(ref Train_Sum, Train_Sum + change);
            // Tested on the new total with >=, so a step over the mark still counts: 98 plus 5
            // gives 103 and unlocks the first title. Later calls unlock it again, which changes
            // nothing.
            if (Train_Sum >= 100)
                TitleChange(TitleIds.DualCultivator);
            if (Train_Sum >= 500)
                TitleChange(TitleIds.DualCultivationMaster);
        }

        public void ActivityUnTalentSumChange(int change)
        {
            Set(ref Activity_UnTalent_Sum, Activity_UnTalent_Sum + change);
            // A total of 32 is not enough; 33 unlocks the title, which stays when a negative
            // change lowers the counter.
            if (Activity_UnTalent_Sum > 32)
                TitleChange(TitleIds.Unlucky);
        }

        public void MakeTimesChange(int quality, int value)
        {
            // One cell changes in place, so the whole array is saved afterwards. The quality must
            // be 0 to 6, or the index throws.
            Make_Times[quality] = value;
            Save(Make_Times);
        }

        public void AchieveRedChange(int value)
        {
            Set(ref Achieve_Red, value);
            Main.main_res_update = true;
        }

        public void AchieveChange(int index, int level, int reward)
        {
            Achieve[index, 0] = level;
            Achieve[index, 1] = reward;
            Save(Achieve);
            // Lights the red dot whatever the reward value is, 0 included.
            AchieveRedChange(1);
        }

        /// <summary>Unlocks a title.</summary>
        public void TitleChange(int index)
        {
            Title[index] = 1;
            Save(Title);
        }

        /// <summary>
        /// Saves the list as it stands, so the caller adds the version code first.
        /// </summary>
        public void GameVRewardSet() => Save(Game_V_Reward);

        /// <summary>Takes a new ladder score. A score outside every band leaves the group as it was.</summary>
        public void GameRankChange(int score)
        {
            Game_Rank = score;
            for (int group = 0; group < rankGroupScore.GetLength(0); group++)
            {
                // Both ends of a band are inclusive. The loop runs on after a match, so if bands
                // overlapped, the last one would win.
                if (score >= rankGroupScore[group, 0] && score <= rankGroupScore[group, 1])
                    GameRankGroupChange(group);
            }
            Main.group_init = true;
            TestVrix1.user_data_update = true;
            Main.achieve_init = true;
        }

        public void GameRankGroupChange(int group) => Game_Rank_Group = group;

        /// <summary>
        /// The compiler fills the key with the caller's argument text, such as "Game_Land_Day". It
        /// is passed on explicitly because Set, called from here, would otherwise see only the
        /// parameter's name, "field", and every counter would share one key.
        /// </summary>
        private static void CountAchievement(ref int field, int change, [CallerArgumentExpression(nameof(field))] string key = "")
        {
            Set(ref field, field + change, key);
            Main.achieve_init = true;
        }
    }
}
