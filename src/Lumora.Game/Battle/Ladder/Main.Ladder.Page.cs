/*
 * Lays out the ladder face of the team screen and the screen that presents a match. The builders
 * assign the views as they nest them, and the values come later: DrawLadderFace fills the face,
 * and AcceptMatch draws both MatchSide halves before it shows the match page. Until its builder
 * has run, a view declared here without a value is null, so building has to come before drawing.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    private const string LadderBackdrop = "Backdrop/Tower";

    /// <summary>The protagonist's likeness beside each group's step; only that of the player's group is shown.</summary>
    private readonly Node[] group_rank_climber = new Node[rankGroupName.Length];
    /// <summary>
    /// The same two halves serve one match after another; Draw replaces the name, score and team of
    /// the last one.
    /// </summary>
    private readonly MatchSide group_match_us = new(), group_match_enemy = new();

    private Node group_rank_page = null!, group_match_page = null!;
    private TextView group_rank_score = null!, group_rank_group = null!, group_rank_reward = null!;
    private TextView group_rank_times = null!, group_medal = null!;
    /// <summary>
    /// Disabled when a match is requested and enabled again by DrawLadderFace, so a second request
    /// can't be made from it in between.
    /// </summary>
    private ButtonView group_match_button = null!;

    /// <summary>
    /// The groups are added in reverse, which puts the highest at the top of the column. The season
    /// button carries group_season_entry_red, the mark that DrawSeasonReward shows or hides.
    /// </summary>
    private StackView LadderFace() => Column(
        Panel(Row(
            Icon("ladder", 84),
            Column(group_rank_group = Heading().OneLine(), group_rank_score = Label().Tint(Palette.Jade).Bold().OneLine())
                .Gap(4).Grow(),
            Column(group_rank_reward = Label().Font(22).OneLine(), group_medal = Label().Font(22).OneLine()).Gap(8).Wide(290))),
        Overlay(
            Column(Enumerable.Range(0, rankGroupName.Length).Reverse().Select(LadderStep)).Spread().Pad(0, 20).Fill(),
            Column(
                IconButton("achievement", "排行榜", GroupRankBoardOpen),
                IconButton("gift", "赛季奖励", GroupSeasonRewardOpen, group_season_entry_red),
                IconButton("medal", "勋章商店", GroupMedalStoreOpen)).Gap(Space.Margin).Left().Top()).Grow(),
        Panel(
            group_rank_times = Label().Bold().Centered(),
            group_match_button = PrimaryButton("开始匹配", GroupRankMatchButton).Wide(280).Middle(),
            Note($"获胜加{Battle.LadderStake}积分，战败、超时或中途退出扣{Battle.LadderStake}积分。\n"
                + "无论胜败都有勋章，可在勋章商店换取法器。").Centered()));

    /// <summary>One group, as a stair that climbs to the right.</summary>
    private Node LadderStep(int group)
    {
        // Each group stands 58 further right than the one below it: group 0 at -150, group 3 at
        // 24, group 5 at 140. Building the step also fills its slot in group_rank_climber, so all
        // groups need a step before DrawLadderFace picks the one to show.
        const float Stride = 58, FootOfStairs = -150;
        return Row(
                Overlay(group_rank_climber[group] = Overlay(Picture(Pictures.Role(RoleIds.Protagonist)))
                    .On(Styles.Medallion).Pad(Space.Tight).Fill()).Size(80),
                Column(
                    Heading(rankGroupName[group]).Tint(LadderColors.OfGroup(group)).Centered(),
                    Note($"{rankGroupScore[group, 0]}积分起").Light().Centered()).Gap(0).On(Styles.Dark).Pad(0, 8).Wide(200))
            .Gap(Space.Tight).Middle().At(FootOfStairs + Stride * group, 0);
    }

    /// <summary>
    /// The opponent's half is placed above the player's own. Both are empty frames until
    /// AcceptMatch calls Draw on them.
    /// </summary>
    private void BuildMatchPage() =>
        group_match_page = Screen("match", Scenery(Pictures.Battlefield(Battle.ArenaField), Column(
            group_match_enemy.Build("对手", Palette.Cinnabar),
            Overlay(Label("战").Font(96).Bold().Tint(Palette.Cinnabar)).On(Styles.Medallion).Size(170).Middle(),
            group_match_us.Build("我方", Palette.Jade)).Gap(70).Centered().Pad(Space.Gap).Fill()));
}
