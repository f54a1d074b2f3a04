/*
 * Opens, closes and draws the team screen and empties the team on request. Actions that change
 * what is shown only set group_init; the next GroupInit redraws both faces and clears it. Drawing
 * gives the first member the leader's position and places the others by race, so a team index has
 * to be carried in the card's name to find the member again on a press.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The team screen and its first face: the five positions of the fielded team.
public partial class Main
{
    private const int TeamPositions = 5;
    private const int LeaderPosition = 0, FirstCompanionPosition = 1, SecondCompanionPosition = 2;
    private const int BeastPosition = 3, PuppetPosition = 4;

    /// <summary>Redraw the team and ladder faces.</summary>
    public static bool group_init = true;

    /// <summary>
    /// Does only what the flags ask for, so a call with no flag set costs next to nothing. The
    /// three ladder flags are handled apart from group_init and do not wait for a redraw.
    /// </summary>
    public void GroupInit()
    {
        if (group_init)
        {
            DrawTeamPositions();
            DrawLadderFace();
            group_init = false;
        }
        if (group_rank_match_success)
            AcceptMatch();
        if (group_rank_board_success)
            FillLadderBoard();
        if (group_rank_season_reward_accord)
            PaySeasonReward();
    }

    public void GroupNormalPageOpen()
    {
        ShowTeamScreen(group_normal_page, TeamBackdrop);
        partner_page.Hide();
        group_init = true;
    }

    public void GroupPageClose()
    {
        group_page.Hide();
        group_normal_page.Hide();
        group_rank_page.Hide();
        group_match_page.Hide();
    }

    /// <summary>Sends everyone but the protagonist home.</summary>
    public static void GroupRoleDownAll()
    {
        var team = Battle.battleGroup_us;
        // Entry 0 is the protagonist and stays: a team of 4 loses 3 entries from index 1. The
        // check also covers an empty team, where the count would be -1 and RemoveRange would
        // throw.
        if (team.Count > 1)
            team.RemoveRange(1, team.Count - 1);
        BattleGroupSet();
        // The roles keep their own mark of being fielded, which must be cleared along with the
        // list. The first role is the protagonist and keeps its mark.
        foreach (var role in gameRole.Skip(1))
            role.Group = 0;
        RoleSet();
        group_init = true;
    }

    /// <summary>A filled position is named by its member's index in the team.</summary>
    public static void GroupRoleInformationShow()
    {
        // The name was set by DrawTeamMember. An index beyond the team yields null and the press
        // does nothing.
        if (Battle.battleGroup_us.ElementAtOrDefault(Numbers.Int(Pressed.Name)) is not { } member)
            return;
        // The information page needs the index in gameRole, which is not the team index, so the
        // member is looked up by Number. Nothing opens if no role has it.
        int index = gameRole.FindIndex(role => role.Number == member.group_role.Number);
        if (index >= 0)
            RoleInformationShow.RoleInformationOpen(gameRole[index], member.battleAt, gameRole[index].Race, index, 0);
    }

    private void ShowTeamScreen(Node face, string backdrop)
    {
        group_page.Backdrop.Source = backdrop;
        group_page.Show();
        group_normal_page.Visible = face == group_normal_page;
        group_rank_page.Visible = face == group_rank_page;
        group_match_page.Hide();
    }

    private void DrawTeamPositions()
    {
        // Hiding every card first is more than tidying: FreePositionFor takes a visible companion
        // card as occupied, so cards left from the last drawing would turn companions away.
        foreach (var member in group_member)
            member.Hide();
        foreach (var hint in group_tip)
            hint.Show();

        for (int index = 0; index < Math.Min(Battle.battleGroup_us.Count, TeamPositions); index++)
        {
            var role = Battle.battleGroup_us[index].group_role;
            // A team of protagonist, beast and companion lands on positions 0, 3 and 1. A member
            // for whom no position is found is left out of the drawing.
            if ((index == 0 ? LeaderPosition : FreePositionFor(role.Race)) is { } position)
                DrawTeamMember(position, index, role);
        }
    }

    /// <summary>
    /// The answer depends on what has been drawn so far: the first companion gets position 1, the
    /// second position 2, and a third gets null.
    /// </summary>
    private int? FreePositionFor(int race) => race switch
    {
        Race.Companion when !group_member[FirstCompanionPosition].Visible => FirstCompanionPosition,
        Race.Companion when !group_member[SecondCompanionPosition].Visible => SecondCompanionPosition,
        Race.Beast => BeastPosition,
        Race.Puppet => PuppetPosition,
        _ => null,
    };

    private void DrawTeamMember(int position, int teamIndex, GameRole role)
    {
        if (position != LeaderPosition)
            group_tip[position - 1].Hide();
        group_member[position].Named(teamIndex).Show();
        group_quality[position].Source = Pictures.Quality(role.Quality);
        // The leader's picture is fixed and does not follow the role's ID.
        group_photo[position].Source = Pictures.Role(position == LeaderPosition ? RoleIds.Protagonist : role.ID);
        group_name[position].Text = RichText.Escape(role.Name);
        group_talent_star[position].Source = Pictures.TalentStar(role.Talent_Star);
        group_level[position].Text = "境界:" + RealmName(role);
    }
}
