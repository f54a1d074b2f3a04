namespace Lumora.Game.Tests;

public static class BusyPlay
{
    /// <summary>
    /// From the hub of a player past the ladder's realm: spends premium stones, gains items and roles, fights, is away, and
    /// meets a new day and an autosave.
    /// </summary>
    public static void Run(HeadlessGame game)
    {
        game.TapThrough("招募", "兑换", "add10", "购买", "close", "450姻缘");
        game.Wait(6);
        game.Away(TimeSpan.FromHours(9));
        foreach (string gift in new[] { "TrainGift", "Role3", "Activity2" })
            game.Serve(() => GameSet.ServeKeyReward(gift));
        game.Reenter(TimeSpan.FromDays(1));
        game.TapThrough("队伍", "天梯", "开始匹配");
        game.WaitUntil(() => Battle.Battle_Start);
        game.WaitUntil(() => !Battle.Battle_Start);
        game.Wait(61);
    }
}
