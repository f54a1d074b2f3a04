namespace Lumora.Game;

/// <summary>A toast. Its name is its message; it floats up and removes itself.</summary>
public sealed class TipMove : RowTemplate
{
    private const float Rise = 100;
    private const float LifeSeconds = 2;
    private const float FadeSeconds = 0.25f;

    public TextView tip_inf = null!;
    public Job? tip_tweener;

    // Light text on a dark ground: the label then lightens whatever colour a tag asks for until it reads.
    protected override Node Build() =>
        Overlay(tip_inf = Label().Light().Centered()).On(Styles.Toast).Pad(24, 8).Middle();

    protected override void Start()
    {
        tip_inf.Text = Node.Name;
        tip_tweener = Node.MoveTo(Node.Position + new Vector2(0, Rise), LifeSeconds, Node.Remove);
        After(LifeSeconds - FadeSeconds, () => Node.FadeTo(0, FadeSeconds));
    }
}
