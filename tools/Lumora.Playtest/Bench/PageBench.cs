/*
 * Finds the slowest early frame of each page by acting as HeadlessGame's driver while Gallery
 * walks the tours, all but ArtTour. Press stores what a press cost, and RunFrame adds it to the
 * frame that follows, draws, and keeps the highest total under the page's name. Launched clears
 * the page and the count, so that nothing carries over from one launch to the next.
 */
namespace Lumora.Playtest;

/// <summary>Times the press, logic and drawing of the first frames of each page that the gallery's tours open.</summary>
internal sealed class PageBench : Driver
{
    private const int FramesOfAnOpening = 10;

    private readonly Dictionary<string, double> slowest = [];
    private Node? front;
    private int framesLeft;
    private double pressTime;

    public static IEnumerable<Figure> Measure()
    {
        var bench = new PageBench();
        HeadlessGame.Driver = bench;
        using var pictures = new TempFolder();
        new Gallery(pictures.Root).Walk(tour => tour != typeof(ArtTour));

        var worst = bench.slowest.OrderByDescending(page => page.Value).Take(4).ToList();
        yield return new Figure($"slowest frame on opening any of {bench.slowest.Count} pages", worst[0].Value, 50, "ms",
            string.Join(", ", worst.Select(page => $"{page.Key} {page.Value:0}")));
    }

    public override void Launched(HeadlessGame game)
    {
        game.Stage.Pictures.PaintsInBackground = true;
        (front, framesLeft) = (null, 0);
    }

    public override void Press(HeadlessGame game, Vector2 point) =>
        pressTime = Timing.Milliseconds(() => base.Press(game, point));

    public override void RunFrame(HeadlessGame game)
    {
        // A press of 12 ms and a frame of 8 ms count as 20 ms before drawing; the press is then
        // zeroed so that it is charged once.
        var time = pressTime + Timing.Milliseconds(game.Stage.RunFrame);
        pressTime = 0;
        if (game.FrontPage != front)
        {
            // The first page belongs to the launch, which has a figure of its own.
            if (front is null)
                game.Renderer.Draw();
            else
                framesLeft = FramesOfAnOpening;
            front = game.FrontPage;
        }
        // After a launch the count is 0, so the first page's frames go untimed until another page
        // takes its place.
        if (front is null || framesLeft == 0)
            return;
        framesLeft--;
        time += Timing.Milliseconds(() => game.Renderer.Draw());
        slowest[front.Name] = Math.Max(time, slowest.GetValueOrDefault(front.Name));
    }
}
