namespace Lumora.Game;

/// <summary>
/// The ways from the hub to every feature. The hub decides where each one stands; a feature claims its own when it builds
/// its page: <c>HubEntries.Storehouse.Bind(StoragePageOpen)</c>.
/// </summary>
public static class HubEntries
{
    // The navigation bar
    public static readonly HubEntry Cave = HubEntry.InBar("cave", "洞府");
    public static readonly HubEntry Storehouse = HubEntry.InBar("storehouse", "储物");
    public static readonly HubEntry Team = HubEntry.InBar("team", "队伍");
    public static readonly HubEntry Recruit = HubEntry.InBar("recruit", "招募");
    public static readonly HubEntry Sect = HubEntry.InBar("sect", "宗门");
    public static readonly HubEntry World = HubEntry.InBar("world", "世界");

    // The left side
    public static readonly HubEntry Achievements = HubEntry.Medallion("achievement", "成就");
    public static readonly HubEntry Titles = HubEntry.Medallion("title", "称号");
    public static readonly HubEntry Activity = HubEntry.Medallion("activity", "活动");
    public static readonly HubEntry Settings = HubEntry.Medallion("settings", "设置");
    public static readonly HubEntry Help = HubEntry.Medallion("help", "帮助");

    // The right side
    public static readonly HubEntry SpiritTalents = HubEntry.Medallion("talent", "天赋");
    public static readonly HubEntry Bloodline = HubEntry.Medallion("blood", "血脉");
    public static readonly HubEntry SwordArray = HubEntry.Medallion("sword", "剑阵");
    public static readonly HubEntry FoundSect = HubEntry.Medallion("flag", "自创宗门");
    public static readonly HubEntry DeveloperConsole = HubEntry.Medallion("key", "调试");

    // Inside the cave
    public static readonly HubEntry Roster = HubEntry.InScene("Hub/Meditator", "角色", side: 280);
    public static readonly HubEntry Alchemy = HubEntry.InScene("Craft/Cauldron", "炼丹");
    public static readonly HubEntry Forge = HubEntry.InScene("Craft/Forge", "炼器");
    public static readonly HubEntry Garden = HubEntry.InScene("Sect/Building/" + SectBuildings.HerbGarden, "药园");

    /// <summary>The craft-skill slots, each named by its <see cref="CraftSkill"/> row.</summary>
    public static readonly HubEntry[] CraftSlots =
        [.. Enumerable.Range(0, Database.skillName.GetLength(0)).Select(HubEntry.CraftSlot)];
}
