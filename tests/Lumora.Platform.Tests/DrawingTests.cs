namespace Lumora.Platform.Tests;

public sealed class DrawingTests : StageTest
{
    [Theory]
    [InlineData("<color=#FF0000FF>a<color=#00FF00>b</color>c</color>d", "abcd", "RGR-")]
    [InlineData("</color>a<color=#FF0000FF>b", "ab", "-R")]
    [InlineData("<color=#zz>a", "<color=#zz>a", "------------")]
    [InlineData("<color=#", "<color=#", "--------")]
    public void Colour_tags_nest_and_broken_ones_do_no_harm(string text, string plain, string colours)
    {
        Assert.Equal(plain, RichText.Strip(text));
        var marks = RichText.Parse(text).Select(l => l.Color switch { null => '-', { R: 255 } => 'R', _ => 'G' });
        Assert.Equal(colours, string.Concat(marks));
        Assert.Equal(text, RichText.Strip(RichText.Escape(text)));
    }

    [Theory]
    [InlineData("一二三四五六七八九十", 2)]
    [InlineData("一二三四五，七八九十", 3)]
    [InlineData("一二三四（六七八九十", 3)]
    [InlineData("一二三四12345七八九", 3)]
    [InlineData("一    二三四五六七八", 3)]
    [InlineData("一二三四五       ", 1)]
    public void Lines_break_by_the_Chinese_rules(string text, int lines)
    {
        var one = Stage.Root.Add(new TextView { Text = "一", FontSize = 20 });
        var wrapped = Stage.Root.Add(new TextView { Text = text, FontSize = 20 }.Wide(100));
        Stage.LayOut();
        Assert.Equal(lines, wrapped.ActualSize.Y / one.ActualSize.Y, 0.01);
    }

    [Theory]
    [InlineData("一二三四五六七八九十末。", 9)]
    [InlineData("一二三四五六七八九十末。\n下文", 9)]
    [InlineData("一二三四五六七八九十末尾。", 10)]
    [InlineData("一二三四五六七八九十\n末。", 10)]
    public void A_wrapped_paragraph_does_not_end_in_a_lone_character(string text, int firstLine)
    {
        var wrapped = Stage.Root.Add(new Node().Wide(200)).Add(new TextView { Text = text, FontSize = 20 });
        Stage.LayOut();
        Assert.Equal(firstLine * 20, wrapped.ActualSize.X, 0.1);
    }

    [Fact]
    public void A_row_serves_set_widths_first_and_shares_the_rest_by_weight()
    {
        Node[] cells = [new Node().Grow(), new Node().Wide(100), new Node().Wide(50).Hidden(), new Node().Grow(3)];
        Stage.Root.Add(new StackView(Axis.Horizontal, cells) { Spacing = 10 }.Pad(20).Wide(560));
        Stage.LayOut();
        Assert.Equal([100, 100, 300], cells.Where(cell => cell.Visible).Select(cell => cell.ActualSize.X));
        Assert.Equal(110, cells[3].ToCanvas(Vector2.Zero).X);
    }

    [Fact]
    public void Only_what_visibly_changed_is_drawn_and_the_result_equals_a_fresh_drawing()
    {
        var covered = Stage.Root.Add(new TextView { Text = "下" });
        var page = Stage.Root.Add(new BoxView { CoversCanvas = true, Style = new BoxStyle(Color.White) }.Fill());
        var disc = page.Add(new ImageView { Source = "disc" }.Size(80));
        var text = page.Add(new TextView { Text = "修为", Color = Color.Red });
        using var renderer = new Renderer(Stage);
        Assert.NotNull(renderer.Draw());

        covered.Text = "改";
        Frames(60);
        Assert.Null(renderer.Draw());

        text.Text = "修为不足";
        Assert.InRange(renderer.Draw()!.Value.Width, 96, 120);
        foreach (var change in (Action[])[disc.BringToFront, () => disc.At(30, 200), () => text.Rotation = 30, text.Hide])
        {
            change();
            var patched = renderer.ToPng();
            using var fresh = new Renderer(Stage);
            Assert.Equal(fresh.ToPng(), patched);
        }
    }
}
