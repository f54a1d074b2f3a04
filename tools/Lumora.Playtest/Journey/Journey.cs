using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>A regular player's game from a fresh save: three short visits a day, and a new launch every morning.</summary>
public sealed class Journey : IDisposable
{
    /// <summary>After the first launch, at nine in the morning.</summary>
    private static readonly int[] VisitHours = [0, 5, 11];

    /// <summary>Nothing new is begun after a quarter of an hour, but what was begun is finished.</summary>
    private static readonly TimeSpan LongestVisit = TimeSpan.FromMinutes(18);

    private readonly HeadlessGame game;
    private readonly MainLineHabit mainLine;
    private readonly IHabit[] growth, errands;
    private readonly List<DayRecord> days = [];

    public Journey(int seed)
    {
        game = HeadlessGame.NewPlayer(new GameOptions { Seed = seed });
        var me = Player = new Player(game);
        growth =
        [
            new RewardsHabit(me), new HatchingHabit(me), new RecruitingHabit(me), new TeamHabit(me), new DualCultivationHabit(me),
            new StudyHabit(me), new BreakthroughHabit(me), new EquipmentHabit(me), new ArtefactSpiritHabit(me),
            new TidyingHabit(me), mainLine = new MainLineHabit(me),
        ];
        errands =
        [
            new SectFounderHabit(me), new SectMemberHabit(me), new MarketHabit(me), new GardenHabit(me), new AlchemyHabit(me),
            new AdventureHabit(me), new ExplorationHabit(me), new DungeonHabit(me), new FarmingHabit(me), new FriendsHabit(me),
            new ScoutingHabit(me), new ForgingHabit(me), new StrengtheningHabit(me), new TowerHabit(me), new LadderHabit(me),
            new SectGearHabit(me), new SectWarHabit(me), new AscensionHabit(me), new MiningHabit(me), new AbyssHabit(me),
            new FactionWarHabit(me), new TrialHabit(me),
        ];
    }

    public Player Player { get; }
    public IReadOnlyList<DayRecord> Days => days;

    /// <summary>The time from the first arrival to the first breakthrough.</summary>
    public TimeSpan? FirstBreakthrough { get; private set; }

    /// <summary>Whether the very first fight was won, which is fought with the starter kit alone.</summary>
    public bool? WonFirstStage { get; private set; }

    public DayRecord PlayDay()
    {
        var (day, defeats, played) = (days.Count + 1, mainLine.Patience.Defeats, TimeSpan.Zero);
        foreach (var hour in VisitHours)
        {
            var absence = game.Options.StartTime.AddDays(day - 1).AddHours(hour) - game.Clock.GetUtcNow();
            if (hour > 0)
                game.Away(absence);
            else if (day > 1)
                game.Reenter(absence);
            Player.Arrive(day);
            PlayVisit();
            played += Player.TimeHere;
        }
        days.Add(DayRecord.Take(day, mainLine.Patience.Defeats - defeats, played));
        return days[^1];
    }

    public void Dispose() => game.Dispose();

    /// <summary>The errands bring what the team grows by, so growth is seen to before and after them.</summary>
    private void PlayVisit()
    {
        Grow();
        Practise(errands);
        Grow();
        Player.FromHub();
    }

    private void Grow()
    {
        (int, int) before;
        do
        {
            before = (Party.StepOf(Protagonist), Road.StagesWon);
            Practise(growth);
        }
        while (before != (Party.StepOf(Protagonist), Road.StagesWon));
    }

    private void Practise(IHabit[] habits)
    {
        foreach (var habit in habits.TakeWhile(_ => Player.HasTime))
        {
            try
            {
                habit.Practise();
                Soundness.Check(game);
                if (Player.TimeHere > LongestVisit)
                    throw game.Failure($"The visit has lasted {Player.TimeHere.TotalMinutes:F0} minutes.");
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"Day {Player.Day}, {habit.GetType().Name}: {failure.Message}", failure);
            }
            if (Party.StepOf(Protagonist) > 0)
                FirstBreakthrough ??= game.Clock.GetUtcNow() - game.Options.StartTime;
            if (Player.HasUsed(Feature.Stage))
                WonFirstStage ??= mainLine.Patience.Defeats == 0;
        }
    }
}
