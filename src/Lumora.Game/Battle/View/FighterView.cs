namespace Lumora.Game;

/// <summary>One slot of the battle page: a figure, the effects on it, and a plate with its name and bars at its feet.</summary>
public sealed class FighterView
{
    /// <summary>The height of figure that effects are drawn for.</summary>
    private const float UsualSize = 150;

    /// <summary>Where the figure ends and the plate begins, from the centre of the slot.</summary>
    public const float Feet = -UsualSize / 2;

    public const float PlateWidth = 168, PlateHeight = 88;

    private const float LargestEffectScale = 1.4f;
    private const float StealthOpacity = 0.3f, FallenEnemyOpacity = 0.1f;

    private static readonly Color Life = Color.Hex(0x3E8E5A), EnemyLife = Color.Hex(0xC0402F), Shield = Color.Hex(0x7CC8F0);

    private readonly Node body;
    private readonly TextView name;
    private readonly TextView amount;
    private readonly BarView life;
    private readonly BarView shield;
    private readonly TextView skillName;
    private readonly Node skillTag;
    private Job? fall;

    public FighterView(int side, int slot)
    {
        bool ours = side == BattleSide.Us;
        Canvas = new Node(
            body = new Node(Portrait = Picture()),
            Column(
                name = SmallText().Light(),
                life = Gauge(ours ? Life : EnemyLife, 22),
                shield = Gauge(Shield, 5),
                Cooldown = Gauge(Palette.Gold.WithAlpha(0.6f), 22))
                .Gap(2).Pad(6, 3, 6, 6).On(Styles.Dark).Size(PlateWidth, PlateHeight).At(0, Feet - PlateHeight / 2),
            Effects = new Node(),
            skillTag = Tag(skillName = Label().Bold()).At(0, Feet + 22).Hidden()).Fill().Hidden();
        amount = life.Add(SmallText().Tint(Color.White).Fill());
        NextWeapon = Cooldown.Add(SmallText().Light().Fill());
        Portrait.Named((ours ? "us" : "enemy") + slot).Attach(new RoleMove());
        skillName.Color = Color.Hex(0x00FFFF);
        skillTag.Attach(new SkillName());
    }

    /// <summary>The whole slot, centred on a figure of the usual size.</summary>
    public Node Canvas { get; }

    /// <summary>The slot's centre on the page.</summary>
    public Vector2 Place => Canvas.Parent!.Position + Canvas.Position;

    public FlyLane Lane { get; set; } = null!;
    public ImageView Portrait { get; }
    public Node Effects { get; }
    public TextView NextWeapon { get; }
    public BarView Cooldown { get; }

    /// <summary>Sets the slot up for a new battle. A larger figure grows upwards from the same feet.</summary>
    public void Enter(Battle.BattleRole fighter, string picture, float size)
    {
        fall?.Cancel();
        fall = null;
        Canvas.Opacity = 1;
        Portrait.Source = picture;
        body.Size(size).At(0, Feet + size / 2);
        Effects.RemoveChildren();
        Effects.Position = body.Position;
        Effects.Scale = Math.Min(size / UsualSize, LargestEffectScale);
        skillTag.Hide();
        name.Text = RichText.Escape(fighter.battleAt.Name ?? "");
        NextWeapon.Text = fighter.Skill_Name[0];
        Cooldown.Value = 0;
    }

    public void Redraw(Battle.BattleRole fighter)
    {
        if (!Canvas.Visible)
            return;
        var at = fighter.battleAt;
        amount.Text = at.ES_HP > 0 ? $"盾{at.ES_HP}" : $"血{at.HP}";
        life.Value = (float)at.HP / fighter.HP_sum;
        shield.Value = (float)at.ES_HP / fighter.ES_HP_sum;
        bool fades = fighter.Battle_type == Battle.BattleRole.TeamMember && fighter.Carries(BuffIds.Stealth);
        Portrait.Opacity = fades ? StealthOpacity : 1;
        if (fighter.IsAlive)
            return;
        Effects.RemoveChildren();
        fall ??= Canvas.FadeTo(fighter.Battle_group == BattleSide.Us ? 0 : FallenEnemyOpacity, 1);
    }

    public void AnnounceSkill(string text)
    {
        skillName.Text = text;
        skillTag.Show();
    }

    public void RemoveEffect(string effectName) =>
        Effects.Children.FirstOrDefault(effect => effect.Name == effectName && !effect.IsRemoved)?.Remove();

    private static TextView SmallText() => Label().Font(TextSize.Small).OneLine().Centered();

    private static BarView Gauge(Color color, float height) =>
        Bar(color, height).On(new BoxStyle(Color.Black.WithAlpha(0.35f), height));
}
