/*
 * Assembles the item panel's control tree and keeps references to the controls that the drawing
 * code later fills, shows or hides. BuildPage, called from Awake, wraps two alternative layouts in
 * one dialog: ItemLayout for plain items and GearLayout for artefacts and sect gear, which in turn
 * draws on LockControls and GearUse. Both start hidden, and DrawItem or DrawGear reveals one and
 * hides the other. The fields are assigned inside the building expressions, so nothing may read
 * them before BuildPage has run.
 */
namespace Lumora.Game;

public partial class StorageInformationShow
{
    /// <summary>
    /// DrawGear picks between the two card heights: tall when a skill text is showing or the
    /// entry's level is above zero, low otherwise.
    /// </summary>
    private const float PortraitSide = 164, TallCardsHeight = 440, LowCardsHeight = 300;

    private Node item_page = null!, weapon_page = null!, gearCards = null!, sectGearCost = null!;
    private ImageView item_photo = null!, item_quality = null!;
    private TextView item_name = null!, item_nature = null!, itemHolding = null!, item_information = null!;
    private ButtonView item_choose = null!, item_reslove = null!, item_abandon = null!;

    private ImageView weapon_photo = null!, weapon_quality = null!, weapon_nature = null!;
    private TextView weapon_name = null!, weapon_quality_inf = null!, weapon_limit = null!, weaponLore = null!;
    private TextView weapon_information = null!, weapon_strong_material = null!, weapon_lock_inf = null!;
    private TextView skill_target = null!, skill_CD = null!, skill_information = null!;
    private ButtonView weapon_reslove = null!, weapon_choose = null!, weapon_change = null!, weapon_disboard = null!;
    private ButtonView weapon_eqiup = null!, weapon_strong = null!, weapon_lock_image = null!;
    private ScrollView propertyScroll = null!;

    private void BuildPage() =>
        storage_information_page = Dialog("物品详情", StorageInformationClose,
            item_page = ItemLayout().Hidden(),
            weapon_page = GearLayout().Hidden());

    private StackView ItemLayout() => Column(
        Row(item_quality = Frame(item_photo = Picture()).Pad(Space.Margin).Size(PortraitSide),
            Column(
                item_name = Heading().Font(32).OneLine(),
                item_nature = Label(),
                itemHolding = Label()).Grow()).Gap(24),
        Well(item_information = Label()).With(well => well.MinHeight = 96),
        Row(item_choose = PrimaryButton("选择", StorageInformationChoose),
            item_reslove = QuietButton("分解", StorageInformationReslove).Wide(200),
            item_abandon = QuietButton("丢弃", StorageInformationAbandon).Wide(200)).Centered()).Gap(20);

    /// <summary>
    /// The bottom row mixes the buttons of artefacts and of sect gear. OfferGearActions sets the
    /// visibility of each one on every draw; a button added here needs a rule there too, or it will
    /// show for both kinds.
    /// </summary>
    private StackView GearLayout() => Column(
        Row(weapon_quality = Frame(weapon_photo = Picture().Size(132), weapon_nature = Picture().Size(44).Top().Left())
                .Size(PortraitSide),
            Column(
                weapon_name = Heading().Font(32).OneLine(),
                weapon_quality_inf = Label(),
                weapon_limit = Label()).Grow(),
            LockControls()).Gap(20),
        gearCards = Row(
            Well(propertyScroll = Scroll(weapon_information = Label())).Grow().FillHeight(), GearUse().Grow().FillHeight()),
        Row(weapon_reslove = QuietButton("分解", StorageInformationReslove).Wide(170),
            weapon_disboard = Button("卸下", StorageInformationDisboard).Wide(170),
            weapon_strong = Button("强化", StorageInformationSectStrong).Wide(170),
            weapon_choose = PrimaryButton("选择", StorageInformationChoose),
            weapon_change = PrimaryButton("更换", StorageInformationChange),
            weapon_eqiup = PrimaryButton("上阵", StorageInformationSectEqip)).Gap(Space.Margin).Centered()).Gap(Space.Margin);

    /// <summary>
    /// The icon and the button below it run the same handler. The button's caption is kept in
    /// weapon_lock_inf so that DrawLock can switch its wording.
    /// </summary>
    private StackView LockControls()
    {
        var lockButton = QuietButton("锁定", StorageInformationLock);
        weapon_lock_inf = lockButton.Caption;
        return Column(weapon_lock_image = Pressable(StorageInformationLock, Icon("lock", 48)).Size(56).Middle(), lockButton)
            .Gap(Space.Tight);
    }

    /// <summary>
    /// The cost heading and its figures share one column, sectGearCost, so that DrawGear can hide
    /// both together for an artefact.
    /// </summary>
    private StackView GearUse() => Card(
        weaponLore = Note().Font(22),
        Divider(),
        skill_target = Label(),
        skill_CD = Label(),
        skill_information = Label().Font(22),
        sectGearCost = Column(Note("强化消耗（所需/拥有）").Tint(Palette.Jade), weapon_strong_material = Label().Font(22)).Gap(2));
}
