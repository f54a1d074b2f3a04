/*
 * Holds the display names and text codes of the game's rules as tables whose key is the position
 * of an entry, so inserting or reordering one changes what existing indexes mean. Numbers such as
 * item ids sit beside names as strings and must be parsed before they serve as ints. Some tables
 * lean on each other: bloodName points at a property by its display name and mountainTalent by its
 * code, so a rename in propertyName has to be repeated there. RealmGood supplies column numbers
 * for starName, and ColorTag.Quality reads qualityColor. The arrays are shared and readonly
 * protects only the reference, so treat the elements as constants.
 */
namespace Lumora.Game;

public partial class Database
{
    /// <summary>By realm stage: name, breakthrough aid, experience pill, cure pill, seed paid to a sect's founder.</summary>
    public static readonly string[,] starName =
    {
        { "炼气期", "200001", "200101", "200201", "202001" },
        { "筑基初期", "200002", "200102", "200202", "202002" },
        { "筑基中期", "200002", "200102", "200202", "202002" },
        { "筑基后期", "200002", "200102", "200202", "202002" },
        { "结丹初期", "200003", "200103", "200203", "202003" },
        { "结丹中期", "200003", "200103", "200203", "202003" },
        { "结丹后期", "200003", "200103", "200203", "202003" },
        { "元婴初期", "200004", "200104", "200204", "202004" },
        { "元婴中期", "200004", "200104", "200204", "202004" },
        { "元婴后期", "200004", "200104", "200204", "202004" },
        { "化神初期", "200005", "200105", "200205", "202005" },
        { "化神中期", "200005", "200105", "200205", "202005" },
        { "化神后期", "200005", "200105", "200205", "202005" },
        { "炼虚初期", "200006", "200106", "200206", "202006" },
        { "炼虚中期", "200006", "200106", "200206", "202006" },
        { "炼虚后期", "200006", "200106", "200206", "202006" },
        { "合体初期", "200007", "200107", "200207", "202007" },
        { "合体中期", "200007", "200107", "200207", "202007" },
        { "合体后期", "200007", "200107", "200207", "202007" },
        { "大乘期", "200008", "200108", "200208", "202008" },
    };

    /// <summary>
    /// Zero-based: index 0 reads 一层 and index 8 九层, while the last, index 9, breaks the pattern
    /// with 巅峰 instead of a tenth layer.
    /// </summary>
    public static readonly string[] levelName = ["一层", "二层", "三层", "四层", "五层", "六层", "七层", "八层", "九层", "巅峰"];

    /// <summary>
    /// Each entry carries its own closing tag, so it can be joined to other text as it is, unlike
    /// qualityColor, whose tags the caller must close. The colours agree with qualityColor except
    /// at 0, which is grey here and white there.
    /// </summary>
    public static readonly string[] qualityName =
    [
        "<color=#656565FF>平庸</color>", "<color=#00BA3FFF>聪颖</color>", "<color=#006ECAFF>颇高</color>",
        "<color=#BC00FFFF>极佳</color>", "<color=#FF8E00FF>天才</color>", "<color=#FF0000FF>真仙转世</color>",
    ];

    /// <summary>The opening colour tag of each quality.</summary>
    public static readonly string[] qualityColor =
    [
        "<color=#FFFFFFFF>", "<color=#00BA3FFF>", "<color=#006ECAFF>",
        "<color=#BC00FFFF>", "<color=#FF8E00FF>", "<color=#FF0000FF>",
    ];

    /// <summary>By element: code, name.</summary>
    public static readonly string[,] natureName =
    {
        { "Jin", "金" }, { "Mu", "木" }, { "Shui", "水" }, { "Huo", "火" }, { "Tu", "土" }, { "Mo", "魔" },
    };

    /// <summary>By <see cref="CraftSkill"/> row: code, name.</summary>
    public static readonly string[,] skillName =
    {
        { "LD", "炼丹" }, { "LQ", "炼器" }, { "LT", "炼体" }, { "SS", "神识" }, { "DS", "遁" },
        { "ZF", "阵法" }, { "KL", "傀儡" }, { "XS", "驯兽" }, { "YN", "隐匿" }, { "HJ", "化劫" },
    };

    /// <summary>Code, name and indent of every property. "0|n" is attack of element n, "1|n" resistance to it.</summary>
    public static readonly string[,] propertyName =
    {
        { "HP", "肉体生命", " " },
        { "DEF", "肉体防御", " " },
        { "ATK", "法力", " " },
        { "ES_HP", "护盾抵挡", " " },
        { "ES_DEF", "护盾防御", " " },
        { "PF", "破防", " " },
        { "BJ", "暴击", " " },
        { "KB", "抗爆", " " },
        { "MZ", "命中", " " },
        { "SB", "闪避", " " },
        { "WATK", "基础攻击力", " " },
        { "0|0", "金属性", " " },
        { "0|1", "木属性", " " },
        { "0|2", "水属性", " " },
        { "0|3", "火属性", " " },
        { "0|4", "土属性", " " },
        { "0|5", "魔属性", " " },
        { "1|0", "金抗性", " " },
        { "1|1", "木抗性", " " },
        { "1|2", "水抗性", " " },
        { "1|3", "火抗性", " " },
        { "1|4", "土抗性", " " },
        { "1|5", "魔抗性", " " },
    };

