using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>
/// A role's row of the roster, named "race|roster index". It owns the role's battle attributes, which the team and the role
/// page share, so it runs whether or not the roster is open.
/// </summary>
public partial class PubRoleDataShow : RowTemplate
{
    /// <summary>The row of the race and roster index below is to compute its role again.</summary>
    public static bool pub_role_update;
    public static int pub_role_update_type;
    public static int pub_role_update_index;

    /// <summary>Every row is to redraw its training speed and experience.</summary>
    public static bool pub_role_exp_update;
    public static int pub_role_exp_update_count;

    private readonly Battle.BattleAt battleAt = new();

    private int Type, index;
    private bool pub_role_init = true;
    private Role role_temp = new();
    private int train_speed_min, train_speed_max, train_exp_max;

    protected override bool RunsWhileHidden => true;

    /// <summary>The roster has changed under the rows: until they are rebuilt, their indexes cannot be trusted.</summary>
    private static bool AreRowsStale => Main.partner_init;

    private GameRole Subject => gameRole[index];
    private bool IsProtagonist => index == 0;

    public static void PubRoleDataUpdate(int type, int index)
    {
        pub_role_update_type = type;
        pub_role_update_index = index;
        pub_role_update = true;
    }

    /// <summary>For a rebuild: a request could now name another role or none, and new rows compute themselves anyway.</summary>
    public static void ForgetOldRows()
    {
        pub_role_update = false;
        pub_role_exp_update_count = pub_role_group_update_num = 0;
    }

    public void PubRolePress()
    {
        RoleInformationShow.RoleInformationOpen(Subject, battleAt, Type, index, 0);
        if (Subject.Show != 0)
            return;
        Subject.Show = 1;
        red.Hide();
        RoleSet();
    }

    protected override void Start()
    {
        var fields = NameFields();
        (Type, index) = (fields[0], fields[1]);
    }

    protected override void Update()
    {
        if (AreRowsStale)
            return;
        if (pub_role_init)
            Initialise();
        if (pub_role_update && pub_role_update_type == Type && pub_role_update_index == index)
            (pub_role_init, pub_role_update) = (true, false);
        if (pub_role_group_update)
        {
            DrawTeamButtons();
            pub_role_group_update = !IsLastToServe(ref pub_role_group_update_num);
        }
        if (pub_role_exp_update)
            ServeTrainingRun();
    }

    /// <summary>Counts this row as having served a broadcast.</summary>
    private static bool IsLastToServe(ref int served)
    {
        if (++served < gameRole.Count)
            return false;
        served = 0;
        return true;
    }

    private void Initialise()
    {
        pub_role_init = false;
        var role = Subject;
        role_temp = FindRole(role.ID) ?? role_temp;
        RoleBattleAtCalculate(role_temp, role.Star, role.Level, role.Quality, battleAt, role);
        role.Score = ScoreCalcualte(battleAt);
        Main.achieve_init = true;
        RoleInformationShow.FollowRow(role, battleAt);
        PubRoleGroupUpdate();
        RoleSet();
        TakePlaceByScore();
        if (IsProtagonist && Battle.battleGroup_us.Count == 0)
            JoinTeam();
        if (TrainingStep.Of(role) is { } step)
        {
            train_exp_max = step.Cap;
            (train_speed_min, train_speed_max) = step.Gain(TrainingStep.SpeedOf(index));
        }
        DrawRole();
        DrawTraining(isFull: false);
        DrawTeamButtons();
        this_gameobject.Opacity = 1;
    }

    /// <summary>Highest first; among equal scores, the last place that holds this one.</summary>
    private void TakePlaceByScore() =>
        Node.SetSiblingIndex(gameRole.Count(other => other.Race == Type && other.Score >= Subject.Score) - 1);

    private void ServeTrainingRun()
    {
        if (IsProtagonist)
            Node.SetSiblingIndex(0);
        pub_role_exp_update = !IsLastToServe(ref pub_role_exp_update_count);
        DrawTraining(isFull: Subject.Exp >= train_exp_max);
    }
}
