/*
 * Builds the battle page and sets it up for each battle. BuildBattlePage creates one FighterView
 * per slot and the nodes around them, so it must come before the rest. ShowBattlePage then picks
 * backdrop and title, places the living fighters and works out the lanes for floating texts from
 * where they stand. ShowResult lays the outcome over the page at the end.
 */
namespace Lumora.Game;

public partial class Battle
{
    /// <summary>Each side's formation is set this much lower, so that the opponents' back row stands on the ground.</summary>
    private const float OurDrop = 44, MonsterDrop = 110, RivalDrop = 165;

    /// <summary>The "Backdrop/Battle" pictures of the modes that are fought at no place on the map.</summary>
    private const int PlainField = 0, ForestField = 1, DemonicField = 5, SummitField = 10;
    public const int ArenaField = 19;

    /// <summary>By <see cref="BattleMode"/>.</summary>
    private static readonly string[] ModeTitles =
        ["历练", "灵兽守巢", "天梯斗法", "狭路相逢", "闯塔", "血禁试炼", "血禁试炼", "讨伐古魔", "夺舍人族"];

    /// <summary>A team member's height by the size of the team, from 1 to 5.</summary>
    private static readonly float[] MemberSizes = [220, 180, 176, 172, 156];

    /// <summary>A monster's height by the size of its group (1, up to 3, more) and by its rank.</summary>
    private static readonly float[,] MonsterSizes = { { 240, 290, 360 }, { 180, 220, 270 }, { 140, 152, 164 } };

    private Node battle_page = null!;
    private ImageView battle_field = null!;
    private TextView battle_title = null!;
    private TextView speed_text = null!;
    private Node battle_result = null!;
    private TextView battle_result_information = null!;
    private Node Battle_fly_blood_content = null!;

    /// <summary>By slot.</summary>
    private FighterView[] Role_us = null!, Role_enemy = null!;

    /// <summary>The anchors of the effects that take in a whole side.</summary>
    private Node Role_us_effect = null!, Role_enemy_effect = null!;

    /// <summary>
    /// Kept in a field because its height changes with the kind of opponent, while our side's drop
    /// is fixed when the page is built.
    /// </summary>
    private Node enemy_side = null!;

    private void BuildBattlePage()
    {
        (Role_us, Role_enemy) = (SideViews(BattleSide.Us), SideViews(BattleSide.Enemy));
        // The effect anchor sits inside the side's node, so it moves with the fighters when the
        // side is lowered.
        Node Side(FighterView[] views, Node effects) => new Node([.. views.Select(view => view.Canvas), effects]).Fill();

        battle_page = Screen("战斗",
            battle_field = Scenery(null),
            enemy_side = Side(Role_enemy, Role_enemy_effect = new Node().At(0, 330)),
            Side(Role_us, Role_us_effect = new Node().At(0, -350)).At(0, -OurDrop),
            Battle_fly_blood_content = new Node().Fill(),
            TopBar(),
            battle_result = ResultBanner());
    }

    /// <summary>
    /// The views are in slot order, which ViewOf relies on when it indexes them by Battle_pos.
    /// </summary>
    private static FighterView[] SideViews(int side) =>
        [.. Enumerable.Range(0, SlotsPerSide).Select(slot => new FighterView(side, slot))];

    /// <summary>
    /// The clock's text view belongs to TimeController and is only given its place and style here.
    /// </summary>
    private Node TopBar() => Overlay(
        Column(battle_title = Heading().Tint(Palette.PaleGold).OneLine(), TimeController.time_battle.Light().Font(22).OneLine())
            .Gap(0).On(Styles.Dark).Pad(Space.Gap, 8).Wide(220).Left().Top(),
        Pressable(BattleSpeedChange, speed_text = Label().Tint(Palette.Jade).Bold().Centered())
            .On(Styles.Medallion with { Shadow = false }).Size(88).Right()).Pad(Space.Margin).Top().FillWidth();

    private Node ResultBanner() => Overlay(
        Divider().Top().FillWidth(),
        battle_result_information = Label().Font(88).Bold().OneLine().Outlined(),
        Divider().Bottom().FillWidth()).On(new BoxStyle(Palette.Ink.WithAlpha(0.78f))).Tall(150).FillWidth().At(0, -112).Hidden();

