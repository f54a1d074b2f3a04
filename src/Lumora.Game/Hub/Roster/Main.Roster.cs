/*
 * Opens the roster for browsing or for team picking, switches between its three lists and rebuilds
 * the rows. OpenRoster records the purpose in PubRoleDataShow, shows the matching foot and starts
 * on the companions. Rebuilding is separate: other code sets partner_init, and PartnerInit acts on
 * it once and clears it.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    private const int PuppetRealm = 11;

    /// <summary>Rebuild the roster's rows.</summary>
    public static bool partner_init;

    /// <summary>How many roles the cave houses, which is also the day's limit of dual cultivations.</summary>
    public static int RosterCapacity => gardenSpaceSum[gameLevel.Garden_Space];

    public void PartnerPageOpen() => OpenRoster(PubRoleDataShow.Browsing);

    public void PartnerPageClose() => partner_page.Hide();

    public void PartnerHunterPageOpen() => ShowRosterTab(Race.Companion);

    public void PartnerSpiritPageOpen() => ShowRosterTab(Race.Beast);

    /// <summary>
    /// Below the required realm the current tab stays as it is.
    /// </summary>
    public void PartnerPuppetPageOpen()
    {
        if (HasReached(PuppetRealm, "灵界开启傀儡玩法"))
            ShowRosterTab(Race.Puppet);
    }

    /// <summary>Opens the roster for picking the team's members.</summary>
    public void GroupRoleAdd() => OpenRoster(PubRoleDataShow.Picking);

    public void GroupPubConfirm()
    {
        partner_page.Hide();
        group_init = true;
        TestVrix1.user_data_update = true;
    }

    private void OpenRoster(int purpose)
    {
        PubRoleDataShow.pub_role_group_source = purpose;
        partner_buttons.Visible = purpose == PubRoleDataShow.Browsing;
        group_confirm.Visible = purpose == PubRoleDataShow.Picking;
        ShowRosterTab(Race.Companion);
        DrawRosterCounts();
        partner_page.Show();
    }

    /// <summary>Picks take effect at once, so leaving by the close button confirms them too.</summary>
    private void LeaveRoster()
    {
        // The visible foot doubles as the record of the mode, since OpenRoster shows group_confirm
        // only for picking.
        if (group_confirm.Visible)
            GroupPubConfirm();
        else
            PartnerPageClose();
    }

    private void ShowRosterTab(int race)
    {
        PubRoleDataShow.pub_role_group_update = true;
        partner_hunter_page.Visible = race == Race.Companion;
        partner_spirit_page.Visible = race == Race.Beast;
        partner_puppet_page.Visible = race == Race.Puppet;
    }

    private void PartnerInit()
    {
        if (!partner_init)
            return;
        partner_init = false;
        PubRoleDataShow.ForgetOldRows();
        // The order must follow the numbers of Race, because the loop below uses Race as the
        // position in this array.
        Node[] lists = [Partner_hunter_content, Partner_spirit_content, Partner_puppet_content];
        foreach (var list in lists)
            list.RemoveChildren();
        // A row's name carries race and roster index, such as "1|7" for race 1 at index 7. The
        // index is a position in gameRole, so rows go stale when roles are removed or reordered. A
        // race without a list gets no row.
        for (var index = 0; index < gameRole.Count; index++)
            lists.ElementAtOrDefault(gameRole[index].Race)?.AddRow<PubRoleDataShow>($"{gameRole[index].Race}|{index}");
        DrawRosterCounts();
    }
}
