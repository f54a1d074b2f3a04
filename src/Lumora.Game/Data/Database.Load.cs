namespace Lumora.Game;

public partial class Database : Component
{
    /// <summary>The game's version: three numbers joined by dots.</summary>
    public static string game_bangbeng = "";

    protected override void Start()
    {
        try
        {
            Load();
            Prefs.MarkLoadedWell();
        }
        catch (LoadException error)
        {
            // Playing on with half a load would save the gaps over the player's progress.
            Prefs.Freeze();
            Log.Error(error.ToString());
            ErrorPage.Show(error.Message);
        }
    }

    private static void Load()
    {
        RoleGet();
        ItemGet();
        gameRes.ResGet();
        gameLevel.LevelGet();
        gameSect.SectGet();
        gameBR.BRGet();
        gameTime.TimeGet();
        BattleGroupGet();
        BattleSectGet();
        gameEagle.EagleGet();
        game_bangbeng = Device.AppVersion;

        // The friends and the markets are completed from the tables.
        LoadTables();
        FriendGet();
        MarketGet();

        gameEagle.CheckShadows();
        RecountPuppetTalents();
    }
}
