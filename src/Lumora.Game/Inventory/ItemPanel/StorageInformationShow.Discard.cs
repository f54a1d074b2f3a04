/*
 * Handles locking, decomposing and discarding the shown entry. The last two share a counter in
 * IsConfirmed that asks for a second press, and both remove through TakeOut, which also hides the
 * panel.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Getting rid of an entry, and the lock that guards against it.
public partial class StorageInformationShow
{
    private const int MostDiscardedAtOnce = 9999;

    /// <summary>Presses of decompose or discard since the last redraw: it takes two.</summary>
    private int storage_delete_confirm;

    private void StorageInformationLock()
    {
        // Works on the held entry, and does nothing when there is none.
        if (HeldEntry is not { } held)
            return;
        held.Lock = held.Lock == 0 ? 1 : 0;
        DrawLock();
        StorageDataShow.StorageDataUpdate(held.ID, held.Number);
        ItemSet();
    }

    private void StorageInformationReslove()
    {
        // Tested before the press is counted, so a refused press doesn't serve as the first
        // confirmation.
        if (Entry.Lock != 0)
        {
            Main.TipTextShow("锁定的法器无法分解,请先解锁");
            return;
        }
        if (!IsConfirmed("再次点击后分解"))
            return;

        TakeOut(1);
        Log.Info($"删除物品 id ={Entry.ID}   Number={Entry.Number}");
        if (Entry.Type == ItemType.Artefact)
            Salvage.PayForArtefact(Entry);
        else if (Entry.Type == ItemType.SectGear)
            Salvage.PayForSectGear(Entry);
    }

    private void StorageInformationAbandon()
    {
        // The large amount is meant to clear a whole stack, where decomposing takes one.
        if (IsConfirmed("再次点击后丢弃"))
            TakeOut(MostDiscardedAtOnce);
    }

    private bool IsConfirmed(string prompt)
    {
        // The first press compares 0, leaves 1 and prompts; the second finds 1 and passes.
        if (storage_delete_confirm++ > 0)
            return true;
        Main.TipTextShow(prompt);
        return false;
    }

    private static void TakeOut(int amount)
    {
        storage_information_page.Hide();
        Main.StorageDec(Entry.ID, amount, Entry.Number, Main.Storehouse, 0, gameItem);
        Main.storage_space_update = true;
    }
}
