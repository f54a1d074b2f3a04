/*
 * Redeems a gift code: getKey fetches its row, then Redeem either refuses it or gives the reward
 * and marks it used.
 */
namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>Look up the code in <see cref="GameSet.key_input_id"/>.</summary>
    public static bool key_get;

    public static void getKey()
    {
        // Kept in a local so that the answer marks the code that was looked up, even if the input
        // has changed meanwhile.
        string code = GameSet.key_input_id;
        back_page_open = true;
        Vrix?.Get(GameK.TABLENAME, code, Answer<GameK>("查询Key失败, 失败原因为： ", row => Redeem(code, row), RefuseCode));
    }

    public static void UsedKey(string code) =>
        Vrix?.Update(GameK.TABLENAME, code, new GameK { Use = "1" }, Blocking(LogUpdate()));

    private static void Redeem(string code, GameK row)
    {
        if (!string.IsNullOrEmpty(row.Use))
        {
            RefuseCode();
            return;
        }
        GameSet.ServeKeyReward(row.Value ?? "");
        UsedKey(code);
    }

    private static void RefuseCode()
    {
        Main.TipTextShow("无效或者已被使用");
        back_page_close = true;
    }
}
