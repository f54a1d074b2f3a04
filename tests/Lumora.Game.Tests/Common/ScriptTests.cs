/*
 * Runs a playtest script from the first screen to a failing check, showing that ScriptRunner keeps
 * one game going across its commands, a relaunch included.
 */
namespace Lumora.Game.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_plays_the_game_and_stops_at_the_line_that_fails()
    {
        using var game = new HeadlessGame();
        var output = new StringWriter();
        string[] lines =
        [
            "tap 公告/close", "tap 开始游戏", "type 青云", "tap 确定", "drag 0 0 0 100", "wait 5s", "away 8h", "relaunch", "enter",
            "texts", "expect 青云", "expect 并无此字",
        ];
        var failure = Assert.Throws<PlaytestException>(() => new ScriptRunner(game, output).Run(lines));
        // Script lines are counted from one, and the twelfth is the first that cannot succeed.
        Assert.StartsWith("Line 12,", failure.Message);
        Assert.Contains("总修为", output.ToString());
    }
}
