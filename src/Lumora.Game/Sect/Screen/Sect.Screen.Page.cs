/*
 * Builds the sect page and its two plain dialogs, and keeps the controls that the drawing code
 * fills in later. BuildSectPage lays nine buildings over the backdrop, with the ledger and two
 * corner buttons at the top and the gear, the player's standing and the row of entries at the
 * bottom. The small builder methods assign the control fields as they go, so nothing may draw into
 * those fields before the builders have run. Buildings are matched by index across several arrays,
 * and so is the gear.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The mountain with its nine buildings, between the sect's ledger above and the player's standing below.
public partial class Sect
{
    /// <summary>Where each building stands, from the middle of the room below the title.</summary>
    private static readonly Vector2[] Terraces =
    [
        new(0, 368), new(-225, 298), new(225, 298),
        new(0, 140), new(-235, 70), new(235, 70),
        new(-225, -158), new(225, -158), new(0, -88),
    ];

    /// <summary>
    /// By gear slot, like GearIcons. Each heading ends in a line break, so the name of the gear
    /// falls on the line below.
    /// </summary>
    private static readonly string[] GearHeadings = ["护山大阵\n", "宗门神器\n", "宗门神兽\n"];

    /// <summary>They stand for the gear of a joined sect, which is no item of the tables.</summary>
    private static readonly string[] GearIcons = ["Icon/flag", "Icon/sword", Pictures.Role(spiritID[0])];

    private TextView sect_name = null!, sect_quality = null!, sect_score = null!, sect_energy = null!;
    private TextView sect_mineral = null!, sect_mineral_per = null!, sect_wood = null!, sect_wood_per = null!;
    private TextView sect_gold = null!, sect_iron = null!, sect_uplevel_med = null!, sect_cure_med = null!;
    private TextView sect_player_inf = null!, sect_task_name = null!;
    private readonly TextView[] sect_star_people = new TextView[RealmCount];
    private readonly TextView[] sect_building_name = new TextView[sectBuilding.Length];

    private TextView sect_ZF = null!, sect_SQ = null!, sect_SS = null!;
    private ImageView sect_ZF_quality = null!, sect_SQ_quality = null!, sect_SS_quality = null!;

    /// <summary>By gear slot: the picture in each quality frame.</summary>
    private readonly ImageView[] gearPictures = [Picture(), Picture(), Picture()];

    /// <summary>They cover what only a founder may use.</summary>
    private readonly List<Node> all_lock = [];

    /// <summary>
    /// Visible only to a founder; DrawHeader decides it on each redraw.
    /// </summary>
    private Node buildQueue = null!;

    /// <summary>
    /// The first dimension of starName counts the realms, and it sizes the labels and bounds the
    /// loops over them.
    /// </summary>
    private static int RealmCount => starName.GetLength(0);

    private void BuildSectPage()
    {
        // The position in this list is the building's id. It must keep the order of Terraces,
        // sectBuilding and the numbered pictures, or a building would open another one's page.
        Action[] openers =
            [DDPageOpen, CSPageOpen, LGPageOpen, ZMPageOpen, DFPageOpen, CKPageOpen, LDPageOpen, YYPageOpen, ZZPageOpen];
        sect_page = ScenePage("宗门", "Backdrop/Sect", SectPageClose,
            Overlay(openers.Select((open, building) => Terrace(building, open))).Fill(),
            Column(Ledger(), CornerEntries()).Gap(Space.Tight).Top().FillWidth(),
            Column(buildQueue = Tag(TimeController.time_sect_buliding.Font(TextSize.Small)).Middle(), Dock())
                .Gap(Space.Tight).Bottom().FillWidth());
        sect_page.Add(Pressable(IntroductionPageOpen, Icon("help", 44)).On(Styles.Medallion).Size(Space.ControlHeight)
            .Named("help").Top().Left().At(Space.Margin, -18));
        // The page's own title serves as the name of the sect, so DrawName writes straight into
        // it.
        sect_name = sect_page.Title;
        HubEntries.Sect.Bind(SectPageOpen);
    }

    private static TextView Figure() => Label().Font(TextSize.Small).OneLine();

    /// <summary>
    /// The size is only a default; Terrace sets a smaller one.
    /// </summary>
    private static ImageView BuildingPicture(int building) => Picture("Sect/Building/" + building).Size(220, 180);

    private Node Ledger() => Column(
        Grid(columns: 3,
            sect_quality = Figure().Tint(Palette.Cinnabar).Bold(), sect_score = Figure().Bold(), sect_energy = Figure().Bold(),
            sect_gold = Figure(), sect_iron = Figure(), sect_uplevel_med = Figure()).Gap(0),
        Row(sect_wood = Figure(), sect_wood_per = Figure().Tint(Palette.SoftInk)).Gap(Space.Tight),
        Row(sect_mineral = Figure(), sect_mineral_per = Figure().Tint(Palette.SoftInk).Grow(), sect_cure_med = Figure().Wide(222))
            .Gap(Space.Tight)).Gap(0)
        .On(Styles.Card with { Radius = 0 }).Pad(26, Space.Tight);

    /// <summary>
    /// The people page is built after this one, so its button needs a lambda that reads the field
    /// when pressed. Passing people_page.Show itself would bind to null here and throw.
    /// </summary>
    private Node CornerEntries() => Row(
        IconButton("team", "门人", () => people_page.Show()).Wide(104),
        IconButton("energy", "行动力+", EnergyPageOpen).Wide(104)).Spread().Pad(Space.Tight, 0);

    private Node Dock() => Column(
        Column(GearSlots(), Divider(), Standing()).Gap(2).On(Styles.Card with { Radius = 0 }).Pad(Space.Margin, 4),
        Entries()).Gap(0);

    private Node Terrace(int building, Action open)
    {
        // Shows the bare name at first; DrawHeader replaces it, and adds the level for an own
        // sect.
        var name = sect_building_name[building] = Label(sectBuilding[building]).Font(TextSize.Small);
        var terrace = Overlay(Pressable(open, Column(BuildingPicture(building).Size(194, 159), Tag(name).Middle()).Gap(-8)));
        // Buildings up to the training room are open to members. Those with a higher id get a
        // cover.
        if (building > SectBuildings.TrainingRoom)
            terrace.Add(Lock(SectLockButton));
        return terrace.At(Terraces[building].X, Terraces[building].Y);
    }

    /// <summary>
    /// The cover fills the whole terrace and takes the press in place of the building, answering
    /// with the refusal. It is also entered in all_lock, through which DrawHeader shows or hides
    /// all covers at once; a cover left out of that list would never open.
    /// </summary>
    private Node Lock(Action refuse)
    {
        var cover = Pressable(refuse, Overlay(Icon("lock", 34)).On(Styles.Medallion).Size(46)).Named("lock").Fill();
        all_lock.Add(cover);
        return cover;
    }

    /// <summary>
    /// Each frame wraps the picture of its slot, so drawing can change the quality frame and the
    /// picture apart from each other.
    /// </summary>
    private Node GearSlots() => Row(
        GearSlot(ZFPageOpen, sect_ZF_quality = Frame(gearPictures[FormationSlot]), sect_ZF = Figure()),
        GearSlot(SQPageOpen, sect_SQ_quality = Frame(gearPictures[ArtefactSlot]), sect_SQ = Figure()),
        GearSlot(SSPageOpen, sect_SS_quality = Frame(gearPictures[BeastSlot]), sect_SS = Figure())).Gap(Space.Tight);

    private static Node GearSlot(Action open, ImageView frame, TextView text) =>
        Pressable(open, Row(frame.Size(68), text.Grow()).Gap(Space.Tight).Fill()).Tall(82).Grow();

    /// <summary>
    /// The slider and the time label belong to TimeController and are only placed here; this class
    /// fills in the player's line and the name of the task.
    /// </summary>
    private Node Standing() => Row(
        sect_player_inf = Figure().Grow(),
        Column(
            sect_task_name = Figure().Tint(Palette.Jade).Bold().Centered(),
            TimeController.time_sect_task_slider,
            TimeController.time_sect_task.Font(TextSize.Small).OneLine().Centered()).Gap(2).Wide(190));

    /// <summary>
    /// These entries are never covered. Where a founder and a member differ, as with the territory,
    /// the called method decides.
    /// </summary>
    private Node Entries() => Row(
        IconButton("title", "职务", JobPageOpen),
        IconButton("flag", "任务", TaskPageOpen),
        IconButton("gold", "俸禄", DailyReward),
        IconButton("garden", "药种", SeedPageOpen),
        IconButton("alchemy", "炼丹", Main.LDPageOpenInSect),
        IconButton("forge", "炼器", Main.LQPageOpenInSect),
        IconButton("explore", "领地", TerritoryButton),
        IconButton("ladder", "排行", SectRankBoardPageOpen)).Spread().On(new BoxStyle(Palette.DeepJade)).Pad(Space.Gap, 8);

    /// <summary>
    /// Creates one label for each realm and stores it under the realm's index, where the header
    /// drawing puts the head counts.
    /// </summary>
    private void BuildPeoplePage() =>
        people_page = Dialog("门人", () => people_page.Hide(),
            BuildingPicture(SectBuildings.CaveAbode).Middle(),
            Well(Grid(columns: 2, Enumerable.Range(0, RealmCount).Select(realm => sect_star_people[realm] = Label().OneLine()))),
            Note("受伤的弟子不在此列。").Centered());

    private void BuildIntroductionPage()
    {
        // These texts repeat rules that the code holds elsewhere, such as the raid limit of fifty,
        // the one in ten deaths among the wounded and the price-free exploring. They are plain
        // strings, so a changed constant has to be changed here by hand too.
        static Node Topic(string title, string text) => Column(Section(title), Label(text)).Gap(Space.Tight);
        introduction_page = Dialog("宗门说明", IntroductionPageClose, Column(
            Topic("身在宗门", "任务每十分钟结算一次贡献，离线照常进行。贡献可用于晋升职务、学习功法和兑换药种。每日可领一次俸禄，在练功房修炼一次。"),
            Topic("开宗立派", "主角达到元婴期且没有宗门时，可以自创宗门，经营九座建筑。其余建筑的等级不能超过大殿。"),
            Topic("每小时产出", "矿脉出产灵石与玄铁，已探索的森林出产灵木；炼丹房炼制渡劫丹，药园炼制疗伤药，作战室修复护盾。超出仓库上限的部分不会保留。"),
            Topic("每日结算", "每日首次进入宗门时，弟子服丹渡劫：成功者晋升境界，失败者负伤。友好度低于五十的宗门可能来袭；未治愈的伤员每日有一成死亡。"),
            Topic("领地与战事", "探索只花时间，占领矿脉与征讨要消耗行动力。战力来自护山大阵、神器、神兽、弟子和上阵队伍。"))
            .Gap(Space.Margin));
    }
}
