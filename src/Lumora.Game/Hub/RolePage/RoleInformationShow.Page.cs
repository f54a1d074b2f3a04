/*
 * Builds the nodes of the role page and keeps those that change later. BuildRolePage, called from
 * Awake, nests the results of the helper methods, which assign the fields while the expression is
 * being evaluated. Draw writes to these fields, so building has to come first. The buttons are
 * wired here to the handlers of the class.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class RoleInformationShow
{
    private const int MostTalents = 6;

    /// <summary>
    /// The spread creates the lines at once, so the ones placed in TalentCard are the same objects
    /// that DrawTalents fills.
    /// </summary>
    private readonly TalentLine[] talents = [.. Enumerable.Range(0, MostTalents).Select(_ => new TalentLine())];
    /// <summary>
    /// Texts and padlocks have one entry per row of natureName, and that row number is the element
    /// index used in drawing, in Shown.Skill and in the check for barred elements.
    /// </summary>
    private readonly TextView[] techniques = Labels(natureName.GetLength(0));
    private readonly Node[] techniqueLocks = [.. Enumerable.Range(0, natureName.GetLength(0)).Select(_ => Icon("lock"))];

    private ArtefactSlot[] attackSlots = null!, defenceSlots = null!;
    private ImageView photo = null!, quality_photo = null!, nature = null!, talent_star = null!;
    private TextView name = null!, level = null!, quality = null!, score = null!, exp = null!, uplevel_cost = null!;
    private TextView attributes_left = null!, attributes_right = null!;
    private ButtonView unlock_open_button = null!, fire_button = null!;

    private void BuildRolePage() =>
        role_information_page = ScenePage("角色详情", "Backdrop/Paper", RoleInformationClose, Column(
            Row(
                ArtefactColumn("攻击法器", RoleInformationWeaponAdd, out attackSlots).Named("attack"),
                Portrait().Grow(),
                ArtefactColumn("防御法器", RoleInformationWeapon1Add, out defenceSlots).Named("defence")),
            CultivationCard(),
            Grid(columns: 2, techniques.Select(TechniqueSlot)).Gap(Space.Tight).Named("techniques"),
            Row(AttributeCard().Grow().FillHeight(), TalentCard().Wide(240).FillHeight()).Gap(8).Grow())
            .Gap(8).Pad(Space.Margin, 10).Fill());

    /// <summary>
    /// The slots of a column share one handler, which tells them apart by Pressed.Index; each is
    /// named by its number from 0. The array is returned through the out parameter because
    /// DrawArtefacts must reach the very objects placed in the column.
    /// </summary>
    private static Node ArtefactColumn(string title, Action onPress, out ArtefactSlot[] slots)
    {
        slots = [.. Enumerable.Range(0, ArtefactSlots).Select(slot => new ArtefactSlot(onPress).Named(slot))];
        return Column([Tag(Note(title)), .. slots]).Gap(Space.Tight).Wide(156);
    }

    private Node Portrait() => Panel(
        quality_photo = Frame(photo = Picture(), nature = Picture().Size(48).Top().Left()).Size(226).Middle(),
        name = Label().Font(32).Bold().OneLine().Centered(),
        talent_star = Picture().Size(140, 28).Middle(),
        level = Label().Tint(Palette.Jade).Bold().OneLine().Centered(),
        quality = Label().Font(22).OneLine().Centered(),
        score = Heading().Tint(Palette.Cinnabar).OneLine().Centered()).Gap(2).Centered().FillHeight();

    private Node CultivationCard() => Card(Row(
        Column(exp = Label().Bold().OneLine(), uplevel_cost = Note().OneLine()).Gap(2).Grow(),
        QuietButton("疗伤", CureButton),
        QuietButton("服丹", UpExpButton),
        PrimaryButton("突破", RoleInformationUpLevel).With(button => button.MinWidth = 150)).Gap(8)).Pad(Space.Margin, 8, 8, 8);

    /// <summary>
    /// The element serves three purposes here: it picks the picture, selects the padlock and names
    /// the button. RoleInformationSkillAdd takes Pressed.Index as the same number.
    /// </summary>
    private Node TechniqueSlot(TextView text, int element) => CardButton(RoleInformationSkillAdd, Row(
        Picture(Pictures.Nature(element)).Size(44),
        text.Font(TextSize.Small).Grow(),
        techniqueLocks[element])).Pad(Space.Gap, 0).Tall(64).Named(element);

    private Node AttributeCard() => Card(
        Section("战斗属性"),
        Row(
            attributes_left = Label().Font(22).OneLine().Grow(1.06f),
            attributes_right = Label().Font(22).OneLine().Grow()).Gap(8).Grow()).Gap(Space.Margin).Pad(Space.Margin, 8, 8, 0);

    private Node TalentCard() => Card(
        Section("天赋"),
        Column(talents.Select(line => line.Grow())).Gap(4).Grow(),
        unlock_open_button = Button("解锁天赋", UnlockPageOpen),
        fire_button = QuietButton("聚魂", SoulPageOpen)).Gap(Space.Tight).Pad(10, 8);
}
