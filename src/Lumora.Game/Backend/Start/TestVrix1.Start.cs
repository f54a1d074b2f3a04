namespace Lumora.Game;

public partial class TestVrix1
{
    private const int LongestName = 6;

    public void StartButton()
    {
        if (Database.gameLevel.Game_User_Name == Unset)
            name_page.Show();
        else
            EnterHub();
    }

    public void UserNameConfirm()
    {
        string name = name_inputField.Text;

        // Characters, not UTF-16 units: a rare character of a name takes two of those.
        if (name.EnumerateRunes().Count() is 0 or > LongestName)
        {
            Main.TipTextShow("名称最长6个字");
            return;
        }

        // The save keeps this word for a protagonist who has no name yet.
        if (name == Unset)
        {
            Main.TipTextShow("此名称不可用");
            return;
        }
        Database.gameLevel.GameUserNameChange(name);
        PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 0);
        user_data_update = true;
        EnterHub();
    }

    private void EnterHub()
    {
        name_page.Hide();
        start_page.Hide();
        Main.main_res_update = true;
        Main.achieve_init = true;
    }
}
