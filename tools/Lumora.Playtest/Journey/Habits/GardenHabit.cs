/*
 * Tends the plots one by one and then waters. Tend reads gameRes.Med afresh before each step, so a
 * plot can be unlocked, picked and sown in one pass.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Picks the herbs that are old enough for a breakthrough pill, sows again and waters.</summary>
public sealed class GardenHabit(Player me) : IHabit
{
    public void Practise()
    {
        for (var plot = 0; plot < medUnlockDiamond.Length; plot++)
            Tend(plot);
        if (gameTime.Time_Manor_Produce.Sum() < 1 && me.HasUsed(Feature.Garden))
            Press("浇水", "确定");
    }

    /// <summary>
    /// All holds for an empty sequence, so a herb that no recipe takes as Material1 is ripe at any
    /// age; one needed at 10 and at 100 years waits for 100.
    /// </summary>
    private static bool IsRipe(int herb, int years) =>
        herb != 0 && SmithyData.Where(recipe => recipe.Material1 == herb).All(recipe => years >= recipe.Year);

    private void Tend(int plot)
    {
        int Read(int column) => gameRes.Med[plot, column];

        // Asks for twice the price, so a plot that costs 50 needs 100 spare.
        if (Read(PlotColumn.Unlocked) == 0 && Budget.SpareDiamonds >= 2 * medUnlockDiamond[plot])
            Press($"plot/{plot}", "确定");
        if (IsRipe(Read(PlotColumn.Herb), Read(PlotColumn.Years)))
            Press($"pick/{plot}");
        if (Read(PlotColumn.Unlocked) == 0 || Read(PlotColumn.Herb) != 0 || FindEntry(Pills.Seed(Protagonist), 0) is not { } seed)
            return;
        Press($"plot/{plot}");
        me.Pick(seed);
        me.Used(Feature.Garden);
    }

    private void Press(params string[] targets)
    {
        me.Open("药园", "洞府", "药园");
        me.Tap(targets);
    }
}
