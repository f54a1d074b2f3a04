namespace Lumora.Game;

public partial class Main
{
    private readonly Node main_achieve_red = HubEntries.Achievements.Dot;
    private readonly Node main_rank_red = HubEntries.Team.Dot;
    private readonly TextView[] main_skill = [.. HubEntries.CraftSlots.Select(slot => slot.Button.Caption)];

    private TextView main_name = null!, main_star = null!, main_sect = null!, main_year = null!;
    private TextView main_gold = null!, main_diamond = null!, main_energy = null!;
    private ImageView main_title_quality = null!;
    private TextView main_title_name = null!;
    private TextView main_exp = null!, main_train = null!, main_uplevel_exp = null!;

    private void BuildHubScreen()
    {
        var screen = Screen("hub", Scenery("Backdrop/Hub", Column(
            Column(
                ResourceBar(),
                MeditationScene().Grow(),
                TrainingPanel(),
                Grid(columns: 2, ButtonsOf(HubEntries.CraftSlots)).Gap(0)).Gap(4).Pad(Space.Gap, 10, Space.Gap, 4).Grow(),
            NavigationBar()).Gap(0).Fill()));

        // The hub is never closed: everything else, the start page included, lies over it.
        screen.Show();
        screen.SetSiblingIndex(0);
    }

    private static IEnumerable<Node> ButtonsOf(params HubEntry[] entries) => entries.Select(entry => entry.Button);

    private Node ResourceBar()
    {
        static Node Purse(string icon, TextView amount) => Row(Icon(icon, 28), amount.Font(22).OneLine().Grow()).Gap(Space.Tight);

        return Panel(Row(
            Column(
                Row(
                    main_name = Label().Font(32).Bold().OneLine(),
                    main_title_quality = Frame(main_title_name = Label().Font(TextSize.Small).Bold().OneLine().Centered())
                        .Pad(0).Size(124, 38).With(frame => frame.AlignY = Align.Center).Hidden()),
                main_star = Label().Tint(Palette.Jade).Bold().OneLine(),
                Row(main_sect = Note().OneLine(), main_year = Note().OneLine().Grow()).Gap(Space.Margin)).Gap(8).Grow(),
            Column(
                Purse("gold", main_gold = Label()),
                Purse("diamond", main_diamond = Label()),
                Purse("energy", main_energy = Label()),
                TimeController.time_energy_text.Font(TextSize.Small).Tint(Palette.SoftInk).OneLine().Pad(34, 0, 0, 0))
                .Gap(1).Wide(280))).Pad(24, 14, 16, 14);
    }

    private Node MeditationScene() => Overlay(
        Picture("Hub/Meditator").Size(480, 520).At(0, -Space.Gap),
        TimeController.time_beijing.Font(TextSize.Small).Tint(Palette.SoftInk).OneLine().Top(),
        SideButtons(HubEntries.Achievements, HubEntries.Titles, HubEntries.Activity, HubEntries.Settings, HubEntries.Help).Left(),
        SideButtons(
            HubEntries.SpiritTalents, HubEntries.Bloodline, HubEntries.SwordArray, HubEntries.FoundSect,
            HubEntries.DeveloperConsole).Right(),
        Column(
            TimeController.time_mainrole_cure.Font(TextSize.Heading).Bold().Tint(Palette.Cinnabar).OneLine().Centered()
                .With(text => text.Outline = Palette.Card),
            FirstTip()).Wide(500).Bottom());

    private static Node SideButtons(params HubEntry[] entries) => Column(ButtonsOf(entries)).Gap(10).Pad(4, 10).Top();

    private Node TrainingPanel() => Panel(Row(
        Column(
            main_exp = Heading().OneLine(),
            main_train = Note().Font(22).OneLine(),
            Row(
                TimeController.time_train_slider.With(bar => bar.Color = Palette.Jade).On(Styles.Well).Grow(),
                TimeController.time_train_text.Font(TextSize.Small).Tint(Palette.SoftInk).OneLine())).Gap(4).Grow(),
        Column(
            PrimaryButton("突破", UplevelPageOpenButton),
            main_uplevel_exp = Note().OneLine().Centered()).Gap(4).Wide(210)).Gap(20)).Pad(24, 16, 20, 12);

    private static Node NavigationBar() => Column(
        Divider(),
        Grid(columns: 6, ButtonsOf(
            HubEntries.Cave, HubEntries.Storehouse, HubEntries.Team, HubEntries.Recruit, HubEntries.Sect, HubEntries.World))
            .Pad(Space.Gap, 8, Space.Gap, 6)).Gap(0).On(new BoxStyle(Palette.DeepJade));
}
