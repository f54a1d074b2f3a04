namespace Lumora.Game.Tests;

/// <summary>Until it is disposed of, every integer draw gives this value, or the nearest one in its range.</summary>
internal sealed class LoadedDice : Random, IDisposable
{
    private readonly int value;

    public LoadedDice(int value) => (this.value, Dice.Source) = (value, this);

    public override int Next(int minValue, int maxValue) => Math.Clamp(value, minValue, maxValue - 1);

    public override long NextInt64(long minValue, long maxValue) => Math.Clamp(value, minValue, maxValue - 1);

    public void Dispose() => Dice.Source = null;
}
