/*
 * Photographs the sect from four standpoints: someone who joins one, a fresh founder, an
 * established founder and a sect near its highest level. Each walk opens its own save and disposes
 * of it. Look opens a page, saves it and closes it, which brings the walk back to the page it came
 * from; where a page has to stay open, the walks call TapThrough and Shot themselves.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

public sealed class SectTour : ITour
{
    /// <summary>
    /// The order must match sectBuilding, because WalkAsFounder pairs the two by position: "hall"
    /// goes with entry 0 and "library" with entry 1. A name out of place would label the wrong
    /// building's picture.
    /// </summary>
    private static readonly string[] BuildingNames =
        ["hall", "library", "training", "recruiting", "abode", "storehouse", "alchemy", "garden", "war-room"];

    public void Walk(Gallery gallery)
    {
        WalkAsMember(gallery);
        WalkAsNewFounder(gallery);
        WalkAsFounder(gallery);
        WalkAtTheTop(gallery);
    }

    private static void WalkAsMember(Gallery gallery)
    {
        using var game = Saves.AtRealm(7);
        gallery.Shot(game, "hub");
        Look(gallery, game, "found", "自创宗门");
        game.TapThrough("世界", "map/100", "宗门");
        gallery.Shot(game, "join");
        game.TapThrough("加入", "close", "close", "宗门", "任务", "选择");
        // With no way given nothing is tapped, so this saves and closes the page that is already
        // open.
        Look(gallery, game, "tasks");
        game.Wait(2);
        gallery.Shot(game, "member");
        Look(gallery, game, "member-hall", "大殿");
        Look(gallery, game, "member-library", "藏书阁");
        Look(gallery, game, "member-training", "练功房");
        Look(gallery, game, "quit", "职务", "叛门");
        // Closing the "quit" page uncovers the jobs page it was opened from, so no taps are needed
        // here either.
        Look(gallery, game, "jobs");
        Look(gallery, game, "seeds", "药种");
        Look(gallery, game, "help", "help");
    }

    private static void WalkAsNewFounder(Gallery gallery)
    {
        using var game = Saves.AtRealm(7);
        gameSect.SectMake("青云宗");
        game.Tap("宗门");
        // The notice may not be there; TryTap lets the walk go on without it.
        game.TryTap("知道了");
        gallery.Shot(game, "new-founder");
        Look(gallery, game, "new-hall", "大殿");
    }

    private static void WalkAsFounder(Gallery gallery)
    {
        using var game = Saves.WithSect(buildingLevel: 45, star: 16);
        Array.Fill(gameSect.Sect_People, 24, 0, 16);
        Array.Fill(gameSect.Sect_Enemy_Friendship, 0, 0, 2);
        gameSect.Sect_Enemy_ES[2] = 0;
        // Runs after the people and enemies are set, so the day's update works on those values.
        // The report it makes is the page that covers the sect next.
        gameSect.SectDailyUpdate();
        // Closes only the report and leaves the sect open, which is where the next taps begin.
        Look(gallery, game, "report", "宗门");
        game.TapThrough("大殿", "升级", "招募处", "招募", "close");
        game.Wait(2);
        gallery.Shot(game, "founder");
        foreach (var (building, name) in BuildingNames.Index())
            Look(gallery, game, name, sectBuilding[building]);
        Look(gallery, game, "people", "门人");
        Look(gallery, game, "action-points", "行动力+");
        Look(gallery, game, "ranking", "排行");
    }

    private static void WalkAtTheTop(Gallery gallery)
    {
        using var game = Saves.WithSect(buildingLevel: 59, star: 18);
        // Keeps all slots busy with different buildings: slot 0 gets the library, slot 1 the
        // building after it. The 86,000 seconds are a little under a day.
        foreach (var (index, slot) in BuildSlot.All.Index())
            (slot.Building, slot.Seconds) = (SectBuildings.Library + index, 86_000);
        game.Tap("宗门");
        game.Wait(2);
        gallery.Shot(game, "top");
        Look(gallery, game, "top-storehouse", "仓库");
    }

    /// <summary>Goes to a page, saves its picture and closes it.</summary>
    private static void Look(Gallery gallery, HeadlessGame game, string name, params string[] way)
    {
        game.TapThrough(way);
        gallery.Shot(game, name);
        game.Tap("close");
    }
}
