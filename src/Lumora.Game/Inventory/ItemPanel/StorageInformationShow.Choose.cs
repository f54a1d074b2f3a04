/*
 * Carries out what the picker was opened for. StorageInformationChoose sends the entry to one
 * method by its source, and that method checks first and changes state last, so a refusal alters
 * nothing. The role, list, slot or plot being served comes from static context left by the opening
 * screen. Swapping an artefact is a round trip: StorageInformationChange reopens the storehouse in
 * replace mode, and Equip finishes the job.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Handing the entry to whoever opened the picker, and changing a role's artefacts.
public partial class StorageInformationShow
{
    private static GameRole ServedRole => gameRole[storage_information_role_index];

    /// <summary>
    /// Any type but Attack gets the second list, so the weapon type has to be set before this is
    /// read.
    /// </summary>
    private static List<GameItem> ServedArtefacts =>
        storage_information_weapon_type == WeaponType.Attack ? ServedRole.Weapon : ServedRole.Weapon1;

    private static void StorageInformationChoose()
    {
        Main.storage_page.Hide();
        storage_information_page.Hide();
        var item = FindItem(Entry.ID);
        // A manual or seed without an item row ends quietly, with no toast. Sources not listed
        // here are taken as equipping.
        var refusal = storage_information_source switch
        {
            PanelSource.PickCraftManual => item is null ? null : LearnCraft(item),
            PanelSource.PickRoleManual => item is null ? null : LearnTechnique(item),
            PanelSource.PickSeed => item is null ? null : Plant(item),
            PanelSource.PickEgg => PlaceEgg(),
            PanelSource.PickForForge => HandToForge(),
            _ => FindWeapon(Entry.ID) is { } model ? Equip(model) : null,
        };
        if (refusal is not null)
            Main.TipTextShow(refusal);
    }

    // Each of the choices below gives its refusal, or null when it is done.

    private static string? LearnCraft(Item manual)
    {
        var craft = Main.main_skill_choose;
        // Column 0 of skillName is the key compared with the manual, and column 1 the name shown
        // to the player.
        if (manual.Skill_Nature != skillName[craft, 0])
            return "当前选择不符合:" + skillName[craft, 1];
        var cap = gameRes.Skill[craft, CraftColumn.QualityCap];
        if (manual.Quality > cap)
            return AboveCap(cap);

        gameRes.SkillChange(craft, manual.ID, 0, 0);
        return null;
    }

    private static string? LearnTechnique(Item manual)
    {
        var element = storage_information_skill_change_num;
        var slot = ServedRole.Skill[element];
        // The checks run from element to grade to realm, and the player hears of the first that
        // fails.
        if (manual.Skill_Nature != natureName[element, 0])
            return "当前选择不符合属性:" + natureName[element, 1];
        if (manual.Quality > slot.Quality)
            return AboveCap(slot.Quality);
        if (ServedRole.Star < kungStarLimit[manual.Quality])
            return $"境界达到[{RealmName(kungStarLimit[manual.Quality])}]才能学习这本功法";

        slot.ID = manual.ID;
        SaveServedRole();
        return null;
    }

    private static string AboveCap(int cap) => $"当前最高只能学习{kungQualityName[cap]}功法";

    private static string? Plant(Item seed)
    {
        // Seed holds the ID of the herb that will grow, and 0 marks an item that can't be sown.
        if (seed.Seed == 0)
            return "当前选择不属于种子";

        var plot = Main.garden_med_choose;
        // A herb starts at 1 year. The unlocked value is read back because MedChange writes the
        // whole row.
        gameRes.MedChange(plot, seed.Seed, 1, gameRes.Med[plot, PlotColumn.Unlocked]);
        Main.StorageDec(seed.ID, 1);
        return null;
    }

    private static string? PlaceEgg()
    {
        if (!spiritEggItemID.Contains(Entry.ID))
            return "当前选择的不是灵兽蛋";

        Main.StorageDec(Entry.ID, 1);
        // The hatching time goes by the egg's quality and is stored with it, which makes the nest
        // count as hatching.
        gameRes.EggChange(Main.garden_egg_choose, Entry.ID, spiritEggOpenTime[Entry.Quality]);
        return null;
    }

    private static string? HandToForge()
    {
        (Main.smithy_strong_weapon_id, Main.smithy_strong_weapon_number) = (Entry.ID, Entry.Number);
        var slots = Main.LQ_soul_transfer_choose;
        // Fills the first free transfer slot: the first when empty, else the second. With both
        // taken they stay as they are, while the smithy's strengthening choice above is still
        // replaced.
        var slot = slots[0, 0] == Main.NoArtefact ? 0 : 1;
        if (slots[slot, 0] == Main.NoArtefact)
            (slots[slot, 0], slots[slot, 1]) = (Entry.ID, Entry.Number);
        Main.smithy_strong_update = true;
        return null;
    }

    private static string? Equip(Weapon model)
    {
        if (model.Type != storage_information_weapon_type)
            return "请选择正确的法器类型";
        if (ServedRole.Star < model.Star_Limit)
            return $"无法装备,境界要求[{RealmName(model.Star_Limit)}]";

        if (storage_information_weapon_change == ReplaceSlot)
        {
            // The old artefact is unmarked while the list still holds it. After the overwrite it
            // could no longer be reached by this index and would stay marked as worn.
            MarkEquipped(ServedArtefacts[storage_information_weapon_change_num], 0);
            ServedArtefacts[storage_information_weapon_change_num] = Entry;
        }
        else
        {
            ServedArtefacts.Add(Entry);
        }
        MarkEquipped(Entry, 1);
        SaveServedRole();
        return null;
    }

    private static void StorageInformationChange()
    {
        storage_information_page.Hide();
        Main.StoragePagePublicOpen(ItemType.Artefact);
        storage_information_source = PanelSource.PickArtefact;
        // The list index is left alone, so Equip replaces the artefact the panel was showing.
        storage_information_weapon_change = ReplaceSlot;
    }

    private void StorageInformationDisboard()
    {
        Main.storage_page.Hide();
        StorageInformationClose();
        MarkEquipped(Entry, 0);
        // Removal moves later artefacts down by one, so the stored index no longer points at the
        // same artefact afterwards.
        ServedArtefacts.RemoveAt(storage_information_weapon_change_num);
        SaveServedRole();
    }

    private static void MarkEquipped(GameItem artefact, int equip)
    {
        // Entry may be a role's copy, so the mark is set on the storehouse's entry, found by ID
        // and number. If there is none, nothing is marked.
        FindEntry(artefact.ID, artefact.Number)?.Equip = equip;
        StorageDataShow.StorageDataUpdate(artefact.ID, artefact.Number);
    }

    private static void SaveServedRole()
    {
        PubRoleDataShow.PubRoleDataUpdate(storage_information_role_type, storage_information_role_index);
        // Both are needed after equipping: the role's list has changed, and so has the mark on the
        // stored item.
        RoleSet();
        ItemSet();
    }
}
