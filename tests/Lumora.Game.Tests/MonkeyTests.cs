namespace Lumora.Game.Tests;

public sealed class MonkeyTests
{
    /// <summary>One short run from each of the monkey's saves. A failure names the command that replays it.</summary>
    [Fact]
    public void Random_play_breaks_nothing()
    {
        for (var seed = 0; seed < 6; seed++)
            Monkey.Run(seed, actions: 1000);
    }
}
