/*
 * Builds the mining page and switches its parts between the phases of one game. BuildMountainPage
 * makes the status card and the summary, then the field with its walls and sword, then the
 * controls that steer that sword. ShowMiningPhase is the one place here that decides what is
 * visible, and the game logic calls it at set-up, launch and end. Coordinates run from the centre
 * of the canvas, y upwards. The page must be built after the world page, whose world_entries strip
 * receives the mining button.
 */
namespace Lumora.Game;

// A hillside in section. The field is the whole canvas below the surface; two ledges leave a shaft open to the bottom.
public partial class World
{
    /// <summary>The narrower the shaft, the longer a flight. This one just lets the sword out at its widest aim.</summary>
    private const float ShaftWidth = 120;

    /// <summary>
    /// The surface is the y of the top wall's lower face, so the sword cannot rise above 378.
    /// </summary>
    private const float MineSurface = 378, MineWallThickness = 100;
    private const float LedgeWidth = (Stage.Width - ShaftWidth) / 2, LedgeHeight = 120;
    /// <summary>
    /// LedgeX puts a ledge's outer edge on the canvas edge, and LedgeY rests it on the bottom. The
    /// two therefore leave exactly ShaftWidth between them.
    /// </summary>
    private const float LedgeX = (Stage.Width - LedgeWidth) / 2, LedgeY = (LedgeHeight - Stage.Height) / 2;

    /// <summary>
    /// The 60 seconds is plain text here, so change it together with MiningSeconds.
    /// </summary>
    private const string MiningRules =
        "飞剑每穿过一次矿石，采得 2 份材料；遇顽石、岩壁则反弹。\n飞满 60 秒或落回矿井即结算，斜向出剑飞得更久。";

    private enum MiningPhase { Aiming, Flying, Ended }

    private PageView mountain_page = null!;
    private Node mountain_stones = null!, mountain_controls = null!, mountain_status = null!, mountain_summary = null!;
    private TextView mountain_inf = null!;
    private Ball mountain_sword = null!;

    private void BuildMountainPage()
    {
        mountain_status = DarkCard(
            TimeController.time_mountain.Font(TextSize.Heading).Tint(Palette.PaleGold).Centered(),
            Note(MiningRules).Light().Centered()).Gap(Space.Tight).Wide(600).Top();
        mountain_summary = Panel(mountain_inf = Label().Font(TextSize.Small), PrimaryButton("离开", MountainClose).Middle())
            .Bottom().FillWidth();

        mountain_page = ScenePage("御剑采矿", "Backdrop/Mine", MountainClose);
        mountain_page.Add(MiningField());
        // The field has to exist by now, because the controls bind their buttons to methods of
        // mountain_sword.
        mountain_page.Add(mountain_controls = MiningControls());
        mountain_page.Add(Overlay(mountain_status, mountain_summary).Pad(Space.Margin, 112, Space.Margin, Space.Margin).Fill());
        world_entries.Add(BarButton("mine", "采矿", MountainPageOpen));
    }

    private Node MiningField()
    {
        // Each centre lies half a thickness outside the canvas, so the inner face of the wall
        // meets the canvas edge.
        const float SideX = (Stage.Width + MineWallThickness) / 2, BottomY = -(Stage.Height + MineWallThickness) / 2;
        mountain_sword = new Ball();
        var field = new Node(
            mountain_stones = new Node().Named("stones"),
            Overlay().On(new BoxStyle(Palette.Ink.WithAlpha(0.8f))).Size(Stage.Width, LedgeHeight - 24).Bottom(),
            Wall.Of(new Node().Size(Stage.Width, MineWallThickness).At(0, MineSurface + MineWallThickness / 2)),
            Wall.Of(new Node().Size(MineWallThickness, Stage.Height).At(-SideX, 0)),
            Wall.Of(new Node().Size(MineWallThickness, Stage.Height).At(SideX, 0)),
            Wall.Of(new Node().Size(Stage.Width, MineWallThickness).At(0, BottomY).Named(Wall.Bottom)),
            Wall.Of(Picture("Mine/Ledge").Size(LedgeWidth, LedgeHeight).At(-LedgeX, LedgeY)),
            Wall.Of(Picture("Mine/Ledge").Size(LedgeWidth, LedgeHeight).At(LedgeX, LedgeY))).Fill();
        // Each Wall looks for the PhysicsField around its node when it starts, so the walls'
        // parent must carry one.
        field.Attach(new PhysicsField());
        field.Add(new Node().Named("sword")).Attach(mountain_sword);
        return field;
    }

    private Node MiningControls() => Overlay(
        Row(
            QuietButton("左转", mountain_sword.RotateLeft).Size(100, 68),
            QuietButton("右转", mountain_sword.RotateRight).Size(100, 68)).At(-LedgeX, 0),
        PrimaryButton("出剑", MountainStart).At(LedgeX, 0)).At(0, LedgeY - 8);

    private void ShowMiningPhase(MiningPhase phase)
    {
        var ended = phase == MiningPhase.Ended;
        // Aiming shows the controls, the status and the sword; Flying only hides the controls.
        // Ended leaves the summary and the close button, so neither way out shows while a game is
        // under way.
        mountain_controls.Visible = phase == MiningPhase.Aiming;
        mountain_status.Visible = mountain_sword.Node.Visible = !ended;
        mountain_summary.Visible = mountain_page.CloseButton.Visible = ended;
    }
}
