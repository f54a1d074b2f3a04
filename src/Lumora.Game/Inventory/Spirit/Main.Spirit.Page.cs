/*
 * Builds the spirit tab and keeps it in step with the chosen artefact and soul. SpiritTab creates
 * one button per entry of roleSoulID, and the slot number ties button, label and soul together
 * throughout. DrawSpirit redraws the whole tab after a change of artefact or a finished forging,
 * while DrawSoulChoice alone is enough when another soul is picked.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The spirit tab: a row of souls for attack artefacts and one for defence, over the artefact's present spirit.
public partial class Main
{
    /// <summary>
    /// Both the grid's width and the dividing line between attack and defence: slots 0 to 3 are for
    /// attack, those from 4 on for defence.
    /// </summary>
    private const int SoulsPerKind = 4;

    private readonly ButtonView[] LQ_soul_material_button = new ButtonView[roleSoulID.Length];
    private readonly TextView[] LQ_soul_material_soul = Labels(roleSoulID.Length);

    private Node LQ_soul_page = null!;
    private TextView LQ_soul_material_choose_text = null!, LQ_soul_material_diamond = null!, LQ_soul_property_result = null!;

    private Node SpiritTab() => Column(
        Grid(columns: SoulsPerKind, roleSoulID.Select(SoulButton)).Gap(Space.Tight).Named("soul"),
        Note($"上排魂灵用于攻击法器，下排用于防御法器，数目为所需/拥有。炼化可得两条各{weaponSoulStrong}%的器灵属性，再次炼化则重选属性。"),
        Well(Section("器灵属性"), Overlay(LQ_soul_property_result = Label().Centered()).Grow()).Gap(0).Grow(),
        Row(Column(
                LQ_soul_material_choose_text = Label().Tint(Palette.Jade).Bold().OneLine(),
                LQ_soul_material_diamond = Label().OneLine()).Gap(2).Grow(),
            PrimaryButton("炼化器灵", LQSoulMakeButton))).Fill();

    /// <summary>
    /// The slot is the soul's position in roleSoulID. LQ_soul_material_choose uses the same
    /// numbering, so the order of the buttons must not differ from that array.
    /// </summary>
    private Node SoulButton(int soul, int slot) =>
        LQ_soul_material_button[slot] = CardButton(LQSoulChooseButton, Column(
            MaterialTile.Of(soul, 80).Middle(),
            LQ_soul_material_soul[slot].Font(TextSize.Small).OneLine().Centered()).Gap(2)).Pad(Space.Tight, 8).Named(slot);

    private void DrawSpirit()
    {
        // Null when no weapon row is found. A null kind equals neither type, so every soul button
        // is then disabled.
        var kind = FindWeapon(smithy_strong_weapon_id)?.Type;
        foreach (var (slot, soul) in roleSoulID.Index())
        {
            LQ_soul_material_button[slot].Enabled = kind == (slot < SoulsPerKind ? WeaponType.Attack : WeaponType.Defence);
            // Cost comes first and the amount held second, as the note on the tab tells the
            // player.
            LQ_soul_material_soul[slot].Text = $"{ItemNameSearch(soul)}\n{weaponSoulCost}/{AmountHeld(soul)}";
        }
        DrawSoulChoice();
        LQ_soul_material_diamond.Text = $"极品灵石:{gameRes.Diamond}/{weaponSoulDiamond}";
        LQ_soul_property_result.Text =
            ChosenArtefact is { } artefact ? ListProperties(artefact, PropertyKind.Spirit, "%\n", "无") : "无";
    }

    private void DrawSoulChoice()
    {
        // Rebuilds the style of every button, so the former choice loses its highlight without
        // being remembered.
        var chosen = Styles.Card with { Fill = Palette.PaleGold };
        foreach (var (slot, button) in LQ_soul_material_button.Index())
            button.Style = slot == LQ_soul_material_choose ? chosen : Styles.Card;
        // The tests must stay in this order: ChosenSoul indexes roleSoulID, and with NoSoul, which
        // is -1, that would throw.
        LQ_soul_material_choose_text.Text = !IsArtefactChosen ? "请先选择法器"
            : LQ_soul_material_choose == NoSoul ? "请先选择一种材料"
            : "已选择材料:" + ItemNameSearch(ChosenSoul);
    }
}
