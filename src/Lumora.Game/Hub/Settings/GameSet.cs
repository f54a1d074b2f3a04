using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The settings: the sound switch, the gift-code box and the chat groups.</summary>
public partial class GameSet : Component
{
    /// <summary>The layer of the first realm at which gift codes open.</summary>
    private const int GiftCodeLayer = 4;
    private const int GroupGiftDiamonds = 200, GroupGiftGold = 2000;

    /// <summary>Apply the saved sound setting.</summary>
    public static bool audio_init = true;

    /// <summary>Not 0 hides the gift-code button. The server's notice sets it.</summary>
    public static int key_open;

    /// <summary>The code that the backend link looks up.</summary>
    public static string key_input_id = "";

    public void SetPageOpen()
    {
        key_button.Visible = key_open == 0 && Protagonist is not { Star: 0, Level: < GiftCodeLayer };
        set_page.Show();
    }

    public void SetPageClose() => set_page.Hide();

    public void KeyPageOpen()
    {
        key_input.Text = "";
        key_page.Show();
    }

    public void KeyPageClose() => key_page.Hide();

    public void KeyConfirm()
    {
        if (key_input.Text == BuildSettings.ChatGroupGiftCode)
        {
            GiveGroupGift();
            return;
        }
        key_input_id = key_input.Text;
        TestVrix1.key_get = true;
    }

    public static void AudioOpenButton(bool soundOn)
    {
        Audio.SetMuted(!soundOn);
        gameLevel.AudioOpenChange(soundOn ? 0 : 1);
    }

    protected override void Awake() => BuildPages();

    protected override void Update() => AudioInit();

    private void AudioInit()
    {
        if (!audio_init)
            return;
        audio_init = false;
        audio_toggle.IsOn = gameLevel.Audio_Open == 0;
        Audio.SetMuted(!audio_toggle.IsOn);
    }

    private static void GiveGroupGift()
    {
        if (gameLevel.Game_Qun_Gift == 1)
        {
            Main.TipTextShow("已领取过加群礼包");
            return;
        }
        gameRes.DiamondChange(GroupGiftDiamonds);
        Main.TipTextShow($"获得加群礼包：极品灵石 x{GroupGiftDiamonds}");
        gameRes.GoldChange(GroupGiftGold);
        Main.TipTextShow($"获得加群礼包：灵石 x{GroupGiftGold}");
        gameLevel.GameQunGiftChange(1);
    }
}