    /// <summary>
    /// Six entries, like kungStarLimit, which is also indexed by manual quality: 高阶, index 2, needs
    /// realm stage 7.
    /// </summary>
    public static readonly string[] kungQualityName = ["初阶", "中阶", "高阶", "顶阶", "仿仙", "真仙"];
    /// <summary>
    /// In the order of the PersonalProperty constants, so Luck, 3, gives 机缘. Change both together.
    /// </summary>
    public static readonly string[] explorPropertyName = ["智力", "善良", "邪恶", "机缘", "姻缘", "阅历"];
    /// <summary>
    /// One name per row of rankGroupScore: a score of 1450 lies in 1400 to 1699, row 2, and so
    /// reads 黄金. The last name is the top group, whose season reward depends on place.
    /// </summary>
    public static readonly string[] rankGroupName = ["青铜", "白银", "黄金", "铂金", "钻石", "最强王者"];
    /// <summary>
    /// Seven qualities, one more than manuals have, matching the length of weaponQualityProperty.
    /// </summary>
    public static readonly string[] weaponQualityName = ["低阶", "中阶", "高阶", "顶阶", "灵宝", "通天灵宝", "玄天之宝"];

    /// <summary>
    /// The grade, a second scale beside weaponQualityName. It shares its index with the
    /// weaponQualityTwo tables: grade 0, 残品, has weight 62 of 100 and rolls 65 to 85 percent of the
    /// value.
    /// </summary>
    public static readonly string[] weaponQuality2Name =
        ["<color=#00BA3FFF>残品</color>", "<color=#BC00FFFF>仿品</color>", "<color=#FF8E00FF>原品</color>"];

    /// <summary>
    /// Index 0 means no furnace. The grade in the name falls as the index rises, as 9 minus the
    /// index: 1 is 八品, 8 is 一品.
    /// </summary>
    public static readonly string[] LDstoveQualityName =
        ["无", "八品炼丹炉", "七品炼丹炉", "六品炼丹炉", "五品炼丹炉", "四品炼丹炉", "三品炼丹炉", "二品炼丹炉", "一品炼丹炉"];

    /// <summary>
    /// Counts down like the alchemy furnaces but has one grade fewer, so the same index names
    /// another grade: 1 is 七品 here, and the last valid index is 7.
    /// </summary>
    public static readonly string[] LQstoveQualityName =
        ["无", "七品炼器炉", "六品炼器炉", "五品炼器炉", "四品炼器炉", "三品炼器炉", "二品炼器炉", "一品炼器炉"];

    /// <summary>By bloodline: name, essence item id, name of the property it raises.</summary>
    public static readonly string[,] bloodName =
    {
        { "真龙之血", "305001", "肉体生命" },
        { "天凤之血", "305002", "肉体防御" },
        { "鲲鹏之血", "305003", "法力" },
        { "巨猿之血", "305004", "破防" },
        { "孔雀之血", "305005", "命中" },
        { "青鸾之血", "305006", "闪避" },
        { "玄龟之血", "305007", "暴击" },
        { "白虎之血", "305008", "抗爆" },
    };

    /// <summary>The property codes of the six spirit-realm talents.</summary>
    public static readonly string[] mountainTalent = ["ATK", "MZ", "PF", "BJ", "HP", "SB"];

    /// <summary>By spirit-realm line: stone name, item id.</summary>
    public static readonly string[,] mountainTalentName =
    {
        { "元磁山石", "304001" }, { "太青山石", "304002" }, { "寒魄山石", "304003" },
        { "赤炎山石", "304004" }, { "北极山石", "304005" }, { "冥魂山石", "304006" },
    };

    public static readonly string[] sectQuality = ["初级", "中级", "高级", "顶级", "仿仙级", "真仙级"];
    public static readonly string[] sectBuilding = ["大殿", "藏书阁", "练功房", "招募处", "洞府", "仓库", "炼丹房", "药园", "作战室"];
    /// <summary>
    /// Five entries, as in sectResBase, while sectMaterialName below has six, so an index valid
    /// there can overrun this table.
    /// </summary>
    public static readonly string[] sectResName = ["宗门灵石", "宗门灵木", "宗门玄铁", "宗门渡劫丹", "宗门疗伤丹"];
    public static readonly string[] sectMaterialName = ["阴阳水", "破界石", "养魂木", "五绝毒", "魔髓石", "净灵花"];
}
