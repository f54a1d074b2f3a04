using static Lumora.Game.Database;

namespace Lumora.Game;

// The five draws: companions for fate points, eggs for luring grass, puppets for premium stones and souls.
public partial class Main
{
    private const int NormalFateCost = 100, HighFateCost = 450;
    private const int NormalGrassCost = 10, HighGrassCost = 45;

    public void EmployPageOpen()
    {
        ShowOnAltar(Aptitude.Mediocre, Pictures.UnknownRole, "？？？");
        employ_puppet_dropdown.Value = 0;
        employ_puppet_button.Enabled = Protagonist.Star >= PuppetRealm;
        employ_puppet_lock.Visible = !employ_puppet_button.Enabled;
        DrawEmployCounts();
        employ_page.Show();
    }

    public void EmployPageClose() => employ_page.Hide();

    public void EmployNormal()
    {
        if (UseFreeDraw() || PayFate(NormalFateCost))
            Welcome(RecruitRolls.Normal(), RoleIds.RandomCompanion, soulsUpTo: Aptitude.Superb);
    }

    public void EmployHigh()
    {
        if (PayFate(HighFateCost))
            Welcome(RecruitRolls.High(), RoleIds.RandomCompanion, soulsUpTo: Aptitude.Gifted);
    }

    public void EmployHighPuppet()
    {
        if (PayForPuppet(roleSoulID[employ_puppet_dropdown.Value]))
            Welcome(RecruitRolls.Puppet(), RoleIds.Puppet, soulsUpTo: Aptitude.Gifted);
    }

    public void EmployNormalEgg()
    {
        if (UseFreeDraw() || PayGrass(NormalGrassCost))
            GiveEgg(RecruitRolls.Normal());
    }

    public void EmployHighEgg()
    {
        if (PayGrass(HighGrassCost))
            GiveEgg(RecruitRolls.High());
    }

    /// <summary>For a role that is drawn as souls, or dismissed.</summary>
    public static void GiveSoulsOf(int roleId, int amount)
    {
        if (FindSoulItem(roleId) is not { } soul)
            return;
        StorageAddItem(soul.ID, amount);
        TipTextShow($"获得：{soul.Name} x{amount}");
    }

    private static bool UseFreeDraw()
    {
        if (gameLevel.Game_Employ_Daily_Free != 0)
            return false;
        gameLevel.GameEmployDailyFreeChange(1);
        TipTextShow("每日首次免费");
        return true;
    }

    private static bool PayFate(int cost)
    {
        if (gameRes.Property[PersonalProperty.Fate] < cost)
            return RefuseDraw("姻缘点数不足,点击上方使用[极品灵石]兑换");
        gameRes.PropertyChange(PersonalProperty.Fate, -cost);
        return true;
    }

    private static bool PayGrass(int cost)
    {
        if (AmountHeld(ItemIds.LureGrass) < cost)
            return RefuseDraw("诱妖草不足,点击上方使用[极品灵石]兑换");
        StorageDec(ItemIds.LureGrass, cost);
        return true;
    }

    private static bool PayForPuppet(int soulId)
    {
        if (gameRes.Diamond < employDiamondCost)
            return RefuseDraw("极品灵石不足");
        if (AmountHeld(soulId) < employSoulCost)
            return RefuseDraw("魂灵不足,请点击选择其他魂灵");
        gameRes.DiamondChange(-employDiamondCost);
        StorageDec(soulId, employSoulCost);
        return true;
    }

    private static bool RefuseDraw(string reason)
    {
        TipTextShow(reason);
        return false;
    }

    /// <param name="soulsUpTo">The best aptitude that the souls switch turns into souls.</param>
    private void Welcome(int quality, int roleId, int soulsUpTo)
    {
        var role = ChooseTemplate(roleId);
        if (employ_auto_reslove.IsOn && quality <= soulsUpTo)
            GiveSoulsOf(role.ID, qualityFireSoul[quality]);
        else
            RoleChange("add", role.ID, quality, 0);
        ShowOnAltar(quality, Pictures.Role(role.ID), $"[{qualityName[quality]}]{role.Name}");
        RevealDraw();
    }

    private void GiveEgg(int quality)
    {
        string egg = qualityName[quality] + "资质灵兽蛋";
        StorageAddItem(spiritEggItemID[quality], 1);
        TipTextShow("获得" + egg);
        ShowOnAltar(Aptitude.Mediocre, Pictures.Item(spiritEggItemID[quality]), egg, isEgg: true);
        RevealDraw();
    }
}
