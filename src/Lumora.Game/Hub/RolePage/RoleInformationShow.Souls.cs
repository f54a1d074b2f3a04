/*
 * Spends a role's souls on unlocking talents and raising quality, and turns a dismissed role into
 * souls. Both purchases pay through TrySpendSouls first, change the role only if that succeeds,
 * and end in SaveTalents, which reopens the dialog with fresh prices. The amount paid is added to
 * Talent_Soul, from which the dismissal refunds it. Dismissal takes two presses and is refused
 * while artefacts are worn.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// What a role's souls buy, and the dismissal that yields them.
public partial class RoleInformationShow
{
    private const int FixedTalents = 2;

    /// <summary>1 between the two presses of a dismissal.</summary>
    private int role_information_delete_confirm;

    /// <summary>
    /// Talent_Star counts the steps taken. If the table gives 3 for a quality, the role is complete
    /// at 3 + 2 = 5.
    /// </summary>
    private static bool IsFullyUnlocked => Shown.Talent_Star >= roleQualityTalent[Shown.Quality] + FixedTalents;
    /// <summary>
    /// Prices the next step by quality and by the steps already taken. The unlock button is hidden
    /// once all steps are done.
    /// </summary>
    private static int UnlockPrice => talentUnlockBaseCost[Shown.Quality, Shown.Talent_Star];

    /// <summary>Every soul spent on the role comes back.</summary>
    private static int DismissalYield => qualityFireSoul[Shown.Quality] + Shown.Talent_Soul;

    public void UnlockPageOpen()
    {
        var offersUpgrade = IsFullyUnlocked && Shown.Quality == Aptitude.Genius;
        DrawUnlockPage(offersUpgrade);
        unlock_button.Visible = !IsFullyUnlocked;
        if (IsFullyUnlocked)
            unlock_cost.Text = "当前天赋全部解锁";
        // Comes after the previous text on purpose of order: an offered upgrade replaces it with
        // its own price, while a complete role of another quality keeps it.
        if ((offersUpgrade || !IsFullyUnlocked) && FindSoulItem(Shown.ID) is { } soul)
            unlock_cost.Text = $"{soul.Name}： {AmountHeld(soul.ID)}/{(offersUpgrade ? sssUnlockCost : UnlockPrice)}";
        unlock_page.Show();
    }

    public void UnlockPageClose() => unlock_page.Hide();

    public void UnlockButton()
    {
        if (!TrySpendSouls(UnlockPrice))
            return;
        // Lock is 0 for a closed talent and 1 for an open one. Find takes the first closed entry,
        // so talents open in list order.
        if (Shown.Talent.Find(talent => talent.Lock == 0) is { } next)
        {
            next.Lock = 1;
            Main.TipTextShow("天赋解锁成功");
        }
        Shown.Talent_Star++;
        SaveTalents();
    }

    public void UpQualityButton()
    {
        if (!TrySpendSouls(sssUnlockCost))
            return;
        foreach (var talent in Shown.Talent)
        {
            talent.Value *= sssQualityTalentMultiple;
            talent.Lock = talent.Proprety == TauntTalent ? 1 : 0;
        }
        Shown.Quality++;
        Shown.Talent_Star = IsPet(Shown) ? 1 : 0;
        SaveTalents();
        Main.TipTextShow("角色资质提升成功");
    }

    public void SoulPageOpen()
    {
        // Each opening starts over, so a first press only warns. A redraw of the page in Update
        // resets it too.
        role_information_delete_confirm = 0;
        if (FindSoulItem(Shown.ID) is { } soul)
            soul_text.Text = $"当前角色聚魂可获得：\n{soul.Name} x{DismissalYield}";
        DrawSoulPictures();
        soul_page.Show();
    }

    public void SoulPageClose() => soul_page.Hide();

    public void RoleInformationFire()
    {
        if (Shown.Weapon.Count > 0 || Shown.Weapon1.Count > 0)
            Main.TipTextShow("身上携带法器无法聚魂");
        else if (role_information_delete_confirm == 0)
        {
            Main.TipTextShow("再次点击后聚魂,不可恢复,请慎重选择!");
            role_information_delete_confirm = 1;
        }
        else
            Dismiss();
    }

    /// <summary>
    /// Takes the price and returns true, or takes nothing and returns false. With 10 souls held and
    /// a price of 4, 6 remain and Talent_Soul grows by 4.
    /// </summary>
    private static bool TrySpendSouls(int price)
    {
        if (FindSoulItem(Shown.ID) is not { } soul)
            return false;
        if (AmountHeld(soul.ID) < price)
        {
            Main.TipTextShow("魂灵不足,通过聚魂可以获得魂灵");
            return false;
        }
        Main.StorageDec(soul.ID, price);
        Shown.Talent_Soul += price;
        return true;
    }

    private void SaveTalents()
    {
        RoleSet();
        UnlockPageOpen();
        PubRoleDataShow.PubRoleDataUpdate(role_information_type, role_information_index);
    }

    private void Dismiss()
    {
        Main.GiveSoulsOf(Shown.ID, DismissalYield);
        RoleChange("dec", 0, 0, role_information_index);
        SoulPageClose();
        RoleInformationClose();
    }
}
