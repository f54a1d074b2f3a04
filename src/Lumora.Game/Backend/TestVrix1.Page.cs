/*
 * Builds the wait veil and the ban notice, both driven by static flags that Update serves. Update
 * looks at the open flag before the close flag, so a request answered within one frame leaves the
 * veil hidden.
 */
namespace Lumora.Game;

public partial class TestVrix1
{
    private Node back_page = null!;
    private PageView cheat_page = null!;

    private void BuildBlockingPages()
    {
        back_page = Layers.Waiting.Add(
            Overlay(Panel(Heading("传讯中，请稍候……").Tint(Palette.Jade)).Pad(48, 32))
                .On(new BoxStyle(Palette.Ink.WithAlpha(0.3f))).With(veil => veil.CatchesPointer = true)
                .Named("connecting").Fill().Hidden());

        cheat_page = Alert("天道封禁", onClose: null,
            Picture("Role/0").Size(220).Middle(),
            Heading("账号数据异常，已被封禁").Tint(Palette.Cinnabar).Centered(),
            Label("如有疑问，请加入玩家群联系群主。").Centered());
        cheat_page.Backdrop.Source = "Backdrop/Battle/5";
    }
}
