/*
 * Sells levels of the bloodline and the sword array for essence. Opening either page checks the
 * realm and redraws before showing. Both strengthen buttons go through TryRaiseStat, which checks,
 * takes the payment and raises the level in the array it is given; on success the caller stores
 * that array and reopens its page to show the new numbers.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The bloodline and the sword array: eight levels each, one for each stat, both fed with the blood of ancient beasts.
public partial class Main
{
    private const int BloodlineRealm = 13, SwordArrayRealm = 18;
    private const int BloodlineCap = 140, SwordArrayCap = 150;
    private const int LevelsPerAptitude = 200;

    public void BloodPageOpen()
    {
        if (!HasReached(BloodlineRealm, "[炼虚初期]开启"))
            return;
        DrawBloodline();
        blood_page.Show();
    }

    public void BloodPageClose() => blood_page.Hide();

    public void BloodStrongButton()
    {
        if (!TryRaiseStat(gameRes.Blood, BloodlineCap, bloodStrongCost, "此血脉强化已达上限"))
            return;
        gameRes.BloodSet();
        BloodPageOpen();
    }

    public void SwardPageOpen()
    {
        if (!HasReached(SwordArrayRealm, "[合体后期]开启"))
            return;
        DrawSwordArray();
        sward_page.Show();
    }

    public void SwardPageClose() => sward_page.Hide();

    public void SwardStrongButton()
    {
        if (!TryRaiseStat(gameRes.Sward, SwordArrayCap, swardStrongCost, "此剑阵强化已达上限"))
            return;
        gameRes.SwardSet();
        SwardPageOpen();
    }

    private static int EssenceOf(int stat) => Numbers.Int(bloodName[stat, 1]);

    /// <summary>Buys a level of the pressed stat. The sum of the levels lifts the protagonist's aptitude.</summary>
    private static bool TryRaiseStat(int[] levels, int cap, int cost, string refusalAtCap)
    {
        // The stat comes from the button being pressed, so this works only inside a press handler.
        var stat = Pressed.Index;
        // Checked before the cap, so a player short of essence at the cap does not see
        // refusalAtCap.
        if (!HoldsEnough(EssenceOf(stat), cost))
            return false;
        if (levels[stat] >= cap)
        {
            TipTextShow(refusalAtCap);
            return false;
        }

        StorageDec(EssenceOf(stat), cost);
        levels[stat]++;
        // Whole division, on the levels of this array alone: a sum of 199 gives 0, 200 gives 1,
        // and a full bloodline of 8 x 140 = 1120 gives 5.
        var aptitude = Math.Min(levels.Sum() / LevelsPerAptitude, Aptitude.Immortal);
        // Raises only, so a protagonist already at a better aptitude keeps it.
        if (Protagonist.Quality < aptitude)
        {
            Protagonist.Quality = aptitude;
            RoleSet();
        }
        PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 0);
        return true;
    }
}
