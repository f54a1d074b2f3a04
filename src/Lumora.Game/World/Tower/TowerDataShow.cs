/*
 * Shows one tower floor: its rewards, up to three guardians, and whether it is passed, open to
 * battle or locked. Start reads the floor number from the row's name, and the first Update looks
 * that floor up and fills the nodes that Build made. Later Updates do nothing, so progress shows
 * only once World.TowerInit has built new rows.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>One floor of the tower, named with its number.</summary>
public sealed class TowerDataShow : RowTemplate
{
    private const int MonstersShown = 3;

    private readonly ImageView[] tower_monster_photo = new ImageView[MonstersShown];
    private readonly TextView[] tower_monster_name = new TextView[MonstersShown];
    private int index;
    private bool tower_update = true;
    private TextView tower_name = null!, tower_diamond = null!, tower_material = null!;
    private ImageView tower_bg = null!;
    private Node tower_pass = null!, tower_lock = null!, tower_battle = null!;

    // The padding keeps the content on the pale wall of the floor's picture.
    protected override Node Build() => tower_bg = Scenery(null, Row(
        Column(
            tower_name = Label().Font(22).Bold().OneLine(),
            tower_diamond = Note().Tint(Palette.Ink).OneLine(),
            tower_material = Note().Tint(Palette.Ink).OneLine()).Gap(2).On(Styles.Card).Pad(8).Wide(172),
        Row(Enumerable.Range(0, MonstersShown).Select(Guardian)).Gap(0).Centered().Grow(),
        Overlay(
            tower_pass = Tag(Label("已通关").Font(TextSize.Small)).On(new BoxStyle(Palette.DeepJade, 10)).Fill().Hidden(),
            tower_lock = Overlay(Icon("lock", 40)).On(Styles.Card).Fill().Named("lock").Hidden(),
            tower_battle = Button("挑战", BattleButton).On(Styles.Primary).Pad(0).Wide(84).Hidden()).Size(84, 60))
        .Gap(2).Fill()).Pad(60, 62, 60, 24).Size(680, 200);

    protected override void Start() => index = NameFields()[0];

    protected override void Update()
    {
        if (!tower_update)
            return;
        // Cleared before the lookup, so a number without a floor is tried once and its row keeps
        // the hidden state from Build.
        tower_update = false;
        if (FindTower(index) is { } floor)
            Draw(floor);
    }

    /// <summary>
    /// Runs while Build assembles the row and fills both arrays at this slot. The name is a child
    /// of the picture, so showing or hiding the picture does the same to the name.
    /// </summary>
    private Node Guardian(int slot)
    {
        tower_monster_name[slot] = Note().Tint(Palette.Ink).OneLine().Centered().Wide(100).At(0, -56);
        return tower_monster_photo[slot] = new ImageView(tower_monster_name[slot]).Size(100, 90).At(0, 12).Hidden();
    }

    private void Draw(Tower floor)
    {
        tower_name.Text = floor.Name;
        tower_bg.Source = "Tower/" + floor.Photo;
        tower_diamond.Text = $"极品灵石 x{floor.Reward_Diamond}";
        // The reward text must yield at least two numbers: the item's id, then its amount.
        var material = Numbers.Ints(floor.Reward_Material);
        tower_material.Text = $"{ItemNameSearch(material[0])} x{material[1]}";
        // Capped at the length of the arrays; a smaller group leaves the remaining slots hidden.
        foreach (var (slot, row) in GroupRows(floor.Monster_Group).Take(MonstersShown).Index())
        {
            tower_monster_photo[slot].Source = Pictures.Monster(row.Monster);
            tower_monster_name[slot].Text = FindMonster(row.Monster)?.Name ?? "";
            tower_monster_photo[slot].Show();
        }
        // The three tests exclude each other, so one state shows. With progress at 7, floor 6 is
        // passed, 7 can be fought and 8 is locked.
        tower_pass.Visible = index < gameLevel.Game_Tower_Floor;
        tower_battle.Visible = index == gameLevel.Game_Tower_Floor;
        tower_lock.Visible = index > gameLevel.Game_Tower_Floor;
    }

    private void BattleButton()
    {
        if (FindTower(index) is not { } floor)
            return;
        // The floor's monsters are fielded before the battle starts in tower mode.
        Battle.FieldMonsters(floor.Monster_Group, floor.Monster_Level);
        Battle.BattleStart(OpponentKind.Monsters, 0, BattleMode.Tower);
    }
}
