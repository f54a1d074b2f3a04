/*
 * For each gear slot, finds the best piece, deploys it, salvages the others and then strengthens
 * it if CanStrengthen allows. Press does the tapping and reopens the sect only when another page
 * is showing.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Deploys the best piece of each kind of sect gear, strengthens it once a visit, and salvages the rest.</summary>
public sealed class SectGearHabit(Player me) : IHabit
{
    private const int MaxLevel = 10;
    private static readonly string[] Pages = ["护山大阵", "宗门神器", "宗门神兽"];

    public void Practise()
    {
        foreach (var slot in Lands.GearSlots)
        {
            var pieces = gameItem.FindAll(entry => FindWeapon(entry.ID)?.Type == WeaponType.Formation + slot);
            // Tuples compare from left to right, so on equal qualities the piece already deployed
            // wins and no swap is made.
            if (pieces.MaxBy(piece => (piece.Quality, piece.Quality2, piece.Equip)) is not { } best)
                continue;
            if (best.Equip == 0)
                Press(slot, best, "上阵");
            // FindAll made a separate list, so salvaging does not disturb the loop.
            foreach (var spare in pieces.Where(piece => piece != best))
                Press(slot, spare, "分解", "分解");
            if (!CanStrengthen(best))
                continue;
            Press(slot, best, "强化");
            me.Used(Feature.SectGear);
        }
    }

    /// <summary>
    /// Quality and level together must stay below the library's CS: quality 2 at level 5 counts as
    /// 25 and needs at least 26.
    /// </summary>
    private static bool CanStrengthen(GameItem gear) => gear.Level < MaxLevel
        && gameSect.Sect_Gold >= sectStrongCost[gear.Quality, 0] && gameSect.Sect_Iron >= sectStrongCost[gear.Quality, 1]
        && gear.Quality * MaxLevel + gear.Level < FindSectBuilding(gameSect.Sect_Building[SectBuildings.Library])!.CS;

    private void Press(int slot, GameItem gear, params string[] buttons)
    {
        if (me.Page != Pages[slot])
        {
            me.OpenSect();
            me.Tap(Pages[slot]);
        }
        me.Tap([Main.StorageRowKey(gear), .. buttons]);
    }
}
