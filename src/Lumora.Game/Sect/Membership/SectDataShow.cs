/*
 * Shows one joinable sect as a card and lets the player join it. Build creates the controls, and
 * Start takes the sect's id from the node name, fills in the texts and picture from the sect table
 * and decides whether joining is possible. A press of the button passes the id to the sect record,
 * which saves it.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A sect that a city offers to join. The row is named by the sect's id.</summary>
public sealed class SectDataShow : RowTemplate
{
    private int id;
    private TextView name = null!, quality = null!, intruction = null!;
    private ImageView seat = null!;
    private ButtonView join = null!;

    protected override Node Build() => Card(
        Row(
            seat = Picture().Size(112, 98),
            Column(name = Heading().OneLine(), quality = Label().Tint(Palette.Jade)).Gap(Space.Tight).Grow(),
            join = Button("加入", SectJoin)),
        intruction = Note());

    protected override void Start()
    {
        id = Numbers.Int(Node.Name);
        // Only a player without a sect may join, so a member has to quit the old one first.
        join.Enabled = gameSect.Sect_ID == GameSect.NoSect;
        if (FindSect(id) is not { } sect)
            return;
        name.Text = sect.Name;
        quality.Text = "宗门评级：" + sectQuality[sect.Quality];
        intruction.Text = sect.Intruction;
        seat.Source = "Sect/City/" + sect.Quality;
    }

    private void SectJoin()
    {
        gameSect.SectJoin(id);
        Main.TipTextShow("加入宗门：" + name.Text);
        World.sect_close = true;
    }
}
