using cn.vrix;

namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>The game clock: the server's time, advanced by <see cref="TimeController"/>.</summary>
    public static DateTime time_now;

    /// <summary>True from launch until the server's clock has been read once.</summary>
    public static bool game_restart;

    /// <summary>The first clock answer of this launch has arrived.</summary>
    public static bool new_user_id;

    private bool game_serve_init;
    private int clockRequestsSent;

    /// <summary>Checks the network and asks for the server's clock: at launch, on every return, and to reconnect.</summary>
    public void GameServeInit()
    {
        notice_reconnect.Visible = !Device.IsOnline;
        if (!Device.IsOnline)
        {
            BlockWithNotice("游戏运行需要打开网络哦！请打开网络然后重连游戏！");
            return;
        }
        VrixDebug.Register(line => Log.Info($"{line}"));
        Vrix = Node.GetComponent<VrixTransport>();
        getTime();
    }

    /// <summary>
    /// Only the latest request counts. An overtaken one would block a connected game when it times out, or with its old
    /// time have the same absence paid twice.
    /// </summary>
    public void getTime()
    {
        int request = ++clockRequestsSent;
        var answer = Answer<TimeStampCallbackData>("服务器时间请求失败, 失败原因为： ", OnServerTime, OnServerTimeFailed);
        Vrix?.Timestamp((result, error) =>
        {
            if (request == clockRequestsSent)
                answer(result, error);
        });
    }

    private void OnServerTime(TimeStampCallbackData answer)
    {
        time_now = answer.ServerTime;
        bool firstRun = Database.gameLevel.Game_First == 0;
        TimeController.time_serve_difference = firstRun ? 0 : (long)(time_now - Database.gameTime.Time_Old).TotalSeconds;
        if (firstRun)
            StarterKit.Grant();
        TimeController.time_pause_update = true;
        if (Take(ref game_restart))
            new_user_id = true;
        start_button.Show();
        UnblockNotice();
    }

    private void OnServerTimeFailed()
    {
        BlockWithNotice("网络波动,连接游戏服务器失败....\n请退出游戏稍后再试，或更新最新版，或等群里通知\n抱歉抱歉！");
        notice_store.Show();
    }

    private static void OpenPlayerRecord()
    {
        if (HasPlayerRecord)
        {
            time_new_day = true;
            return;
        }
        InsertData();
        Database.gameLevel.GameFirstChange(1);
        Database.gameTime.TimeOldChange(time_now);
    }
}
