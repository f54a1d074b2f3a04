/*
 * Drives toasts and the wait overlay through a headless game by stepping frames or seconds and
 * then reading the node tree under Layers. Both are fed through static entry points, so the
 * constructor first empties the queue that the tests share. The wait tests open a page of one
 * button and use it to see whether presses get through.
 */
using System.Numerics;

namespace Lumora.Game.Tests;

public sealed class ToastAndWaitTests : IDisposable
{
    private static readonly Vector2 Middle = new(0, 30);

    private readonly HeadlessGame game = new();

    public ToastAndWaitTests()
    {
        // The queue is static, so leftover texts would shift the timings below; the wait lets
        // toasts already on screen run out.
        Main.tip_information.Clear();
        game.Wait(3);
    }

    private static IReadOnlyList<Node> ToastNodes => Layers.Toasts.Children[0].Children;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "0时:0分:0秒")]
    [InlineData(3725, "1时:2分:5秒")]
    [InlineData(90_000, "25时:0分:0秒")]
    public void DurationsReadInHoursMinutesAndSeconds(int seconds, string text) =>
        Assert.Equal(text, TimeController.TimeSplit(seconds));

    [Fact]
    public void ToastsComeInOrderFiftyFramesApartAndLiveTwoSeconds()
    {
        Array.ForEach(["甲", "乙", "丙"], Main.TipTextShow);
        // The frames add up: 甲 appears at frame 10, 乙 at 60 and 丙 at 110. Each lasts 120 frames,
        // so 甲 is gone at 130 and 丙 at 230.
        foreach (var (frames, shown) in new[] { (9, ""), (1, "甲"), (49, "甲"), (1, "甲乙"), (50, "甲乙丙"), (20, "乙丙"), (100, "") })
        {
            game.Frames(frames);
            Assert.Equal(shown, string.Concat(ToastNodes.Select(toast => toast.Name)));
        }
    }

    [Fact]
    public void LongToastsWrapKeepClearOfEachOtherAndLetPressesThrough()
    {
        var button = OpenPageOfOneButton();
        Array.ForEach([new string('长', 90), "短", new string('长', 40)], Main.TipTextShow);
        // The third toast appears at frame 110 and the first leaves at 130, so all three are up at
        // 112.
        game.Frames(112);
        game.Stage.LayOut();

        // Side 1 gives the upper edge and -1 the lower, in canvas units with Y growing upwards, so
        // an older toast must sit wholly above the next.
        float Edge(Node toast, float side) => toast.ToCanvas(new Vector2(0, side * toast.ActualSize.Y / 2)).Y;
        Assert.Equal(3, ToastNodes.Count);
        Assert.All(ToastNodes, toast => Assert.True(toast.ActualSize.X < Stage.Width));
        Assert.All(ToastNodes.Zip(ToastNodes.Skip(1)), pair => Assert.True(Edge(pair.First, -1) >= Edge(pair.Second, 1)));
        Assert.Same(button, game.Stage.Pointer.ButtonAt(Middle));
    }

    [Fact]
    public void TheWaitOverlayBlocksPressesUntilItsBarHasDrained()
    {
        var button = OpenPageOfOneButton();
        TimeController.TimeWaitSlider(4, "炼制中");
        game.Wait(3);
        game.Expect("炼制中");
        // Three of four seconds have passed, so a quarter of the bar is left.
        Assert.Equal(0.25f, Layers.Waiting.VisibleTree().OfType<BarView>().Single().Value, tolerance: 0.02f);
        Assert.False(game.TryTap(button));

        game.Wait(1.1);
        Assert.True(game.TryTap(button));
    }

    [Fact]
    public void ASecondWaitRestartsTheBarButTheFirstStillEndsThePage()
    {
        OpenPageOfOneButton();
        TimeController.TimeWaitSlider(5, "甲");
        game.Wait(2);
        TimeController.TimeWaitSlider(5, "乙");
        game.Wait(0.1);
        Assert.Equal("乙", WaitText());
        Assert.Equal(0.98f, WaitBar()!.Value, tolerance: 0.02f);

        // This makes 5.1 seconds since the first wait began, past its five, though the second has
        // run only 3.1.
        game.Wait(3);
        Assert.Null(WaitBar());

        // A wait of nothing still shows its text, with a full bar, for one frame.
        TimeController.TimeWaitSlider(0, "丙");
        for (int frame = 0; frame < 3 && WaitBar() is null; frame++)
            game.Frames(1);
        Assert.Equal(("丙", 1f), (WaitText(), WaitBar()!.Value));
        game.Frames(1);
        Assert.Null(WaitBar());
    }

    private static BarView? WaitBar() => Layers.Waiting.VisibleTree().OfType<BarView>().SingleOrDefault();

    private static string? WaitText() => Layers.Waiting.VisibleTree().OfType<TextView>().FirstOrDefault()?.Text;

    private static ButtonView OpenPageOfOneButton()
    {
        // An open alert could take the press meant for the button.
        foreach (var alert in Layers.Alerts.Children)
            alert.Hide();
        var button = Kit.Pressable(() => { }).Fill();
        Kit.Screen("test", button).Show();
        return button;
    }
}
