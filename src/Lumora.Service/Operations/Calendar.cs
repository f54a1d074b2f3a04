namespace Lumora.Service;

/// <summary>A day on the service. <paramref name="SeasonDaysLeft"/> counts the day itself: 21 down to 1.</summary>
internal sealed record ServiceDay(int Number, int SeasonDaysLeft, int LastWarWinner);

/// <summary>
/// Runs the turnovers. There is no timer: the first request of a new day does the work before it is answered,
/// so any number of missed days, or a jump of the clock, comes to one turnover.
/// </summary>
internal sealed class Calendar(Store store, Random random)
{
    private readonly Lock _gate = new();
    private volatile ServiceDay _today = new(0, Season.Days, FactionWar.NoWinner);

    public ServiceDay Today => _today;

    public void Start(DateTimeOffset now)
    {
        var today = _today;
        store.Write(db => today = Settle(db, now));
        _today = today;
    }

    public void AdvanceTo(DateTimeOffset now)
    {
        if (!IsNewDay(_today.Number, now))
            return;

        lock (_gate)
        {
            if (IsNewDay(_today.Number, now))
                Start(now);
        }
    }

    /// <summary>A clock nudged back over midnight must not replay a day; one set far back must not stall the calendar.</summary>
    private static bool IsNewDay(int current, DateTimeOffset now) => BeijingTime.DayNumber(now) - current is not (0 or -1);

    private ServiceDay Settle(Connection db, DateTimeOffset now)
    {
        if (db.GetState(StateKey.Day) is not { } stored || IsNewDay(stored, now))
            TurnOver(db, now);
        Rivals.JoinWar(db, random, now);

        var day = db.GetState(StateKey.Day)!.Value;
        return new ServiceDay(day, db.GetState(StateKey.NextSeasonStart)!.Value - day, db.GetState(StateKey.WarWinner)!.Value);
    }

    private static void TurnOver(Connection db, DateTimeOffset now)
    {
        var day = BeijingTime.DayNumber(now);
        Rivals.KeepActive(db, now);
        db.SetState(StateKey.Day, day);
        db.SetState(StateKey.WarWinner, FactionWar.Close(db));

        var nextSeason = Math.Min(db.GetState(StateKey.NextSeasonStart) ?? int.MaxValue, day + Season.Days);
        if (day >= nextSeason)
        {
            Season.Close(db, now.AddDays(nextSeason - day));
            nextSeason = day + Season.Days - ((day - nextSeason) % Season.Days);
        }
        db.SetState(StateKey.NextSeasonStart, nextSeason);
    }
}
