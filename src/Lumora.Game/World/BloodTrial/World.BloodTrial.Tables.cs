namespace Lumora.Game;

// The blood trial's numbers and names.
public partial class World
{
    public const int TrialBeastGroup = 200201;

    private const int CentralTower = 3;
    private const int BR_reward_diamond_min = 10, BR_reward_diamond_add = 3, BR_reward_diamond_win = 30;

    // By ring: its name, the li to the next entrance, the days before it closes, and the deaths over those days.
    private static readonly string[] BR_position_name = ["外圈", "中圈", "内圈", "中央塔"];
    private static readonly int[] BR_distance_num = [200, 100, 50, 0];
    private static readonly int[] BR_day_num = [12, 8, 5, 5];
    private static readonly int[] BR_die_num = [40, 30, 20, 10];

    // By stat: its plate, and the property that the plate raises.
    private static readonly string[] BR_buff_name =
        ["生命阵盘", "防御阵盘", "法力阵盘", "破防阵盘", "闪避阵盘", "命中阵盘", "暴击阵盘", "抗爆阵盘"];
    private static readonly string[] BR_buff_property = ["HP", "DEF", "ATK", "PF", "SB", "MZ", "BJ", "KB"];

    // By tier: its name and its weight in a roll.
    private static readonly string[] BR_buff_quality_name = PlateTier.Names;
    private static readonly int[] BR_buff_quality_PR = PlateTier.Weights;

    /// <summary>Item id, least count, and the bound that the count stays below. The pill comes first.</summary>
    private static readonly int[,] BR_material_random =
    {
        { ItemIds.TrialPill, 1, 1 }, { ItemIds.DarkIron, 5, 10 },
        { 302001, 2, 5 }, { 302002, 2, 5 }, { 302003, 2, 5 }, { 302004, 2, 5 }, { 302005, 2, 5 }, { 302006, 2, 5 },
    };

    /// <summary>A day's advance in li: the least, and the bound that it stays below.</summary>
    private static readonly int[] BR_toward_random = [20, 40];

    private static readonly string[] BR_choose_name = ["前进中", "探索中", "隐匿中"];
}
