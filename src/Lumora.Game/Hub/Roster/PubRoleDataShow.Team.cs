using static Lumora.Game.Database;

namespace Lumora.Game;

// Membership is kept twice, in the role's Group and in Battle.battleGroup_us; both change, and are saved, together.
public partial class PubRoleDataShow
{
    /// <summary>What the roster page was opened for.</summary>
    public const int Browsing = 0, Picking = 1;

    /// <summary>Every row is to redraw its buttons and its team mark.</summary>
    public static bool pub_role_group_update;
    public static int pub_role_group_source;
    public static int pub_role_group_update_num;

    /// <summary>By race. The protagonist takes one of the companions' places.</summary>
    private static readonly (int Places, string Refusal)[] TeamLimits =
        [(3, "队伍中只能有2名女修"), (1, "队伍中已满1只灵兽"), (1, "队伍中已满1只傀儡")];

    public void PubRoleGroupChoose()
    {
        var (places, refusal) = TeamLimits[Type];
        if (Battle.battleGroup_us.Count(member => member.group_role.Race == Type) >= places)
        {
            Main.TipTextShow(refusal);
            return;
        }
        JoinTeam();
        pub_role_group_update = true;
    }

    public void PubRoleGroupCancel()
    {
        Battle.battleGroup_us.RemoveAll(IsMyEntry);
        SaveMembership(0);
        pub_role_group_update = true;
    }

    /// <summary>Entries loaded from the save are copies until their row ties them to the live role and attributes.</summary>
    public void PubRoleGroupUpdate()
    {
        foreach (var member in Battle.battleGroup_us.Where(IsMyEntry))
        {
            (member.group_role, member.battleAt) = (Subject, battleAt);
            BattleGroupSet();
        }
    }

    private bool IsMyEntry(Battle.BattleGroup member) => member.group_role.Number == Subject.Number;

    private void JoinTeam()
    {
        Battle.battleGroup_us.Add(new Battle.BattleGroup { group_role = Subject, battleAt = battleAt });
        SaveMembership(1);
    }

    private void SaveMembership(int group)
    {
        Subject.Group = group;
        RoleSet();
        BattleGroupSet();
        DrawTeamButtons();
    }

    private void DrawTeamButtons()
    {
        var isMember = Subject.Group != 0;
        var canPick = pub_role_group_source == Picking && !IsProtagonist;
        in_group.Visible = isMember;
        pub_role_group_choose.Visible = canPick && !isMember;
        pub_role_group_cancel.Visible = canPick && isMember;
        train_together.Visible = pub_role_group_source == Browsing
            && Type == Race.Companion && !IsProtagonist && Subject.Train == 0;
    }
}
