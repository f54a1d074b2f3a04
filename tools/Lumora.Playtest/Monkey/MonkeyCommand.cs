/*
 * Runs the monkey over consecutive seeds, carries on after a failed run, and reports the failures
 * and the handlers that were bound but not pressed.
 */
namespace Lumora.Playtest;

public static class MonkeyCommand
{
    /// <summary>Splits the actions into runs on consecutive seeds, so that a failure replays in seconds.</summary>
    public static int Run(Arguments options)
    {
        var actions = options.Number("--actions", 100_000);
        var failures = 0;
        // From seed 1, 12,000 actions become runs of 5000, 5000 and 2000 on seeds 1, 2 and 3. A
        // count of zero plays nothing and returns 0.
        for (int left = actions, seed = options.Number("--seed", 1); left > 0; left -= Monkey.ActionsPerRun, seed++)
        {
            try
            {
                Monkey.Run(seed, Math.Min(left, Monkey.ActionsPerRun));
            }
            catch (PlaytestException failure)
            {
                failures++;
                Console.Error.WriteLine(failure.Message);
            }
        }
        Console.WriteLine($"{actions} actions reached {Monkey.HandlersPressed.Count} button handlers; {failures} runs failed.");
        var unpressed = Monkey.HandlersBound.Except(Monkey.HandlersPressed).Select(handler => handler.Name).Order();
        Console.WriteLine("Never pressed: " + string.Join(' ', unpressed));
        return failures == 0 ? 0 : 1;
    }
}
