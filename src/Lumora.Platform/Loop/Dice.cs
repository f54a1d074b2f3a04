namespace Lumora.Platform;

/// <summary>Random draws from the host's generator, so that a seed replays a whole run.</summary>
public static class Dice
{
    /// <summary>Draws from here in place of the host: for tools that run game rules without a stage.</summary>
    public static Random? Source { get; set; }

    private static Random Random => Source ?? Stage.Current.Host.Random;

    /// <summary>The upper bound is left out; an empty range gives <paramref name="low"/>.</summary>
    public static int Range(int low, int high) => high <= low ? low : Random.Next(low, high);

    /// <inheritdoc cref="Range(int, int)"/>
    public static long Range(long low, long high) => high <= low ? low : Random.NextInt64(low, high);

    public static float Range(float low, float high) => low + (high - low) * Random.NextSingle();

    /// <summary>Both bounds can be drawn.</summary>
    public static int Between(int low, int high) => (int)Range(low, high + 1L);

    /// <summary>1 to 100.</summary>
    public static int Percent() => Between(1, 100);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
