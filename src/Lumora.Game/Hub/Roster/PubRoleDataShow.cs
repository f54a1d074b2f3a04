namespace Lumora.Game;

public partial class PubRoleDataShow
{
    /// <summary>The row of the race and roster index below is to compute its role again.</summary>
    public static bool pub_role_update;
    public static int pub_role_update_type;
    public static int pub_role_update_index;

    /// <summary>Every row is to redraw its training speed and experience.</summary>
    public static bool pub_role_exp_update;

    public static void PubRoleDataUpdate(int type, int index)
    {
        pub_role_update_type = type;
        pub_role_update_index = index;
        pub_role_update = true;
    }
}
