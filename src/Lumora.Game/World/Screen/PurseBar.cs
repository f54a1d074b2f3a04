/*
 * Shows gold, diamonds and energy in a bar with a refill button. Update compares the current
 * amounts with those last written, and sets the texts only when one differs.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The stones and the energy, kept current on the pages where they are spent.</summary>
public sealed class PurseBar : Component
{
    private readonly TextView gold = Amount(digits: 10), diamond = Amount(digits: 7), energy = Amount(digits: 8);
    /// <summary>
    /// It starts as null, which equals no amounts, so the first Update always writes. The cap is
    /// included because the energy text must change with it even when the energy does not.
    /// </summary>
    private (int Gold, int Diamond, int Energy, int Cap)? shown;

    public static Node Create(Action onRefill)
    {
        var purse = new PurseBar();
        var refill = QuietButton("恢复灵力", onRefill);
        var bar = Row(Icon("gold"), purse.gold, Icon("diamond"), purse.diamond, Icon("energy"), purse.energy, refill)
            .Gap(Space.Tight).On(Styles.Dark).Pad(Space.Gap, Space.Tight, Space.Tight, Space.Tight).FillWidth();
        bar.CatchesPointer = true;
        bar.Attach(purse);
        return bar;
    }

    protected override void Update()
    {
        var now = (gameRes.Gold, gameRes.Diamond, gameRes.Energy, Cap: World.EnergyCap);
        if (now == shown)
            return;
        shown = now;
        gold.Text = $"{now.Gold}";
        diamond.Text = $"{now.Diamond}";
        energy.Text = $"{now.Energy}/{now.Cap}";
    }

    private static TextView Amount(int digits) => Label().Light().OneLine().Grow(digits);
}