    private void ShowBattlePage()
    {
        battle_field.Source = FieldOfBattle();
        // A mode without an entry in ModeTitles gets an empty title instead of an exception.
        battle_title.Text = ModeTitles.ElementAtOrDefault(battle_reward_type) ?? "";
        TimeController.ShowBattleTime();
        // Must come before the lanes are made, since a view's Place adds the position of this node
        // to its own.
        enemy_side.At(0, AgainstMonsters ? -MonsterDrop : -RivalDrop);
        foreach (var fighter in battleRole_us.Concat(battleRole_enemy))
            PlaceFighter(fighter);
        // Read only after PlaceFighter has set visibility and position. Hidden slots are left out,
        // so that they do not narrow the lanes of the fighters present.
        Vector2[] places = [.. Role_us.Concat(Role_enemy).Where(view => view.Canvas.Visible).Select(view => view.Place)];
        // Hidden views get a lane too. Each battle starts with new lanes, which hold no texts from
        // the one before.
        foreach (var view in Role_us.Concat(Role_enemy))
            view.Lane = new FlyLane(view.Place, places);
        battle_result.Hide();
        battle_page.Show();
    }

    private void PlaceFighter(BattleRole fighter)
    {
        var view = ViewOf(fighter);
        view.Canvas.Visible = fighter.IsAlive;
        // A slot without a living fighter stops here, before its number is used as an index: with
        // three fighters the formation has entries 0 to 2, and slot 4 would be out of range.
        if (!fighter.IsAlive)
            return;
        var formation = FormationOf(fighter.Battle_group);
        view.Canvas.Position = formation[fighter.Battle_pos];
        // Halving the length gives the row: 1 fighter is row 0, 2 or 3 are row 1, 4 or 5 are row
        // 2. An elite in a group of three is thus 220 high. Fighters without a monster row take
        // the other branch, where three abreast are 176 high and an unknown role gets picture 0.
        if (MonsterRowOf(fighter) is { } monster)
            view.Enter(fighter, Pictures.Monster(monster.ID), MonsterSizes[Math.Min(formation.Length / 2, 2), RankOf(monster)]);
        else
            view.Enter(fighter, Pictures.Role(Database.FindRole(fighter.Battle_id)?.ID ?? 0), MemberSizes[formation.Length - 1]);
    }

    /// <summary>
    /// The first match wins, so the place on the map counts only when none of the modes above it
    /// applies. With no place either, the plain field is used.
    /// </summary>
    private static string FieldOfBattle() => battle_reward_type switch
    {
        BattleMode.Ladder => Pictures.Battlefield(ArenaField),
        BattleMode.Tower => Pictures.Battlefield(SummitField),
        _ when InBloodTrial => Pictures.Battlefield(ForestField),
        _ when InFactionWar => Pictures.Battlefield(DemonicField),
        _ => World.city_get is { } place ? Atlas.Landscape(place) : Pictures.Battlefield(PlainField),
    };

    /// <summary>
    /// Null means a fallen fighter, one that is no monster, or an id for which no monster is found.
    /// </summary>
    private static Database.Monster? MonsterRowOf(BattleRole fighter) =>
        fighter is { IsAlive: true, Battle_type: BattleRole.Monster } ? Database.FindMonster(fighter.Battle_id) : null;

    /// <summary>Common, elite or boss: the tens of the monster's Photo.</summary>
    private static int RankOf(Database.Monster monster) => Math.Min(monster.Photo / 10 % 10, 2);

    private void ShowResult(bool won)
    {
        battle_result_information.Text = won ? "胜利" : "战败";
        battle_result_information.Color = won ? Palette.PaleGold : Palette.Well;
        battle_result.Show();
        // The banner fades in while its text shrinks to normal size: at half way the opacity is
        // 0.5 and the scale 1.5, at the end both are 1.
        battle_result.Animate(0.3f, progress =>
        {
            battle_result.Opacity = progress;
            battle_result_information.Scale = 2 - progress;
        });
    }
}
