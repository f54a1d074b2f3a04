/*
 * Plays the headless game with seeded random actions and checks it after each one. Run builds a
 * game whose save depends on the seed; Play then draws from the weighted habits, calls
 * Soundness.Check, and at intervals sends the monkey through FindTheWayOut. One Random feeds the
 * choice of habit, its details and the backend's faults, so an extra draw anywhere changes the
 * rest of the run. Notes of recent actions go into the message when a run fails, and the two
 * static sets gather handlers across runs.
 */
using System.Reflection;

namespace Lumora.Playtest;

/// <summary>Seeded random play: taps, drags, typing, absences, relaunches and a failing backend.</summary>
public sealed class Monkey
{
    public const int ActionsPerRun = 5000;

    private const int ActionsBetweenEscapes = 250;
    private const int TrailLength = 25;

    private static readonly string[] Typed =
        ["青云", "", " ", "..", "../UserRankData", "<color=#FF0000FF>红", "WENDAO", "-1", "19", "99999999999", "一二三四五六七八九十", "a|b"];

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly Queue<string> trail = [];
    private readonly (int Weight, Action Act)[] habits;

    public Monkey(HeadlessGame game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        // The weights add up to 1000, so 760 actions in 1000 tap a control. Play sums them itself,
        // but changing one alters what a given seed plays.
        habits =
        [
            (760, TapAControl), (50, TapAnywhere), (20, Drag), (20, Type), (120, Wait),
            (10, GoAway), (4, Relaunch), (4, SpoilTheBackend), (10, MendTheBackend), (2, () => game.Renderer.Draw()),
        ];
    }

    /// <summary>Every button handler that any monkey of this process has pressed.</summary>
    public static HashSet<MethodInfo> HandlersPressed { get; } = [];

    /// <summary>Every handler bound to a button, hidden or not, in any scene that a monkey has left.</summary>
    public static HashSet<MethodInfo> HandlersBound { get; } = [];

    /// <summary>Plays one run. Its seed also picks the save: a new player, or an early, middle or late one.</summary>
    public static void Run(int seed, int actions = ActionsPerRun)
    {
        var options = new GameOptions { Seed = seed };
        // Consecutive seeds go round the six saves: 6 gives a new player, 7 realm 3. A negative
        // remainder, as from seed -1, falls to the last case.
        using var game = (seed % 6) switch
        {
            0 => HeadlessGame.NewPlayer(options),
            1 => Saves.AtRealm(3, options),
            2 => Saves.AtRealm(8, options),
            3 => Saves.WithSect(buildingLevel: 5, star: 8, options),
            4 => Saves.AtRealm(13, options),
            _ => Saves.WithSect(buildingLevel: 50, star: 19, options),
        };
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(actions);
            // Reached only when Play has not thrown, and while the game is not yet disposed.
            HandlersBound.UnionWith(HandlersUnder(game.Stage.Root));
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException(
                $"{failure.Message}\n  last actions: {string.Join(", ", monkey.trail)}\n"
                + $"  replay: ./playtest monkey --seed {seed} --actions {actions}", failure);
        }
    }

    public void Play(int actions)
    {
        var total = habits.Sum(habit => habit.Weight);
        for (var done = 1; done <= actions; done++)
        {
            var roll = random.Next(total);
            // First stops at the habit that takes the roll below zero. A roll of 765 becomes 5
            // after the first weight and -45 after the second, which chooses TapAnywhere. The roll
            // is below the total, so one habit must match.
            habits.First(habit => (roll -= habit.Weight) < 0).Act();
            Soundness.Check(game);
            if (done % ActionsBetweenEscapes == 0)
                FindTheWayOut();
        }
    }

    private static IEnumerable<MethodInfo> HandlersUnder(Node node) =>
        node.Children.SelectMany(HandlersUnder).Concat(node is ButtonView { OnPress: { } handler } ? [handler.Method] : []);

    /// <summary>Picks a handler first, so that a map of 900 tiles counts for no more than one button.</summary>
    public void TapAControl()
    {
        var kinds = game.Nodes().OfType<ButtonView>().Where(button => button.Enabled).GroupBy(button => button.OnPress?.Method).ToList();
        if (kinds.Count == 0)
        {
            Wait();
            return;
        }
        var button = Pick([.. Pick(kinds)]);
        Note($"{game.FrontPage?.Name}:{button.OnPress?.Method.Name}");
        if (!game.TryTap(button))
            game.Wait(1);
        else if (button.OnPress is { } handler)
            HandlersPressed.Add(handler.Method);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {point}");
        game.TapAt(point);
    }

    private void Drag()
    {
        Note("drag");
        game.Drag(AnyPoint(), AnyPoint());
    }

    private void Type()
    {
        // Without a field, or when the tap fails, the action leaves no note but still counts in
        // Play. The pattern keeps an empty list from Pick.
        if (game.Nodes().OfType<InputView>().ToList() is not [_, ..] fields || !game.TryTap(Pick(fields)))
            return;
        var text = Pick(Typed);
        Note($"type '{text}'");
        game.Type(text);
    }

    private void Wait()
    {
        var seconds = Pick([0.1, 0.5, 1, 3, 6, 15]);
        Note($"wait {seconds}s");
        game.Wait(seconds);
    }

    private void GoAway()
    {
        var time = AnyAbsence();
        Note($"away {time}");
        game.Away(time);
    }

    private void Relaunch()
    {
        var time = AnyAbsence();
        Note($"relaunch {time}");
        game.Relaunch(time);
    }

    private void SpoilTheBackend()
    {
        Note("backend fails");
        game.Network.IsOnline = random.Next(4) > 0;
        // The function draws anew at each call, so the faults vary while it is installed; draws 4,
        // 5 and 6 of the seven give null. It stays until MendTheBackend or another spoiling
        // replaces it.
        game.Network.Intercept = _ => random.Next(7) switch
        {
            0 => FaultyNetwork.Refused(),
            1 => FaultyNetwork.NeverAnswered(),
            2 => FaultyNetwork.Answered("<html>", Pick([200, 502])),
            3 => FaultyNetwork.Answered(Pick(["{}", "[]", "null", """{"results":[{}]}""", """{"results":7}"""])),
            _ => null,
        };
    }

    private void MendTheBackend() => (game.Network.IsOnline, game.Network.Intercept) = (true, null);

    /// <summary>With the backend well again, every page must lead back to the hub without a relaunch.</summary>
    private void FindTheWayOut()
    {
        Note("escape");
        MendTheBackend();
        game.Away(TimeSpan.FromSeconds(1));
        // Each try that misses the hub waits half a second, so the search lasts at least 300
        // seconds of play before it fails.
        for (var tries = 0; tries < 600; tries++)
        {
            if (game.FrontPage?.Name == "hub")
                return;
            if (!game.TryTap("close"))
                TapAControl();
            game.Wait(0.5);
        }
        throw game.Failure("This page has no way out.");
    }

    private TimeSpan AnyAbsence() => TimeSpan.FromMinutes(Pick([0, 1, 30, 8 * 60, 8 * 60, 25 * 60, 25 * 60, 40 * 24 * 60]));

    private Vector2 AnyPoint() => new(random.Next(-360, 360), random.Next(-640, 640));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Called ahead of the action's main step, so that a failure there finds it at the trail's end.
    /// </summary>
    private void Note(string action)
    {
        trail.Enqueue(action);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
