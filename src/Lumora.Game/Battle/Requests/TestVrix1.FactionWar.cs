/*
 * Handles a daily war between two sides on a shared map: it lists the entries, adds the player's
 * own, writes battle results back, starts attacks and pays the winning side. Joining stores the
 * new row's id in Database.gameLevel, and later lookups and updates recognise the player's entry
 * by that id. Answers arrive in callbacks, and rows are checked before use: map entries by
 * IsSoundEntry, an enemy's team by TeamText.
 */
using cn.vrix;

namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>Passed to <see cref="updateBossData"/> for a column that stays as it is.</summary>
    public const int KeepNumber = -1;

    /// <inheritdoc cref="KeepNumber"/>
    public const string KeepText = "0";

    private const int MapEntries = 100;
    private const int AttacksPerDay = 5;
    private const int WinningSideMedals = 50;

    public static readonly string notice2_key = BuildSettings.SecondNoticeId;

    public static bool user_boss_get;
    public static bool user_boss_enemy_success;

    /// <summary>Today's entries on the map, best first. Every row has all the columns asked for, each within its range.</summary>
    public static readonly List<GameBoss> user_boss_enemy_list = [];

    /// <summary>Null before joining, and once the player has been killed.</summary>
    public static GameBoss? OwnWarEntry =>
        user_boss_enemy_list.Find(entry => entry.objectId == Database.gameLevel.Game_Boss_User_ID);

    public static string SideName(int race) => race == GameBoss.Human ? "人族" : "古魔";

    public static void getBOSSEnemy()
    {
        // Goes up again only when the list is complete, the player's own entry included if it had
        // to be fetched apart. After a failure it stays down.
        user_boss_enemy_success = false;
        user_boss_enemy_list.Clear();
        var query = new VrixQuery()
            .Select(nameof(GameBoss.playerName), nameof(GameBoss.Race), nameof(GameBoss.condition),
                nameof(GameBoss.starLevel), nameof(GameBoss.blood), nameof(GameBoss.Score))
            .OrderByDescending(nameof(GameBoss.Score))
            .WhereEqualTo(nameof(GameBoss.condition), GameBoss.OnMap)
            .Limit(MapEntries);
        Vrix?.Find(GameBoss.TABLENAME, query, Blocking(Answer<QueryCallbackData<GameBoss>>(QueryFailed,
            found =>
            {
                user_boss_enemy_list.AddRange(found.results.Where(IsSoundEntry));
                Log.Info($"获取的昆灵山脉玩家数量 = {user_boss_enemy_list.Count}");
                // Counts the rows received, not those kept, because the limit applies before the
                // check: 100 rows with 2 unsound ones leave 98 in the list but are still a full
                // page. With 99 rows nobody was cut off, so a missing own entry needs no second
                // look. Game_Boss_Daily is set on joining, so a player who has not joined is not
                // searched for.
                if (found.results.Count >= MapEntries && Database.gameLevel.Game_Boss_Daily != 0 && OwnWarEntry is null)
                    GetOwnEntry();
                else
                    user_boss_enemy_success = true;
            },
            ReportNoMap)));
    }

    /// <summary>Joins today's map on the side <paramref name="race"/>.</summary>
    public static void InsertBossData(int race)
    {
        var entry = new GameBoss
        {
            playerName = Database.gameLevel.Game_User_Name,
            Race = race,
            condition = GameBoss.OnMap,
            starLevel = RealmCode.Of(Database.gameRole[0]),
            blood = GameBoss.FullBlood,
            Score = 0,
            battleGroup = TeamText.Write(Battle.battleGroup_us),
        };
        // The local state changes in OnJoined, after the server has confirmed the row, so a failed
        // request leaves the player free to try again.
        Vrix?.Create(GameBoss.TABLENAME, entry, Blocking(Answer<CreateCallbackData>(InsertFailed,
            row => OnJoined(row.objectId, race),
            () => Main.TipTextShow("加入失败，请检查网络，可能是服务器卡了"))));
    }

    /// <summary>Writes a battle's result into an entry, leaving the columns given as "keep" alone.</summary>
    public static void updateBossData(string id, int condition, string blood, int race, int score, string team)
    {
        var change = new GameBoss
        {
            condition = Changed(condition),
            blood = Changed(blood),
            Race = Changed(race),
            Score = Changed(score),
            battleGroup = Changed(team),
        };
        // gameRole[0] belongs to the local player, so the realm is written only into their own
        // entry. For another id starLevel stays null.
        if (id == Database.gameLevel.Game_Boss_User_ID)
            change.starLevel = RealmCode.Of(Database.gameRole[0]);
        Vrix?.Update(GameBoss.TABLENAME, id, change, LogUpdate());
    }

    /// <summary>Fetches an entry's team and attacks it.</summary>
    public static void getBossEnemyBattleGroup(string id)
    {
        Log.Info("开始获取boss敌方战斗信息");
        // The map query does not select battleGroup, so the team has to be fetched here.
        Vrix?.Get(GameBoss.TABLENAME, id, Blocking(Answer<GameBoss>(QueryFailed, Attack, ReportNoEnemyTeam)));
    }

    /// <summary>Pays the player for having fought on yesterday's winning side.</summary>
    public static void getNotice2() =>
        Vrix?.Get(GameNotice.TABLENAME, notice2_key, Answer<GameNotice>(QueryFailed, row =>
        {
            int side = Database.gameLevel.Game_Boss_Reward_Race;
            // The second test matters when both values are equal but name no side, as after a
            // payment: that must not count as a win.
            if (row.bossWin != side || !IsSide(side))
                return;
            Main.TipTextShow($"昨日{SideName(side)}成为获胜方,你获得{WinningSideMedals}勋章");
            // Forgetting the side is what stops a second call from paying again. The next join
            // sets it anew.
            Database.gameLevel.GameBossRewardRaceChange(GameBoss.NoSide);
            Database.gameRes.MedalChange(WinningSideMedals);
        }));

    /// <summary>A full list may have left the player out for a low score, which must not pass for having been killed.</summary>
    private static void GetOwnEntry() =>
        Vrix?.Get(GameBoss.TABLENAME, Database.gameLevel.Game_Boss_User_ID, Blocking(Answer<GameBoss>(QueryFailed,
            own =>
            {
                // An own entry that is no longer on the map is left out, so OwnWarEntry stays
                // null, which is how a killed player is recognised.
                if (IsSoundEntry(own) && own.condition == GameBoss.OnMap)
                    user_boss_enemy_list.Add(own);
                user_boss_enemy_success = true;
            },
            ReportNoMap)));

    private static void ReportNoMap()
    {
        // Also reached when the first fetch filled the list but the one for the own entry failed.
        // Keeping those rows would make the player look killed.
        user_boss_enemy_list.Clear();
        Main.TipTextShow("获取昆灵山脉的玩家失败,请检查网络");
    }

    private static void OnJoined(string id, int race)
    {
        var level = Database.gameLevel;
        level.GameBossUserIDChange(id);
        // Any other race still records the id and the daily mark below, but gets no side and no
        // attacks.
        if (IsSide(race))
        {
            level.GameBossRaceChange(race);
            level.GameBossRewardRaceChange(race);
            level.GameBossBattleTimesChange(AttacksPerDay);
            level.GameBossKillDailyChange(0);
            Main.TipTextShow($"作为[{SideName(race)}]进入昆灵山脉");
        }
        level.GameBossDailyChange(1);
        user_boss_get = true;
    }

    private static void Attack(GameBoss enemy)
    {
        // Read before the attack is counted, so an unreadable team does not cost the player one of
        // the day's attacks.
        if (!TeamText.TryRead(enemy.battleGroup, out var team))
        {
            ReportNoEnemyTeam();
            return;
        }
        var level = Database.gameLevel;
        level.GameBossBattleTimesChange(level.Game_Boss_Battle_Times - 1);
        // Must be in place before BattleStart, which only records the request; the fighters are
        // built from this list later.
        Battle.battleGroup_enemy = team;
        // The mode follows the player's own side and decides who is set up as the demon: the
        // rivals for a Human player, the player's team for a Demon one.
        if (level.Game_Boss_Race == GameBoss.Human)
            Battle.BattleStart(OpponentKind.PlayerTeam, 0, BattleMode.FactionHuman);
        else if (level.Game_Boss_Race == GameBoss.Demon)
            Battle.BattleStart(OpponentKind.PlayerTeam, 0, BattleMode.FactionDemon);
    }

    private static void ReportNoEnemyTeam() => Main.TipTextShow("获取敌方信息失败,请检查网络");

    /// <summary>
    /// The Race pattern rejects null and unwraps the value in one step. A blood text such as
    /// "120|50" fails, as neither part may exceed 100.
    /// </summary>
    private static bool IsSoundEntry(GameBoss row) =>
        row is { objectId: not null, playerName: not null, condition: not null, Score: not null, Race: { } race }
        && IsSide(race)
        && RealmCode.IsValid(row.starLevel)
        && RowText.TryReadBlood(row.blood, out _, out _);

    private static bool IsSide(int race) => race is GameBoss.Human or GameBoss.Demon;

    /// <summary>
    /// Only -1 means "keep", so a score of 0 is really written.
    /// </summary>
    private static VrixInt? Changed(int value) => value == KeepNumber ? null : new VrixInt(value);

    /// <summary>
    /// The text "0" is reserved for "keep"; a blood text such as "0|0" differs from it and is
    /// written.
    /// </summary>
    private static string? Changed(string value) => value == KeepText ? null : value;
}
