namespace Lumora.Game.Tests;

/// <summary>The steps that the ladder's tests share.</summary>
public static class LadderPlay
{
    /// <summary>A player just launched with a score on the backend, in a season that is already settled.</summary>
    public static HeadlessGame Climber(int realm = 3, int score = 1000, GameOptions? options = null)
    {
        var game = Saves.AtRealm(realm, options);
        Database.gameLevel.GameSeasonChange(1);
        game.Serve(() => Database.gameLevel.GameRankChange(score));
        game.Reenter();
        return game;
    }

    public static void OpenLadder(this HeadlessGame game) => game.TapThrough("队伍", "天梯");

    /// <summary>Waits from the match screen until the battle is over and the backend has the new score.</summary>
    public static void FightMatchOut(this HeadlessGame game)
    {
        game.WaitUntil(() => Battle.Battle_Start);
        game.WaitUntil(() => game.FrontPage!.Name == "队伍");
        game.Settle();
    }

    /// <summary>The texts of a player's row on the open board: place, name, realm and score.</summary>
    public static string[] BoardRow(this HeadlessGame game, string name) =>
        [.. game.Texts().Skip(game.Texts().ToList().IndexOf(name) - 1).Take(4)];
}
