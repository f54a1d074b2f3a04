/*
 * Looks this device up in the ban list and can add a device to it, sharing the results through
 * static fields.
 */
using cn.vrix;

namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>Ask whether this device is banned. Waits for as long as the device has no id.</summary>
    public static bool user_black_UUID;
    public static bool user_black_UUID_cheat;
    public static readonly List<UBU> user_black_UUID_list = [];

    public static void getBlackUUID()
    {
        // Selects the name alone, since the number of rows decides the outcome.
        var query = new VrixQuery().Select(nameof(UBU.playerName)).WhereEqualTo(nameof(UBU.ID), UUIDToolExtern.User_UUID);
        Vrix?.Find(UBU.TABLENAME, query, Answer<QueryCallbackData<UBU>>(QueryFailed, found =>
        {
            // Rows are appended, so matches from an earlier lookup in this run still count in the
            // test below.
            user_black_UUID_list.AddRange(found.results);
            if (user_black_UUID_list.Count > 0)
                cheat_page_open = true;
            else
                user_black_UUID_cheat = false;
            Log.Info($"返回UUID信息 = {string.Join(',', found.results)}  链表长度={user_black_UUID_list.Count}");
        }));
    }

    /// <summary>
    /// Stores the id together with the player's current name, read at the time of the call.
    /// </summary>
    public static void InsertUUIDData(string id) =>
        Vrix?.Create(UBU.TABLENAME, new UBU { ID = id, playerName = Database.gameLevel.Game_User_Name },
            Answer<CreateCallbackData>(InsertFailed, row => Log.Info("UUID加入成功" + row.createdAt), () => back_page_close = true));
}
