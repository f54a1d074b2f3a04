using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Spends the energy that is left on stages already won, by sweeping while there are tokens.</summary>
public sealed class FarmingHabit(Player me) : IHabit
{
    private const int MostSweeps = 5;
    private const int Elements = 6;

    private int turn;

    public void Practise()
    {
        if ((gameRes.Energy < Road.Here.Energy && gameLevel.Game_Energy_Add != 0) || !MainLineHabit.OpenStages(me))
            return;
        var city = Road.Here;
        var cleared = Math.Min(StagesPerChapter, Road.StagesWon - (city.Number - 1) * StagesPerChapter);
        while (cleared > 0 && me.HasTime && me.HasEnergy(city.Energy))
        {
            var sweeps = Math.Min(Math.Min(MostSweeps, AmountHeld(ItemIds.SweepToken)), gameRes.Energy / city.Energy);
            var change = sweeps - Game.World.mainline_rush_choose_num;
            me.Drum(change > 0 ? "+" : "-", Math.Abs(change));
            me.Tap(Road.StageRow(city.Number, NextStage(cleared, isSwept: sweeps > 0)));
            if (sweeps > 0)
                me.Used(Feature.Sweep);
            else
                me.WatchBattle();
        }
    }

    /// <summary>The stages drop the elements in turn, and each member wants its own. The first ones are the quickest.</summary>
    private int NextStage(int cleared, bool isSwept)
    {
        var team = Party.Fielded;
        var first = team[turn++ % team.Count].Nature + 1;
        return first > cleared ? cleared : isSwept ? first + (cleared - first) / Elements * Elements : first;
    }
}
