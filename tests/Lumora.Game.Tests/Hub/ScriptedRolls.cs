namespace Lumora.Game.Tests;

public static class ScriptedRolls
{
    /// <summary>Presses a control whose handler draws these numbers, each brought within the range that is asked for.</summary>
    public static void TapRolling(this HeadlessGame game, string target, params int[] rolls)
    {
        Dice.Source = new Script(new Queue<int>(rolls));
        try
        {
            game.Tap(target);
        }
        finally
        {
            Dice.Source = null;
        }
    }

    private sealed class Script(Queue<int> rolls) : Random(1)
    {
        public override int Next(int low, int high) => (int)NextInt64(low, high);

        public override long NextInt64(long low, long high) =>
            rolls.TryDequeue(out int roll) ? Math.Clamp(roll, low, high - 1) : base.NextInt64(low, high);
    }
}
