/*
 * Gives upgrade pages their entry checks and their common layout. HasReached and HoldsEnough show
 * the refusal themselves, so a caller only has to return on false. UpgradePage keeps the rules
 * above and the footer below a scrolling column of rows, and UpgradeRow builds one such row around
 * a material, its cost and a button.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// What the spirit-realm talents, the bloodline and the sword array have in common.
public partial class Main
{
    /// <summary>
    /// Reaching the realm exactly is enough: a demand of 11 admits realm 11 and refuses 10.
    /// </summary>
    private static bool HasReached(int star, string refusal)
    {
        if (Protagonist.Star < star)
            TipTextShow(refusal);
        return Protagonist.Star >= star;
    }

    /// <summary>
    /// Only compares and takes nothing; the caller deducts the cost afterwards, as MountainStrong
    /// does with StorageDec.
    /// </summary>
    private static bool HoldsEnough(int material, int cost)
    {
        if (AmountHeld(material) < cost)
            TipTextShow("资源不足");
        return AmountHeld(material) >= cost;
    }

    private static PageView UpgradePage(
        string title, string backdrop, Action onClose, string rules, IEnumerable<Node> rows, params IEnumerable<Node> footer) =>
        ScenePage(title, backdrop, onClose,
            Column([DarkCard(Note(rules).Light().Centered()), Scroll(Column(rows).Gap(8)), .. footer]).Pad(Space.Margin).Fill());

    /// <summary>The button is named by the row's index.</summary>
    private static Node UpgradeRow(int index, int material, Action onPress, TextView cost, Node title, TextView state) =>
        Card(Row(
            MaterialTile.Of(material, 96),
            Column(title, state.Font(TextSize.Small)).Gap(2).Grow(),
            Column(Button("强化", onPress).Named(index), cost.Font(TextSize.Small).OneLine().Centered()).Gap(4).Wide(156)))
            .Pad(Space.Gap, Space.Gap);
}
