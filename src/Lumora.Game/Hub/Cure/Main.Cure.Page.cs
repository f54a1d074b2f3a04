/*
 * Builds the pill dialog and redraws it for one role. The same eight cards serve healing and
 * experience pills, with IsHealing choosing the texts and the visible status line. A slot number
 * ties everything together: it indexes the view arrays, the offered pills and the chosen and held
 * counts. BuildCurePage must run before DrawCurePage, as it fills those view arrays.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    /// <summary>
    /// The drawing loop reads this many entries from OfferedPills, cure_med_num and cure_med_sum,
    /// so a larger value needs longer arrays there too.
    /// </summary>
    private const int PillKinds = 8;

    private readonly ImageView[] cure_quality = new ImageView[PillKinds], cure_photo = new ImageView[PillKinds];
    private readonly TextView[] cure_name = new TextView[PillKinds], cure_inf = new TextView[PillKinds];
    private readonly TextView[] cure_num = new TextView[PillKinds];

    private PageView cure_page = null!;
    private TextView cure_time_sum = null!, cure_exp_now = null!, cure_time_choose = null!, cure_hint = null!;

    private void BuildCurePage() =>
        cure_page = Dialog("丹药", CurePageClose,
            cure_time_sum = Label().Tint(Palette.Cinnabar).Centered(),
            cure_exp_now = Label().Tint(Palette.Jade).OneLine().Centered(),
            Grid(columns: 2, Enumerable.Range(0, PillKinds).Select(PillCard)),
            cure_time_choose = Label().OneLine().Centered(),
            PrimaryButton("使用", CureConfirmButton).Middle(),
            cure_hint = Note().OneLine().Centered());

    /// <summary>
    /// Stores the slot's views in the arrays while building the card. Both buttons are named by the
    /// slot, which lets one pair of handlers serve all cards.
    /// </summary>
    private Node PillCard(int slot) => Card(
        Row(
            cure_quality[slot] = Frame(cure_photo[slot] = Picture()).Size(92),
            Column(
                cure_name[slot] = Label().Bold().OneLine().Centered(),
                Row(
                    Overlay(QuietButton("－", CureMedDec).Named(slot)).Named("dec"),
                    cure_num[slot] = Label().Font(22).OneLine().Centered().Grow(),
                    Overlay(QuietButton("＋", CureMedAdd).Named(slot)).Named("inc")).Gap(2)).Gap(4).Grow()).Gap(8),
        cure_inf[slot] = Note().OneLine().Centered()).Gap(8).Pad(8, 10);

    private void DrawCurePage(GameRole role)
    {
        cure_page.Title.Text = IsHealing ? "疗伤丹药" : "修炼丹药";
        cure_time_sum.Visible = IsHealing;
        cure_time_sum.Text = "当前剩余恢复时间：" + TimeController.TimeSplit(role.Cure);
        cure_exp_now.Visible = !IsHealing;
        cure_exp_now.Text = $"当前修为：{role.Exp}　突破所需：{TrainingStep.Of(role)?.Cost}";
        // Writes the chosen total as 0, so this drawing belongs to a fresh selection.
        cure_time_choose.Text = IsHealing ? "使用已选择的丹药可减少重伤时间：0" : "使用已选择的丹药可增加修为：0";
        cure_hint.Text = (IsHealing ? "不服药，闭关期满也会痊愈。" : "不服药，修为也会随时间增长。") + "丹药可炼制，也可去坊市求购。";
        for (var slot = 0; slot < PillKinds; slot++)
        {
            // Drawn before the item lookup, so a slot whose pill is not found still gets its
            // count.
            DrawPillCount(slot);
            if (FindItem(OfferedPills[slot]) is not { } pill)
                continue;
            cure_quality[slot].Source = Pictures.Quality(pill.Quality);
            cure_photo[slot].Source = Pictures.Item(pill.ID);
            cure_name[slot].Text = pill.Name;
            cure_inf[slot].Text = IsHealing ? $"每颗减少{pill.Use}秒重伤时间" : $"每颗增加{pill.Use}修为";
        }
    }

    /// <summary>
    /// Shows chosen over held, as in 2/5, and softens the colour when none is held.
    /// </summary>
    private void DrawPillCount(int slot)
    {
        cure_num[slot].Text = $"{cure_med_num[slot]}/{cure_med_sum[slot]}";
        cure_num[slot].Color = cure_med_sum[slot] > 0 ? Palette.Ink : Palette.SoftInk;
    }
}
