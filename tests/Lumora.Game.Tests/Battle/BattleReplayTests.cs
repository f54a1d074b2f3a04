/*
 * Plays the same seeded battle twice and compares the texts on screen second by second.
 */
namespace Lumora.Game.Tests;

public class BattleReplayTests
{
    [Fact]
    public void ASeededBattleReplaysIdentically() => Assert.Equal(Chronicle(), Chronicle());

    private static List<string> Chronicle()
    {
        using var game = Saves.AtRealm(12);
        Battle.battleGroup_enemy = [.. Battle.battleGroup_us];
        Battle.BattleStart(OpponentKind.PlayerTeam, 0, BattleMode.Ladder);
        List<string> seconds = [];
        do
        {
            game.Wait(1);
            seconds.Add(string.Join('/', game.Texts()));
        }
        while (Battle.Battle_Start);
        // A text starting with a minus is a damage number; without one, two idle battles would
        // match too.
        Assert.Contains(seconds, second => second.Contains("/-"));
        return seconds;
    }
}
