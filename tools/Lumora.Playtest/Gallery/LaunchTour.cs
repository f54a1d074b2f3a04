/*
 * Photographs the launch from the notice to naming the player, then the pages for an update
 * reward, network trouble, a ban and a lost save. One HeadlessGame is relaunched throughout, so a
 * fault set for one picture has to be lifted before a later step needs the network.
 */
namespace Lumora.Playtest;

public sealed class LaunchTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var game = new HeadlessGame();
        gallery.Shot(game, "notice");
        game.Tap("close");
        gallery.Shot(game, "start");
        game.Tap("开始游戏");
        game.Type(HeadlessGame.PlayerName);
        gallery.Shot(game, "name");
        game.Tap("确定");

        // Lowers the stored value and saves it before the relaunch, so the next start finds it
        // behind and offers the reward.
        Database.gameLevel.Game_V_Reward[0]--;
        Database.gameLevel.GameVRewardSet();
        game.Relaunch();
        gallery.Shot(game, "update-reward");

        game.Network.IsOnline = false;
        game.Relaunch();
        gallery.Shot(game, "offline");

        game.Network.IsOnline = true;
        game.Network.Intercept = _ => FaultyNetwork.Refused();
        game.Tap("重连游戏");
        gallery.Shot(game, "unreachable");

        game.Network.Intercept = null;
        game.Reenter();
        // Installed after Reenter, which needs a working network; requests made from here on stay
        // unanswered.
        game.Network.Intercept = _ => FaultyNetwork.NeverAnswered();
        TestVrix1.user_rank_board_get = true;
        game.Settle();
        gallery.Shot(game, "waiting");

        TestVrix1.cheat_page_open = true;
        game.Settle();
        gallery.Shot(game, "banned");

        game.Network.Intercept = null;
        // Closes the game before its files are overwritten, so its own saving cannot put good data
        // back. The relaunch then reads the broken text.
        game.Close();
        foreach (var file in Directory.GetFiles(game.SaveFolder))
            File.WriteAllText(file, "This was a save before the disk failed.");
        game.Relaunch();
        game.Tap("close");
        gallery.Shot(game, "save-lost");
        game.Tap("知道了");
        ErrorPage.Show("存档无法读取：GameRole");
        gallery.Shot(game, "error");
    }
}
