using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

/// <summary>The ways to a role's page and through its slots.</summary>
internal static class RoleTaps
{
    public static Item Manual(string nature, int grade) =>
        ItemData.First(row => row.Skill_Nature == nature && row.Quality == grade);

    public static GameRole Recruit(this HeadlessGame game, int id, int quality)
    {
        RoleChange("add", id, quality, 0);
        game.Settle();
        return gameRole[^1];
    }

    /// <summary>From the hub to the page of a role.</summary>
    public static void OpenRole(this HeadlessGame game, int index)
    {
        var race = gameRole[index].Race;
        string[] tabs = ["同道", "灵兽", "傀儡"];
        game.TapThrough("洞府", "角色", tabs[race], $"{race}|{index}");
    }

    /// <summary>Presses a control and lets no frame pass, as when several clicks queue up behind a slow one.</summary>
    public static void PressInThisFrame(this HeadlessGame game, string target)
    {
        var point = game.Locate(target) ?? throw game.Failure($"'{target}' cannot be pressed.");
        game.Stage.Pointer.Down(point);
        game.Stage.Pointer.Up(point);
    }

    /// <summary>Presses a control that opens the picker, and chooses the entry there.</summary>
    public static void Choose(this HeadlessGame game, string opener, GameItem entry)
    {
        game.Tap(opener);
        game.TapRow(FindEntry(entry.ID, entry.Number)!);
        game.Tap("选择");
    }
}
