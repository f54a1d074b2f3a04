/*
 * Checks how text is parsed and wrapped, how rows share their space and how the renderer repaints.
 * Layout tests put views on the shared stage, lay it out and compare the measured sizes. Renderer
 * tests draw once, change something and compare the patched picture byte for byte with one from a
 * new renderer, which has nothing to reuse. This catches both stale areas and areas moved wrongly.
 */
namespace Lumora.Platform.Tests;

public sealed class DrawingTests : StageTest
{
    /// <summary>
    /// The last column has one mark for each visible character: R, G, or a dash for no colour. A
    /// closing tag with nothing open is dropped, while a malformed tag stays as plain text, so its
    /// 12 characters give 12 dashes.
    /// </summary>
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
        // Escaped text must come back unchanged, even when it contains tags of its own.
        Assert.Equal(text, RichText.Strip(RichText.Escape(text)));
    }

    /// <summary>
    /// Five characters of size 20 fit into a width of 100. A comma may not begin a line, so the
    /// fifth character goes down with it: four, then five, then one makes three lines. An opening
    /// bracket may not end a line, a number is not split, and spaces at the end make no new line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九十", 2)]
    [InlineData("一二三四五，七八九十", 3)]
    [InlineData("一二三四（六七八九十", 3)]
    [InlineData("一二三四12345七八九", 3)]
    [InlineData("一    二三四五六七八", 3)]
    [InlineData("一二三四五       ", 1)]
    public void Lines_break_by_the_Chinese_rules(string text, int lines)
    {
        // A single character gives the height of one line, so the number of lines is found by
        // division.
        var one = Stage.Root.Add(new TextView { Text = "一", FontSize = 20 });
        var wrapped = Stage.Root.Add(new TextView { Text = text, FontSize = 20 }.Wide(100));
        Stage.LayOut();
        Assert.Equal(lines, wrapped.ActualSize.Y / one.ActualSize.Y, 0.01);
    }

    /// <summary>
    /// Ten characters fit into 200. If one character and its full stop would be left over, the
    /// tenth joins them and the first line keeps nine. Two left over are enough, and a
    /// one-character paragraph of its own is left alone.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九十末。", 9)]
    [InlineData("一二三四五六七八九十末。\n下文", 9)]
    [InlineData("一二三四五六七八九十末尾。", 10)]
    [InlineData("一二三四五六七八九十\n末。", 10)]
    public void A_wrapped_paragraph_does_not_end_in_a_lone_character(string text, int firstLine)
    {
        var wrapped = Stage.Root.Add(new Node().Wide(200)).Add(new TextView { Text = text, FontSize = 20 });
        Stage.LayOut();
        // The first line is the widest, so the width of the view tells how many characters it
        // holds.
        Assert.Equal(firstLine * 20, wrapped.ActualSize.X, 0.1);
    }

    [Fact]
    public void A_row_serves_set_widths_first_and_shares_the_rest_by_weight()
    {
        Node[] cells = [new Node().Grow(), new Node().Wide(100), new Node().Wide(50).Hidden(), new Node().Grow(3)];
        Stage.Root.Add(new StackView(Axis.Horizontal, cells) { Spacing = 10 }.Pad(20).Wide(560));
        Stage.LayOut();
        // Of 560, the padding takes 40, two gaps take 20 and the fixed cell 100. The remaining 400
        // are shared 1 to 3. The hidden cell takes neither width nor a gap.
        Assert.Equal([100, 100, 300], cells.Where(cell => cell.Visible).Select(cell => cell.ActualSize.X));
        // Canvas positions count from the centre: the row begins at -280, the last cell at -40,
        // and its middle is at 110.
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
        // The changed text lies under a page that covers the whole canvas, so there is nothing to
        // draw.
        Assert.Null(renderer.Draw());

        text.Text = "修为不足";
        // The repainted area is about as wide as the longer text and does not take in the whole
        // page.
        Assert.InRange(renderer.Draw()!.Value.Width, 96, 120);
        // The changes cover stacking order, position, rotation and removal. Where something has
        // gone, what lies beneath must be painted again.
        foreach (var change in (Action[])[disc.BringToFront, () => disc.At(30, 200), () => text.Rotation = 30, text.Hide])
        {
            change();
            var patched = renderer.ToPng();
            using var fresh = new Renderer(Stage);
            Assert.Equal(fresh.ToPng(), patched);
        }
    }

    [Theory]
    [InlineData(255)]
    // Through a translucent ground the uneven backdrop shows, and nothing may be moved.
    [InlineData(200)]
    public void A_scrolled_list_looks_as_if_drawn_afresh_over_an_uneven_backdrop_and_under_what_covers_it(byte cardAlpha)
    {
        // Off centre, so that the ground behind the card differs from place to place and wrongly
        // moved pixels would show.
        Stage.Root.Add(new ImageView { Source = "disc" }.Size(500).At(-200, 0));
        var ground = new BoxStyle(Color.White with { A = cardAlpha }, 16);
        var card = Stage.Root.Add(new BoxView { Style = ground }.Size(500, 700).Pad(40));
        TextView[] labels = [.. Enumerable.Range(0, 30).Select(i => new TextView { Text = $"第{i}行", Color = Color.Blue })];
        var rows = labels.Select(label => new BoxView(new ImageView { Source = "disc" }.Size(60).Left(), label)
        {
            Style = new BoxStyle(Color.Hex(0xE8D8B0), 10, Border: Color.Red, Shadow: true),
        }.Size(300, 90));
        // Rows further apart than their shadows reach: Skia's edges shift by a shade where a repaint's clip cuts through them,
        // which any partial repaint allows, and the fresh drawing has no such cut.
        var list = new StackView(Axis.Vertical, rows) { Spacing = 30.3f }.Wide(700);
        var scroll = card.Add(new ScrollView(list).Fill());
        // This lies over the list and does not scroll with it, so it must not be carried along
        // when drawn rows are moved.
        Stage.Root.Add(new TextView { Text = "盖在上面", Color = Color.Red.WithAlpha(0.5f) }.At(0, 200));
        using var renderer = new Renderer(Stage);
        renderer.Draw();

        // The steps go down, down and sideways, back by fractions, and on with a changed label.
        // The jump to 1900 is longer than the 620 visible units, so no drawn row can be used
        // again, and the last step is sideways only.
        foreach (var change in (Action[])
        [
            () => scroll.Offset = new Vector2(100, 25),
            () => scroll.Offset = new Vector2(130, 180),
            () => scroll.Offset = new Vector2(130.5f, 161.5f),
            () => (scroll.Offset, labels[4].Text) = (new Vector2(110, 260), "改了"),
            () => scroll.Offset = new Vector2(100, 1900),
            () => scroll.Offset = new Vector2(100, 300),
            () => scroll.Offset = new Vector2(160, 300),
        ])
        {
            change();
            var patched = renderer.ToPng();
            using var fresh = new Renderer(Stage);
            Assert.Equal(fresh.ToPng(), patched);
        }
    }
}
