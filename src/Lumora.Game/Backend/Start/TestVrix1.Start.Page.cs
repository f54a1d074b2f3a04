/*
 * Builds the start screen and the naming dialog and keeps the nodes that the rest of the class
 * shows, hides and reads. The start button opens the dialog for a player without a name and
 * otherwise enters the hub; a confirmed valid name leads there too.
 */
namespace Lumora.Game;

public partial class TestVrix1
{
    private const float GameTitleSize = 150;

    /// <summary>Leaves room to type more than a name may hold, so that the refusal can explain the limit.</summary>
    private const int NameFieldLength = 12;

    /// <summary>
    /// These four stay null until Awake has run both builders, so nothing may touch them earlier.
    /// </summary>
    private Node start_page = null!;
    private ButtonView start_button = null!;
    private PageView name_page = null!;
    private InputView name_inputField = null!;

    private void BuildStartPage()
    {
        start_page = Screen("start",
            Scenery("Backdrop/Start",
                Column(
                    Label("Lumora").Font(GameTitleSize).Bold().OneLine().Centered(),
                    Row(Divider().Wide(96), Heading("云深处 · 问长生").Tint(Palette.Cinnabar), Divider().Wide(96)).Centered())
                    .Pad(48, 110, 48, 0).Top().FillWidth(),
                start_button = PrimaryButton("开始游戏", StartButton).Size(320, 84).At(0, -440).Hidden()));
    }

    private void BuildNamePage()
    {
        name_page = Dialog("道号", onClose: null,
            Label("既入仙途，先留名号。").Centered(),
            name_inputField = InputField("请输入名称（最长6个字）", NameFieldLength).Named("name"),
            PrimaryButton("确定", UserNameConfirm).Middle());
    }
}
