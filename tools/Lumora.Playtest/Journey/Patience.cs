namespace Lumora.Playtest;

/// <summary>How many defeats a player puts up with in one visit before leaving a foe for later.</summary>
public sealed class Patience(Player me, int defeatsPerVisit)
{
    private int visit, defeats;

    public bool Holds => me.HasTime && (visit != me.Visit || defeats < defeatsPerVisit);

    /// <summary>Over the whole journey.</summary>
    public int Defeats { get; private set; }

    /// <summary>Watches the battle that was just asked for. True when it was won.</summary>
    public bool Fight()
    {
        if (me.WatchBattle())
            return true;
        (visit, defeats) = (me.Visit, visit == me.Visit ? defeats + 1 : 1);
        Defeats++;
        return false;
    }
}
