/*
 * Starts with a new player's recruiting page, then takes one realm 11 game through both walks.
 * WalkRecruiting has to close what it opened, since WalkSidePages begins with a button on the hub.
 * Buttons are found by their labels, prices included, so a changed label or price stops the walk.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Recruiting and its shop, and the hub's side pages: achievements, the activity and the settings.</summary>
public sealed class RecruitTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using (var newcomer = HeadlessGame.NewPlayer())
        {
            newcomer.Tap("招募");
            gallery.Shot(newcomer, "new");
        }
        using var game = Saves.AtRealm(11);
        WalkRecruiting(gallery, game);
        WalkSidePages(gallery, game);
    }

    private static void WalkRecruiting(Gallery gallery, HeadlessGame game)
    {
        // Stops one short of the reward count, so the next recruitment can reach it.
        gameLevel.GameSSEmploySumChange(employSSTimesReward - 1);
        game.TapThrough("招募", "兑换", "add10");
        // More than one button is called add10; the text given to near picks the one beside that
        // item.
        game.Tap("add10", near: "诱妖草 x");
        gallery.Shot(game, "exchange");
        game.TapThrough("购买", "close");
        foreach (var (price, shot) in new[] { ("450姻缘", "companion"), ("45诱妖草", "egg") })
        {
            game.Tap(price);
            game.Wait(6);
            gallery.Shot(game, shot);
        }
        game.Tap("soul");
        gallery.Shot(game, "souls");
        // The label comes from the item's ID, so it follows the data if the name changes.
        game.TapThrough(ItemNameSearch(roleSoulID[1]), "close");
    }

    private static void WalkSidePages(Gallery gallery, HeadlessGame game)
    {
        game.Tap("成就");
        gallery.Shot(game, "achievements");
        game.TapThrough("close", "活动", "每日积分");
        game.Wait(6);
        gallery.Shot(game, "activity");
        game.TapThrough("close", "设置");
        gallery.Shot(game, "settings");
        game.Tap("礼包码");
        gallery.Shot(game, "gift-code");
    }
}
