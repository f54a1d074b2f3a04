/*
 * Lays out the faction war's page: the draggable map, the status bar under it and the join page.
 * BuildFactionWarPages runs once and must come before BossInit, which fills these nodes. The entry
 * button calls BOSSPageOpen, which merely raises boss_init, and the page appears when BuildWarMap
 * has placed the rows. That method also shows either the join page or the status bar, depending on
 * whether the player has joined.
 */
namespace Lumora.Game;

public partial class World
{
    private const string WarName = "昆灵山脉";
    private const int WarMapStrips = 10;
    /// <summary>
    /// Ten strips of 700 make 7000, or 3500 to either side of the middle. WarReachX of 3300 plus
    /// half a row's 200 stays inside, so a narrower map needs a smaller reach.
    /// </summary>
    private const float WarMapStripWidth = 700, WarMapHeight = 1400;

    private PageView boss_page = null!;
    private WorldMapMove Boss_map = null!;
    private Node Boss_content = null!, boss_start_page = null!, boss_status = null!;
    private TextView boss_battle_times = null!, boss_battle_medal = null!, boss_orders = null!;

    private void BuildFactionWarPages()
    {
        // The range is painted in strips, so that only what is in view is ever drawn. The players keep below its sky.
        var range = Row(Enumerable.Range(0, WarMapStrips)
            .Select(strip => Picture("Map/FactionWar/" + strip).Size(WarMapStripWidth, WarMapHeight))).Gap(0);
        // Holds the player rows, and BuildWarMap empties it before each rebuild. With the shift of
        // 70, a reach of 500 and half a row's 250 come to 695 of the 700 between middle and edge.
        Boss_content = new Node().At(0, -70);
        Boss_map = new WorldMapMove(new(WarMapStrips * WarMapStripWidth, WarMapHeight), range, Boss_content);

        boss_page = ScenePage(WarName, null, BOSSPageClose,
            Column(Boss_map.Grow(), boss_status = WarStatusBar()).Gap(0).Fill(),
            boss_start_page = WarJoinPage());
        BuildWarBoardPage();
        world_entries.Add(BarButton("war", WarName, BOSSPageOpen));
    }

    /// <summary>
    /// The three labels stay empty here, and ShowWarStatus fills them after each build or refresh
    /// of the map.
    /// </summary>
    private Node WarStatusBar() => Column(
        Divider(),
        Row(
            Column(
                Row(Icon("battle", 32), boss_battle_times = Label().Light().OneLine().Grow()),
                Row(Icon("medal", 32), boss_battle_medal = Label().Light().OneLine().Grow()),
                boss_orders = Note().Tint(Palette.PaleGold).OneLine()).Gap(4).Grow(),
            PrimaryButton("积分榜", BossRankBoardPageOpen)).Pad(24, Space.Gap)).Gap(0).On(new BoxStyle(Palette.DeepJade));

    /// <summary>
    /// The hours in the note repeat FirstWarHour and LastWarHour and have to change with them: the
    /// last hour, 20, runs until 21:00.
    /// </summary>
    private Node WarJoinPage()
    {
        static Node Side(int race, string rule) =>
            Card(Row(WarEmblem(race), Column(Heading(TestVrix1.SideName(race)), Note(rule).Font(22)).Gap(4).Grow()));

        var call = Panel(
            Section("人魔之战"),
            Side(GameBoss.Human, "围攻古魔，按造成的伤害获得勋章，击杀可得双倍。古魔的伤势不会恢复。"),
            Side(GameBoss.Demon, "拥有十倍的血量与护盾。战胜人族即可夺舍，使其连同积分一并归入古魔。"),
            Note("每日8-21点开放，可战斗5次，阵营由场上双方人数决定。\n存活者总分较高的一方获胜，次日进入可得50勋章。").Centered(),
            PrimaryButton("加入战场", BossStartGame).Middle());
        // The page lies over the map, so it catches the pointer to keep presses and drags from
        // reaching the rows beneath.
        return Scenery("Backdrop/FactionWar", call.Wide(640).At(0, -40)).With(page => page.CatchesPointer = true);
    }

    /// <summary>
    /// Takes picture and ground from BossDataShow, so a side looks the same here as on the map.
    /// </summary>
    private static Node WarEmblem(int race) =>
        Frame(Picture(BossDataShow.Portrait(race))).Size(116).With(frame => frame.Source = BossDataShow.Ground(race));
}
