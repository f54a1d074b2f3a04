/*
 * Shows one stage as a row of the trail. The row learns its stage from its node's name, which
 * Start splits into kind and group id; main stages then show progress, and the others tell whether
 * they pay a reward. A press does no work here but leaves the name in static fields of World,
 * whose Update acts on it.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>One stage on the trail, named with its <see cref="StageKind"/> and its group id.</summary>
public sealed class MainlineDataShow : RowTemplate
{
    public const float Height = 144;

    private int id, type;
    private TextView name = null!, standing = null!;
    private ImageView photo = null!;
    private BoxView medallion = null!, plaque = null!;
    private Node padlock = null!;
    private ButtonView this_button = null!;

    /// <summary>
    /// Full opacity when disabled leaves the faded look of a locked stage to ShowLocked alone.
    /// </summary>
    protected override Node Build() => this_button = Pressable(OnPress,
        plaque = Column(name = Heading().OneLine(), standing = Note().OneLine()).Gap(2)
            .On(Styles.Panel).Pad(84, 16, 16, 16).Wide(330).Right(),
        medallion = Overlay(photo = Picture().Size(122), padlock = Icon("lock", 44).Bottom().Right().Hidden())
            .On(Styles.Medallion).Size(136).Left()).With(button => button.DisabledOpacity = 1).Size(400, Height).Middle();

    protected override void Start()
    {
        var fields = NameFields();
        (type, id) = (fields[0], fields[1]);
        // Without such a group the row keeps its empty texts.
        if (FindGroup(id) is not { } stage)
            return;

        photo.Source = Pictures.Monster(stage.Monster);
        name.Text = FindMonster(stage.Monster)?.Name ?? "";
        if (type == StageKind.Main)
            ShowProgress(stage);
        else if (GroupRows(id).Exists(row => row.Secline_End == 1))
            Highlight("击败可得通关奖励");
        else
            standing.Text = "可供试手，没有奖励";
    }

    private void ShowProgress(MonsterGroup stage)
    {
        // The number goes in front of the monster's name, so Start must have set that first.
        name.Text = $"{stage.Mainline}-{stage.Order}{name.Text}";
        // For a player at 2-5, stage 2-5 can be pressed and 2-6 cannot, while every stage of
        // chapter 1 can.
        this_button.Enabled = stage.Order <= gameLevel.Game_Mainline_Order || stage.Mainline < gameLevel.Game_Mainline;
        // Cleared stages are enabled as well, so this test has to come before the one for a
        // challenge.
        if (World.IsCleared(stage))
            standing.Text = "已通关";
        else if (this_button.Enabled)
            Highlight("点击挑战");
        else
            ShowLocked();
    }

    private void ShowLocked()
    {
        standing.Text = "未解锁";
        name.Color = Palette.SoftInk;
        photo.Opacity = 0.45f;
        padlock.Show();
        plaque.Style = Styles.Panel with { Fill = Palette.Well };
        medallion.Style = Styles.Medallion with { Fill = Palette.Well };
    }

    private void Highlight(string call)
    {
        standing.Tint(Palette.Cinnabar).Text = call;
        medallion.Style = Styles.Medallion with { Border = Palette.Cinnabar, BorderWidth = 4 };
    }

    private void OnPress()
    {
        World.child_press = true;
        World.child_name = Node.Name;
    }
}
