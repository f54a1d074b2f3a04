/*
 * Lays out the tribulation page and redraws it from the numbers that the breakthrough logic keeps
 * in shared fields. BuildBreakthroughPage has to run first, since the drawing methods write to
 * views that it creates. UplevelInit then draws stakes, pills and role together, while a change of
 * pills redraws only the chance and the pill row. ShowThunder swaps the panel for the storm and
 * back.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    private const float ThunderScale = 1.1f;

    /// <summary>The role floats above the panel, and sinks to the middle to leave room for the storm clouds.</summary>
    private const float FigureRestingY = 290, FigureStruckY = -40;

    /// <summary>
    /// The view fields are assigned inside the layout expressions below and are null until those
    /// have run.
    /// </summary>
    private PageView uplevel_page = null!;
    private Node uplevel_inf = null!, uplevel_thunder = null!, uplevel_bolts = null!;
    private Node uplevel_figure = null!, uplevel_meditator = null!;
    private ImageView uplevel_portrait = null!, uplevel_photo = null!, uplevel_med_frame = null!, uplevel_med_photo = null!;
    private TextView uplevel_name = null!, uplevel_level = null!, uplevel_PR = null!, uplevel_expend = null!;
    private TextView uplevel_lose = null!, uplevel_med = null!, uplevel_med_sum = null!;
    private BarView uplevel_chance_bar = null!;
    private Node uplevel_safe = null!;

    /// <summary>
    /// The figure holds both a meditator and a framed portrait, of which DrawBreakthroughRole shows
    /// one. The last node in it starts empty and takes the lightning from ShowThunder.
    /// </summary>
    private void BuildBreakthroughPage() =>
        uplevel_page = ScenePage("渡劫", "Backdrop/Hub", UplevelPageClose,
            Overlay().On(new BoxStyle(Palette.DeepJade.WithAlpha(0.45f))).Fill(),
            uplevel_thunder = Overlay(
                Heading("天雷滚滚，凝神渡劫……").Font(TextSize.Title).Outlined().At(0, -400))
                .On(new BoxStyle(Palette.Ink.WithAlpha(0.7f))).Fill().Hidden(),
            uplevel_figure = Overlay(
                uplevel_meditator = Picture("Hub/Meditator"),
                uplevel_portrait = Frame(uplevel_photo = Picture()).Size(340).Middle().With(frame => frame.AlignY = Align.Center),
                uplevel_bolts = new Node()).Size(480, 520),
            uplevel_inf = Column(BreakthroughPanel()).Pad(24).Bottom().FillWidth());

    /// <summary>
    /// The stepper's names matter: UplevelMedChange takes "dec" as one pill fewer and treats any
    /// other name as one more.
    /// </summary>
    private Node BreakthroughPanel() => Panel(
        Row(uplevel_name = Heading().OneLine(), uplevel_level = Heading().Tint(Palette.Jade).OneLine()).Gap(24).Centered(),
        Divider(),
        uplevel_PR = Heading().Font(TextSize.Title).Centered(),
        uplevel_chance_bar = Bar(Palette.Gold),
        uplevel_safe = Label("天道庇佑：炼气期巅峰之前必定成功，不必服药").Tint(Palette.Jade).Bold().OneLine().Centered(),
        uplevel_expend = Label().OneLine().Centered(),
        uplevel_lose = Note().Font(22).OneLine().Centered(),
        Well(Row(
            uplevel_med_frame = Frame(uplevel_med_photo = Picture()).Size(100),
            Column(
                Stepper(uplevel_med = Label(), UplevelMedChange, ("－", "dec"), ("＋", "inc")),
                Row(uplevel_med_sum = Note(), Note($"每颗提高{ChanceStep}%成功率")).Spread()).Grow()).Gap(Space.Margin)),
        PrimaryButton("开始渡劫", UplevelStart).Wide(300).Middle()).Gap(Space.Margin).Pad(28, 26);

    private void DrawBreakthroughStakes(GameRole role, Train realm)
    {
        // The stored chance may exceed 100, and only the display is cut: a realm chance of 85 with
        // two failures gives 85 + 10 + 10 = 105, shown as 100.
        DrawBreakthroughChance(Math.Min(uplevel_PR_num, FullChance));
        uplevel_safe.Visible = CannotFail(role);
        uplevel_expend.Text = $"消耗修为：{uplevel_expend_num}/(当前{role.Exp})";
        // Experience equal to the cost is enough, the same limit that UplevelStart applies.
        uplevel_expend.Color = role.Exp < uplevel_expend_num ? Palette.Cinnabar : Palette.Ink;
        uplevel_lose.Text = $"失败惩罚：损失{uplevel_lose_num}修为,重伤闭关{realm.Fail_Time}分钟";
    }

    /// <summary>
    /// The cast keeps the division fractional, so 55 percent fills the bar to 0.55; whole-number
    /// division would leave it at 0 until 100.
    /// </summary>
    private void DrawBreakthroughChance(int percent)
    {
        uplevel_PR.Text = $"成功率：{percent}%";
        uplevel_chance_bar.Value = (float)percent / FullChance;
    }

    private void DrawBreakthroughPills()
    {
        if (FindItem(uplevel_med_id) is not { } pill)
            return;
        uplevel_med.Text = $"{pill.Name} X {uplevel_med_num}";
        uplevel_med_sum.Text = "已拥有：" + AmountHeld(pill.ID);
        uplevel_med_frame.Source = Pictures.Quality(pill.Quality);
        uplevel_med_photo.Source = Pictures.Item(pill.ID);
    }

    private void DrawBreakthroughRole(GameRole role)
    {
        // Roster index 0 is the protagonist, whose name comes from the account; other roles are
        // named by the role table.
        var isProtagonist = uplevel_index == 0;
        // Escaping keeps characters in a name from being read as rich-text markup.
        if ((isProtagonist ? gameLevel.Game_User_Name : FindRole(role.ID)?.Name) is { } name)
            uplevel_name.Text = RichText.Escape(name);
        uplevel_level.Text = RealmName(role);
        uplevel_meditator.Visible = isProtagonist;
        uplevel_portrait.Visible = !isProtagonist;
        uplevel_portrait.Source = Pictures.Quality(role.Quality);
        uplevel_photo.Source = Pictures.Role(role.ID);
    }

    private void ShowThunder(bool striking)
    {
        uplevel_inf.Visible = !striking;
        uplevel_thunder.Visible = striking;
        uplevel_figure.At(0, striking ? FigureStruckY : FigureRestingY);
        // Old bolts go on every call, so a repeated attempt does not stack effects and the calm
        // page keeps none.
        uplevel_bolts.RemoveChildren();
        if (!striking)
            return;
        uplevel_bolts.Add(new EffectView("Effect/thunder")).Attach(new ParticleSize { scale_X = ThunderScale });
        Audio.Play("Audio/thunder");
    }
}
