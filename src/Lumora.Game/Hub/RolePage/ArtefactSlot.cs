/*
 * Shows one artefact position as a button, either with the worn item or empty with a plus or a
 * padlock. The constructor builds the nodes once, and the two drawing methods switch between the
 * states by setting the visible parts anew.
 */
namespace Lumora.Game;

/// <summary>One of a role's six artefact slots.</summary>
public sealed class ArtefactSlot : ButtonView
{
    private readonly ImageView frame;
    private readonly ImageView picture = Picture();
    private readonly Node plus = Label("＋").Font(44).Tint(Palette.Gold);
    private readonly Node padlock = Icon("lock", 48);
    private readonly TextView text = Label().Font(TextSize.Small).OneLine().Centered();

    public ArtefactSlot(Action onPress) : base(onPress)
    {
        (Height, Style) = (130, Styles.Card);
        frame = Add(Frame(Column(Overlay(picture, plus, padlock).Grow(), text).Gap(0).Fill()).Pad(8, 8, 8, 14));
    }

    public void Draw(Database.GameItem artefact)
    {
        frame.Source = Pictures.Quality(artefact.Quality);
        picture.Source = Pictures.Weapon(artefact.ID);
        plus.Visible = padlock.Visible = false;
        text.Text = $"{Database.FindWeapon(artefact.ID)?.Name}+{artefact.Level}";
    }

    public void DrawEmpty(string notice, bool isOpen)
    {
        frame.Source = Pictures.EmptyFrame;
        // Clears the picture of an artefact worn here earlier, since the same slot object is drawn
        // again and again.
        picture.Source = null;
        (plus.Visible, padlock.Visible) = (isOpen, !isOpen);
        text.Text = notice;
    }
}
