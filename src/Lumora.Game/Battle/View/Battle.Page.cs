namespace Lumora.Game;

public partial class Battle
{
    /// <summary>The opponents' formation is set this much lower, so that its back row stands on the ground.</summary>
    private const float EnemyDrop = 110;

    /// <summary>The "Backdrop/Battle" pictures follow the elements; these are the ones that a mode asks for.</summary>
    private const int PlainField = 0, ForestField = 1, DemonicField = 5;

    /// <summary>By <see cref="BattleMode"/>.</summary>
    private static readonly string[] ModeTitles =
        ["历练", "灵兽守巢", "天梯斗法", "狭路相逢", "闯塔", "血色试炼", "血色试炼", "讨伐古魔", "夺舍人族"];

    /// <summary>A team member's height by the size of the team, from 1 to 5.</summary>
    private static readonly float[] MemberSizes = [220, 180, 176, 172, 156];

    /// <summary>A monster's height by the size of its group (1, up to 3, more) and by its rank.</summary>
    private static readonly float[,] MonsterSizes = { { 240, 290, 360 }, { 180, 220, 270 }, { 150, 165, 190 } };

    private Node battle_page = null!;
    private ImageView battle_field = null!;
    private TextView battle_title = null!;
    private TextView speed_text = null!;
    private Node battle_result = null!;
    private TextView battle_result_information = null!;
    private Node Battle_fly_blood_content = null!;

    /// <summary>By side, then by slot.</summary>
    private FighterView[][] fighterViews = null!;

    /// <summary>By side: the anchor of the effects that take in all of it.</summary>
    private Node[] sideEffects = null!;

    private void BuildBattlePage()
    {
        fighterViews = [SideViews(BattleSide.Us), SideViews(BattleSide.Enemy)];
        sideEffects = [new Node().At(0, -350), new Node().At(0, 330)];
        Node Side(int side) => new Node([.. fighterViews[side].Select(view => view.Canvas), sideEffects[side]]).Fill();

        battle_page = Screen("战斗",
            battle_field = Scenery(null),
            Side(BattleSide.Enemy).At(0, -EnemyDrop),
            Side(BattleSide.Us),
            Battle_fly_blood_content = new Node().Fill(),
            TopBar(),
            battle_result = ResultBanner());
    }

    private static FighterView[] SideViews(int side) =>
        [.. Enumerable.Range(0, SlotsPerSide).Select(slot => new FighterView(side, slot))];

    private Node TopBar() => Overlay(
        Tag(battle_title = Heading()).Pad(Space.Margin, Space.Tight).Left().Top(),
        Tag(TimeController.time_battle).Pad(Space.Margin, 8).Top(),
        Pressable(BattleSpeedChange, speed_text = Label().Tint(Palette.Jade).Bold().Centered())
            .On(Styles.Medallion with { Shadow = false }).Size(88).Right()).Pad(Space.Margin).Top().FillWidth();

    private Node ResultBanner() => Overlay(
        Divider().Top().FillWidth(),
        battle_result_information = Label().Font(88).Bold().OneLine().Outlined(),
        Divider().Bottom().FillWidth()).On(new BoxStyle(Palette.Ink.WithAlpha(0.78f))).Tall(150).FillWidth().At(0, -60).Hidden();

    private void ShowBattlePage()
    {
        battle_field.Source = $"Backdrop/Battle/{FieldOfBattle()}";
        battle_title.Text = ModeTitles.ElementAtOrDefault(battle_reward_type) ?? "";
        TimeController.ShowBattleTime();
        foreach (var fighter in battleRole_us.Concat(battleRole_enemy))
            PlaceFighter(fighter);
        battle_result.Hide();
        battle_page.Show();
    }

    private void PlaceFighter(BattleRole fighter)
    {
        var view = ViewOf(fighter);
        view.Canvas.Visible = fighter.IsAlive;
        if (!fighter.IsAlive)
            return;
        var formation = FormationOf(fighter.Battle_group);
        view.Canvas.Position = formation[fighter.Battle_pos];
        if (MonsterRowOf(fighter) is { } monster)
            view.Enter(fighter, Pictures.Monster(monster.ID), MonsterSizes[Math.Min(formation.Length / 2, 2), RankOf(monster)]);
        else
            view.Enter(fighter, Pictures.Role(Database.FindRole(fighter.Battle_id)?.ID ?? 0), MemberSizes[formation.Length - 1]);
    }

    private int FieldOfBattle()
    {
        if (InFactionWar)
            return DemonicField;
        if (InBloodTrial)
            return ForestField;
        return battleRole_enemy.Select(MonsterRowOf).OfType<Database.Monster>().MaxBy(RankOf)?.Nature ?? PlainField;
    }

    private static Database.Monster? MonsterRowOf(BattleRole fighter) =>
        fighter is { IsAlive: true, Battle_type: BattleRole.Monster } ? Database.FindMonster(fighter.Battle_id) : null;

    /// <summary>Common, elite or boss: the tens of the monster's Photo.</summary>
    private static int RankOf(Database.Monster monster) => Math.Min(monster.Photo / 10 % 10, 2);

    private void ShowResult(bool won)
    {
        battle_result_information.Text = won ? "胜利" : "战败";
        battle_result_information.Color = won ? Palette.PaleGold : Palette.Well;
        battle_result.Show();
        battle_result.Animate(0.3f, progress =>
        {
            battle_result.Opacity = progress;
            battle_result_information.Scale = 2 - progress;
        });
    }
}
