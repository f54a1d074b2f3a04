/*
 * Sends taps, drags, wheel turns and typing to a stage and checks which control reacts. Buttons
 * made by the Button helper add their names to a shared list, so a test reads the order of
 * presses, and any press that was swallowed, from that list. Points are measured from the centre
 * of the stage, with Y growing upwards.
 */
namespace Lumora.Platform.Tests;

public sealed class PointerTests : StageTest
{
    private readonly List<string> presses = [];

    [Fact]
    public void A_press_reaches_only_the_frontmost_enabled_button()
    {
        Stage.Root.Add(Button("back").Size(200));
        var front = Stage.Root.Add(Button("front").Size(100));
        Tap(0, 0);
        Tap(90, 0);
        // A disabled button still covers what is behind it: this tap presses nothing, while the
        // one after Hide reaches "back".
        front.Enabled = false;
        Tap(0, 0);
        front.Hide();
        Tap(0, 0);
        Stage.Root.Add(new Node { CatchesPointer = true }.Fill());
        Tap(0, 0);
        Assert.Equal(["front", "back", "back"], presses);
    }

    [Fact]
    public void A_picture_can_take_presses_only_where_it_has_paint()
    {
        var picture = new ImageView { Source = "disc" }.Fill();
        Stage.Root.Add(Button("disc", picture).Size(300, 200)).HitShape = new PaintMask(picture).Covers;
        // Inside the button, which reaches 150 by 100 from its centre, but in a corner that the
        // disc leaves unpainted.
        Tap(90, 90);
        Assert.Empty(presses);
        Tap(60, -60);
        Assert.Equal(["disc"], presses);
    }

    [Fact]
    public void A_drag_or_the_wheel_scrolls_without_pressing_and_a_rebuild_keeps_the_place()
    {
        // Each call makes new buttons, so the rebuild below really replaces the rows.
        IEnumerable<Node> Rows() => Enumerable.Range(0, 20).Select(i => Button($"{i}").Tall(100));
        var list = new StackView(Axis.Vertical, Rows());
        var scroll = Stage.Root.Add(new ScrollView(list).Size(300, 400));

        // Dragging up by 300 scrolls three rows of 100 away, so the later tap at 150 finds row 3
        // at the top. The tap at 250 is above the view, whose edge is at 200.
        Stage.Pointer.Down(new Vector2(0, -150));
        Stage.Pointer.Move(new Vector2(0, 150));
        Frames(10);
        Stage.Pointer.Up(new Vector2(0, 150));
        Assert.Empty(presses);

        list.RemoveChildren();
        Rows().ToList().ForEach(row => list.Add(row));
        Frames(1);
        Tap(0, 150);
        Tap(0, 250);
        Stage.Pointer.Wheel(Vector2.Zero, new Vector2(0, -1000));
        Tap(0, -150);
        Assert.Equal(["3", "19"], presses);
        // Twenty rows are 2000 tall and the view 400, so scrolling ends at 1600.
        Assert.Equal(1600, scroll.Offset.Y);
    }

    [Fact]
    public void A_field_takes_whole_characters_up_to_its_limit_only_while_it_has_the_keyboard()
    {
        var field = Stage.Root.Add(new InputView(new TextView(), new TextView()) { MaxLength = 3 }.Size(200, 60));
        Stage.Keyboard.Type("无");
        Tap(0, 0);
        Stage.Keyboard.Compose("qing");
        // The line break and the unfinished composition are left out. The limit counts characters,
        // not UTF-16 units: the third one takes two units, and Backspace removes both.
        Stage.Keyboard.Type("青\n云𠮷子");
        Assert.Equal("青云𠮷", field.Text);
        Stage.Keyboard.Backspace();
        Tap(0, 300);
        Stage.Keyboard.Type("无");
        Assert.Equal("青云", field.Text);
    }

    [Fact]
    public void A_press_is_lost_when_its_page_is_covered_before_the_release_or_when_it_lies_beside_the_canvas()
    {
        Stage.Root.Add(Button("wide").Size(2000, 100));
        // The button is 2000 wide and reaches this point, but the canvas does not.
        Tap(400, 0);
        Stage.Pointer.Down(Vector2.Zero);
        Stage.Root.Add(Button("newcomer").Fill());
        Stage.Pointer.Up(Vector2.Zero);
        Assert.Empty(presses);
    }

    [Fact]
    public void Unfolded_options_stay_under_a_later_page_and_fold_when_their_own_closes()
    {
        var choices = new List<int>();
        var menu = new DropDownView(choices.Add, (_, choose) => new ButtonView(choose).Tall(50), new TextView())
        {
            Options = ["金", "木"],
            Style = new BoxStyle(Color.White),
        };
        var page = Stage.Root.Add(new Node(menu.Size(200, 50)) { CatchesPointer = true }.Fill());
        var alert = Stage.Root.Add(Button("alert").Fill().Hidden());
        Tap(0, 0);
        alert.Show();
        Tap(0, -100);
        alert.Hide();
        // Options unfold below the menu in rows of 50, so -100 falls on the second, index 1. Its
        // choice is the one entry expected at the end.
        Tap(0, -100);
        Assert.Equal(["alert"], presses);

        Tap(0, 0);
        page.Hide();
        Frames(1);
        page.Show();
        // Would choose index 0 if hiding the page had left the options unfolded.
        Tap(0, -50);
        Assert.Equal([1], choices);
    }

    private ButtonView Button(string name, params Node[] content) =>
        new(() => presses.Add(Pressed.Name), content) { Name = name };
}
