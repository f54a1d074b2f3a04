namespace Lumora.Playtest;

/// <summary>Plays the blood trial by taps, with the day's luck chosen by the caller.</summary>
public static class TrialPlay
{
    public static void EnterTrial(this HeadlessGame game)
    {
        game.TapThrough("世界", "血禁试炼");
        game.Tap(game.Sees("试炼进行中") ? "继续试炼" : "开始试炼");
    }

    /// <summary>Spends a day on a choice. The event's first percent draws are <paramref name="rolls"/>.</summary>
    public static void SpendTrialDay(this HeadlessGame game, string choice, params int[] rolls)
    {
        using var luck = new DayLuck(game.Stage.Host.Random, rolls);
        game.Tap(choice);
        game.Wait(2.1);
    }

    /// <summary>Accepts the battle on offer, and waits until its page has closed.</summary>
    public static void FightTrialBattle(this HeadlessGame game)
    {
        game.Tap("战斗");
        game.WaitUntil(() => !Battle.Battle_Start && !Battle.Battle_Page_Close);
        game.Settle();
    }

    private sealed class DayLuck : Random, IDisposable
    {
        private readonly Random fair;
        private readonly Queue<int> rolls;

        public DayLuck(Random fair, int[] rolls) => (this.fair, this.rolls, Dice.Source) = (fair, new(rolls), this);

        public void Dispose() => Dice.Source = null;

        public override int Next(int minValue, int maxValue) => fair.Next(minValue, maxValue);

        public override float NextSingle() => fair.NextSingle();

        // No other rule draws a percent during the wait, so these all go to the event.
        public override long NextInt64(long minValue, long maxValue) =>
            (minValue, maxValue) == (1, 101) && rolls.TryDequeue(out var roll) ? roll : fair.NextInt64(minValue, maxValue);
    }
}
