/*
 * Runs a breakthrough from request to result. UplevelPageOpen checks the role and raises
 * uplevel_init; UplevelInit acts on that flag, works out chance, cost and penalty, and shows the
 * page. UplevelStart begins a routine that waits under the thunder, finds the role again and lets
 * DecideBreakthrough roll. The numbers in the uplevel fields must stay unchanged during that wait,
 * which is why uplevel_pending turns new requests away.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    /// <summary>
    /// Layers count from 0, so the last one is LayersPerRealm - 1.
    /// </summary>
    private const int TopRealm = 19, TopLayer = LayersPerRealm - 1;
    private const float ThunderSeconds = 3;

    /// <summary>Percentage points: for each earlier failure and each pill, and on top of every realm's own chance.</summary>
    private const int ChanceStep = 5, ChanceBonus = 10;
    private const int FullChance = 100;

    /// <summary>The roll stops short of 100, so heaven is a little kinder than the page says.</summary>
    private const int HighestBreakthroughRoll = 90;

    /// <summary>Fill the breakthrough page for the role at this roster index.</summary>
    public static bool uplevel_init;
    public static int uplevel_index;

    /// <summary>The role under the thunder. While there is one, the page and its numbers are that role's alone.</summary>
    private static GameRole? uplevel_pending;

    /// <summary>
    /// Set when the page is filled and used again after the thunder, so the role pays the cost or
    /// penalty that the page displayed.
    /// </summary>
    private int uplevel_PR_num, uplevel_expend_num, uplevel_lose_num;
    private int uplevel_med_id, uplevel_med_num;

    public void UplevelPageOpenButton()
    {
        if (Protagonist.Cure > 0)
            CurePageOpen(0, CureForm.Healing);
        else
            UplevelPageOpen(0);
    }

    /// <summary>
    /// The pending check comes before uplevel_index is touched, because a refill would replace the
    /// numbers that the waiting routine still needs. Being static, the method cannot fill the page
    /// itself and only raises the flag.
    /// </summary>
    public static void UplevelPageOpen(int index)
    {
        if (uplevel_pending is not null)
        {
            TipTextShow("天劫未散,请稍候");
            return;
        }
        uplevel_index = index;
        var role = gameRole[index];
        if (IsAtSummit(role))
        {
            TipTextShow("当前已达到最高境界");
            return;
        }
        if (TrainingStep.Of(role) is not { } step)
            return;
        if (role.Exp < step.Cost)
        {
            CurePageOpen(index, CureForm.Experience);
            TipTextShow("修为不足");
            return;
        }
        uplevel_init = true;
    }

    public void UplevelPageClose() => uplevel_page.Hide();

    /// <summary>
    /// The count stays between 0 and the amount held, and no pill is added once the chance is full:
    /// from 95 one pill gives 100, and the next is refused.
    /// </summary>
    public void UplevelMedChange()
    {
        if (Pressed.Name == "dec")
        {
            if (uplevel_med_num > 0)
                ChooseBreakthroughPills(-1);
        }
        else if (uplevel_med_num >= AmountHeld(uplevel_med_id))
            TipTextShow("丹药不足");
        else if (uplevel_PR_num >= FullChance)
            TipTextShow("已达到最高成功率");
        else
            ChooseBreakthroughPills(1);
    }

    /// <summary>
    /// Summit and cost are tested again here because a success refills the page for the next layer
    /// through the flag, without passing the checks in UplevelPageOpen.
    /// </summary>
    public void UplevelStart()
    {
        var role = gameRole[uplevel_index];
        if (IsAtSummit(role))
            TipTextShow("合体初期暂未开放，等作者近期更新");
        else if (role.Exp < uplevel_expend_num)
            TipTextShow("修为不足");
        else
            StartRoutine(UplevelTime(role));
    }

    private static bool IsAtSummit(GameRole role) => role.Star >= TopRealm && role.Level >= TopLayer;

    private void UplevelInit()
    {
        if (!uplevel_init)
            return;
        // Lowered before anything else, so one request fills the page once, and a request for an
        // index beyond the roster is dropped.
        uplevel_init = false;
        if (uplevel_index >= gameRole.Count)
            return;

        var role = gameRole[uplevel_index];
        uplevel_PR_num = 0;
        if (FindTrain(role.Star) is { } realm)
        {
            // A realm chance of 40 after three failures gives 40 + 15 + 10 = 65.
            uplevel_PR_num = realm.PR + ChanceStep * role.Train_Fail + ChanceBonus;
            // The realm lists one cost per layer, read by the role's layer. The penalty is half of
            // it, rounded down: 101 costs 50.
            uplevel_expend_num = Numbers.IntAt(realm.Uplevel, role.Level);
            uplevel_lose_num = uplevel_expend_num / 2;
            DrawBreakthroughStakes(role, realm);
        }
        uplevel_med_num = 0;
        uplevel_med_id = RealmItem(role.Star, RealmGood.BreakthroughPill);
        DrawBreakthroughPills();
        DrawBreakthroughRole(role);
        ShowThunder(false);
        uplevel_page.Show();
    }

    /// <summary>
    /// Moves count and chance together, three pills being worth 15 points. Limits are not checked
    /// here but in UplevelMedChange.
    /// </summary>
    private void ChooseBreakthroughPills(int change)
    {
        uplevel_med_num += change;
        uplevel_PR_num += ChanceStep * change;
        DrawBreakthroughChance(uplevel_PR_num);
        DrawBreakthroughPills();
    }

    private IEnumerable<float> UplevelTime(GameRole role)
    {
        uplevel_pending = role;
        ShowThunder(true);
        yield return ThunderSeconds;
        uplevel_pending = null;
        ShowThunder(false);

        // The page can be closed meanwhile, and a dismissal shifts the roster or takes this very role.
        var index = gameRole.IndexOf(role);
        if (index < 0)
            uplevel_page.Hide();
        else
            DecideBreakthrough(role, uplevel_index = index);
    }

    /// <summary>
    /// Covers the first realm except its last layer; the step from there into the next realm is
    /// rolled.
    /// </summary>
    private static bool CannotFail(GameRole role) => role.Star == 0 && role.Level < TopLayer;

    private void DecideBreakthrough(GameRole role, int index)
    {
        // A roll passes when it does not exceed the chance, so with 90 as the highest roll a
        // chance of 45 succeeds about half the time. The fixed roll of 1 passes with any chance of
        // 1 or more.
        var roll = CannotFail(role) ? 1 : Dice.Between(1, HighestBreakthroughRoll);
        // The stock may have shrunk during the thunder, so no more pills are deducted than are
        // still held.
        if (Math.Min(uplevel_med_num, AmountHeld(uplevel_med_id)) is > 0 and var pills)
            StorageDec(uplevel_med_id, pills);
        if (roll <= uplevel_PR_num)
            PassTribulation(role, index);
        else
            FailTribulation(role, index);
        PubRoleDataShow.PubRoleDataUpdate(role.Race, index);
        RoleSet();
        gameLevel.UplevelSumChange(1);
        main_train_update = true;

        // A technique page opened under the thunder may be offering a layer that the role can no longer pay for.
        kung_init = true;
    }

    private void PassTribulation(GameRole role, int index)
    {
        // The cost is taken as negative experience. Below the last layer the role gains a layer;
        // from the last layer it enters the next realm at layer 0.
        role.AddExp(-uplevel_expend_num);
        (role.Star, role.Level) = role.Level < TopLayer ? (role.Star, role.Level + 1) : (role.Star + 1, 0);
        role.Train_Fail = 0;
        TipTextShow($"境界提升至[{RealmName(role)}]");
        // Has the page filled anew with the cost and chance of the next layer.
        uplevel_init = true;
        main_res_update = true;
        // Achievements and user data follow the protagonist alone, so other roles stop here.
        if (index != 0)
            return;
        achieve_init = true;
        if (role.Star >= 1)
            TestVrix1.user_data_update = true;
    }

    private void FailTribulation(GameRole role, int index)
    {
        role.AddExp(-uplevel_lose_num);
        TipTextShow("渡劫失败,身负重伤");
        // Fail_Time is in minutes and is passed on in seconds: 5 becomes 300.
        if (FindTrain(role.Star) is { } realm)
            CureTimeAdd(index, realm.Fail_Time * 60);
        // UplevelInit turns this count into 5 more points at the next attempt, and a success
        // resets it.
        role.Train_Fail++;
        TipTextShow("你有所领悟,下次渡劫概率增加5%");
        uplevel_page.Hide();
    }
}
