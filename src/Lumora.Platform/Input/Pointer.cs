/*
 * Turns pointer events into button presses, hover states and scrolling. Down records the button
 * and scroller under the point, Move either keeps the press or turns it into a drag, and Up flings
 * the scroller or presses the button. Hit tests walk the node tree after a layout, and speeds
 * count in stage frames.
 */
namespace Lumora.Platform;

/// <summary>The mouse as a finger: a tap presses, and a drag scrolls and does not press. Points are on the canvas.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 12;
    private const float WheelStep = 110;

    /// <summary>A finger that rested this many frames before leaving does not fling.</summary>
    private const int FlingFrames = 4;

    private readonly Stage stage;
    private ButtonView? hovered;
    private ButtonView? held;
    private ScrollView? scroll;
    private Vector2 start, last, speed;
    private long lastMoveFrame;
    private bool isDown, isDragging;

    internal Pointer(Stage stage) => this.stage = stage;

    /// <summary>The frontmost node that catches a press at this point.</summary>
    public Node? HitTest(Vector2 point)
    {
        // The walk below relies on sizes and places that layout brings up to date.
        stage.LayOut();
        return HitTest(stage.Root, point);
    }

    public ButtonView? ButtonAt(Vector2 point) => HitTest(point) as ButtonView;

    public void Down(Vector2 point)
    {
        var hit = HitTest(point);
        (isDown, isDragging, start, last, speed) = (true, false, point, point, Vector2.Zero);
        Hold(hit is ButtonView { Enabled: true } button ? button : null);
        scroll = ScrollerOf(hit);
        scroll?.StopGliding();
        if (hit != stage.Keyboard.Focus)
            stage.Keyboard.Focus = null;
    }

    public void Move(Vector2 point)
    {
        if (!isDown)
        {
            Hover(ButtonAt(point));
            return;
        }
        // Below the threshold last stays at start, so the first drag step covers the whole
        // distance moved so far.
        if (scroll is null || (!isDragging && Vector2.Distance(start, point) < DragThreshold))
        {
            // With nothing to scroll, the press stands for as long as the pointer is on its button.
            held?.IsHeld = ButtonAt(point) == held;
            return;
        }
        isDragging = true;
        // Letting go of the button here is what keeps Up from pressing it after a drag.
        Hold(null);
        Hover(null);
        scroll.Drag(point - last);
        var frames = stage.FrameCount - lastMoveFrame;
        // Averages the old speed with the newest. A further move in the same frame adds half its
        // distance, which also avoids dividing by zero: from rest, 10 in one frame gives 5, and 6
        // more gives 8, half of 16.
        speed = frames == 0 ? speed + (point - last) / 2 : (speed + (point - last) / frames) / 2;
        (last, lastMoveFrame) = (point, stage.FrameCount);
    }

    public void Up(Vector2 point)
    {
        // Kept before Hold(null) clears the field.
        var button = held;
        if (isDown && isDragging && stage.FrameCount - lastMoveFrame < FlingFrames)
            scroll?.Glide(speed);
        isDown = false;
        Hold(null);
        if (button is not { Enabled: true } || ButtonAt(point) != button)
            return;
        // Set before the handler runs, since it may read Pressed to learn which button called it.
        Pressed.Node = button;
        Audio.PlayTap();
        stage.Guard(button.Press);
    }

    /// <param name="notches">Positive to the right and upwards.</param>
    public void Wheel(Vector2 point, Vector2 notches)
    {
        var view = ScrollerOf(HitTest(point));
        view?.StopGliding();
        view?.Drag(-notches * WheelStep);
    }

    /// <summary>The pointer left the window.</summary>
    public void Leave() => Hover(null);

    private static Node? HitTest(Node node, Vector2 inParent)
    {
        // A matrix without an inverse, such as a scale of zero, leaves nothing to hit.
        if (!node.Visible || node.IsRemoved || node.Opacity <= 0 || !Matrix3x2.Invert(node.LocalToParent, out var inverse))
            return null;
        var point = Vector2.Transform(inParent, inverse);
        // Local points are measured from the node's centre, so a width of 100 spans -50 to 50.
        var inside = Vector2.LessThanOrEqualAll(Vector2.Abs(point), node.ActualSize / 2);
        if (node.ClipsChildren && !inside)
            return null;
        // Later children are tried first, and one may be hit outside its parent unless the parent
        // clips.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        return inside && node.CatchesPointer && node.HitShape?.Invoke(point) != false ? node : null;
    }

    private static ScrollView? ScrollerOf(Node? node)
    {
        var scrollers = node?.SelfAndAncestors().OfType<ScrollView>().ToList() ?? [];
        // A scroller with no range yields to another in the chain that has some; if none has, the
        // first is used.
        return scrollers.Find(view => view.Range != Vector2.Zero) ?? scrollers.FirstOrDefault();
    }

    private void Hold(ButtonView? button)
    {
        held?.IsHeld = false;
        held = button;
        held?.IsHeld = true;
    }

    private void Hover(ButtonView? button)
    {
        if (hovered == button)
            return;
        hovered?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }
}
