namespace Lumora.Game.Tests;

public static class ScriptedRolls
{
    /// <summary>Presses a control whose handler draws these numbers.</summary>
    public static void TapRolling(this HeadlessGame game, string target, params int[] rolls)
    {
        using var dice = new LoadedDice(rolls);
        game.Tap(target);
    }
}
