/*
 * Covers what the game reads from and writes to the player's own row, the banned devices and the
 * gift codes. Most tests drive it by setting a static flag or value inside Serve, which lets the
 * game react and send its requests. Canned or refused answers stay in force until the interceptor
 * is cleared, so a test that needs the real row again clears it first.
 */
namespace Lumora.Game.Tests;

public class PlayerRecordTests
{
    /// <summary>
    /// The closing slash limits the match to reading one row by its id; a query on the table has
    /// "?" there instead.
    /// </summary>
    private const string OwnRow = "GET /classes/UserRankData/";

    /// <summary>
    /// A missing or zero score becomes the starting 1000, and the reward beside the zero is
    /// dropped. "5|12" is accepted and settles the season, while "null" and "6|1" are ignored
    /// without harming the score.
    /// </summary>
    [Theory]
    [InlineData("{}", 1000, "", 0)]
    [InlineData("""{"rankScore":0,"rankReward":"2|1"}""", 1000, "", 0)]
    [InlineData("""{"rankScore":1450,"rankReward":"5|12"}""", 1450, "5|12", 1)]
    [InlineData("""{"rankScore":1450,"rankReward":"null"}""", 1450, "", 0)]
    [InlineData("""{"rankScore":1450,"rankReward":"6|1"}""", 1450, "", 0)]
    public void The_own_row_brings_the_score_and_a_sound_season_reward(string row, int score, string reward, int settled)
    {
        using var game = HeadlessGame.NewPlayer();
        // Begins at season 0, so a 1 afterwards shows that the reward settled it.
        Database.gameLevel.GameSeasonChange(0);
        game.Answer(OwnRow, row);

        game.Reenter();

        Assert.Equal((score, reward), (Database.Game_Rank, Main.group_rank_season_reward));
        Assert.Equal(settled, Database.gameLevel.Game_Season);
    }

    [Fact]
    public void An_upload_does_not_overwrite_a_score_that_could_not_be_read()
    {
        using var game = HeadlessGame.NewPlayer();
        game.Serve(() => TestVrix1.changeRankScore(500));
        // From here the row cannot be read, so the game does not know its score when the upload is
        // requested.
        game.Refuse(OwnRow);
        game.Reenter();
        game.Serve(() => TestVrix1.user_data_update = true);

        game.Network.Intercept = null;
        game.Reenter();

        // 1000 + 500 is still stored; an upload made without the score would have replaced it.
        Assert.Equal((1500, 2), (Database.Game_Rank, Database.Game_Rank_Group));
    }

    [Fact]
    public void An_edited_save_uploads_its_integrity_code_and_nothing_else()
    {
        using var game = HeadlessGame.NewPlayer();
        // Changes the stored value directly, so it no longer agrees with what the game wrote.
        Prefs.SetString("ItemMD", "edited");
        game.Frames(1);
        var sent = game.Record();

        game.Reenter();

        // Requests without a body are null here and OfType drops them, which leaves one upload
        // holding only the code.
        Assert.Equal(["""{"black":6}"""], sent.Select(request => request.Body).OfType<string>());
    }

    [Fact]
    public void A_marked_player_and_a_banned_device_meet_the_cheat_page()
    {
        using var game = HeadlessGame.NewPlayer();
        // Puts device-1 on the banned list; device-2 is tried first to show that the list does not
        // catch others.
        game.Serve(() => TestVrix1.InsertUUIDData("device-1"));
        game.Serve(() => UUIDToolExtern.User_UUID = "device-2");
        Assert.False(game.Sees("封禁"));
        game.Reenter();
        game.Serve(() => UUIDToolExtern.User_UUID = "device-1");
        game.Expect("封禁");

        game.Answer(OwnRow, """{"cheat":1,"rankShow":1}""");
        game.Relaunch();
        game.Expect("封禁");
        Assert.False(game.CanTap("close"));
        Assert.Equal(1, TestVrix1.rank_show);
    }

    [Fact]
    public void A_gift_code_pays_once()
    {
        using var game = HeadlessGame.NewPlayer();

        Redeem(game, "YUNYOU");
        Assert.False(game.Sees("无效或者已被使用") || game.IsWaiting());
        Redeem(game, "YUNYOU");

        game.Expect("无效或者已被使用");
        // Two attempts leave the amount of a single payment.
        Assert.Equal(500, Database.ItemAmountSearch(ItemIds.SweepToken, Database.gameItem, 0));
    }

    /// <summary>
    /// The codes try dot segments, plain and percent-encoded, both kinds of slash, query and
    /// fragment signs, a space and characters outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("%2e%2e")]
    [InlineData("../UserRankData")]
    [InlineData("..\\GameK\\YUNYOU")]
    [InlineData("YUNYOU?x=#")]
    [InlineData("没有此码")]
    [InlineData("礼 包")]
    public void A_typed_code_reaches_no_row_but_its_own(string code)
    {
        using var game = HeadlessGame.NewPlayer();
        var paths = new List<string>();
        // Only notes the path: returning null lets the request go on to the backend.
        game.Network.Intercept = request =>
        {
            paths.Add(request.RequestUri!.PathAndQuery);
            return null;
        };

        Redeem(game, code);

        game.Expect("无效或者已被使用");
        Assert.False(game.IsWaiting());
        // Just one segment may follow GameK. A code that causes no request at all passes as well,
        // since the list is then empty.
        Assert.All(paths, path => Assert.Matches("^/1/classes/GameK/[^/?]+$", path));
        // Looked up and not found, rather than turned away for a signature that the service read otherwise.
        Assert.DoesNotContain(game.LogTail, line => line.Contains("wrong keys or signature"));
    }

    /// <summary>
    /// Tuple assignment runs from left to right, so the code is in place before the flag that asks
    /// for it to be redeemed.
    /// </summary>
    private static void Redeem(HeadlessGame game, string code) =>
        game.Serve(() => (GameSet.key_input_id, TestVrix1.key_get) = (code, true));
}
