using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>The hands of the simulated player. Its habits read the game's state to decide, but act only through these.</summary>
public sealed partial class Player(HeadlessGame game)
{
    private const double SecondsPerTap = 0.4;
    private const double GlanceSeconds = 0.25;
    private const string Hub = "hub", BattlePage = "战斗";
    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(15);

    private readonly Dictionary<Feature, int> firstUses = [];
    private DateTimeOffset arrival;

    /// <summary>Counted from 1.</summary>
    public int Day { get; private set; }

    /// <summary>Counted from 1 over the whole journey.</summary>
    public int Visit { get; private set; }

    public TimeSpan TimeHere => game.Clock.GetUtcNow() - arrival;
    public bool HasTime => TimeHere < VisitLength;
    public string? Page => game.FrontPage?.Name;

    /// <summary>The day on which each feature was first used.</summary>
    public IReadOnlyDictionary<Feature, int> FirstUses => firstUses;

    public void Arrive(int day) => (Day, Visit, arrival) = (day, Visit + 1, game.Clock.GetUtcNow());

    public void Used(Feature feature) => firstUses.TryAdd(feature, Day);

    public bool HasUsed(Feature feature) => firstUses.ContainsKey(feature);

    public void Tap(params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Tap(target);
            Pause();
        }
    }

    public bool TryTap(string target)
    {
        if (!game.TryTap(target))
            return false;
        Pause();
        return true;
    }

    /// <summary>Presses the button with this caption in the row of this name.</summary>
    public void TapIn(string row, string caption, int times = 1)
    {
        for (var tap = 0; tap < times; tap++)
        {
            var button = game.Nodes().Where(node => node.Name == row).SelectMany(node => node.VisibleTree()).OfType<ButtonView>()
                .FirstOrDefault(button => button.VisibleTree().OfType<TextView>().FirstOrDefault()?.PlainText == caption);
            if (button is null || !game.TryTap(button))
                throw game.Failure($"Nothing to press for '{caption}' in '{row}'.");
        }
        Pause();
    }

    public void TapNear(string target, string near)
    {
        game.Tap(target, near);
        Pause();
    }

    /// <summary>For a dialog that offers no choice.</summary>
    public void TapTheOnlyButton() => Tap(game.Nodes().OfType<ButtonView>().Single().Caption.PlainText);

    /// <summary>Quick taps, as on a stepper.</summary>
    public void Drum(string target, int times)
    {
        for (var tap = 0; tap < times; tap++)
            game.Tap(target);
    }

    public void Type(string text) => game.Type(text);

    public bool Sees(string text) => game.Sees(text);

    /// <summary>The names of the rows and controls on the page.</summary>
    public IEnumerable<string> Names() => game.Nodes().Select(node => node.Name).Where(name => name != "");

    public void WaitUntil(Func<bool> condition)
    {
        const int MostGlances = 2000;
        for (var glances = 0; !condition(); glances++)
        {
            if (glances > MostGlances)
                throw game.Failure("Waited in vain.");
            game.Wait(GlanceSeconds);
        }
        game.Settle();
    }

    /// <summary>Watches the coming battle at double speed, until its page has closed. True when it was won.</summary>
    public bool WatchBattle()
    {
        WaitUntil(() => Page == BattlePage);
        if (gameLevel.Game_Battle_Speed == 0)
            Tap("速度");
        WaitUntil(() => !Battle.Battle_Start);
        var won = Battle.Battle_Success;
        WaitUntil(() => Page != BattlePage);
        return won;
    }

    public bool IsInBattle => Page == BattlePage;

    private void Pause()
    {
        game.Wait(SecondsPerTap);
        if (Layers.Waiting.Children.Any(overlay => overlay.Visible))
            game.SitOutWait();
    }
}
