/*
 * Applies fixed values to the live game state, without reading the console's two fields. Most
 * handlers write straight to gameRes, gameSect and gameLevel, then call a setter or raise a flag
 * on Main so that the change is taken up. The wipe is different: it clears and freezes the saved
 * data at once, then leaves a routine to end the game after its message.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The console's buttons that apply a fixed set of values.
public partial class Test
{
    private const string WipeToast = "游戏重置";
    private const float ToastReadingSeconds = 2;
    private const int TopCraftLevel = 10;
    private const int OwnedCell = 1;

    public void ResIncrease()
    {
        gameRes.GoldChange(100_000);
        gameRes.DiamondChange(10_000);
        gameRes.PropertyChange(PersonalProperty.Experience, 1000);
        gameRes.MedalChange(1000);
        gameSect.Sect_Contribution += 1000;
        gameRes.ActivityChange(300);
        Main.main_res_update = true;
        gameLevel.TrainSumChange(100);
        gameRes.PropertyChange(PersonalProperty.Evil, 100);
        gameSect.Sect_Gold += 10_000;
        gameSect.Sect_Wood += 10_000;
        gameSect.Sect_Iron += 10_000;
        gameSect.Sect_Open = 0;
        gameSect.SectSet();
        gameLevel.ActivityUnTalentSumChange(45);
    }

    /// <summary>Wipes the save and ends the game, whose autosave would otherwise write half of it back.</summary>
    public void GameResetButton()
    {
        // The order matters: the deletion has to get through before writing is frozen, and the
        // freeze has to hold while the game runs on until QuitAfterToast ends it.
        Prefs.DeleteAll();
        Prefs.Freeze();
        Main.TipTextShow(WipeToast);
        Log.Info(WipeToast);
        StartRoutine(QuitAfterToast());
    }

    /// <summary>The day change by hand, followed by values that put the late features within reach.</summary>
    public void UpdateSecondLine()
    {
        gameBR.BRDailyUpdate();
        gameLevel.GameExploreTimesChange(0);
        gameLevel.GameAdventureDailyChange(0);
        gameSect.SectDailyUpdate();
        gameLevel.GameActivityCardDailyChange(0);
        gameSect.SectDailyUpdate();

        gameLevel.GameBossBattleTimesChange(5);
        gameLevel.GameBossDailyChange(0);
        gameLevel.GameBossMedalDailyChange(0);
        gameLevel.GameBossRaceChange(GameBoss.NoSide);

        gameLevel.GameLandDayChange(4);
        gameRes.PropertyChange(PersonalProperty.Intelligence, 100);
        gameLevel.GameRankTimesChange(500);
        gameLevel.GameDayChange(0);
        Array.Clear(gameSect.Sect_Map_Time);
        gameSect.SectSet();

        gameSect.Sect_Building[SectBuildings.Hall] = 10;
        gameSect.Sect_Enemy_ES[0] = 0;
        Array.Fill(gameLevel.Make_Times, 68);
        gameLevel.GameMountainTimesChange(3);
        // One level short of BloodlineCap, 140, so a single purchase per stat reaches the cap. The
        // fill bypasses TryRaiseStat, so the protagonist's aptitude follows only at the next
        // purchase.
        Array.Fill(gameRes.Blood, 139);
    }

    public void GetMaxSkillAndLevel()
    {
        for (int row = 0; row < gameRes.Skill.GetLength(0); row++)
        {
            // Relies on the manuals' ids being consecutive and in the order of the skill rows: row
            // 2 gets FirstCraftManual + 2.
            gameRes.Skill[row, CraftColumn.Manual] = ItemIds.FirstCraftManual + row;
            gameRes.Skill[row, CraftColumn.Level] = TopCraftLevel;
        }
        Main.main_skill_update = true;
    }

    public void MainLineUnlockAll() => gameLevel.GameMainlineChange(19);

    public void UploadUUID() => TestVrix1.InsertUUIDData(UUIDToolExtern.User_UUID);

    public void SectUnlockAll()
    {
        // Length counts the cells of both dimensions, so one counter walks the whole map: the
        // quotient is the row and the remainder the column. Cell MapSize is row 1, column 0.
        for (int cell = 0; cell < gameSect.Sect_Map.Length; cell++)
            gameSect.Sect_Map[cell / GameSect.MapSize, cell % GameSect.MapSize] = OwnedCell;
        gameSect.SectSet();
    }

    /// <summary>
    /// Looks again after each yield of 0.1 until the text has left Main.tip_information, then
    /// yields the reading time and quits. The wait depends on this exact text, hence the shared
    /// constant.
    /// </summary>
    private static IEnumerable<float> QuitAfterToast()
    {
        while (Main.tip_information.Contains(WipeToast))
            yield return 0.1f;
        yield return ToastReadingSeconds;
        Device.Quit();
    }
}
