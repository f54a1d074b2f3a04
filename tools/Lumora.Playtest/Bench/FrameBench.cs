namespace Lumora.Playtest;

/// <summary>Logic and drawing of the busiest scenes at 720 x 1280, paced in real time as in the window.</summary>
internal static class FrameBench
{
    private const int Frames = 15 * Stage.FramesPerSecond;
    private const int StorehouseEntries = 300;

    /// <summary>The player's five against their doubles, again and again.</summary>
    public static IEnumerable<Figure> Battle()
    {
        using var game = Saves.Late();
        yield return Measure(game, $"{Game.Battle.battleGroup_us.Count} v {Game.Battle.battleGroup_us.Count} battle", _ =>
        {
            if (Game.Battle.Battle_Start)
                return;
            Game.Battle.battleGroup_enemy = [.. Game.Battle.battleGroup_us];
            Game.Battle.BattleStart(OpponentKind.PlayerTeam, 0, BattleMode.Ladder);
        });
    }

    public static IEnumerable<Figure> TerritoryPan()
    {
        using var game = Saves.Late();
        foreach (var cell in Territory.Cells)
            Database.gameSect.Sect_Map[cell.X, cell.Y] = 1;
        game.TapThrough("宗门", "领地");
        yield return Measure(game, "territory pan", Sweep(game, new Vector2(9, 7)));
    }

    public static IEnumerable<Figure> StorehouseScroll()
    {
        using var game = Saves.Late();
        Saves.FillStorehouse(StorehouseEntries);
        game.Reenter();
        game.TapThrough("储物", "储物/4");
        yield return Measure(game, $"{Database.gameItem.Count}-entry storehouse scroll", Sweep(game, new Vector2(0, 25)));
    }

    /// <summary>Moves the front page's scroll view at a speed in units a frame, turning back at its ends.</summary>
    private static Action<int> Sweep(HeadlessGame game, Vector2 speed)
    {
        game.Stage.LayOut();
        var scroll = game.Nodes().OfType<ScrollView>().MaxBy(view => view.Range.Length())!;
        var range = Vector2.Max(Vector2.One, scroll.Range);
        static float ToAndFro(float distance, float end) => end - Math.Abs(distance % (2 * end) - end);
        return frame => scroll.Offset = new Vector2(ToAndFro(frame * speed.X, range.X), ToAndFro(frame * speed.Y, range.Y));
    }

    private static Figure Measure(HeadlessGame game, string what, Action<int> beforeFrame)
    {
        game.Stage.Pictures.PaintsInBackground = true;
        // The opening of a page has a figure of its own.
        game.Renderer.Draw();
        var times = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            times.Add(Timing.Milliseconds(() =>
            {
                beforeFrame(frame);
                game.Frames(1);
                game.Renderer.Draw();
            }));
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000.0 / Stage.FramesPerSecond - times[^1])));
        }
        return new Figure($"{what}, 99th percentile", times.Percentile(99), 8, "ms", $"median {times.Percentile(50):0.0}");
    }
}
