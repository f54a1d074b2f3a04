namespace Lumora.Game;

public partial class Main
{
    /// <summary>The ID of a transfer slot that is still free.</summary>
    public const int FreeTransferSlot = -1;

    /// <summary>The ID and Number of the artefact that gives its spirit, then of the one that receives it.</summary>
    public static int[,] LQ_soul_transfer_choose =
        { { FreeTransferSlot, FreeTransferSlot }, { FreeTransferSlot, FreeTransferSlot } };
}
