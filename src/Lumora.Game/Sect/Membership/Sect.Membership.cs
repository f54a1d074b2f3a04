/*
 * Guards the founding of a sect and the leaving of one, then hands the change to the sect record.
 * SectCreateButton opens the name dialog only if the realm is high enough and the player has no
 * sect, and SectNameConfirm checks the name and calls SectMake. QuitConfirm refuses founders,
 * calls SectQuit for members and closes the pages that showed the old sect.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Founding a sect, and leaving one. Joining is the business of a city's sect list: see SectDataShow.
public partial class Sect
{
    private const int FoundingRealm = 7;
    private const int LongestName = 4;

    private PageView name_page = null!, quit_page = null!;
    private InputView name_inputField = null!;

    private void SectCreateButton()
    {
        if (Protagonist.Star < FoundingRealm)
            Main.TipTextShow("主角达到[元婴期]开放");
        else if (gameSect.IsOwn)
            Main.TipTextShow("已创建了宗门");
        else if (gameSect.Sect_ID != GameSect.NoSect)
            Main.TipTextShow("已加入了宗门,需要先判门才可自创宗门");
        else
            name_page.Show();
    }

    private void SectNameConfirm()
    {
        // Characters, not UTF-16 units, as for the protagonist's name.
        if (name_inputField.Text.EnumerateRunes().Count() is 0 or > LongestName)
        {
            Main.TipTextShow("名称最长4个字");
            return;
        }

        // SectMake saves by itself. The page is then shown directly and not through SectPageOpen,
        // so founding does not start a daily settlement; sect_update makes the next fixed step
        // redraw the header.
        gameSect.SectMake(name_inputField.Text);
        name_page.Hide();
        TestVrix1.user_data_update = true;
        sect_update = true;
        sect_page.Show();
    }

    private void QuitPageOpen() => quit_page.Show();

    private void QuitPageClose() => quit_page.Hide();

    private void QuitConfirm()
    {
        if (gameSect.IsOwn)
        {
            Main.TipTextShow("自创宗门无法叛门");
            return;
        }

        gameSect.SectQuit();
        SectPageClose();
        JobPageClose();
        QuitPageClose();
        Main.TipTextShow("叛门成功");
    }

    private void BuildMembershipPages()
    {
        HubEntries.FoundSect.Bind(SectCreateButton);
        // The lambda reads name_page when it is pressed; the field is still null while the dialog
        // is being built.
        name_page = Dialog("开宗立派", () => name_page.Hide(),
            BuildingPicture(SectBuildings.Hall).Middle(),
            Label("为你的宗门取一个名字").Centered(),
            name_inputField = InputField("一至四个字", maxLength: 12),
            Note("宗门一经创立，不可更名，也不能再加入其他宗门。").Centered(),
            PrimaryButton("创立", SectNameConfirm).Middle());

        quit_page = Dialog("叛门", QuitPageClose,
            Heading("确定要离开宗门吗？").Centered(),
            Well(Label("进行中的任务将会中止。职务与贡献仍然保留，加入其他宗门后继续有效。")),
            Row(QuietButton("再想想", QuitPageClose).Size(200, 68), PrimaryButton("确定叛门", QuitConfirm)).Centered());
    }
}
