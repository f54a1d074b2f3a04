using cn.vrix;

namespace Lumora.Game;

/// <summary>The link to the backend. Other components raise its request flags, and it serves them once a frame.</summary>
public partial class TestVrix1 : Component
{
    private const string QueryFailed = "查询失败, 失败原因为： ";
    private const string InsertFailed = "服务器插入数据失败，原因： ";
    private const string UpdateFailed = "数据更新失败, 失败原因为： ";

    /// <summary>Null until the network check has passed.</summary>
    public static Vrix? Vrix;

    public static bool back_page_open;
    public static bool back_page_close;
    public static bool cheat_page_open;

    protected override void Awake()
    {
        Node.Attach(new VrixTransport());
        BuildStartPage();
        BuildNamePage();
        BuildNoticePage();
        BuildBlockingPages();
    }

    protected override void Start()
    {
        game_restart = true;
        OnPause(false);
        notice_v.Text = "版本:" + Device.AppVersion;
        start_page.Show();
        notice_page.Show();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"pause ={paused}");
        if (!paused)
            game_serve_init = true;
    }

    protected override void Update()
    {
        if (Take(ref game_serve_init))
            GameServeInit();
        if (Vrix is not null)
            ServeRequests();
        if (Take(ref back_page_open))
            back_page.Show();
        if (Take(ref back_page_close))
            back_page.Hide();
        if (Vrix is not null && UUIDToolExtern.HasDeviceId && Take(ref user_black_UUID))
            getBlackUUID();
        if (Take(ref cheat_page_open))
            cheat_page.Show();
    }

    private void ServeRequests()
    {
        if (Take(ref new_user_id))
            OpenPlayerRecord();
        TimeNewDay();
        if (Take(ref user_rank_enemy_get))
            RequestOpponent();
        if (user_rank_more_enemy_success && user_rank_less_enemy_success)
            PickOpponent();
        if (Take(ref user_rank_board_get))
            getRankBoard();
        if (Take(ref user_sect_board_get))
            getSectBoard();
        if (Take(ref user_boss_get))
            getBOSSEnemy();
        if (Take(ref key_get))
            getKey();
        if (user_data_update && !user_data_update_black && HasPlayerRecord)
            updateData();
        if (user_black_update && HasPlayerRecord)
            updateBlack();
    }

    /// <summary>Clears a flag and tells whether it was raised.</summary>
    private static bool Take(ref bool flag)
    {
        bool raised = flag;
        flag = false;
        return raised;
    }

    /// <summary>The usual end of a request: a result is handed on, a failure is logged behind <paramref name="line"/>.</summary>
    private static VrixCallback<T> Answer<T>(string line, Action<T> success, Action? failure = null) => (result, error) =>
    {
        if (result is not null)
        {
            success(result);
            return;
        }
        Log.Info(line + error?.Message);
        failure?.Invoke();
    };

    /// <summary>Puts up the wait overlay now, and takes it down when the answer comes.</summary>
    private static VrixCallback<T> Blocking<T>(VrixCallback<T> answer)
    {
        back_page_open = true;
        return (result, error) =>
        {
            back_page_close = true;
            answer(result, error);
        };
    }

    private static VrixCallback<UpdateCallbackData> LogUpdate() =>
        Answer<UpdateCallbackData>(UpdateFailed, row => Log.Info("数据更新成功" + row.updatedAt));
}
