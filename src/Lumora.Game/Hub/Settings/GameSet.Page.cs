/*
 * Builds the settings and gift-code dialogs once, from Awake, and keeps the controls that the rest
 * of GameSet needs: SetPageOpen shows or hides key_button, AudioInit sets audio_toggle, and
 * KeyConfirm reads key_input.
 */
namespace Lumora.Game;

public partial class GameSet
{
    private PageView set_page = null!, key_page = null!;
    private ToggleView audio_toggle = null!;
    private Node key_button = null!;
    private InputView key_input = null!;

    private void BuildPages()
    {
        set_page = Dialog("设置", SetPageClose,
            Setting("settings", "声音", "音乐与音效", audio_toggle = Toggle("开启", AudioOpenButton)),
            key_button = Setting("gift", "礼包", "凭礼包码领取奖励", Button("礼包码", KeyPageOpen)),
            Setting("team", "交流群", "与道友论道",
                QuietButton("加入一群", JoinGroup.OnClick),
                QuietButton("加入二群", JoinGroup.OnClick1)),
            Note("版本 " + BuildSettings.GameVersion).Centered());
        key_page = Dialog("礼包码", KeyPageClose,
            Icon("gift", 140).Middle(),
            key_input = InputField("请输入礼包码", maxLength: 64),
            Note("礼包码区分大小写，每个只能使用一次。").Centered(),
            PrimaryButton("兑换", KeyConfirm).Middle());
        // Bound after both dialogs are built, since SetPageOpen uses set_page and key_button.
        HubEntries.Settings.Bind(SetPageOpen);
    }

    private static Node Setting(string icon, string name, string hint, params Node[] controls) =>
        Card(Row([Icon(icon, 60), Column(Heading(name), Note(hint)).Gap(2).Grow(), .. controls]));
}
