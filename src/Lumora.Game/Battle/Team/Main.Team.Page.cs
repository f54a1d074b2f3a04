/*
 * Builds the team screen, whose two tabs switch between the fielded team and the ladder.
 * BuildTeamPage has to run before anything is drawn or opened, since it creates the nodes that the
 * rest of the class shows, hides and fills. Positions 1 to 4 have two cards on the same spot, one
 * for a member and one for a vacancy; the drawing code shows one of them.
 */
namespace Lumora.Game;

public partial class Main
{
    private const string TeamBackdrop = "Backdrop/Battle/1";
    private const float PositionWidth = 212, PositionHeight = 290;

    /// <summary>Where each position stands: the guardians in front, the protagonist between the companions behind.</summary>
    private static readonly Vector2[] Formation = [new(0, -130), new(-230, -190), new(230, -190), new(-130, 200), new(130, 200)];

    /// <summary>
    /// These arrays go by position on the screen, not by index in the team. The two differ as soon
    /// as a position in between is empty.
    /// </summary>
    private readonly ButtonView[] group_member = new ButtonView[TeamPositions];
    private readonly ImageView[] group_quality = new ImageView[TeamPositions];
    private readonly ImageView[] group_photo = new ImageView[TeamPositions];
    private readonly ImageView[] group_talent_star = new ImageView[TeamPositions];
    private readonly TextView[] group_name = new TextView[TeamPositions];
    private readonly TextView[] group_level = new TextView[TeamPositions];

    /// <summary>The marks of the empty positions 1 to 4.</summary>
    private Node[] group_tip = null!;
    private PageView group_page = null!;
    private Node group_normal_page = null!;

    /// <summary>
    /// Both faces are built first, because the tabs and the column below need the finished nodes.
    /// The ladder face starts hidden, so the team face is the one on view.
    /// </summary>
    private void BuildTeamPage()
    {
        group_normal_page = TeamFace().Grow();
        group_rank_page = LadderFace().Grow().Hidden();
        group_page = ScenePage("队伍", TeamBackdrop, GroupPageClose, Column(
            Row(Tab("阵容", group_normal_page, GroupNormalPageOpen), Tab("天梯", group_rank_page, GroupRankPageOpen)),
            group_normal_page,
            group_rank_page).Pad(Space.Margin).Fill());

        BuildMatchPage();
        BuildMedalStorePage();
        BuildSeasonPage();
        BuildLadderBoardPage();
        HubEntries.Team.Bind(GroupNormalPageOpen);
    }

    private StackView TeamFace()
    {
        // The protagonist's position has no vacancy card, so entry 0 belongs to position 1 and
        // entry 3 to position 4. The kinds must keep the order of the position constants: two
        // companions, beast, puppet.
        group_tip = [.. new[] { "女修", "女修", "灵兽", "傀儡" }.Select((kind, hint) => InFormation(EmptyPosition(kind), hint + 1))];
        return Column(
            Overlay([.. group_tip, .. Enumerable.Range(0, TeamPositions).Select(FilledPosition)]).Grow(),
            Panel(
                Note("主角之外，可带两名女修、一只灵兽和一具傀儡。\n上阵的队伍会参加所有战斗，也会留在天梯上迎战其他道友。").Centered(),
                Row(QuietButton("全部下阵", GroupRoleDownAll).Size(200, 68), PrimaryButton("调整阵容", GroupRoleAdd))
                    .Gap(32).Centered()));
    }

    private static Node InFormation(Node card, int position) =>
        card.Size(PositionWidth, PositionHeight).At(Formation[position].X, Formation[position].Y);

    /// <summary>
    /// Stores each part in its array while building the card, for DrawTeamMember to fill later. The
    /// press handler is shared by the five cards and tells them apart by the card's name.
    /// </summary>
    private Node FilledPosition(int position) => InFormation(
        group_member[position] = Pressable(GroupRoleInformationShow, Column(
                group_quality[position] = Frame(group_photo[position] = Picture()).Size(170).Middle(),
                group_name[position] = Label().Bold().OneLine().Centered(),
                group_talent_star[position] = Picture().Size(120, 24).Middle(),
                group_level[position] = Note().OneLine().Centered()).Gap(2).Fill())
            .On(Styles.Panel).Pad(12, 16),
        position);

    private Node EmptyPosition(string kind) =>
        Pressable(GroupRoleAdd, Column(
                Picture(Pictures.Role(0)).Size(170).Middle().With(shadow => shadow.Opacity = 0.3f),
                Label(kind + "位空缺").Bold().Centered(),
                Note("点击上阵").Tint(Palette.Jade).Centered()).Gap(Space.Tight).Centered().Fill())
            .On(Styles.Quiet with { Fill = Palette.Card.WithAlpha(0.75f), Radius = 14 });
}
