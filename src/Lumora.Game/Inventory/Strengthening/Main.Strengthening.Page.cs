/*
 * Builds and redraws the strengthening tab. StrengtheningTab creates the four cards and the
 * labels, and DrawStrengthening then fills them, either with blanks or from
 * StrengtheningOption.For. A card's button leads to LQStrongButton, which identifies the option by
 * its slot. The drawing only reads the inventory and the chosen artefact; costs are paid
 * elsewhere.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The strengthening tab: a card for each option, over the chance and what the artefact has gained so far.
public partial class Main
{
    /// <summary>
    /// The Order of a WeaponStrong row is used as an index into arrays of this size, so it must lie
    /// between 0 and 3.
    /// </summary>
    private const int StrengtheningSlots = 4;
    private const float BlankCardsOpacity = 0.3f;

    /// <summary>
    /// Buttons and pictures are null until StrengtheningCard has run for their slot, so the tab
    /// must be built before it is drawn.
    /// </summary>
    private readonly ButtonView[] LQ_strong_button = new ButtonView[StrengtheningSlots];
    private readonly ImageView[] strengtheningPictures = new ImageView[StrengtheningSlots];

    /// <summary>By option slot: the material line, the dark-iron line and the effect line.</summary>
    private readonly TextView[] LQ_strong_material_name = Labels(StrengtheningSlots),
        LQ_strong_material_name1 = Labels(StrengtheningSlots), LQ_strong_material_effect = Labels(StrengtheningSlots);

    private Node LQ_strong_page = null!, strengtheningCards = null!;
    private TextView LQ_strong_PR = null!, LQ_strong_property = null!;

    private Node StrengtheningTab() => Column(
        strengtheningCards = Column(Enumerable.Range(0, StrengtheningSlots).Select(StrengtheningCard))
            .Gap(Space.Tight).Named("option"),
        Row(Note($"每强化一级，成功率降低5%，最高+{StrengtheningOption.MaxLevel}").Grow(),
            LQ_strong_PR = Heading().Tint(Palette.Cinnabar).OneLine()).Tall(40),
        Well(Section("强化属性"), Overlay(LQ_strong_property = Label().Font(22).Centered()).Grow()).Gap(0).Grow())
        .Gap(Space.Tight).Fill();

    /// <summary>
    /// The button is named by its slot, and LQStrongButton compares the pressed index with the
    /// option's Order, so the two numberings must agree.
    /// </summary>
    private Node StrengtheningCard(int slot) => Row(
        Frame(strengtheningPictures[slot] = Picture()).Size(80),
        Column(
            LQ_strong_material_effect[slot].Tint(Palette.Jade).Bold().OneLine(),
            LQ_strong_material_name[slot].Font(TextSize.Small).OneLine(),
            LQ_strong_material_name1[slot].Font(TextSize.Small).OneLine()).Gap(0).Grow(),
        LQ_strong_button[slot] = Button("强化", LQStrongButton).Named(slot)).On(Styles.Card).Pad(Space.Gap, Space.Tight);

    /// <summary>
    /// An artefact can be chosen and yet no longer held; then ChosenArtefact is null, neither
    /// branch runs, and the cards keep their last content.
    /// </summary>
    private void DrawStrengthening()
    {
        LQ_strong_PR.Visible = IsArtefactChosen;
        strengtheningCards.Opacity = IsArtefactChosen ? 1 : BlankCardsOpacity;
        if (!IsArtefactChosen)
        {
            LQ_strong_property.Text = "请先选择一件需要强化的法器";
            for (var slot = 0; slot < StrengtheningSlots; slot++)
                DrawBlankOption(slot);
        }
        else if (ChosenArtefact is { } artefact)
        {
            LQ_strong_property.Text = ListProperties(artefact, PropertyKind.Strengthened, "\n", "当前无强化属性");
            foreach (var option in StrengtheningOption.For(artefact))
                DrawOption(option);
        }
    }

    private void DrawBlankOption(int slot)
    {
        LQ_strong_button[slot].Enabled = false;
        strengtheningPictures[slot].Source = null;
        // Placeholders pass as met so that they are drawn in plain ink rather than in the red of a
        // shortage.
        DrawCost(LQ_strong_material_name[slot], $"材料{slot + 1}-2", isMet: true);
        DrawCost(LQ_strong_material_name1[slot], $"材料{slot + 1}-1", isMet: true);
        LQ_strong_material_effect[slot].Text = $"强化效果{slot + 1}";
    }

    private void DrawOption(StrengtheningOption option)
    {
        // Cards are filled by Order, not by the position of the row in the data.
        var (row, slot) = (option.Row, option.Row.Order);
        // Level 9 can still rise; at level 10 the button is disabled and the effect line says that
        // the limit is reached.
        var canRise = option.Artefact.Level < StrengtheningOption.MaxLevel;
        LQ_strong_button[slot].Enabled = canRise && option.HasMaterial && option.HasIron;
        strengtheningPictures[slot].Source = Pictures.Item(row.ID);
        // Reads as held/needed: 3/5 means that two are lacking, and turns the line red.
        DrawCost(LQ_strong_material_name[slot], $"{row.Name}：{AmountHeld(row.ID)}/{option.Material}", option.HasMaterial);
        DrawCost(LQ_strong_material_name1[slot], $"玄铁：{AmountHeld(ItemIds.DarkIron)}/{option.Iron}", option.HasIron);
        LQ_strong_material_effect[slot].Text = canRise
            ? $"{PropertyNameShow(row.Property).TrimStart()}+{option.GainMin}~{option.GainMax}"
            : "已达最高强化次数";
        // Chance already counts the level: a base of 80 at level 3 shows 80 - 5 × 3 = 65%.
        LQ_strong_PR.Text = $"成功率：{option.Chance}%";
    }

    private static void DrawCost(TextView line, string text, bool isMet) =>
        (line.Text, line.Color) = (text, isMet ? Palette.Ink : Palette.Cinnabar);
}
