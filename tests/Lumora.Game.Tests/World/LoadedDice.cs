namespace Lumora.Game.Tests;

/// <summary>
/// Until it is disposed of, the integer draws give these values in turn and then the last one for good, each brought within
/// the range that is asked for.
/// </summary>
internal sealed class LoadedDice : Random, IDisposable
{
    private readonly int[] values;
    private int drawn;

    public LoadedDice(params int[] values) => (this.values, Dice.Source) = (values, this);

    public override int Next(int minValue, int maxValue) => (int)NextInt64(minValue, maxValue);

    public override long NextInt64(long minValue, long maxValue) =>
        Math.Clamp(values[Math.Min(drawn++, values.Length - 1)], minValue, maxValue - 1);

    public void Dispose() => Dice.Source = null;
}
