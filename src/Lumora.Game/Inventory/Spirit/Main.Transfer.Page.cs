/*
 * Lays out the transfer tab and redraws it. TransferTab builds two slot cards and the price row,
 * and DrawTransfer fills them from LQ_soul_transfer_choose, so the tab must be built before the
 * first draw. A press on a card opens the storehouse as a picker; the button runs
 * LQSoulTransferButton, which checks the slots and the price itself.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The transfer tab: the artefact that gives its spirit above the one that receives it.
public partial class Main
{
    /// <summary>
    /// Indexed by TransferSource (0) and TransferTarget (1), as are the text arrays below and the
    /// rows of LQ_soul_transfer_choose.
    /// </summary>
    private readonly ArtefactFrame[] LQ_soul_transfer_quality = [new(side: 140), new(side: 140)];
    private readonly TextView[] LQ_soul_transfer_name = Labels(2), LQ_soul_transfer_inf = Labels(2);

    private Node LQ_soul_transfer_page = null!;
    private TextView LQ_soul_transfer_cost = null!;

    private Node TransferTab() => Column(
        TransferSlot(TransferSource, "传出器灵").Named("source"),
        Label("▼").Font(TextSize.Title).Tint(Palette.Gold).Centered(),
        TransferSlot(TransferTarget, "获得器灵").Named("target"),
        Note("点击空位依次放入两件同类法器：先放的传出器灵，后放的获得器灵，其原有的器灵会被替换。"),
        Row(Icon("diamond"), LQ_soul_transfer_cost = Label().OneLine().Grow(), PrimaryButton("继承器灵", LQSoulTransferButton)))
        .Fill();

    // The strip's button is gone after the first pick, so the slots open the picker as well.
    private Node TransferSlot(int slot, string role) => CardButton(SmithyStrongChooseButton, Row(
        LQ_soul_transfer_quality[slot],
        Column(
            Tag(Label(role).Font(TextSize.Small)).Left(),
            LQ_soul_transfer_name[slot].Font(TextSize.Heading).Bold().OneLine(),
            LQ_soul_transfer_inf[slot].Font(22).Tint(Palette.Jade)).Gap(Space.Tight).Grow()).Gap(Space.Margin)).Grow();

    private void DrawTransfer()
    {
        foreach (var (slot, frame) in LQ_soul_transfer_quality.Index())
        {
            if (IsArtefactChosen)
                Log.Info($"LQ_soul_transfer_choose[i,0] ={LQ_soul_transfer_choose[slot, 0]}");
            var artefact = InTransferSlot(slot);
            frame.Draw(artefact, Pictures.Quality(0));
            LQ_soul_transfer_name[slot].Text = artefact is null ? "" : NameWithLevel(artefact);
            // ListProperties trims the end, so the wide gap stands only between properties. A held
            // artefact without a spirit gives an empty line, which sets it apart from a free slot
            // and its prompt.
            LQ_soul_transfer_inf[slot].Text =
                artefact is null ? "点击放入法器" : ListProperties(artefact, PropertyKind.Spirit, "%     ");
        }
        LQ_soul_transfer_cost.Text = $"极品灵石:{TransferCost}/{gameRes.Diamond}";
    }
}
