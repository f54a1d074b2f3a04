namespace Lumora.Game;

/// <summary>Tells the player when the save had to be recovered, and for as long as it cannot be written.</summary>
public sealed class SaveWatch : Component
{
    private Node writeFailure = null!;

    protected override void Awake() => writeFailure = Layers.Alerts.Add(
        Overlay(Label("存档写入失败，请检查磁盘空间。正在重试，请勿退出游戏。").Light().Centered())
            .On(new BoxStyle(Palette.Cinnabar)).Pad(Space.Margin, Space.Tight).Top().FillWidth().Hidden());

    protected override void Start()
    {
        if (Prefs.Recovery == SaveRecovery.None)
            return;
        var outcome = Prefs.Recovery == SaveRecovery.GoodCopyUsed
            ? "已恢复为上一份完好的备份，此后的进度未能找回。"
            : "没有可用的备份，游戏将从头开始。";
        Node? notice = null;
        notice = Alert("存档无法读取", onClose: null,
            Well(Label(outcome + "\n损坏的存档不会被覆盖，已另存在存档文件夹中。")),
            PrimaryButton("知道了", () => notice!.Remove()).Middle());
        notice.Show();
    }

    protected override void Update() => writeFailure.Visible = Prefs.IsWriteFailing;
}
