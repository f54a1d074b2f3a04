/*
 * Puts the displayed piece of sect gear into its formation slot, or spends sect resources on a
 * chance to raise its level. Both handlers change the storehouse's own entry, found through
 * HeldEntry, and finish in SaveSectGear. Strengthening first asks SectStrongRefusal for a reason
 * to stop, then pays, rolls and requests a redraw. The cost and chance shown to the player come
 * from the same properties that the handler charges and rolls against.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Deploying and strengthening the sect's formation, sacred artefact and sacred beast.
public partial class StorageInformationShow
{
    private const int MaxGearLevel = 10, ChanceLostPerLevel = 5;
    private const float GearGrowth = 1.08f;

    /// <summary>The top library's CS, which counts as one more so that the best gear can reach its last level.</summary>
    private const int TopLibraryCap = 59;

    /// <summary>
    /// At level 0 this gives 100, and at level 9, the last from which a piece can be raised, 100 -
    /// 5 * 9 = 55.
    /// </summary>
    private static int GearSuccessPercent => 100 - ChanceLostPerLevel * Entry.Level;

    private static (int Gold, int Iron) GearCost => (sectStrongCost[Entry.Quality, 0], sectStrongCost[Entry.Quality, 1]);

    private static string SectStrongCostText() =>
        $"宗门灵石：{GearCost.Gold}/{gameSect.Sect_Gold}\n宗门玄铁：{GearCost.Iron}/{gameSect.Sect_Iron}\n成功率：{GearSuccessPercent}%";

    private static void StorageInformationSectEqip()
    {
        if (FindWeapon(Entry.ID) is { Type: >= WeaponType.Formation and <= WeaponType.SacredBeast } model)
        {
            // Sect_Weapon has a row for each gear type, holding the ID and Number of the deployed
            // entry. Subtracting Formation makes that type row 0.
            var (deployed, slot) = (gameSect.Sect_Weapon, model.Type - WeaponType.Formation);
            // The former occupant is released before its row is overwritten. The order also
            // matters when the same piece is deployed again: it is cleared here and marked once
            // more below.
            FindEntry(deployed[slot, 0], deployed[slot, 1])?.Equip = 0;
            (deployed[slot, 0], deployed[slot, 1]) = (Entry.ID, Entry.Number);
            HeldEntry?.Equip = 1;
        }
        SaveSectGear();
        Sect.sect_update = true;
        storage_information_page.Hide();
        Main.TipTextShow("上阵成功");
    }

    private static void StorageInformationSectStrong()
    {
        if (HeldEntry is not { } gear)
            return;
        if (SectStrongRefusal(gear) is { } refusal)
        {
            Main.TipTextShow(refusal);
            return;
        }

        // Payment comes before the roll, so a failed attempt costs the same as a successful one.
        gameSect.Sect_Gold -= GearCost.Gold;
        gameSect.Sect_Iron -= GearCost.Iron;
        var succeeded = Dice.Percent() <= GearSuccessPercent;
        if (succeeded)
        {
            // The cast drops the fraction: a value of 20 becomes 21.6 and is stored as 21.
            gear.Property.ForEach(property => property.Value = (int)(property.Value * GearGrowth));
            gear.Level++;
        }
        Main.TipTextShow(succeeded ? "强化成功" : "强化失败");
        storage_information_update = true;
        SaveSectGear();
    }

    /// <summary>
    /// Returns the text to show when strengthening is not allowed, or null when it may go ahead.
    /// </summary>
    private static string? SectStrongRefusal(GameItem gear)
    {
        if (gear.Level >= MaxGearLevel)
            return "最高只能强化到+10";
        if (gameSect.Sect_Gold < GearCost.Gold || gameSect.Sect_Iron < GearCost.Iron)
            return "资源不足";
        // Quality and level form one running number that must stay below the cap. Quality 3 at
        // level 4 gives 34, so a cap of 34 refuses and 35 allows.
        return gear.Quality * MaxGearLevel + gear.Level >= LibraryCap() ? "强化已达上限,请提升宗门藏书阁等级" : null;
    }

    private static int LibraryCap()
    {
        // A library that cannot be found counts as cap 0, which refuses any piece. At 59 the cap
        // becomes 60, letting quality 5 at level 9, which is also 59, take its last step.
        var cap = FindSectBuilding(gameSect.Sect_Building[SectBuildings.Library])?.CS ?? 0;
        return cap == TopLibraryCap ? cap + 1 : cap;
    }

    private static void SaveSectGear()
    {
        ItemSet();
        gameSect.SectSet();
        Main.storage_init = true;
    }
}
