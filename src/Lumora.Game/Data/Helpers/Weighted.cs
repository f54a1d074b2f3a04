namespace Lumora.Game;

/// <summary>Weighted draws: one roll from 1 to the sum of the weights, walked through the candidates in order.</summary>
public static class Weighted
{
    /// <summary>The position of the weight drawn, or -1 when the weights sum to nothing.</summary>
    public static int Index(IReadOnlyList<int> weights)
    {
        int total = weights.Sum();
        if (total <= 0)
            return -1;
        int index = -1;
        for (int roll = Dice.Between(1, total); roll > 0; roll -= weights[index])
            index++;
        return index;
    }

    /// <summary>The candidate drawn, or null when the weights sum to nothing.</summary>
    public static T? Pick<T>(IReadOnlyList<T> candidates, Func<T, int> weightOf) where T : class
    {
        int index = Index([.. candidates.Select(weightOf)]);
        return index < 0 ? null : candidates[index];
    }
}
