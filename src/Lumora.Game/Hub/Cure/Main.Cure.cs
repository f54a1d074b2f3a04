using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    /// <summary>Fill the pill page, in a <see cref="CureForm"/>, for the role at this roster index.</summary>
    public static bool cure_init;
    public static int cure_role_index, cure_type;

    /// <summary>The effect of all the pills chosen: seconds of injury, or experience.</summary>
    public static int cure_time_sum_num;

    /// <summary>By pill: the amount held, the amount chosen, and the effect of one.</summary>
    private readonly List<int> cure_med_sum = [], cure_med_num = [], cure_med_result = [];

    private static bool IsHealing => cure_type == CureForm.Healing;
    private static int[] OfferedPills => IsHealing ? cureMedID : expMedID;

    public static void CurePageOpen(int index, int type)
    {
        cure_role_index = index;
        cure_type = type;
        cure_init = true;
    }

    public void CurePageClose() => cure_page.Hide();

    public void CureMedAdd()
    {
        var slot = Pressed.Index;
        if (cure_med_num[slot] >= cure_med_sum[slot])
            TipTextShow("当前已达最大值");
        else
            ChoosePills(slot, 1);
    }

    public void CureMedDec()
    {
        var slot = Pressed.Index;
        if (cure_med_num[slot] < 1)
            TipTextShow("当前已达最小值");
        else
            ChoosePills(slot, -1);
    }

    public void CureConfirmButton()
    {
        // A second press can land before the page is filled again, and must not take the same pills twice.
        if (cure_init)
            return;
        var role = gameRole[cure_role_index];
        for (var slot = 0; slot < cure_med_num.Count; slot++)
        {
            if (cure_med_num[slot] > 0)
                StorageDec(OfferedPills[slot], cure_med_num[slot]);
        }
        if (IsHealing)
        {
            role.Cure = Math.Max(0, role.Cure - cure_time_sum_num);
            TipTextShow("重伤时间减少:" + TimeController.TimeSplit(cure_time_sum_num));
        }
        else
        {
            role.AddExp(cure_time_sum_num);
            TipTextShow("修为增加:" + cure_time_sum_num);
        }
        RoleSet();
        cure_init = true;
        main_res_update = true;
        PubRoleDataShow.PubRoleDataUpdate(role.Race, cure_role_index);
    }

    private void CureInit()
    {
        if (!cure_init)
            return;
        cure_init = false;
        if (cure_role_index >= gameRole.Count)
            return;

        cure_time_sum_num = 0;
        cure_med_sum.Clear();
        cure_med_num.Clear();
        cure_med_result.Clear();
        foreach (var id in OfferedPills)
        {
            cure_med_sum.Add(AmountHeld(id));
            cure_med_num.Add(0);
            cure_med_result.Add(FindItem(id)?.Use ?? 0);
        }
        DrawCurePage(gameRole[cure_role_index]);
        cure_page.Show();
    }

    private void ChoosePills(int slot, int change)
    {
        cure_med_num[slot] += change;
        var total = cure_med_num.Zip(cure_med_result, (count, effect) => (long)count * effect).Sum();
        cure_time_sum_num = int.CreateSaturating(total);
        DrawPillCount(slot);
        cure_time_choose.Text = IsHealing
            ? "已选丹药可减少重伤时间：" + TimeController.TimeSplit(cure_time_sum_num)
            : "已选丹药可增加修为：" + cure_time_sum_num;
    }
}
