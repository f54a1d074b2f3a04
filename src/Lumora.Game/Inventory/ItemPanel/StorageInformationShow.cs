/*
 * Draws the entry held in storage_information_item and offers the actions that suit it. Other code
 * requests a draw by setting storage_information_update; Update sees the flag and calls Redraw,
 * which picks DrawItem or DrawGear by the entry's type and then shows the page. Which buttons
 * appear depends on storage_information_source, the reason for opening, together with the entry's
 * own state. Texts and pictures come from the model tables, while level, amount, lock and equipped
 * state come from the entry.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The item panel: one entry in full, with the actions that fit it and the reason for which it was opened.</summary>
public partial class StorageInformationShow : Component
{
    /// <summary>The Sale of an Item row: how it is got rid of.</summary>
    private const int Discardable = 0, Decomposable = 1;

    private static GameItem Entry => storage_information_item;

    /// <summary>The storehouse's own entry. After a load, what a role holds is only a copy of it.</summary>
    private static GameItem? HeldEntry => FindEntry(Entry.ID, Entry.Number);

    protected override void Awake() => BuildPage();

    protected override void Update()
    {
        if (storage_information_update)
            Redraw();
    }

    /// <summary>
    /// The inner layouts are hidden along with the dialog, so the next opening starts with neither
    /// showing until Redraw picks one.
    /// </summary>
    private void StorageInformationClose()
    {
        item_page.Hide();
        weapon_page.Hide();
        storage_information_page.Hide();
    }

    private void Redraw()
    {
        // The flag is cleared before drawing, so a request raised while drawing survives to the
        // next Update.
        storage_information_update = false;
        storage_delete_confirm = 0;
        Log.Info($"storage_information_item.ID={Entry.ID}");
        if (Entry.Type is >= ItemType.Manual and <= ItemType.Goods)
            DrawItem();
        else if (Entry.Type is ItemType.Artefact or ItemType.SectGear)
            DrawGear();
        storage_information_page.Show();
    }

    private void DrawItem()
    {
        if (FindItem(Entry.ID) is { } item)
        {
            Log.Info($"ID={item.ID}");
            // An empty nature hides its line below, so the bare label is not left on the page.
            var nature = FindSkillName(item.Skill_Type, item.Skill_Nature);
            item_name.Text = item.Name;
            item_nature.Text = "属性：" + nature;
            item_nature.Visible = nature != "";
            // Items whose Med is 1 show their age in years in place of the amount held.
            itemHolding.Text = item.Med == 1 ? $"年份：{Entry.Year}年" : $"数量：{Entry.Amount}";
            item_information.Text = item.Introduction;
            item_photo.Source = Pictures.Item(item.ID);
            OfferItemActions(item);
        }
        item_quality.Source = Pictures.Quality(Entry.Quality);
        weapon_page.Hide();
        item_page.Show();
    }

    /// <summary>
    /// While picking, the choose button stands alone. Otherwise Sale selects decompose or discard,
    /// and any other Sale value offers neither.
    /// </summary>
    private void OfferItemActions(Item item)
    {
        // This range test relies on the picking sources being numbered consecutively from
        // PickCraftManual to PickEgg.
        var picking = storage_information_source is >= PanelSource.PickCraftManual and <= PanelSource.PickEgg;
        item_choose.Visible = picking;
        item_reslove.Visible = !picking && item.Sale == Decomposable;
        item_abandon.Visible = !picking && item.Sale == Discardable;
    }

    /// <summary>
    /// The order matters: SkillInformationShow must run before the card height is set, because the
    /// height depends on whether the skill text ended up visible.
    /// </summary>
    private void DrawGear()
    {
        var isArtefact = Entry.Type == ItemType.Artefact;
        if (FindWeapon(Entry.ID) is { } model)
            DrawModel(model, isArtefact);
        weapon_quality.Source = Pictures.Quality(Entry.Quality);
        weapon_nature.Visible = isArtefact;
        sectGearCost.Visible = !isArtefact;
        if (!isArtefact)
            weapon_strong_material.Text = SectStrongCostText();
        OfferGearActions(isArtefact);
        if (isArtefact)
            Log.Info($"storage_information_source = {storage_information_source}");
        DrawLock();
        WeaponPropertyShow();
        SkillInformationShow();
        gearCards.Height = skill_information.Visible || Entry.Level > 0 ? TallCardsHeight : LowCardsHeight;
        item_page.Hide();
        weapon_page.Show();
    }

    private void DrawModel(Weapon model, bool isArtefact)
    {
        weapon_name.Text = $"{model.Name}+{Entry.Level}";
        weapon_photo.Source = Pictures.Weapon(model.ID);
        weapon_nature.Source = Pictures.Nature(model.Nature);
        weapon_quality_inf.Text = "品阶：" + weaponQualityName[model.Quality];
        // Star_Limit has two readings: a realm for an artefact, but an index into sectQuality for
        // sect gear.
        weapon_limit.Text = "限制：" + (isArtefact ? RealmName(model.Star_Limit) : sectQuality[model.Star_Limit] + "宗门");
        weaponLore.Text = model.Introduction;
        // CD is held in hundredths of a second, so 250 is shown as 2.5. SkillInformationShow
        // decides later whether the line is seen.
        skill_CD.Text = $"冷却：{Entry.CD / 100f}秒";
    }

    /// <summary>
    /// An entry whose Equip is not 0 is in use, so it can be neither decomposed nor chosen, and
    /// sect gear already deployed is not offered for deployment.
    /// </summary>
    private void OfferGearActions(bool isArtefact)
    {
        var (source, free) = (storage_information_source, Entry.Equip == 0);
        // Free sect gear can be decomposed whatever the panel was opened for, but an artefact only
        // while browsing.
        weapon_reslove.Visible = free && (!isArtefact || source == PanelSource.Browse);
        // The "or" belongs to the pattern after "is", so both sources still require a free
        // artefact.
        weapon_choose.Visible = isArtefact && free && source is PanelSource.PickArtefact or PanelSource.PickForForge;
        weapon_change.Visible = weapon_disboard.Visible = isArtefact && source == PanelSource.EquippedArtefact;
        weapon_eqiup.Visible = !isArtefact && free;
        weapon_strong.Visible = !isArtefact;
    }

    private void DrawLock()
    {
        // The lock is read from the storehouse's entry because Entry may be a copy with an
        // outdated value. Entry serves when the storehouse has no match.
        var locked = (HeldEntry ?? Entry).Lock != 0;
        weapon_lock_image.Enabled = locked;
        // The caption names what a press will do, not the present state.
        weapon_lock_inf.Text = locked ? "解锁" : "锁定";
    }

    private void WeaponPropertyShow()
    {
        weapon_information.Text = PropertyText.Describe(Entry).TrimEnd('\n');
        // The scroll view is reused between entries, so it would otherwise keep the position left
        // by the last one.
        propertyScroll.ScrollToTop();
    }

    private void SkillInformationShow()
    {
        skill_CD.Visible = skill_target.Visible = skill_information.Visible = Entry.Skill != 0;
        if (Entry.Skill == 0)
            return;
        // An unknown skill number falls back to a blank Skill, so the text helpers still receive
        // an object.
        var skill = FindSkill(Entry.Skill) ?? new Skill();
        // A null target leaves the text already in the control.
        skill_target.Text = SkillText.Target(skill) ?? skill_target.Text;
        skill_information.Text = SkillText.Describe(skill).TrimEnd('\n');
        // This overrides the visibility set above when the description is empty, and DrawGear then
        // sees no skill text to make room for.
        skill_information.Visible = skill_information.Text != "";
    }
}
