/*
 * Plays a game until its save and its local backend database both hold progress, then deletes or
 * damages the database and starts again on the same folder. The save must come through untouched
 * while the ladder score begins afresh.
 */
namespace Lumora.Game.Tests;

public sealed class LostBackendTests : IDisposable
{
    private const int PageBytes = 4096;

    private readonly string folder = Directory.CreateTempSubdirectory("lumora-lost-").FullName;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lone_player_whose_backend_is_lost_starts_the_ladder_anew_and_keeps_the_rest(bool damaged)
    {
        var options = new GameOptions { SaveFolder = folder };
        string id;
        int gold;
        // The first game has to be disposed before its database is deleted or overwritten. Id and
        // gold are copied out because the next game loads into the same statics.
        using (var before = Saves.AtRealm(4, options))
        {
            before.Serve(() => TestVrix1.changeRankScore(500));
            (id, gold) = (Database.gameLevel.Game_User_ID, Database.gameRes.Gold);
        }
        string database = Path.Combine(folder, "backend.db");
        if (damaged)
            WipeAPageOfTeams(database);
        else
            File.Delete(database);

        using var game = HeadlessGame.NewPlayer(options);
        game.TapThrough("队伍", "天梯");
        Assert.True(game.CanTap("开始匹配"));
        game.Serve(() => TestVrix1.changeRankScore(20));
        game.Reenter();

        // The score is the starting 1000 plus the new 20; had the old row survived, it would be
        // 1520.
        Assert.Equal((id, gold, 1020), (Database.gameLevel.Game_User_ID, Database.gameRes.Gold, Database.Game_Rank));
        // A damaged database is kept under a new name, whereas a deleted one leaves nothing to
        // keep.
        Assert.Equal(damaged, File.Exists(database + ".damaged"));
        Soundness.Check(game);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The rivals' teams fill most of the file, and opening it reads next to none of them.</summary>
    private static void WipeAPageOfTeams(string database)
    {
        using var file = File.OpenWrite(database);
        // Integer division finds the start of the middle page: 81,920 bytes are 20 pages, so
        // writing begins at 10 * 4096 = 40,960.
        file.Position = file.Length / PageBytes / 2 * PageBytes;
        file.Write(Enumerable.Repeat((byte)0xFF, PageBytes).ToArray());
    }
}
