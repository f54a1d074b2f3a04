
/*
 * Runs two players against one real service process, stops it, and starts it again on the same
 * database. The first player's progress must reach the second through the service, and must still
 * be there after a failed launch in between. Saves and database share one temporary folder, which
 * Dispose removes once the test has closed its games and services.
 */
namespace Lumora.Game.Tests;

public sealed class SharedBackendTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumora-shared-").FullName;

    [Fact]
    public void Two_games_meet_on_one_service_and_lose_nothing_while_it_is_stopped()
    {
        // Keeps the address beyond the life of the service, so that a game can be pointed at one
        // that no longer answers.
        string stoppedRoot;
        using (var service = StartService())
        {
            using (var first = HeadlessGame.NewPlayer(Player("first", service.Root), "青云子"))
            {
                Database.gameRes.GoldChange(234);
                Database.gameRole[0].Star = 3;
                // Gives the first player a team only if it has none, and does so before the score
                // change that is to reach the second player.
                if (Battle.battleGroup_us.Count == 0 && TeamText.TryRead(TeamTextTests.OneFighter, out var team))
                    Battle.battleGroup_us = team;
                first.Serve(() => TestVrix1.changeRankScore(20));
            }
            using var second = HeadlessGame.NewPlayer(Player("second", service.Root), "白露");
            // Single also shows that the second player is not listed as an opponent of their own.
            Assert.Equal("青云子", Assert.Single(TestVrix1.user_rank_enemy_list).playerName);

            second.Serve(() => TestVrix1.user_rank_board_get = true);
            var leader = Assert.Single(TestVrix1.user_rank_board_list);
            Assert.Equal(("青云子", 1020, 300), (leader.playerName, leader.rankScore?.Value, leader.starLevel?.Value));
            stoppedRoot = service.Root;
        }

        using var game = new HeadlessGame(Player("first", stoppedRoot));
        game.Expect("连接游戏服务器失败");
        Assert.False(game.CanTap("close"));
        // Lets a minute pass with the service still down, so that anything the game does meanwhile
        // has its chance to spoil the save.
        game.Wait(61);

        using var restarted = StartService();
        // The new process has its own address, so the options must change before the game enters
        // again; the save folder stays the same.
        game.Options = Player("first", restarted.Root);
        game.Reenter();
        // Gold comes from the save and includes the 234 added earlier; the score is 1000 + 20.
        Assert.Equal(("青云子", 1234, 1020), (Database.gameRole.Single().Name, Database.gameRes.Gold, Database.Game_Rank));
        Assert.False(TestVrix1.user_data_update_black);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each start opens the same database file, which is how the rows outlive the process.
    /// </summary>
    private ServiceProcess StartService() => new(Assets.Folder, Path.Combine(folder, "service.db"));

    private GameOptions Player(string save, string root) =>
        new() { SaveFolder = Path.Combine(folder, save), BackendAddress = root };
}
