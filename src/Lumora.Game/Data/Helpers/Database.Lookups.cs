namespace Lumora.Game;

public partial class Database
{
    public const int LayersPerRealm = 10;

    /// <summary>The roster is empty until the first run has heard from the server.</summary>
    public static bool HasProtagonist => gameRole.Count > 0;

    public static GameRole Protagonist => gameRole[0];

    public static string RealmName(int star) => starName[star, 0];
    public static string RealmName(int star, int level) => starName[star, 0] + levelName[level];
    public static string RealmName(GameRole role) => RealmName(role.Star, role.Level);

    /// <summary>The item id of one of a realm's goods.</summary>
    public static int RealmItem(int star, RealmGood good) => Numbers.Int(starName[star, (int)good]);

    /// <summary>The overall step of a realm and layer, counted from 1.</summary>
    public static int RoleSumLevel(int star, int level) => level + LayersPerRealm * star + 1;

    /// <summary>The indented display name of a property code; a single space for an unknown code.</summary>
    public static string PropertyNameShow(string property)
    {
        int row = RowOfCode(propertyName, property);
        return row < 0 ? " " : propertyName[row, 2] + " " + propertyName[row, 1];
    }

    public static string ItemNameSearch(int id) => FindItem(id)?.Name ?? "";

    /// <summary>The name of an element or craft-skill code, as told by a <see cref="ManualKind"/>.</summary>
    public static string FindSkillName(int skill_type, string skill_name)
    {
        if (skill_type is not (ManualKind.Element or ManualKind.Craft))
            return "";
        var names = skill_type == ManualKind.Element ? natureName : skillName;
        int row = RowOfCode(names, skill_name);
        return row < 0 ? "" : names[row, 1];
    }

    /// <summary>The storehouse entry with this id and serial, or null when it is not held.</summary>
    public static GameItem? FindEntry(int id, int number)
    {
        foreach (var entry in gameItem)
        {
            if (entry.ID == id && entry.Number == number)
                return entry;
        }
        return null;
    }

    /// <summary>The size of the storehouse's stack of a good.</summary>
    public static int AmountHeld(int id) => ItemAmountSearch(id, gameItem, 0);

    /// <summary>With a year above 0, the number of herbs at least that old; otherwise the amount of the first entry.</summary>
    public static int ItemAmountSearch(int id, List<GameItem> game_item, int year)
    {
        int oldEnough = 0;
        foreach (var entry in game_item)
        {
            if (entry.ID != id)
                continue;
            if (year <= 0)
                return entry.Amount;
            if (entry.Year >= year)
                oldEnough++;
        }
        return oldEnough;
    }

    /// <summary>The level of a craft skill, counting ten for each quality of its manual; 0 without a manual.</summary>
    public static int FindSkillLevel(string name)
    {
        int row = CraftRow(name);
        return CraftManual(row) is { } manual ? gameRes.Skill[row, CraftColumn.Level] + 10 * manual.Quality : 0;
    }

    public static int FindSkillQuality(string name) => CraftManual(CraftRow(name))?.Quality ?? 0;

    public static void StringSplit(string string_temp, List<string> list_temp) => list_temp.AddRange(string_temp.Split('|'));

    public static void StringSplitTwo(string string_temp, List<List<string>> list_temp)
    {
        foreach (string group in string_temp.Split('-'))
            list_temp.Add([.. group.Split('|')]);
    }

    public static int ArraySum(int[] array_temp) => array_temp.Sum();

    /// <summary>The sect's power. The terms are added in single precision, so their order is part of the rule.</summary>
    public static int SectScoreCalculate()
    {
        var side = Battle.sectbattle_us;
        float score = side.DZ_ES_HP * 0.1f + side.DZ_ES_DEF + side.DZ_KB + side.DZ_SB;
        score = score + side.SQ_ATK * 0.5f + side.SQ_BJ + side.SQ_MZ + side.SQ_PF;
        score = score + side.SS_ATK * 0.5f + side.SS_BJ + side.SS_MZ + side.SS_PF;
        score = score + side.CY_ATK * 0.5f + side.CY_BJ + side.CY_MZ + side.CY_PF;
        score = score + side.DW_ATK * 0.5f + side.DW_BJ + side.DW_MZ + side.DW_PF;
        return (int)score;
    }

    private static int CraftRow(string code) => Math.Max(0, RowOfCode(skillName, code));

    private static Item? CraftManual(int row) => FindItem(gameRes.Skill[row, CraftColumn.Manual]);

    private static int RowOfCode(string[,] names, string code)
    {
        int row = names.GetLength(0) - 1;
        while (row >= 0 && names[row, 0] != code)
            row--;
        return row;
    }
}
