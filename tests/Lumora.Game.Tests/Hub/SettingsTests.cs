/*
 * Covers the settings page: the sound switch, the gift codes and the chat group button. Each test
 * starts a new player, sets the static values that the page depends on, and then taps through it.
 * Server replies are scripted with Answer, and links are recorded by the game in place of being
 * opened.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class SettingsTests
{
    [Fact]
    public void TheSoundSwitchMutesTheMixerAlsoAfterARelaunch()
    {
        using var game = HeadlessGame.NewPlayer(new GameOptions { Sound = true });
        // A function, so that the mixer is looked up again on each call, also after the relaunch.
        bool IsMuted() => game.Stage.Host.Mixer!.Muted;
        Assert.False(IsMuted());

        game.TapThrough("设置", "开启");
        Assert.True(IsMuted());
        game.Relaunch();
        Assert.True(IsMuted());

        game.Enter();
        game.TapThrough("设置", "开启");
        Assert.Equal((false, 0), (IsMuted(), gameLevel.Audio_Open));
    }

    /// <summary>
    /// Levels count from 0, so 4 is the fifth layer. A higher Star passes at level 0 too, and a
    /// hidden value of 1 overrules both.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, false)]
    [InlineData(0, 4, 0, true)]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 0, 1, false)]
    public void GiftCodesOpenAtTheFifthLayerUnlessTheServerHidesThem(int star, int level, int hidden, bool offered)
    {
        using var game = HeadlessGame.NewPlayer();
        (Protagonist.Star, Protagonist.Level, GameSet.key_open) = (star, level, hidden);

        game.Tap("设置");

        Assert.Equal(offered, game.CanTap("礼包码"));
    }

    [Fact]
    public void TheGroupCodePaysOnceAndOtherCodesAreLookedUp()
    {
        using var game = HeadlessGame.NewPlayer();
        var (gold, stones) = (gameRes.Gold, gameRes.Diamond);
        Protagonist.Level = 4;
        game.TapThrough("设置", "礼包码");

        game.Type(BuildSettings.ChatGroupGiftCode);
        // The second press repeats the same code at once; it must answer with the refusal and
        // leave the gain at 2000 gold and 200 stones.
        game.TapThrough("兑换", "兑换");
        game.Expect("已领取过加群礼包");
        Assert.Equal((gold + 2000, stones + 200), (gameRes.Gold, gameRes.Diamond));

        game.Type("NOSUCHCODE");
        game.Tap("兑换");
        game.Expect("无效或者已被使用");
        game.Answer("GET /classes/GameK/RICH", """{"Value":"Gold"}""");
        game.Type("RICH");
        game.Tap("兑换");
        // The 2000 from the group code plus 200000 for the Gold kind that the scripted reply
        // names.
        Assert.Equal(gold + 202000, gameRes.Gold);
    }

    [Fact]
    public void TheChatGroupButtonOpensTheServersLinkOnceThereIsOne()
    {
        using var game = HeadlessGame.NewPlayer();
        JoinGroup.IOS_group = "";
        game.TapThrough("设置", "加入一群");
        Assert.Empty(game.OpenedLinks);

        JoinGroup.IOS_group = "https://chat.example/1";
        game.Tap("加入一群");
        Assert.Equal([new Uri("https://chat.example/1")], game.OpenedLinks);
    }
}
