/*
 * Builds the nodes of a roster row and fills them from the role at the row's index. Build keeps
 * the nodes in fields; Initialise later calls DrawRole, DrawTraining and DrawTeamButtons, while a
 * training broadcast repeats DrawTraining alone. Presses pass through UnlessStale, because a row
 * finds its role only by index.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class PubRoleDataShow
{
    private Node this_gameobject = null!, red = null!, in_group = null!;
    private Node train_together = null!, pub_role_group_choose = null!, pub_role_group_cancel = null!;
    private ImageView quality_photo = null!, photo = null!, nature = null!, talent_star = null!;
    private TextView name = null!, quality = null!, level = null!, score = null!, exp = null!, train_speed = null!;

    /// <summary>
    /// The row starts transparent, and Initialise sets the opacity to 1 after its first draw, so
    /// the empty texts are not seen.
    /// </summary>
    protected override Node Build() => this_gameobject = CardButton(UnlessStale(PubRolePress), Row(
        Overlay(
            quality_photo = Frame(photo = Picture()),
            nature = Picture().Size(38).Top().Left(),
            in_group = Tag(Label("出战").Font(TextSize.Small)).On(Styles.Primary with { Inlay = default }).Bottom().Left(),
            red = RedDot()).Size(144),
        Column(
            Row(name = Heading().OneLine(), quality = Label().Font(22).OneLine().Grow()),
            level = Label().Font(22).Tint(Palette.Jade).OneLine(),
            exp = Label().Font(22).OneLine(),
            train_speed = Label().Font(22).OneLine()).Gap(Space.Tight).Grow(),
        Column(
            talent_star = Picture().Size(140, 28),
            score = Label().Font(22).Bold().OneLine().Centered(),
            train_together = Button("双修", UnlessStale(PubRoleTrainTogether)),
            pub_role_group_choose = Button("上阵", UnlessStale(PubRoleGroupChoose)),
            pub_role_group_cancel = QuietButton("下阵", UnlessStale(PubRoleGroupCancel))).Gap(Space.Tight).Wide(150)))
        .With(row => row.Opacity = 0);

    /// <summary>
    /// The flag is read at each press, not when the button is built. While it is set, Subject could
    /// be another role or lie past the end of the list.
    /// </summary>
    private static Action UnlessStale(Action press) => () =>
    {
        if (!AreRowsStale)
            press();
    };

    private void DrawRole()
    {
        var role = Subject;
        name.Text = IsProtagonist ? RichText.Escape(gameLevel.Game_User_Name) : role.Name;
        quality.Text = "资质：" + qualityName[role.Quality];
        quality.Visible = !IsProtagonist;
        quality_photo.Source = Pictures.Quality(role.Quality);
        photo.Source = Pictures.Role(role.ID);
        talent_star.Source = Pictures.TalentStar(role.Talent_Star);
        nature.Source = Pictures.Nature(role.Nature);
        nature.Visible = Type != Race.Companion;
        level.Text = "境界：" + RealmName(role);
        score.Text = "评分：" + role.Score;
        red.Visible = role.Show == 0;
    }

    /// <summary>
    /// Initialise sets the speed range before calling this; both ends stay 0 if TrainingStep.Of has
    /// never given a step. An injury of 1 or more replaces the range with the time left.
    /// </summary>
    private void DrawTraining(bool isFull)
    {
        var injury = Subject.Cure;
        train_speed.Text = injury < 1
            ? $"修炼速度：{train_speed_min}~{train_speed_max}"
            : "重伤闭关中：" + TimeController.TimeSplit(injury);
        train_speed.Color = injury < 1 ? Palette.Ink : Palette.Cinnabar;
        exp.Text = "修为：" + Cultivation.ExpText(Subject.Exp, isFull);
    }
}
