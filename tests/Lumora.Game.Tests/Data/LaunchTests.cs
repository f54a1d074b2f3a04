/*
 * Checks what a launch does with a save: the values a new one starts from, the round trip of
 * changed data, the completion of missing entries, and the response to broken tables, unreadable
 * keys and edited values. The fixture has already launched once on an empty save, so most tests
 * change Prefs, Tables or the static Database objects and then call Game.Relaunch. The reflection
 * helpers at the end fill objects with distinct values, so that a field lost on the way shows up.
 */
using System.Globalization;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class LaunchTests : DataFixture
{
    [Fact]
    public void ANewSaveHasItsStartingValues()
    {
        Assert.Equal((1000, 50, 100), (gameRes.Gold, gameRes.Diamond, gameRes.Energy));
        Assert.Equal((1, 0), (gameRes.Med[2, PlotColumn.Unlocked], gameRes.Med[3, PlotColumn.Unlocked]));
        Assert.Equal((5, 3, "null"), (gameLevel.Game_Rank_Times, gameLevel.Game_Mountain_Times, gameLevel.Game_User_ID));
        Assert.Equal((1, 0, -1), (gameSect.Sect_Map[1, 1], gameSect.Sect_Map[1, 2], gameSect.Sect_Building_Time[2, 1]));
        Assert.Equal("7215ee9c7d9dc229d2921a40e899ec5f", MD5_Role);
        Assert.Equal([1, 2], GameJson.Read<List<GameFriend>>(Prefs.GetString("game_friend")).Select(friend => friend.ID));
        // Only the first city has a market range that yields goods; "null" and "-2|-1" leave the
        // lists empty.
        Assert.Equal([6, 0, 0], gameMarket.Select(market => market.Item_ID.Count));
    }

    [Fact]
    public void EveryFieldSurvivesARelaunch()
    {
        AddRole(RoleIds.Protagonist);
        Battle.battleGroup_us.Add(new Battle.BattleGroup { group_role = AddRole(3, quality: 2) });
        gameItem.Add(new GameItem { ID = 100, Property = [new GameItemProperty { Property_id = "HP", Value = 4 }] });
        gameFriend[1].Friendship = 9;
        MarketChange(0, 2, 3);
        foreach (object target in new object[] { gameTime, gameSect, gameBR, Battle.sectbattle_us })
            ChangeEveryField(target);
        // Must follow the loop above, which would otherwise overwrite these cells.
        gameSect.Sect_Map[0, 0] = gameSect.Sect_Map[0, 1] = gameSect.Sect_Map[1, 0] = gameSect.Sect_Map[1, 1] = 1;
        CallEverySetter(gameLevel);
        CallEverySetter(gameRes);
        gameLevel.Game_V_Reward.AddRange([100, 101]);
        (gameRes.Mountain[5, 7], gameRes.Blood[7], gameRes.Sward[7], gameRes.Skill[9, 2]) = (1234.05, 3, 4, 60);
        // The values above were partly put straight into the objects, so these methods write them
        // to the save before it is read again.
        Action[] saves =
        [
            gameRes.MountainSet, gameRes.BloodSet, gameRes.SwardSet, gameLevel.GameVRewardSet, gameTime.TimeSet, gameBR.BRSet,
            ItemSet, FriendSet, BattleGroupSet, BattleSectSet,
        ];
        Array.ForEach(saves, save => save());
        // Taken as text, so the comparison after the relaunch is by value and not by reference to
        // objects that have been replaced.
        string[] before = WholeSave();

        Game.Relaunch();

        Assert.Equal(before, WholeSave());
        // Checks the stored keys themselves, since a renamed key would survive the round trip yet
        // lose existing saves.
        Assert.Equal(("1234.05", 60), (Prefs.GetString("Mountain5#7"), Prefs.GetInt("Skill9#2")));
        Assert.Equal((2, 101), (Prefs.GetInt("Game_V_Reward_count"), Prefs.GetInt("Game_V_Reward1")));
        Assert.Equal(gameEagle.ResMD, MD5_Res);
        Assert.False(TestVrix1.user_black_update);
    }

    [Fact]
    public void TheLastSeenTimeIsReadMonthFirstUnderAnyCulture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // A German reading would give 2 April; the expected date is 4 February, at 22:10:10.
        Prefs.SetString("Time_Old", "2/4/2020 10:10:10 PM");
        gameTime.TimeGet();
        Assert.Equal(new DateTime(2020, 2, 4, 22, 10, 10), gameTime.Time_Old);
    }

    [Theory]
    [InlineData("Tower", null)]
    [InlineData("Tower", """[{"Floor":"one"}]""")]
    [InlineData("World", """[{"ID":100,"Market":"1"}]""")]
    public void ABrokenTableStopsTheGameAndIsNamed(string table, string? text)
    {
        // Clears what the fixture's first launch stored, so that only the changed table can stop
        // the game.
        Prefs.DeleteAll();
        Tables[table] = text;
        Game.Relaunch();
        Game.Expect("Json/" + table);
    }

    [Theory]
    [InlineData("game_role")]
    [InlineData("game_market")]
    [InlineData("Time_Old")]
    public void AnUnreadableSaveIsNamedAndLeftAlone(string key)
    {
        // This is neither valid JSON nor a date, so it is unreadable under each of the three keys.
        Prefs.SetString(key, "[{");
        // A load that succeeds fills this list up with missing friends, so finding it still empty
        // shows that nothing was written.
        Prefs.SetString("game_friend", "[]");
        Game.Relaunch();
        Game.Expect(key);
        // A change after the failed load must not reach the save either, which the null for Gold
        // confirms below.
        gameRes.GoldChange(5);
        Game.Close();

        // Opened only after the game has closed, to see what was really stored.
        using var save = new PreferenceStore(Game.SaveFolder);
        Assert.Equal(("[{", "[]", null), (save.Get(key), save.Get("game_friend"), save.Get("Gold")));
    }

    [Fact]
    public void TheLoadCompletesFriendsAndMarketsAndRecountsPuppetTalents()
    {
        // Locks a talent without touching Talent_Star; the relaunch must count it and store 1.
        AddRole(4).Talent[0].Lock = 1;
        RoleSet();
        Prefs.SetString("game_friend", """[{"ID":2,"Friendship":5}]""");
        Prefs.SetString("game_market", "[]");
        Game.Relaunch();

        // The saved friend keeps its place and value, and the missing one is added after it.
        Assert.Equal([(2, 5), (1, 0)], gameFriend.Select(friend => (friend.ID, friend.Friendship)));
        Assert.Equal([100, 200, 300], gameMarket.Select(market => market.ID));
        Assert.Contains("\"Talent_Star\":1", Prefs.GetString("game_role"));
    }

    /// <summary>
    /// Code 0 means no report: an Activity of 9999 passes while 10000 is reported, and changed Gold
    /// is not reported at all.
    /// </summary>
    [Theory]
    [InlineData(CheatCode.Roster, "game_role", " ")]
    [InlineData(CheatCode.Inventory, "game_item", """[{"ID":100}]""")]
    [InlineData(CheatCode.Diamonds, "Diamond", 9999)]
    [InlineData(CheatCode.Diamonds, "Eagle1", "not hex")]
    [InlineData(CheatCode.RecordId, "Game_User_ID", "someone")]
    [InlineData(CheatCode.Activity, "Activity", 10000)]
    [InlineData(CheatCode.EarlyRealm, "Game_Land_Day", 3)]
    [InlineData(0, "Activity", 9999)]
    [InlineData(0, "Gold", 123456)]
    public void AnEditedSaveIsReported(int code, string key, object value)
    {
        AddRole(RoleIds.Protagonist).Star = 10;
        RoleSet();
        ItemSet();
        gameLevel.GameLandDayChange(4);
        gameLevel.GameUserIDChange("a1b2c3xyz0");
        gameRes.DiamondChange(-60);
        // Written straight to the store, past the game's own setters, as an edit from outside
        // would be.
        Game.Stage.Host.Preferences.Set(key, value);
        Game.Relaunch();

        Assert.Equal(code, TestVrix1.user_black_type);
        Assert.Equal((code != 0, code != 0), (TestVrix1.user_black_update, TestVrix1.user_data_update_black));
    }

    /// <summary>
    /// Writes the state to compare as one text per member. From gameTime only chosen fields are
    /// taken, with Time_Old in the round-trip format "O", which keeps fractions of a second.
    /// </summary>
    private static string[] WholeSave()
    {
        object[] members =
        [
            gameRes, gameLevel, gameSect, gameBR, gameRole, gameItem, gameFriend, gameMarket, Battle.battleGroup_us,
            Battle.sectbattle_us, gameEagle, gameTime.Time_Manor_Produce, gameTime.Time_Old.ToString("O"),
            new[] { gameTime.Time_Energy, gameTime.Time_Market, gameTime.Time_Adventure },
        ];
        return Array.ConvertAll(members, GameJson.Write);
    }

    /// <summary>
    /// Calls each public method whose name ends in "Change", so a new setter is covered without
    /// editing the test. Numbers count up from 6 to tell the values apart, while parameters named
    /// index or quality get 1 to stay within range.
    /// </summary>
    private static void CallEverySetter(object target)
    {
        TestVrix1.activity_open = 1;
        int next = 6;
        foreach (var setter in target.GetType().GetMethods().Where(method => method.Name.EndsWith("Change")))
        {
            setter.Invoke(target, Array.ConvertAll(setter.GetParameters(), object (parameter) =>
                parameter.ParameterType == typeof(string) ? $"名{next++}" : parameter.Name is "index" or "quality" ? 1 : next++));
        }
    }

    /// <summary>
    /// Gives each public instance field a new value chosen by the type of its present one. What is
    /// not an int, a string or an int array is taken for a date, so a null string or a field of
    /// another type makes SetValue throw.
    /// </summary>
    private static void ChangeEveryField(object target)
    {
        int count = 0;
        // Runs from 2 to 98 and then starts again, so it never yields 0 or 1, which could pass for
        // a default.
        int Next() => 2 + count++ % 97;
        foreach (var field in target.GetType().GetFields().Where(field => !field.IsStatic))
        {
            field.SetValue(target, field.GetValue(target) switch
            {
                int => Next(),
                string => "青云\n宗",
                int[] cells => Array.ConvertAll(cells, _ => Next()),
                int[,] grid => Filled(grid, Next),
                _ => new DateTime(2027, 11, 2, 13, 14, 15, 160),
            });
        }
    }

    /// <summary>
    /// Fills the given array in place and returns it. Cells are numbered row by row: with five
    /// columns, cell 7 is row 1, column 2.
    /// </summary>
    private static int[,] Filled(int[,] grid, Func<int> next)
    {
        for (int cell = 0; cell < grid.Length; cell++)
            grid[cell / grid.GetLength(1), cell % grid.GetLength(1)] = next();
        return grid;
    }
}
