using static Lumora.Game.Database;
using static Lumora.Game.TestVrix1;

namespace Lumora.Game;

// The daily war of humans and ancient demons: opening its map, joining it and keeping its rows current.
public partial class World
{
    public const string KilledInWar = "你已被击杀,无法战斗";

    private const int WarRealm = 8;
    private const int FirstWarHour = 8, LastWarHour = 20;

    /// <summary>How far from the middle of the map a player may stand.</summary>
    private const int WarReachX = 3300, WarReachY = 500;

    private const int PlacingTries = 30;

    /// <summary>Open the map.</summary>
    public static bool boss_init;

    /// <summary>Refresh the map's rows after a battle.</summary>
    public static bool boss_update;

    /// <summary>What is left of the demon in the next battle, as "shield|life" in percent.</summary>
    public static string boss_blood = "";

    /// <summary>The record of the player under attack.</summary>
    public static string boss_enemy_user_id = "";

    /// <summary>The realm stage of the player under attack.</summary>
    public static int boss_enemy_user_star;

    private static bool HasJoinedWar => gameLevel.Game_Boss_Daily != 0;

    public void BOSSPageOpen()
    {
        if (rank_show != 0)
            return;
        if (Protagonist.Star < WarRealm)
            Main.TipTextShow("主角[元婴中期]方可进入");
        else if (time_now.Hour is < FirstWarHour or > LastWarHour)
            Main.TipTextShow("昆灵山脉开放时间为北京时间8-21点");
        else
            boss_init = true;
    }

    public void BOSSPageClose() => boss_page.Hide();

    public void BossStartGame()
    {
        // The join page is still up if the map could not be reloaded after joining.
        if (HasJoinedWar)
        {
            user_boss_get = true;
            return;
        }
        int humans = user_boss_enemy_list.Count(entry => entry.Race == GameBoss.Human);
        int demons = user_boss_enemy_list.Count(entry => entry.Race == GameBoss.Demon);
        InsertBossData(demons == 0 || humans / demons >= bossMultiple ? GameBoss.Demon : GameBoss.Human);
    }

    public void BossInit()
    {
        if (boss_init)
            RequestWarMap();
        if (user_boss_enemy_success)
            BuildWarMap();
        if (boss_update)
            RefreshWarMap();
    }

    private static void RequestWarMap()
    {
        boss_init = false;
        if (user_boss_enemy_list.Count > 0)
        {
            user_boss_enemy_success = true;
            return;
        }
        user_boss_get = true;

        // Once the player has joined, the side on record is today's, and yesterday's result must not pay it.
        if (gameLevel.Game_Boss_Reward_Race != GameBoss.NoSide && !HasJoinedWar)
            getNotice2();
    }

    private void BuildWarMap()
    {
        user_boss_enemy_success = false;
        Boss_content.RemoveChildren();
        var taken = new List<Vector2>();
        var focus = Boss_content;
        foreach (var (index, entry) in user_boss_enemy_list.Index().OrderBy(pair => (int?)pair.Item.Race))
        {
            if (entry.condition != GameBoss.OnMap || entry.playerName == BuildSettings.HiddenFactionWarName)
                continue;
            var row = Boss_content.AddRow<BossDataShow>(BossDataShow.RowName(index)).Node;
            row.Position = FreeSpot(taken);
            taken.Add(row.Position);
            if (entry == OwnWarEntry)
                focus = row;
        }
        boss_page.Show();
        boss_start_page.Visible = !HasJoinedWar;
        boss_status.Visible = HasJoinedWar;
        ShowWarStatus();
        Boss_map.CenterOn(focus);
    }

    /// <summary>A random place, drawn again while it would hide another player. A crowded map keeps the last draw.</summary>
    private static Vector2 FreeSpot(List<Vector2> taken)
    {
        for (int tries = 1; ; tries++)
        {
            var spot = new Vector2(Dice.Range(-WarReachX, WarReachX), Dice.Range(-WarReachY, WarReachY));
            if (tries == PlacingTries || !taken.Any(other => Vector2.LessThanAll(Vector2.Abs(other - spot), BossDataShow.Extent)))
                return spot;
        }
    }

    private void RefreshWarMap()
    {
        boss_update = false;
        foreach (var row in Boss_content.Children.Where(row => !row.IsRemoved))
            row.GetComponent<BossDataShow>()!.Refresh();
        ShowWarStatus();
    }

    private void ShowWarStatus()
    {
        boss_battle_times.Text = OwnWarEntry is null ? KilledInWar : $"今日剩余战斗次数：{gameLevel.Game_Boss_Battle_Times}";
        boss_battle_medal.Text = $"今日已获得勋章：{gameLevel.Game_Boss_Medal_Daily}";
        boss_orders.Text = OwnWarEntry?.Race == GameBoss.Demon
            ? "你是古魔：拖动地图，点击人族将其夺舍"
            : "你是人族：拖动地图，点击古魔将其击杀";
        boss_orders.Visible = OwnWarEntry is not null;
    }
}
