using static Lumora.Game.Database;

namespace Lumora.Game;

// Moving a spirit from one artefact to another of the same kind.
public partial class Main
{
    private const int TransferCost = 100;
    private const int TransferSource = 0, TransferTarget = 1;

    /// <summary>The ID and Number of the artefact that gives its spirit, then of the one that receives it.</summary>
    public static int[,] LQ_soul_transfer_choose = FreeTransferSlots();

    private static int[,] FreeTransferSlots() => new[,] { { NoArtefact, NoArtefact }, { NoArtefact, NoArtefact } };

    /// <summary>Null for a free slot, and for an artefact that is no longer held.</summary>
    private static GameItem? InTransferSlot(int slot) =>
        FindEntry(LQ_soul_transfer_choose[slot, 0], LQ_soul_transfer_choose[slot, 1]);

    private void LQSoulTransferPageOpen()
    {
        if (!MayWorkSpirits())
            return;
        (LQ_soul_transfer_choose, smithy_strong_update) = (FreeTransferSlots(), true);
        ShowForgeTab(LQ_soul_transfer_page);
    }

    private static void LQSoulTransferButton()
    {
        var (source, target) = (InTransferSlot(TransferSource), InTransferSlot(TransferTarget));
        if (source is null || !source.Property.Exists(IsSpirit))
            TipTextShow("被继承的法器没有器灵");
        else if (target is null || target == source)
            TipTextShow("请先选好2个法器");
        else if (gameRes.Diamond < TransferCost)
            TipTextShow("极品灵石不足");
        else if (FindWeapon(source.ID)?.Type != FindWeapon(target.ID)?.Type)
            TipTextShow("攻击型和防御型法器不能互相继承");
        else
            TransferSpirit(source, target);
    }

    private static void TransferSpirit(GameItem source, GameItem target)
    {
        gameRes.DiamondChange(-TransferCost);
        target.Property.RemoveAll(IsSpirit);
        target.Property.AddRange(source.Property.Where(IsSpirit).Reverse());
        source.Property.RemoveAll(IsSpirit);
        ItemSet();
        smithy_strong_update = true;
        TipTextShow("继承成功");
    }
}
