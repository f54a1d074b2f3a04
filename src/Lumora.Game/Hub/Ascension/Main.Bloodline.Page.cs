/*
 * Builds and fills the pages for the bloodline and the sword array, which share one layout and the
 * same eight stats. The labels and bars are created with the object and placed once by
 * BuildBloodlinePages. After that DrawBloodline and DrawSwordArray only write the saved levels
 * into them, by stat index.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    /// <summary>
    /// The label and bar arrays have this length and are indexed by position in gameRes.Blood and
    /// gameRes.Sward, so neither may hold more entries.
    /// </summary>
    private const int BloodlineStats = 8;

    private readonly TextView[] blood_name = Labels(BloodlineStats);
    private readonly TextView[] blood_inf = Labels(BloodlineStats), blood_cost = Labels(BloodlineStats);
    private readonly TextView[] sward_inf = Labels(BloodlineStats), sward_cost = Labels(BloodlineStats);
    private readonly BarView[] blood_bar = StatBars(Palette.Cinnabar), sward_bar = StatBars(Palette.Jade);

    private PageView blood_page = null!, sward_page = null!;

    private void BuildBloodlinePages()
    {
        var stats = Enumerable.Range(0, BloodlineStats);
        blood_page = UpgradePage("上古血脉", "Backdrop/Battle/3", BloodPageClose,
            $"凝练上古精血，提升主角的成长。上古精血可在地渊与副本寻得。\n凝练度总和每满{LevelsPerAptitude}对应一档主角资质。",
            stats.Select(stat => UpgradeRow(stat, EssenceOf(stat), BloodStrongButton, blood_cost[stat],
                Row(blood_name[stat].Bold(), blood_bar[stat]), blood_inf[stat])));
        sward_page = UpgradePage("护道剑阵", "Backdrop/Battle/2", SwardPageClose,
            $"以上古精血祭炼剑阵，所有角色皆得加持。\n强化度总和每满{LevelsPerAptitude}对应一档主角资质。",
            stats.Select(stat => UpgradeRow(stat, EssenceOf(stat), SwardStrongButton, sward_cost[stat],
                Row(Icon("sword", 30), Label(bloodName[stat, 2]).Bold().Wide(100), sward_bar[stat]).Gap(Space.Tight),
                sward_inf[stat])));
        HubEntries.Bloodline.Bind(BloodPageOpen);
        HubEntries.SwordArray.Bind(SwardPageOpen);
    }

    /// <summary>
    /// Collected into an array at once, so that the bars placed on the page are the same objects
    /// that the draw methods update.
    /// </summary>
    private static BarView[] StatBars(Color color) => [.. Enumerable.Range(0, BloodlineStats).Select(_ => Bar(color).Grow())];

    private void DrawBloodline()
    {
        foreach (var (stat, level) in gameRes.Blood.Index())
        {
            blood_name[stat].Text = bloodName[stat, 0];
            // Each level adds 0.01 to the stat's growth, so the cap of 140 gives 1.4.
            blood_inf[stat].Text =
                $"凝练度:{level}/{BloodlineCap}\n提升主角[{bloodName[stat, 2]}]资质成长: {Numbers.TwoDecimals(level * 0.01f)}";
            blood_cost[stat].Text = EssenceCostText(stat, bloodStrongCost);
            // The cast prevents integer division, which would leave the bar at 0 until the cap:
            // level 70 of 140 gives 0.5.
            blood_bar[stat].Value = (float)level / BloodlineCap;
        }
    }

    private void DrawSwordArray()
    {
        foreach (var (stat, level) in gameRes.Sward.Index())
        {
            // Each level adds 0.1 percent for the whole team, so the cap of 150 gives 15%.
            sward_inf[stat].Text =
                $"强化度:{level}/{SwordArrayCap}\n提升全队[{bloodName[stat, 2]}]资质: {Numbers.TwoDecimals(level * 0.1f)}%";
            sward_cost[stat].Text = EssenceCostText(stat, swardStrongCost);
            sward_bar[stat].Value = (float)level / SwordArrayCap;
        }
    }

    /// <summary>
    /// Both pages spend the same essence for a given stat, so only the cost differs.
    /// </summary>
    private static string EssenceCostText(int stat, int cost) => $"{bloodName[stat, 0]}:{AmountHeld(EssenceOf(stat))}/{cost}";
}
