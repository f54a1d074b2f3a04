namespace Lumora.Game;

// What the rules ask to have shown.
public partial class Battle
{
    private const string NoEffect = "null";

    private static readonly float[] FlyLines = [0, 36, -36, 72, -72, 108];
    private static readonly Vector2 FlyRoom = new(130, 32);

    /// <summary>Redraw the fighters' numbers and bars.</summary>
    public static bool Battle_Update;

    /// <summary>By slot: 1 asks the fighter to hop.</summary>
    public static readonly int[] Role_us_image_move = new int[SlotsPerSide], Role_enemy_image_move = new int[SlotsPerSide];

    public static int[] HopRequests(int side) => side == BattleSide.Us ? Role_us_image_move : Role_enemy_image_move;

    public FighterView ViewOf(BattleRole fighter) => fighterViews[fighter.Battle_group][fighter.Battle_pos];

    /// <param name="type">The <see cref="SkillTarget"/>, which puts the effect on the target or on its whole side.</param>
    public void BattleEffectCreate(int group, int type, string effect, BattleRole target)
    {
        if (effect == NoEffect)
            return;
        var anchor = SkillTarget.IsWholeSide(type) ? sideEffects[group] : ViewOf(target).Effects;
        anchor.Add(new EffectView("Effect/" + effect).Named(EffectName(effect)));
    }

    /// <param name="type">A <see cref="FlyKind"/>.</param>
    public void BattleFlyBlood(BattleRole role, int type, string text)
    {
        var canvas = ViewOf(role).Canvas;
        var spot = ClearSpotNear(canvas.Parent!.Position + canvas.Position + new Vector2(Dice.Range(-50, 50), 0));
        Battle_fly_blood_content.AddRow<FlyBlood>($"{type}|{text}").Node.Position = spot;
    }

    /// <summary>Blows that land together each get a line of their own, so that they can be read.</summary>
    private Vector2 ClearSpotNear(Vector2 wanted)
    {
        foreach (float line in FlyLines)
        {
            var spot = wanted + new Vector2(0, line);
            if (!Battle_fly_blood_content.Children.Any(other => Vector2.LessThanAll(Vector2.Abs(other.Position - spot), FlyRoom)))
                return spot;
        }
        return wanted;
    }

    private void BattleUpdate()
    {
        if (!Battle_Update)
            return;
        for (int slot = 0; slot < SlotsPerSide; slot++)
        {
            fighterViews[BattleSide.Us][slot].Redraw(battleRole_us[slot]);
            fighterViews[BattleSide.Enemy][slot].Redraw(battleRole_enemy[slot]);
        }
        Battle_Update = false;
    }

    private static string EffectName(string effect) => effect + "(Clone)";
}
